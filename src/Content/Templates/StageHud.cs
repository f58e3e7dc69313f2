/*
 * Creates a stage's event hub and the canvases it works with, all built in code from nodes and
 * components. Create fills in the hub's level names, reward ranges, templates and sounds, then
 * calls Build, which lays out the interface and stores the widgets in the hub's fields. The nested
 * Builder does the repeated work of making rects, images, texts and buttons. Buttons reach their
 * target by method name: the play controls call the hero, while the pause, board and show-controls
 * buttons call the hub. The HUD must be built before the pause board, because both sets of scroll
 * marks belong to the one StarUI the HUD creates.
 */
using System.Numerics;
using Lanternfall.Content.Sounds;
using Lanternfall.Engine.Animation;
using Lanternfall.Engine.Drawing;
using Lanternfall.Engine.Scenes;
using Lanternfall.Engine.Sound;
using Lanternfall.Engine.Ui;
using Lanternfall.Game.Hero;
using Lanternfall.Game.Stage;

namespace Lanternfall.Content.Templates;

/// <summary>The parts of a stage's interface that code and tests reach by name.</summary>
public sealed record StageHudParts(
    MainEventsLog Hub,
    UiButton Left,
    UiButton Right,
    UiButton Jump,
    UiButton Attack,
    UiButton Action,
    UiButton ActionKey,
    UiButton Dash,
    UiButton Disguise,
    UiButton DisguiseRunning,
    UiButton Throw,
    UiButton Pause,
    UiButton Resume,
    UiButton Restart,
    UiButton Menu,
    UiButton ShowControls);

/// <summary>The stage hub and the interface it drives: HUD, on-screen controls, pause board, black overlay and the other boards.</summary>
/// <remarks>
/// Laid out on the 1920 by 1080 reference screen. The HUD and the controls hang from the screen's corners and the boards from its
/// centre, so a wider screen spreads them apart and a 4:3 screen (1440 reference pixels wide) still fits both clusters side by side.
/// </remarks>
public static class StageHud
{
    /// <summary>Tag of the hub's object, by which older level objects find it.</summary>
    public const string HubTag = "MainEventLog";

    // Hero button methods, bound by name; the hero answers them.
    private const string LeftPress = "Button_Left_press";
    private const string LeftRelease = "Button_Left_release";
    private const string RightPress = "Button_Right_press";
    private const string RightRelease = "Button_Right_release";
    private const string JumpPress = "Button_Jump_press";
    /// <summary>
    /// The capital P differs from the other press names. The string is handed to the button as
    /// written and the compiler does not check it, so keep its spelling in step with the hero's
    /// method.
    /// </summary>
    private const string AttackPress = "Button_Attack_Press";
    private const string DashPress = "Button_Dash_press";
    private const string DisguisePress = "Button_Trans_press";
    private const string ThrowPress = "Button_Fi_press";

    // Values of pickups: a range includes its first number and stays below its second.
    private const int SmallCoinMin = 8, SmallCoinMax = 13;
    /// <summary>
    /// With the upper end excluded, a big pile is worth 60 to 90 coins.
    /// </summary>
    private const int BigPileMin = 60, BigPileMax = 91;
    /// <summary>
    /// With the upper end excluded, this yields 1 or 2 diamonds.
    /// </summary>
    private const int DiamondMin = 1, DiamondMax = 3;
    private const float ExplosionKnockDownRadius = 6f;

    // Layering of the interface, bottom to top.
    private const int HudOrder = 10, ControlsOrder = 20, ShowControlsOrder = 25, BoardOrder = 40, LoadingOrder = 60, OverlayOrder = 100;

    // Reference-pixel layout.
    private const float Margin = 48f;
    private const float ButtonSize = 160f;
    private const float ButtonGap = 32f;
    /// <summary>
    /// Distance from one button's edge to the same edge of its neighbour, 160 + 32 = 192. The right
    /// cluster reaches 48 + 2 * 192 + 160 = 592 pixels in from its side and the left one 48 + 192 +
    /// 160 = 400, so together they take 992 of the 1440 pixels of a 4:3 screen.
    /// </summary>
    private const float Step = ButtonSize + ButtonGap;
    private const float PauseButtonSize = 112f;
    private const float IconSize = 56f;
    private static readonly Vector2 BoardSize = new(900, 640);
    private static readonly Vector2 BoardButtonSize = new(420, 96);

