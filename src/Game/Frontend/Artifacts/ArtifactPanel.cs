using Lanternfall.Engine.Scenes;
using Lanternfall.Engine.Ui;

namespace Lanternfall.Game.Frontend.Artifacts;

/// <summary>The menu's artifact panel: the eight artifacts, which are found and where, and the mask's wear button.</summary>
public sealed class ArtifactPanel : Component
{
    /// <summary>Shown for a found artifact.</summary>
    public Node? FoundAtf;

    /// <summary>Shown for one not yet found.</summary>
    public Node? NotFoundAtf;

    /// <summary>Where a found artifact was found.</summary>
    public UiText? lvFoundText;

    /// <summary>The artifacts.</summary>
    public ArtifactPanelItem[] AtfList = [];

    /// <summary>The artifact chosen.</summary>
    public ArtifactPanelItem? mainItem;

    /// <summary>The mask's wear button.</summary>
    public ArtifactPanelEquipBtn? eqipBtn;

    /// <summary>Opening: the first artifact chosen, quietly.</summary>
    protected override void OnEnable()
    {
        DesellectAll();
        if (AtfList.Length > 0) AtfList[0].SellectNoS();
    }

    /// <summary>Every artifact back among the rest.</summary>
    public void DesellectAll()
    {
        foreach (var a in AtfList) a.Desellect();
    }

    /// <summary>Chooses an artifact.</summary>
    public void ItemSellect(ArtifactPanelItem item)
    {
        mainItem = item;
        SetItemInfoInButton();
    }

    /// <summary>The wear button is shown only for a found artifact that can be worn.</summary>
    public void SetItemInfoInButton()
    {
        if (eqipBtn is null || mainItem is null) return;
        eqipBtn.Node.SetActive(mainItem.aCollected && mainItem.CanEquip);
    }
}
