using System.Numerics;
using Lanternfall.Content.Effects;
using Lanternfall.Content.Figures;
using Lanternfall.Engine.Animation;
using Lanternfall.Engine.Drawing;
using Lanternfall.Engine.Physics;
using Lanternfall.Engine.Scenes;
using Lanternfall.Game;
using Lanternfall.Game.Enemies;

namespace Lanternfall.Content.Templates;

/// <summary>Where a soldier walks and watches: its inner borders (the patrol) and its outer borders (the watch zone), as x positions, and the side it first faces.</summary>
/// <param name="InL">Left end of the patrol.</param>
/// <param name="InR">Right end of the patrol.</param>
/// <param name="OutL">Left end of the watch zone.</param>
/// <param name="OutR">Right end of the watch zone.</param>
public readonly record struct SoldierGround(float InL, float InR, float OutL, float OutR);

/// <summary>The soldier kinds as placed in a stage: body and colliders, figure and relay, anchors, borders and tuning.</summary>
public static partial class SoldierTemplates
{
    /// <summary>Layers every soldier's rays see: the ground and the hero, normal, dashing or disguised.</summary>
    public static int SightMask => (1 << Layers.Ground) | (1 << Layers.Hero) | (1 << Layers.Dashing);

    /// <summary>The cross-eyed emote a soldier shows while the hero's disguise fools it.</summary>
    public static Template MatCheo { get; } = new("MatCheo", static w => Emote(w, "MatCheo", "soldiers/emote_crosseyed"));

    /// <summary>The question mark over a soldier that a dash confused.</summary>
    public static Template ChamHoi { get; } = new("Cham Hoi", static w => Emote(w, "Cham Hoi", "soldiers/emote_question"));

    /// <summary>The violet glow that rises off a soldier a witch protects, for as long as she does.</summary>
    public static Template BVParticle { get; } = BurstRecipe.Template("Particle/BVParticle",
    [
        new LayerLook("fx/glow", 0)
        {
            Blend = Blend.Add, Rate = 18, Life = new(0.7f, 1.2f), Speed = new(0.2f, 0.6f), Spread = 30f,
            Area = new(0.35f, 0.7f), Offset = new(0f, 0.3f), Size = new(1f, 1.6f), EndSize = 0.5f,
            Start = Colour.Hex("#b48cff").WithAlpha(0.7f), End = Colour.Hex("#6a4cff").WithAlpha(0),
        },
        new LayerLook("fx/sparkle", 0)
        {
            Blend = Blend.Add, Rate = 5, Life = new(0.5f, 0.9f), Speed = new(0.5f, 1.2f), Spread = 50f,
            Area = new(0.4f, 0.8f), Offset = new(0f, 0.3f), Size = new(0.25f, 0.4f), EndSize = 0.2f,
            Start = Colour.Hex("#e8dcff"), End = Colour.Hex("#b48cff").WithAlpha(0),
        },
    ]);

    /// <summary>Places a two-sword soldier standing at a point.</summary>
    public static LinhCam2Kiem TwoSwords(World world, Vector2 feet, SoldierGround ground)
    {
        var s = Build<LinhCam2Kiem, LinhCam2KiemAnimation>(world, "LinhCam2Kiem", feet, ground, SoldierFigure.BuildTwoSwords, StartPointTwoSwords);
        s.attackDistance = 1.9f;
        s.loaiLinh = LinhCam2Kiem.Linh.KhongKhien;
        return s;
    }

    /// <summary>Places a melee guard standing at a point, with his iron shield before him.</summary>
    public static LinhGacKG2 Guard(World world, Vector2 feet, SoldierGround ground)
    {
        var s = Build<LinhGacKG2, LinhGacKG2Animation>(world, "LinhGacKG2", feet, ground, SoldierFigure.BuildGuard, StartPointGuard);
        s.attackDistance = 2.4f;
        s.speed = 1.6f;
        s.KhienColl = Shield(world, s.MySpriteOBJ);
        return s;
    }

    // The rays start ahead of the soldier's own shield, since a ray that starts inside a collider stops there.
    private static readonly Vector2 StartPointTwoSwords = new(0.45f, 0.25f);
    private static readonly Vector2 StartPointGuard = new(0.72f, 0.25f);

