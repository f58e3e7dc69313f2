/*
 * Builds the closing sequence as one set of nodes, then leaves its running to animation clips.
 * Build makes the pictures as world sprites and the captions, last card, buttons and black cover
 * as children of one canvas. A single clip on that canvas times the captions, the card, the Skip
 * button and the two music changes, while PictureBook gives each picture a clip of its own on the
 * same clock. Clips find nodes by name and buttons reach the director by method name, so the node
 * names and the canvas they share must stay in step.
 */
using System.Numerics;
using Lanternfall.Content.Sounds;
using Lanternfall.Content.Templates;
using Lanternfall.Engine.Animation;
using Lanternfall.Engine.Drawing;
using Lanternfall.Engine.Scenes;
using Lanternfall.Engine.Ui;
using Lanternfall.Game;
using Lanternfall.Game.Frontend;
using static Lanternfall.Content.Frontend.FrontendLook;
using Key = Lanternfall.Engine.Services.Key;

namespace Lanternfall.Content.Frontend;

/// <summary>The parts of the ending that tests press.</summary>
public sealed record EndingParts(CotTruyenEnd Director, UiButton Back, UiButton Skip);

/// <summary>The ending: three painted pictures that drift and cross-fade with a line under each, its music changing twice, then the last card and the way back to the map.</summary>
public static class EndingScene
{
    /// <summary>Seconds from the start at which the last card is up.</summary>
    public const float Length = 25f;

    /// <summary>
    /// PictureBook splits this distance about the centre, so a picture slides from 0.7 units on one
    /// side to 0.7 on the other.
    /// </summary>
    private const float DriftUnits = 1.4f;
    private const int Order = 10;
    private static readonly Vector2 CaptionSize = new(1320, 132);
    /// <summary>
    /// Picture i goes with entry i of Lines, and the two arrays must keep the same length. Adding a
    /// page also means raising Length, because three pages of 7.5 seconds already fill 22.5 of its
    /// 25.
    /// </summary>
    private static readonly string[] Pictures = ["story/end1", "story/end2", "story/page1"];

    private static readonly string[] Lines =
    [
        "The serpent lord fell, and the lantern's light was free.",
        "Its keeper carried it home across the three lands.",
        "The valley's dead sleep again by its light.",
    ];

