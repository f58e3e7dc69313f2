using System.Numerics;
using Lanternfall.Content.Sounds;
using Lanternfall.Engine.Animation;
using Lanternfall.Engine.Drawing;
using Lanternfall.Engine.Physics;
using Lanternfall.Engine.Scenes;
using Lanternfall.Engine.Sound;
using Lanternfall.Game;
using Lanternfall.Game.Level.Plants;

namespace Lanternfall.Content.Templates.Level;

/// <summary>The turret plants and their poison seed, with their art, clips, sounds and tuning.</summary>
public static class PlantTemplates
{
    /// <summary>A seed weighs this little, so one that strikes the hero does not shove him.</summary>
    public const float SeedMass = 0.05f;

    /// <summary>A seed falls under this share of the world's gravity: between what the wall plant's aim assumes facing left and facing right.</summary>
    public const float SeedGravity = 1f / 3f;

    /// <summary>Radius of a seed's body, as drawn.</summary>
    public const float SeedRadius = 0.17f;

    /// <summary>Radius of a seed's poison burst.</summary>
    public const float BurstRadius = 3f;

    /// <summary>The ground plant's spray winds up this long before the seeds leave: its tell.</summary>
    public const float SprayWindUp = 0.5f;

    /// <summary>The wall plant rears back this long before it spits: its tell.</summary>
    public const float ThrowWindUp = 0.5f;

    /// <summary>The plants' figures are drawn this much larger than their parts' art, to stand near the hero's height.</summary>
    public const float FigureScale = 1.25f;

    /// <summary>Height of the ground plant's mouth above its feet.</summary>
    public const float MouthHeight = 1.52f * FigureScale;

    /// <summary>How far the wall plant's mouth, inside its gaping pod, stands out from its wall.</summary>
    public const float MouthReach = 1.75f * FigureScale;

    /// <summary>The ground plant's seeds leave between these directions, degrees: a fountain over it.</summary>
    public const float SprayLeast = 55f, SprayMost = 125f;

    /// <summary>The ground plant's push on a seed, least and most: from 6.4 to 11.2 units a second at the seed's mass.</summary>
    public const float PushLeast = 16f, PushMost = 28f;

    /// <summary>What a seed's aim and its body meet: ground and the hero, also while he dashes or is disguised.</summary>
    public static int SeedMask => (1 << Layers.Ground) | (1 << Layers.Hero) | (1 << Layers.Dashing);

    private static readonly Colour Acid = Colour.Hex("#b8ff5a");

    private static SoundLibrary Sounds(World world) => world.GetService<SoundLibrary>() ?? SoundLibrary.Shared;

    /// <summary>The poison seed: a dark pod with a bright rim and a faint glow, bursting at its first touch.</summary>
    public static Template Seed { get; } = new("HatCayDo", world =>
    {
        var root = world.CreateNode("HatCayDo");
        root.Layer = Layers.Hazard;
        var body = root.Add<Body>();
        body.Mass = SeedMass;
        body.GravityScale = SeedGravity;
        root.Add<CircleCollider>().Radius = SeedRadius;
        var sprites = world.GetService<SpriteLibrary>();
        var glow = LevelArt.Picture(world, sprites, root, "Glow", "fx/glow", DrawBands.Effects, new Vector2(0.9f, 0.9f));
        glow.Blend = Blend.Add;
        glow.Tint = Acid.WithAlpha(0.55f);
        LevelArt.Picture(world, sprites, root, "Art", "plants/seed", DrawBands.Actors, new Vector2(2 * SeedRadius + 0.06f, 2 * SeedRadius + 0.06f), 40);
        root.Add<HatCayDo>().ExplorRadius = BurstRadius;
        return root;
    });

