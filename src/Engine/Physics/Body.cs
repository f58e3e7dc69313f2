using System.Numerics;
using Lanternfall.Engine.Scenes;
using ABody = nkast.Aether.Physics2D.Dynamics.Body;

namespace Lanternfall.Engine.Physics;

/// <summary>How a body moves.</summary>
public enum BodyKind
{
    /// <summary>Moved by forces, gravity and contacts.</summary>
    Dynamic,
    /// <summary>Moved only by code; pushes dynamic bodies.</summary>
    Kinematic,
    /// <summary>Never moves.</summary>
    Static,
}

/// <summary>A rigid body: the colliders of its node and of its children move with it.</summary>
public sealed class Body : Component
{
    private BodyKind _kind = BodyKind.Dynamic;
    private float _mass = 1f;
    private float _inertia;
    private Vector2 _centre;
    private float _drag;
    private float _angularDrag = 0.05f;
    private bool _freezeRotation;
    private bool _canSleep = true;

    /// <summary>Dynamic, kinematic or static.</summary>
    public BodyKind Kind
    {
        get => _kind;
        set { _kind = value; Apply(); }
    }

    /// <summary>Mass.</summary>
    public float Mass
    {
        get => _mass;
        set { _mass = value; Apply(); }
    }

    /// <summary>Rotational inertia about the centre of mass; 0 takes the shapes' own.</summary>
    public float Inertia
    {
        get => _inertia;
        set { _inertia = value; Apply(); }
    }

    /// <summary>Centre of mass in the node's frame.</summary>
    public Vector2 CentreOfMass
    {
        get => _centre;
        set { _centre = value; Apply(); }
    }

    /// <summary>Linear drag: speed shrinks by drag × dt each step.</summary>
    public float Drag
    {
        get => _drag;
        set { _drag = value; Apply(); }
    }

    /// <summary>Angular drag.</summary>
    public float AngularDrag
    {
        get => _angularDrag;
        set { _angularDrag = value; Apply(); }
    }

    /// <summary>Multiplier of the world's gravity; applied as a force each step.</summary>
    public float GravityScale { get; set; } = 1f;

    /// <summary>Rotation locked.</summary>
    public bool FreezeRotation
    {
        get => _freezeRotation;
        set { _freezeRotation = value; Apply(); }
    }

    /// <summary>May fall asleep when still.</summary>
    public bool CanSleep
    {
        get => _canSleep;
        set { _canSleep = value; Apply(); }
    }

    internal ABody? Native { get; set; }
    internal Vector2 PrevPosition { get; set; }
    internal float PrevRotation { get; set; }
    internal Vector2 SyncedPosition { get; set; }
    internal float SyncedRotation { get; set; }
    internal bool HasPrev { get; set; }

    /// <summary>Velocity in units a second.</summary>
    public Vector2 Velocity
    {
        get => Native is null ? Vector2.Zero : new(Native.LinearVelocity.X, Native.LinearVelocity.Y);
        set
        {
            if (Native is null) return;
            Native.LinearVelocity = new(value.X, value.Y);
            if (value != Vector2.Zero) Native.Awake = true;
        }
    }

    /// <summary>Turning speed in degrees a second (counter-clockwise positive).</summary>
    public float AngularVelocity
    {
        get => Native is null ? 0f : Native.AngularVelocity * 180f / MathF.PI;
        set
        {
            if (Native is null) return;
            Native.AngularVelocity = value * MathF.PI / 180f;
            Native.Awake = true;
        }
    }

    /// <summary>Adds a force at the centre of mass; it acts during the next step.</summary>
    public void AddForce(Vector2 force)
    {
        if (Native is null || Kind != BodyKind.Dynamic) return;
        Native.ApplyForce(new nkast.Aether.Physics2D.Common.Vector2(force.X, force.Y));
    }

    /// <summary>Adds a force at a world point; it acts during the next step.</summary>
    public void AddForce(Vector2 force, Vector2 at)
    {
        if (Native is null || Kind != BodyKind.Dynamic) return;
        Native.ApplyForce(new nkast.Aether.Physics2D.Common.Vector2(force.X, force.Y), new nkast.Aether.Physics2D.Common.Vector2(at.X, at.Y));
    }

    /// <summary>Adds a torque (counter-clockwise positive); it acts during the next step.</summary>
    public void AddTorque(float torque)
    {
        if (Native is null || Kind != BodyKind.Dynamic) return;
        Native.ApplyTorque(torque);
    }

    /// <summary>Wakes the body if it sleeps.</summary>
    public void WakeUp()
    {
        if (Native is not null) Native.Awake = true;
    }

    internal void Apply()
    {
        if (Native is null) return;
        Native.BodyType = _kind switch
        {
            BodyKind.Dynamic => nkast.Aether.Physics2D.Dynamics.BodyType.Dynamic,
            BodyKind.Kinematic => nkast.Aether.Physics2D.Dynamics.BodyType.Kinematic,
            _ => nkast.Aether.Physics2D.Dynamics.BodyType.Static,
        };
        Native.LinearDamping = _drag;
        Native.AngularDamping = _angularDrag;
        Native.FixedRotation = _freezeRotation;
        Native.SleepingAllowed = _canSleep;
        Native.IgnoreGravity = true;
        if (_kind == BodyKind.Dynamic)
        {
            Native.Mass = _mass;
            Native.LocalCenter = new(_centre.X, _centre.Y);
            if (_inertia > 0 && !_freezeRotation) Native.Inertia = _inertia + _mass * _centre.LengthSquared();
        }
    }
}
