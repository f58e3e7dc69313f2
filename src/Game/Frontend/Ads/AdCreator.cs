using Lanternfall.Engine.Scenes;
using Lanternfall.Engine.Storage;

namespace Lanternfall.Game.Frontend.Ads;

/// <summary>The advertising wrapper: made once at start-up and kept across every scene, it asks for a card when a stage is left and gives diamonds for a gift film watched to the end.</summary>
public sealed class AdCreator : Component
{
    /// <summary>Game time the first card counts as shown at, so none comes in the first half minute and the gap.</summary>
    public const float FirstShownAt = 30f;

    /// <summary>Diamonds a gift film watched to the end gives.</summary>
    public const int RewardDiamonds = 100;

    /// <summary>The consent key: missing never answered, 1 accepted, 0 declined.</summary>
    public const string ConsentKey = "npa";

    /// <summary>Least game time between two cards that are not forced.</summary>
    public float TimeDelayToShowAds = 60f;

    /// <summary>Game time of the last card.</summary>
    public float TimeControlAds;

    /// <summary>A gift film was ready at the last poll.</summary>
    public bool GiftAdReady;

    /// <summary>The layer that shows the cards.</summary>
    public IAdvertising? package;

    /// <summary>The wrapper of this run (cached, found again when gone).</summary>
    public static AdCreator? Instance(World world) => world.Single<AdCreator>();

    /// <summary>Creation: kept across scenes; the stored consent handed over, then the layer made ready.</summary>
    protected override void Awake()
    {
        Node.KeepAcrossScenes = true;
        PassConsent();
        package?.Initialise();
    }

    /// <summary>The first card counts as shown at half a minute.</summary>
    protected override void Start() => TimeControlAds = FirstShownAt;

    /// <summary>Hands the layer the player's stored answer (accepted only when it says so); called again whenever the answer changes.</summary>
    public void PassConsent()
    {
        var store = World.GetService<PreferenceStore>();
        var given = store is not null && store.HasKey(ConsentKey) && store.GetInt(ConsentKey) == 1;
        package?.SetUserConsent(given);
        package?.SetPrivacyLawConsent(given);
    }

    /// <summary>Asks for a card: shown when one is ready and it is forced or the gap since the last one has passed.</summary>
    public void ShowAD(bool mustShow)
    {
        if (package is not { InterstitialReady: true }) return;
        if (!mustShow && Time.Now <= TimeControlAds + TimeDelayToShowAds) return;
        package.ShowInterstitial();
        TimeControlAds = Time.Now;
    }

    /// <summary>The gift button: shows the film when one is ready.</summary>
    public void ShowFullAD()
    {
        if (package is not { RewardedReady: true }) return;
        package.ShowRewarded(CompleteMethod);
    }

    /// <summary>Notes whether a gift film is ready.</summary>
    public void CheckAd() => GiftAdReady = package?.RewardedReady ?? false;

    /// <summary>The film's report: watched to the end gives the diamonds on the menu.</summary>
    public void CompleteMethod(bool completed)
    {
        if (completed) MainCanvas.Instance(World)?.AddDm(RewardDiamonds);
        GiftAdReady = false;
    }
}
