using Lanternfall.Game.Frontend.Ads;

namespace Lanternfall.Game.Frontend;

/// <summary>The menu hub's gift film and its web pages.</summary>
public sealed partial class MainCanvas
{
    partial void PollRewardedVideo(ref bool ready)
    {
        var ads = AdCreator.Instance(World);
        if (ads is null) return;
        ads.CheckAd();
        ready = ads.GiftAdReady;
    }

    partial void ShowRewardedVideo() => AdCreator.Instance(World)?.ShowFullAD();

    /// <summary>Opens the privacy-policy page.</summary>
    public void policyClick() => PageLinks.Open(World, PageLinks.Of(World).PrivacyPolicy);

    /// <summary>Opens the game's store page.</summary>
    public void RateUs() => PageLinks.Open(World, PageLinks.Of(World).StorePage);
}
