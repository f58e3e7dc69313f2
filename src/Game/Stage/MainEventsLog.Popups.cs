using System.Numerics;
using Lanternfall.Game.Fx;

namespace Lanternfall.Game.Stage;

/// <summary>The stage hub's floating numbers and the critical hit's effect.</summary>
public sealed partial class MainEventsLog
{
    /// <summary>Coin and diamond popups.</summary>
    public HUDText? HUDOut;

    /// <summary>Critical-hit popups.</summary>
    public HUDText? HUDCrit;

    partial void PopupCoins(int amount, Vector2 at) => HUDOut?.ShowCoinHudOut(amount, at);

    partial void PopupDiamonds(int amount, Vector2 at) => HUDOut?.ShowDMHudOut(amount, at);

    partial void PopupCritical(Vector2 at) => HUDCrit?.ShowHudPos(at);

    partial void PlayCriticalEffect() => EffectController.Instance(World)?.Crit();

    partial void PlaySkeletonCriticalEffect() => EffectController.Instance(World)?.CritX();
}
