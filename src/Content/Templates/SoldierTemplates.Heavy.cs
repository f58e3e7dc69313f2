using System.Numerics;
using Lanternfall.Content.Figures;
using Lanternfall.Content.Sounds;
using Lanternfall.Engine.Physics;
using Lanternfall.Engine.Scenes;
using Lanternfall.Engine.Sound;
using Lanternfall.Game;
using Lanternfall.Game.Enemies;
using Lanternfall.Game.Hero;

namespace Lanternfall.Content.Templates;

/// <summary>The heavy soldiers: the sleeping giant with his wake zone, and the roller.</summary>
public static partial class SoldierTemplates
{
    // ---- The giant ----

    /// <summary>The giant's rays start at his club hand's height over the hero's chest, a little ahead of him.</summary>
    private static readonly Vector2 StartPointGiant = new(0.7f, -0.9f);

    /// <summary>Size of the giant's body box, which stands on his foot circle.</summary>
    private static readonly Vector2 GiantBox = new(2f, 3.2f);

    private const float GiantRadius = 1.1f;
    private const float GiantMass = 6f;

    /// <summary>Places a giant asleep on the ground at a point; a hero walking into the zone around him wakes him, or he rises by himself when <paramref name="risesAtOnce"/>.</summary>
    /// <param name="world">The world being built.</param>
    /// <param name="feet">Where his soles rest.</param>
    /// <param name="ground">His patrol and watch borders.</param>
    /// <param name="wakeHalfWidth">How far either side of him the wake zone reaches.</param>
    /// <param name="risesAtOnce">He rises quietly as the stage starts and has no wake zone.</param>
    public static LinhKhongLo Giant(World world, Vector2 feet, SoldierGround ground, float wakeHalfWidth, bool risesAtOnce = false)
    {
        const string name = "LinhKhongLo";
        var root = world.CreateNode(name);
        root.Tag = SoldierTags.Enemy;
        root.Layer = Layers.Enemy;
        root.Position = feet + new Vector2(0, GiantFigure.NodeHeight);
        var body = root.Add<Body>();
        body.Mass = GiantMass;
        body.FreezeRotation = true;
        body.Drag = 3f;
        var circle = root.Add<CircleCollider>();
        circle.Radius = GiantRadius;
        circle.Offset = new Vector2(0, GiantRadius - GiantFigure.NodeHeight);
        circle.Friction = 0f;
        var box = root.Add<BoxCollider>();
        box.Size = GiantBox;
        box.Offset = new Vector2(0, GiantRadius - GiantFigure.NodeHeight + GiantBox.Y / 2);
        box.Friction = 0f;

        var sprite = world.CreateNode("MySpriteOBJ", root);
        var animator = GiantFigure.Build(world, sprite);
        var s = root.Add<LinhKhongLo>();
        animator.Node.Add<LinhKhongLoAnimation>().mainScript = s;
        s.anim = animator;
        s.MySpriteOBJ = sprite;
        s.startPoint = Point(world, "startPoint", sprite, StartPointGiant);
        s.BieuCam = Point(world, "BieuCam", root, new Vector2(0.4f, 4.6f));
        s.BvParticle = Point(world, "BvParticle", root, new Vector2(0, 1.4f));
        s.head = animator.Node.Find(GiantFigure.HeadPath);
        s.Body = animator.Node.Find(GiantFigure.TorsoPath);
        s.neck = Point(world, "neck", s.head ?? sprite, Vector2.Zero);
        s.dauBua = Point(world, "dauBua", animator.Node.Find(GiantFigure.ClubPath) ?? sprite, GiantFigure.ClubHead);
        s.ChamHoi = ChamHoi;
        s.BVParticle = BVParticle;
        s.boderInL = Border(world, name + " boderInL", ground.InL, feet.Y);
        s.boderInR = Border(world, name + " boderInR", ground.InR, feet.Y);
        s.boderOutL = Border(world, name + " boderOutL", ground.OutL, feet.Y);
        s.boderOutR = Border(world, name + " boderOutR", ground.OutR, feet.Y);
        s.layer = SightMask;
        s.NgoiLuon = risesAtOnce;

        // Slow and heavy: he walks at a stroll and chases at well under the hero's run, but his reach is long.
        s.speed = 1.3f;
        s.speedFollow = 2.8f;
        s.hp = 9;
        s.watchDistance = 11f;
        s.attackDistance = [3.0f, 3.3f];
        s.attackingTime = [2.3f, 2.7f];
        s.timeToNgoi = GiantFigure.RiseLength;
        s.minTimeIdle = 1.5f;
        s.maxTimeIlde = 3f;
        s.minTimeWork = 3f;
        s.maxTimeWork = 5f;

        WakeZone(world, s, feet, wakeHalfWidth);
        return s;
    }

