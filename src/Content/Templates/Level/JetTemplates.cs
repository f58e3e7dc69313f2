/*
 * Builds the scene nodes of traps that hurt by jets, falling poison, blows and swinging blades. A
 * factory method keeps its settings and returns a Template, whose lambda, given a world, makes a
 * root node, hangs pictures, particles and harm boxes under it, and adds the game script that runs
 * the trap. Where a trap moves by animation, its clips reach nodes by name paths such as
 * "HeadLeft/Glow" and call script methods by event name, so renaming a node or method means
 * changing the clip too. The two spouts share Spout, which must run before Finish links its parts
 * to the script; FlamePillar hands the Flame template to its script.
 */
using System.Numerics;
using Lanternfall.Content.Effects;
using Lanternfall.Engine.Animation;
using Lanternfall.Engine.Drawing;
using Lanternfall.Engine.Physics;
using Lanternfall.Engine.Scenes;
using Lanternfall.Game;
using Lanternfall.Game.Fx;
using Lanternfall.Game.Level;
using Tags = Lanternfall.Game.Hero.NinjaMovementScript.ZoneTags;

namespace Lanternfall.Content.Templates.Level;

/// <summary>Jets and animated traps: the fire and poison spouts, the poison fall, the spring spikes, the crusher, the flame pillar, the flame vent and the swinging axe.</summary>
public static class JetTemplates
{
    /// <summary>How far a spout's jet reaches from its mouth.</summary>
    public const float JetReach = 4.4f;

    /// <summary>Width of a spout's jet.</summary>
    public const float JetWidth = 1.1f;

    /// <summary>The mouth of a spout stands this high over its floor.</summary>
    public const float MouthHeight = 0.35f;

    /// <summary>The axe's pivot lies this far above the floor it sweeps (three cells).</summary>
    public const float AxeHeight = 6f;

    private static readonly Colour FireGlow = Colour.Hex("#ff8a30");
    private static readonly Colour PoisonGlow = Colour.Hex("#9cff4a");

    /// <summary>
    /// Speed times life gives a flame's travel: 8.5 × 0.32 is about 2.7 and 10.5 × 0.48 about 5.0
    /// units, on either side of JetReach at 4.4. The harm box has a fixed size and does not follow
    /// the particles, so a change of speed or life here should be weighed against JetReach. The end
    /// colours have alpha 00, so the fire thins out instead of vanishing at once.
    /// </summary>
    private static readonly LayerLook[] FireJet =
    [
        new("corpse/flame", 0) { Rate = 90, Life = new(0.32f, 0.48f), Speed = new(8.5f, 10.5f), Spread = 10, Size = new(1.6f, 2.4f), EndSize = 2.2f, Start = Colour.Hex("#fff0b0"), End = Colour.Hex("#ff402000"), Blend = Blend.Add, Area = new(0.2f, 0f), Order = 2 },
        new("fx/glow", 0) { Rate = 40, Life = new(0.25f, 0.4f), Speed = new(8f, 10f), Spread = 6, Size = new(0.7f, 1f), EndSize = 1.6f, Start = Colour.Hex("#ffd070c0"), End = Colour.Hex("#ff602000"), Blend = Blend.Add, Order = 1 },
        new("fx/smoke", 0) { Rate = 10, Life = new(0.7f, 1f), Speed = new(5f, 6.5f), Spread = 16, Size = new(0.6f, 0.9f), EndSize = 2.5f, Start = Colour.Hex("#3a2a3060"), End = Colour.Hex("#3a2a3000") },
    ];

    /// <summary>
    /// The drops travel between 9 × 0.38, about 3.4, and 11 × 0.5 = 5.5 units, close to the fire's
    /// range, because both jets get the same harm box from Spout. A drop still has some alpha when
    /// it dies, while the glow and smoke around it fade to nothing.
    /// </summary>
    private static readonly LayerLook[] PoisonJet =
    [
        new("fx/drop", 0) { Rate = 120, Life = new(0.38f, 0.5f), Speed = new(9f, 11f), Spread = 10, Size = new(2.2f, 3.2f), Align = true, Start = Colour.Hex("#d8ff80"), End = Colour.Hex("#4ab81860"), Area = new(0.25f, 0f), Order = 2 },
        new("fx/glow", 0) { Rate = 45, Life = new(0.3f, 0.45f), Speed = new(8f, 10f), Spread = 8, Size = new(0.9f, 1.3f), EndSize = 1.8f, Start = Colour.Hex("#9cff4ab0"), End = Colour.Hex("#3aa02000"), Blend = Blend.Add, Order = 1 },
        new("fx/smoke", 0) { Rate = 18, Life = new(0.6f, 1f), Speed = new(5f, 7f), Spread = 16, Size = new(0.7f, 1f), EndSize = 2.6f, Start = Colour.Hex("#7ae03a90"), End = Colour.Hex("#3a802000") },
    ];

