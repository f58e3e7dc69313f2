/*
 * Holds the recipe of each particle effect as a static array of LayerLook, which EffectServices
 * pairs with a system name and BurstRecipe turns into one node with an emitter for each layer.
 * Small factories such as Flash, Drops, Debris and Puffs build a kind of layer from a few numbers,
 * and an effect tunes the result through a with expression. Directed effects are written thrown to
 * the right, and EffectServices mirrors them for the left. Static fields initialise from top to
 * bottom, so the colours and vectors must stay above the arrays that read them, and KhoiTuyet
 * above Phut4, which is the same array.
 */
using System.Numerics;
using Lanternfall.Engine.Drawing;

namespace Lanternfall.Content.Effects;

/// <summary>The look of every effect: a few layers each (a flash, the body of the burst, a tail that lingers).</summary>
public static class EffectLooks
{
    // Order within the effects band: tails under bodies under flashes.
    private const int TailOrder = 0, BodyOrder = 10, FlashOrder = 20;
    // Pieces fall a little slower than the hero, so a burst reads before it lands.
    private static readonly Vector2 Fall = new(0, -32f);
    /// <summary>
    /// Little more than half the pull of Fall, for light pieces (dust flecks and gem shards) that
    /// should hang longer. It reaches a layer only when passed as the gravity argument of Debris.
    /// </summary>
    private static readonly Vector2 LightFall = new(0, -18f);
    /// <summary>
    /// Positive Y is up, so this acceleration makes smoke drift upwards. Puffs applies it by
    /// default, and KhoiDen gives it to its blots so that ink and smoke rise together.
    /// </summary>
    private static readonly Vector2 Lift = new(0, 1.6f);

    /// <summary>
    /// The red and dark pair colours more than the plain splash: blade and knife wounds, the neck
    /// spurt and torn flesh use it too, so a change here shows in all of them.
    /// </summary>
    private static readonly Colour BloodRed = Colour.Hex("#c0142c");
    private static readonly Colour BloodDark = Colour.Hex("#7e0b20");
    private static readonly Colour GooGreen = Colour.Hex("#86c23a");
    private static readonly Colour GooDark = Colour.Hex("#4c7a1e");
    private static readonly Colour SparkHot = Colour.Hex("#fffbe8");
    /// <summary>
    /// Six digits give an opaque colour and eight add the opacity last. Here 0x90 is 144 of 255,
    /// about 0.56, so a spark is still visible when its life ends; it shrinks away more than it
    /// fades.
    /// </summary>
    private static readonly Colour SparkEnd = Colour.Hex("#f0501a90");
    /// <summary>
    /// Also tints the twinkles of Light, the end of the motes in HoiSinh and the shield ring. The
    /// floating coin numbers have their own constant, CoinGold in EffectServices, which has to be
    /// changed separately to keep the two matched.
    /// </summary>
    private static readonly Colour Gold = Colour.Hex("#ffd24a");
    private static readonly Colour Jade = Colour.Hex("#5fd6e0");
    /// <summary>
    /// Shared by the kicked-up dust, the ground rumbles and Phut2. Its opacity of 0xf0, about 0.94,
    /// is where a puff starts; Puffs then takes it down to zero.
    /// </summary>
    private static readonly Colour Earth = Colour.Hex("#d8bc98f0");
    private static readonly Colour Sawdust = Colour.Hex("#d8b48cc0");
    private static readonly Colour Chalk = Colour.Hex("#ece4d6c0");
    private static readonly Colour Ink = Colour.Hex("#241a28e6");
    private static readonly Colour Soot = Colour.Hex("#3c3240d0");
    private static readonly Colour Snow = Colour.Hex("#f2f8ffe0");
    private static readonly Colour Water = Colour.Hex("#a6d8f0");
    private static readonly Colour Fire = Colour.Hex("#ffb040");
    /// <summary>
    /// Already carries zero opacity, because Blast uses its end colour as given and does not pass
    /// it through Gone. The red digits still matter: the fireball shifts from orange towards red
    /// while it fades.
    /// </summary>
    private static readonly Colour FireEnd = Colour.Hex("#e0301000");
    private static readonly Colour Acid = Colour.Hex("#b8ff5a");
    /// <summary>
    /// Zero opacity for the same reason as FireEnd, with a darker green for the acid fire to turn
    /// to as it vanishes.
    /// </summary>
    private static readonly Colour AcidEnd = Colour.Hex("#40a02000");
    private static readonly Colour Warm = Colour.Hex("#fff0c8");
    private static readonly Colour SoulTint = Colour.Hex("#9cf0d4");