    // The keycap drawn on every button's art sits at (124, 124) of its 160 by 160 face.
    private static readonly Vector2 KeycapAt = new(124, 124);

    private static readonly Colour Cream = Colour.Hex("#fbf3e2");
    private static readonly Colour Ink = Colour.Hex("#2a1a22");
    private static readonly Colour Gold = Colour.Hex("#f6d27a");
    private static readonly Colour GaugeTint = Colour.Hex("#fff6dae6");
    private static readonly Colour Black = Colour.Black;

    /// <summary>
    /// These points serve both as anchors and as pivots, in fractions of a rect with y growing
    /// downwards: (0, 1) is the bottom left. Offsets follow the same direction, so the bottom
    /// controls use a negative y to move up from the edge.
    /// </summary>
    private static readonly Vector2 TopLeft = new(0, 0);
    private static readonly Vector2 TopCentre = new(0.5f, 0);
    private static readonly Vector2 TopRight = new(1, 0);
    private static readonly Vector2 BottomLeft = new(0, 1);
    private static readonly Vector2 BottomRight = new(1, 1);
    private static readonly Vector2 Centre = new(0.5f, 0.5f);
    private static readonly Vector2 MiddleLeft = new(0, 0.5f);

    private const float FadeLength = 0.8f;
    /// <summary>
    /// Shared by the dimming, the clip's closing event and the board's pop, so that they end
    /// together.
    /// </summary>
    private const float BoardOpenLength = 0.18f;

    /// <summary>The lit bomb a bursting crate or jar throws out.</summary>
    private static readonly Template CrateBomb = Level.ExplosiveTemplates.Bomb(null);

    /// <summary>Creates the stage hub for a stage, with its sounds and its whole interface; call it while the scene is being built.</summary>
    public static StageHudParts Create(World world, NinjaMovementScript? hero, string level, string next, bool boss)
    {
        // Held until the method returns, so the batch that Build opens sits inside this one.
        using var batch = world.Batch();
        var node = world.CreateNode("MainEventsLog");
        node.Tag = HubTag;
        var hub = node.Add<MainEventsLog>();
        // Must be set before Build runs, since Build takes the target of the play controls from
        // this field. With a null hero the controls are still made, but with a null target.
        hub.NinjaMovScript = hero;
        hub.currentLevel = level;
        hub.nextLevel = next;
        hub.lvBoss = boss;
        hub.minCoinNho = SmallCoinMin;
        hub.maxCoinNho = SmallCoinMax;
        hub.minCoinTo = BigPileMin;
        hub.maxCoinTo = BigPileMax;
        hub.minDM = DiamondMin;
        hub.maxDM = DiamondMax;
        hub.explorRadiusContact = ExplosionKnockDownRadius;
        hub.tuiTienBeObj = MoneyBagTemplate.Bag;
        hub.TuiTienObj = MoneyBagTemplate.Bag;
        hub.QuaBoomObj = CrateBomb;
        hub.MatCheo = SoldierTemplates.MatCheo;
        AddSounds(world, hub);
        return Build(world, hub);
    }

    /// <summary>Builds the interface of a stage and hands its widgets to the hub.</summary>
    public static StageHudParts Build(World world, MainEventsLog hub)
    {
        using var batch = world.Batch();
        // The library may be missing. The layout is then built all the same, with null sprites on
        // its images.
        var sprites = world.GetService<SpriteLibrary>();
        var ui = new Builder(world, sprites);
        var hero = hub.NinjaMovScript?.Node;
        var hubNode = hub.Node;

        // Comes before the pause board, which adds its own three marks to the StarUI returned
        // here.
        var stars = BuildHud(ui, hub);
        var controls = BuildControls(ui, hub, hero, hubNode);
        var board = BuildPauseBoard(ui, hub, hubNode, stars);
        var show = BuildShowControls(ui, hub, hubNode);
        BuildBlackScene(ui, hub);

        ReviveBoards.Build(ui, hub, BoardOrder);
        FinishBoard.Build(ui, hub, BoardOrder, LoadingOrder);
        ColdGauge.Build(ui, hub, HudOrder);
        ArtifactWarning.Build(ui, hub, HudOrder);

        // The record takes a long run of arguments of the same type, so two swapped buttons would
        // still compile. Keep this order in step with the record's declaration.
        return new StageHudParts(hub, controls.Left, controls.Right, controls.Jump, controls.Attack, controls.Action, controls.ActionKey,
            controls.Dash, controls.Disguise, controls.DisguiseRunning, controls.Throw, controls.Pause, board.Resume, board.Restart, board.Menu, show);
    }

