using System.Numerics;
using Lanternfall.Content.Effects;
using Lanternfall.Content.Sounds;
using Lanternfall.Engine.Animation;
using Lanternfall.Engine.Drawing;
using Lanternfall.Engine.Physics;
using Lanternfall.Engine.Scenes;
using Lanternfall.Engine.Sound;
using Lanternfall.Game;
using Lanternfall.Game.Fx;
using Lanternfall.Game.Level.Spawners;

namespace Lanternfall.Content.Templates.Level;

/// <summary>What a spawner fires.</summary>
public enum Shot
{
    /// <summary>An ice bullet.</summary>
    Ice,
    /// <summary>A poison bullet.</summary>
    Poison,
    /// <summary>A fire bullet.</summary>
    Fire,
    /// <summary>An arrow.</summary>
    Arrow,
    /// <summary>An exploding arrow.</summary>
    BombArrow,
}

/// <summary>The projectiles, the spawner that fires them, the bow turret and the bee swarm, with their art, looks, sounds and tuning.</summary>
public static class SpawnerTemplates
{
    /// <summary>What projectiles meet: ground, walls and blocks, and the hero, also while he dashes or is disguised.</summary>
    public static int FlightMask => (1 << Layers.Ground) | (1 << Layers.Hero) | (1 << Layers.Dashing);

    /// <summary>An arrow flies this fast: a hero who sees it leave has time to jump it.</summary>
    public const float ArrowSpeed = 15f;

    /// <summary>An elemental bullet flies this fast.</summary>
    public const float BulletSpeed = 9f;

    /// <summary>An exploding arrow's fuse from its hit to its blast.</summary>
    public const float BombFuse = 0.7f;

    /// <summary>The arrow's head lies this far behind its tip, so the sticking test starts inside what the tip went into.</summary>
    private const float HeadBehindTip = 0.12f;

    /// <summary>The arrow as the archers and the spawners loose it.</summary>
    public static Template Arrow { get; } = new("muiTen", world =>
    {
        var root = ArrowBody(world, "MuiTen", "common/arrow");
        root.Add<SpamDanMuiTen>().Set(root, ArrowSpeed);
        return root;
    });

    /// <summary>The exploding arrow: a powder tube bound behind its head, its fuse sparking.</summary>
    public static Template BombArrow { get; } = new("muiTenNo", world =>
    {
        var root = ArrowBody(world, "MuiTenNo", "common/arrow_bomb");
        var arrow = root.Add<SpamDanMuiTenNo>();
        arrow.Set(root, ArrowSpeed * 0.8f);
        arrow.timeExplor = BombFuse;
        arrow.ExplorRadius = 2.5f;
        var spark = LevelArt.Picture(world, world.GetService<SpriteLibrary>(), root, "Fuse", "fx/glow", DrawBands.Effects, new Vector2(0.4f, 0.4f));
        spark.Node.LocalPosition = new Vector2(-0.64f, 0.08f);
        spark.Blend = Blend.Add;
        spark.Tint = Colour.Hex("#ffc04a");
        var flicker = spark.Node.Add<Animator>();
        flicker.Controller = Flicker();
        return root;
    });

    private static void Set(this SpamDanMuiTen arrow, Node root, float speed)
    {
        var streak = root.Add<ArrowStreak>();
        streak.arrow = arrow;
        streak.streak = root.Find("Streak")!.Get<SpriteRenderer>()!;
        arrow.speed = speed;
        arrow.layer = FlightMask;
        arrow.CenterPos = root.Find("CenterPos")!;
    }

    private static Node ArrowBody(World world, string name, string art)
    {
        var root = world.CreateNode(name);
        var head = world.CreateNode("CenterPos", root);
        head.LocalPosition = new Vector2(-HeadBehindTip, 0);
        var sprites = world.GetService<SpriteLibrary>();
        LevelArt.Picture(world, sprites, root, "Art", art, DrawBands.Actors, order: 80);
        // A pale streak in its wake, so that it reads in flight against any ground.
        var streak = LevelArt.Picture(world, sprites, root, "Streak", "fx/glow", DrawBands.Actors, new Vector2(2.4f, 0.3f), order: 79);
        streak.Node.LocalPosition = new Vector2(-1.3f, 0);
        streak.Blend = Blend.Add;
        streak.Tint = Colour.Hex("#fff2d0").WithAlpha(0.55f);
        return root;
    }