    /// <summary>
    /// Keeps the red, green and blue and drops only the opacity, so a layer that ends on this fades
    /// out without drifting towards another hue on the way.
    /// </summary>
    private static Colour Gone(Colour c) => c.WithAlpha(0);

    /// <summary>
    /// A single still picture that swells and fades. Speed has to be set to zero, since a LayerLook
    /// otherwise starts at 2 to 5 and the flash would fly off its centre. Both ends of Life are
    /// equal, so the time is exact, while the size varies by up to a tenth: size 1.2 starts at 1.2
    /// to 1.32 and ends 1.5 times larger, at 1.8 to 1.98.
    /// </summary>
    private static LayerLook Flash(float size, float life, Colour c, string sprite = "fx/flash_star") => new(sprite, 1)
    {
        Blend = Blend.Add,
        Life = new(life, life),
        Speed = Vector2.Zero,
        Size = new(size, size * 1.1f),
        EndSize = 1.5f,
        Start = c,
        End = Gone(c),
        Order = FlashOrder,
    };

    /// <summary>
    /// Copies a Flash with the soft glow picture and a gentler growth: size 1.1 starts at 1.1 to
    /// 1.21 and ends at 1.43 to about 1.57. Callers may override EndSize again, as HoiSinh does
    /// with 1.1 to keep its long glow almost steady.
    /// </summary>
    private static LayerLook Glow(float size, float life, Colour c) => Flash(size, life, c, "fx/glow") with { EndSize = 1.3f };

    /// <summary>
    /// One ring that stays in place and grows to 2.6 times its start, so size is the small opening
    /// ring and not its final reach: 0.35 ends at 0.91. There is no random range in size or life,
    /// which makes the ring the same on each play.
    /// </summary>
    private static LayerLook Shockwave(float size, float life, Colour c) => new("fx/ring", 1)
    {
        Blend = Blend.Add,
        Life = new(life, life),
        Speed = Vector2.Zero,
        Size = new(size, size),
        EndSize = 2.6f,
        Start = c,
        End = Gone(c),
        Order = FlashOrder,
    };

    /// <summary>
    /// The slowest spark has 0.45 of the fastest speed, so the default 13 gives 5.85 to 13. The
    /// size argument scales only the start range, since EndSize is relative to it: size 1.3 starts
    /// at 0.91 to 1.82 and ends at 0.4 of that. Align turns the streaks along their flight, which
    /// is why no Spin is set.
    /// </summary>
    private static LayerLook Sparks(int n, float dir = 90, float spread = 360, float fast = 13f, float size = 1f) => new("fx/spark", n)
    {
        Align = true,
        Life = new(0.22f, 0.5f),
        Speed = new(fast * 0.45f, fast),
        Direction = dir,
        Spread = spread,
        Gravity = new(0, -22f),
        Drag = 2.5f,
        Size = new(0.7f * size, 1.4f * size),
        EndSize = 0.4f,
        Start = SparkHot,
        End = SparkEnd,
        Order = BodyOrder,
    };

    /// <summary>
    /// A count of zero is valid and makes a layer that only streams, once the caller adds Rate and
    /// Duration. The dark drops of MauPhun do this: 18 a second for 1.6 seconds adds 28 to the
    /// emitter's limit, which BurstRecipe sets to 0 + 28 + 8 = 36. Speeds run from 0.4 of fast up
    /// to fast, so the default 9 gives 3.6 to 9.
    /// </summary>
    private static LayerLook Drops(int n, Colour c, float dir = 90, float spread = 200, float fast = 9f, float size = 1f) => new("fx/drop", n)
    {
        Align = true,
        Life = new(0.4f, 0.8f),
        Speed = new(fast * 0.4f, fast),
        Direction = dir,
        Spread = spread,
        Gravity = new(0, -26f),
        Drag = 1f,
        Size = new(0.8f * size, 1.5f * size),
        EndSize = 0.6f,
        Start = c,
        End = c.WithAlpha(0.2f),
        Order = BodyOrder,
    };

