/*
 * Builds two full-screen cards, a tip card and a short gift film, and wires them to the layer that
 * the advertising wrapper holds. Create is the way in: if the world has no wrapper yet, it builds
 * both canvases, then one node that carries the layer and the wrapper. Each builder lays out its
 * nodes first, puts the card's component on the canvas near the end, hands it the parts it drives
 * and switches the canvas off. Order of creation matters within a card, since later nodes are
 * drawn over earlier ones.
 */
using System.Numerics;
using Lanternfall.Content.Templates;
using Lanternfall.Engine.Drawing;
using Lanternfall.Engine.Scenes;
using Lanternfall.Engine.Ui;
using Lanternfall.Game.Frontend.Ads;
using static Lanternfall.Content.Frontend.FrontendLook;

namespace Lanternfall.Content.Frontend;

/// <summary>The parts of the advertising that tests press.</summary>
public sealed record AdParts(AdCreator Wrapper, HouseAds Layer, InterstitialCard Card, RewardedFilm Film, UiButton FilmClose);

/// <summary>The game's own advertising, made once at start-up and kept for the run: the tip card between stages and the gift film.</summary>
public static class AdCards
{
    /// <summary>
    /// Shared by both cards, and higher than the consent popup's 70.
    /// </summary>
    private const int CardOrder = 90;
    /// <summary>
    /// Sets both the drawn size of a tip and the letters allowed on a line, so the two change
    /// together.
    /// </summary>
    private const float TipSize = 40f;
    private static readonly Vector2 CardSize = new(1100, 640);
    private static readonly Vector2 FilmSize = new(1240, 840);
    /// <summary>
    /// The width also sizes the film's backdrops and the progress track, which keeps their edges in
    /// line.
    /// </summary>
    private static readonly Vector2 ScreenSize = new(960, 380);
    private static readonly Colour Grey = Colour.Hex("#5a4e56");
    private static readonly Colour Vermilion = Colour.Hex("#8e2a24");

    /// <summary>
    /// The card has three lines of 48 letters, so a tip here or in the skill list must stay well
    /// under 144 letters; wrapping at words loses some of that room.
    /// </summary>
    private static readonly string[] Tips =
    [
        "A slash that lands as a soldier turns is a critical one: more gold falls from him.",
        "Checkpoints keep your place, not your lives. A shrine's guide tells what lies ahead.",
        "Three scrolls hide in every stage: one on the way, one that takes skill, one out of sight.",
        "Dash through a blade or an arrow: while it runs, the dash turns both aside.",
        "A disguise makes the soldiers look past you for a few seconds. W puts it on.",
        "Gold left in jars and crates is yours for a slash. Listen for the ring of coins.",
    ];

    // One for each skill, in the board's order: the card offers the skill the save shows weakest.
    private static readonly string[] SkillTips =
    [
        "Your blade is the skill you have trained least. Its levels on the skill board bring more critical hits and more coin bags.",
        "Your dash is the skill you have trained least. Its levels on the skill board bring the dash back sooner.",
        "Your vigour is the skill you have trained least. Its levels on the skill board give more lives and longer shield charms.",
        "Your disguise is the skill you have trained least. Its levels on the skill board make it last longer and return sooner.",
        "Your endurance is the skill you have trained least. Its last two levels on the skill board push blocks harder and swim faster.",
    ];

    /// <summary>Makes the wrapper and its cards unless the run has them already.</summary>
    public static AdParts? Create(World world)
    {
        // Null means the cards exist already, not that building failed; a caller gets the parts
        // from the first call only.
        if (AdCreator.Instance(world) is not null) return null;
        // Held until the method returns, so the cards are built, wired and hidden within one
        // batch.
        using var batch = world.Batch();
        var ui = new StageHud.Builder(world, world.GetService<SpriteLibrary>());
        var card = Interstitial(ui);
        var (film, close) = Film(ui);
        var node = world.CreateNode("AdCreator");
        var layer = node.Add<HouseAds>();
        layer.interstitial = card;
        layer.film = film;
        layer.tips = Tips;
        layer.skillTips = SkillTips;
        var wrapper = node.Add<AdCreator>();
        // The wrapper reaches the cards only through this layer, which has its cards and tips by
        // now.
        wrapper.package = layer;
        return new AdParts(wrapper, layer, card, film, close);
    }

