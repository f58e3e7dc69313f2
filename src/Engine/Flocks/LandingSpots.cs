using Lanternfall.Engine.Scenes;

namespace Lanternfall.Engine.Flocks;

/// <summary>A place where one bird of a flock can sit.</summary>
public sealed class LandingSpot : Component
{
    /// <summary>The bird sitting here or flying down to it, or null.</summary>
    public FlockBird? Occupant;
}

/// <summary>The landing spots of a flock (the spots among this node's children): scares every bird off them, or calls every bird down onto them.</summary>
public sealed class LandingSpots : Component
{
    private readonly List<LandingSpot> _spots = new();

    /// <summary>Seconds over which the birds of one scare take off, so they do not rise as one.</summary>
    public const float TakeOffSpread = 0.35f;

    /// <summary>The flock whose birds land here.</summary>
    public Flock? Flock;

    /// <summary>The birds sit on the spots when the scene starts.</summary>
    public bool LandOnStart = true;

    /// <summary>Seconds after the last scare at which the birds come down again by themselves; 0 leaves them in the air until called.</summary>
    public float LandAfter;

    private float _scaredAt = float.NegativeInfinity;
    private bool _up;

    /// <summary>The spots found among the children.</summary>
    public IReadOnlyList<LandingSpot> Spots => _spots;

    private bool _settled;

    /// <inheritdoc />
    protected override void Start() => Node.CollectInChildren(_spots);

    /// <summary>On the first frame, once the flock has made its birds, they sit down if they start landed.</summary>
    protected override void Frame()
    {
        if (!_settled)
        {
            _settled = true;
            if (LandOnStart) Settle();
        }
        if (_up && LandAfter > 0f && Time.Now >= _scaredAt + LandAfter) LandAll();
    }

    /// <summary>Puts every bird on a free spot at once.</summary>
    public void Settle()
    {
        if (Flock is null) return;
        foreach (var bird in Flock.Birds)
            if (Free() is { } spot) bird.SitOn(spot);
    }

    /// <summary>Every bird on or flying down to a spot takes off.</summary>
    public void ScareAll()
    {
        if (Flock is null) return;
        _scaredAt = Time.Now;
        _up = true;
        foreach (var bird in Flock.Birds) bird.Scare(TakeOffSpread);
    }

    /// <summary>Every bird in the air flies down to a free spot.</summary>
    public void LandAll()
    {
        _up = false;
        if (Flock is null) return;
        foreach (var bird in Flock.Birds)
        {
            if (bird.State != BirdState.Roaming) continue;
            if (Nearest(bird) is { } spot) bird.LandOn(spot);
        }
    }

    private LandingSpot? Free()
    {
        foreach (var s in _spots)
            if (s.Occupant is null && s.Exists) return s;
        return null;
    }

    private LandingSpot? Nearest(FlockBird bird)
    {
        LandingSpot? best = null;
        var bestD = float.MaxValue;
        foreach (var s in _spots)
        {
            if (s.Occupant is not null || !s.Exists) continue;
            var d = System.Numerics.Vector2.DistanceSquared(s.Node.Position, bird.Node.Position);
            if (d >= bestD) continue;
            bestD = d;
            best = s;
        }
        return best;
    }
}
