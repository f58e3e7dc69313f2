namespace Lanternfall.Game.Enemies;

/// <summary>Dash soldier: the older soldier without the critical roll or the shout, who falls to a single cut.</summary>
public sealed class LinhDash : OlderSoldier
{
    /// <inheritdoc />
    protected override bool RollsCritical => false;

    /// <inheritdoc />
    protected override bool ShoutsOnBlow => false;

    /// <inheritdoc />
    protected override bool DiesToOneCut => true;
}

/// <summary>Relay of the dash soldier.</summary>
public sealed class LinhDashAnimator : SoldierAnimation<LinhDash>;
