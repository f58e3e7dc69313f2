namespace Lanternfall.Game.Enemies.Skeletons;

/// <summary>Relay of the sword skeleton.</summary>
public sealed class LinhXuongKiemAnimation : SoldierAnimation<LinhXuongKiem>;
