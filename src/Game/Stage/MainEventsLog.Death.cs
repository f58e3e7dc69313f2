using System.Globalization;
using Lanternfall.Engine.Sound;
using Lanternfall.Engine.Ui;

namespace Lanternfall.Game.Stage;

/// <summary>The stage hub's side of a death: a life taken and the balances stored, and with none left the revive board or, on a boss stage, the game-over board.</summary>
public sealed partial class MainEventsLog
{
    /// <summary>Gold price of the first revive in a stage.</summary>
    public const int FirstGoldRevivePrice = 2000;

    /// <summary>Each gold revive raises the next one's price by this much.</summary>
    public const int GoldRevivePriceStep = 1000;

    /// <summary>Diamond price of a revive.</summary>
    public const int DiamondRevivePrice = 100;

    /// <summary>Lives a revive gives.</summary>
    public const int LivesOfARevive = 2;

    /// <summary>The board opens this long after the out-of-lives sound.</summary>
    public const float BoardAfterOutOfLives = 0.7f;

    /// <summary>Gold price of the next revive in this stage.</summary>
    public int giaHs = FirstGoldRevivePrice;

    /// <summary>The death count on the revive board.</summary>
    public UiText? mangchet;

    /// <summary>The gold price on the revive board.</summary>
    public UiText? giaHsTxt;

    /// <summary>The out-of-lives sound.</summary>
    public SoundClip? AudioClip_3mang;

    /// <summary>A revive paid in gold.</summary>
    public SoundClip? tingtingG;

    /// <summary>A revive paid in diamonds.</summary>
    public SoundClip? tingtingDm;

    /// <summary>The hero died (of any cause): a life goes, the death is counted, the balances are stored, the gauges stop.</summary>
    public void PlayerDied(string s)
    {
        Life--;
        if (Life < 0) Life = 0;
        else ShowLives();
        chet++;

        var store = Store;
        store.SetInt(SaveKeys.Gold, coin);
        store.SetInt(SaveKeys.Diamonds, dM);
        store.SetInt(SaveKeys.Deaths, chet);
        store.Save();

        isDashFill = isFiFill = isTransFill = isTrans2Fill = false;
        foreach (var gauge in (ReadOnlySpan<UiImage?>)[DashCoolDown, FiCoolDown, TransCoolDown, Trans2CoolDown])
            if (gauge is not null) gauge.FillAmount = 0f;

        PlaySkillsCanvas?.SetActive(true);
        Trans1CoolDown?.Node.SetActive(false);
    }

    /// <summary>No life left: the out-of-lives sound, and the board a moment later.</summary>
    public void HetMang()
    {
        Invoke(nameof(chuahoisinh), BoardAfterOutOfLives);
        if (AudioSource_Event is null) return;
        AudioSource_Event.Clip = AudioClip_3mang;
        AudioSource_Event.Play();
    }

    /// <summary>Opens the board: game over on a boss stage, else the offer of a revive with the death count.</summary>
    public void chuahoisinh()
    {
        if (lvBoss)
        {
            GameOverCanvas?.SetActive(true);
            return;
        }
        HoiSinhCanvas?.SetActive(true);
        if (mangchet is not null) mangchet.Text = chet.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The gold revive: refused without enough gold, else paid, stored, and the next one dearer.</summary>
    public void liveGold()
    {
        if (coin < giaHs)
        {
            AudioSource_Click_Failse?.Play();
            return;
        }
        coin -= giaHs;
        var store = Store;
        store.SetInt(SaveKeys.Gold, coin);
        store.Save();
        ShowCoins();
        giaHs += GoldRevivePriceStep;
        hoisinh();
        if (tingtingG is not null) AudioSource_Ting?.PlayOneShot(tingtingG);
    }

    /// <summary>The diamond revive: refused without enough diamonds, else paid and stored.</summary>
    public void liveDm()
    {
        if (dM < DiamondRevivePrice)
        {
            AudioSource_Click_Failse?.Play();
            return;
        }
        dM -= DiamondRevivePrice;
        var store = Store;
        store.SetInt(SaveKeys.Diamonds, dM);
        store.Save();
        ShowDiamonds();
        hoisinh();
        if (tingtingDm is not null) AudioSource_Ting?.PlayOneShot(tingtingDm);
    }

    /// <summary>The revive itself: the board closes, two lives, and the hero back at his checkpoint.</summary>
    public void hoisinh()
    {
        HoiSinhCanvas?.SetActive(false);
        if (giaHsTxt is not null) giaHsTxt.Text = giaHs.ToString(CultureInfo.InvariantCulture);
        Life = LivesOfARevive;
        ShowLives();
        HeroScript?.HoiSinhLuon();
    }

    /// <summary>The hero is back at a checkpoint: the balances are stored.</summary>
    public void ComeBackCP()
    {
        var store = Store;
        store.SetInt(SaveKeys.Gold, coin);
        store.SetInt(SaveKeys.Diamonds, dM);
        store.Save();
    }

    /// <summary>Closes the revive board.</summary>
    public void hoisinhroi() => HoiSinhCanvas?.SetActive(false);

    /// <summary>Declines the revive: the board closes with a click.</summary>
    public void nothanks()
    {
        Click_Sound_Play();
        HoiSinhCanvas?.SetActive(false);
    }

    /// <summary>Back to the revive board from the way out: a click.</summary>
    public void BackToRebornBoard() => Click_Sound_Play();
}
