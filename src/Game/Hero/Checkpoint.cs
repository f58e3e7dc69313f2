using System.Numerics;
using Lanternfall.Engine.Animation;
using Lanternfall.Engine.Physics;
using Lanternfall.Engine.Scenes;

namespace Lanternfall.Game.Hero;

/// <summary>A checkpoint marker: the first touch of the hero makes it where he comes back, and lights it.</summary>
public sealed class Checkpoint : Component
{
    /// <summary>Trigger of the marker's animator when it is taken.</summary>
    public const string HitTrigger = "Hit";

    /// <summary>The marker's animator.</summary>
    public Animator? anim;

    /// <summary>Taken.</summary>
    public bool action;

    /// <inheritdoc />
    protected override void Start() => action = false;

    /// <inheritdoc />
    protected override void TriggerStart(Collider other)
    {
        if (action || other.Node.Tag != "Player") return;
        // The hero's own colliders, or one of his children's, such as a sensor.
        if (other.Node.GetInParent<NinjaMovementScript>() is not { } hero) return;
        action = true;
        hero.EnterCheckPoint(new Vector3(Node.Position, 0f));
        var own = Node.Get<Collider>();
        if (own is not null) own.Enabled = false;
        anim?.SetTrigger(HitTrigger);
    }
}