    private static void AddSounds(World world, MainEventsLog hub)
    {
        // A world without its own sound library falls back on the shared one.
        var sounds = world.GetService<SoundLibrary>() ?? SoundLibrary.Shared;
        // One name does two jobs: it names the child node under the hub and picks the clip.
        // Renaming a source therefore also changes which sound is looked up.
        SoundSource Source(string name)
        {
            var source = world.CreateNode(name, hub.Node).Add<SoundSource>();
            source.Clip = sounds.TryClip(name);
            return source;
        }
        hub.AudioSource_Event = Source("AudioSource_Event");
        hub.AudioSource_Ting = Source("AudioSource_Ting");
        hub.AudioSource_SetGiat = Source("AudioSource_SetGiat");
        hub.AudioSource_EnemyXien = Source("AudioSource_EnemyXien");
        hub.AudioSource_EnemyChem = Source("AudioSource_EnemyChem");
        hub.AudioSource_Click = Source("AudioSource_Click");
        hub.AudioSource_Click_Failse = Source("AudioSource_Click_Failse");
        hub.AudioSource_Key = Source("AudioSource_Key");
        hub.AudioSource_CanGat = Source("AudioSource_CanGat");
        // The lists and the two single clips below go straight into hub fields and get no source
        // node of their own.
        hub.AudioClip_EnemyXienkk = sounds.List("AudioClip_EnemyXienkk");
        hub.AudioClip_EnemyChemK = sounds.List("AudioClip_EnemyChemK");
        hub.AudioClip_Set = sounds.List("AudioClip_Set");
        hub.AudioClip_AnKey = sounds.Clip("AudioClip_AnKey");
        hub.AudioClip_NoKey = sounds.Clip("AudioClip_NoKey");
    }

    // Top left: a lacquer plate with lives, coins and diamonds, and the key icon under it. Top centre: the three scroll marks.
    private static StarUI BuildHud(Builder ui, MainEventsLog hub)
    {
        var canvas = ui.Canvas("Hud", HudOrder);
        var plate = ui.Rect("Plate", canvas, TopLeft, TopLeft, new(36, 28), new(504, 112));
        ui.Image(plate, "ui/hud_plate");
        // The plate's art divides it in thirds at 157 and 342 of its 504 pixels.
        hub.Life_bar = Counter(ui, plate, "Lives", "ui/icon_life", 20, 64);
        // Each value starts 64 pixels after its icon's x (56 for the icon and 8 of gap) and must
        // end before the next divider. Coins run from 172 + 64 = 236 to 336, short of 342; lives
        // end at 148, short of 157; diamonds end at 500 of 504.
        hub.CoinText = Counter(ui, plate, "Coins", "ui/icon_coin", 172, 100);
        hub.DMText = Counter(ui, plate, "Diamonds", "ui/icon_diamond", 356, 80);

        // The plate ends at 28 + 112 = 140, so the key hangs 16 pixels below it.
        var keyIcon = ui.Rect("Key", canvas, TopLeft, TopLeft, new(52, 156), new(64, 64));
        hub.KeyUi = ui.Image(keyIcon, "ui/icon_key");
        // The whole node is put away, not just its image, so the key appears only once the node is
        // made active again.
        keyIcon.SetActive(false);

        var row = ui.Rect("Scrolls", canvas, TopCentre, TopCentre, new(0, 28), new(288, 96));
        var stars = row.Add<StarUI>();
        stars.s1 = ScrollSlot(ui, row, 1, 96, 72);
        stars.s2 = ScrollSlot(ui, row, 2, 96, 72);
        stars.s3 = ScrollSlot(ui, row, 3, 96, 72);
        hub.starUI = stars;
        return stars;
    }