    private static readonly Vector2 ShieldAt = new(0.47f, 0.15f);
    private static readonly Vector2 ShieldSize = new(0.22f, 1.5f);

    private static T Build<T, TRelay>(World world, string name, Vector2 feet, SoldierGround ground, Func<World, Node, Animator> figure, Vector2 startPoint)
        where T : Soldier, new() where TRelay : SoldierAnimation<T>, new() =>
        Build<T>(world, name, feet, ground, figure, startPoint, static (animator, s) => animator.Node.Add<TRelay>().mainScript = s);

    private static T Build<T>(World world, string name, Vector2 feet, SoldierGround ground, Func<World, Node, Animator> figure, Vector2 startPoint, Action<Animator, T> relay)
        where T : Soldier, new()
    {
        var s = Place<T>(world, name, feet, ground, figure, startPoint);
        relay(s.anim, s);
        return s;
    }

    // A kind's body, figure, anchors, borders and the shared tuning; a kind with a blow adds its relay.
    private static T Place<T>(World world, string name, Vector2 feet, SoldierGround ground, Func<World, Node, Animator> figure, Vector2 startPoint)
        where T : Soldier, new()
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

        var sprite = world.CreateNode("MySpriteOBJ", root);
        var animator = figure(world, sprite);
        var s = root.Add<T>();
        s.anim = animator;
        s.MySpriteOBJ = sprite;
        s.startPoint = Point(world, "startPoint", sprite, startPoint);
        s.BieuCam = Point(world, "BieuCam", root, new Vector2(0, 1.7f));
        s.BvParticle = Point(world, "BvParticle", root, Vector2.Zero);
        s.head = animator.Node.Find(SoldierFigure.HeadPath);
        s.Body = animator.Node.Find(SoldierFigure.TorsoPath);
        s.neck = Point(world, "neck", s.head ?? sprite, Vector2.Zero);
        s.ChamHoi = ChamHoi;
        s.BVParticle = BVParticle;
        s.boderInL = Border(world, name + " boderInL", ground.InL, feet.Y);
        s.boderInR = Border(world, name + " boderInR", ground.InR, feet.Y);
        s.boderOutL = Border(world, name + " boderOutL", ground.OutL, feet.Y);
        s.boderOutR = Border(world, name + " boderOutR", ground.OutR, feet.Y);
        s.layer = SightMask;
        Tune(s);
        return s;
    }

    private static void Tune(Soldier s)
    {
        // A brisk patrol and a chase a little under half the hero's run, so he can always get away.
        s.speed = 2f;
        s.speedFollow = 4.4f;
        s.hp = 1;
        s.watchDistance = 9f;
        s.attackingTime = 2f;
        s.minTimeIdle = 1f;
        s.maxTimeIlde = 2.5f;
        s.minTimeWork = 2.5f;
        s.maxTimeWork = 4.5f;
        s.BatForce = 320f;
        s.bienDo = 3f;
        s.ExplorRadius = 3f;
        s.lostTarget = true;
    }

    // An iron shield before the guard that blows bounce off: on the ground layer so that the hero's blade sees it as an obstacle, a trigger so that nothing stands on it.
    private static Collider Shield(World world, Node sprite)
    {
        var node = Point(world, "Khien", sprite, ShieldAt);
        node.Tag = SoldierTags.KhienSat;
        node.Layer = Layers.Ground;
        var box = node.Add<BoxCollider>();
        box.Size = ShieldSize;
        box.IsTrigger = true;
        return box;
    }

    private static Node Border(World world, string name, float x, float y)
    {
        var node = world.CreateNode(name);
        node.Position = new Vector2(x, y);
        return node;
    }

    private static Node Point(World world, string name, Node parent, Vector2 at)
    {
        var node = world.CreateNode(name, parent);
        node.LocalPosition = at;
        return node;
    }

    private static Node Emote(World world, string name, string art)
    {
        var node = world.CreateNode(name);
        var sr = node.Add<SpriteRenderer>();
        sr.Sprite = world.GetService<SpriteLibrary>()?.TryGet(art);
        sr.Band = DrawBands.Effects;
        return node;
    }
}