    private static InterstitialCard Interstitial(StageHud.Builder ui)
    {
        var canvas = ui.Canvas("Interstitial", CardOrder);
        ui.Fill(canvas);
        Blocker(ui, canvas);
        var face = ui.Rect("Card", canvas, Centre, Centre, Vector2.Zero, CardSize);
        ui.Image(face, "ui/board_panel");
        ui.Image(ui.Rect("Icon", face, TopCentre, Centre, new(0, 120), new(96, 96)), "ui/icon_scroll");
        ui.Text(ui.Rect("Title", face, TopCentre, Centre, new(0, 210), new(900, 70)), "From the keeper's notebook", 50, Ink, font: 1);
        var lines = new UiText[3];
        // The lines start empty and sit at 296, 348 and 400; the card receives them in reading
        // order.
        for (var i = 0; i < lines.Length; i++)
            lines[i] = ui.Text(ui.Rect("Tip" + i, face, TopCentre, Centre, new(0, 296 + i * 52), new(960, 52)), "", TipSize, Ink);
        ui.Text(ui.Rect("Go on", face, BottomCentre, Centre, new(0, -118), new(900, 44)), "Any key or click goes on", 30, Grey);
        var c = canvas.Add<InterstitialCard>();
        c.face = face.Get<UiRect>();
        c.tipLines = lines;
        // Takes a letter as half the type size wide: 960 / (0.5 * 40) gives 48 letters to a line.
        // The 960 is the width of the tip lines above and must change with it.
        c.letters = (int)(960 / (0.5f * TipSize));
        // Switching off the canvas, not just the face, takes the click blocker away too, so the
        // hidden card doesn't cover the game.
        canvas.SetActive(false);
        return c;
    }