    /// <summary>
    /// Two overlapping pictures turned by random spin, so that repeated hits look less alike. They
    /// hardly travel: push is the top speed and half of it the lowest, so the default gives 0.25 to
    /// 0.5. The order of 11 puts the splash over the drops at 10 and still under the flashes at 20.
    /// </summary>
    private static LayerLook Splash(Colour c, float size = 1f, float dir = 90, float push = 0.5f) => new("fx/splash", 2)
    {
        Life = new(0.28f, 0.4f),
        Speed = new(push * 0.5f, push),
        Direction = dir,
        Spread = 60,
        Size = new(1f * size, 1.4f * size),
        EndSize = 1.5f,
        Spin = new(-90, 90),
        Start = c,
        End = Gone(c),
        Order = BodyOrder + 1,
    };

    /// <summary>
    /// Stains that spread as they fade: at size 1 they start at 0.4 to 0.8 of the picture and end
    /// at 0.64 to 1.28. The speed is fixed, so size changes how large they bloom but not how fast
    /// they are thrown. The tail order keeps them beneath the drops and debris.
    /// </summary>
    private static LayerLook Blots(int n, Colour c, float dir = 90, float spread = 240, float size = 1f) => new("fx/ink_blot", n)
    {
        Life = new(0.35f, 0.6f),
        Speed = new(1.2f, 3.5f),
        Direction = dir,
        Spread = spread,
        Drag = 3f,
        Gravity = new(0, -4f),
        Size = new(0.4f * size, 0.8f * size),
        EndSize = 1.6f,
        Spin = new(-60, 60),
        Start = c,
        End = Gone(c),
        Order = TailOrder,
    };

    /// <summary>
    /// Solid pieces that tumble and fall. A default argument must be a compile-time constant, which
    /// Fall is not, so gravity is nullable and null selects Fall; an explicit zero vector is kept
    /// as zero. The end opacity of 0.3 keeps pieces readable until they vanish. The spin range is
    /// symmetric and so survives mirroring unchanged, but a one-way spin such as the skull's -420
    /// to -240 becomes 240 to 420. Where a caller sets Speed through with, as the skulls do, that
    /// range replaces the one worked out from fast.
    /// </summary>
    private static LayerLook Debris(string sprite, int n, float dir = 90, float spread = 160, float fast = 9f, float size = 1f, Vector2? gravity = null) => new(sprite, n)
    {
        Life = new(0.6f, 1.05f),
        Speed = new(fast * 0.4f, fast),
        Direction = dir,
        Spread = spread,
        Gravity = gravity ?? Fall,
        Drag = 0.6f,
        Size = new(0.95f * size, 1.45f * size),
        EndSize = 0.85f,
        Spin = new(-720, 720),
        Start = Colour.White,
        End = Colour.White.WithAlpha(0.3f),
        Order = BodyOrder,
    };

    /// <summary>
    /// One life figure becomes a range of 0.7 to 1.2 times itself, so 0.8 lasts 0.56 to 0.96
    /// seconds and a cloud thins out gradually. Each puff doubles in size, and the strong drag
    /// stops it near its source. Area is a half-size, so puffs are born in a box 0.3 by 0.2; an
    /// Area given through with replaces that box and does not add to it. Ram2 must override Gravity
    /// as well, because Lift would otherwise work against its falling dust.
    /// </summary>
    private static LayerLook Puffs(int n, Colour c, float size = 1f, float fast = 2.5f, float life = 0.8f, float dir = 90, float spread = 300) => new("fx/smoke", n)
    {
        Life = new(life * 0.7f, life * 1.2f),
        Speed = new(fast * 0.3f, fast),
        Direction = dir,
        Spread = spread,
        Drag = 2.5f,
        Gravity = Lift,
        Size = new(0.6f * size, 1.2f * size),
        EndSize = 2f,
        Spin = new(-40, 40),
        Start = c,
        End = Gone(c),
        Order = TailOrder,
        Area = new(0.15f, 0.1f),
    };

