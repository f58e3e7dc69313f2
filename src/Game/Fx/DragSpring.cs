using System.Numerics;
using Lanternfall.Engine.Physics;
using Lanternfall.Engine.Scenes;

namespace Lanternfall.Game.Fx;

/// <summary>A spring from a point of its object to a point of a connected body, pulling the body along.</summary>
public sealed class DragSpring : Component
{
    /// <summary>The spring's end on this object, in its local space.</summary>
    public Vector2 Anchor;

    /// <summary>The spring's end on the connected body, in that body's local space.</summary>
    public Vector2 ConnectedAnchor;

    /// <summary>The body pulled, or null for none.</summary>
    public Body? ConnectedBody;

    /// <summary>Pull per unit of stretch, per unit of the body's mass.</summary>
    public float Stiffness = 60f;

    /// <summary>Share of the body's speed the spring resists, per second.</summary>
    public float Damping = 8f;

    /// <inheritdoc />
    protected override void Step()
    {
        var body = ConnectedBody;
        if (body is null || !body.Exists) return;
        var from = Vector2.Transform(Anchor, Node.WorldMatrix);
        var to = Vector2.Transform(ConnectedAnchor, body.Node.WorldMatrix);
        var force = ((from - to) * Stiffness - body.Velocity * Damping) * body.Mass;
        body.AddForce(force, to);
        body.WakeUp();
    }
}
