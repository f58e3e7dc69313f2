using Lanternfall.Game.Frontend.Ads;

namespace Lanternfall.Game.Stage;

/// <summary>The stage hub's card on the way out.</summary>
public sealed partial class MainEventsLog
{
    partial void RequestInterstitial(bool mustShow) => AdCreator.Instance(World)?.ShowAD(mustShow);
}