    /// <summary>
    /// With no Rate, this is a single puff instead of a stream. Gravity brings the pebbles down
    /// again: one thrown straight up at 4 units a second stops rising after 4 / 20 = 0.2 seconds.
    /// </summary>
    private static readonly LayerLook[] SpringDust =
    [
        new("fx/dust", 10) { Life = new(0.4f, 0.7f), Speed = new(1f, 3f), Spread = 140, Size = new(1f, 1.6f), EndSize = 1.8f, Start = Colour.Hex("#c8b490c0"), End = Colour.Hex("#c8b49000"), Area = new(0.8f, 0f) },
        new("fx/pebble", 5) { Life = new(0.4f, 0.6f), Speed = new(2f, 4f), Spread = 100, Gravity = new(0, -20), Start = Colour.Hex("#8a7a6a"), End = Colour.Hex("#8a7a6a00"), Spin = new(-300, 300) },
    ];

    /// <summary>
    /// Direction 0 sends the fire along the node's right axis, so turning the node aims it. Flames
    /// travel from 8 × 0.28, about 2.2, to 10 × 0.4 = 4 units, around FlameReach at 3. The Duration
    /// of 0.6 goes with the 0.65 seconds after which Flame has its harm hidden; change them
    /// together.
    /// </summary>
    private static readonly LayerLook[] FlameBurst =
    [
        new("corpse/flame", 6) { Rate = 80, Duration = 0.6f, Life = new(0.28f, 0.4f), Direction = 0, Spread = 12, Speed = new(8f, 10f), Size = new(1.6f, 2.3f), EndSize = 2.4f, Start = Colour.Hex("#fff0b0"), End = Colour.Hex("#ff402000"), Blend = Blend.Add, Order = 2 },
        new("fx/glow", 3) { Rate = 30, Duration = 0.6f, Life = new(0.25f, 0.35f), Direction = 0, Spread = 8, Speed = new(7f, 9f), Size = new(0.8f, 1.1f), EndSize = 1.6f, Start = Colour.Hex("#ffb050b0"), End = Colour.Hex("#ff602000"), Blend = Blend.Add, Order = 1 },
    ];

    /// <summary>
    /// The Duration of 0.9 equals the time the vent's clip shows its harm, from 2.2 to 3.1 seconds,
    /// so fire and danger last alike. Flames rise 7 × 0.3 = 2.1 to 9 × 0.42, about 3.8 units,
    /// around VentReach at 3.4; the sparks may fly higher and have no harm box of their own.
    /// </summary>
    private static readonly LayerLook[] VentFire =
    [
        new("corpse/flame", 8) { Rate = 90, Duration = 0.9f, Life = new(0.3f, 0.42f), Speed = new(7f, 9f), Spread = 14, Size = new(1.8f, 2.6f), EndSize = 2.2f, Start = Colour.Hex("#fff0b0"), End = Colour.Hex("#ff402000"), Blend = Blend.Add, Area = new(0.4f, 0f), Order = 2 },
        new("fx/spark", 6) { Rate = 20, Duration = 0.9f, Life = new(0.4f, 0.7f), Speed = new(5f, 9f), Spread = 40, Align = true, Start = Colour.Hex("#ffe080"), End = Colour.Hex("#ff802000"), Blend = Blend.Add, Order = 3 },
    ];

    /// <summary>The turn that makes an upright trap face a way: up, down, left or right.</summary>
    public static float Turn(string facing) => facing switch
    {
        "down" => 180f,
        "left" => 90f,
        "right" => -90f,
        _ => 0f,
    };

