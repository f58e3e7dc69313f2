using Lanternfall.Engine.Scenes;
using Lanternfall.Engine.Storage;
using Lanternfall.Game.Stage;

namespace Lanternfall.Game.Frontend.Ads;

/// <summary>The game's own advertising: a tip card between stages and a short gift film, both drawn by the game and using no network.</summary>
/// <remarks>With consent the card's tip is picked from the saved skill levels (the weakest skill's tip); without it the tips take turns.</remarks>
public sealed class HouseAds : Component, IAdvertising
{
    private static readonly string[] SkillKeys = [SaveKeys.LvAtt, SaveKeys.LvDash, SaveKeys.LvHP, SaveKeys.LvTrans, SaveKeys.LvKhang];

    /// <summary>The card between stages.</summary>
    public InterstitialCard? interstitial;

    /// <summary>The gift film.</summary>
    public RewardedFilm? film;

    /// <summary>Real seconds after a gift film before the next one is ready.</summary>
    public float FilmRefill = 120f;

    /// <summary>Tips that take turns.</summary>
    public string[] tips = [];

    /// <summary>One tip for each skill, in the order blade, dash, vigour, disguise, endurance.</summary>
    public string[] skillTips = [];

    private bool _initialised;
    private float _filmReadyAt;
    private int _nextTip;

    /// <summary>The player agreed to advertising, as last passed.</summary>
    public bool UserConsent { get; private set; }

    /// <summary>The player agreed under the separate privacy law, as last passed.</summary>
    public bool PrivacyLawConsent { get; private set; }

    /// <summary>The cards outlive the scene that made them.</summary>
    protected override void Awake()
    {
        if (interstitial is not null) interstitial.Node.KeepAcrossScenes = true;
        if (film is not null) film.Node.KeepAcrossScenes = true;
    }

    /// <inheritdoc />
    public void SetUserConsent(bool given) => UserConsent = given;

    /// <inheritdoc />
    public void SetPrivacyLawConsent(bool given) => PrivacyLawConsent = given;

    /// <inheritdoc />
    public void Initialise() => _initialised = true;

    private bool Busy => interstitial is { Showing: true } || film is { Showing: true };

    /// <inheritdoc />
    public bool InterstitialReady => _initialised && interstitial is not null && !Busy;

    /// <inheritdoc />
    public void ShowInterstitial()
    {
        if (!InterstitialReady) return;
        interstitial!.Show(PickTip());
    }

    /// <inheritdoc />
    public bool RewardedReady => _initialised && film is not null && !Busy && Time.RealNow >= _filmReadyAt;

    /// <inheritdoc />
    public void ShowRewarded(Action<bool> done)
    {
        if (!RewardedReady) return;
        _filmReadyAt = Time.RealNow + FilmRefill;
        film!.Show(done);
    }

    /// <summary>The tip for the next card.</summary>
    public string PickTip()
    {
        var store = World.GetService<PreferenceStore>();
        if (UserConsent && store is not null && skillTips.Length == SkillKeys.Length)
        {
            var weakest = 0;
            for (var i = 1; i < SkillKeys.Length; i++)
                if (Level(store, i) < Level(store, weakest)) weakest = i;
            return skillTips[weakest];
        }
        if (tips.Length == 0) return "";
        return tips[_nextTip++ % tips.Length];
    }

    // Endurance starts at 8 of its ten, so each skill counts by what is left to buy.
    private static int Level(PreferenceStore store, int skill) =>
        store.GetInt(SkillKeys[skill]) - (skill == 4 ? SaveKeys.StartingResistance : 0);
}
