/*
 * Lays out the disguise shop inside a board from MenuBoards and connects it to the game's shop
 * logic. Build puts a DisguiseManager on the board, makes one cell for each sheet in
 * Collections.Disguises, and hands the manager the cells, the action button's image and label, and
 * the pictures it swaps between. A click on a cell goes to that cell's ItemBtn, which knows the
 * manager, while a click on the action goes to the manager itself. Prices and ownership marks are
 * only prepared here; choosing what to show is left to those components.
 */
using System.Numerics;
using Lanternfall.Content.Templates;
using Lanternfall.Engine.Drawing;
using Lanternfall.Engine.Scenes;
using Lanternfall.Engine.Services;
using Lanternfall.Engine.Ui;
using Lanternfall.Game.Frontend;
using Lanternfall.Game.Frontend.Shop;
using static Lanternfall.Content.Frontend.FrontendLook;

namespace Lanternfall.Content.Frontend;

/// <summary>The parts of the shop that tests press.</summary>
/// <param name="Open">The menu's button that opens the shop.</param>
/// <param name="Close">Its way back.</param>
/// <param name="Items">The twelve disguises.</param>
/// <param name="Action">The button that buys or puts on the chosen one.</param>
public sealed record ShopParts(UiButton Open, UiButton Close, IReadOnlyList<(ItemBtn Item, UiButton Button)> Items, UiButton Action);

/// <summary>The disguise shop of the menu: twelve disguises on a scroll with their prices, which are owned and which is worn, and the button that buys or wears the chosen one.</summary>
public static class ShopBoard
{
    /// <summary>
    /// Six columns of 176 starting at 480 put the last cell's centre at 1360 and its right edge at
    /// 1448, inside the 1560 wide board.
    /// </summary>
    private const int Columns = 6;
    private static readonly Vector2 Cell = new(176, 262);
    private static readonly Vector2 GridAt = new(480, 250);
    private static readonly Colour Vermilion = Colour.Hex("#8e2a24");
    private static readonly Colour Grey = Colour.Hex("#5a4e56");

    /// <summary>Builds the shop, hidden, and the menu's button that opens it.</summary>
    internal static ShopParts Build(StageHud.Builder ui, Node bar, MainCanvas hub, MapManager? map)
    {
        // The canvas comes back already inactive, so what is added under it stays unseen until the
        // opener made at the end of Build switches it on.
        var (canvas, board, close) = MenuBoards.Board(ui, "Shop", "Shop", hub, map);
        var shop = board.Add<DisguiseManager>();
        shop.maincv = hub;
        var tip = PromptTemplates.Wrap("A disguise is worn as soon as it is bought. W hides you in it on the road.", 20);
        // Wrap has already broken the tip into lines, and each becomes a text of its own 40 below
        // the last: 190, 230, 270 and so on.
        for (var l = 0; l < tip.Count; l++)
            ui.Text(ui.Rect("Tip" + l, board, TopLeft, Centre, new(200, 190 + l * 40), new(280, 40)), tip[l], 28, Grey);

        var items = new List<(ItemBtn, UiButton)>();
        var sheets = Collections.Disguises;
        for (var i = 0; i < sheets.Count; i++)
        {
            // Fills row by row. Item 7, for example, is column 1, row 1: x is 480 + 176 = 656 and
            // y is 250 + 286 = 536. A third row would be centred at 822 and run past the board's
            // height of 860, so twelve is as many as fit.
            var at = GridAt + new Vector2(i % Columns * Cell.X, i / Columns * (Cell.Y + 24));
            items.Add(Item(ui, board, shop, sheets[i], at));
        }
        // Keeps the order of Collections.Disguises, so an index into shop.items is also an index
        // into the sheets.
        shop.items = [.. items.Select(i => i.Item1)];

        // The action is a medallion whose picture says buy, too dear or wear; its word hangs below it.
        var action = ui.Rect("Action", board, TopLeft, Centre, new(200, 700), new(150, 150));
        shop.Btn = ui.Image(action, "ui/shop_buy");
        // Sent to the board, because that is the node DisguiseManager was added to.
        var button = ui.Button(action, board, nameof(DisguiseManager.BtnClick));
        shop.BtnLabel = ui.Text(ui.Rect("Label", action, BottomCentre, TopCentre, new(0, 4), new(260, 56)), "Buy", 44, Vermilion, font: 1);
        shop.purchaseImg = ui.Sprite("ui/shop_buy");
        shop.purchaseGrayImg = ui.Sprite("ui/shop_buy_grey");
        shop.equipImg = ui.Sprite("ui/skill_disguise");

        // The opener sits on the bar and not on the shop's canvas, which is inactive while the
        // shop is closed.
        var open = MenuBoards.Opener(ui, bar, "ShopButton", new(304, -28), "ui/skill_disguise", "Shop", canvas, hub, map);
        return new ShopParts(open, close, items, button);
    }

