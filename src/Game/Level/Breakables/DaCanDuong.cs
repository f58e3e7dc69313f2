using System.Numerics;
using Lanternfall.Engine.Animation;
using Lanternfall.Engine.Physics;
using Lanternfall.Engine.Scenes;
using Lanternfall.Game.Fx;

namespace Lanternfall.Game.Level.Breakables;

/// <summary>A stone that blocks the road: shots and slashes wear it down until it crumbles.</summary>
public sealed class DaCanDuong : Component
{
    /// <summary>Trigger: a blow shakes it.</summary>
    public const string HitTrigger = "Hit";

    /// <summary>Trigger: it crumbles.</summary>
    public const string DieTrigger = "Die";

    /// <summary>Least time between two slash steps that wear it.</summary>
    private const float SlashGap = 0.31f;

    /// <summary>The rubble stays this long.</summary>
    private const float RubbleLife = 5f;

    /// <summary>The stone's animator.</summary>
    public Animator? anim;

    /// <summary>Earliest time of the next slash damage.</summary>
    public float timeController;

    /// <summary>Strength left.</summary>
    public float hp;

    /// <summary>Standing.</summary>
    public bool isAlive;

    /// <summary>Strength a shot takes.</summary>
    public float hitP;

    /// <summary>Strength a slash step takes.</summary>
    public float chemP;

    /// <inheritdoc />
    protected override void Start() => isAlive = true;

    /// <summary>A shot wears it.</summary>
    public void Hit(Vector2 p)
    {
        if (!isAlive) return;
        anim?.SetTrigger(HitTrigger);
        hp -= hitP;
        if (hp <= 0) Crumble();
    }

    /// <summary>A slash step wears it, at most once in its gap.</summary>
    public void DashOver()
    {
        if (!isAlive) return;
        if (Time.Now >= timeController)
        {
            anim?.SetTrigger(HitTrigger);
            timeController = Time.Now + SlashGap;
            hp -= chemP;
            EffectController.Instance(World)?.ToeDat(Node.Position);
        }
        if (hp <= 0) Crumble();
    }

    private void Crumble()
    {
        isAlive = false;
        anim?.ResetTrigger(HitTrigger);
        if (Node.Get<Collider>() is { } c) c.Enabled = false;
        anim?.SetTrigger(DieTrigger);
        Destroy(Node, RubbleLife);
    }
}
