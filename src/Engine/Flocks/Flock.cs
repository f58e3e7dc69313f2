using System.Numerics;
using Lanternfall.Engine.Animation;
using Lanternfall.Engine.Scenes;

namespace Lanternfall.Engine.Flocks;

/// <summary>A flock of birds made from a template: they roam an area around the flock's node, and land on the spots of a landing-spot set when called down.</summary>
public sealed class Flock : Component
{
    private readonly List<FlockBird> _birds = new();
    private int _count;

    /// <summary>The bird's template: a node with its pictures and, where it flaps, an animator with the bool "Flying".</summary>
    public Template? Bird;

    /// <summary>Width of the area the birds roam, centred on the flock's node.</summary>
    public float RoamWidth = 12f;

    /// <summary>Height of the area the birds roam, centred on the flock's node.</summary>
    public float RoamHeight = 5f;

    /// <summary>Flying speed in units a second.</summary>
    public float Speed = 6f;

    /// <summary>The birds now in the flock.</summary>
    public IReadOnlyList<FlockBird> Birds => _birds;

    /// <summary>How many birds the flock has; changing it adds birds in the air or takes birds away.</summary>
    public int BirdCount
    {
        get => _count;
        set
        {
            _count = Math.Max(0, value);
            if (_made) Fit();
        }
    }

    private bool _made;

    /// <inheritdoc />
    protected override void Start()
    {
        _made = true;
        Fit();
    }

    private void Fit()
    {
        while (_birds.Count > _count)
        {
            var b = _birds[^1];
            _birds.RemoveAt(_birds.Count - 1);
            b.LeaveSpot();
            Destroy(b.Node);
        }
        while (_birds.Count < _count && Bird is not null)
        {
            var node = Bird.Spawn(World, RandomPoint());
            var bird = node.Get<FlockBird>() ?? node.Add<FlockBird>();
            bird.Flock = this;
            bird.Phase = (float)World.LooksRandom.NextDouble();
            _birds.Add(bird);
        }
    }

    /// <summary>A random point of the roaming area.</summary>
    public Vector2 RandomPoint()
    {
        var r = World.LooksRandom;
        return Node.Position + new Vector2(((float)r.NextDouble() - 0.5f) * RoamWidth, ((float)r.NextDouble() - 0.5f) * RoamHeight);
    }
}

/// <summary>What a bird is doing.</summary>
public enum BirdState
{
    /// <summary>Sitting on a landing spot.</summary>
    Perched,
    /// <summary>Flying about the flock's area.</summary>
    Roaming,
    /// <summary>Flying down to a landing spot.</summary>
    Landing,
}

/// <summary>One bird of a flock: sits on its spot, takes off when scared, roams, and flies down to a spot when called.</summary>
public sealed class FlockBird : Component
{
    private const float ArriveDistance = 0.08f;
    private const float GoalReached = 0.8f;
    private const float Steering = 3f;
    private const float LandingSlowdown = 2.5f;
    private const float MostTilt = 25f;

    private Vector2 _velocity;
    private Vector2 _goal;
    private float _takeOffAt;
    private Animator? _anim;
    private float _facing = 1f;

    /// <summary>The flock it belongs to.</summary>
    public Flock? Flock;

    /// <summary>What it is doing now.</summary>
    public BirdState State { get; private set; } = BirdState.Roaming;

    /// <summary>The spot it sits on or flies down to, or null.</summary>
    public LandingSpot? Spot { get; private set; }

    /// <summary>A random number of its own, 0 to 1, so that birds do not move in step.</summary>
    public float Phase;

    /// <summary>Its speed now.</summary>
    public Vector2 Velocity => _velocity;

    /// <inheritdoc />
    protected override void Start()
    {
        _anim = Node.GetInChildren<Animator>();
        if (Flock is not null && State == BirdState.Roaming) _goal = Flock.RandomPoint();
        SetFlying(State != BirdState.Perched);
    }