    private static UiText Counter(Builder ui, Node plate, string name, string icon, float x, float width)
    {
        // The group has the plate's full size and sits at its corner, so x counts in pixels of the
        // plate's art and the middle-left anchor centres the icon and the value on the plate's
        // height.
        var group = ui.Rect(name, plate, TopLeft, TopLeft, Vector2.Zero, new(504, 112));
        ui.Image(ui.Rect("Icon", group, MiddleLeft, MiddleLeft, new(x, 0), new(IconSize, IconSize)), icon);
        return ui.Text(ui.Rect("Value", group, MiddleLeft, MiddleLeft, new(x + IconSize + 8, 0), new(width, 64)), "0", 40, Cream, align: 0f);
    }

    // A slot: the empty mark always, and the lit mark over it, which the scroll display shows and hides.
    private static Node ScrollSlot(Builder ui, Node row, int n, float pitch, float size)
    {
        // Centres the mark in its share of the row. With a pitch of 96 and a size of 72 the margin
        // is 12, so slots 1, 2 and 3 start at 12, 108 and 204 in the 288 pixel row. Numbering
        // starts at 1; a 0 would fall left of the row.
        var slot = ui.Rect("Slot" + n, row, MiddleLeft, MiddleLeft, new(pitch * (n - 1) + (pitch - size) / 2, 0), new(size, size));
        ui.Image(slot, "ui/icon_scroll_empty");
        var mark = ui.Rect("Mark", slot, Centre, Centre, Vector2.Zero, new(size, size));
        ui.Image(mark, "ui/icon_scroll");
        return mark;
    }

    private sealed record Controls(
        UiButton Left, UiButton Right, UiButton Jump, UiButton Attack, UiButton Action, UiButton ActionKey,
        UiButton Dash, UiButton Disguise, UiButton DisguiseRunning, UiButton Throw, UiButton Pause);

