namespace Lanternfall.Game.Level;

/// <summary>Evenly timed spout: jets and rests alike last one length; it starts with a jet, or with a rest when told to.</summary>
public class CotPhunDocSole : Spout
{
    /// <summary>Begins with a rest instead of a jet.</summary>
    public bool PhunSau;

    /// <summary>Length of a jet and of a rest alike.</summary>
    public float phunTime = 1.5f;

    /// <inheritdoc />
    protected override float FirstJet => PhunSau ? phunTime : 0f;

    /// <inheritdoc />
    protected override float JetLength => phunTime;

    /// <inheritdoc />
    protected override float RestLength => phunTime;
}
