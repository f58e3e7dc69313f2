/*
 * Assembles the stage-select screen and wires its parts to each other. Build goes in dependency
 * order: the hub with its sounds and balances, then the enter button and loading panel, then the
 * map strip with its stages, and last the boards and links, which need both hub and map. Buttons
 * send a method name to a chosen node, so the component that has the method must sit on that node.
 * Stages are placed by MapLayout, and the same positions give the scroll offsets that centre them.
 * The screen ends up under a black canvas that fades away.
 */
using System.Globalization;
using System.Numerics;
using Lanternfall.Content.Templates;
using Lanternfall.Engine.Animation;
using Lanternfall.Engine.Drawing;
using Lanternfall.Engine.Scenes;
using Lanternfall.Engine.Services;
using Lanternfall.Engine.Ui;
using Lanternfall.Game.Frontend;
using static Lanternfall.Content.Frontend.FrontendLook;

namespace Lanternfall.Content.Frontend;

/// <summary>The parts of the menu that tests press.</summary>
public sealed record SelectParts(MainCanvas Hub, MapManager Map, IReadOnlyList<LevelBtn> Levels, UiButton Enter, UiButton Music, SkillBoardParts Skills, ShopParts Shop, ArtifactParts Artifacts, MenuLinkParts Links, UiButton StoryMap);

/// <summary>The menu: the balances and totals over a painted map of the three lands, its road of sixty stages, and the button that enters one.</summary>
/// <remarks>The lower left corner is kept free for the skill, shop and artifact buttons.</remarks>
public static class SelectScene
{
    /// <summary>
    /// Canvas orders run from back to front: map 5, bar 20, the boards of MenuBoards at 40, loading
    /// 60 and the opening fade at 61. A new canvas must fit into this order, or it may cover the
    /// loading panel or be hidden by a board.
    /// </summary>
    private const int MapOrder = 5, BarOrder = 20, LoadingOrder = 60;
    private const float OpenLength = 0.6f;
    private const float LandLabelY = 222f;
    /// <summary>
    /// Two names go on each map page, so the count must be twice MapLayout.Pages.
    /// </summary>
    private static readonly string[] Lands = ["Bamboo Vale", "The Garrison", "Bone Marsh", "The Catacombs", "White Mountain", "Storm Keep"];
    private const float NodeSize = 100f, BossSize = 132f;

    private static readonly Vector2 PlateSize = new(760, 112);
    private static readonly Vector2 EnterSize = new(420, 96);

