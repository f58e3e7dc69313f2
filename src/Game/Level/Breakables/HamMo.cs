using System.Numerics;
using Lanternfall.Engine.Animation;
using Lanternfall.Engine.Drawing;
using Lanternfall.Engine.Physics;
using Lanternfall.Engine.Scenes;

namespace Lanternfall.Game.Level.Breakables;

/// <summary>A cellar hatch that cracks at the first shot and breaks at the second; a crush or a blast breaks it at once.</summary>
public sealed class HamMo : Component
{
    /// <summary>Hatch trigger: it breaks.</summary>
    public const string BreakTrigger = "Hit";

    /// <summary>The cracked look of the door.</summary>
    public Sprite? cuaHam1;

    /// <summary>The door's renderer.</summary>
    public SpriteRenderer? CuaHam;

    /// <summary>Removed when the hatch breaks.</summary>
    public Node? CuaThong;

    /// <summary>Blows left.</summary>
    public int hp;

    /// <summary>The hatch's animator.</summary>
    public Animator? anim;

    /// <inheritdoc />
    protected override void Start()
    {
        hp = 3;
        anim = Node.Get<Animator>();
    }

    /// <summary>A shot: the first cracks the door, the next breaks it.</summary>
    public void Hit(Vector2 p)
    {
        hp--;
        if (hp == 2)
        {
            if (CuaHam is not null) CuaHam.Sprite = cuaHam1;
            return;
        }
        Break();
    }

    /// <summary>Crushed.</summary>
    public void Hit2() => Break();

    /// <summary>A blast.</summary>
    public void Exp() => Break();

    private void Break()
    {
        if (CuaHam is { Node.Exists: true }) Destroy(CuaHam.Node);
        if (Node.Get<Collider>() is { } c) c.Enabled = false;
        if (CuaThong is { Exists: true }) Destroy(CuaThong);
        anim?.SetTrigger(BreakTrigger);
    }
}
