namespace Lanternfall.Game.Frontend.Ads;

/// <summary>What the advertising wrapper asks of the layer that shows the cards: consent, readiness and showing.</summary>
public interface IAdvertising
{
    /// <summary>Whether the player agreed to advertising.</summary>
    void SetUserConsent(bool given);

    /// <summary>Whether the player agreed under the privacy law that asks separately; the game passes the same answer.</summary>
    void SetPrivacyLawConsent(bool given);

    /// <summary>Makes the layer ready to show cards.</summary>
    void Initialise();

    /// <summary>A card between stages can be shown now.</summary>
    bool InterstitialReady { get; }

    /// <summary>Shows the card between stages; the game waits behind it.</summary>
    void ShowInterstitial();

    /// <summary>A gift film can be shown now.</summary>
    bool RewardedReady { get; }

    /// <summary>Shows the gift film; the game waits behind it, and the report says whether it was watched to the end.</summary>
    void ShowRewarded(Action<bool> done);
}