    /// <summary>A fire spout set in a floor (or, turned, a ceiling or a wall): it roars upward for a jet, rests, and glows and sputters just before each jet.</summary>
    public static Template FireSpout(SpriteLibrary? sprites, float jet, float rest, float delay) => new("CotPhunLua", world =>
    {
        var root = Spout(world, sprites, "FireSpout", "traps/spout_fire", FireJet, Tags.Fire, FireGlow, "trap_fire_roar", out var burst, out var zone);
        var spout = root.Add<CotPhunLua>();
        spout.phunTime = jet;
        spout.nghiTime = rest;
        spout.delay = delay;
        // Finish comes after the script is added, since it needs both that script and the
        // SpoutWarning made in Spout.
        Finish(root, spout, burst, zone);
        return root;
    });

    /// <summary>A poison spout that sprays and rests for one length alike, starting with a jet or with a rest; given a lag, its poison follows the spray by that much.</summary>
    public static Template PoisonSpout(SpriteLibrary? sprites, float length, bool restFirst, float? lag) => new("CotPhunDocSole", world =>
    {
        var root = Spout(world, sprites, "PoisonSpout", "traps/spout_poison", PoisonJet, Tags.Poison, PoisonGlow, "trap_poison_hiss", out var burst, out var zone);
        CotPhunDocSole spout;
        // The pattern matches a lag of zero as well, so 0 still picks the delayed script and null
        // alone picks the plain one. The delayed script derives from the plain one, which lets the
        // lines below set up either through one variable.
        if (lag is { } l)
        {
            var fixedLag = root.Add<CotPhunDocSoleDelayFix>();
            fixedLag.Delay = l;
            spout = fixedLag;
        }
        else spout = root.Add<CotPhunDocSole>();
        // One length is set here, with no separate rest time as the fire spout has; it serves for
        // spray and rest alike.
        spout.phunTime = length;
        spout.PhunSau = restFirst;
        Finish(root, spout, burst, zone);
        return root;
    });

    /// <summary>
    /// Makes what the fire and poison spouts have in common: art, glow, jet, harm box and warning.
    /// The jet and the harm box are handed back through the out parameters because the script that
    /// drives them is added later by the caller. Until Finish has run, the warning has no spout to
    /// go by.
    /// </summary>
    private static Node Spout(World world, SpriteLibrary? sprites, string name, string art, LayerLook[] jet, string tag, Colour glowColour, string roar, out ParticleBurst burst, out Node zone)
    {
        var root = world.CreateNode(name);
        LevelArt.Picture(world, sprites, root, "Art", art, DrawBands.Props, order: 2);
        var glow = LevelArt.Picture(world, sprites, root, "Glow", "traps/glow", DrawBands.Effects, new Vector2(1.6f, 1.2f));
        glow.Node.LocalPosition = new Vector2(0, MouthHeight);
        glow.Blend = Blend.Add;
        // The glow starts unseen at alpha 0, while SpoutWarning below gets the picture together
        // with the full colour to light it with.
        glow.Tint = glowColour.WithAlpha(0);
        // Counting rate times longest life, the poison jet keeps about 60 + 20 + 18 = 98 particles
        // alive and the fire jet about 69, both under the 160 given here. Raising a rate or a life
        // uses up that room.
        burst = TrapParts.Particles(world, root, "Jet", jet, new Vector2(0, MouthHeight), most: 160);
        // The box starts at the mouth and not at the floor: its centre lies at 0.35 + 2.2 = 2.55,
        // so it spans heights 0.35 to 4.75. It turns with the root when the spout is set in a wall
        // or ceiling.
        zone = TrapParts.Harm(world, root, "Harm", tag, new Vector2(JetWidth, JetReach), new Vector2(0, MouthHeight + JetReach / 2)).Node;
        // Switched off at building, so that a spout that starts with a rest or a delay does no
        // harm before its script turns the zone on.
        zone.SetActive(false);
        var warning = root.Add<SpoutWarning>();
        warning.glow = glow;
        warning.colour = glowColour;
        warning.warn = TrapParts.Sound(world, root, "trap_sputter", volume: 0.7f);
        warning.roar = TrapParts.Sound(world, root, roar, loop: true, volume: 0.8f);
        return root;
    }