    /// <summary>
    /// Direction and Spread stay at the LayerLook defaults, a full circle, so twinkles need no
    /// mirrored form. A fast of zero gives a speed range of zero and the glint stays where it is
    /// born, as on the stuck knife. A count of zero suits a pure stream, as in ShieldRing. They
    /// shrink to a fifth of their start, so they seem to wink out.
    /// </summary>
    private static LayerLook Twinkles(int n, Colour c, float fast = 3f, float size = 1f) => new("fx/sparkle", n)
    {
        Blend = Blend.Add,
        Life = new(0.3f, 0.65f),
        Speed = new(fast * 0.3f, fast),
        Drag = 2.5f,
        Size = new(0.3f * size, 0.7f * size),
        EndSize = 0.2f,
        Spin = new(-200, 200),
        Start = c,
        End = Gone(c),
        Order = FlashOrder,
        Area = new(0.2f, 0.2f),
    };

    /// <summary>
    /// Shared by red and green blood, which therefore differ only in tint. The place in the list
    /// does not decide what covers what; each layer's Order does, with blots lowest, then drops,
    /// then the splash.
    /// </summary>
    private static LayerLook[] Blood(Colour c, Colour dark) =>
    [
        Blots(4, dark),
        Drops(18, c),
        Splash(c),
    ];

    /// <summary>
    /// Angles under 90 lean to the right, and Mirror turns them over for the left: 25 becomes 155.
    /// The bright drops go low and fast, at 4.8 to 12, while the dark ones go steeper and slower,
    /// at 2.4 to 6, so the spray separates into a leading jet and a trailing arc.
    /// </summary>
    private static LayerLook[] BladeBlood(Colour c, Colour dark) =>
    [
        Blots(5, dark, dir: 25, spread: 90, size: 1.2f),
        Drops(20, c, dir: 25, spread: 70, fast: 12f, size: 1.1f),
        Drops(8, dark, dir: 60, spread: 90, fast: 6f),
        Splash(c, 1.2f, dir: 20, push: 1.5f),
    ];

    /// <summary>Dust and grit kicked up.</summary>
    public static readonly LayerLook[] DatDa =
    [
        Puffs(9, Earth, size: 1.6f, fast: 3f, life: 0.8f, spread: 200),
        Debris("fx/pebble", 6, spread: 110, fast: 7f),
        Debris("fx/dust", 5, spread: 140, fast: 4f, gravity: LightFall) with { Spin = Vector2.Zero, Size = new(0.3f, 0.6f) },
    ];

    /// <summary>Blood: red ink thrown in splashes.</summary>
    public static readonly LayerLook[] MauFiteu = Blood(BloodRed, BloodDark);

    /// <summary>Green blood.</summary>
    public static readonly LayerLook[] MauXanh = Blood(GooGreen, GooDark);

    /// <summary>Blade blood thrown to the right.</summary>
    public static readonly LayerLook[] MauChemPhai = BladeBlood(BloodRed, BloodDark);

    /// <summary>A spurt from the neck that keeps rising for a moment.</summary>
    public static readonly LayerLook[] MauPhun =
    [
        Splash(BloodRed, 0.8f),
        Drops(6, BloodRed, dir: 90, spread: 40, fast: 8f) with { Rate = 36f, Duration = 1.1f },
        Drops(0, BloodDark, dir: 95, spread: 70, fast: 5f, size: 0.7f) with { Rate = 18f, Duration = 1.6f },
    ];

    /// <summary>Knife blood thrown to the right.</summary>
    public static readonly LayerLook[] FiDaoR =
    [
        Blots(3, BloodDark, dir: 10, spread: 70),
        Drops(12, BloodRed, dir: 10, spread: 55, fast: 11f),
        Splash(BloodRed, 0.9f, dir: 10, push: 1.2f),
    ];

    /// <summary>Coins taken: a gold ring, a glow and twinkles.</summary>
    public static readonly LayerLook[] TienVang =
    [
        Glow(1.1f, 0.25f, Gold),
        Shockwave(0.35f, 0.25f, Gold.WithAlpha(0.6f)),
        Twinkles(7, Gold),
    ];