    /// <summary>Sits on a spot at once, without flying there.</summary>
    public void SitOn(LandingSpot spot)
    {
        LeaveSpot();
        Spot = spot;
        spot.Occupant = this;
        Node.Position = spot.Node.Position;
        _velocity = Vector2.Zero;
        State = BirdState.Perched;
        SetFlying(false);
    }

    /// <summary>Flies down to a spot.</summary>
    public void LandOn(LandingSpot spot)
    {
        LeaveSpot();
        Spot = spot;
        spot.Occupant = this;
        State = BirdState.Landing;
        SetFlying(true);
    }

    /// <summary>Takes off from its spot (after a short start of its own) and roams.</summary>
    public void Scare(float within)
    {
        if (State == BirdState.Roaming) return;
        var wasPerched = State == BirdState.Perched;
        LeaveSpot();
        State = BirdState.Roaming;
        _takeOffAt = Time.Now + Phase * within;
        if (Flock is not null) _goal = Flock.RandomPoint();
        if (!wasPerched) return;
        var r = World.LooksRandom;
        var side = r.NextDouble() < 0.5 ? -1f : 1f;
        _velocity = new Vector2(side * 2f, 5f);
    }

    /// <summary>Gives up its spot.</summary>
    public void LeaveSpot()
    {
        if (Spot is not null && Spot.Occupant == this) Spot.Occupant = null;
        Spot = null;
    }

    /// <inheritdoc />
    protected override void Frame()
    {
        var dt = Time.FrameDelta;
        if (dt <= 0f || Flock is null) return;
        switch (State)
        {
            case BirdState.Perched:
                if (Spot is not null) Node.Position = Spot.Node.Position;
                Node.LocalRotation = 0f;
                return;
            case BirdState.Roaming:
                // Each bird of a scare gathers itself a moment of its own before it rises.
                if (Time.Now < _takeOffAt) return;
                SetFlying(true);
                if (Vector2.Distance(Node.Position, _goal) < GoalReached || !InArea(_goal)) _goal = Flock.RandomPoint();
                Steer(_goal, Flock.Speed, dt);
                break;
            case BirdState.Landing:
                if (Spot is null || !Spot.Exists)
                {
                    State = BirdState.Roaming;
                    break;
                }
                var at = Spot.Node.Position;
                var d = Vector2.Distance(Node.Position, at);
                if (d <= ArriveDistance + Flock.Speed * dt * 0.5f)
                {
                    SitOn(Spot);
                    return;
                }
                Steer(at, MathF.Min(Flock.Speed, MathF.Max(1.2f, d * LandingSlowdown)), dt);
                break;
        }
        if (MathF.Abs(_velocity.X) > 0.2f) _facing = MathF.Sign(_velocity.X);
        var s = Node.LocalScale;
        Node.LocalScale = new Vector2(MathF.Abs(s.X) * _facing, s.Y);
        Node.LocalRotation = Math.Clamp(_velocity.Y * 4f, -MostTilt, MostTilt) * _facing;
    }

    private bool InArea(Vector2 p)
    {
        var c = Flock!.Node.Position;
        return MathF.Abs(p.X - c.X) <= Flock.RoamWidth / 2 + 0.01f && MathF.Abs(p.Y - c.Y) <= Flock.RoamHeight / 2 + 0.01f;
    }

    private void Steer(Vector2 goal, float speed, float dt)
    {
        var to = goal - Node.Position;
        var len = to.Length();
        var want = len > 1e-4f ? to / len * speed : Vector2.Zero;
        _velocity += (want - _velocity) * MathF.Min(1f, Steering * dt);
        var step = _velocity * dt;
        if (State == BirdState.Landing && step.Length() > len) step = to;
        Node.Position += step;
    }

    private void SetFlying(bool on) => _anim?.SetBool("Flying", on);

    /// <inheritdoc />
    protected override void OnDestroyed() => LeaveSpot();
}