    /// <summary>Builds the ending.</summary>
    public static EndingParts Build(World world)
    {
        using var batch = world.Batch();
        var sprites = world.GetService<SpriteLibrary>();
        var sounds = world.GetService<SoundLibrary>() ?? SoundLibrary.Shared;
        for (var i = 0; i < Pictures.Length; i++)
        {
            // PictureBook.Drift looks these nodes up as Page1, Page2 and so on, so the names are a
            // contract with it.
            var page = world.CreateNode($"Page{i + 1}");
            var sr = page.Add<SpriteRenderer>();
            sr.Sprite = sprites?.TryGet(Pictures[i]);
            sr.Band = DrawBands.Sky + i;
            // Starts clear because the picture's own drift clip, added at the end of Build, brings
            // the alpha up.
            sr.Tint = Colour.White.WithAlpha(0f);
        }
        Drifters(world, sprites, fireflies: 2.2f, leaves: 0.3f);

        var ui = new StageHud.Builder(world, sprites);
        var canvas = ui.Canvas("CotTruyenEnd", Order);
        ui.Fill(canvas);
        // The director sits on the canvas node itself, since both buttons and the clip's events
        // send their messages there.
        var director = canvas.Add<CotTruyenEnd>();
        director.themeAudioSource = Source(world, canvas, "Theme", "music/story", loop: true, volume: 0.8f);
        director.theme2 = sounds.TryClip("music/ending");
        director.theme3 = sounds.TryClip("music/title");

        ui.Image(ui.Fill("Vignette", canvas), "ui/vignette", Colour.White.WithAlpha(0.6f));
        for (var i = 0; i < Lines.Length; i++)
        {
            var band = ui.Rect($"Caption{i + 1}", canvas, BottomCentre, BottomCentre, new(0, -56), CaptionSize);
            var paper = ui.Image(band, "ui/story_caption", Colour.White.WithAlpha(0f));
            var text = ui.Text(ui.Rect("Line", band, Centre, Centre, new(0, 2), new(1200, 80)), Lines[i], 44, Ink);
            // The clip keys alpha on the Caption node alone. TextFade takes the paper as its
            // source so that the words, which are on a child node, fade with it.
            var fade = band.Add<TextFade>();
            fade.Source = paper;
            fade.Texts = [text];
        }

        // The last card: the end, and the road back to the map.
        var last = ui.Rect("Last", canvas, Centre, Centre, new(0, 40), new(1100, 640));
        var lastPaper = ui.Image(last, "ui/board_panel", Colour.White.WithAlpha(0f));
        var end = ui.Text(ui.Rect("End", last, TopCentre, Centre, new(0, 240), new(900, 110)), "The End", 96, Ink, font: 1);
        var thanks = ui.Text(ui.Rect("Thanks", last, TopCentre, Centre, new(0, 330), new(900, 50)), "Thank you for carrying the light.", 38, Ink);
        var back = ui.Rect("Back", last, TopCentre, Centre, new(0, 430), new(420, 96));
        var (backButton, backIcon, backLabel) = ui.LacquerButton(back, canvas, nameof(CotTruyenEnd.BackToMain), "ui/board_button_icon_menu", "To the map");
        var backKey = ui.Text(ui.Rect("Key", back, BottomCentre, TopCentre, new(0, 6), new(420, 34)), "Enter", 26, Ink);
        var lastFade = last.Add<TextFade>();
        lastFade.Source = lastPaper;
        lastFade.Texts = [end, thanks, backLabel, backKey];
        // The button's plate and icon are images on nodes of their own, so they are listed here to
        // fade with the card. The plate is fetched from the node because LacquerButton does not
        // return it, which relies on that call having added one.
        lastFade.Images = [back.Get<UiImage>()!, backIcon];
        var backKeys = back.Add<KeyButton>();
        backKeys.Button = backButton;
        backKeys.Keys = [Key.Enter, Key.Space];
        last.SetActive(false);

        var skip = ui.Rect("Skip", canvas, TopRight, TopRight, new(-40, 36), new(250, 72));
        ui.Image(skip, "ui/hud_plate");
        var skipButton = ui.Button(skip, canvas, nameof(CotTruyenEnd.BackToMain));
        ui.Text(ui.Rect("Label", skip, MiddleLeft, MiddleLeft, new(26, 0), new(110, 50)), "Skip", 32, Cream, align: 0f, font: 1);
        ui.Text(ui.Rect("Key", skip, MiddleRight, MiddleRight, new(-22, 2), new(110, 50)), "Esc", 24, Gold, align: 1f);
        var skipKeys = skip.Add<KeyButton>();
        skipKeys.Button = skipButton;
        skipKeys.Keys = [Key.Escape];

        var loading = ui.Fill("Loading", canvas);
        ui.Image(loading, "common/solid", Night);
        ui.Text(ui.Rect("Label", loading, Centre, Centre, new(0, 0), new(480, 64)), "Loading", 44, Cream, font: 1);
        loading.SetActive(false);
        director.loadingPanel = loading;

        ui.Image(ui.Fill("Fade", canvas), "common/solid", Colour.Black);

        // With three pages of 7.5 seconds this is 22.5 - 0.6 = 21.9, the moment PictureBook has
        // the third caption fully faded out. It must stay below Length, since the card's alpha
        // climbs from 0 here to 1 at Length.
        var lastIn = Lines.Length * PictureBook.PageLength - 0.6f;
        // Paths are names of the canvas's children. Fade clears in 1.6 seconds and is then
        // switched off. At 21.9 Skip goes off as Last comes on, so the two ways back swap at one
        // instant. The music changes at 7.5, as the second page begins, and again at 21.9 with the
        // card.
        var clip = new Clip("Ending", Length + 1f, loop: false)
            .Set("Fade", Channel.Alpha, 0f, 1f)
            .Set("Fade", Channel.Alpha, 1.6f, 0f)
            .Set("Fade", Channel.Active, 0f, 1f, Ease.Step)
            .Set("Fade", Channel.Active, 1.6f, 0f, Ease.Step)
            .Set("Last", Channel.Active, 0f, 0f, Ease.Step)
            .Set("Last", Channel.Active, lastIn, 1f, Ease.Step)
            .Set("Last", Channel.Alpha, 0f, 0f, Ease.Step)
            .Set("Last", Channel.Alpha, lastIn, 0f)
            .Set("Last", Channel.Alpha, Length, 1f)
            .Set("Skip", Channel.Active, 0f, 1f, Ease.Step)
            .Set("Skip", Channel.Active, lastIn, 0f, Ease.Step)
            .Event(PictureBook.PageLength, nameof(CotTruyenEnd.ChangeTheme))
            .Event(lastIn, nameof(CotTruyenEnd.ChangeTheme2));
        for (var i = 0; i < Lines.Length; i++) PictureBook.AddPage(clip, i, 1.2f);
        var animator = canvas.Add<Animator>();
        animator.Controller = new Controller("CotTruyenEnd").Add(clip);
        // Page 1 drifts right, page 2 left and page 3 right. Page 2, for example, starts to appear
        // at 6.9 seconds and is full at 8.1, while page 1 fades from 7.5 to 9.3. The last page is
        // never faded out, so it stays behind the card.
        for (var i = 0; i < Pictures.Length; i++) PictureBook.Drift(world, i, Pictures.Length, Length, DriftUnits, firstGoesRight: true);
        return new EndingParts(director, backButton, skipButton);
    }
}
