namespace Lanternfall.Game.Level;

/// <summary>Evenly timed spout whose harmful zone lags behind its particles by a set time.</summary>
public sealed class CotPhunDocSoleDelayFix : CotPhunDocSole
{
    /// <summary>How long the harmful zone lags behind the particles.</summary>
    public float Delay = 0.25f;

    /// <inheritdoc />
    protected override float Lag => Delay;
}