    /// <summary>A diamond taken: jade shards, a ring and twinkles.</summary>
    public static readonly LayerLook[] DM =
    [
        Glow(1.2f, 0.3f, Jade),
        Shockwave(0.4f, 0.28f, Jade.WithAlpha(0.6f)),
        Twinkles(8, Jade, fast: 3.5f),
        Debris("fx/gem_shard", 5, spread: 140, fast: 6f, size: 0.9f, gravity: LightFall) with { Life = new(0.4f, 0.7f), End = Colour.White.WithAlpha(0) },
    ];

    /// <summary>Sparks with a hot core.</summary>
    public static readonly LayerLook[] TiaLua =
    [
        Glow(1.2f, 0.18f, Fire),
        Flash(0.6f, 0.1f, SparkHot),
        Sparks(26, size: 1.3f),
    ];

    /// <summary>A few sparks thrown to the right.</summary>
    public static readonly LayerLook[] TiaLuaNhoR =
    [
        Flash(0.4f, 0.08f, SparkHot),
        Sparks(12, dir: 25, spread: 80, fast: 9f),
    ];

    /// <summary>A splash of water.</summary>
    public static readonly LayerLook[] TiaNuoc =
    [
        Shockwave(0.4f, 0.35f, Water.WithAlpha(0.7f)),
        Drops(22, Water, dir: 90, spread: 110, fast: 10f),
        Puffs(3, Colour.Hex("#e8f6ffa0"), size: 0.9f, fast: 1.5f, life: 0.5f),
    ];

    /// <summary>Wooden splinters.</summary>
    public static readonly LayerLook[] ManhGo =
    [
        Puffs(4, Sawdust, size: 0.8f, fast: 2f, life: 0.6f),
        Debris("fx/splinter", 11, spread: 150, fast: 9f),
    ];

    /// <summary>A barrel's staves and splinters.</summary>
    public static readonly LayerLook[] ManhThungGo =
    [
        Puffs(5, Sawdust, size: 1.1f, fast: 2.5f, life: 0.7f),
        Debris("fx/stave", 6, spread: 140, fast: 9f),
        Debris("fx/splinter", 9, spread: 170, fast: 10f, size: 0.8f),
    ];

    /// <summary>Porcelain shards, white and blue-glazed, with a glint.</summary>
    public static readonly LayerLook[] ManhSu =
    [
        Puffs(3, Chalk, size: 0.7f, fast: 2f, life: 0.5f),
        Debris("fx/porcelain_white", 7, spread: 160, fast: 9f),
        Debris("fx/porcelain_blue", 7, spread: 160, fast: 9f),
        Twinkles(3, Colour.White, fast: 2f, size: 0.8f),
    ];

    /// <summary>A snow puff with flakes.</summary>
    public static readonly LayerLook[] KhoiTuyet =
    [
        Puffs(9, Snow, size: 1.3f, fast: 3f, life: 0.8f),
        Debris("fx/snowflake", 12, spread: 360, fast: 3.5f, gravity: new Vector2(0, -2f)) with { Life = new(0.7f, 1.3f), Drag = 2f, Spin = new(-180, 180) },
    ];

    /// <summary>Black smoke as ink blooming in water.</summary>
    public static readonly LayerLook[] KhoiDen =
    [
        Puffs(5, Soot, size: 1.3f, fast: 2f, life: 1.1f),
        Blots(8, Ink, size: 1.8f) with { Life = new(0.7f, 1.2f), Gravity = Lift, EndSize = 2.2f },
    ];

    /// <summary>A flash of light.</summary>
    public static readonly LayerLook[] Light =
    [
        Glow(2.2f, 0.45f, Warm),
        Flash(1.2f, 0.3f, Colour.White),
        Shockwave(0.5f, 0.4f, Warm),
        Twinkles(10, Gold, fast: 4f),
    ];