    /// <summary>
    /// Ties the parts made by Spout to the script, and the warning to that same script. The root
    /// must come from Spout: without a SpoutWarning on it, the last line fails on null.
    /// </summary>
    private static void Finish(Node root, Spout spout, ParticleBurst burst, Node zone)
    {
        spout.PhunPart = burst;
        spout.DocSat = zone;
        root.Get<SpoutWarning>()!.spout = spout;
    }

    /// <summary>A poison fall from a ceiling pipe down a column <paramref name="height"/> tall; anything solid within two units under the mouth makes it spill over there instead.</summary>
    public static Template PoisonFall(SpriteLibrary? sprites, float height) => new("CotPhunDoc", world =>
    {
        var root = world.CreateNode("PoisonFall");
        LevelArt.Picture(world, sprites, root, "Pipe", "traps/poison_pipe", DrawBands.Props, order: 2);
        const float mouth = -0.85f;
        // The mouth lies below the pipe's node, so the stream is shorter than the column. For a
        // height of 6 the length is 5.15 and the stream's centre is at -3.425, which makes it run
        // from -0.85 down to -6, the floor. The height must be more than 0.85 for the stream to
        // have a length.
        var length = height + mouth;
        var stream = world.CreateNode("Stream", root);
        stream.LocalPosition = new Vector2(0, mouth - length / 2);
        var art = LevelArt.Picture(world, sprites, stream, "Art", "traps/poison_stream", DrawBands.Props, new Vector2(0.6f, length), 1);
        art.Node.Add<Sway>().Reach = new Vector2(0.03f, 0f);
        TrapParts.Harm(world, stream, "Harm", Tags.Poison, new Vector2(0.5f, length), Vector2.Zero);
        // The life is fitted to the column: the fastest drop at 9 units a second, living length /
        // 9 seconds, covers just the length and does not pass through the floor. The with
        // expression makes a copy, so falls of other heights keep the shared look unchanged.
        var drops = PoisonDrops with { Life = new Vector2(length / 10f, length / 9f) };
        // At 24 drops a second and a life of up to length / 9, a stream 22.5 units long reaches
        // the 60 given here; a taller fall would need a higher figure.
        TrapParts.Particles(world, stream, "Drops", [drops], new Vector2(0, length / 2), most: 60).Node.Add<PlayOnStart>();
        TrapParts.Particles(world, stream, "Splash", PoisonSplash, new Vector2(0, -length / 2 + 0.1f), most: 60).Node.Add<PlayOnStart>();
        // Stream and spill are both built switched on, each with its own harm box; choosing
        // between them is left to the CotPhunDoc script, which is given both.
        var spill = world.CreateNode("Spill", root);
        spill.LocalPosition = new Vector2(0, mouth - 0.2f);
        LevelArt.Picture(world, sprites, spill, "Art", "traps/poison_spill", DrawBands.Props, new Vector2(2.2f, 0.8f), 3).Node.LocalPosition = new Vector2(0, -0.5f);
        TrapParts.Harm(world, spill, "Harm", Tags.Poison, new Vector2(2f, 0.7f), new Vector2(0, -0.2f));
        var mouthPoint = world.CreateNode("Mouth", root);
        // Marks the lower end of the stretch to be searched for an obstacle, 2.05 units under the
        // mouth. Together with the ground mask below, it tells the script where to look and what
        // counts as solid.
        mouthPoint.LocalPosition = new Vector2(0, mouth - 2.05f);
        var fall = root.Add<CotPhunDoc>();
        fall.DocRoi = stream;
        fall.DocTran = spill;
        fall.Trigger = mouthPoint;
        fall.layer = Layers.GroundMask;
        return root;
    });

    /// <summary>
    /// Life is left out on purpose of the fall's height: PoisonFall fills it in from the stream's
    /// length. Direction -90 points the drops downward.
    /// </summary>
    private static readonly LayerLook PoisonDrops = new("fx/drop", 0) { Rate = 24, Direction = -90, Spread = 2, Speed = new(8f, 9f), Size = new(1.4f, 2f), Align = true, Area = new(0.12f, 0f), Start = Colour.Hex("#f0ffc0"), End = Colour.Hex("#8cff3a80"), Order = 2 };

