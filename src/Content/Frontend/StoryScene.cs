/*
 * Builds the opening story and puts its course on one timeline. The painted pages are world
 * sprites, while captions, Skip and the black fade are nodes on a canvas that also carries
 * CotTruyenLeader and the main Animator. The clip fades the picture in and out and calls the
 * leader's methods by name at set times; PictureBook adds the tracks of each page to the clip and
 * sets the pages drifting. The story ends through VaoChoi, reached by the clip's last event, the
 * Skip button or its keys.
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

/// <summary>The parts of the story that tests press.</summary>
public sealed record StoryParts(CotTruyenLeader Leader, UiButton Skip);

/// <summary>The opening story: four painted pictures that drift and cross-fade, a line of words under each, its own music, then the first stage.</summary>
public static class StoryScene
{
    /// <summary>Seconds from the start at which the story hands over to the first stage.</summary>
    public const float Length = 31f;

    private const float DriftUnits = 1.6f;
    private const int Order = 10;
    private static readonly Vector2 CaptionSize = new(1320, 132);

    /// <summary>
    /// The count of lines sets the number of pages, captions and page tracks. A new line therefore
    /// needs a picture named story/page5, and Length may have to grow to give it time.
    /// </summary>
    private static readonly string[] Lines =
    [
        "The valley's dead sleep by one lantern's light.",
        "The serpent lord came, and carried it away.",
        "Its last keeper took up the blade.",
        "Three lands lie between them. Bring it home.",
    ];

    /// <summary>Builds the story.</summary>
    public static StoryParts Build(World world)
    {
        using var batch = world.Batch();
        var sprites = world.GetService<SpriteLibrary>();
        // Sounds fall back to the shared library, since the clip needs one to look up its music.
        // Sprites may stay null: the page then has no sprite and the build goes on.
        var sounds = world.GetService<SoundLibrary>() ?? SoundLibrary.Shared;
        for (var i = 0; i < Lines.Length; i++)
        {
            var page = world.CreateNode($"Page{i + 1}");
            var sr = page.Add<SpriteRenderer>();
            sr.Sprite = sprites?.TryGet($"story/page{i + 1}");
            // Each page has a band of its own, one step above the page before, so two pages that
            // overlap during a cross-fade have a fixed order. All start fully transparent.
            sr.Band = DrawBands.Sky + i;
            sr.Tint = Colour.White.WithAlpha(0f);
        }
        Drifters(world, sprites, fireflies: 1.6f, leaves: 0.4f);

        var ui = new StageHud.Builder(world, sprites);
        var canvas = ui.Canvas("CotTruyen", Order);
        ui.Fill(canvas);
        var leader = canvas.Add<CotTruyenLeader>();
        // Both music sources loop and start at volume zero, so neither is heard until the volume
        // is raised. The clip calls the leader's TangAm at 0.05 seconds and ChuyenNhac after two
        // page lengths.
        leader.AudioSource_Music_Main = Source(world, canvas, "Music_Main", "music/story", loop: true, volume: 0f);
        leader.AudioSource_Music_Phu = Source(world, canvas, "Music_Phu", "music/title", loop: true, volume: 0f);
        leader.yah = Source(world, canvas, "Yah", "AudioClip_DashOk/2");
        leader.ChangeDuration = 2.5f;

        ui.Image(ui.Fill("Vignette", canvas), "ui/vignette", Colour.White.WithAlpha(0.7f));
        for (var i = 0; i < Lines.Length; i++)
        {
            // All captions lie in the same place and start transparent, so only their alpha
            // decides which is read. Their names, Caption1 onward, follow the page numbers.
            var band = ui.Rect($"Caption{i + 1}", canvas, BottomCentre, BottomCentre, new(0, -56), CaptionSize);
            var paper = ui.Image(band, "ui/story_caption", Colour.White.WithAlpha(0f));
            var text = ui.Text(ui.Rect("Line", band, Centre, Centre, new(0, 2), new(1200, 80)), Lines[i], 44, Ink, font: 0);
            // TextFade ties the words to the paper behind them, so paper and text need not be
            // faded apart.
            var fade = band.Add<TextFade>();
            fade.Source = paper;
            fade.Texts = [text];
        }

        var skip = ui.Rect("Skip", canvas, TopRight, TopRight, new(-40, 36), new(250, 72));
        ui.Image(skip, "ui/hud_plate");
        // The target is the canvas and not the Skip node, because the leader that owns VaoChoi
        // sits on the canvas.
        var button = ui.Button(skip, canvas, nameof(CotTruyenLeader.VaoChoi));
        ui.Text(ui.Rect("Label", skip, MiddleLeft, MiddleLeft, new(26, 0), new(110, 50)), "Skip", 32, Cream, align: 0f, font: 1);
        ui.Text(ui.Rect("Key", skip, MiddleRight, MiddleRight, new(-22, 2), new(110, 50)), "Enter", 24, Gold, align: 1f);
        var keys = skip.Add<KeyButton>();
        keys.Button = button;
        keys.Keys = [Key.Enter, Key.Space, Key.Escape];

        // The clip finds this node by the name Fade; renaming one without the other would break
        // the fade.
        ui.Image(ui.Fill("Fade", canvas), "common/solid", Colour.Black);

        // With Length at 31, the black clears by 1.2 s, stays clear until 29.6 and is full again
        // at 31, just as VaoChoi is called. The key at 29.6 repeats the value 0 to hold it;
        // without it the black would creep back from 1.2 s on. The clip runs to 32 so that the
        // last event does not fall on its very end.
        var clip = new Clip("Story", Length + 1f, loop: false)
            .Set("Fade", Channel.Alpha, 0f, 1f)
            .Set("Fade", Channel.Alpha, 1.2f, 0f)
            .Set("Fade", Channel.Alpha, Length - 1.4f, 0f, Ease.Smooth)
            .Set("Fade", Channel.Alpha, Length, 1f)
            .Event(0.05f, nameof(CotTruyenLeader.TangAm))
            .Event(2 * PictureBook.PageLength, nameof(CotTruyenLeader.ChuyenNhac), sounds.TryClip("music/title"))
            .Event(2 * PictureBook.PageLength + 3.2f, nameof(CotTruyenLeader.yehh))
            .Event(Length, nameof(CotTruyenLeader.VaoChoi));
        for (var i = 0; i < Lines.Length; i++) PictureBook.AddPage(clip, i, 0.9f);
        // The animator shares the canvas with the leader, whose methods the clip's events name,
        // and with the nodes the tracks name.
        var animator = canvas.Add<Animator>();
        animator.Controller = new Controller("CotTruyen").Add(clip);
        // The pictures are world nodes outside the canvas, so a second animator on each drives its drift.
        for (var i = 0; i < Lines.Length; i++) PictureBook.Drift(world, i, Lines.Length, Length, DriftUnits, firstGoesRight: false);
        return new StoryParts(leader, button);
    }
}
