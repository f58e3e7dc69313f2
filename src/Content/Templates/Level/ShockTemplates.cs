using System.Numerics;
using Lanternfall.Content.Effects;
using Lanternfall.Engine.Animation;
using Lanternfall.Engine.Drawing;
using Lanternfall.Engine.Physics;
using Lanternfall.Engine.Scenes;
using Lanternfall.Game;
using Lanternfall.Game.Level;
using Tags = Lanternfall.Game.Hero.NinjaMovementScript.ZoneTags;

namespace Lanternfall.Content.Templates.Level;

/// <summary>Electric traps: the lightning beam cut to the free space before it, the arc between two posts, and the shock machine that strikes straight down.</summary>
public static class ShockTemplates
{
    /// <summary>The beam leaves its emitter this far from the emitter's foot.</summary>
    public const float BeamMouth = 0.55f;

    /// <summary>The arc runs this high over the floor, through the middle of a standing hero.</summary>
    public const float ArcHeight = 1.35f;

    /// <summary>The shock machine's downward test starts this far under its ceiling.</summary>
    public const float MachineDepth = 1.75f;

    private static readonly Colour Spark = Colour.Hex("#9ae4ff");

    private static readonly LayerLook[] Crackle =
    [
        new("fx/spark", 0) { Rate = 26, Life = new(0.12f, 0.25f), Speed = new(2f, 5f), Align = true, Start = Colour.Hex("#e8f8ff"), End = Colour.Hex("#7ad8ff00"), Blend = Blend.Add, Area = new(0.15f, 0.15f) },
    ];

    /// <summary>The lightning beam: an emitter on its floor (or turned, on a ceiling or a wall) whose beam runs up to 20 units until something solid stops it.</summary>
    public static Template Beam(SpriteLibrary? sprites) => new("SetSet", world =>
    {
        var root = world.CreateNode("Beam");
        LevelArt.Picture(world, sprites, root, "Emitter", "traps/emitter", DrawBands.Props, order: 2).Node.LocalPosition = new Vector2(0, 0.46f);
        var origin = world.CreateNode("Origin", root);
        origin.LocalPosition = new Vector2(0, BeamMouth);
        var ray = world.CreateNode("TiaSet", origin);
        ray.Tag = Tags.Electric;
        ray.Layer = Layers.Hazard;
        var coll = ray.Add<BoxCollider>();
        coll.IsTrigger = true;
        coll.Size = new Vector2(0.6f, 20f);
        coll.Offset = new Vector2(0, 10f);
        var art = LevelArt.Picture(world, sprites, ray, "Art", "traps/beam", DrawBands.Effects, new Vector2(0.9f, 20f));
        art.Blend = Blend.Add;
        art.Node.Add<Flicker>();
        var beam = origin.Add<SetSet>();
        beam.TiaSet = ray;
        beam.coll = coll;
        beam.beamArt = art;
        beam.layerMask = Layers.GroundMask;
        beam.aud = TrapParts.Sound(world, root, "trap_beam_hum", loop: true, volume: 0.5f);
        return root;
    });