    /// <summary>The light of a revival: pillars, a glow and rising motes.</summary>
    public static readonly LayerLook[] HoiSinh =
    [
        Glow(3f, 0.9f, Warm) with { EndSize = 1.1f },
        new("fx/light_ray", 6)
        {
            Blend = Blend.Add, Align = true, Life = new(0.8f, 1.3f), Speed = new(0.1f, 0.4f), Direction = 90, Spread = 0, Area = new(0.9f, 0f),
            Offset = new(0, 0.4f), Size = new(0.8f, 1.4f), EndSize = 1.15f, Start = Warm, End = Gone(Warm), Order = BodyOrder,
        },
        new("fx/firefly", 16)
        {
            Blend = Blend.Add, Life = new(0.9f, 1.6f), Speed = new(1f, 3.5f), Direction = 90, Spread = 70, Drag = 1f, Area = new(0.8f, 0.6f),
            Size = new(0.3f, 0.6f), EndSize = 0.4f, Start = Warm, End = Gone(Gold), Order = FlashOrder,
        },
        Shockwave(0.6f, 0.5f, Warm),
    ];

    /// <summary>A soul taken: pale flames rising.</summary>
    public static readonly LayerLook[] AnMau =
    [
        Glow(1.6f, 0.4f, SoulTint.WithAlpha(0.7f)),
        new("fx/soul", 6)
        {
            Align = true, Life = new(0.5f, 0.9f), Speed = new(1.5f, 3.5f), Direction = 90, Spread = 50, Drag = 1.5f, Area = new(0.3f, 0.2f),
            Size = new(0.9f, 1.4f), EndSize = 0.5f, Start = SoulTint, End = Gone(SoulTint), Order = BodyOrder,
        },
        Twinkles(6, SoulTint),
    ];

    /// <summary>
    /// The scale s drives counts, speeds and most sizes, but not lives, gravity or the size of
    /// sparks and pebbles. Counts are cut to whole numbers, not rounded: at 0.6 there are 6 puffs,
    /// 7 glows, 13 sparks and 4 pebbles, from 6.6, 7.2, 13.2 and 4.8. A scale below 0.125 would
    /// leave no pebbles at all. coreEnd is used as it is, so it must hold its own zero opacity for
    /// the fireball to fade out. BomXanh spreads this list into its own and adds goo.
    /// </summary>
    private static LayerLook[] Blast(float s, Colour core, Colour coreEnd, Colour smoke) =>
    [
        Puffs((int)(11 * s), smoke, size: 2.2f * s, fast: 5f * s, life: 1.3f) with { Drag = 2.8f, Gravity = new(0, 2.5f) },
        new("fx/glow", (int)(12 * s))
        {
            Blend = Blend.Add, Life = new(0.25f, 0.5f), Speed = new(1.5f * s, 6f * s), Drag = 3.5f, Size = new(1f * s, 1.9f * s),
            EndSize = 1.4f, Start = core, End = coreEnd, Order = BodyOrder, Area = new(0.2f, 0.2f),
        },
        Sparks((int)(22 * s), fast: 17f * s, size: 1.2f),
        Debris("fx/pebble", (int)(8 * s), spread: 150, fast: 12f * s),
        Glow(3.2f * s, 0.28f, core),
        Flash(2.4f * s, 0.13f, Colour.White),
        Shockwave(0.8f * s, 0.28f, Warm.WithAlpha(0.8f)),
    ];

    /// <summary>An explosion: flash, fireball, sparks, thrown stones, a shock ring and smoke.</summary>
    public static readonly LayerLook[] BoomNo = Blast(1f, Fire, FireEnd, Soot);

    /// <summary>A small explosion.</summary>
    public static readonly LayerLook[] BoomNoNho = Blast(0.6f, Fire, FireEnd, Soot);

    /// <summary>The green bomb: acid fire and green goo.</summary>
    public static readonly LayerLook[] BomXanh =
    [
        .. Blast(0.9f, Acid, AcidEnd, Colour.Hex("#4a5a38d0")),
        Drops(16, GooGreen, fast: 11f, size: 1.2f),
    ];

    /// <summary>Smoke at a gun's muzzle.</summary>
    public static readonly LayerLook[] BulletSmoke =
    [
        Puffs(6, Colour.Hex("#d8d2d4c0"), size: 0.8f, fast: 2f, life: 0.9f),
        Glow(0.9f, 0.1f, Fire),
        Flash(0.6f, 0.07f, SparkHot),
    ];

    /// <summary>Flesh torn apart.</summary>
    public static readonly LayerLook[] Thit =
    [
        Blots(4, BloodDark, size: 1.3f),
        Drops(14, BloodRed, fast: 10f),
        Debris("fx/flesh", 8, spread: 150, fast: 9f),
        Splash(BloodRed, 1.3f),
    ];