    /// <summary>The ground plant standing on its position: a plum bulb in a rosette of leaves whose petals part on a glowing maw; it swells, shivers and glows before each spray.</summary>
    public static Template GroundPlant(SpriteLibrary? sprites, float range, float every, float firstDelay, float stun, int hp, int seeds) => new("CayDuoiDat", world =>
    {
        var root = world.CreateNode("CayDuoiDat");
        root.Tag = "Wood";
        root.Layer = Layers.Hazard;
        // What a shuriken strikes: the bulb, as drawn.
        LevelArt.Zone(root, new Vector2(1.2f, 1.6f) * FigureScale, new Vector2(0, 0.95f) * FigureScale);
        var figure = world.CreateNode("Figure", root);
        figure.LocalScale = new Vector2(FigureScale, FigureScale);
        LevelArt.Picture(world, sprites, figure, "Leaves", "plants/ground_leaves", DrawBands.Props, new Vector2(2.4f, 1.2f), 2);
        var bulbBody = world.CreateNode("Body", figure);
        bulbBody.LocalPosition = new Vector2(0, 0.22f);
        LevelArt.Picture(world, sprites, bulbBody, "Bulb", "plants/ground_bulb", DrawBands.Props, new Vector2(1.4f, 1.6f), 4);
        var maw = LevelArt.Picture(world, sprites, bulbBody, "Maw", "plants/ground_maw", DrawBands.Props, new Vector2(0.7f, 0.38f), 5);
        maw.Node.LocalPosition = new Vector2(0, 1.3f);
        var lidL = LevelArt.Picture(world, sprites, bulbBody, "LidL", "plants/ground_lid", DrawBands.Props, new Vector2(0.6f, 0.58f), 6);
        lidL.Node.LocalPosition = new Vector2(-0.34f, 1.28f);
        var lidR = LevelArt.Picture(world, sprites, bulbBody, "LidR", "plants/ground_lid", DrawBands.Props, new Vector2(0.6f, 0.58f), 7);
        lidR.Node.LocalPosition = new Vector2(0.34f, 1.28f);
        lidR.Node.LocalScale = new Vector2(-1, 1);
        var glow = LevelArt.Picture(world, sprites, bulbBody, "Glow", "fx/glow", DrawBands.Effects, new Vector2(2.6f, 2.6f));
        glow.Node.LocalPosition = new Vector2(0, 1f);
        glow.Blend = Blend.Add;
        glow.Tint = Acid.WithAlpha(0);
        var mouth = world.CreateNode("firePoint", root);
        mouth.LocalPosition = new Vector2(0, MouthHeight);

        var anim = figure.Add<Animator>();
        anim.Controller = GroundController();
        var plant = root.Add<CayDuoiDat>();
        plant.anim = anim;
        plant.phamVi = range;
        plant.timeToFire = every;
        plant.firstDelay = firstDelay;
        plant.timeToStun = stun;
        plant.hp = hp;
        plant.soHat = seeds;
        plant.hatDoc = Seed;
        plant.firePoint = mouth;
        plant.minAngle = SprayLeast;
        plant.maxAngle = SprayMost;
        plant.minForce = PushLeast;
        plant.maxForce = PushMost;
        figure.Add<CayDuoiDatAnim>().cayScript = plant;
        Voice(world, figure);
        return root;
    });