    /// <summary>Builds the menu.</summary>
    public static SelectParts Build(World world)
    {
        using var batch = world.Batch();
        var sprites = world.GetService<SpriteLibrary>();
        var ui = new StageHud.Builder(world, sprites);

        // The hub first: the map's opening reads its totals.
        var bar = ui.Canvas("MainCanvas", BarOrder);
        ui.Fill(bar);
        var hub = bar.Add<MainCanvas>();
        // Click, Select, Next and Back play the same clip, but each has a source of its own, so
        // one can be given another sound without touching the others.
        hub.Click_AuS = Source(world, bar, "Click", "AudioSource_Click");
        hub.Click_Select_Aus = Source(world, bar, "Select", "AudioSource_Click");
        hub.Click_Next_Aus = Source(world, bar, "Next", "AudioSource_Click");
        hub.Click_Back_Aus = Source(world, bar, "Back", "AudioSource_Click");
        hub.Click_Failse_Aus = Source(world, bar, "Fail", "AudioSource_Click_Failse");
        hub.Click_Buy_Aus = Source(world, bar, "Buy", "AudioSource_Ting");
        hub.Click_Enter = Source(world, bar, "Enter", "AudioSource_Checkpoint");

        var plate = ui.Rect("Balances", bar, TopLeft, TopLeft, new(36, 28), PlateSize);
        ui.Image(plate, "ui/hud_plate");
        var gold = Counter(ui, plate, "Coins", "ui/icon_coin", 26);
        var diamonds = Counter(ui, plate, "Diamonds", "ui/icon_diamond", 270);
        var stars = Counter(ui, plate, "Scrolls", "ui/icon_scroll", 540);
        // The scroll total opens the story map.
        var journey = ui.Rect("Journey", plate, MiddleLeft, MiddleLeft, new(530, 0), new(220, 100));
        // The text fields must be assigned before UpdateText is called below, as that call comes
        // while the menu is still being built.
        hub.goldText = [gold];
        hub.DmText = [diamonds];
        hub.UpdateText();

        var relics = ui.Rect("Artifacts", bar, TopRight, TopRight, new(-172, 28), new(250, 112));
        ui.Image(relics, "ui/plate_plain");
        var atf = Counter(ui, relics, "Found", "ui/icon_artifact", 30);

        var sound = ui.Rect("Music", bar, TopRight, TopRight, new(-36, 28), new(112, 112));
        var soundImage = ui.Image(sound, "ui/btn_sound_on");
        // Placed on the bar because the sound button below sends MusicOnOff to the bar. It holds
        // both pictures and the button's image, so it can show the state of the music.
        var switchPanel = bar.Add<MainPanelSellect>();
        switchPanel.mOn = ui.Sprite("ui/btn_sound_on");
        switchPanel.mOff = ui.Sprite("ui/btn_sound_off");
        switchPanel.musicOnOffImage = soundImage;
        switchPanel.MusicTheme = Source(world, bar, "MenuMusic", "music/menu", loop: true);
        var music = ui.Button(sound, bar, nameof(MainPanelSellect.MusicOnOff));

        var enter = ui.Rect("Enter", bar, BottomCentre, Centre, new(0, -112), EnterSize);
        var enterBtn = enter.Add<EnterBtn>();
        // The button's target is its own node, where EnterBtn sits. The label is handed on as
        // lvText, so EnterBtn can replace the word "Play".
        var (enterButton, _, enterLabel) = ui.LacquerButton(enter, enter, nameof(EnterBtn.Enter), "ui/board_button_icon_next", "Play");
        enterBtn.lvText = enterLabel;
        ui.Text(ui.Rect("Key", enter, BottomCentre, TopCentre, new(0, 10), new(420, 36)), "Enter", 26, Cream);

        bar.Add<PlayButtonRatioFix>().playButtonMain = enter.Get<UiRect>();

        var hint = ui.Rect("Hint", bar, BottomRight, BottomRight, new(-40, -30), new(520, 44));
        ui.Text(hint, "\u2039 \u203A choose    Enter play", 28, Cream.WithAlpha(0.8f), align: 1f);

        // Built before the map because EnterBtn and MapManager are both given this one panel.
        var loading = Loading(ui);
        enterBtn.LoadingPanel = loading;

        var mapCanvas = ui.Canvas("Map", MapOrder);
        ui.Fill(mapCanvas);
        ui.Image(ui.Fill("Night", mapCanvas), "common/solid", Night);
        // The strip hangs from the screen's middle, so a stage at x is centred on any screen by an offset of -x.
        var strip = ui.Rect("Content", mapCanvas, Centre, MiddleLeft, Vector2.Zero, new(MapLayout.Pages * MapLayout.PageWidth, MapLayout.PageHeight));
        // Pages lie edge to edge, with left edges at 0, 2400 and 4800 on a strip 7200 wide,
        // matching the page offset that MapLayout.Position adds.
        for (var p = 0; p < MapLayout.Pages; p++)
            ui.Image(ui.Rect($"Page{p + 1}", strip, MiddleLeft, MiddleLeft, new(p * MapLayout.PageWidth, 0), new(MapLayout.PageWidth, MapLayout.PageHeight)), $"ui/map_page{p + 1}");
        for (var i = 0; i < Lands.Length; i++)
        {
            // Centres a name over each half page of 1200: the first at 600, the second at 1800,
            // and the sixth at 6600.
            var at = new Vector2((i + 0.5f) * MapLayout.PageWidth / 2, LandLabelY);
            // The dark copy is made first and set 3 right and 4 down, so the pale name that
            // follows lies over it and stays readable on the painting.
            ui.Text(ui.Rect($"Land{i + 1}Shadow", strip, TopLeft, Centre, at + new Vector2(3, 4), new(700, 70)), Lands[i], 52, Ink, font: 1);
            ui.Text(ui.Rect($"Land{i + 1}", strip, TopLeft, Centre, at, new(700, 70)), Lands[i], 52, Cream, font: 1);
        }
        ui.Image(ui.Fill("Vignette", mapCanvas), "ui/vignette", Colour.White.WithAlpha(0.45f));

        var levels = new List<LevelBtn>();
        for (var n = 1; n <= MapLayout.Pages * MapLayout.PerPage; n++) levels.Add(Level(ui, strip, n));

        var map = mapCanvas.Add<MapManager>();
        map.mainCanvas = hub;
        // Entry 0 is stage 1, and target below uses the same order. The two arrays must match in
        // order and length for an index to mean the same stage in both.
        map.level = [.. levels];
        map.star0 = ui.Sprite("ui/map_scrolls0");
        map.star1 = ui.Sprite("ui/map_scrolls1");
        map.star2 = ui.Sprite("ui/map_scrolls2");
        map.star3 = ui.Sprite("ui/map_scrolls3");
        map.enterBtn = enterBtn;
        map.LoadingPanel = loading;
        map.content = strip.Get<UiRect>();
        map.starText = stars;
        map.atfText = atf;
        map.lvMin = 1;
        map.lvMax = levels.Count;
        map.ContentWidth = MapLayout.Pages * MapLayout.PageWidth;
        // The offset that brings a stage to mid-screen is its x negated: stage 1 is at 170 and
        // gives -170, while stage 21 opens the second page at 2400 + 170 and gives -2570.
        map.target = [.. Enumerable.Range(1, levels.Count).Select(n => -MapLayout.Position(n).X)];
        // The stages exist before the manager does, so the link back to it can only be set now.
        foreach (var l in levels) l.manager = map;
        // These builders come last because they take the finished hub and map. Artifacts and the
        // story map are handed relics and journey instead of the bar, as their ways in belong on
        // those plates.
        var skills = SkillBoard.Build(ui, bar, hub, map);
        var shop = ShopBoard.Build(ui, bar, hub, map);
        var artifacts = ArtifactBoard.Build(ui, relics, hub, map);
        var storyMap = StoryMapBoard.Build(ui, journey, hub, map);
        var links = MenuLinks.Build(ui, bar, hub);
        FadeIn(ui);
        return new SelectParts(hub, map, levels, enterButton, music, skills, shop, artifacts, links, storyMap);
    }

