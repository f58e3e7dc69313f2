using System.Numerics;
using Lanternfall.Content.Templates;
using Lanternfall.Engine.Scenes;
using Lanternfall.Engine.Services;
using Lanternfall.Engine.Ui;
using Lanternfall.Game.Frontend;
using static Lanternfall.Content.Frontend.FrontendLook;

namespace Lanternfall.Content.Frontend;

/// <summary>What the menu's boards share: the scroll over the dimmed map with its title and its way back, and the plate on the menu that opens it.</summary>
internal static class MenuBoards
{
    private const int BoardOrder = 40;

    /// <summary>Size of a board.</summary>
    public static readonly Vector2 Size = new(1560, 860);

    // Below the balances, so the gold stays in sight while it is spent.
    private static readonly Vector2 At = new(0, 70);

    /// <summary>A hidden board: its canvas, the scroll to fill, and the button (and Escape) that closes it.</summary>
    public static (Node Canvas, Node Board, UiButton Close) Board(StageHud.Builder ui, string name, string title, MainCanvas hub, MapManager? map)
    {
        var canvas = ui.Canvas(name, BoardOrder);
        ui.Image(ui.Fill("Dim", canvas), "ui/vignette");
        var board = ui.Rect("Board", canvas, Centre, Centre, At, Size);
        ui.Image(board, "ui/skill_board");
        canvas.Add<FitToScreen>().rect = board.Get<UiRect>();
        var menu = canvas.Add<MenuBoard>();
        menu.board = canvas;
        menu.map = map;
        menu.mainCanvas = hub;

        ui.Text(ui.Rect("Title", board, TopLeft, Centre, new(200, 84), new(280, 70)), title, 56, Ink, font: 1);
        var back = ui.Rect("Back", board, TopRight, Centre, new(-190, 86), new(230, 76));
        ui.Image(back, "ui/hud_plate");
        var close = ui.Button(back, canvas, nameof(MenuBoard.Close));
        ui.Text(ui.Rect("Label", back, Centre, Centre, new(0, -2), new(220, 60)), "Back  Esc", 32, Cream, font: 1);
        var esc = canvas.Add<KeyButton>();
        esc.Button = close;
        esc.Keys = [Key.Escape];
        canvas.SetActive(false);
        return (canvas, board, close);
    }

    /// <summary>The plate in the menu's lower left that opens a board.</summary>
    public static UiButton Opener(StageHud.Builder ui, Node bar, string name, Vector2 offset, string icon, string label, Node canvas, MainCanvas hub, MapManager? map)
    {
        var open = ui.Rect(name, bar, BottomLeft, BottomLeft, offset, new(250, 112));
        ui.Image(open, "ui/plate_plain");
        ui.Image(ui.Rect("Icon", open, MiddleLeft, Centre, new(58, 0), new(76, 76)), icon);
        ui.Text(ui.Rect("Label", open, MiddleLeft, MiddleLeft, new(106, -2), new(140, 60)), label, 40, Cream, align: 0f, font: 1);
        var opener = open.Add<MenuBoard>();
        opener.board = canvas;
        opener.map = map;
        opener.mainCanvas = hub;
        return ui.Button(open, open, nameof(MenuBoard.Open));
    }
}