    private static Controller Flicker()
    {
        var clip = new Clip("fuse", 0.24f, true);
        clip.At(0, k => k.Fade("", 1f)).At(0.06f, k => k.Fade("", 0.45f)).At(0.13f, k => k.Fade("", 0.9f)).At(0.19f, k => k.Fade("", 0.5f)).At(0.24f, k => k.Fade("", 1f));
        return new Controller("fuse").Add(clip);
    }

    private static readonly Dictionary<Shot, (Colour Glow, Colour Deep, string Bit)> Elements = new()
    {
        [Shot.Ice] = (Colour.Hex("#bff4ff"), Colour.Hex("#3aa8ff"), "fx/ice_shard"),
        [Shot.Poison] = (Colour.Hex("#d4ff6a"), Colour.Hex("#5ab82a"), "fx/drop"),
        [Shot.Fire] = (Colour.Hex("#ffe07a"), Colour.Hex("#ff5a1a"), "fx/spark"),
        [Shot.Arrow] = (Colour.Hex("#ffd08a"), Colour.Hex("#ff8a3a"), "fx/spark"),
        [Shot.BombArrow] = (Colour.Hex("#ffd08a"), Colour.Hex("#ff5a1a"), "fx/spark"),
    };

    private static readonly Dictionary<Shot, Template> Bullets = new()
    {
        [Shot.Ice] = Bullet(Shot.Ice, SpamDanDan.SpamStyle.DanBang),
        [Shot.Poison] = Bullet(Shot.Poison, SpamDanDan.SpamStyle.DanDoc),
        [Shot.Fire] = Bullet(Shot.Fire, SpamDanDan.SpamStyle.DanLua),
    };

    /// <summary>The projectile a spawner of that kind fires.</summary>
    public static Template Projectile(Shot shot) => shot switch
    {
        Shot.Arrow => Arrow,
        Shot.BombArrow => BombArrow,
        _ => Bullets[shot],
    };

    // A bullet is all light: a hot core streamed so densely that it reads as one orb, a trail of its element, and its burst.
    private static Template Bullet(Shot shot, SpamDanDan.SpamStyle style)
    {
        var (glow, deep, bit) = Elements[shot];
        var core = BurstRecipe.Template("core", [
            new LayerLook("fx/glow", 0)
            {
                Blend = Blend.Add, Rate = 120, Life = new(0.06f, 0.09f), Speed = Vector2.Zero, Size = new(1.5f, 1.7f), EndSize = 0.8f,
                Start = deep.WithAlpha(0.8f), End = deep.WithAlpha(0),
            },
            new LayerLook("fx/glow", 0)
            {
                Blend = Blend.Add, Rate = 120, Life = new(0.05f, 0.07f), Speed = Vector2.Zero, Size = new(0.6f, 0.7f), EndSize = 0.8f,
                Start = glow, End = glow.WithAlpha(0),
            },
            new LayerLook(bit, 0)
            {
                Rate = 26, Life = new(0.3f, 0.5f), Speed = new(0.3f, 1.2f), Size = new(0.35f, 0.55f), EndSize = 0.3f, Area = new(0.12f, 0.12f),
                Start = glow, End = deep.WithAlpha(0), Spin = new(-200, 200),
            },
        ]);
        var burst = BurstRecipe.Template("burst", [
            new LayerLook("fx/glow", 1) { Blend = Blend.Add, Life = new(0.2f, 0.25f), Speed = Vector2.Zero, Size = new(2.2f, 2.4f), EndSize = 1.4f, Start = glow, End = deep.WithAlpha(0) },
            new LayerLook(bit, 12) { Life = new(0.3f, 0.6f), Speed = new(3f, 7f), Size = new(0.4f, 0.7f), EndSize = 0.3f, Drag = 3f, Start = glow, End = deep.WithAlpha(0), Spin = new(-300, 300) },
        ]);
        return new Template("vienDan", world =>
        {
            var root = world.CreateNode("SpamDanDan");
            var b = root.Add<SpamDanDan>();
            b.style = style;
            b.speed = BulletSpeed;
            b.layer = FlightMask;
            var c = core.Spawn(world, Vector2.Zero, 0f, root);
            b.coreParticle = c.Get<ParticleBurst>();
            b.coreParticle!.Play();
            b.explorParticle = burst.Spawn(world, Vector2.Zero, 0f, root).Get<ParticleBurst>();
            return root;
        });
    }