    /// <summary>
    /// Puts the icon at x and the number 64 further right, which clears the 56 wide icon by 8. The
    /// "0" stands until the owner of the returned text writes a value.
    /// </summary>
    private static UiText Counter(StageHud.Builder ui, Node plate, string name, string icon, float x)
    {
        ui.Image(ui.Rect(name + "Icon", plate, MiddleLeft, MiddleLeft, new(x, 0), new(56, 56)), icon);
        return ui.Text(ui.Rect(name, plate, MiddleLeft, MiddleLeft, new(x + 64, 0), new(140, 64)), "0", 38, Cream, align: 0f);
    }

    // A stage: its glow, its lacquer disc with the number, the stone and lock over a closed one, and its scrolls below.
    private static LevelBtn Level(StageHud.Builder ui, Node strip, int n)
    {
        // True for stages 20, 40 and 60. Those get the larger disc and no number or scrolls, so
        // lvlNumb, Stars and ImgStar are not set on them, and code that uses these fields must
        // allow for that.
        var boss = MapLayout.IsBoss(n);
        var size = boss ? BossSize : NodeSize;
        var node = ui.Rect($"Level{n}", strip, TopLeft, Centre, MapLayout.Position(n), new(size, size));
        var level = node.Add<LevelBtn>();
        level.LevelName = n.ToString(CultureInfo.InvariantCulture);
        level.BossLevel = boss;

        // Wider than the disc, 170 around a plain stage and about 224 around a boss, so that it
        // shows past the edge. It is kept hidden and handed to LevelBtn as VangSang.
        var glow = ui.Rect("Glow", node, Centre, Centre, Vector2.Zero, new(size * 1.7f, size * 1.7f));
        ui.Image(glow, "ui/map_node_glow");
        glow.SetActive(false);
        level.VangSang = glow;
        var face = ui.Rect("Face", node, Centre, Centre, Vector2.Zero, new(size, size));
        var art = boss ? "ui/map_node_boss" : "ui/map_node";
        ui.Image(face, art);
        // The button sits on the face, so its click reaches the level by name and not the button's own click.
        var button = ui.Button(face, node, nameof(LevelBtn.Click));
        // The three states share one base name, so both node pictures need art ending in _hover
        // and _pressed.
        button.Normal = ui.Sprite(art);
        button.Hover = ui.Sprite(art + "_hover");
        button.Pressed = ui.Sprite(art + "_pressed");
        if (!boss)
            level.lvlNumb = ui.Text(ui.Rect("Number", node, Centre, Centre, new(0, -2), new(size, size * 0.6f)), "", 42, Cream, font: 1);
        if (!boss)
        {
            var stars = ui.Rect("Stars", node, BottomCentre, Centre, new(0, 12), new(96, 35));
            level.Stars = ui.Image(stars, "ui/map_scrolls0");
            level.ImgStar = stars;
        }
        // Made after the face and at the same size so that it covers the whole disc. Unlike the
        // glow it is left active, so a stage looks closed until its Lock node is switched off.
        var lockNode = ui.Rect("Lock", node, Centre, Centre, Vector2.Zero, new(size, size));
        ui.Image(lockNode, "ui/map_node_locked");
        level.Lock = lockNode;
        return level;
    }

