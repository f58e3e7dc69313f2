using Lanternfall.Engine.Scenes;

namespace Lanternfall.Game.Frontend;

/// <summary>A board of the menu (skills, shop, artifacts) that opens over the map: while it is up the map neither slides nor takes keys.</summary>
public sealed class MenuBoard : Component
{
    /// <summary>The board's canvas.</summary>
    public Node? board;

    /// <summary>The map, held still while the board is up.</summary>
    public MapManager? map;

    /// <summary>The menu's hub, for its sounds.</summary>
    public MainCanvas? mainCanvas;

    /// <summary>Opens the board.</summary>
    public void Open()
    {
        mainCanvas?.Play_Au_Click();
        board?.SetActive(true);
        if (map is not null) map.Enabled = false;
    }

    /// <summary>Closes the board; the map goes on.</summary>
    public void Close()
    {
        mainCanvas?.Play_Au_Click_Back();
        board?.SetActive(false);
        if (map is not null) map.Enabled = true;
    }
}
