using Lanternfall.Engine.Scenes;
using Lanternfall.Engine.Sound;
using Lanternfall.Engine.Storage;
using Lanternfall.Engine.Ui;
using Lanternfall.Game.Stage;

namespace Lanternfall.Game.Frontend;

/// <summary>The menu's hub: the gold and diamond balances while the menu is open, the scroll and artifact totals, the gift button and the click sounds.</summary>
public sealed partial class MainCanvas : Component
{
    /// <summary>Seconds between two polls for a rewarded video.</summary>
    public const float RewardedPollGap = 2f;

    /// <summary>The menu's hub in this world (cached, found again when gone).</summary>
    public static MainCanvas? Instance(World world) => world.Single<MainCanvas>();

    /// <summary>Every level button may be entered, locked or not.</summary>
    public bool GM;

    /// <summary>Gold balance.</summary>
    public int gold;

    /// <summary>Diamond balance.</summary>
    public int dm;

    /// <summary>Every text that shows the gold balance.</summary>
    public UiText[] goldText = [];

    /// <summary>Every text that shows the diamond balance.</summary>
    public UiText[] DmText = [];

    /// <summary>The gift button of the rewarded video.</summary>
    public Node? GiftAdsImg;

    /// <summary>The gift button is showing.</summary>
    public bool activeGift;

    /// <summary>Game time of the next rewarded-video poll.</summary>
    public float timeCheck;

    /// <summary>Scrolls over all stages.</summary>
    public int tongsao;

    /// <summary>Artifacts collected.</summary>
    public int tongAtf;

    /// <summary>The plain click.</summary>
    public SoundSource? Click_AuS;

    /// <summary>A refused click.</summary>
    public SoundSource? Click_Failse_Aus;

    /// <summary>A purchase.</summary>
    public SoundSource? Click_Buy_Aus;

    /// <summary>Entering a stage.</summary>
    public SoundSource? Click_Enter;

    /// <summary>Going back.</summary>
    public SoundSource? Click_Back_Aus;

    /// <summary>Going on.</summary>
    public SoundSource? Click_Next_Aus;

    /// <summary>Selecting.</summary>
    public SoundSource? Click_Select_Aus;

    private PreferenceStore Store =>
        World.GetService<PreferenceStore>() ?? throw new InvalidOperationException("the menu needs the preference store as a world service");

    /// <summary>Creation: balances, texts, the hidden gift button and the totals.</summary>
    protected override void Awake()
    {
        var store = Store;
        gold = store.GetInt(SaveKeys.Gold);
        dm = store.GetInt(SaveKeys.Diamonds);
        UpdateText();
        GiftAdsImg?.SetActive(false);
        activeGift = false;
        timeCheck = 0f;
        tongsao = 0;
        for (var n = 1; n <= FrontendKeys.StageCount; n++)
        {
            var key = LevelKeys.Of(n);
            if (!store.HasKey(key)) continue;
            var v = store.GetInt(key);
            if (v >= 0) tongsao += Math.Min(v, FrontendKeys.MaxScrolls);
        }
        tongAtf = 0;
        for (var n = 1; n <= FrontendKeys.ArtifactCount; n++)
            if (store.GetInt(LevelKeys.ArtifactCollected(n)) != 0) tongAtf++;
    }

    /// <summary>Polls for a rewarded video every two seconds and shows the gift button once one is ready.</summary>
    protected override void Frame()
    {
        if (Time.Now <= timeCheck) return;
        timeCheck = Time.Now + RewardedPollGap;
        var ready = false;
        PollRewardedVideo(ref ready);
        if (activeGift || !ready) return;
        activeGift = true;
        GiftAdsImg?.SetActive(true);
    }

    /// <summary>Adds diamonds, shows and saves them.</summary>
    public void AddDm(int d)
    {
        dm += d;
        UpdateText();
        SaveProcess();
    }

    /// <summary>Writes the balances into every balance text.</summary>
    public void UpdateText()
    {
        var g = gold.ToString(System.Globalization.CultureInfo.InvariantCulture);
        var d = dm.ToString(System.Globalization.CultureInfo.InvariantCulture);
        foreach (var t in goldText) t.Text = g;
        foreach (var t in DmText) t.Text = d;
    }

    /// <summary>Saves the balances.</summary>
    public void SaveProcess()
    {
        var store = Store;
        store.SetInt(SaveKeys.Gold, gold);
        store.SetInt(SaveKeys.Diamonds, dm);
        store.Save();
    }

    /// <summary>The gift button: hides itself and asks for the rewarded video.</summary>
    public void ShowFullAd()
    {
        activeGift = false;
        GiftAdsImg?.SetActive(false);
        ShowRewardedVideo();
    }

    /// <summary>Locks every stage but the first and drops every best scroll count, saving after each; balances and artifacts stay.</summary>
    public void ClearStages()
    {
        var store = Store;
        for (var n = 1; n <= FrontendKeys.StageCount; n++)
        {
            store.SetInt(LevelKeys.Of(n), n == 1 ? 0 : LevelKeys.Locked);
            store.Save();
        }
    }

    /// <summary>Plays the plain click.</summary>
    public void Play_Au_Click() => Click_AuS?.Play();

    /// <summary>Plays the back click.</summary>
    public void Play_Au_Click_Back() => Click_Back_Aus?.Play();

    /// <summary>Plays the refused click.</summary>
    public void Play_Au_Click_Failse() => Click_Failse_Aus?.Play();

    /// <summary>Plays the purchase sound.</summary>
    public void Play_Au_Buy() => Click_Buy_Aus?.Play();

    /// <summary>Plays the enter sound.</summary>
    public void Play_Au_Enter() => Click_Enter?.Play();

    /// <summary>Plays the next click.</summary>
    public void Play_Au_Next() => Click_Next_Aus?.Play();

    /// <summary>Plays the select click.</summary>
    public void Play_Au_Select() => Click_Select_Aus?.Play();

    /// <summary>Asks the advertising wrapper whether a rewarded video is ready.</summary>
    partial void PollRewardedVideo(ref bool ready);

    /// <summary>Asks the advertising wrapper to show the rewarded video.</summary>
    partial void ShowRewardedVideo();
}
