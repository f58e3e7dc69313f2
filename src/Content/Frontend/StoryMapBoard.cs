/*
 * Builds the journey board of the menu as a stack of complete map pictures, one for each entry in
 * Chapters, all in the same place and all hidden. Each picture lays the map pages side by side,
 * veils the pages beyond its land count and adds its line of the tale below. StoryCanvas receives
 * the pictures in chapter order, so the choice of which to show is made there and not here. The
 * scrolls node becomes both the button and the holder of the MenuBoard that opens the canvas.
 */
using System.Numerics;
using Lanternfall.Content.Templates;
using Lanternfall.Engine.Drawing;
using Lanternfall.Engine.Scenes;
using Lanternfall.Engine.Ui;
using Lanternfall.Game.Frontend;
using static Lanternfall.Content.Frontend.FrontendLook;

namespace Lanternfall.Content.Frontend;

/// <summary>The story map of the menu: the whole road across the three lands, the lands not yet reached under a veil of night, and a line of the tale for how far the keeper has come.</summary>
public static class StoryMapBoard
{
    private const float MapWidth = 1100f;
    /// <summary>
    /// Each page is MapWidth / Pages wide, and its height follows from the page's own proportions,
    /// so the art is not stretched when MapWidth or the number of pages changes.
    /// </summary>
    private static readonly float MapHeight = MapWidth / MapLayout.Pages * MapLayout.PageHeight / MapLayout.PageWidth;
    private static readonly Vector2 MapAt = new(928, 400);
    private static readonly Colour Veil = Colour.Hex("#140c16e0");

    /// <summary>
    /// Lands counts the pages left clear, from the left. The last two entries both clear three;
    /// they differ in their line and in the home picture that only the last one gets.
    /// </summary>
    private static readonly (int Lands, string Line)[] Chapters =
    [
        (1, "The road begins in the Bamboo Vale and runs through the Garrison."),
        (2, "Past the Garrison the road sinks into the Bone Marsh and the Catacombs."),
        (3, "Up the White Mountain the road climbs to the Storm Keep."),
        (3, "The lantern is home again, and the valley's dead sleep."),
    ];

    /// <summary>Builds the board, hidden; a click on the menu's scroll total opens it.</summary>
    internal static UiButton Build(StageHud.Builder ui, Node scrolls, MainCanvas hub, MapManager? map)
    {
        var (canvas, board, _) = MenuBoards.Board(ui, "StoryMap", "The journey", hub, map);
        var tip = PromptTemplates.Wrap("The road so far, and the lands still dark ahead.", 20);
        for (var l = 0; l < tip.Count; l++)
            ui.Text(ui.Rect("Tip" + l, board, TopLeft, Centre, new(200, 190 + l * 40), new(280, 40)), tip[l], 28, Colour.Hex("#5a4e56"));

        var story = board.Add<StoryCanvas>();
        var pictures = new Node[Chapters.Length];
        // Exactly four pictures are handed to the story's map1 to map4 after the loop: fewer
        // chapters would index past the array, and a fifth would be built but never assigned.
        for (var c = 0; c < Chapters.Length; c++)
        {
            var (lands, line) = Chapters[c];
            var picture = ui.Rect("Map" + (c + 1), board, TopLeft, Centre, MapAt, new(MapWidth, MapHeight));
            var pageWidth = MapWidth / MapLayout.Pages;
            for (var p = 0; p < MapLayout.Pages; p++)
            {
                // Page indexes count from 0 but the image names from 1. With lands = 1, page 0
                // stays clear and each page from index 1 on gets a veil.
                var page = ui.Rect("Page" + (p + 1), picture, MiddleLeft, MiddleLeft, new(p * pageWidth, 0), new(pageWidth, MapHeight));
                ui.Image(page, $"ui/map_page{p + 1}");
                // A land not yet reached lies under the night.
                if (p >= lands) ui.Image(ui.Fill("Veil", page), "common/solid", Veil);
            }
            if (c == Chapters.Length - 1)
                ui.Image(ui.Rect("Home", picture, Centre, Centre, new(0, 0), new(420, 236)), "story/end2");
            ui.Text(ui.Rect("Line", picture, BottomCentre, TopCentre, new(0, 24), new(MapWidth, 50)), line, 34, Ink, font: 1);
            picture.SetActive(false);
            pictures[c] = picture;
        }
        (story.map1, story.map2, story.map3, story.map4) = (pictures[0], pictures[1], pictures[2], pictures[3]);

        // The button looks for Open on the scrolls node itself, which is why MenuBoard is added to
        // that same node just below.
        var open = ui.Button(scrolls, scrolls, nameof(MenuBoard.Open));
        var opener = scrolls.Add<MenuBoard>();
        opener.board = canvas;
        opener.map = map;
        opener.mainCanvas = hub;
        return open;
    }
}