    // Bottom left: left and right. Bottom right, a block of two rows: throw, attack, jump below; disguise and dash above them.
    private static Controls BuildControls(Builder ui, MainEventsLog hub, Node? hero, Node hubNode)
    {
        var canvas = ui.Canvas("PlayCanvas", ControlsOrder);
        hub.PlayCanvas = canvas;

        // Left and right are the controls that also send a release, so the hero can tell when a
        // held direction ends. The others send their press alone.
        var left = ui.PlayButton("Left", canvas, BottomLeft, new(Margin, -Margin), "ui/btn_left", "\u2039", hero, LeftPress, LeftRelease);
        var right = ui.PlayButton("Right", canvas, BottomLeft, new(Margin + Step, -Margin), "ui/btn_right", "\u203A", hero, RightPress, RightRelease);
        hub.buttonLeft = left.Node;
        hub.buttonRight = right.Node;

        // The controls nest in layers: this node holds the jump, the disguise panel and the skills
        // node, while left, right and pause hang from the canvas itself. Hiding this layer thus
        // leaves movement and pause in place.
        var all = ui.Fill("PlayAllSkills", canvas);
        hub.PlayAllSkills = all;
        var jump = ui.PlayButton("Jump", all, BottomRight, new(-Margin, -Margin), "ui/btn_jump", "A", hero, JumpPress);
        hub.buttonJump = jump.Node;

        // A layer of its own, so the skills can be hidden while the jump and the disguise panel
        // stay usable.
        var skills = ui.Fill("PlaySkillsCanvas", all);
        hub.PlaySkillsCanvas = skills;
        var attack = ui.PlayButton("Attack", skills, BottomRight, new(-Margin - Step, -Margin), "ui/btn_attack", "S", hero, AttackPress);
        hub.FiCoolDown = ui.Gauge(attack);
        // Attack, action and action key share one place, one key label and one hero method; only
        // the art differs. Just the attack button starts active, and showing another means hiding
        // it, or they would overlap.
        var action = ui.PlayButton("Action", skills, BottomRight, new(-Margin - Step, -Margin), "ui/btn_action", "S", hero, AttackPress);
        var actionKey = ui.PlayButton("ActionKey", skills, BottomRight, new(-Margin - Step, -Margin), "ui/btn_key", "S", hero, AttackPress);
        action.Node.SetActive(false);
        actionKey.Node.SetActive(false);
        hub.buttonActack = attack.Node;
        hub.buttonAction = action.Node;
        hub.buttonActionKey = actionKey.Node;

        // The null label leaves this button without key text. Its right edge lies 48 + 2 * 192 =
        // 432 pixels from the screen's edge, two places left of the jump.
        var throwButton = ui.PlayButton("Throw", skills, BottomRight, new(-Margin - 2 * Step, -Margin), "ui/btn_throw", null, hero, ThrowPress);
        hub.buttonFi = throwButton.Node;
        var dash = ui.PlayButton("Dash", skills, BottomRight, new(-Margin, -Margin - Step), "ui/btn_dash", "D", hero, DashPress);
        hub.DashCoolDown = ui.Gauge(dash);
        hub.buttonDash = dash.Node;
        var disguise = ui.PlayButton("Disguise", skills, BottomRight, new(-Margin - Step, -Margin - Step), "ui/btn_disguise", "W", hero, DisguisePress);
        hub.TransCoolDown = ui.Gauge(disguise);
        hub.buttonTrans = disguise.Node;

        // While disguised the skill buttons give way to this panel on the disguise button's place; pressing it ends the disguise.
        var running = ui.PlayButton("Trans1CoolDown", all, BottomRight, new(-Margin - Step, -Margin - Step), "ui/btn_disguise", "W", hero, DisguisePress);
        // Replaces the tint PlayButton set on the face, including its idle alpha. The lookup
        // depends on the child's name, so renaming the face in PlayButton would break this line.
        running.Node.Find("Face")!.Get<UiImage>()!.Tint = Gold;
        // This image is added to the button's own node, not to its face, so the node the hub
        // reaches through it is the whole panel.
        hub.Trans1CoolDown = running.Node.Add<UiImage>();
        hub.Trans2CoolDown = ui.Gauge(running);
        running.Node.SetActive(false);

        // Built by hand because it differs from the play controls: it is smaller, calls the hub on
        // a click instead of the hero on a press, and has no separate face child.
        var pause = ui.Rect("Pause", canvas, TopRight, TopRight, new(-36, 28), new(PauseButtonSize, PauseButtonSize));
        ui.Image(pause, "ui/btn_pause");
        var pauseButton = ui.Button(pause, hubNode, nameof(MainEventsLog.Pause));
        hub.buttonPause = pause;
        // The text's top centre is pinned to the button's bottom centre, so the key name hangs 2
        // pixels below the button.
        ui.Text(ui.Rect("Key", pause, new(0.5f, 1f), TopCentre, new(0, 2), new(PauseButtonSize, 30)), "Esc", 22, Cream);

        return new Controls(left, right, jump, attack, action, actionKey, dash, disguise, running, throwButton, pauseButton);
    }

    private sealed record Board(UiButton Resume, UiButton Restart, UiButton Menu);

