using Lanternfall.Engine.Scenes;

namespace Lanternfall.Game.Frontend.Skills;

/// <summary>The five trees of the skill board, one shown at a time, with their tabs.</summary>
public sealed class SkillTabs : Component
{
    /// <summary>The trees' panels.</summary>
    public Node?[] trees = [];

    /// <summary>Each tab's highlight, shown for the open tree.</summary>
    public Node?[] highlights = [];

    /// <summary>The menu's hub, for its sound.</summary>
    public MainCanvas? mainCanvas;

    /// <summary>The tree shown.</summary>
    public int shown;

    /// <inheritdoc />
    protected override void OnEnable() => Show(shown);

    /// <summary>Shows one tree and lights its tab.</summary>
    public void Show(int index)
    {
        shown = Math.Clamp(index, 0, Math.Max(0, trees.Length - 1));
        for (var i = 0; i < trees.Length; i++)
        {
            // Off first, then on, so that a tree shown again opens afresh.
            if (i != shown) trees[i]?.SetActive(false);
            if (i < highlights.Length) highlights[i]?.SetActive(i == shown);
        }
        if (shown < trees.Length) trees[shown]?.SetActive(true);
    }
}

/// <summary>A tab of the skill board: its click opens its tree.</summary>
public sealed class SkillTab : Component
{
    /// <summary>The board's tabs.</summary>
    public SkillTabs? tabs;

    /// <summary>Which tree.</summary>
    public int index;

    /// <summary>The click.</summary>
    public void Open()
    {
        tabs?.mainCanvas?.Play_Au_Select();
        tabs?.Show(index);
    }
}
