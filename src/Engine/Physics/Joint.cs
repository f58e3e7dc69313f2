using System.Numerics;
using Lanternfall.Engine.Scenes;
using ABody = nkast.Aether.Physics2D.Dynamics.Body;
using AJoint = nkast.Aether.Physics2D.Dynamics.Joints.Joint;

namespace Lanternfall.Engine.Physics;

/// <summary>Ties the body of its node to another body; made at the first step that finds both in the physics world.</summary>
public abstract class Joint : Component
{
    private Body? _connected;
    private Vector2 _anchor;

    /// <summary>The other body; null leaves the joint unmade.</summary>
    public Body? ConnectedBody
    {
        get => _connected;
        set { _connected = value; Remake(); }
    }

    /// <summary>Where the joint holds this body, in this node's frame.</summary>
    public Vector2 Anchor
    {
        get => _anchor;
        set { _anchor = value; Remake(); }
    }

    /// <summary>Whether the made joint holds now.</summary>
    public bool IsMade => Native is not null;

    internal AJoint? Native { get; set; }

    /// <summary>Asks for the joint to be made again from how the bodies stand now.</summary>
    protected void Remake()
    {
        if (Node is not null && Awoken) World.Physics.RebuildJoint(this);
    }

    internal bool Bodies(out ABody own, out ABody other)
    {
        own = Node.Get<Body>()?.Native!;
        other = _connected?.Native!;
        return own is { Enabled: true } && other is { Enabled: true } && _connected!.Exists;
    }

    internal abstract AJoint? Make();

    internal bool Joins(Body b) => Node.Get<Body>() == b || _connected == b;
}

/// <summary>A spring between a point of its body and a point of another body, pulling them toward a rest length.</summary>
public sealed class SpringJoint : Joint
{
    private Vector2 _otherAnchor;
    private float _length = -1f;
    private float _frequency = 2f;
    private float _damping = 0.5f;

    /// <summary>Where the spring holds the other body, in that body's node frame.</summary>
    public Vector2 ConnectedAnchor
    {
        get => _otherAnchor;
        set { _otherAnchor = value; Remake(); }
    }

    /// <summary>Rest length; negative takes the distance when the joint is made.</summary>
    public float Length
    {
        get => _length;
        set { _length = value; Remake(); }
    }

    /// <summary>Stiffness as oscillations a second.</summary>
    public float Frequency
    {
        get => _frequency;
        set { _frequency = value; Remake(); }
    }

    /// <summary>Damping ratio: 0 bounces on, 1 settles without overshoot.</summary>
    public float Damping
    {
        get => _damping;
        set { _damping = value; Remake(); }
    }

    internal override AJoint? Make()
    {
        if (!Bodies(out var a, out var b)) return null;
        var pa = Vector2.Transform(Anchor, Node.WorldMatrix);
        var pb = Vector2.Transform(_otherAnchor, ConnectedBody!.Node.WorldMatrix);
        var joint = new nkast.Aether.Physics2D.Dynamics.Joints.DistanceJoint(a, b, new(pa.X, pa.Y), new(pb.X, pb.Y), useWorldCoordinates: true)
        {
            Frequency = _frequency,
            DampingRatio = _damping,
            CollideConnected = true,
        };
        if (_length >= 0) joint.Length = _length;
        return joint;
    }
}
