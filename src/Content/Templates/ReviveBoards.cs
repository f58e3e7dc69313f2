using System.Globalization;
using System.Numerics;
using Lanternfall.Engine.Animation;
using Lanternfall.Engine.Drawing;
using Lanternfall.Engine.Scenes;
using Lanternfall.Engine.Ui;
using Lanternfall.Game.Stage;

namespace Lanternfall.Content.Templates;

/// <summary>The boards of a hero out of lives: the revive board with its offer and its way out, and the game-over board of a boss stage.</summary>
/// <remarks>Paper and lacquer like the pause board, on the same 1920 by 1080 reference screen, hung from its centre.</remarks>
public static class ReviveBoards
{
    /// <summary>Path of the gold revive button below the revive board.</summary>
    public const string GoldButton = "Board/Gold";

    /// <summary>Path of the diamond revive button below the revive board.</summary>
    public const string DiamondButton = "Board/Diamonds";

    /// <summary>Path of the button that declines the revive.</summary>
    public const string NoThanksButton = "Board/NoThanks";

    /// <summary>Name of the way out's canvas.</summary>
    public const string WayOutCanvas = "HoiSinhWayOut";

    /// <summary>Path of the restart button below the way out and the game-over board.</summary>
    public const string RestartButton = "Board/Restart";

    /// <summary>Path of the back-to-menu button below the way out and the game-over board.</summary>
    public const string MenuButton = "Board/Menu";

    /// <summary>Path of the way out's button back to the offer.</summary>
    public const string BackButton = "Board/Back";

    private static readonly Vector2 BoardSize = new(900, 640);
    private static readonly Vector2 TopCentre = new(0.5f, 0);
    private static readonly Vector2 Centre = new(0.5f, 0.5f);
    private static readonly Vector2 MiddleLeft = new(0, 0.5f);
    private static readonly Colour Ink = Colour.Hex("#2a1a22");
    private static readonly Colour Vermilion = Colour.Hex("#b8322a");
    private const float OpenLength = 0.22f;

    /// <summary>Builds both boards, hidden, and hands them and their texts to the hub.</summary>
    internal static void Build(StageHud.Builder ui, MainEventsLog hub, int order)
    {
        var hubNode = hub.Node;

        // The offer: the deaths so far, then a revive for gold at the rising price or for diamonds, and a way to decline.
        var revive = Board(ui, hub, "HoiSinhCanvas", order, "Fallen");
        var board = revive.Find("Board")!;
        var deaths = ui.Rect("Deaths", board, TopCentre, Centre, new(0, 196), new(300, 64));
        ui.Image(ui.Rect("Icon", deaths, MiddleLeft, MiddleLeft, new(40, 0), new(52, 52)), "ui/icon_skull");
        hub.mangchet = ui.Text(ui.Rect("Value", deaths, MiddleLeft, MiddleLeft, new(104, 0), new(160, 64)), "0", 42, Ink, align: 0f);
        ui.Text(ui.Rect("Offer", board, TopCentre, Centre, new(0, 268), new(640, 56)), "Rise again with two lives", 34, Ink);
        var gold = StageHud.BoardButton(ui, board, "Gold", 352, "ui/icon_coin", hubNode, nameof(MainEventsLog.liveGold));
        hub.giaHsTxt = gold.Node.Find("Label")!.Get<UiText>();
        hub.giaHsTxt!.Text = MainEventsLog.FirstGoldRevivePrice.ToString(CultureInfo.InvariantCulture);
        var diamonds = StageHud.BoardButton(ui, board, "Diamonds", 452, "ui/icon_diamond", hubNode, nameof(MainEventsLog.liveDm));
        diamonds.Node.Find("Label")!.Get<UiText>()!.Text = MainEventsLog.DiamondRevivePrice.ToString(CultureInfo.InvariantCulture);

        // The way out, its own canvas so that closing the offer leaves it up.
        var wayOut = Board(ui, hub, WayOutCanvas, order, "Give up?");
        var outBoard = wayOut.Find("Board")!;
        ui.Text(ui.Rect("Note", outBoard, TopCentre, Centre, new(0, 200), new(640, 56)), "The road waits for you", 34, Ink);
        StageHud.BoardButton(ui, outBoard, "Restart", 300, "ui/board_button_icon_restart", hubNode, nameof(MainEventsLog.Restart));
        StageHud.BoardButton(ui, outBoard, "Menu", 400, "ui/board_button_icon_menu", hubNode, nameof(MainEventsLog.BackToMain));
        // The switch between the two stays live while either is hidden.
        var switchNode = ui.Canvas("ReviveBoardSwitch", order);
        var flip = switchNode.Add<ReviveBoardSwitch>();
        flip.hub = hub;
        flip.wayOut = wayOut;
        StageHud.BoardButton(ui, outBoard, "Back", 500, "ui/board_button_icon_resume", switchNode, nameof(ReviveBoardSwitch.BackToOffer));
        QuietButton(ui, board, "NoThanks", "No thanks", 552, switchNode, nameof(ReviveBoardSwitch.NoThanks));

        // A lost boss stage: no revive, only the ways out.
        var over = Board(ui, hub, "GameOverCanvas", order, "Defeated");
        var overBoard = over.Find("Board")!;
        ui.Text(ui.Rect("Note", overBoard, TopCentre, Centre, new(0, 200), new(640, 56)), "The serpent's guard stands", 34, Ink);
        StageHud.BoardButton(ui, overBoard, "Restart", 330, "ui/board_button_icon_restart", hubNode, nameof(MainEventsLog.Restart));
        StageHud.BoardButton(ui, overBoard, "Menu", 430, "ui/board_button_icon_menu", hubNode, nameof(MainEventsLog.BackToMain));

        hub.HoiSinhCanvas = revive;
        hub.GameOverCanvas = over;
    }

    // A paper board over a dimmed screen with its title, opening with the pause board's pop; hidden.
    private static Node Board(StageHud.Builder ui, MainEventsLog hub, string name, int order, string title)
    {
        var canvas = ui.Canvas(name, order);
        ui.Image(ui.Fill("Dim", canvas), "ui/vignette");
        var board = ui.Rect("Board", canvas, Centre, Centre, Vector2.Zero, BoardSize);
        ui.Image(board, "ui/board_panel");
        ui.Text(ui.Rect("Title", board, TopCentre, Centre, new(0, 112), new(600, 90)), title, 72, Vermilion, font: 1);
        var open = new Clip("Open", OpenLength, loop: false)
            .Set("Dim", Channel.Alpha, 0f, 0f, Ease.Out)
            .Set("Dim", Channel.Alpha, OpenLength, 1f);
        var animator = canvas.Add<Animator>();
        animator.UnscaledTime = true;
        animator.Controller = new Controller(name).Add(open);
        var pop = canvas.Add<BoardPop>();
        pop.Panel = board.Get<UiRect>();
        pop.Length = OpenLength;
        canvas.SetActive(false);
        return canvas;
    }

    // A plain ink word under the lacquer buttons: the way to decline, less loud than the offers.
    private static void QuietButton(StageHud.Builder ui, Node board, string name, string label, float y, Node target, string method)
    {
        var n = ui.Rect(name, board, TopCentre, Centre, new(0, y), new(300, 56));
        ui.Text(n, label, 32, Ink);
        ui.Button(n, target, method);
        var rule = ui.Rect("Rule", n, new(0.5f, 1f), Centre, new(0, -6), new(160, 3));
        ui.Image(rule, "common/solid", Ink.WithAlpha(0.5f));
    }
}