    /// <summary>The spawner: a bronze dragon's head on an iron plate, its mouth on its position; spawned turned by <paramref name="turn"/>, it fires that way. Its mouth glows up before each shot.</summary>
    public static Template Spawner(SpriteLibrary? sprites, Shot shot, float turn, float delay, float every) => new("SpamDan", world =>
    {
        var root = world.CreateNode("SpamDan");
        var art = LevelArt.Picture(world, sprites, root, "Art", "common/spawner", DrawBands.Props, order: 4);
        // Turned to fire leftward, the head would hang upside down: mirror it instead.
        if (MathF.Cos(turn * MathF.PI / 180f) < -0.01f) art.Node.LocalScale = new Vector2(1, -1);
        var mouth = world.CreateNode("StartPoint", root);
        mouth.LocalPosition = new Vector2(0.1f, 0);
        var glow = LevelArt.Picture(world, sprites, root, "Glow", "common/spawner_glow", DrawBands.Effects, new Vector2(1.5f, 1.5f));
        glow.Blend = Blend.Add;
        glow.Tint = Elements[shot].Deep.WithAlpha(0);
        glow.Node.LocalPosition = new Vector2(0.05f, 0);
        var s = root.Add<SpamDan>();
        s.delay = delay;
        s.timeCycle = every;
        s.StartPoint = mouth;
        s.vienDan = Projectile(shot);
        s.style = shot switch { Shot.Poison => SpamDan.SpamStyle.DanDoc, Shot.Fire => SpamDan.SpamStyle.DanLua, _ => SpamDan.SpamStyle.DanBang };
        var tell = root.Add<SpawnerGlow>();
        tell.spawner = s;
        tell.glow = glow;
        return root;
    });

    /// <summary>Height of the turret's bow above its feet.</summary>
    public const float TurretHeight = 1.45f;

    /// <summary>Length of the turret's draw, from its trigger to the release: its tell.</summary>
    public const float TurretDraw = 0.6f;

    /// <summary>The bow turret standing on its position, aiming to one side: a wooden post with a great bow on it that winds back and looses.</summary>
    public static Template Turret(SpriteLibrary? sprites, bool facesRight, float reach, float cooldown) => new("BanTen", world =>
    {
        var root = world.CreateNode("BanTen");
        root.Tag = "Wood";
        root.Layer = Layers.Hazard;
        // What a shuriken strikes: the post, and the bow across its top.
        var post = root.Add<BoxCollider>();
        post.IsTrigger = true;
        post.Size = new Vector2(0.6f, 1.5f);
        post.Offset = new Vector2(0, 0.75f);
        var bowBox = root.Add<BoxCollider>();
        bowBox.IsTrigger = true;
        bowBox.Size = new Vector2(1.7f, 0.9f);
        bowBox.Offset = new Vector2(facesRight ? 0.15f : -0.15f, TurretHeight);
        LevelArt.Picture(world, sprites, root, "Post", "common/turret_post", DrawBands.Props, order: 2);
        var figure = world.CreateNode("Figure", root);
        figure.LocalScale = new Vector2(facesRight ? 1 : -1, 1);
        var bow = world.CreateNode("Bow", figure);
        bow.LocalPosition = new Vector2(0, TurretHeight);
        Part(world, sprites, bow, "Stock", "common/turret_bow", 4);
        Part(world, sprites, bow, "String", "common/turret_string", 5).Node.LocalPosition = new Vector2(0.9f, 0);
        Part(world, sprites, bow, "Bolt", "common/turret_bolt", 6).Node.LocalPosition = new Vector2(-0.2f, 0.02f);
        var broken = Part(world, sprites, root, "Broken", "common/turret_broken", 7);
        broken.Node.SetActive(false);
        var side = facesRight ? 1f : -1f;
        var from = world.CreateNode("startPoint", root);
        from.LocalPosition = new Vector2(side * 1.7f, TurretHeight);
        var to = world.CreateNode("endPoint", root);
        to.LocalPosition = new Vector2(side * 2.7f, TurretHeight);
        // The animator sits on the turret's own object, so the draw's events reach the turret itself.
        root.Add<Animator>().Controller = TurretController();
        var t = root.Add<BanTen>();
        t.startPoint = from;
        t.endPoint = to;
        t.maxDistance = reach;
        t.cooldown = cooldown;
        t.layer = FlightMask;
        t.maufun = broken.Node;
        t.audioS = root.Add<SoundSource>();
        var sounds = world.GetService<SoundLibrary>() ?? SoundLibrary.Shared;
        t.readyA = sounds.Clip("TurretDraw");
        t.fireA = sounds.Clip("TurretLoose");
        t.dieA = sounds.Clip("TurretBreak");
        return root;
    });

