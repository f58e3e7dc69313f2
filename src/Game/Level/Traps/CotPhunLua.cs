namespace Lanternfall.Game.Level;

/// <summary>Fire spout: a wait before the first jet, then jets and rests of their own lengths.</summary>
public sealed class CotPhunLua : Spout
{
    /// <summary>Rest between two jets.</summary>
    public float nghiTime = 2f;

    /// <summary>Length of one jet.</summary>
    public float phunTime = 1.5f;

    /// <summary>Wait before the first jet.</summary>
    public float delay;

    /// <inheritdoc />
    protected override float FirstJet => delay;

    /// <inheritdoc />
    protected override float JetLength => phunTime;

    /// <inheritdoc />
    protected override float RestLength => nghiTime;
}
