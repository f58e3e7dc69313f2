using Lanternfall.Engine.Physics;
using Lanternfall.Engine.Scenes;
using Lanternfall.Engine.Services;

namespace Lanternfall.Game.Bosses;

/// <summary>Marks the dragon boss's object; it does nothing.</summary>
public sealed class BossDragon : Component
{
    /// <inheritdoc />
    protected override void Start() { }

    /// <inheritdoc />
    protected override void Frame() { }
}

/// <summary>Marks a zone that wakes a boss; it does nothing itself.</summary>
public sealed class TriggerAvtiveBoss : Component
{
    /// <inheritdoc />
    protected override void Start() { }

    /// <inheritdoc />
    protected override void Frame() { }
}

// The launcher keeps the name scenes know it by, all in lower case.
#pragma warning disable CS8981
/// <summary>A test launcher for a boss's leap: the T key throws its own object along an arc toward the side its target is on, at a set angle and speed, and an arc predictor rides on it for inspecting the flight.</summary>
public sealed class jumpboss : Component
#pragma warning restore CS8981
{
    private const float ForeseeAccuracy = 0.99f;
    private const int ForeseeSteps = 300;
    private const float HalfTurn = 180f;

    /// <summary>What the throw aims at; only its side matters.</summary>
    [Required] public Node target = null!;

    /// <summary>Launch angle in degrees above the horizontal, for a throw to the right.</summary>
    public float gocban;

    /// <summary>Direction holder: turned to the launch angle, its right vector is the launch direction.</summary>
    [Required] public Node dir = null!;

    /// <summary>Launch speed, units a second.</summary>
    public float force;

    /// <summary>Not read.</summary>
    public float minfoce;

    /// <summary>Not read.</summary>
    public float maxforce;

    /// <summary>Not read.</summary>
    public float minstep;

    /// <summary>Not read.</summary>
    public float maxstep;

    /// <summary>The arc predictor added at the start.</summary>
    public ThrowArc? tp;

    private Body _rb = null!;

    /// <inheritdoc />
    protected override void Awake() => _rb = Node.Get<Body>()!;

    /// <summary>Adds the arc predictor, set to foresee finely in the plane without drawing.</summary>
    protected override void Start()
    {
        tp = Node.Add<ThrowArc>();
        tp.Accuracy = ForeseeAccuracy;
        tp.MaxChords = ForeseeSteps;
    }

    /// <summary>Throws on each press of T.</summary>
    protected override void Frame()
    {
        if (World.Input.WentDown(Key.T)) Launch();
    }

    /// <summary>The throw: the old flight dropped, the holder turned to the angle on the target's side, and the body sent along it.</summary>
    public void Launch()
    {
        _rb.Velocity = System.Numerics.Vector2.Zero;
        var angle = target.Position.X >= Node.Position.X ? gocban : HalfTurn - gocban;
        dir.Rotation = angle;
        _rb.Velocity = dir.Right * force;
    }
}
