using Lanternfall.Engine.Drawing;
using Lanternfall.Engine.Scenes;
using Lanternfall.Engine.Storage;
using Lanternfall.Engine.Ui;

namespace Lanternfall.Game.Frontend.Artifacts;

/// <summary>One artifact of the panel: bright once found, a shadow before, and its info when chosen.</summary>
public sealed class ArtifactPanelItem : Component
{
    private static readonly System.Numerics.Vector2 Chosen = new(1.2f, 1.2f);

    /// <summary>The panel.</summary>
    public ArtifactPanel? AtfPanelManager;

    /// <summary>The artifact's key, "A1" to "A8".</summary>
    public string AtfName = "";

    /// <summary>Its picture in the list.</summary>
    public UiImage? AtfImage;

    /// <summary>Its picture in its info panel.</summary>
    public UiImage? AtfImageInfo;

    /// <summary>Glow of the chosen artifact.</summary>
    public Node? AtfSang;

    /// <summary>Its info panel.</summary>
    public Node? InfoPanel;

    /// <summary>A mask that can be worn.</summary>
    public bool CanEquip;

    /// <summary>Found.</summary>
    public bool aCollected;

    private PreferenceStore? Store => World.GetService<PreferenceStore>();

    /// <inheritdoc />
    protected override void Start()
    {
        CheckCollect();
        SetSangToi();
    }

    /// <summary>Reads whether it is found.</summary>
    public void CheckCollect() => aCollected = (Store?.GetInt(AtfName + "C") ?? 0) != 0;

    /// <summary>Bright once found, a black shadow before.</summary>
    public void SetSangToi()
    {
        var tint = aCollected ? Colour.White : Colour.Black;
        if (AtfImage is not null) AtfImage.Tint = tint;
        if (AtfImageInfo is not null) AtfImageInfo.Tint = tint;
    }

    /// <summary>The panel says whether and where it was found.</summary>
    public void SetFound()
    {
        var panel = AtfPanelManager;
        if (panel is null) return;
        panel.FoundAtf?.SetActive(aCollected);
        panel.NotFoundAtf?.SetActive(!aCollected);
        if (aCollected && panel.lvFoundText is not null) panel.lvFoundText.Text = "Found in stage " + (Store?.GetString(AtfName) ?? "");
    }

    /// <summary>Reads it again and shows it in the panel.</summary>
    public void UpdateInfo()
    {
        CheckCollect();
        SetSangToi();
        SetFound();
        if (AtfPanelManager is null) return;
        AtfPanelManager.mainItem = this;
        AtfPanelManager.SetItemInfoInButton();
    }

    /// <summary>The click: chosen, with the sound.</summary>
    public void Sellect()
    {
        AtfPanelManager?.DesellectAll();
        MainCanvas.Instance(World)?.Play_Au_Select();
        Show();
    }

    /// <summary>Chosen quietly.</summary>
    public void SellectNoS()
    {
        AtfPanelManager?.DesellectAll();
        Show();
    }

    private void Show()
    {
        Node.LocalScale = Chosen;
        if (Node.Get<UiRect>() is { } r) r.Scale = Chosen.X;
        AtfSang?.SetActive(true);
        InfoPanel?.SetActive(true);
        UpdateInfo();
    }

    /// <summary>Back among the rest.</summary>
    public void Desellect()
    {
        Node.LocalScale = System.Numerics.Vector2.One;
        if (Node.Get<UiRect>() is { } r) r.Scale = 1f;
        AtfSang?.SetActive(false);
        InfoPanel?.SetActive(false);
        AtfPanelManager?.FoundAtf?.SetActive(false);
        AtfPanelManager?.NotFoundAtf?.SetActive(false);
    }
}
