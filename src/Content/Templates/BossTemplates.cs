using System.Numerics;
using Lanternfall.Content.Effects;
using Lanternfall.Content.Figures;
using Lanternfall.Content.Sounds;
using Lanternfall.Engine.Drawing;
using Lanternfall.Engine.Physics;
using Lanternfall.Engine.Scenes;
using Lanternfall.Engine.Sound;
using Lanternfall.Engine.Ui;
using Lanternfall.Game;
using Lanternfall.Game.Bosses;
using Lanternfall.Game.Fx;
using Lanternfall.Game.Stage;

namespace Lanternfall.Content.Templates;

/// <summary>The stage bosses as placed in their arenas: body, figure, anchors, borders, sounds, tuning, and the health bar at the top of the screen.</summary>
public static class BossTemplates
{
    private const float Mass = 6f;
    private const float FootRadius = 0.7f;
    private static readonly Vector2 BodyBox = new(1.3f, 2.5f);

    /// <summary>The sword boss's rays start at his belt, a little ahead of him, in world units from his node.</summary>
    private static readonly Vector2 StartPointAt = new(0.75f, -0.1f);

    /// <summary>How far ahead of him his kick-dash heads.</summary>
    private const float KickAhead = 8f;

    private const int WeaponSources = 2;

    /// <summary>Where his slash trail shows, from his node, facing right.</summary>
    private static readonly Vector2 TrailAt = new(1.7f, 0.6f);

    private static readonly LayerLook[] TrailRight =
    [
        new("bosses/boss1_trail", 1)
        {
            Blend = Blend.Add, Life = new(0.22f, 0.26f), Speed = Vector2.Zero, Size = new(1f, 1f), EndSize = 1.08f,
            Start = Colour.White.WithAlpha(0.95f), End = Colour.Hex("#9fb8ff").WithAlpha(0), Offset = TrailAt,
        },
    ];

    private static readonly LayerLook[] TrailLeft =
    [
        TrailRight[0] with { Sprite = "bosses/boss1_trail_left", Offset = TrailAt with { X = -TrailAt.X } },
    ];

    private static readonly LayerLook[] OwnShield =
    [
        new("fx/shield_ring", 1)
        {
            Blend = Blend.Add, Life = new(0.5f, 0.6f), Speed = Vector2.Zero, Size = new(1.6f, 1.8f), EndSize = 1.15f, Spin = new(-60, 60),
            Start = Colour.Hex("#ffd27a").WithAlpha(0.8f), End = Colour.Hex("#ffd27a").WithAlpha(0), Offset = new(0, 0.6f), Rate = 6f,
        },
    ];

    /// <summary>Places the sword boss standing at a point, inert until his fight is opened.</summary>
    /// <param name="world">The world being built.</param>
    /// <param name="feet">Where his soles rest.</param>
    /// <param name="ground">His patrol (inner) and arena (outer) borders.</param>
    public static Boss1 Boss1(World world, Vector2 feet, SoldierGround ground)
    {
        const string name = "Boss1";
        var root = world.CreateNode(name);
        root.Tag = StageBoss.InertTag;
        root.Layer = Layers.Enemy;
        root.Position = feet + new Vector2(0, Boss1Figure.NodeHeight);
        var body = root.Add<Body>();
        body.Mass = Mass;
        body.FreezeRotation = true;
        body.Drag = 3f;
        var circle = root.Add<CircleCollider>();
        circle.Radius = FootRadius;
        circle.Offset = new Vector2(0, FootRadius - Boss1Figure.NodeHeight);
        circle.Friction = 0f;
        var box = root.Add<BoxCollider>();
        box.Size = BodyBox;
        box.Offset = new Vector2(0, FootRadius - Boss1Figure.NodeHeight + BodyBox.Y / 2);
        box.Friction = 0f;

        var animator = Boss1Figure.Build(world, root);
        var sprite = root.Find(Boss1Figure.SpriteName)!;
        var s = root.Add<Boss1>();
        root.Add<Boss1Animation>().mainScript = s;
        s.anim = animator;
        s.MySpriteOBJ = sprite;
        s.startPoint = InSprite(world, "startPoint", sprite, sprite, StartPointAt);
        s.KickPos = InSprite(world, "KickPos", sprite, sprite, new Vector2(KickAhead, 0));
        s.meleePos = Point(world, "meleePos", root.Find(Boss1Figure.KickFootPath) ?? sprite, new Vector2(0.3f, 0.05f));
        s.BieuCam = Point(world, "BieuCam", root, new Vector2(0, 2.8f));
        s.BvParticle = Point(world, "BvParticle", root, new Vector2(0, 0.6f));
        s.head = root.Find(Boss1Figure.HeadPath);
        s.Body = root.Find(Boss1Figure.TorsoPath);
        s.neck = Point(world, "neck", s.head ?? sprite, Vector2.Zero);
        s.BVParticle = SoldierTemplates.BVParticle;
        s.boderInL = Border(world, name + " boderInL", ground.InL, feet.Y);
        s.boderInR = Border(world, name + " boderInR", ground.InR, feet.Y);
        s.boderOutL = Border(world, name + " boderOutL", ground.OutL, feet.Y);
        s.boderOutR = Border(world, name + " boderOutR", ground.OutR, feet.Y);
        s.layer = SoldierTemplates.SightMask;

        var trails = world.CreateNode("ChemFxObj");
        trails.Position = root.Position;
        s.ChemFxObj = trails;
        s.ChemFx1 = Burst(world, BurstRecipe.Template("ChemFx1", TrailRight), trails);
        s.ChemFx2 = Burst(world, BurstRecipe.Template("ChemFx2", TrailLeft), trails);
        s.BVPaticle = Burst(world, BurstRecipe.Template("BVPaticle", OwnShield), root);
        s.BVPaticle.Node.SetActive(false);

        Sounds(world, s);
        Tune(s);
        return s;
    }

