using Lanternfall.Engine.Drawing;
using Lanternfall.Engine.Scenes;
using Lanternfall.Engine.Storage;
using Lanternfall.Engine.Ui;
using Lanternfall.Game.Stage;

namespace Lanternfall.Game.Frontend.Older;

/// <summary>The older shop's canvas: the older balances shown, the choice button away, and the shelf sliding in.</summary>
public sealed class ShopCanvas : Component
{
    /// <summary>Show the balances.</summary>
    public UiText? coinText, dmText;

    /// <summary>The balances.</summary>
    public int coin, dm;

    /// <summary>The item's action button.</summary>
    public ChoiseBtn? choice;

    /// <summary>The shelf and where its slide starts.</summary>
    public UiRect? content;

    /// <summary>The slide's first x.</summary>
    public float beginvalue = 600f;

    private float _slide = 1f;

    /// <summary>Balances made and shown; the choice button away.</summary>
    protected override void OnEnable()
    {
        var store = World.GetService<PreferenceStore>();
        if (store is null) return;
        coin = OlderKeys.Ensure(store, OlderKeys.Coin);
        dm = OlderKeys.Ensure(store, OlderKeys.DM);
        Texts();
        choice?.Node.SetActive(false);
    }

    /// <summary>The shelf slides in from its first x.</summary>
    protected override void Start() => _slide = 0f;

    /// <summary>The slide: a second, easing out.</summary>
    protected override void Frame()
    {
        if (_slide >= 1f || content is null) return;
        _slide = MathF.Min(1f, _slide + Engine.Scheduling.GameClock.FrameLength);
        var k = 1f - (1f - _slide) * (1f - _slide);
        content.Offset = content.Offset with { X = beginvalue * (1f - k) };
    }

    /// <summary>Texts and balances written and saved.</summary>
    public void RefreshAndSave()
    {
        Texts();
        var store = World.GetService<PreferenceStore>();
        if (store is null) return;
        store.SetInt(OlderKeys.Coin, coin);
        store.SetInt(OlderKeys.DM, dm);
        store.Save();
    }

    private void Texts()
    {
        if (coinText is not null) coinText.Text = coin.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (dmText is not null) dmText.Text = dm.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}

/// <summary>One older shop item: its price, and whether it is worn, owned or for sale.</summary>
public sealed class ItemScript : Component
{
    /// <summary>The item's key.</summary>
    public string itemName = "";

    /// <summary>Its price in older coins.</summary>
    public int price;

    /// <summary>Its price text, glow and labels.</summary>
    public UiText? priceText;

    /// <summary>The glow, the worn label and the bought label.</summary>
    public Node? glow, inUse, bought;

    /// <summary>The action button.</summary>
    public ChoiseBtn? choice;

    /// <summary>The price, then the look.</summary>
    protected override void OnEnable()
    {
        if (priceText is not null) priceText.Text = price.ToString(System.Globalization.CultureInfo.InvariantCulture);
        Reset();
    }

    /// <summary>The look: worn, owned or its price.</summary>
    public void Reset()
    {
        var store = World.GetService<PreferenceStore>();
        glow?.SetActive(false);
        var worn = store?.GetString(SaveKeys.TransInUse) == itemName;
        var owned = store?.GetInt(itemName) == 1;
        inUse?.SetActive(worn);
        bought?.SetActive(!worn && owned);
        priceText?.Node.SetActive(!worn && !owned);
    }

    /// <summary>A tap: the action button is offered for this item.</summary>
    public void Sellect()
    {
        choice?.Node.SetActive(true);
        choice?.ItemSellected(itemName, price, this);
        glow?.SetActive(true);
    }
}

/// <summary>The older shop's action button: wear what is owned, buy what can be paid for.</summary>
public sealed class ChoiseBtn : Component
{
    /// <summary>What the chosen item is.</summary>
    public enum State
    {
        /// <summary>Worn already.</summary>
        InUse,
        /// <summary>Owned, not worn.</summary>
        Owned,
        /// <summary>Too dear.</summary>
        TooDear,
        /// <summary>For sale.</summary>
        Buyable,
    }