    /// <summary>The arc trap: two posts <paramref name="span"/> apart whose coils glow and spit sparks, then throw an arc across between them.</summary>
    public static Template ArcTrap(SpriteLibrary? sprites, float span) => new("TrapSet", world =>
    {
        var root = world.CreateNode("ArcTrap");
        var ends = new Node[2];
        for (var i = 0; i < 2; i++)
        {
            var x = (i == 0 ? -1 : 1) * span / 2;
            LevelArt.Picture(world, sprites, root, i == 0 ? "PostLeft" : "PostRight", "traps/arc_post", DrawBands.Props, order: 2).Node.LocalPosition = new Vector2(x, 0);
            ends[i] = world.CreateNode(i == 0 ? "End" : "Target", root);
            ends[i].LocalPosition = new Vector2(x, ArcHeight);
            var glow = LevelArt.Picture(world, sprites, ends[i], "Glow", "traps/glow", DrawBands.Effects, new Vector2(1.4f, 1.4f));
            glow.Blend = Blend.Add;
            glow.Tint = Spark;
            TrapParts.Particles(world, ends[i], "Sparks", Crackle, Vector2.Zero, most: 24).Node.Add<PlayOnStart>();
        }
        var arc = LevelArt.Picture(world, sprites, root, "Arc", "traps/arc", DrawBands.Effects, new Vector2(span, 0.8f));
        arc.Node.LocalPosition = new Vector2(0, ArcHeight);
        arc.Blend = Blend.Add;
        arc.Node.Add<Flicker>();
        var anim = root.Add<Animator>();
        anim.Controller = new Controller("ArcTrap").Add(new Clip("cycle", 3f, loop: true)
            .At(0, p => p.Show("Arc", false).Fade("End/Glow", 0.15f).Fade("Target/Glow", 0.15f).Show("End/Sparks", false).Show("Target/Sparks", false))
            .At(1.4f, p => p.Fade("End/Glow", 0.2f).Fade("Target/Glow", 0.2f).Show("End/Sparks", true).Show("Target/Sparks", true), Ease.In)
            .At(2f, p => p.Show("Arc", true).Fade("End/Glow", 1f).Fade("Target/Glow", 1f))
            .At(2.8f, p => p.Show("Arc", false).Fade("End/Glow", 0.7f).Fade("Target/Glow", 0.7f).Show("End/Sparks", false).Show("Target/Sparks", false))
            .At(3f, p => p.Fade("End/Glow", 0.15f).Fade("Target/Glow", 0.15f))
            .Event(2f, nameof(TrapSet.Giat))
            .Event(2.8f, nameof(TrapSet.StopGiat)));
        var trap = root.Add<TrapSet>();
        trap.tiaSet = ends[0];
        trap.target = ends[1];
        trap.layer = Layers.GroundMask | (1 << Layers.Hero) | (1 << Layers.Dashing);
        return root;
    });

    /// <summary>The shock machine: hung from a ceiling over a column <paramref name="height"/> tall; its coils glow and crackle, then a bolt strikes straight down to the floor.</summary>
    public static Template ShockMachine(SpriteLibrary? sprites, float height, float delay) => new("TrapMay", world =>
    {
        var root = world.CreateNode("ShockMachine");
        LevelArt.Picture(world, sprites, root, "Machine", "traps/shock_machine", DrawBands.Props, order: 2);
        var start = world.CreateNode("StartPoint", root);
        start.LocalPosition = new Vector2(0, -MachineDepth);
        var glow = LevelArt.Picture(world, sprites, root, "Glow", "traps/glow", DrawBands.Effects, new Vector2(2.4f, 1.6f));
        glow.Node.LocalPosition = new Vector2(0, -0.7f);
        glow.Blend = Blend.Add;
        glow.Tint = Spark;
        TrapParts.Particles(world, start, "Sparks", Crackle, Vector2.Zero, most: 24).Node.Add<PlayOnStart>();
        var length = height - MachineDepth;
        var bolt = LevelArt.Picture(world, sprites, root, "Bolt", "traps/shock_bolt", DrawBands.Effects, new Vector2(1f, length));
        bolt.Node.LocalPosition = new Vector2(0, -MachineDepth);
        bolt.Blend = Blend.Add;
        bolt.Node.Add<Flicker>();
        var anim = root.Add<Animator>();
        anim.Controller = new Controller("ShockMachine").Add(new Clip("cycle", 3f, loop: true)
            .At(0, p => p.Show("Bolt", false).Fade("Glow", 0.1f).Show("StartPoint/Sparks", false))
            .At(1.4f, p => p.Fade("Glow", 0.2f).Show("StartPoint/Sparks", true), Ease.In)
            .At(2f, p => p.Show("Bolt", true).Fade("Glow", 1f))
            .At(2.8f, p => p.Show("Bolt", false).Fade("Glow", 0.6f).Show("StartPoint/Sparks", false))
            .At(3f, p => p.Fade("Glow", 0.1f))
            .Event(2f, nameof(TrapMay.Giat))
            .Event(2.8f, nameof(TrapMay.StopGiat)));
        var machine = root.Add<TrapMay>();
        machine.StartPoint = start;
        machine.delay = delay;
        return root;
    });
}