    private static readonly LayerLook[] PoisonSplash =
    [
        new("fx/drop", 0) { Rate = 30, Life = new(0.3f, 0.5f), Speed = new(2f, 4f), Spread = 120, Gravity = new(0, -14), Align = true, Start = Colour.Hex("#c8ff70"), End = Colour.Hex("#4ab81800") },
    ];

    /// <summary>Spring spikes under a grate: stepping on it makes them rattle and throw dust, and a moment later they shoot up.</summary>
    public static Template SpringSpikes(SpriteLibrary? sprites, float width) => new("Trap1", world =>
    {
        var root = world.CreateNode("SpringSpikes");
        root.Layer = Layers.Trigger;
        LevelArt.Zone(root, new Vector2(width, 1.2f), new Vector2(0, 0.6f));
        // One picture covers a cell of 2 units, set from the left edge inward: a width of 6 gives
        // three pictures at -2, 0 and 2. The width should be a multiple of 2, or the row will not
        // match the zone and the harm box, which use the exact width.
        var n = (int)MathF.Round(width / 2f);
        for (var i = 0; i < n; i++)
            LevelArt.Picture(world, sprites, root, $"Grate{i}", "traps/grate", DrawBands.GroundDressing + 1).Node.LocalPosition = new Vector2(-width / 2 + 1 + 2 * i, 0);
        var spikes = world.CreateNode("Spikes", root);
        spikes.LocalPosition = new Vector2(0, SpikesDown);
        for (var i = 0; i < n; i++)
            LevelArt.Picture(world, sprites, spikes, $"Art{i}", "traps/spikes", LevelArt.BehindGround).Node.LocalPosition = new Vector2(-width / 2 + 1 + 2 * i, 0);
        // The harm stops short of the tips, so the rattle that shows them is still safe.
        TrapParts.Harm(world, spikes, "Harm", Tags.Trap2, new Vector2(width - 0.3f, 0.6f), new Vector2(0, 0.37f));
        var dust = TrapParts.Particles(world, root, "Dust", SpringDust, Vector2.Zero);
        var dustPoint = world.CreateNode("DustPoint", root);
        dustPoint.LocalPosition = new Vector2(0, 0.1f);
        var anim = root.Add<Animator>();
        // The harm box tops out 0.67 above the Spikes node. At the highest point of the rattle,
        // -0.95 + 0.17 = -0.78, its top is at -0.11, still under the floor; between 0.4 and 0.48
        // seconds it shoots up to 0.67. Raising the rattle by more than 0.11 would make the
        // warning itself hurt. The spikes are down again at 1.6, and the clip returns to "set"
        // without a condition once it has played out.
        anim.Controller = new Controller("SpringSpikes")
            .Param(TrapNames.Action, ParameterKind.Trigger)
            .Add(new Clip("set", 0.5f, loop: false).At(0, p => p.Move("Spikes", 0, SpikesDown)))
            .Add(new Clip("spring", 1.8f, loop: false)
                .At(0, p => p.Move("Spikes", 0, SpikesDown), Ease.Out)
                .At(0.08f, p => p.Move("Spikes", 0.05f, SpikesDown + 0.17f), Ease.Smooth)
                .At(0.18f, p => p.Move("Spikes", -0.05f, SpikesDown + 0.05f))
                .At(0.28f, p => p.Move("Spikes", 0.04f, SpikesDown + 0.17f))
                .At(0.4f, p => p.Move("Spikes", 0, SpikesDown + 0.1f), Ease.In)
                .At(0.48f, p => p.Move("Spikes", 0, 0f), Ease.Out)
                .At(1.2f, p => p.Move("Spikes", 0, 0f), Ease.Smooth)
                .At(1.6f, p => p.Move("Spikes", 0, SpikesDown))
                .Event(0f, nameof(Trap1.PlaySoundTrap1))
                .Event(0.48f, nameof(Trap1.PlayDust)))
            .Go("set", "spring", 0f, -1, new Condition(TrapNames.Action, Test.IsTrue))
            .Go("spring", "set", 0f, 1f);
        var trap = root.Add<Trap1>();
        trap.Trap1Sound = TrapParts.Sound(world, root, "trap_spring");
        trap.Dust = dust;
        trap.vec3 = dustPoint;
        return root;
    });

