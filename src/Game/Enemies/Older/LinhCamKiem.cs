namespace Lanternfall.Game.Enemies;

/// <summary>One-sword soldier: the older soldier; a shot may kill him by a critical roll, his blow comes with a shout, and a cut costs him one hit point.</summary>
public sealed class LinhCamKiem : OlderSoldier
{
    /// <inheritdoc />
    protected override bool RollsCritical => true;

    /// <inheritdoc />
    protected override bool ShoutsOnBlow => true;

    /// <inheritdoc />
    protected override bool DiesToOneCut => false;
}

/// <summary>Relay of the one-sword soldier.</summary>
public sealed class LinhCamKiemAnimation : SoldierAnimation<LinhCamKiem>;
