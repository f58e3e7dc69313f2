using Lanternfall.Engine.Scenes;

namespace Lanternfall.Game.Frontend;

/// <summary>The button that enters the selected stage.</summary>
public sealed class EnterBtn : Component
{
    /// <summary>The selected level key.</summary>
    public string lvName = "";

    /// <summary>Shown while the stage loads.</summary>
    public Node? LoadingPanel;

    /// <summary>Remembers the selected stage.</summary>
    public void ConfirmLv(string s) => lvName = s;

    /// <summary>Shows the loading panel and loads the selected stage.</summary>
    public void Enter()
    {
        var scene = FrontendKeys.StagePrefix + lvName;
        if (!World.Catalog.Has(scene)) return;
        LoadingPanel?.SetActive(true);
        World.LoadScene(scene);
    }
}