    private static (RewardedFilm Film, UiButton Close) Film(StageHud.Builder ui)
    {
        var canvas = ui.Canvas("GiftFilm", CardOrder);
        ui.Fill(canvas);
        Blocker(ui, canvas);
        var face = ui.Rect("Card", canvas, Centre, Centre, Vector2.Zero, FilmSize);
        ui.Image(face, "ui/board_panel");
        // The paper's seal sits in its lower right corner, so the film and its notes end above it.
        // The little film: the keeper watches the vale at dusk as its lanterns light one by one and the fireflies rise; the diamonds fall at the end.
        var screen = ui.Rect("Screen", face, TopCentre, TopCentre, new(0, 176), ScreenSize);
        // Painted from back to front: night colour, sky, far bamboo, near bamboo. Both bamboo
        // layers stand on the bottom edge, and the far one is 80 taller, so its top shows above
        // the near one.
        ui.Image(screen, "common/solid", Night);
        ui.Image(ui.Fill("Sky", screen), "bamboo/sky");
        var far = ui.Rect("Far", screen, BottomCentre, BottomCentre, new(0, 0), new(ScreenSize.X, 300));
        ui.Image(far, "bamboo/far3", Colour.White.WithAlpha(0.9f));
        var near = ui.Rect("Near", screen, BottomCentre, BottomCentre, new(0, 0), new(ScreenSize.X, 220));
        ui.Image(near, "bamboo/far5");
        var lights = new List<UiImage>();
        for (var i = 0; i < 5; i++)
        {
            var x = -420 + i * 210;
            // Starts fully transparent, so the lantern looks unlit until the film raises it. The
            // glow is made before its lantern to lie behind it, and the list runs from left to
            // right.
            var glow = ui.Image(ui.Rect($"Glow{i}", screen, BottomCentre, BottomCentre, new(x, -40), new(190, 190)), "fx/glow", Colour.Hex("#ffc86a").WithAlpha(0f));
            ui.Image(ui.Rect($"Lantern{i}", screen, BottomCentre, BottomCentre, new(x, -70), new(56, 96)), "bamboo/prop_lantern_paper");
            lights.Add(glow);
        }
        var keeper = ui.Rect("Keeper", screen, BottomCentre, BottomCentre, new(380, -6), new(150, 230));
        ui.Image(keeper, "story/title_keeper");
        var moves = new List<FilmMove>();
        // Fireflies rise from the grass as the lanterns wake, each on its own slant.
        for (var i = 0; i < 7; i++)
        {
            var x = -460 + i * 130;
            var fly = ui.Rect($"Firefly{i}", screen, BottomCentre, Centre, new(x, -60), new(40, 40));
            ui.Image(fly, "fx/firefly", Colour.Hex("#ffe9a8"));
            // Starts are 0.07 apart and each flight lasts 0.45, so flights overlap: the first runs
            // from 0.04 to 0.49, the seventh from 0.46 to 0.91.
            var start = 0.04f + i * 0.07f;
            // The move begins where the node was placed, so nothing jumps at the start. Negative y
            // is upwards from the bottom edge: firefly 0 goes from (-460, -60) to (-400, -330),
            // firefly 1 from (-330, -60) to (-380, -290).
            moves.Add(new(fly.Get<UiRect>()!, new(x, -60), new(x + (i % 2 == 0 ? 60 : -50), -330 + i % 3 * 40), start, start + 0.45f));
        }
        for (var i = 0; i < 5; i++)
        {
            var gem = ui.Rect($"Diamond{i}", screen, TopCentre, Centre, new(-240 + i * 120, 40), new(64, 64));
            ui.Image(gem, "ui/icon_diamond");
            // The first diamond starts at 0.78 and the last at 0.90, well after the last firefly
            // has set off at 0.46.
            var start = 0.78f + i * 0.03f;
            // Here y is measured down from the top edge. Even diamonds stop at 220 and odd ones at
            // 260, which leaves them in a zigzag row.
            moves.Add(new(gem.Get<UiRect>()!, new(-240 + i * 120, 40), new(-240 + i * 120, 220 + (i % 2) * 40), start, start + 0.15f));
        }
        ui.Text(ui.Rect("Title", face, TopLeft, MiddleLeft, new(110, 124), new(700, 64)), "A gift for watching", 48, Ink, align: 0f, font: 1);

        var track = ui.Rect("Track", face, TopCentre, TopCentre, new(0, 578), new(ScreenSize.X, 18));
        ui.Image(track, "ui/skill_bar_track");
        var bar = ui.Image(ui.Fill("Fill", track), "ui/gauge_fill");
        // Lets the bar be filled sideways by the film, which gets it as its progress.
        bar.Fill = Fill.Horizontal;

        var playing = ui.Rect("Playing", face, TopCentre, Centre, new(0, 618), new(960, 48));
        ui.Text(playing, "Watch to the end for 100 diamonds. Closing now gives nothing.", 30, Grey);
        // Lies exactly over the playing note, so only one of the two may be shown at a time; the
        // film gets both for that. The 100 is plain text in both notes and in the consent popup,
        // so a new amount must be written in all three.
        var done = ui.Rect("Done", face, TopCentre, Centre, new(0, 618), new(960, 48));
        ui.Text(done, "100 diamonds are yours. Any key or click goes on.", 32, Vermilion, font: 1);

        var closeRect = ui.Rect("Close", face, TopRight, Centre, new(-222, 124), new(230, 76));
        ui.Image(closeRect, "ui/hud_plate");
        // The press is bound by node and method name, so the film component must sit on this same
        // canvas, where it is added below.
        var close = ui.Button(closeRect, canvas, nameof(RewardedFilm.Close));
        ui.Text(ui.Rect("Label", closeRect, Centre, Centre, new(0, -2), new(220, 60)), "Close  Esc", 32, Cream, font: 1);

        var film = canvas.Add<RewardedFilm>();
        film.progress = bar;
        film.playingNote = playing;
        film.doneNote = done;
        film.moves = [.. moves];
        film.lights = [.. lights];
        canvas.SetActive(false);
        return (film, close);
    }

    // Under everything of its card, so a click anywhere else lands on the card and not on the game behind.
    private static void Blocker(StageHud.Builder ui, Node canvas)
    {
        var dim = ui.Fill("Dim", canvas);
        ui.Image(dim, "common/solid", Colour.Black.WithAlpha(0.55f));
        // Given no node or method to call: it is there only to catch the click.
        dim.Add<UiButton>();
        ui.Image(ui.Fill("Vignette", canvas), "ui/vignette");
    }
}