    /// <summary>Frozen flesh shattering into ice.</summary>
    public static readonly LayerLook[] ThitDong =
    [
        Puffs(5, Snow, size: 1f, fast: 2.5f, life: 0.7f),
        Debris("fx/ice_shard", 12, spread: 160, fast: 10f),
        Debris("fx/snowflake", 6, fast: 3f, gravity: new Vector2(0, -3f)) with { Drag = 2f },
        Twinkles(4, Colour.White, fast: 2.5f),
    ];

    /// <summary>Bones bursting apart.</summary>
    public static readonly LayerLook[] Xuong =
    [
        Puffs(4, Chalk, size: 1f, fast: 2f, life: 0.7f),
        Debris("fx/bone_long", 5, spread: 150, fast: 9f),
        Debris("fx/bone_chip", 9, spread: 170, fast: 10f),
    ];

    /// <summary>Bone chips.</summary>
    public static readonly LayerLook[] ManhXuong =
    [
        Puffs(3, Chalk, size: 0.7f, fast: 1.5f, life: 0.5f),
        Debris("fx/bone_chip", 11, spread: 160, fast: 8f, size: 0.9f),
    ];

    /// <summary>A skeleton collapsing to the right: bones drop and scatter at its feet.</summary>
    public static readonly LayerLook[] XuongXupPhai =
    [
        Puffs(5, Chalk, size: 1.2f, fast: 2f, life: 0.8f, dir: 60, spread: 120) with { Offset = new(0, -0.8f), Area = new(0.6f, 0.1f) },
        Debris("fx/bone_long", 6, dir: 70, spread: 70, fast: 5f) with { Area = new(0.3f, 0.6f) },
        Debris("fx/bone_chip", 7, dir: 60, spread: 90, fast: 6f) with { Area = new(0.3f, 0.6f) },
    ];

    /// <summary>A skull collapsing to the right.</summary>
    public static readonly LayerLook[] XuongDauXupPhai =
    [
        Debris("fx/skull", 1, dir: 70, spread: 20, fast: 5f) with { Speed = new(4f, 5f), Spin = new(-420, -240), Life = new(0.9f, 1f) },
        Debris("fx/bone_chip", 4, dir: 80, spread: 90, fast: 5f, size: 0.7f),
    ];

    /// <summary>A skeleton bursting to the right: bones flung away from the blow.</summary>
    public static readonly LayerLook[] XuongToePhai =
    [
        Puffs(5, Chalk, size: 1.1f, fast: 3f, life: 0.7f, dir: 20, spread: 120),
        Debris("fx/bone_long", 7, dir: 30, spread: 80, fast: 12f) with { Area = new(0.2f, 0.5f) },
        Debris("fx/bone_chip", 12, dir: 25, spread: 100, fast: 13f),
        Flash(0.7f, 0.1f, Warm),
    ];

    /// <summary>A skull bursting to the right.</summary>
    public static readonly LayerLook[] XuongDauToePhai =
    [
        Debris("fx/skull", 1, dir: 40, spread: 20, fast: 10f) with { Speed = new(8f, 10f), Spin = new(-720, -480), Life = new(0.9f, 1f) },
        Debris("fx/bone_chip", 6, dir: 35, spread: 80, fast: 10f, size: 0.8f),
    ];

    /// <summary>A knife stuck in a body, struck from its left: a spray and drips for a while.</summary>
    public static readonly LayerLook[] KiemCamPhai =
    [
        Splash(BloodRed, 0.9f, dir: 0, push: 0.6f),
        Drops(10, BloodRed, dir: 15, spread: 60, fast: 7f),
        Drops(0, BloodDark, dir: -60, spread: 60, fast: 1.5f, size: 0.6f) with { Rate = 7f, Duration = 2.5f, Gravity = new(0, -14f) },
        Twinkles(1, Colour.White, fast: 0f, size: 1.2f),
    ];

    /// <summary>A knife bursting on a blow from the left: steel flinders and sparks.</summary>
    public static readonly LayerLook[] KiemToePhai =
    [
        Flash(0.8f, 0.1f, SparkHot),
        Sparks(12, dir: 20, spread: 110, fast: 12f),
        Debris("fx/metal_shard", 8, dir: 30, spread: 110, fast: 10f),
    ];

