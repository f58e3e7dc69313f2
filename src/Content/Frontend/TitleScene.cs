/*
 * Builds the start-up scene in layers: a world backdrop with the keeper, then a canvas holding
 * FirstScene and its sounds, then an intro layer with the banner, the Play button and a black
 * cover. One two-second clip on the intro layer clears the black, brings in the banner and then
 * Play, and calls FirstSceneAnimation.Ready at ReadyAt. Play itself, by click or key, goes to
 * FirstScene on the canvas. The consent popup and the ad cards are created after the intro and
 * returned with the parts.
 */
using System.Numerics;
using Lanternfall.Content.Templates;
using Lanternfall.Engine.Animation;
using Lanternfall.Engine.Drawing;
using Lanternfall.Engine.Scenes;
using Lanternfall.Engine.Ui;
using Lanternfall.Game;
using Lanternfall.Game.Frontend;
using Lanternfall.Game.Frontend.Artifacts;
using static Lanternfall.Content.Frontend.FrontendLook;
using Key = Lanternfall.Engine.Services.Key;

namespace Lanternfall.Content.Frontend;

/// <summary>The parts of the title that tests press.</summary>
public sealed record TitleParts(FirstScene Scene, UiButton Play, ConsentParts Consent, AdParts? Ads);

/// <summary>The start-up scene: the vale at dusk, the keeper on the rock, the name of the game and the Play button, opened by a short fade.</summary>
public static class TitleScene
{
    /// <summary>The scene's name.</summary>
    public const string Name = "Start";

    /// <summary>Seconds from the start at which Play answers.</summary>
    public const float ReadyAt = 1.5f;

    /// <summary>
    /// This ends before ReadyAt, so the black is gone by the time Play answers; keep that order
    /// when changing either.
    /// </summary>
    private const float FadeLength = 1.2f;
    private const int Order = 10;
    private static readonly Vector2 BannerSize = new(1120, 300);
    private static readonly Vector2 PlaySize = new(420, 96);