    private static (ItemBtn, UiButton) Item(StageHud.Builder ui, Node board, DisguiseManager shop, DisguiseSheet sheet, Vector2 at)
    {
        // The sheet's Id names the node and is also the item's itemName, so it has to be unique
        // among the disguises.
        var cell = ui.Rect(sheet.Id, board, TopLeft, Centre, at, Cell);
        var item = cell.Add<ItemBtn>();
        item.itemName = sheet.Id;
        item.KieuTien = sheet.Currency;
        item.price = sheet.Price;
        item.disguiseManager = shop;

        // The three rings are made before the picture so that they lie behind it. The worn ring is
        // scaled by 0.86 to about 155 across, so it fits inside the two glows of 180 and can be
        // told from them.
        item.GlowImg = Ring(ui, cell, "Glow", Colour.White);
        item.GlowEquipImg = Ring(ui, cell, "GlowWorn", Colour.Hex("#ff8a6a"));
        item.VongEquipImg = Ring(ui, cell, "Worn ring", Colour.Hex("#c8342a").WithAlpha(0.7f), 0.86f);
        // Drops the first character of the Id and keeps the rest, so an Id of "x3" would load
        // hero/disguise_t3. Ids must therefore be one leading character followed by the picture's
        // suffix.
        ui.Image(ui.Rect("Picture", cell, TopCentre, Centre, new(0, 92), new(140, 140)), $"hero/disguise_t{sheet.Id[1..]}");
        ui.Text(ui.Rect("Name", cell, TopCentre, Centre, new(0, 184), new(Cell.X + 10, 40)), sheet.Name, 27, Ink, font: 1);

        // The gold price, the diamond price, "Worn" and "Owned" all share the place at 226, so
        // only one of the four should be active at a time. ItemBtn holds a reference to each so
        // that they can be switched.
        var gold = ui.Rect("Gold", cell, TopCentre, Centre, new(0, 226), new(150, 44));
        ui.Image(ui.Rect("Coin", gold, MiddleLeft, Centre, new(18, 0), new(40, 40)), "ui/icon_coin");
        item.vangtxt = ui.Text(ui.Rect("Price", gold, MiddleLeft, MiddleLeft, new(44, -2), new(110, 44)), "", 32, Ink, align: 0f, font: 1);
        item.vangPrice = gold;
        var gems = ui.Rect("Diamonds", cell, TopCentre, Centre, new(0, 226), new(150, 44));
        ui.Image(ui.Rect("Gem", gems, MiddleLeft, Centre, new(18, 0), new(40, 40)), "ui/icon_diamond");
        item.kctxt = ui.Text(ui.Rect("Price", gems, MiddleLeft, MiddleLeft, new(44, -2), new(110, 44)), "", 32, Ink, align: 0f, font: 1);
        item.KcPrice = gems;
        item.equipedImg = ui.Rect("WornLabel", cell, TopCentre, Centre, new(0, 226), new(150, 44));
        ui.Text(item.equipedImg, "Worn", 32, Vermilion, font: 1);
        item.purchasedImg = ui.Rect("OwnedLabel", cell, TopCentre, Centre, new(0, 226), new(150, 44));
        ui.Text(item.purchasedImg, "Owned", 30, Grey, font: 1);
        return (item, ui.Button(cell, cell, nameof(ItemBtn.Select)));
    }

    /// <summary>
    /// Centred on the same point as the picture, 92 below the cell's top, and returned hidden, so a
    /// cell shows no ring until one is switched on.
    /// </summary>
    private static Node Ring(StageHud.Builder ui, Node cell, string name, Colour tint, float size = 1f)
    {
        var ring = ui.Rect(name, cell, TopCentre, Centre, new(0, 92), new(180 * size, 180 * size));
        ui.Image(ring, "ui/skill_select", tint);
        ring.SetActive(false);
        return ring;
    }
}
