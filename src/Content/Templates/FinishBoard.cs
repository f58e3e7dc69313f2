/*
 * Builds the board shown when a stage is won, hidden, along with a separate loading panel, and
 * stores the nodes and images that change later on the hub. The board's animator rests on a clip
 * that keeps the stars off, and one of two triggers starts an opening clip that dims the screen
 * and brings the stars in. Clips and button lookups reach nodes by path, so the names given while
 * building must match the paths used in the clips and in `Of`. Building also adds a darkening
 * state to the controller already on the hub's black overlay, so that overlay has to be in place
 * first.
 */
using System.Numerics;
using Lanternfall.Engine.Animation;
using Lanternfall.Engine.Drawing;
using Lanternfall.Engine.Scenes;
using Lanternfall.Engine.Ui;
using Lanternfall.Game.Stage;

namespace Lanternfall.Content.Templates;

/// <summary>The buttons of the finish board, for code and tests that press them.</summary>
public sealed record FinishBoardParts(UiButton Next, UiButton Restart, UiButton Menu);

/// <summary>The board of a won stage, the darkening under it and the loading panel: paper and lacquer like the pause board.</summary>
public static class FinishBoard
{
    private const float BoardWidth = 900f, BoardHeight = 640f;
    /// <summary>
    /// Each star sits in the middle of a slot one pitch wide: (132 - 96) / 2 leaves 18 on either
    /// side, and three slots make a row 396 wide.
    /// </summary>
    private const float StarSize = 96f, StarPitch = 132f;
    private const float SealSize = 112f;
    private const float DarkenLength = 1f;
    private const float DarkenTo = 0.55f;
    /// <summary>
    /// Seconds the dimming takes, not its strength: `Open` uses this as the time of the key where
    /// alpha reaches 1. At 0.3 the screen is fully dim just before the first star at 0.35; with the
    /// gate's 0.6 the first two stars start while it is still dimming.
    /// </summary>
    private const float OpenDim = 0.3f;
    private const float GateOpenDim = 0.6f;
    private const float StarPop = 0.12f;
    /// <summary>
    /// Start times in seconds, one for each star node. A fourth entry would also need a `Star4`
    /// node in `Build` and a line in `Closed`.
    /// </summary>
    private static readonly float[] StarTimes = [0.35f, 0.55f, 0.75f];

    private const string ButtonsPath = "Board/";
    private const string UnearnedStar = "ui/icon_scroll_empty";
    private const string EarnedStar = "ui/icon_scroll";

    private static readonly Colour Ink = Colour.Hex("#2a1a22");
    private static readonly Colour Cream = Colour.Hex("#fbf3e2");
    private static readonly Colour Shadow = Colour.Hex("#3a0c0699");
    private static readonly Colour StarWell = Colour.Hex("#b7a78c");
    private static readonly Colour Night = Colour.Hex("#140c16");

    private static readonly Vector2 TopCentre = new(0.5f, 0);
    private static readonly Vector2 Centre = new(0.5f, 0.5f);

    /// <summary>Builds the finish board and the loading panel, teaches the black overlay to darken, and hands the widgets to the hub.</summary>
    internal static FinishBoardParts Build(StageHud.Builder ui, MainEventsLog hub, int boardOrder, int loadingOrder)
    {
        var hubNode = hub.Node;
        var canvas = ui.Canvas("FinishCavas", boardOrder);
        hub.FinishCavas = canvas;
        var dim = ui.Fill("Dim", canvas);
        ui.Image(dim, "ui/vignette");

        var board = ui.Rect("Board", canvas, Centre, Centre, Vector2.Zero, new(BoardWidth, BoardHeight));
        ui.Image(board, "ui/board_panel");
        ui.Text(ui.Rect("Title", board, TopCentre, Centre, new(0, 108), new(640, 90)), "Stage cleared", 68, Ink, font: 1);

        // The stage number sits on a lacquer seal pressed over the scroll's upper rod.
        var seal = ui.Rect("Seal", board, TopCentre, Centre, new(0, 34), new(SealSize, SealSize));
        ui.Image(seal, "ui/finish_seal");
        // The number is two texts, a dark one offset by (3, 5) and a cream one, so both hub fields
        // must be given the same string.
        hub.lvTextShadow = ui.Text(ui.Rect("NumberShadow", seal, Centre, Centre, new(3, 5), new(SealSize, 96)), "", 64, Shadow, font: 1);
        hub.lvText = ui.Text(ui.Rect("Number", seal, Centre, Centre, Vector2.Zero, new(SealSize, 96)), "", 64, Cream, font: 1);

        var row = ui.Rect("Stars", board, TopCentre, Centre, new(0, 222), new(3 * StarPitch, StarSize));
        hub.star1 = Star(ui, row, 1);
        hub.star2 = Star(ui, row, 2);
        hub.star3 = Star(ui, row, 3);
        hub.goldStar = ui.Sprite(EarnedStar);

        // The node names here are the ones `Of` looks up. Each button calls the hub method whose
        // name it is given.
        var next = StageHud.BoardButton(ui, board, "Next", 336, "ui/board_button_icon_next", hubNode, nameof(MainEventsLog.NextLevel));
        var restart = StageHud.BoardButton(ui, board, "Restart", 436, "ui/board_button_icon_restart", hubNode, nameof(MainEventsLog.Restart));
        var menu = StageHud.BoardButton(ui, board, "Menu", 536, "ui/board_button_icon_menu", hubNode, nameof(MainEventsLog.BackToMain));

        var animator = canvas.Add<Animator>();
        // Runs on unscaled time, so the opening still plays when the game's time is slowed or
        // stopped.
        animator.UnscaledTime = true;
        animator.Controller = new Controller("FinishBoard")
            .Param(MainEventsLog.WinTrigger, ParameterKind.Trigger)
            .Param(MainEventsLog.GateWinTrigger, ParameterKind.Trigger)
            .Add(Closed())
            .Add(Open("Open", OpenDim))
            .Add(Open("OpenThroughGate", GateOpenDim))
            .Go(new Transition { To = "Open", When = [new Condition(MainEventsLog.WinTrigger, Test.IsTrue)], Fade = 0f })
            .Go(new Transition { To = "OpenThroughGate", When = [new Condition(MainEventsLog.GateWinTrigger, Test.IsTrue)], Fade = 0f });
        var pop = canvas.Add<BoardPop>();
        pop.Panel = board.Get<UiRect>();
        canvas.SetActive(false);

        TeachDarkening(hub);
        BuildLoadingPanel(ui, hub, loadingOrder);
        return new FinishBoardParts(next, restart, menu);
    }