    // Measured and heavy: he walks slowly, chases at half the hero's run, and his reach is long.
    private static void Tune(Boss1 s)
    {
        s.speed = 1.6f;
        s.speedFollow = 4.2f;
        s.hp = 150;
        s.watchDistance = 14f;
        s.attackDistance = [2.6f, 11f, 1.8f];
        s.attackingTime = [1.5f, 2.0f, 1.6f];
        s.minTimeIdle = 0.8f;
        s.maxTimeIlde = 1.6f;
        s.minTimeWork = 2.5f;
        s.maxTimeWork = 4f;
        s.kickFameOrigin = 50;
        s.KickSpeed = 10f;
        s.BvTime = 3f;
        s.BatForce = 0f;
        s.bienDo = 3f;
        s.ExplorRadius = 3f;
    }

    private static void Sounds(World world, Boss1 s)
    {
        var lib = world.GetService<SoundLibrary>() ?? SoundLibrary.Shared;
        s.VoiceAudioSource = world.CreateNode("Voice", s.Node).Add<SoundSource>();
        s.VkAudioSource = Enumerable.Range(1, WeaponSources).Select(i => world.CreateNode($"Weapon{i}", s.Node).Add<SoundSource>()).ToArray();
        s.ClipChet = lib.Clip("Boss1_ClipChet");
        s.ClipAtt = lib.List("Boss1_ClipAtt");
        s.ClipXuatHien = lib.List("Boss1_ClipXuatHien");
        s.ClipKiemCamDat = lib.List("Boss1_ClipKiemCamDat");
        s.ClipKiemXoay = lib.Clip("Boss1_ClipKiemXoay");
    }

    private static readonly Vector2 BarSize = new(760, 96);
    private static readonly Vector2 BarFillSize = new(626, 22);
    private static readonly Vector2 BarFillAt = new(108, 0);
    private static readonly Vector2 TopCentre = new(0.5f, 0);
    private static readonly Vector2 MiddleLeft = new(0, 0.5f);
    private const float BarTop = 150f;
    private const int BarOrder = 12;

    /// <summary>Builds a boss's health bar at the top of the screen: the display (hidden until the boss checkpoint shows it) and inside it the bar itself (hidden until the fight starts).</summary>
    /// <returns>The display, which the boss checkpoint shows.</returns>
    public static Node HealthBar(World world, StageBoss boss)
    {
        var ui = new StageHud.Builder(world, world.GetService<SpriteLibrary>());
        var canvas = ui.Canvas("BossHealthCanvas", BarOrder);
        var bar = ui.Rect("HpTransform", canvas, TopCentre, TopCentre, new Vector2(0, BarTop), BarSize);
        ui.Image(bar, "ui/boss_bar");
        var fill = ui.Image(ui.Rect("Fill", bar, MiddleLeft, MiddleLeft, BarFillAt, BarFillSize), "ui/boss_bar_fill");
        fill.Fill = Fill.Horizontal;
        boss.hpBar = fill;
        boss.HpTransform = bar;
        bar.SetActive(false);
        canvas.SetActive(false);
        return canvas;
    }

    private static ParticleBurst Burst(World world, Template template, Node parent) =>
        template.Spawn(world, parent.Position, 0f, parent).GetInChildren<ParticleBurst>()!;

    // A point placed in world units from the sprite object's origin level with the node, under the mirrored sprite.
    private static Node InSprite(World world, string name, Node sprite, Node parent, Vector2 fromNode)
    {
        var node = world.CreateNode(name, parent);
        node.LocalPosition = new Vector2(fromNode.X, fromNode.Y - sprite.LocalPosition.Y) / sprite.LocalScale;
        return node;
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
}