    /// <summary>Where the spring spikes rest: their tips just under the floor.</summary>
    private const float SpikesDown = -0.95f;

    /// <summary>A crusher hanging from a ceiling over a column <paramref name="height"/> tall: it shivers and lifts, then slams down to the floor, and grinds while the hero is near.</summary>
    public static Template Crusher(SpriteLibrary? sprites, float height) => new("Trap3", world =>
    {
        var root = world.CreateNode("Crusher");
        var up = -CrusherRaised;
        // Both ends are measured downward from the ceiling, so the height must be more than
        // CrusherRaised for the head to have a way to fall.
        var down = -height;
        var head = world.CreateNode("Head", root);
        head.LocalPosition = new Vector2(0, up);
        LevelArt.Picture(world, sprites, head, "Art", "traps/crusher", DrawBands.Props, order: 2);
        // The chain hangs on the head and travels with it, so it must still reach the ceiling when
        // the head is on the floor. A height of 10 gives 3 + 1 = 4 links, spaced 4 units apart;
        // what sticks out above the ceiling is drawn behind the ground.
        var links = (int)MathF.Ceiling(height / 4f) + 1;
        for (var i = 0; i < links; i++)
            LevelArt.Picture(world, sprites, head, $"Chain{i}", "traps/crusher_chain", LevelArt.BehindGround).Node.LocalPosition = new Vector2(0, 1.45f + 4f * (i + 1));
        // Unlike the other harm boxes here, this one is a solid and not a trigger, so the head
        // also blocks the way.
        TrapParts.Harm(world, head, "Harm", Tags.Trap, new Vector2(1.5f, 1.5f), new Vector2(0, 0.78f), trigger: false);
        var anim = root.Add<Animator>();
        // The shiver from 1.2 to 1.62 seconds is the warning; the slam then takes 0.12 seconds.
        // With a height of 10 the head drops from -1.9 to -10 in that time, lies still until 2.0
        // and is back up at 2.4. The first and last keys hold the same place, so the loop has no
        // jump.
        anim.Controller = new Controller("Crusher")
            .Add(new Clip("pound", 2.4f, loop: true)
                .At(0, p => p.Move("Head", 0, up).Turn("Head", 0))
                .At(1.2f, p => p.Move("Head", 0, up).Turn("Head", 0), Ease.Linear)
                .At(1.3f, p => p.Move("Head", 0.05f, up + 0.1f).Turn("Head", 2))
                .At(1.4f, p => p.Move("Head", -0.05f, up + 0.05f).Turn("Head", -2))
                .At(1.5f, p => p.Move("Head", 0.05f, up + 0.2f).Turn("Head", 2), Ease.In)
                .At(1.62f, p => p.Move("Head", 0, up + 0.3f).Turn("Head", 0), Ease.In)
                .At(1.74f, p => p.Move("Head", 0, down), Ease.Step)
                .At(2.0f, p => p.Move("Head", 0, down), Ease.Smooth)
                .At(2.4f, p => p.Move("Head", 0, up)));
        root.Add<Trap3>().trap3AudioSource = TrapParts.Sound(world, root, "trap_crusher", loop: true, volume: 0.7f);
        return root;
    });

    /// <summary>The crusher's head rests this far under its ceiling.</summary>
    public const float CrusherRaised = 2.2f;

    /// <summary>A flame copy: a short tongue of fire along its right axis that burns while it is thrown, then goes.</summary>
    public static Template Flame(SpriteLibrary? sprites) => new("TiaLua", world =>
    {
        var root = world.CreateNode("Flame");
        TrapParts.Particles(world, root, "Fire", FlameBurst, Vector2.Zero).Node.Add<PlayOnStart>();
        // It burns from the pillar's face, so that hugging the pillar under its head is no shelter.
        var harm = TrapParts.Harm(world, root, "Harm", Tags.Fire, new Vector2(FlameReach + FlameBack, 0.9f), new Vector2((FlameReach - FlameBack) / 2, 0)).Node;
        // Hides the harm just after the 0.6 seconds of fire, so that the last fading flames do not
        // leave a box behind that hurts.
        harm.Add<HideObj>().TimeToHide = 0.65f;
        root.Add<AutoDestruc>();
        return root;
    });

