using Lanternfall.Engine.Scenes;
using Lanternfall.Engine.Ui;

namespace Lanternfall.Game.Frontend;

/// <summary>The button that enters the selected stage.</summary>
public sealed class EnterBtn : Component
{
    /// <summary>The selected level key.</summary>
    public string lvName = "";

    /// <summary>Shown while the stage loads.</summary>
    public Node? LoadingPanel;

    /// <summary>Names the selected stage on the button, when it has a label.</summary>
    public UiText? lvText;

    /// <summary>Remembers the selected stage and names it.</summary>
    public void ConfirmLv(string s)
    {
        lvName = s;
        if (lvText is not null) lvText.Text = "Stage " + s;
    }

    /// <summary>Shows the loading panel and loads the selected stage.</summary>
    public void Enter()
    {
        var scene = FrontendKeys.StagePrefix + lvName;
        if (!World.Catalog.Has(scene)) return;
        LoadingPanel?.SetActive(true);
        World.LoadScene(scene);
    }
}