    /// <summary>The wall plant on a wall face at its position, facing left (the wall on its right) or right: a woody knot with a spiny neck and a toothed pod that gapes, rears back glowing and spits; its zone runs <paramref name="reach"/> units out from the wall.</summary>
    public static Template WallPlant(SpriteLibrary? sprites, bool facesLeft, float reach, float every, float firstDelay, int hp, float angle) => new("CayTrenTuong", world =>
    {
        var side = facesLeft ? -1f : 1f;
        var root = world.CreateNode("CayTrenTuong");
        root.Tag = "Enemy";
        root.Layer = Layers.Enemy;
        // What blades and shurikens strike: the knot on the wall, and the neck and head out from it.
        LevelArt.Zone(root, new Vector2(0.6f, 1.3f) * FigureScale, new Vector2(side * 0.3f, 0) * FigureScale);
        LevelArt.Zone(root, new Vector2(1.6f, 0.75f) * FigureScale, new Vector2(side * 1.3f, 0.05f) * FigureScale);
        var figure = world.CreateNode("Figure", root);
        figure.LocalScale = new Vector2(side * FigureScale, FigureScale);
        var knot = LevelArt.Picture(world, sprites, figure, "Knot", "plants/wall_root", DrawBands.Props, new Vector2(0.76f, 1.6f), 2);
        var wilt = world.CreateNode("Wilt", figure);
        wilt.LocalPosition = new Vector2(0.42f, 0);
        var neck = LevelArt.Picture(world, sprites, wilt, "Neck", "plants/wall_neck", DrawBands.Props, new Vector2(0.8f, 0.41f), 3);
        var head = world.CreateNode("Head", wilt);
        head.LocalPosition = new Vector2(0.72f, 0.04f);
        var maw = LevelArt.Picture(world, sprites, head, "Maw", "plants/wall_maw", DrawBands.Props, new Vector2(0.9f, 0.36f), 4);
        maw.Node.LocalPosition = new Vector2(0.05f, 0);
        var lower = LevelArt.Picture(world, sprites, head, "JawBottom", "plants/wall_jaw_bottom", DrawBands.Props, new Vector2(1f, 0.38f), 5);
        var upper = LevelArt.Picture(world, sprites, head, "JawTop", "plants/wall_jaw_top", DrawBands.Props, new Vector2(1f, 0.48f), 6);
        var glow = LevelArt.Picture(world, sprites, head, "Glow", "fx/glow", DrawBands.Effects, new Vector2(2f, 1.6f));
        glow.Node.LocalPosition = new Vector2(0.55f, 0);
        glow.Blend = Blend.Add;
        glow.Tint = Acid.WithAlpha(0);
        var mouth = world.CreateNode("startPoint", root);
        mouth.LocalPosition = new Vector2(side * MouthReach, 0.05f);
        var limit = world.CreateNode("outL", root);
        limit.LocalPosition = new Vector2(side * reach, 0);

        var anim = figure.Add<Animator>();
        anim.Controller = WallController();
        var plant = root.Add<CayTrenTuong>();
        plant.anim = anim;
        plant.nhinTrai = facesLeft;
        plant.startPoint = mouth;
        plant.outL = limit;
        plant.nemDelay = every;
        plant.firstDelay = firstDelay;
        plant.hp = hp;
        plant.gocban = angle;
        plant.quaBom = Seed;
        plant.aimLayers = SeedMask;
        figure.Add<CayTrenTuongAnim>().cayScript = plant;
        Voice(world, figure);
        var wither = root.Add<PlantWither>();
        wither.plant = plant;
        wither.wilt = wilt;
        wither.pictures = [knot, neck, maw, lower, upper];
        return root;
    });

    private static void Voice(World world, Node figure)
    {
        var voice = figure.Add<PlantVoice>();
        voice.voice = figure.Add<SoundSource>();
        var sounds = Sounds(world);
        voice.open = sounds.Clip("PlantOpen");
        voice.charge = sounds.Clip("PlantCharge");
        voice.spit = sounds.Clip("PlantSpit");
        voice.close = sounds.Clip("PlantClose");
    }

    /// <summary>The plants' states.</summary>
    public static class States
    {
        /// <summary>Shut, breathing slowly.</summary>
        public const string Closed = "closed";
        /// <summary>Parting its petals or jaws.</summary>
        public const string Opening = "opening";
        /// <summary>Open, swaying, its maw aglow.</summary>
        public const string Open = "open";
        /// <summary>The ground plant's spray, or the wall plant's throw.</summary>
        public const string Spit = "spit";
        /// <summary>Shutting.</summary>
        public const string Closing = "closing";
    }

    private const float LidOpen = 52f;

