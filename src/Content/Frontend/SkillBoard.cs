/*
 * Builds the skill board as a tree of UI nodes and wires the game components that run it. Build
 * makes the canvas, then walks SkillTexts.All once, giving each sheet a tab and a panel at the
 * same index, and calls Tree to fill the panel with level slots, bars, descriptions, prices and
 * the learn button. The components get their nodes and images by direct assignment here, so a node
 * left unassigned is one they cannot reach. Buttons call their component by method name, on the
 * node passed as the button's target.
 */
using System.Globalization;
using System.Numerics;
using Lanternfall.Content.Templates;
using Lanternfall.Engine.Drawing;
using Lanternfall.Engine.Scenes;
using Lanternfall.Engine.Services;
using Lanternfall.Engine.Ui;
using Lanternfall.Game.Frontend;
using Lanternfall.Game.Frontend.Skills;
using static Lanternfall.Content.Frontend.FrontendLook;

namespace Lanternfall.Content.Frontend;

/// <summary>The parts of the skill board that tests press.</summary>
/// <param name="Open">The menu's button that opens the board.</param>
/// <param name="Close">The board's way back to the map.</param>
/// <param name="Tabs">The five trees' tabs.</param>
/// <param name="Trees">The five trees.</param>
public sealed record SkillBoardParts(UiButton Open, UiButton Close, IReadOnlyList<UiButton> Tabs, IReadOnlyList<SkillTreeParts> Trees);

/// <summary>One tree's parts that tests press and read.</summary>
/// <param name="Tree">The tree.</param>
/// <param name="Levels">Its ten level buttons.</param>
/// <param name="Learn">Its buy button.</param>
public sealed record SkillTreeParts(SkillTree Tree, IReadOnlyList<UiButton> Levels, UiButton Learn);

/// <summary>The skill board of the menu: five trees on a scroll, each a row of ten levels with a bar of those owned, what the chosen level gives and costs, and the button that learns it.</summary>
public static class SkillBoard
{
    /// <summary>
    /// Slot centres start at x 470 and step by 106, so the tenth stands at 470 + 9 * 106 = 1424. An
    /// 88-wide slot leaves 18 between neighbours.
    /// </summary>
    private const float Slot = 88f, SlotGap = 106f, RowLeft = 470f, RowY = 330f;
    private static readonly Colour Grey = Colour.Hex("#5a4e56");

    /// <summary>Builds the board, hidden, and the menu's button that opens it.</summary>
    internal static SkillBoardParts Build(StageHud.Builder ui, Node bar, MainCanvas hub, MapManager? map)
    {
        var (canvas, board, close) = MenuBoards.Board(ui, "Skills", "Skills", hub, map);
        canvas.Add<UpgrageCanvas>();

        var tabs = board.Add<SkillTabs>();
        tabs.mainCanvas = hub;
        var sheets = SkillTexts.All;
        var trees = new List<SkillTreeParts>();
        var tabButtons = new List<UiButton>();
        // Index i means the same skill in sheets, highlights, panels and SkillTab.index, so these
        // must stay in step if the order of skills changes.
        var highlights = new Node?[sheets.Count];
        var panels = new Node?[sheets.Count];
        for (var i = 0; i < sheets.Count; i++)
        {
            // Tab centres step down by 132 and each tab is 120 high, which leaves 12 between them;
            // with five sheets they run from y 200 to 728.
            var tab = ui.Rect("Tab" + (i + 1), board, TopLeft, Centre, new(200, 200 + i * 132), new(280, 120));
            highlights[i] = ui.Rect("Lit", tab, Centre, Centre, Vector2.Zero, new(280, 120));
            ui.Image(highlights[i]!, "ui/skill_tab_lit");
            ui.Image(ui.Rect("Icon", tab, MiddleLeft, Centre, new(62, 0), new(84, 84)), sheets[i].Icon);
            ui.Text(ui.Rect("Name", tab, MiddleLeft, MiddleLeft, new(114, -2), new(160, 56)), sheets[i].Name, 38, Ink, align: 0f, font: 1);
            var t = tab.Add<SkillTab>();
            t.tabs = tabs;
            t.index = i;
            // The press is bound by method name to the tab node, so the SkillTab component has to
            // sit on that same node.
            tabButtons.Add(ui.Button(tab, tab, nameof(SkillTab.Open)));

            // Panels cover the same board area, one over another, so each starts hidden and
            // SkillTabs receives them all in one array.
            var panel = ui.Rect(sheets[i].Name, board, TopLeft, TopLeft, Vector2.Zero, MenuBoards.Size);
            panel.SetActive(false);
            panels[i] = panel;
            trees.Add(Tree(ui, panel, hub, sheets[i]));
        }
        tabs.trees = panels;
        tabs.highlights = highlights;
        canvas.SetActive(false);

        var openButton = MenuBoards.Opener(ui, bar, "SkillsButton", new(36, -28), "ui/skill_blade", "Skills", canvas, hub, map);
        return new SkillBoardParts(openButton, close, tabButtons, trees);
    }