    /// <summary>The hero's shield ring: a golden ring renewed while it plays, with glints about it, until stopped.</summary>
    public static readonly LayerLook[] ShieldRing =
    [
        new("fx/shield_ring", 1)
        {
            // A new ring comes every seventh of a second, about 0.14, and lives at least 0.45, so
            // rings overlap and the shield never blinks between them. At most about four are alive
            // at once (7 × 0.55 = 3.85), well within the emitter limit of 16 that BurstRecipe
            // gives here. Duration is left at zero because the stream has no set length. The
            // offset of 0.3 matches that of the twinkles below; move both together.
            Blend = Blend.Add, Life = new(0.45f, 0.55f), Speed = Vector2.Zero, Size = new(0.85f, 0.95f), EndSize = 1.12f, Spin = new(-90, 90),
            Start = Gold.WithAlpha(0.8f), End = Gone(Gold), Order = FlashOrder, Offset = new(0, 0.3f), Rate = 7f,
        },
        Twinkles(0, Gold, fast: 0.6f, size: 0.8f) with { Area = new(0.8f, 1.1f), Offset = new(0, 0.3f), Rate = 12f },
    ];

    /// <summary>Ground rumble 1: dust rolling along the ground.</summary>
    public static readonly LayerLook[] Ram1 =
    [
        Puffs(10, Earth, size: 1.4f, fast: 3f, life: 0.9f, dir: 90, spread: 180) with { Area = new(1.5f, 0.1f) },
        Debris("fx/pebble", 6, spread: 90, fast: 5f),
    ];

    /// <summary>Ground rumble 2: grit and pebbles falling from above.</summary>
    public static readonly LayerLook[] Ram2 =
    [
        Debris("fx/pebble", 10, dir: -90, spread: 20, fast: 2f) with { Area = new(1.5f, 0.1f), Life = new(0.8f, 1.2f) },
        Puffs(5, Earth, size: 0.8f, fast: 1f, life: 1f, dir: -90, spread: 60) with { Area = new(1.5f, 0.1f), Gravity = new(0, -2f) },
    ];

    /// <summary>Ground rumble 3: leaves shaken loose.</summary>
    public static readonly LayerLook[] Ram3 =
    [
        Debris("fx/leaf1", 7, dir: -90, spread: 90, fast: 1.5f, gravity: new Vector2(0.5f, -3f)) with { Area = new(1.5f, 0.3f), Life = new(1.2f, 2f), Drag = 1.5f, Spin = new(-240, 240) },
        Debris("fx/leaf2", 7, dir: -90, spread: 90, fast: 1.5f, gravity: new Vector2(0.5f, -3f)) with { Area = new(1.5f, 0.3f), Life = new(1.2f, 2f), Drag = 1.5f, Spin = new(-240, 240) },
    ];

    /// <summary>Ground rumble 4: a heavy dust cloud.</summary>
    public static readonly LayerLook[] Ram4 =
    [
        Puffs(16, Earth, size: 2f, fast: 4f, life: 1.2f, dir: 90, spread: 200) with { Area = new(2.5f, 0.2f) },
        Debris("fx/pebble", 10, spread: 120, fast: 9f),
    ];

    /// <summary>Puff 1: a white breath of steam.</summary>
    public static readonly LayerLook[] Phut1 = [Puffs(8, Colour.Hex("#f6f4f2c0"), size: 1.1f, fast: 3f, life: 0.9f, spread: 60)];

    /// <summary>Puff 2: a puff of dust.</summary>
    public static readonly LayerLook[] Phut2 = [Puffs(8, Earth, size: 1.1f, fast: 3f, life: 0.8f, spread: 90)];

    /// <summary>Puff 3: a puff of dark smoke.</summary>
    public static readonly LayerLook[] Phut3 = [Puffs(7, Soot, size: 1.2f, fast: 2.5f, life: 1.1f, spread: 70)];

    /// <summary>Puff 4: a puff of snow.</summary>
    public static readonly LayerLook[] Phut4 = KhoiTuyet;
}