    // A paper board over a dimmed screen: the title, the balances and scroll marks again, and three lacquer buttons.
    private static Board BuildPauseBoard(Builder ui, MainEventsLog hub, Node hubNode, StarUI stars)
    {
        var canvas = ui.Canvas("PauseCanvas", BoardOrder);
        hub.PauseCanvas = canvas;
        // A sibling of the board, so the opening clip can fade the dimming by this node's name
        // without fading the board itself. Rename it and the clip's two alpha keys must follow.
        var dim = ui.Fill("Dim", canvas);
        ui.Image(dim, "ui/vignette");

        var board = ui.Rect("Board", canvas, Centre, Centre, Vector2.Zero, BoardSize);
        ui.Image(board, "ui/board_panel");
        ui.Text(ui.Rect("Title", board, TopCentre, Centre, new(0, 112), new(600, 90)), "Paused", 72, Ink, font: 1);

        var balances = ui.Rect("Balances", board, TopCentre, Centre, new(0, 188), new(620, 64));
        hub.Life_bar1 = BoardCounter(ui, balances, "Lives", "ui/icon_life", 0);
        hub.CoinText1 = BoardCounter(ui, balances, "Coins", "ui/icon_coin", 220);
        // The groups are 180 wide and 220 apart, so the last one ends at 440 + 180 = 620, exactly
        // the row's width.
        hub.DMText1 = BoardCounter(ui, balances, "Diamonds", "ui/icon_diamond", 440);

        var row = ui.Rect("Scrolls", board, TopCentre, Centre, new(0, 248), new(192, 64));
        // These marks join the same StarUI as the HUD's, so one component holds both rows. At a
        // pitch of 64 and a size of 52 the slots start at 6, 70 and 134 in the 192 pixel row.
        stars.s1a = ScrollSlot(ui, row, 1, 64, 52);
        stars.s2a = ScrollSlot(ui, row, 2, 64, 52);
        stars.s3a = ScrollSlot(ui, row, 3, 64, 52);

        // The y values are button centres. At 100 apart and 96 high the buttons leave 4 pixels
        // between them, and the last ends at 536 + 48 = 584 of the board's 640.
        var resume = BoardButton(ui, board, "Resume", 336, "ui/board_button_icon_resume", hubNode, nameof(MainEventsLog.Resume));
        var restart = BoardButton(ui, board, "Restart", 436, "ui/board_button_icon_restart", hubNode, nameof(MainEventsLog.Restart));
        var menu = BoardButton(ui, board, "Menu", 536, "ui/board_button_icon_menu", hubNode, nameof(MainEventsLog.BackToMain));

        // Raises the dimming from clear to full in 0.18 seconds, then calls the named method of
        // PauseAnim with the last key. Code that depends on that call waits for the clip to
        // finish.
        var open = new Clip("Open", BoardOpenLength, loop: false)
            .Set("Dim", Channel.Alpha, 0f, 0f, Ease.Out)
            .Set("Dim", Channel.Alpha, BoardOpenLength, 1f)
            .Event(BoardOpenLength, nameof(PauseAnim.ps));
        var animator = canvas.Add<Animator>();
        // Runs on real time, so the board still opens and its closing event still arrives when
        // game time is slowed or stopped.
        animator.UnscaledTime = true;
        animator.Controller = new Controller("PauseBoard").Add(open);
        canvas.Add<PauseAnim>().mainEventLogScript = hub;
        var pop = canvas.Add<BoardPop>();
        pop.Panel = board.Get<UiRect>();
        pop.Length = BoardOpenLength;

        // Hidden once it is fully set up; the hub keeps the canvas in PauseCanvas and can show it
        // from there.
        canvas.SetActive(false);
        return new Board(resume, restart, menu);
    }

    private static UiText BoardCounter(Builder ui, Node row, string name, string icon, float x)
    {
        var group = ui.Rect(name, row, MiddleLeft, MiddleLeft, new(x, 0), new(180, 64));
        ui.Image(ui.Rect("Icon", group, MiddleLeft, MiddleLeft, Vector2.Zero, new(52, 52)), icon);
        return ui.Text(ui.Rect("Value", group, MiddleLeft, MiddleLeft, new(60, 0), new(120, 64)), "0", 40, Ink, align: 0f);
    }

    internal static UiButton BoardButton(Builder ui, Node board, string label, float y, string icon, Node hubNode, string method)
    {
        // The label is also the node's name, and the pivot is the centre, so y gives the middle of
        // the button measured down from the board's top.
        var n = ui.Rect(label, board, TopCentre, Centre, new(0, y), BoardButtonSize);
        return ui.LacquerButton(n, hubNode, method, icon, label).Button;
    }

