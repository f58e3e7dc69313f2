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
        const string name = "LinhQuayTay";
        var root = HumanBody(world, name, feet);
        var sprite = world.CreateNode("MySpriteOBJ", root);
        var animator = SoldierFigure.BuildSpinner(world, sprite);
        var s = root.Add<LinhQuayTay>();
        s.anim = animator;
        s.MySpriteOBJ = sprite;
        s.startPoint = Point(world, "startPoint", sprite, StartPointTwoSwords);
        s.BieuCam = Point(world, "BieuCam", root, new Vector2(0, 1.7f));
        s.BvParticle = Point(world, "BvParticle", root, Vector2.Zero);
        s.head = animator.Node.Find(SoldierFigure.HeadPath);
        s.Body = animator.Node.Find(SoldierFigure.TorsoPath);
        s.neck = Point(world, "neck", s.head ?? sprite, Vector2.Zero);
        s.BVParticle = BVParticle;
        s.AttTrans = Point(world, "AttTrans", sprite, SoldierFigure.WhirlCentre);
        s.VongTranhDan = WhirlRing(world, s.AttTrans);
        s.boderInL = Border(world, name + " boderInL", ground.InL, feet.Y);
        s.boderInR = Border(world, name + " boderInR", ground.InR, feet.Y);
        s.boderOutL = Border(world, name + " boderOutL", ground.OutL, feet.Y);
        s.boderOutR = Border(world, name + " boderOutR", ground.OutR, feet.Y);
        s.layer = SightMask;
        s.layerCheck = 1 << Layers.Ground;
        // A dashing or disguised hero is in the zone too; the guard spares only the disguise.
        s.AttackLayer = (1 << Layers.Hero) | (1 << Layers.Dashing);
        s.hp = 1;
        s.speed = 2f;
        s.speedFollow = 3.4f;
        s.watchDistance = 9f;
        s.timeChayTiep = 2f;
        // The whirl shows itself coming up to speed before it can kill.
        s.attDelay = SoldierFigure.WhirlSpinUp;
        Whirr(world, animator.Node, s);
        return s;
    }

    // The soldiers' body: a dynamic, upright body with a circle under a box, as the hero has.
    private static Node HumanBody(World world, string name, Vector2 feet)
    {
        var root = world.CreateNode(name);
        root.Tag = SoldierTags.Enemy;
        root.Layer = Layers.Enemy;
        root.Position = feet + new Vector2(0, 1f);
        var body = root.Add<Body>();
        body.Mass = 1f;
        body.FreezeRotation = true;
        body.Drag = 3f;
        var circle = root.Add<CircleCollider>();
        circle.Radius = 0.5f;
        circle.Offset = new Vector2(0, -0.5f);
        circle.Friction = 0f;
        var box = root.Add<BoxCollider>();
        box.Size = new Vector2(0.8f, 1.3f);
        box.Offset = new Vector2(0, 0.3f);
        box.Friction = 0f;
        return root;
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

    private static void Whirr(World world, Node sprite, LinhQuayTay guard)
    {
        var relay = sprite.Get<LinhQuayTayAnimation>()!;
        var sounds = world.GetService<SoundLibrary>() ?? SoundLibrary.Shared;
        relay.linhScript = guard;
        relay.audioS = world.CreateNode("Whirr", sprite).Add<SoundSource>();
        relay.audioclipQ = sounds.List("ClipQuayTay");
    }
}