    /// <summary>How far a flame of the flame pillar reaches.</summary>
    public const float FlameReach = 3f;

    /// <summary>From a dragon's mouth back to its pillar's face.</summary>
    private const float FlameBack = 0.95f;

    /// <summary>A stone pillar with a dragon head each way: their eyes and mouths glow up, then both breathe fire to the sides.</summary>
    public static Template FlamePillar(SpriteLibrary? sprites) => new("Trap6", world =>
    {
        var root = world.CreateNode("FlamePillar");
        LevelArt.Solid(world, root, "Pillar", new Vector2(0.8f, 2f), new Vector2(0, 1f));
        LevelArt.Picture(world, sprites, root, "Post", "traps/pillar", DrawBands.Props);
        var points = new Node[2];
        for (var i = 0; i < 2; i++)
        {
            var side = i == 0 ? 1f : -1f;
            var head = world.CreateNode(i == 0 ? "HeadRight" : "HeadLeft", root);
            head.LocalPosition = new Vector2(0.2f * side, 1.3f);
            head.LocalScale = new Vector2(side, 1);
            LevelArt.Picture(world, sprites, head, "Art", "traps/flame_head", DrawBands.Props, order: 3);
            var glow = LevelArt.Picture(world, sprites, head, "Glow", "traps/glow", DrawBands.Effects, new Vector2(1.2f, 1f));
            glow.Node.LocalPosition = new Vector2(1.3f, -0.05f);
            glow.Blend = Blend.Add;
            glow.Tint = FireGlow;
            points[i] = world.CreateNode("Mouth", head);
            points[i].LocalPosition = new Vector2(1.35f, -0.05f);
            // The mirrored scale turns the left head's picture, but a flame burns along its right
            // axis, so the left mouth is also given a half turn to aim it left.
            points[i].Rotation = i == 0 ? 0f : 180f;
        }
        var anim = root.Add<Animator>();
        var breathe = new Clip("breathe", 3f, loop: true);
        // The keys place a head outright and do not add to where it stands, so the ±0.2 and 1.3 of
        // its building are repeated here and must change with it. A head draws in to 0.12 as its
        // glow fills, then thrusts out to 0.28. At changes the clip in place, which lets the loop
        // add both heads to one clip.
        foreach (var h in new[] { "HeadRight", "HeadLeft" })
            breathe.At(0, p => p.Fade($"{h}/Glow", 0).Move(h, h == "HeadRight" ? 0.2f : -0.2f, 1.3f))
                .At(1.6f, p => p.Fade($"{h}/Glow", 0.1f).Move(h, h == "HeadRight" ? 0.2f : -0.2f, 1.3f), Ease.In)
                .At(2.15f, p => p.Fade($"{h}/Glow", 1f).Move(h, h == "HeadRight" ? 0.12f : -0.12f, 1.32f), Ease.Out)
                .At(2.3f, p => p.Fade($"{h}/Glow", 1f).Move(h, h == "HeadRight" ? 0.28f : -0.28f, 1.3f))
                .At(2.9f, p => p.Fade($"{h}/Glow", 0f).Move(h, h == "HeadRight" ? 0.2f : -0.2f, 1.3f));
        // Set outside the loop, so the event comes once a round and not once a head. At 2.2 it
        // falls between the drawing in at 2.15 and the full thrust at 2.3.
        breathe.Event(2.2f, nameof(Trap6.Trap6PlaySound));
        anim.Controller = new Controller("FlamePillar").Add(breathe);
        var trap = root.Add<Trap6>();
        trap.trap6AudioSource = TrapParts.Sound(world, root, "trap_flame");
        // This passes the template and not a built node, so the script can make fresh flames at
        // the two mouths; a flame carries its own AutoDestruc.
        trap.TiaLua = Flame(sprites);
        trap.vec3 = points;
        return root;
    });