    private static Controller GroundController()
    {
        var closed = new Clip(States.Closed, 2.4f, true);
        closed.At(0, k => k.Turn("Body/LidL", 0).Turn("Body/LidR", 0).Fade("Body/Maw", 0).Scale("Body", 1, 1).Fade("Body/Glow", 0))
            .At(1.2f, k => k.Scale("Body", 1.03f, 0.98f))
            .At(2.4f, k => k.Scale("Body", 1, 1));
        var opening = new Clip(States.Opening, 0.35f, false);
        opening.At(0, k => k.Turn("Body/LidL", 0).Turn("Body/LidR", 0).Fade("Body/Maw", 0), Ease.Out)
            .At(0.35f, k => k.Turn("Body/LidL", LidOpen).Turn("Body/LidR", -LidOpen).Fade("Body/Maw", 1));
        opening.Event(0, nameof(PlantVoice.SayOpen));
        var open = new Clip(States.Open, 1.6f, true);
        open.At(0, k => k.Turn("Body/LidL", LidOpen).Turn("Body/LidR", -LidOpen).Fade("Body/Maw", 1).Turn("Body", 0).Scale("Body", 1, 1).Fade("Body/Glow", 0.1f))
            .At(0.8f, k => k.Turn("Body/LidL", LidOpen - 6).Turn("Body/LidR", -LidOpen + 6).Fade("Body/Maw", 0.75f).Turn("Body", 2).Fade("Body/Glow", 0.2f))
            .At(1.6f, k => k.Turn("Body/LidL", LidOpen).Turn("Body/LidR", -LidOpen).Fade("Body/Maw", 1).Turn("Body", 0).Fade("Body/Glow", 0.1f));

        // Swells and shivers with a rising glow, then squeezes the seeds out with its petals flung wide.
        var spray = new Clip(States.Spit, 0.95f, false);
        spray.At(0, k => k.Scale("Body", 1, 1).Turn("Body", 0).Fade("Body/Glow", 0.1f).Turn("Body/LidL", LidOpen).Turn("Body/LidR", -LidOpen), Ease.In);
        for (var i = 1; i <= 4; i++)
        {
            var t = SprayWindUp * i / 5f;
            var swell = 1f + 0.13f * i / 4f;
            spray.At(t, k => k.Scale("Body", swell, swell * 1.02f).Turn("Body", i % 2 == 0 ? 3f : -3f).Fade("Body/Glow", 0.2f * i), Ease.Linear);
        }
        spray.At(SprayWindUp, k => k.Scale("Body", 1.15f, 1.16f).Turn("Body", 0).Fade("Body/Glow", 1f).Turn("Body/LidL", LidOpen - 10).Turn("Body/LidR", -LidOpen + 10), Ease.Out)
            .At(SprayWindUp + 0.08f, k => k.Scale("Body", 0.88f, 0.86f).Turn("Body/LidL", LidOpen + 22).Turn("Body/LidR", -LidOpen - 22).Fade("Body/Glow", 0.8f), Ease.Smooth)
            .At(0.95f, k => k.Scale("Body", 1, 1).Turn("Body/LidL", LidOpen).Turn("Body/LidR", -LidOpen).Fade("Body/Glow", 0.1f));
        spray.Event(0, nameof(PlantVoice.SayCharge));
        spray.Event(SprayWindUp, PlantNames.BanHat);
        spray.Event(SprayWindUp, nameof(PlantVoice.SaySpit));
        var closing = new Clip(States.Closing, 0.3f, false);
        closing.At(0, k => k.Turn("Body/LidL", LidOpen).Turn("Body/LidR", -LidOpen).Fade("Body/Maw", 1).Fade("Body/Glow", 0).Scale("Body", 1, 1), Ease.In)
            .At(0.3f, k => k.Turn("Body/LidL", 0).Turn("Body/LidR", 0).Fade("Body/Maw", 0));
        closing.Event(0.25f, nameof(PlantVoice.SayClose));
        return Machine("CayDuoiDat", PlantNames.Attack, closed, opening, open, spray, closing);
    }

    private const float JawTop = 28f, JawBottom = -22f;

