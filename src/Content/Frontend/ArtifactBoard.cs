using System.Numerics;
using Lanternfall.Content.Templates;
using Lanternfall.Engine.Drawing;
using Lanternfall.Engine.Scenes;
using Lanternfall.Engine.Ui;
using Lanternfall.Game.Frontend;
using Lanternfall.Game.Frontend.Artifacts;
using static Lanternfall.Content.Frontend.FrontendLook;

namespace Lanternfall.Content.Frontend;

/// <summary>The parts of the artifact board that tests press.</summary>
/// <param name="Open">The menu's plate that opens it (the artifact total).</param>
/// <param name="Close">Its way back.</param>
/// <param name="Items">The eight artifacts.</param>
/// <param name="Wear">The mask's wear button.</param>
public sealed record ArtifactParts(UiButton Open, UiButton Close, IReadOnlyList<(ArtifactPanelItem Item, UiButton Button)> Items, ArtifactPanelEquipBtn Wear);

/// <summary>The artifact board of the menu: the eight artifacts, dark until found, what each does and where it was found, and the oni mask's wear button.</summary>
public static class ArtifactBoard
{
    private const int Columns = 4;
    private static readonly Vector2 Cell = new(250, 170);
    private static readonly Vector2 GridAt = new(560, 230);
    private static readonly Colour Vermilion = Colour.Hex("#8e2a24");
    private static readonly Colour Grey = Colour.Hex("#5a4e56");

    /// <summary>Builds the board, hidden; the menu's artifact total becomes the plate that opens it.</summary>
    internal static ArtifactParts Build(StageHud.Builder ui, Node relics, MainCanvas hub, MapManager? map)
    {
        var (canvas, board, close) = MenuBoards.Board(ui, "Artifacts", "Artifacts", hub, map);
        var panel = board.Add<ArtifactPanel>();
        var tip = PromptTemplates.Wrap("Eight artifacts lie hidden along the road, each in one stage. Touch one to keep it for good.", 20);
        for (var l = 0; l < tip.Count; l++)
            ui.Text(ui.Rect("Tip" + l, board, TopLeft, Centre, new(200, 190 + l * 40), new(280, 40)), tip[l], 28, Grey);

        // The chosen artifact's info, under the grid: one panel each, and the found or not found line they share.
        panel.FoundAtf = ui.Rect("Found", board, TopLeft, MiddleLeft, new(560, 740), new(700, 50));
        panel.lvFoundText = ui.Text(panel.FoundAtf, "", 34, Vermilion, align: 0f, font: 1);
        panel.NotFoundAtf = ui.Rect("NotFound", board, TopLeft, MiddleLeft, new(560, 740), new(700, 50));
        ui.Text(panel.NotFoundAtf, "Not found yet.", 34, Grey, align: 0f, font: 1);

        var items = new List<(ArtifactPanelItem, UiButton)>();
        var sheets = Collections.Artifacts;
        for (var i = 0; i < sheets.Count; i++)
        {
            var at = GridAt + new Vector2(i % Columns * Cell.X, i / Columns * Cell.Y);
            items.Add(Item(ui, board, panel, sheets[i], i + 1 == Collections.MaskArtifact, at));
        }
        panel.AtfList = [.. items.Select(i => i.Item1)];

        var wear = ui.Rect("Wear", board, TopLeft, Centre, new(1290, 740), new(420, 96));
        var equip = wear.Add<ArtifactPanelEquipBtn>();
        var (_, icon, label) = ui.LacquerButton(wear, wear, nameof(ArtifactPanelEquipBtn.ClickThisBtn), "artifacts/a8", "Wear");
        equip.MaskName = Collections.OniMask;
        equip.BtnImg = icon;
        equip.equipSprite = ui.Sprite("artifacts/a8");
        equip.unequipSprite = ui.Sprite("artifacts/a8");
        equip.Changed += worn => label.Text = worn ? "Take off" : "Wear";
        panel.eqipBtn = equip;
        wear.SetActive(false);

        var open = ui.Button(relics, relics, nameof(MenuBoard.Open));
        var opener = relics.Add<MenuBoard>();
        opener.board = canvas;
        opener.map = map;
        opener.mainCanvas = hub;
        return new ArtifactParts(open, close, items, equip);
    }

    private static (ArtifactPanelItem, UiButton) Item(StageHud.Builder ui, Node board, ArtifactPanel panel, ArtifactSheet sheet, bool mask, Vector2 at)
    {
        var cell = ui.Rect(sheet.Key, board, TopLeft, Centre, at, new(150, 150));
        var item = cell.Add<ArtifactPanelItem>();
        item.AtfPanelManager = panel;
        item.AtfName = sheet.Key;
        item.CanEquip = mask;
        var glow = ui.Rect("Glow", cell, Centre, Centre, Vector2.Zero, new(170, 170));
        ui.Image(glow, "ui/skill_select");
        glow.SetActive(false);
        item.AtfSang = glow;
        item.AtfImage = ui.Image(ui.Rect("Picture", cell, Centre, Centre, Vector2.Zero, new(120, 120)), $"artifacts/{sheet.Key.ToLowerInvariant()}");

        // The info panel spans the board under the grid; only the chosen artifact's is shown.
        var info = ui.Rect("Info", board, TopLeft, TopLeft, new(420, 560), new(1040, 150));
        item.AtfImageInfo = ui.Image(ui.Rect("Picture", info, TopLeft, Centre, new(70, 60), new(120, 120)), $"artifacts/{sheet.Key.ToLowerInvariant()}");
        ui.Text(ui.Rect("Name", info, TopLeft, MiddleLeft, new(150, 30), new(800, 56)), sheet.Name, 44, Ink, align: 0f, font: 1);
        var lines = PromptTemplates.Wrap(sheet.Gives, 52);
        for (var l = 0; l < lines.Count; l++)
            ui.Text(ui.Rect("Line" + l, info, TopLeft, MiddleLeft, new(150, 84 + l * 42), new(880, 46)), lines[l], 32, Ink, align: 0f);
        info.SetActive(false);
        item.InfoPanel = info;
        return (item, ui.Button(cell, cell, nameof(ArtifactPanelItem.Sellect)));
    }
}