    private static SpriteRenderer Part(World world, SpriteLibrary? sprites, Node parent, string name, string art, int order) =>
        LevelArt.Picture(world, sprites, parent, name, art, DrawBands.Props, order: order);

    /// <summary>The turret's states: at rest, the draw with its release, and broken.</summary>
    public static class TurretStates
    {
        /// <summary>At rest, loaded.</summary>
        public const string Rest = "rest";
        /// <summary>Winding back and loosing.</summary>
        public const string Draw = "draw";
        /// <summary>Broken.</summary>
        public const string Broken = "broken";
    }

    private static Controller TurretController()
    {
        var rest = new Clip(TurretStates.Rest, 2f, true);
        rest.At(0, k => k.Turn("Figure/Bow", 0).Move("Figure/Bow/String", 0.9f, 0).Move("Figure/Bow/Bolt", -0.2f, 0.02f).Show("Figure/Bow/Bolt", true))
            .At(1f, k => k.Turn("Figure/Bow", 1.2f)).At(2f, k => k.Turn("Figure/Bow", 0));

        // Wound back with a shiver, held a breath, then the bolt leaps away down the line.
        var draw = new Clip(TurretStates.Draw, 1.2f, false);
        draw.At(0, k => k.Turn("Figure/Bow", 0).Move("Figure/Bow/String", 0.9f, 0).Move("Figure/Bow/Bolt", -0.2f, 0.02f).Show("Figure/Bow/Bolt", true).Scale("Figure/Bow/String", 1, 1), Ease.In)
            .At(0.45f, k => k.Turn("Figure/Bow", 2).Move("Figure/Bow/String", 0.3f, 0).Move("Figure/Bow/Bolt", -0.8f, 0.02f).Scale("Figure/Bow/String", 2.2f, 1), Ease.Linear)
            .At(TurretDraw - 0.05f, k => k.Turn("Figure/Bow", 1.4f).Move("Figure/Bow/String", 0.28f, 0).Move("Figure/Bow/Bolt", -0.82f, 0.02f), Ease.Out)
            .At(TurretDraw, k => k.Turn("Figure/Bow", -3).Move("Figure/Bow/String", 0.9f, 0).Move("Figure/Bow/Bolt", 0.4f, 0.02f).Scale("Figure/Bow/String", 1, 1), Ease.Linear)
            .At(TurretDraw + 0.12f, k => k.Move("Figure/Bow/Bolt", 9f, 0.02f).Show("Figure/Bow/Bolt", false), Ease.Smooth)
            .At(0.9f, k => k.Turn("Figure/Bow", 1).Move("Figure/Bow/Bolt", -0.2f, 0.02f))
            .At(1.2f, k => k.Turn("Figure/Bow", 0).Show("Figure/Bow/Bolt", true));
        draw.Event(0.02f, SpawnerMessages.ReadyToFire);
        draw.Event(TurretDraw, SpawnerMessages.FireOneShot);

        var broken = new Clip(TurretStates.Broken, 0.6f, false);
        broken.At(0, k => k.Turn("Figure/Bow", 0).Move("Figure/Bow", 0, TurretHeight).Fade("Figure/Bow/Stock", 1).Show("Figure/Bow/Bolt", false), Ease.In)
            .At(0.35f, k => k.Turn("Figure/Bow", -38).Move("Figure/Bow", 0.3f, TurretHeight - 0.6f), Ease.Out)
            .At(0.6f, k => k.Turn("Figure/Bow", -44).Move("Figure/Bow", 0.35f, TurretHeight - 0.7f).Fade("Figure/Bow/Stock", 0.85f));

        var c = new Controller("BanTen");
        c.Param(SpawnerMessages.BanTrigger, ParameterKind.Trigger).Param(SpawnerMessages.DieTrigger, ParameterKind.Trigger);
        c.Add(rest).Add(draw).Add(broken);
        c.Go(null, TurretStates.Broken, 0.05f, -1, new Condition(SpawnerMessages.DieTrigger, Test.IsTrue));
        c.Go(TurretStates.Rest, TurretStates.Draw, 0.05f, -1, new Condition(SpawnerMessages.BanTrigger, Test.IsTrue));
        c.Go(TurretStates.Draw, TurretStates.Rest, 0.1f, 1f);
        return c;
    }

    /// <summary>Bees in the swarm.</summary>
    private const int Bees = 7;

    /// <summary>A bee drawn large enough to read at a glance.</summary>
    private static readonly Vector2 BeeSize = new(0.62f, 0.46f);