    // Bottom right while the controls are put away: one quiet plate that brings them back.
    private static UiButton BuildShowControls(Builder ui, MainEventsLog hub, Node hubNode)
    {
        var canvas = ui.Canvas("ShowUI", ShowControlsOrder);
        hub.ShowUI = canvas;
        var n = ui.Rect("Show", canvas, BottomRight, BottomRight, new(-Margin, -Margin), new(270, 60));
        ui.Image(n, "ui/hud_plate");
        var button = ui.Button(n, hubNode, nameof(MainEventsLog.GetControl));
        ui.Text(ui.Rect("Label", n, Centre, Centre, Vector2.Zero, new(250, 50)), "Show controls", 28, Cream);
        // Starts hidden, because the play controls are on screen at the start and this plate would
        // lie over them in the same corner.
        canvas.SetActive(false);
        return button;
    }

    // Covers the screen from the first frame; the opening fade clears it and tells the hub at its end.
    private static void BuildBlackScene(Builder ui, MainEventsLog hub)
    {
        var canvas = ui.Canvas("BlackScene", OverlayOrder);
        ui.Fill(canvas);
        ui.Image(canvas, "common/solid", Black);
        // A single key at full alpha, looped, keeps the screen black for as long as the fade
        // trigger has not been set.
        var dark = new Clip("Dark", 0.1f, loop: true).Set("", Channel.Alpha, 0f, 1f, Ease.Step);
        // Goes from black to clear over 0.8 seconds and calls the BlackScreen method by name at
        // the last key.
        var fade = new Clip("FadeIn", FadeLength, loop: false)
            .Set("", Channel.Alpha, 0f, 1f)
            .Set("", Channel.Alpha, FadeLength, 0f)
            .Event(FadeLength, nameof(BlackScreen.okmen));
        var animator = canvas.Add<Animator>();
        animator.UnscaledTime = true;
        // The transition names no starting clip and allows itself as a target, so setting the
        // trigger again during a fade starts it over. Its zero blend time makes the switch a cut,
        // so the fade begins at full black.
        animator.Controller = new Controller("BlackScene")
            .Param(StageTriggers.FadeIn, ParameterKind.Trigger)
            .Add(dark)
            .Add(fade)
            .Go(new Transition { To = fade.Name, When = [new Condition(StageTriggers.FadeIn, Test.IsTrue)], Fade = 0f, ToSelf = true });
        canvas.Add<BlackScreen>();
        // The hub gets both the node and its animator; the animator is where the fade trigger is
        // set.
        hub.BlackScene = canvas;
        hub.BlackSceneAnim = animator;
    }

    private static Node EmptyBoard(Builder ui, string name, int order)
    {
        var canvas = ui.Canvas(name, order);
        ui.Fill(canvas);
        canvas.SetActive(false);
        return canvas;
    }

    internal sealed class Builder(World world, SpriteLibrary? sprites)
    {
        /// <summary>
        /// Gives null when there is no library, which Image passes on to the component as it is.
        /// </summary>
        public Sprite? Sprite(string name) => sprites?.TryGet(name);

        public Node Canvas(string name, int order)
        {
            // Made without a parent, so a canvas is not a child of the hub's node, and hiding one
            // leaves the others alone.
            var n = world.CreateNode(name);
            n.Add<UiCanvas>().SortOrder = order;
            return n;
        }

        /// <summary>
        /// Places the rect's pivot at the parent's anchor point plus the offset. The pause button,
        /// with both at the top right, an offset of (-36, 28) and a size of 112, covers x from 1772
        /// to 1884 and y from 28 to 140 on a 1920 wide screen.
        /// </summary>
        public Node Rect(string name, Node parent, Vector2 anchor, Vector2 pivot, Vector2 offset, Vector2 size)
        {
            var n = world.CreateNode(name, parent);
            var r = n.Add<UiRect>();
            r.Anchor = anchor;
            r.Pivot = pivot;
            r.Offset = offset;
            r.Size = size;
            return n;
        }

        public Node Fill(string name, Node parent) => Fill(world.CreateNode(name, parent));

        /// <summary>
        /// Stretches a node that already exists, as the black overlay does with its canvas.
        /// </summary>
        public Node Fill(Node n)
        {
            n.Add<UiRect>().Stretch = true;
            return n;
        }

