using System.Numerics;
using Lanternfall.Content.Figures;
using Lanternfall.Content.Sounds;
using Lanternfall.Engine.Physics;
using Lanternfall.Engine.Scenes;
using Lanternfall.Engine.Sound;
using Lanternfall.Game;
using Lanternfall.Game.Enemies;

namespace Lanternfall.Content.Templates;

/// <summary>The spinning guard: a human soldier who sweeps across the hero inside a whirl of chained sickles.</summary>
public static partial class SoldierTemplates
{
    /// <summary>Reach of the whirl's ring, which turns shots aside while the zone is armed.</summary>
    private const float WhirlRingRadius = 1.7f;

    /// <summary>Places a spinning guard standing at a point.</summary>
    public static LinhQuayTay Spinner(World world, Vector2 feet, SoldierGround ground)
    {
        var s = Build<LinhQuayTay>(world, "LinhQuayTay", feet, ground, SoldierFigure.BuildSpinner, StartPointTwoSwords, static (animator, guard) => Whirr(animator.Node, guard));
        s.AttTrans = Point(world, "AttTrans", s.MySpriteOBJ, SoldierFigure.WhirlCentre);
        s.VongTranhDan = WhirlRing(world, s.AttTrans);
        s.layerCheck = 1 << Layers.Ground;
        // A dashing or disguised hero is in the zone too; the guard spares only the disguise.
        s.AttackLayer = (1 << Layers.Hero) | (1 << Layers.Dashing);
        s.speed = 2f;
        s.speedFollow = 3.4f;
        s.timeChayTiep = 2f;
        // The whirl shows itself coming up to speed before it can kill.
        s.attDelay = SoldierFigure.WhirlSpinUp;
        return s;
    }

    // A ring of steel round the whirl: shots strike sparks off it instead of reaching the guard. A trigger, so it pushes nobody.
    private static Collider WhirlRing(World world, Node centre)
    {
        var node = Point(world, "VongTranhDan", centre, Vector2.Zero);
        node.Tag = "Metal";
        node.Layer = Layers.Enemy;
        var ring = node.Add<CircleCollider>();
        ring.Radius = WhirlRingRadius;
        ring.IsTrigger = true;
        ring.Enabled = false;
        return ring;
    }

    // The figure brings the relay of the whirr; it gets the guard, a source and the whirrs.
    private static void Whirr(Node sprite, LinhQuayTay guard)
    {
        var world = sprite.World;
        var relay = sprite.Get<LinhQuayTayAnimation>()!;
        var sounds = world.GetService<SoundLibrary>() ?? SoundLibrary.Shared;
        relay.linhScript = guard;
        relay.audioS = world.CreateNode("Whirr", sprite).Add<SoundSource>();
        relay.audioclipQ = sounds.List("ClipQuayTay");
    }
}