    /// <summary>The bee swarm hovering at its position: a cloud of bees, its sting a trigger about as large as the cloud.</summary>
    public static Template Swarm(SpriteLibrary? sprites, float speed) => new("OngDan", world =>
    {
        var root = world.CreateNode("OngDan");
        root.Tag = "Ong";
        root.Layer = Layers.Hazard;
        root.Add<Body>().Kind = BodyKind.Kinematic;
        root.InterpolateSteps = true;
        var sting = root.Add<CircleCollider>();
        sting.IsTrigger = true;
        sting.Radius = 0.75f;
        var cloud = world.CreateNode("Cloud", root);
        for (var i = 0; i < Bees; i++)
        {
            var bee = LevelArt.Picture(world, sprites, cloud, "Bee" + i, "common/bee", DrawBands.Actors, BeeSize, 30 + i);
            bee.Node.LocalPosition = new Vector2(0.1f * (i - Bees / 2), 0);
        }
        var anim = cloud.Add<Animator>();
        anim.Controller = SwarmController();
        var s = root.Add<OngDan>();
        s.speed = speed;
        var audio = root.Add<SoundSource>();
        audio.Clip = (world.GetService<SoundLibrary>() ?? SoundLibrary.Shared).Clip("SwarmDies");
        s.EnemyDiesAudio = audio;
        return root;
    });

    /// <summary>The swarm's states.</summary>
    public static class SwarmStates
    {
        /// <summary>Drifting lazily about its place.</summary>
        public const string Hover = "hover";
        /// <summary>Tight and fast, on the hero.</summary>
        public const string Angry = "angry";
        /// <summary>The bees falling.</summary>
        public const string Dead = "dead";
    }

    // Each bee loops its own small ellipse about the cloud's centre; angry, the loops are quicker and tighter.
    private static Clip Orbit(string name, float length, float width, float height)
    {
        var clip = new Clip(name, length, true);
        const int samples = 12;
        for (var i = 0; i < Bees; i++)
        {
            var phase = i / (float)Bees;
            var w = width * (0.6f + 0.4f * ((i * 37) % 10) / 10f);
            var h = height * (0.6f + 0.4f * ((i * 53) % 10) / 10f);
            var laps = 1 + i % 2;
            for (var s = 0; s <= samples; s++)
            {
                var a = MathF.Tau * (phase + laps * s / (float)samples) * (i % 3 == 0 ? -1 : 1);
                clip.Set("Bee" + i, Channel.X, length * s / samples, w * MathF.Cos(a), Ease.Linear);
                clip.Set("Bee" + i, Channel.Y, length * s / samples, h * MathF.Sin(2 * a) * 0.6f + h * 0.3f * MathF.Sin(a), Ease.Linear);
                clip.Set("Bee" + i, Channel.ScaleX, length * s / samples, MathF.Sin(a) >= 0 ? 1 : -1, Ease.Step);
            }
        }
        return clip;
    }

    private static Controller SwarmController()
    {
        var dead = new Clip(SwarmStates.Dead, 1f, false);
        for (var i = 0; i < Bees; i++)
        {
            var path = "Bee" + i;
            var drift = (i - Bees / 2) * 0.15f;
            dead.Set(path, Channel.Y, 0.9f, -1.4f - 0.1f * (i % 3), Ease.In).Set(path, Channel.X, 0.9f, drift, Ease.Smooth).Set(path, Channel.Rotation, 0.9f, 160f + 20 * i, Ease.In);
            dead.Set(path, Channel.Alpha, 0.5f, 1f, Ease.Linear).Set(path, Channel.Alpha, 1f, 0f, Ease.Linear);
        }
        var c = new Controller("OngDan");
        c.Param(SpawnerMessages.AttackBool, ParameterKind.Bool).Param(SpawnerMessages.DeadBool, ParameterKind.Bool);
        c.Add(Orbit(SwarmStates.Hover, 1.6f, 0.75f, 0.55f)).Add(Orbit(SwarmStates.Angry, 0.7f, 0.55f, 0.42f)).Add(dead);
        c.Go(null, SwarmStates.Dead, 0.05f, -1, new Condition(SpawnerMessages.DeadBool, Test.IsTrue));
        c.Go(SwarmStates.Hover, SwarmStates.Angry, 0.2f, -1, new Condition(SpawnerMessages.AttackBool, Test.IsTrue));
        c.Go(SwarmStates.Angry, SwarmStates.Hover, 0.3f, -1, new Condition(SpawnerMessages.AttackBool, Test.IsFalse));
        return c;
    }
}