    /// <summary>The buttons of a finish board already built.</summary>
    public static FinishBoardParts Of(MainEventsLog hub)
    {
        var canvas = hub.FinishCavas ?? throw new InvalidOperationException("the hub has no finish board");
        // A missing node and a node without a button both end in an exception naming the button,
        // so callers never receive null.
        UiButton Button(string name) => canvas.Find(ButtonsPath + name)?.Get<UiButton>() ?? throw new InvalidOperationException($"the finish board has no {name} button");
        return new FinishBoardParts(Button("Next"), Button("Restart"), Button("Menu"));
    }

    // A slot that shows the dim scroll until the hub paints it gold.
    private static UiImage Star(StageHud.Builder ui, Node row, int n)
    {
        // The left edges fall at 18, 150 and 282 for n = 1, 2 and 3; n counts from 1, to match the
        // names in the clips.
        var slot = ui.Rect("Star" + n, row, new(0, 0.5f), new(0, 0.5f), new(StarPitch * (n - 1) + (StarPitch - StarSize) / 2, 0), new(StarSize, StarSize));
        return ui.Image(slot, UnearnedStar, StarWell);
    }

    /// <summary>
    /// Holds the stars inactive and the dim transparent, so nothing shows before an opening clip
    /// takes over.
    /// </summary>
    private static Clip Closed() =>
        new Clip("Closed", 0.1f, loop: true)
            .Set("Dim", Channel.Alpha, 0f, 0f, Ease.Step)
            .Set("Board/Stars/Star1", Channel.Active, 0f, 0f, Ease.Step)
            .Set("Board/Stars/Star2", Channel.Active, 0f, 0f, Ease.Step)
            .Set("Board/Stars/Star3", Channel.Active, 0f, 0f, Ease.Step);

    // The screen dims, then the three stars come one after another, each fading up.
    private static Clip Open(string name, float dim)
    {
        // Ends as the last star finishes its fade: 0.75 + 0.12 = 0.87 seconds.
        var clip = new Clip(name, StarTimes[^1] + StarPop, loop: false)
            .Set("Dim", Channel.Alpha, 0f, 0f, Ease.Smooth)
            .Set("Dim", Channel.Alpha, dim, 1f);
        for (var i = 0; i < StarTimes.Length; i++)
        {
            var path = $"Board/Stars/Star{i + 1}";
            // Alpha is held at 0 until the star is switched on, then eases to 1 over `StarPop`.
            // The first star fades from 0.35 to 0.47, done before the second begins at 0.55.
            clip.Set(path, Channel.Active, 0f, 0f, Ease.Step)
                .Set(path, Channel.Active, StarTimes[i], 1f, Ease.Step)
                .Set(path, Channel.Alpha, 0f, 0f, Ease.Step)
                .Set(path, Channel.Alpha, StarTimes[i], 0f, Ease.Out)
                .Set(path, Channel.Alpha, StarTimes[i] + StarPop, 1f);
        }
        return clip;
    }

    // The black overlay that opens the stage also dims it under the finish board.
    private static void TeachDarkening(MainEventsLog hub)
    {
        var controller = hub.BlackSceneAnim?.Controller;
        // Without an overlay or a controller there is nothing to extend, and the board keeps only
        // its own dimming.
        if (controller is null) return;
        var darken = new Clip("Darken", DarkenLength, loop: false)
            .Set("", Channel.Alpha, 0f, 0f, Ease.Smooth)
            .Set("", Channel.Alpha, DarkenLength, DarkenTo);
        // Changes the overlay's existing controller in place, so this should run once per
        // controller. Only the plain win trigger is wired here; the gate's trigger does not start
        // this clip.
        controller.Param(MainEventsLog.WinTrigger, ParameterKind.Trigger)
            .Add(darken)
            .Go(new Transition { To = darken.Name, When = [new Condition(MainEventsLog.WinTrigger, Test.IsTrue)], Fade = 0f });
    }

    // Night paper over everything, with a scroll and a word, while the next scene is made.
    private static void BuildLoadingPanel(StageHud.Builder ui, MainEventsLog hub, int order)
    {
        // A canvas of its own, so it can be shown whether or not the finish board is active.
        var canvas = ui.Canvas("LoadingPanel", order);
        ui.Image(ui.Fill("Night", canvas), "common/solid", Night);
        ui.Image(ui.Fill("Vignette", canvas), "ui/vignette");
        ui.Image(ui.Rect("Scroll", canvas, Centre, Centre, new(0, -40), new(96, 96)), EarnedStar);
        ui.Text(ui.Rect("Label", canvas, Centre, Centre, new(0, 48), new(480, 64)), "Loading", 44, Cream, font: 1);
        canvas.SetActive(false);
        hub.LoadingPanel = canvas;
    }
}