    /// <summary>A brazier grate in the floor: its coals glow up, then a column of fire roars up out of it.</summary>
    public static Template FlameVent(SpriteLibrary? sprites) => new("Trap7", world =>
    {
        var root = world.CreateNode("FlameVent");
        LevelArt.Picture(world, sprites, root, "Art", "traps/brazier", DrawBands.GroundDressing + 1);
        var glow = LevelArt.Picture(world, sprites, root, "Glow", "traps/glow", DrawBands.Effects, new Vector2(2.4f, 1.4f));
        glow.Node.LocalPosition = new Vector2(0, 0.25f);
        glow.Blend = Blend.Add;
        glow.Tint = FireGlow;
        var up = world.CreateNode("Up", root);
        up.LocalPosition = new Vector2(0, 0.1f);
        var fire = TrapParts.Particles(world, root, "Fire", VentFire, new Vector2(0, 0.1f));
        var harm = TrapParts.Harm(world, root, "Fire", Tags.Fire, new Vector2(1.3f, VentReach), new Vector2(0, VentReach / 2 + 0.1f)).Node;
        // The particle node beside it is named "Fire" too, and the clip below shows and hides this
        // box by the path "Harm"; without the new name that path would not find it.
        harm.Name = "Harm";
        harm.SetActive(false);
        var anim = root.Add<Animator>();
        // The coals brighten from 0.2 to full between 1.5 and 2.2 seconds as a warning. At 2.2 the
        // harm is switched on and the sound event comes at the same moment; at 3.1 the harm goes
        // off while the glow still fades. The closing glow of 0.15 matches the first key, so the
        // loop joins smoothly.
        anim.Controller = new Controller("FlameVent").Add(new Clip("burn", 3.2f, loop: true)
            .At(0, p => p.Fade("Glow", 0.15f).Show("Harm", false))
            .At(1.5f, p => p.Fade("Glow", 0.2f), Ease.In)
            .At(2.2f, p => p.Fade("Glow", 1f).Show("Harm", true))
            .At(3.1f, p => p.Fade("Glow", 0.5f).Show("Harm", false))
            .At(3.2f, p => p.Fade("Glow", 0.15f))
            .Event(2.2f, nameof(Trap7.Trap7PlaySound)));
        var trap = root.Add<Trap7>();
        trap.trap7AudioSource = TrapParts.Sound(world, root, "trap_flame");
        trap.TiaLua = fire;
        trap.Up = up;
        return root;
    });

    /// <summary>How high the flame vent's fire reaches.</summary>
    public const float VentReach = 3.4f;

    /// <summary>An axe hanging from a ceiling that, after its wait, swings from side to side across the three cells below it.</summary>
    public static Template Axe(SpriteLibrary? sprites, float delay, float speed) => new("RiuNgang", world =>
    {
        var root = world.CreateNode("Axe");
        var arm = world.CreateNode("Arm", root);
        var art = LevelArt.Picture(world, sprites, arm, "Art", "traps/axe", DrawBands.Props, order: 1);
        art.Node.LocalPosition = new Vector2(0, -0.55f);
        LevelArt.Picture(world, sprites, root, "Mount", "traps/axe_mount", DrawBands.Props, order: 2);
        // The box hangs on the arm and swings with it. With the arm upright it spans 3.6 to 4.5
        // units below the pivot, so its lower edge passes 1.5 above the floor when the pivot
        // stands at AxeHeight.
        TrapParts.Harm(world, arm, "Harm", Tags.Trap2, new Vector2(1.8f, 0.9f), new Vector2(0, -4.05f));
        var anim = root.Add<Animator>();
        // The waiting pose and the first key of the swing share the turn of 58, so the axe starts
        // without a jerk. A full swing there and back takes 1.4 seconds at normal speed. At 58
        // degrees the blade's centre is 4.05 × sin 58°, about 3.4 units, to the side, which is how
        // it crosses three cells of 2 units.
        anim.Controller = new Controller("Axe")
            .Param(TrapNames.Action, ParameterKind.Trigger)
            .Add(new Clip("still", 0.5f, loop: false).At(0, p => p.Turn("Arm", 58)))
            .Add(new Clip("swing", 1.4f, loop: true)
                .At(0, p => p.Turn("Arm", 58))
                .At(0.7f, p => p.Turn("Arm", -58))
                .At(1.4f, p => p.Turn("Arm", 58)))
            .Go("still", "swing", 0f, -1, new Condition(TrapNames.Action, Test.IsTrue));
        var axe = root.Add<RiuNgang>();
        axe.anim = anim;
        axe.delay = delay;
        axe.speedAnimtion = speed;
        return root;
    });
}
