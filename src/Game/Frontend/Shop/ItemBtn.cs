using System.Globalization;
using System.Numerics;
using Lanternfall.Engine.Scenes;
using Lanternfall.Engine.Storage;
using Lanternfall.Engine.Ui;
using Lanternfall.Game.Stage;

namespace Lanternfall.Game.Frontend.Shop;

/// <summary>One disguise in the shop: its price in gold or diamonds, whether it is owned or worn, and the glow of the one chosen.</summary>
public sealed class ItemBtn : Component
{
    /// <summary>The currency of a price.</summary>
    public enum Tien
    {
        /// <summary>Gold.</summary>
        Vang = 0,
        /// <summary>Diamonds.</summary>
        KimCuong = 1,
    }

    private static readonly Vector2 Chosen = new(0.95f, 0.9f);
    private static readonly Vector2 Resting = new(0.9f, 0.85f);

    /// <summary>The disguise's id, "T0" to "T11"; its owned key is this and "C".</summary>
    public string itemName = "";

    /// <summary>The currency.</summary>
    public Tien KieuTien;

    /// <summary>The price in that currency.</summary>
    public int price;

    /// <summary>The shop.</summary>
    public DisguiseManager? disguiseManager;

    /// <summary>The gold price tag.</summary>
    public Node? vangPrice;

    /// <summary>The diamond price tag.</summary>
    public Node? KcPrice;

    /// <summary>The gold price text.</summary>
    public UiText? vangtxt;

    /// <summary>The diamond price text.</summary>
    public UiText? kctxt;

    /// <summary>Label of the disguise worn.</summary>
    public Node? equipedImg;

    /// <summary>Label of a disguise owned.</summary>
    public Node? purchasedImg;

    /// <summary>Ring around the disguise worn.</summary>
    public Node? VongEquipImg;

    /// <summary>Glow of a chosen disguise.</summary>
    public Node? GlowImg;

    /// <summary>Glow of the chosen disguise when it is the one worn.</summary>
    public Node? GlowEquipImg;

    /// <summary>Owned.</summary>
    public bool iCollected;

    /// <summary>Paid for in gold.</summary>
    public bool Muabangvang;

    private PreferenceStore Store =>
        World.GetService<PreferenceStore>() ?? throw new InvalidOperationException("the shop needs the preference store as a world service");

    /// <summary>The owned key.</summary>
    public string OwnedKey => itemName + "C";

    /// <summary>Worn: the saved disguise is this one.</summary>
    public bool Equipped => Store.GetString(SaveKeys.TransInUse) == itemName;

    /// <inheritdoc />
    protected override void Start()
    {
        var store = Store;
        if (!store.HasKey(OwnedKey))
        {
            store.SetInt(OwnedKey, 0);
            store.Save();
        }
        Muabangvang = KieuTien == Tien.Vang;
        CheckCollect();
        SetChu();
    }

    /// <summary>Reads whether it is owned.</summary>
    public void CheckCollect() => iCollected = Store.GetInt(OwnedKey) != 0;

    /// <summary>The labels: worn, owned or its price.</summary>
    public void SetChu()
    {
        if (iCollected)
        {
            vangPrice?.SetActive(false);
            KcPrice?.SetActive(false);
            var worn = Equipped;
            equipedImg?.SetActive(worn);
            VongEquipImg?.SetActive(worn);
            purchasedImg?.SetActive(!worn);
            return;
        }
        vangPrice?.SetActive(Muabangvang);
        KcPrice?.SetActive(!Muabangvang);
        equipedImg?.SetActive(false);
        purchasedImg?.SetActive(false);
        VongEquipImg?.SetActive(false);
        var text = Muabangvang ? vangtxt : kctxt;
        if (text is not null) text.Text = price.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The click: chosen, with the sound.</summary>
    public void Select()
    {
        disguiseManager?.maincv?.Play_Au_Click();
        disguiseManager?.DeselectAll();
        UpdateInfo();
        GlowUp();
    }

    /// <summary>Labels read again, and the shop's button set for this disguise.</summary>
    public void UpdateInfo()
    {
        CheckCollect();
        SetChu();
        disguiseManager?.ItemSellect(this);
    }

    /// <summary>Stands out: a little larger, and its glow.</summary>
    public void GlowUp()
    {
        Zoom(Chosen);
        var worn = Equipped;
        GlowEquipImg?.SetActive(worn);
        GlowImg?.SetActive(!worn);
    }

    // The interface zooms by the rect's uniform scale, which follows the wider of the two.
    private void Zoom(Vector2 scale)
    {
        Node.LocalScale = scale;
        if (Node.Get<UiRect>() is { } r) r.Scale = scale.X;
    }

    /// <summary>Back among the rest.</summary>
    public void Deselect()
    {
        Zoom(Resting);
        GlowImg?.SetActive(false);
        GlowEquipImg?.SetActive(false);
        SetChu();
    }
}