    /// <summary>Builds the title.</summary>
    public static TitleParts Build(World world)
    {
        using var batch = world.Batch();
        var sprites = world.GetService<SpriteLibrary>();
        DuskBackdrop(world, sprites, horizon: 3.5f);
        KeyArt(world, sprites);
        Drifters(world, sprites);

        var ui = new StageHud.Builder(world, sprites);
        var canvas = ui.Canvas("Title", Order);
        ui.Fill(canvas);
        var scene = canvas.Add<FirstScene>();
        scene.themeMusic = Source(world, canvas, "TitleMusic", "music/title", loop: true, volume: 0.8f);
        scene.click = Source(world, canvas, "Click", "AudioSource_Click");
        // The artifacts are hidden here, before any stage is played.
        Collections.HideArtifacts(canvas.Add<AtfManager>());

        // The start animation runs on a layer of its own, whose relay tells the scene when Play may answer.
        var intro = ui.Fill("Intro", canvas);
        // The relay must be on the same node as the animator added below, since the clip's event
        // names its Ready method.
        intro.Add<FirstSceneAnimation>();
        ui.Image(ui.Fill("Vignette", intro), "ui/vignette", Colour.White.WithAlpha(0.55f));

        var banner = ui.Rect("Banner", intro, TopCentre, TopCentre, new(0, 56), BannerSize);
        var bannerImage = ui.Image(banner, "ui/title_banner");
        // Each shadow is made before its text and set a little right and down: 4 and 6 units for
        // the name, 2 and 2 for the tagline. Move a text and its shadow together.
        var nameShadow = ui.Text(ui.Rect("NameShadow", banner, TopCentre, Centre, new(4, 146), new(900, 140)), "Lanternfall", 112, Shadow, font: 1);
        var name = ui.Text(ui.Rect("Name", banner, TopCentre, Centre, new(0, 140), new(900, 140)), "Lanternfall", 112, Gold, font: 1);
        var taglineShadow = ui.Text(ui.Rect("TaglineShadow", banner, TopCentre, Centre, new(2, 332), new(900, 50)), "The last keeper of the valley's light", 36, Ink);
        // The offset is measured from the banner's top, and the banner is 300 high, so at 330 the
        // tagline is centred 30 below its lower edge while still fading with it.
        var tagline = ui.Text(ui.Rect("Tagline", banner, TopCentre, Centre, new(0, 330), new(900, 50)), "The last keeper of the valley's light", 36, Cream);
        var fade = banner.Add<TextFade>();
        fade.Source = bannerImage;
        // The clip fades only the banner node, so each text on it, shadows included, has to be
        // listed here to follow the banner's image.
        fade.Texts = [name, nameShadow, taglineShadow, tagline];

        var play = ui.Rect("Play", intro, BottomCentre, Centre, new(0, -190), PlaySize);
        var playImage = ui.Image(play, "ui/board_button");
        // The button is on the intro layer but targets the canvas, where FirstScene sits.
        var button = ui.Button(play, canvas, nameof(FirstScene.Play));
        button.Normal = ui.Sprite("ui/board_button");
        button.Hover = ui.Sprite("ui/board_button_hover");
        button.Pressed = ui.Sprite("ui/board_button_pressed");
        var icon = ui.Image(ui.Rect("Icon", play, TopLeft, Centre, new(58, 46), new(56, 56)), "ui/board_button_icon_resume");
        var label = ui.Text(ui.Rect("Label", play, TopLeft, MiddleLeft, new(100, 46), new(270, 60)), "Play", 44, Cream, font: 1);
        var key = ui.Text(ui.Rect("Key", play, BottomCentre, TopCentre, new(0, 14), new(420, 40)), "Enter", 28, Cream);
        // Play has its own fade because it comes in later than the banner. The icon is an image
        // and so goes in Images, not in Texts.
        var playFade = play.Add<TextFade>();
        playFade.Source = playImage;
        playFade.Texts = [label, key];
        playFade.Images = [icon];
        var keys = play.Add<KeyButton>();
        keys.Button = button;
        // Space works as well as Enter, though the hint under the button names only Enter.
        keys.Keys = [Key.Enter, Key.Space];

        var black = ui.Fill("Fade", intro);
        ui.Image(black, "common/solid", Colour.Black);

        // The clip lasts 2 s. The banner rises from 0.4 to 1.3 and Play from 1.1 to 1.8, so Play
        // is still brightening when Ready is called at 1.5. The repeated zero keys hold each node
        // dark until its turn. Fade is also switched off at 1.2 by a stepped Active track, so the
        // clear cover does not stay in the scene. Play's end, the event and the clip's length move
        // with ReadyAt, but the 1.1 does not: keep ReadyAt + 0.3 above it.
        var clip = new Clip("Intro", ReadyAt + 0.5f, loop: false)
            .Set("Fade", Channel.Alpha, 0f, 1f)
            .Set("Fade", Channel.Alpha, FadeLength, 0f)
            .Set("Fade", Channel.Active, 0f, 1f, Ease.Step)
            .Set("Fade", Channel.Active, FadeLength, 0f, Ease.Step)
            .Set("Banner", Channel.Alpha, 0f, 0f)
            .Set("Banner", Channel.Alpha, 0.4f, 0f, Ease.Out)
            .Set("Banner", Channel.Alpha, 1.3f, 1f)
            .Set("Play", Channel.Alpha, 0f, 0f)
            .Set("Play", Channel.Alpha, 1.1f, 0f, Ease.Out)
            .Set("Play", Channel.Alpha, ReadyAt + 0.3f, 1f)
            .Event(ReadyAt, nameof(FirstSceneAnimation.Ready));
        // The animator sits on the intro layer, the parent of the Banner, Play and Fade nodes that
        // the tracks name.
        var animator = intro.Add<Animator>();
        animator.Controller = new Controller("Title").Add(clip);
        var consent = ConsentPopup.Build(ui);
        // The ad parts may be null, so callers must check Ads before using it.
        return new TitleParts(scene, button, consent, AdCards.Create(world));
    }

    // The keeper stands on a rock to the right, the lantern's absence a cold glow in the sky.
    private static void KeyArt(World world, SpriteLibrary? sprites)
    {
        // The keeper is a world node that no track names, so it stands still and only the black
        // cover hides it at first. Without a sprite library the node is still made, with no
        // sprite.
        var keeper = world.CreateNode("Keeper");
        keeper.Position = new Vector2(6f, -9f);
        var sr = keeper.Add<SpriteRenderer>();
        sr.Sprite = sprites?.TryGet("story/title_keeper");
        sr.Band = DrawBands.Front - 2;
    }
}