    private static Controller WallController()
    {
        const string top = "Wilt/Head/JawTop", bottom = "Wilt/Head/JawBottom", maw = "Wilt/Head/Maw", glow = "Wilt/Head/Glow", head = "Wilt/Head";
        var closed = new Clip(States.Closed, 2.4f, true);
        closed.At(0, k => k.Turn(top, 0).Turn(bottom, 0).Fade(maw, 0).Fade(glow, 0).Turn(head, 0).Move(head, 0.72f, 0.04f))
            .At(1.2f, k => k.Turn(head, 4))
            .At(2.4f, k => k.Turn(head, 0));
        var opening = new Clip(States.Opening, 0.35f, false);
        opening.At(0, k => k.Turn(top, 0).Turn(bottom, 0).Fade(maw, 0), Ease.Out)
            .At(0.35f, k => k.Turn(top, JawTop).Turn(bottom, JawBottom).Fade(maw, 1));
        opening.Event(0, nameof(PlantVoice.SayOpen));
        var open = new Clip(States.Open, 1.4f, true);
        open.At(0, k => k.Turn(top, JawTop).Turn(bottom, JawBottom).Fade(maw, 1).Turn(head, 0).Move(head, 0.72f, 0.04f).Fade(glow, 0.1f))
            .At(0.7f, k => k.Turn(top, JawTop - 5).Turn(bottom, JawBottom + 4).Fade(maw, 0.75f).Turn(head, -4).Fade(glow, 0.2f))
            .At(1.4f, k => k.Turn(top, JawTop).Turn(bottom, JawBottom).Fade(maw, 1).Turn(head, 0).Fade(glow, 0.1f));

        // Rears back gaping, its throat glowing brighter, then snaps forward and spits.
        var spit = new Clip(States.Spit, 0.9f, false);
        spit.At(0, k => k.Turn(top, JawTop).Turn(bottom, JawBottom).Move(head, 0.72f, 0.04f).Turn(head, 0).Fade(glow, 0.1f), Ease.In)
            .At(ThrowWindUp * 0.5f, k => k.Turn(head, 8).Move(head, 0.6f, 0.08f).Fade(glow, 0.5f), Ease.Linear)
            .At(ThrowWindUp, k => k.Turn(top, JawTop + 14).Turn(bottom, JawBottom - 12).Move(head, 0.5f, 0.1f).Turn(head, 14).Fade(glow, 1f), Ease.Out)
            .At(ThrowWindUp + 0.07f, k => k.Turn(top, JawTop + 4).Turn(bottom, JawBottom - 4).Move(head, 0.9f, 0.02f).Turn(head, -6).Fade(glow, 0.7f), Ease.Smooth)
            .At(0.9f, k => k.Turn(top, JawTop).Turn(bottom, JawBottom).Move(head, 0.72f, 0.04f).Turn(head, 0).Fade(glow, 0.1f));
        spit.Event(0, nameof(PlantVoice.SayCharge));
        spit.Event(ThrowWindUp, PlantNames.BanHat);
        spit.Event(ThrowWindUp, nameof(PlantVoice.SaySpit));
        var closing = new Clip(States.Closing, 0.3f, false);
        closing.At(0, k => k.Turn(top, JawTop).Turn(bottom, JawBottom).Fade(maw, 1).Fade(glow, 0), Ease.In)
            .At(0.3f, k => k.Turn(top, 0).Turn(bottom, 0).Fade(maw, 0));
        closing.Event(0.2f, nameof(PlantVoice.SayClose));
        return Machine("CayTrenTuong", PlantNames.Nem, closed, opening, open, spit, closing);
    }

    // Both plants: shut at any moment, open from shut or shutting, and spit only while open.
    private static Controller Machine(string name, string spitTrigger, Clip closed, Clip opening, Clip open, Clip spit, Clip closing)
    {
        var c = new Controller(name);
        c.Param(PlantNames.Mo, ParameterKind.Trigger).Param(PlantNames.Dong, ParameterKind.Trigger).Param(spitTrigger, ParameterKind.Trigger);
        c.Add(closed).Add(opening).Add(open).Add(spit).Add(closing);
        c.Go(null, States.Closing, 0.05f, -1, new Condition(PlantNames.Dong, Test.IsTrue));
        c.Go(States.Closed, States.Opening, 0.05f, -1, new Condition(PlantNames.Mo, Test.IsTrue));
        c.Go(States.Closing, States.Opening, 0.05f, -1, new Condition(PlantNames.Mo, Test.IsTrue));
        c.Go(States.Opening, States.Open, 0.05f, 1f);
        c.Go(States.Open, States.Spit, 0.05f, -1, new Condition(spitTrigger, Test.IsTrue));
        c.Go(States.Spit, States.Open, 0.1f, 1f);
        c.Go(States.Closing, States.Closed, 0.1f, 1f);
        return c;
    }
}
