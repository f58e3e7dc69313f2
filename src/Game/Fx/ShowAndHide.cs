using Lanternfall.Engine.Scenes;

namespace Lanternfall.Game.Fx;

/// <summary>Shows one set of objects and hides another, in either order, on a button or an animation event.</summary>
public sealed class ShowAndHide : Component
{
    /// <summary>Objects shown.</summary>
    public Node?[] Show = [];

    /// <summary>Objects hidden.</summary>
    public Node?[] Hide = [];

    /// <summary>Shows, then hides.</summary>
    public void ShowAndHideNow()
    {
        Switch(Show, true);
        Switch(Hide, false);
    }

    /// <summary>Hides, then shows.</summary>
    public void HideAndShowNow()
    {
        Switch(Hide, false);
        Switch(Show, true);
    }

    private static void Switch(Node?[] nodes, bool on)
    {
        foreach (var n in nodes) n?.SetActive(on);
    }
}