    // The menu opens out of black.
    private static void FadeIn(StageHud.Builder ui)
    {
        // One order above the loading panel, so the black covers the whole menu at first.
        var canvas = ui.Canvas("FadeIn", LoadingOrder + 1);
        ui.Fill(canvas);
        ui.Image(canvas, "common/solid", Colour.Black);
        // The empty path means the animator's own node. At 0.6 seconds the alpha reaches 0 and the
        // canvas switches itself off, so no clear sheet is left in front of the menu.
        var clip = new Clip("FadeIn", OpenLength, loop: false)
            .Set("", Channel.Alpha, 0f, 1f)
            .Set("", Channel.Alpha, OpenLength, 0f)
            .Set("", Channel.Active, 0f, 1f, Ease.Step)
            .Set("", Channel.Active, OpenLength, 0f, Ease.Step);
        canvas.Add<Animator>().Controller = new Controller("FadeIn").Add(clip);
    }

    /// <summary>
    /// Returns the panel inactive; whoever holds it switches it on when a scene is about to load.
    /// </summary>
    private static Node Loading(StageHud.Builder ui)
    {
        var canvas = ui.Canvas("LoadingPanel", LoadingOrder);
        ui.Image(ui.Fill("Night", canvas), "common/solid", Night);
        ui.Image(ui.Fill("Vignette", canvas), "ui/vignette");
        ui.Image(ui.Rect("Scroll", canvas, Centre, Centre, new(0, -40), new(96, 96)), "ui/icon_scroll");
        ui.Text(ui.Rect("Label", canvas, Centre, Centre, new(0, 48), new(480, 64)), "Loading", 44, Cream, font: 1);
        canvas.SetActive(false);
        return canvas;
    }
}
