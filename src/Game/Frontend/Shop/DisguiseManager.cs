using Lanternfall.Engine.Drawing;
using Lanternfall.Engine.Scenes;
using Lanternfall.Engine.Storage;
using Lanternfall.Engine.Ui;
using Lanternfall.Game.Stage;

namespace Lanternfall.Game.Frontend.Shop;

/// <summary>The disguise shop: one button that buys the chosen disguise and puts it on, or puts on one already owned.</summary>
public sealed class DisguiseManager : Component
{
    /// <summary>The menu's hub.</summary>
    public MainCanvas? maincv;

    /// <summary>The disguises.</summary>
    public ItemBtn[] items = [];

    /// <summary>The picture of the shop's button.</summary>
    public UiImage? Btn;

    /// <summary>The buy picture when affordable.</summary>
    public Sprite? purchaseImg;

    /// <summary>The buy picture when not.</summary>
    public Sprite? purchaseGrayImg;

    /// <summary>The wear picture.</summary>
    public Sprite? equipImg;

    /// <summary>The disguise chosen.</summary>
    public ItemBtn? itemFocus;

    /// <summary>The button's word, which follows its picture.</summary>
    public UiText? BtnLabel;

    private PreferenceStore Store =>
        World.GetService<PreferenceStore>() ?? throw new InvalidOperationException("the shop needs the preference store as a world service");

    /// <inheritdoc />
    protected override void Start() => DeselectAll();

    /// <summary>The button away and every disguise back among the rest.</summary>
    public void DeselectAll()
    {
        Btn?.Node.SetActive(false);
        foreach (var i in items) i.Deselect();
    }

    private int Balance(ItemBtn item) => maincv is null ? 0 : item.Muabangvang ? maincv.gold : maincv.dm;

    /// <summary>Sets the button for a disguise: none for the one worn, wear for one owned, buy (gold or grey) for the rest.</summary>
    public void ItemSellect(ItemBtn item)
    {
        itemFocus = item;
        if (item.iCollected && item.Equipped)
        {
            Btn?.Node.SetActive(false);
            return;
        }
        if (Btn is not null)
            Btn.Sprite = item.iCollected ? equipImg : Balance(item) < item.price ? purchaseGrayImg : purchaseImg;
        if (BtnLabel is not null) BtnLabel.Text = item.iCollected ? "Wear" : "Buy";
        Btn?.Node.SetActive(true);
    }

    /// <summary>The shop's button: puts on an owned disguise, or buys one it can pay for and puts it on; price, ownership and the disguise worn are kept by one save.</summary>
    public void BtnClick()
    {
        var item = itemFocus;
        if (item is null || maincv is null) return;
        var store = Store;
        if (item.iCollected && item.Equipped)
        {
            Btn?.Node.SetActive(false);
            return;
        }
        if (item.iCollected) maincv.Play_Au_Select();
        else
        {
            if (Balance(item) < item.price)
            {
                maincv.Play_Au_Click_Failse();
                return;
            }
            maincv.Play_Au_Buy();
            if (item.Muabangvang) maincv.gold -= item.price;
            else maincv.dm -= item.price;
            maincv.UpdateText();
            store.SetInt(item.OwnedKey, 1);
        }
        store.SetString(SaveKeys.TransInUse, item.itemName);
        // The balances go with the disguise and its ownership, in one save.
        maincv.SaveProcess();
        item.Select();
    }
}