    /// <summary>Height of the giant's wake zone above the floor he lies on.</summary>
    private const float WakeZoneHeight = 6f;

    private static void WakeZone(World world, LinhKhongLo giant, Vector2 feet, float halfWidth)
    {
        var node = world.CreateNode("LinhKhongLoTrigger");
        node.Layer = Layers.Trigger;
        node.Position = feet + new Vector2(0, WakeZoneHeight / 2);
        var zone = node.Add<BoxCollider>();
        zone.Size = new Vector2(halfWidth * 2, WakeZoneHeight);
        zone.IsTrigger = true;
        node.Add<LinhKhongLoTrigger>().linh = giant;
    }

    // ---- The roller ----

    private static readonly Vector2 StartPointRoller = new(0.45f, 0.25f);

    /// <summary>How far ahead of him, in his own frame, his roll heads.</summary>
    private const float RollAhead = 6f;

    /// <summary>Size of the killing edge along his blade.</summary>
    private static readonly Vector2 RollerEdgeSize = new(0.3f, 1.1f);

    /// <summary>Radius of the killing ball while he rolls.</summary>
    private const float RollerBallRadius = 0.6f;

    private const int SwooshSources = 3;

    /// <summary>Places a roller standing at a point.</summary>
    public static LinhChemLienTuc Roller(World world, Vector2 feet, SoldierGround ground)
    {
        var s = Build<LinhChemLienTuc>(world, "LinhChemLienTuc", feet, ground, SoldierFigure.BuildRoller, StartPointRoller, static (animator, s) =>
        {
            var relay = animator.Node.Add<LinhChemLienTucAnimation>();
            relay.linhScript = s;
            var sounds = animator.World.GetService<SoundLibrary>() ?? SoundLibrary.Shared;
            relay.audioS = Enumerable.Range(1, SwooshSources).Select(i => animator.World.CreateNode($"xoet{i}", animator.Node).Add<SoundSource>()).ToArray();
            relay.xoetClip = sounds.List("AudioClip_Xoet");
        });
        var sprite = s.MySpriteOBJ;
        s.attackDistance = 2.2f;
        s.attackingTime = 1.8f;
        s.loaiLinh = LinhChemLienTuc.Linh.KhongKhien;
        s.Weapon = sprite.Find(SoldierFigure.NearWeapon)!;
        // Ahead in the sprite's frame, at the root's own height, so the roll runs straight on.
        s.KickPos = Point(world, "KickPos", sprite, new Vector2(RollAhead, -sprite.LocalPosition.Y / sprite.LocalScale.Y));
        s.KickSpeed = 8.5f;
        s.kickFameOrigin = 150;
        s.lonDelay = 4f;
        s.lonTime = SoldierFigure.RollCarries;
        s.lonGetCol = 0.7f;
        var edge = Edge(sprite.Find(SoldierFigure.RollerEdge)!).Add<BoxCollider>();
        edge.Size = RollerEdgeSize;
        edge.IsTrigger = true;
        var ball = Edge(sprite.Find(SoldierFigure.RollerBall)!).Add<CircleCollider>();
        ball.Radius = RollerBallRadius;
        ball.IsTrigger = true;
        return s;
    }

    // A killing edge the hero's own trap contacts turn into a piercing: sparks on a shield, nothing to a dash or a disguise.
    // It sits on the zones' layer, which the hero meets but shots and rays pass through, so it never screens the roller himself.
    private static Node Edge(Node node)
    {
        node.Tag = NinjaMovementScript.ZoneTags.ShieldableTrap;
        node.Layer = Layers.Trigger;
        return node;
    }
}
