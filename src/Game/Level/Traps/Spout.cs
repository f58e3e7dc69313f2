using Lanternfall.Engine.Scenes;
using Lanternfall.Game.Fx;

namespace Lanternfall.Game.Level;

/// <summary>A spout that sprays and rests on its own clock: the particles start and stop the jet, and the harmful zone follows them a moment later at both ends.</summary>
public abstract class Spout : Component
{
    /// <summary>The visible jet.</summary>
    [Required]
    public ParticleBurst? PhunPart;

    /// <summary>The harmful zone of the jet; its collider carries a hazard tag. Inactive when the stage starts.</summary>
    [Required]
    public Node? DocSat;

    /// <summary>Game time at which the next jet starts.</summary>
    public float NextJetAt { get; private set; }

    /// <summary>True from the start of a jet's particles to their end.</summary>
    public bool Jetting { get; private set; }

    /// <summary>Seconds from the start to the first jet.</summary>
    protected abstract float FirstJet { get; }

    /// <summary>Length of one jet.</summary>
    protected abstract float JetLength { get; }

    /// <summary>Length of one rest.</summary>
    protected abstract float RestLength { get; }

    /// <summary>How long the harmful zone lags behind the particles.</summary>
    protected virtual float Lag => 0.25f;

    /// <summary>Schedules the first jet.</summary>
    protected override void Start()
    {
        NextJetAt = Time.Now + FirstJet;
        Invoke(nameof(phun), FirstJet);
    }

    /// <summary>A jet starts: particles now, the harmful zone after the lag, the end after a jet's length.</summary>
    public void phun()
    {
        Jetting = true;
        PhunPart!.Play();
        Invoke(nameof(DocSatOn), Lag);
        Invoke(nameof(NgungPhun), JetLength);
    }

    /// <summary>A jet ends: particles now, the harmful zone after the lag, the next jet after a rest.</summary>
    public void NgungPhun()
    {
        Jetting = false;
        PhunPart!.Stop();
        Invoke(nameof(DocSatOff), Lag);
        NextJetAt = Time.Now + RestLength;
        Invoke(nameof(phun), RestLength);
    }

    /// <summary>Shows the harmful zone.</summary>
    public void DocSatOn() => DocSat!.SetActive(true);

    /// <summary>Hides the harmful zone.</summary>
    public void DocSatOff() => DocSat!.SetActive(false);
}
