using System.Numerics;
using Lanternfall.Engine.Scenes;
using ARevolute = nkast.Aether.Physics2D.Dynamics.Joints.RevoluteJoint;

namespace Lanternfall.Engine.Physics;

/// <summary>Pins the body of its node to another body at one point, about which both may turn, optionally within limits.</summary>
/// <remarks>The joint is made when both bodies are in the physics world, from where they stand at that moment; while it is
/// disabled, on an inactive node, or missing its other body, the bodies move freely.</remarks>
public sealed class HingeJoint : Component
{
    private Body? _connected;
    private Vector2 _anchor;
    private bool _useLimits;
    private float _lower;
    private float _upper;

    /// <summary>The other body; null leaves the joint unmade.</summary>
    public Body? ConnectedBody
    {
        get => _connected;
        set { _connected = value; Remake(); }
    }

    /// <summary>The pin, in this node's frame.</summary>
    public Vector2 Anchor
    {
        get => _anchor;
        set { _anchor = value; Remake(); }
    }

    /// <summary>Whether the turn of the other body relative to this one is kept between the limits.</summary>
    public bool UseLimits
    {
        get => _useLimits;
        set { _useLimits = value; Remake(); }
    }

    /// <summary>Least turn in degrees of the other body relative to this one, from how they stood when joined.</summary>
    public float LowerLimit
    {
        get => _lower;
        set { _lower = value; Remake(); }
    }

    /// <summary>Greatest turn in degrees of the other body relative to this one.</summary>
    public float UpperLimit
    {
        get => _upper;
        set { _upper = value; Remake(); }
    }

    /// <summary>Whether the made joint holds now.</summary>
    public bool IsMade => Native is not null;

    internal ARevolute? Native { get; set; }

    private void Remake()
    {
        if (Node is not null && Awoken) World.Physics.RebuildJoint(this);
    }

    internal ARevolute? Make()
    {
        var own = Node.Get<Body>();
        if (own?.Native is not { Enabled: true } a || _connected?.Native is not { Enabled: true } b || !_connected.Exists) return null;
        var pin = Vector2.Transform(_anchor, Node.WorldMatrix);
        var joint = new ARevolute(a, b, new nkast.Aether.Physics2D.Common.Vector2(pin.X, pin.Y), useWorldCoordinates: true)
        {
            CollideConnected = false,
        };
        if (_useLimits)
        {
            joint.SetLimits(_lower * MathF.PI / 180f, _upper * MathF.PI / 180f);
            joint.LimitEnabled = true;
        }
        return joint;
    }

    internal bool Joins(Body b) => Node.Get<Body>() == b || _connected == b;
}