        public UiImage Image(Node n, string sprite, Colour? tint = null)
        {
            var img = n.Add<UiImage>();
            img.Sprite = Sprite(sprite);
            // Without a tint the component keeps its own default colour.
            if (tint is { } t) img.Tint = t;
            return img;
        }

        public UiText Text(Node n, string text, float size, Colour colour, float align = 0.5f, int font = 0)
        {
            var t = n.Add<UiText>();
            t.Text = text;
            t.Size = size;
            t.Colour = colour;
            t.Align = align;
            t.Font = font;
            return t;
        }

        /// <summary>Dresses a 420 by 96 rect as a lacquer board button: its three faces, the icon in the art's round well and the label.</summary>
        public (UiButton Button, UiImage Icon, UiText Label) LacquerButton(Node n, Node target, string onClick, string icon, string label)
        {
            Image(n, "ui/board_button");
            var button = Button(n, target, onClick);
            // The resting face is given twice: to the image, so it is drawn from the start, and
            // here, so the button can return to it after hover or press.
            button.Normal = Sprite("ui/board_button");
            button.Hover = Sprite("ui/board_button_hover");
            button.Pressed = Sprite("ui/board_button_pressed");
            // The art's round well for the icon is centred at (58, 46).
            var image = Image(Rect("Icon", n, TopLeft, Centre, new(58, 46), new(IconSize, IconSize)), icon);
            // The icon ends at 58 + 28 = 86 and the label runs from 100 to 370, inside the
            // button's 420 pixels.
            var text = Text(Rect("Label", n, TopLeft, MiddleLeft, new(100, 46), new(270, 60)), label, 44, Cream, font: 1);
            return (button, image, text);
        }

        /// <summary>
        /// Wires a click only. Controls that must act on the way down, or report a release, go
        /// through PlayButton instead.
        /// </summary>
        public UiButton Button(Node n, Node target, string onClick)
        {
            var b = n.Add<UiButton>();
            b.Target = target;
            b.OnClick = onClick;
            return b;
        }

        // A control: the button's box hangs from a corner, its face scales about the centre, and its key sits on the art's keycap.
        public UiButton PlayButton(string name, Node parent, Vector2 corner, Vector2 offset, string sprite, string? keyLabel, Node? hero, string press, string? release = null)
        {
            // The corner is both anchor and pivot, so the offset is the gap between the button's
            // edges and the screen's: (-48, -48) at the bottom right leaves 48 pixels on both
            // sides.
            var n = Rect(name, parent, corner, corner, offset, new(ButtonSize, ButtonSize));
            var b = n.Add<UiButton>();
            b.Target = hero;
            b.OnPress = press;
            b.OnRelease = release;
            // The face is a child so that it can be scaled while the button's own box keeps its
            // size. The key text and any gauge hang from it and scale along. Other code finds it
            // by this name.
            var face = Rect("Face", n, Centre, Centre, Vector2.Zero, new(ButtonSize, ButtonSize));
            var image = Image(face, sprite);
            if (keyLabel is not null)
                Text(Rect("Key", face, TopLeft, Centre, KeycapAt, new(38, 38)), keyLabel, 26, Cream);
            var look = n.Add<ButtonFace>();
            look.Button = b;
            look.Face = face.Get<UiRect>();
            look.Image = image;
            // Applies the idle alpha at once, keeping the image's colour, so the button does not
            // start out at a different strength.
            image.Tint = image.Tint.WithAlpha(look.IdleAlpha);
            return b;
        }

        // A cooldown over a control's face: the ring empties from the top as the skill comes back.
        public UiImage Gauge(UiButton button)
        {
            // Works only for buttons made by PlayButton, since those from Button have no such
            // child.
            var face = button.Node.Find("Face")!;
            var g = Image(Rect("Gauge", face, Centre, Centre, Vector2.Zero, new(ButtonSize, ButtonSize)), "ui/btn_ring_fill", GaugeTint);
            // The full name is needed because Builder's own Fill methods hide the enum's short
            // name here.
            g.Fill = Engine.Ui.Fill.Vertical;
            // Zero is the ready state: no ring is drawn until a cooldown raises the amount.
            g.FillAmount = 0f;
            return g;
        }
    }
}
