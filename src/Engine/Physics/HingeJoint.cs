using System.Numerics;
using Lanternfall.Engine.Scenes;
using ARevolute = nkast.Aether.Physics2D.Dynamics.Joints.RevoluteJoint;

namespace Lanternfall.Engine.Physics;

/// <summary>Pins the body of its node to another body at one point, about which both may turn, optionally within limits.</summary>
/// <remarks>The joint is made when both bodies are in the physics world, from where they stand at that moment; while it is
/// disabled, on an inactive node, or missing its other body, the bodies move freely.</remarks>
public sealed class HingeJoint : Joint
{
    private bool _useLimits;
    private float _lower;
    private float _upper;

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

    internal override nkast.Aether.Physics2D.Dynamics.Joints.Joint? Make()
    {
        if (!Bodies(out var a, out var b)) return null;
        var pin = Vector2.Transform(Anchor, Node.WorldMatrix);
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
}
