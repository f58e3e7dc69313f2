/*
 * Builds the playable hero as a tree of nodes each time a copy of the template is made. Create
 * only captures the hub and camera; whichever was left out is looked up in the world at the moment
 * of copying, and may still be null. Build then makes the hero node with its physics, hangs the
 * figure below it, and wires both into one NinjaMovementScript, which holds references to the
 * probe points, emitters, sounds and templates made along the way. HeroSkills, HeroZoneParts,
 * HeroCorpse and HeroMask add their share to the same script, some of them relying on the body and
 * figure already being there.
 */
using System.Numerics;
using Lanternfall.Content.Figures;
using Lanternfall.Engine.Camera;
using Lanternfall.Engine.Drawing;
using Lanternfall.Engine.Particles;
using Lanternfall.Engine.Physics;
using Lanternfall.Engine.Scenes;
using Lanternfall.Engine.Sound;
using Lanternfall.Game;
using Lanternfall.Game.Hero;
using Lanternfall.Game.Stage;

namespace Lanternfall.Content.Templates;

/// <summary>The hero: body, colliders, figure, probe points, camera target, dust and tuning.</summary>
public static class HeroTemplate
{
    private const string DustSprite = "fx/dust";

    /// <summary>The object that carries the hero along what he stands on or clings to.</summary>
    public static Template PlatformRoot { get; } = new("NinjaPlatformRoot", static world =>
    {
        var node = world.CreateNode("NinjaPlatformRoot");
        node.Add<NinjaPlatformRoot>();
        return node;
    });

    /// <summary>The hero template over a hub and a camera; either left out is found in the world when a copy is made.</summary>
    public static Template Create(MainEventsLog? hub = null, CameraRig? camera = null) =>
        new("Hero", world => Build(world, hub ?? MainEventsLog.Instance(world), camera ?? world.FindFirst<CameraRig>()));

    private static Node Build(World world, MainEventsLog? hub, CameraRig? camera)
    {
        var hero = world.CreateNode("Hero");
        hero.Tag = "Player";
        hero.Layer = Layers.Hero;

        // HeroSkills tunes the sword lunge against this drag, so raising or lowering it changes
        // how far a blow carries him.
        var body = hero.Add<Body>();
        body.Mass = 1f;
        body.Inertia = 5f;
        body.CentreOfMass = Vector2.Zero;
        body.Drag = 3f;
        body.AngularDrag = 25f;
        body.CanSleep = false;

        // The circle spans y -1 to 0 and the box -0.35 to 0.95, so they overlap and leave no gap
        // at the waist. Together they stand 1.95 units tall, with the soles at y -1; the probe
        // points and the dust below are placed by these numbers.
        var feet = hero.Add<CircleCollider>();
        feet.Radius = 0.5f;
        feet.Offset = new Vector2(0f, -0.5f);
        feet.Friction = 0f;
        var torso = hero.Add<BoxCollider>();
        torso.Size = new Vector2(0.8f, 1.3f);
        torso.Offset = new Vector2(0f, 0.3f);
        torso.Friction = 0f;

        var visual = world.CreateNode("NinjaVisualRoot", hero);
        var sprite = world.CreateNode("MySpriteOBJ", visual);
        // The figure's parts must exist before HeroZoneParts and the mask search the sprite node
        // for them by path.
        var animator = HeroFigure.Build(world, sprite);
        var relay = sprite.Add<PlayerDash>();

        var ninja = hero.Add<NinjaMovementScript>();
        relay.playerScript = ninja;
        ninja.MainEventsLog_script = hub;
        ninja.AnimatorController = animator;
        ninja.MySpriteOBJ = sprite;
        ninja.NinjaVisualRoot = visual;

        // Points that must turn with the facing hang below the sprite; the symmetric ones below the hero.
        ninja.meleePos = Point(world, "meleePos", sprite, 0.8f, 0.2f);
        ninja.dashPos = Point(world, "dashPos", sprite, 1.5f, 0f);
        ninja.LonPos = Point(world, "LonPos", sprite, 0f, -0.7f);
        ninja.FiPos = Point(world, "FiPos", sprite, 0.5f, 0.3f);
        ninja.PushPos = Point(world, "PushPos", sprite, 0.7f, -0.3f);
        // Level with the lowest point of the feet circle: offset -0.5 less radius 0.5.
        ninja.HurtPos = Point(world, "HurtPos", hero, 0f, -1f);
        ninja.wallCheckUpPos = Point(world, "wallCheckUpPos", hero, 0f, 0.8f);
        ninja.wallCheckDownPos = Point(world, "wallCheckDownPos", hero, 0f, -0.8f);
        ninja.wallCheckBottomPos = Point(world, "wallCheckBottomPos", hero, 0f, -0.5f);
        ninja.groundCheckPos = Point(world, "groundCheckPos", hero, 0f, -0.8f);

        var target = Point(world, "camTarget", hero, 3f, 1.5f);
        target.Add<CameraTarget>();
        ninja.camTarget = target;
        ninja.proCam = camera;
        // The camera follows the newest copy: building a second hero with the same camera takes it
        // off the first.
        if (camera is not null) camera.Target = target;

        // Without a sprite library this is null; the emitters are made all the same, so the
        // script's references are still filled.
        var dust = world.GetService<SpriteLibrary>()?.TryGet(DustSprite);
        ninja.WallGripParticles = Dust(world, "WallGripParticles", hero, dust, new Vector2(0f, 0.2f));
        ninja.JumpParticles_floor = Dust(world, "JumpParticles_floor", hero, dust, new Vector2(0f, -1f));
        ninja.JumpParticles_wall = Dust(world, "JumpParticles_wall", hero, dust, new Vector2(0f, 0f));
        ninja.JumpParticles_doublejump = Dust(world, "JumpParticles_doublejump", hero, dust, new Vector2(0f, -0.8f));

        var wallSound = world.CreateNode("AudioSource_Wall", hero).Add<SoundSource>();
        wallSound.Loop = true;
        ninja.AudioSource_Wall = wallSound;

        // The script receives the template itself, not a node, so nothing is spawned here.
        ninja.NinjaPlatformRoot_PREFAB = PlatformRoot;
        AddPickupSensor(world, hero, ninja);
        HeroSkills.Equip(world, hero, sprite, ninja);
        // Needs the hero's Body and the finished figure: it passes the body on to the disguise and
        // finds the hook hand and root part by name.
        HeroZoneParts.Attach(world, hero, sprite, ninja);
        Tune(ninja);
        HeroCorpse.Attach(world, ninja);
        ninja.theMask = HeroMask.Mask;
        // A head piece moved or renamed in the figure raises no error here; the anchor is simply
        // not made and MaskOfMorqen stays unset.
        if (sprite.Find("pelvis/torso/head") is { } head) ninja.MaskOfMorqen = HeroMask.Anchor(world, head);
        return hero;
    }