    /// <summary>The shop.</summary>
    public ShopCanvas? shop;

    /// <summary>The older menu hub, for its sounds.</summary>
    public mainlv? main;

    /// <summary>Every item of the shelf.</summary>
    public ItemScript[] items = [];

    /// <summary>The button's word and its colours.</summary>
    public UiText? label;

    /// <summary>Gold, grey and red.</summary>
    public Colour gold = Colour.Hex("#f6d27a"), grey = Colour.Hex("#6a6070"), red = Colour.Hex("#c8322a");

    /// <summary>The chosen item's state.</summary>
    public State state;

    private string _name = "";
    private int _price;
    private ItemScript? _item;

    /// <summary>An item was chosen: its state and the button's word.</summary>
    public void ItemSellected(string name, int price, ItemScript item)
    {
        foreach (var i in items) i.Reset();
        (_name, _price, _item) = (name, price, item);
        var store = World.GetService<PreferenceStore>();
        state = store?.GetString(SaveKeys.TransInUse) == name ? State.InUse
            : store?.GetInt(name) == 1 ? State.Owned
            : (shop?.coin ?? 0) < price ? State.TooDear
            : State.Buyable;
        if (label is null) return;
        label.Text = state is State.InUse or State.Owned ? "USE" : "BUY";
        label.Colour = state switch { State.InUse => grey, State.TooDear => red, _ => gold };
    }

    /// <summary>Wears, buys, or refuses.</summary>
    public void ClickOk()
    {
        var store = World.GetService<PreferenceStore>();
        if (store is null || _item is null) return;
        switch (state)
        {
            case State.InUse or State.TooDear:
                main?.ClickLevelSellectFalse();
                return;
            case State.Owned:
                store.SetString(SaveKeys.TransInUse, _name);
                store.Save();
                break;
            default:
                if (shop is not null)
                {
                    shop.coin -= _price;
                    store.SetInt(OlderKeys.Coin, shop.coin);
                }
                store.SetInt(_name, 1);
                store.Save();
                shop?.RefreshAndSave();
                break;
        }
        _item.Sellect();
    }
}

/// <summary>The older finish board: lives out of three, kills and finds, each with a tick when its number rises.</summary>
public sealed class FinishAnim : Component
{
    /// <summary>The four texts.</summary>
    public UiText? LifeText, KillText, CollectText, CompletedText;

    /// <summary>The tick.</summary>
    public Engine.Sound.SoundSource? numberSound;

    /// <summary>The highest numbers shown so far.</summary>
    public int tg1, tg2, tg3;

    /// <summary>Cleared texts and counters.</summary>
    protected override void Start()
    {
        foreach (var t in (ReadOnlySpan<UiText?>)[LifeText, KillText, CollectText])
            if (t is not null) t.Text = "";
        tg1 = tg2 = tg3 = 0;
    }

    /// <summary>Lives out of three.</summary>
    public void UpdateLifeDisplay(int n)
    {
        if (LifeText is not null) LifeText.Text = n + "/3";
        Tick(n, ref tg1);
    }

    /// <summary>Kills.</summary>
    public void UpdateKillDisplay(int n) => Tick(n, ref tg2);

    /// <summary>Finds.</summary>
    public void UpdateCollectDisplay(int n) => Tick(n, ref tg3);

    /// <summary>Named by the board's animation; does nothing.</summary>
    public void LifeTextUpdate() { }

    /// <summary>Named by the board's animation; does nothing.</summary>
    public void KillTextUpdate() { }

    /// <summary>Named by the board's animation; does nothing.</summary>
    public void CollectTextUpdate() { }

    private void Tick(int n, ref int shown)
    {
        if (n <= shown) return;
        numberSound?.Play();
        shown = n;
    }
}
