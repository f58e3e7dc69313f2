using Lanternfall.Engine.Drawing;
using Lanternfall.Engine.Scenes;
using Lanternfall.Engine.Storage;
using Lanternfall.Engine.Ui;

namespace Lanternfall.Game.Frontend.Older;

// The older state keeps its own lower-case name.
#pragma warning disable CS8981
/// <summary>Whether the selected older skill level can be bought.</summary>
public enum upko
#pragma warning restore CS8981
{
    /// <summary>May be bought.</summary>
    okUpDc,
    /// <summary>The balances do not cover it.</summary>
    thieuTien,
    /// <summary>Already owned.</summary>
    upRoi,
}

/// <summary>The older skill trees' one design: seven levels bought with coins and diamonds, each with its text.</summary>
public abstract class OlderSkillTree : Component
{
    /// <summary>Levels in an older tree.</summary>
    public const int Levels = 7;

    /// <summary>The owned level.</summary>
    public int level;

    /// <summary>One info view and one bar per level.</summary>
    public Node?[] v = new Node?[Levels], br = new Node?[Levels];

    /// <summary>Coin and diamond price of levels 1 to 7.</summary>
    public int[] coinPrice = new int[Levels], dmPrice = new int[Levels];

    /// <summary>Affordable, owned and not affordable.</summary>
    public Colour Sang = Colour.Hex("#f6d27a"), Toi = Colour.Hex("#6a6070"), KoDuCoin = Colour.Hex("#c8322a");

    /// <summary>The texts of price, info, upgrade and balances.</summary>
    public UiText? coinPriceText, dmPriceText, infoText, upgradeText, coinText, dmText;

    /// <summary>The balances.</summary>
    public int coin, dm;

    /// <summary>The older menu hub, for its sounds.</summary>
    public mainlv? main;

    /// <summary>The selected level's state.</summary>
    public upko up;

    /// <summary>The level selected.</summary>
    public int selected;

    /// <summary>The tree's saved key.</summary>
    protected abstract string Key { get; }

    /// <summary>What each level gives, by level less one.</summary>
    protected abstract string[] Texts { get; }

    private PreferenceStore Store => World.GetService<PreferenceStore>() ?? throw new InvalidOperationException("the older skill tree needs the preference store");

    /// <summary>Balances and level read, bars lit, and the next level selected.</summary>
    protected override void OnEnable()
    {
        var store = Store;
        coin = OlderKeys.Ensure(store, OlderKeys.Coin);
        dm = OlderKeys.Ensure(store, OlderKeys.DM);
        level = OlderKeys.Ensure(store, Key);
        Light();
        Sellect(Math.Min(level + 1, Levels));
    }

    /// <summary>Shows level i: its view, prices, text, and whether it can be bought.</summary>
    public void Sellect(int i)
    {
        selected = Math.Clamp(i, 1, Levels);
        for (var k = 0; k < Levels; k++) v[k]?.SetActive(k == selected - 1);
        if (coinPriceText is not null) coinPriceText.Text = coinPrice[selected - 1].ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (dmPriceText is not null) dmPriceText.Text = dmPrice[selected - 1].ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (infoText is not null) infoText.Text = Texts[selected - 1];
        if (coinText is not null) coinText.Text = coin.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (dmText is not null) dmText.Text = dm.ToString(System.Globalization.CultureInfo.InvariantCulture);
        var next = selected == level + 1;
        up = !next ? upko.upRoi : coin >= coinPrice[selected - 1] && dm >= dmPrice[selected - 1] ? upko.okUpDc : upko.thieuTien;
        if (upgradeText is not null) upgradeText.Colour = up switch { upko.okUpDc => Sang, upko.thieuTien => KoDuCoin, _ => Toi };
    }

    /// <summary>Buys the selected level when it may be bought.</summary>
    public void UpgrageIt()
    {
        if (up != upko.okUpDc)
        {
            main?.ClickLevelSellectFalse();
            return;
        }
        main?.ClickBuy();
        coin -= coinPrice[selected - 1];
        dm -= dmPrice[selected - 1];
        level++;
        var store = Store;
        store.SetInt(OlderKeys.Coin, coin);
        store.SetInt(OlderKeys.DM, dm);
        store.SetInt(Key, level);
        store.Save();
        Light();
        Bought();
        Sellect(Math.Min(level + 1, Levels));
    }

    /// <summary>What a tree adds after a purchase; most add nothing.</summary>
    protected virtual void Bought() { }

    private void Light()
    {
        for (var k = 0; k < Levels; k++) br[k]?.SetActive(k < level);
    }
}

/// <summary>The older dash tree; its shield shows from level 6.</summary>
public sealed class StarTreeDash : OlderSkillTree
{
    private static readonly string[] Info =
    [
        "Cooldown -1s", "Cooldown -1s", "Cooldown -1s", "Cooldown -1s", "Cooldown -1s", "Cooldown -1s",
        "Cooldown -1s                       Destroys bear traps",
    ];

    /// <summary>Shown once the level reaches 6.</summary>
    public Node? shield;

    /// <inheritdoc />
    protected override string Key => "DashLevel";

    /// <inheritdoc />
    protected override string[] Texts => Info;

    /// <inheritdoc />
    protected override void Bought()
    {
        if (level >= 6) shield?.SetActive(true);
    }
}

/// <summary>The older throwing tree.</summary>
public sealed class StarTreeFi : OlderSkillTree
{
    private static readonly string[] Info =
    [
        "Critical chance +3%", "Critical chance +3%", "Critical chance +4%", "Critical chance +4%",
        "Critical chance +5%", "Critical chance +5%", "Critical chance +5%",
    ];

    /// <inheritdoc />
    protected override string Key => "FiLevel";

    /// <inheritdoc />
    protected override string[] Texts => Info;
}

/// <summary>The older health tree.</summary>
public sealed class StarTreeHP : OlderSkillTree
{
    private static readonly string[] Info =
    [
        "Maximum life +1", "Shield duration +2s", "Maximum life +1", "Shield duration +2s",
        "Maximum life +1", "Shield duration +3s", "Maximum life +1",
    ];

    /// <inheritdoc />
    protected override string Key => "HPLevel";

    /// <inheritdoc />
    protected override string[] Texts => Info;
}

/// <summary>The older disguise tree.</summary>
public sealed class StarTreeTrans : OlderSkillTree
{
    private static readonly string[] Info =
    [
        "Cooldown -1s", "Disguise duration +1s", "Cooldown -1s", "Disguise duration +1s",
        "Cooldown -1s", "Disguise duration +1s", "Cooldown -2s",
    ];

    /// <inheritdoc />
    protected override string Key => "TransLevel";

    /// <inheritdoc />
    protected override string[] Texts => Info;
}