    private static void Tune(NinjaMovementScript ninja)
    {
        ninja.PlayerSpeed = 1500f;
        ninja.maxVelocity = 10f;
        ninja.JumpForce = 15f;
        ninja.gravityScalef = 1f;
        // Slow modes stay below the perks that raise them (900 disguised, 750 swimming).
        ninja.PlayerSpeedTrans = 700f;
        ninja.swimSpeed = 500f;
        ninja.flySpeed = 1000f;
        ninja.hurtSpeed = 700f;
        ninja.praySpeed = 500f;
        ninja.pushForce = 1800f;
        ninja.tiLeLon = 50f;
        ninja.ctrlStyle = NinjaMovementScript.ControlStyle.KieuMoi;
        // The dash's time and speeds are set in HeroSkills. The two Tune methods write different
        // fields, so their order does not matter.
        ninja.dashLayer = Layers.GroundMask;
    }

    // A little wider than his body, so loot at arm's length is taken as he brushes past it.
    private static void AddPickupSensor(World world, Node hero, NinjaMovementScript ninja)
    {
        // A node of its own lets the sensor sit on the pickup layer while the hero keeps his.
        // Centred on him, it reaches 0.65 to each side against 0.5 for the feet circle, and from y
        // -1 to 1.
        var node = Point(world, "Bonus", hero, 0f, 0f);
        node.Layer = Layers.Pickup;
        var sensor = node.Add<BoxCollider>();
        sensor.IsTrigger = true;
        sensor.Size = new Vector2(1.3f, 2f);
        node.Add<Bonus>().mainScript = ninja;
    }

    private static Node Point(World world, string name, Node parent, float x, float y)
    {
        var node = world.CreateNode(name, parent);
        node.LocalPosition = new Vector2(x, y);
        return node;
    }

    private static ParticleEmitter Dust(World world, string name, Node parent, Sprite? sprite, Vector2 at)
    {
        var emitter = Point(world, name, parent, at.X, at.Y).Add<ParticleEmitter>();
        emitter.Sprite = sprite;
        // At rate zero no dust streams by itself; a puff has to be asked for through the reference
        // the script holds.
        emitter.Rate = 0f;
        emitter.Life = new Vector2(0.3f, 0.6f);
        emitter.Speed = new Vector2(0.5f, 2f);
        emitter.Direction = 90f;
        emitter.Spread = 120f;
        emitter.Gravity = new Vector2(0f, -2f);
        emitter.Drag = 2f;
        emitter.StartSize = new Vector2(0.2f, 0.4f);
        emitter.EndSize = 1.8f;
        emitter.StartColour = Colour.White.WithAlpha(0.7f);
        // The same white at zero alpha, so a puff fades out without shifting in hue.
        emitter.EndColour = Colour.White.WithAlpha(0);
        return emitter;
    }
}
