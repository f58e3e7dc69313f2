using System.Globalization;
using System.Numerics;
using Lanternfall.Engine.Scenes;
using Lanternfall.Engine.Ui;

namespace Lanternfall.Game.Stage;

/// <summary>The stage hub's counters: lives, coins, diamonds, scrolls and keys, and the HUD texts that show them.</summary>
public sealed partial class MainEventsLog
{
    /// <summary>Lives on the HUD.</summary>
    public UiText? Life_bar;

    /// <summary>Coins on the HUD.</summary>
    public UiText? CoinText;

    /// <summary>Diamonds on the HUD.</summary>
    public UiText? DMText;

    /// <summary>Lives, second copy.</summary>
    public UiText? Life_bar1;

    /// <summary>Coins, second copy.</summary>
    public UiText? CoinText1;

    /// <summary>Diamonds, second copy.</summary>
    public UiText? DMText1;

    /// <summary>The key icon, shown while a key is held.</summary>
    public UiImage? KeyUi;

    /// <summary>Lowest value of a big money pickup.</summary>
    public int minCoinTo;

    /// <summary>Value of a big money pickup stays below this.</summary>
    public int maxCoinTo;

    /// <summary>Lowest value of a small coin.</summary>
    public int minCoinNho;

    /// <summary>Value of a small coin stays below this.</summary>
    public int maxCoinNho;

    /// <summary>Lowest value of a diamond.</summary>
    public int minDM;

    /// <summary>Value of a diamond stays below this.</summary>
    public int maxDM;

    /// <summary>A soul taken: one more life.</summary>
    public void AnMau()
    {
        Life++;
        ShowLives();
    }

    /// <summary>Money taken: a big pile when t is non-zero, else a small coin; the amount pops up at p.</summary>
    public void AnTien(int t, Node? p)
    {
        var amount = t != 0 ? World.Random.Next(minCoinTo, maxCoinTo) : World.Random.Next(minCoinNho, maxCoinNho);
        coin += amount;
        ShowCoins();
        PopupCoins(amount, PlaceOf(p));
    }

    /// <summary>A diamond taken; the amount pops up at p.</summary>
    public void AnDM(Node? p)
    {
        var amount = World.Random.Next(minDM, maxDM);
        dM += amount;
        ShowDiamonds();
        PopupDiamonds(amount, PlaceOf(p));
    }

    /// <summary>A scroll taken: the next mark lights up.</summary>
    public void AnScroll()
    {
        newScroll++;
        starUI?.ShowStar(newScroll);
    }

    /// <summary>A key taken: the key icon shows.</summary>
    public void AnKey()
    {
        key++;
        KeyUi?.Node.SetActive(true);
        if (AudioClip_AnKey is not null) AudioSource_Key?.PlayOneShot(AudioClip_AnKey);
    }

    /// <summary>A key used by a door; the icon goes with the last one. Callers test for a key first.</summary>
    public void XaKey()
    {
        key--;
        if (key <= 0) KeyUi?.Node.SetActive(false);
    }

    /// <summary>A locked door and no key: its sound.</summary>
    public void NoKey()
    {
        if (AudioClip_NoKey is not null) AudioSource_Key?.PlayOneShot(AudioClip_NoKey);
    }

    /// <summary>Coins paid (a summoning plate); the balance may go below zero.</summary>
    public void TruPhiSum(int i)
    {
        coin -= i;
        ShowCoins();
        PopupCoins(-i, PlaceOf(HeroScript?.Node));
    }

    private static Vector2 PlaceOf(Node? n) => n?.Position ?? Vector2.Zero;

    private void ShowLives() => Write(Life_bar, Life_bar1, Life);

    private void ShowCoins() => Write(CoinText, CoinText1, coin);

    private void ShowDiamonds() => Write(DMText, DMText1, dM);

    private static void Write(UiText? first, UiText? second, int value)
    {
        var text = value.ToString(CultureInfo.InvariantCulture);
        if (first is not null) first.Text = text;
        if (second is not null) second.Text = text;
    }

    /// <summary>Shows coins gained (or paid, when negative) jumping up from a point.</summary>
    partial void PopupCoins(int amount, Vector2 at);

    /// <summary>Shows diamonds gained jumping up from a point.</summary>
    partial void PopupDiamonds(int amount, Vector2 at);
}