    private static SkillTreeParts Tree(StageHud.Builder ui, Node panel, MainCanvas hub, SkillSheet sheet)
    {
        var tree = panel.Add<SkillTree>();
        tree.skillName = sheet.Key;
        tree.mainCanvas = hub;
        // The spread makes a new collection. The sheets share one price array, so handing that
        // over directly would let a change in one tree's costs reach the others.
        tree.skillCost = [.. sheet.Costs];

        var big = ui.Image(ui.Rect("Big", panel, TopLeft, Centre, new(RowLeft, 168), new(136, 136)), sheet.Icon);
        ui.Text(ui.Rect("Name", panel, TopLeft, MiddleLeft, new(RowLeft + 96, 150), new(700, 72)), sheet.Name, 60, Ink, align: 0f, font: 1);
        ui.Text(ui.Rect("Hint", panel, TopLeft, MiddleLeft, new(RowLeft + 98, 204), new(800, 44)), "Each level is learnt in turn, with gold.", 28, Grey, align: 0f);

        var levels = new List<UiButton>();
        // The loop writes into skillBtn, skillBar, skillInfo, skillPointTxt and skillPointImg by
        // index, so the tree must already hold SkillTree.Levels places in each. It also reads
        // sheet.Gives[i], which has UpgradeTable.MaxLevel entries; raising Levels above that would
        // index past its end.
        for (var i = 0; i < SkillTree.Levels; i++)
        {
            var x = RowLeft + i * SlotGap;
            var slot = ui.Rect("Level" + (i + 1), panel, TopLeft, Centre, new(x, RowY), new(Slot, Slot));
            // The frame is 132 wide, reaching 66 from the centre while the next slot begins at 62,
            // so it overlaps its neighbours by 4. It starts hidden.
            var frame = ui.Rect("Select", slot, Centre, Centre, Vector2.Zero, new(Slot * 1.5f, Slot * 1.5f));
            ui.Image(frame, "ui/skill_select");
            frame.SetActive(false);
            var colour = ui.Image(ui.Rect("Colour", slot, Centre, Centre, Vector2.Zero, new(Slot, Slot)), sheet.Icon);
            // The same icon is laid over the same square a second time with a translucent grey
            // tint; the button holds both images as a pair, smallImg and smallImgXam.
            var grey = ui.Image(ui.Rect("Grey", slot, Centre, Centre, Vector2.Zero, new(Slot, Slot)), sheet.Icon, Colour.Hex("#6a6068b0"));
            ui.Text(ui.Rect("Number", slot, BottomCentre, TopCentre, new(0, 6), new(Slot, 36)), (i + 1).ToString(CultureInfo.InvariantCulture), 28, Ink, font: 1);
            var button = slot.Add<SkillButton>();
            button.Level = i + 1;
            button.smallImg = colour;
            button.smallImgXam = grey;
            button.bigImg = big;
            button.selectImg = frame;
            button.skillTree = tree;
            tree.skillBtn[i] = slot;
            levels.Add(ui.Button(slot, slot, nameof(SkillButton.Select)));

            // Each track is 100 wide on a step of 106, so the separate pieces read as one bar with
            // gaps of 6. Only the fill goes to the tree, so the track stays as a background.
            var track = ui.Rect("Track" + (i + 1), panel, TopLeft, Centre, new(x, RowY + 90), new(SlotGap - 6, 24));
            ui.Image(track, "ui/skill_bar_track");
            var fill = ui.Rect("Fill", track, Centre, Centre, Vector2.Zero, new(SlotGap - 6, 24));
            ui.Image(fill, "ui/skill_bar_fill");
            tree.skillBar[i] = fill;

            // The infos of all levels share one place, so just one can be read at a time; the tree
            // holds them by level index.
            var info = ui.Rect("Info" + (i + 1), panel, TopLeft, TopLeft, new(RowLeft - 50, 470), new(1060, 250));
            ui.Text(ui.Rect("Title", info, TopLeft, MiddleLeft, new(0, 24), new(600, 60)), $"Level {i + 1}", 46, Ink, align: 0f, font: 1);
            // Text is broken at 56 characters and each line drops 46, so a fourth line is centred
            // at 88 + 3 * 46 = 226, the last that fits the 250-high box.
            var lines = PromptTemplates.Wrap(sheet.Gives[i], 56);
            for (var l = 0; l < lines.Count; l++)
                ui.Text(ui.Rect("Line" + l, info, TopLeft, MiddleLeft, new(0, 88 + l * 46), new(1060, 50)), lines[l], 34, Ink, align: 0f);
            tree.skillInfo[i] = info;

            var price = ui.Rect("Price" + (i + 1), panel, TopLeft, MiddleLeft, new(RowLeft - 50, 752), new(300, 70));
            ui.Image(ui.Rect("Coin", price, MiddleLeft, Centre, new(30, 0), new(60, 60)), "ui/icon_coin");
            tree.skillPointTxt[i] = ui.Text(ui.Rect("Cost", price, MiddleLeft, MiddleLeft, new(72, -2), new(220, 60)), "", 44, Ink, align: 0f, font: 1);
            tree.skillPointImg[i] = price;
        }

        // This stands exactly where the prices do, at x 420 and y 752, so it takes the place of a
        // price and must not be shown along with one.
        tree.UpgradedTxt = ui.Rect("Learnt", panel, TopLeft, MiddleLeft, new(RowLeft - 50, 752), new(400, 70));
        ui.Text(tree.UpgradedTxt, "Learnt", 46, Colour.Hex("#8e2a24"), align: 0f, font: 1);

        var learn = ui.Rect("Learn", panel, TopLeft, Centre, new(1290, 752), new(420, 96));
        // UpgradeBtn goes on the learn node because the lacquer button below targets that node by
        // method name. The tree gets the coin image with both its sprites, plain and grey.
        var up = learn.Add<UpgradeBtn>();
        var (learnButton, coin, _) = ui.LacquerButton(learn, learn, nameof(UpgradeBtn.UpgradeThisTarget), "ui/icon_coin", "Learn");
        tree.upImg = coin;
        tree.upVang = ui.Sprite("ui/icon_coin");
        tree.upXam = ui.Sprite("ui/icon_coin_grey");
        tree.upgradeBtn = up;
        return new SkillTreeParts(tree, levels, learnButton);
    }
}
