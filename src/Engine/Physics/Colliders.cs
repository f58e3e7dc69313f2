using System.Numerics;
using Lanternfall.Engine.Scenes;
using AFixture = nkast.Aether.Physics2D.Dynamics.Fixture;

namespace Lanternfall.Engine.Physics;

/// <summary>A shape that touches other shapes: solid, or a trigger that only reports overlaps.</summary>
public abstract class Collider : Component
{
    private bool _trigger;
    private float _friction = 0.4f;
    private float _bounce;

    /// <summary>Only reports overlaps, never pushes.</summary>
    public bool IsTrigger
    {
        get => _trigger;
        set { _trigger = value; Rebuild(); }
    }

    /// <summary>Sliding friction.</summary>
    public float Friction
    {
        get => _friction;
        set { _friction = value; Rebuild(); }
    }

    /// <summary>Bounciness, 0 to 1.</summary>
    public float Bounce
    {
        get => _bounce;
        set { _bounce = value; Rebuild(); }
    }

    /// <summary>Colliders that share a negative group never touch each other, whatever their layers; 0 is no group.</summary>
    public short Group
    {
        get => _group;
        set { _group = value; Rebuild(); }
    }
    private short _group;

    /// <summary>Offset of the shape from its node, in the node's axes.</summary>
    public Vector2 Offset
    {
        get => _offset;
        set { _offset = value; Rebuild(); }
    }
    private Vector2 _offset;

    /// <summary>The body this collider belongs to (its own node's or a parent's).</summary>
    public Body? AttachedBody { get; internal set; }

    internal AFixture? Fixture { get; set; }
    internal Matrix3x2 BuiltRelative { get; set; }
    internal int Serial { get; set; }

    /// <summary>Whether the collider takes part in physics now.</summary>
    public bool InPhysics => Fixture is not null;

    /// <summary>Shape outline in the body's frame; the matrix maps the node's frame into the body's.</summary>
    internal abstract nkast.Aether.Physics2D.Collision.Shapes.Shape MakeShape(Matrix3x2 toBody);

    /// <summary>Shape outline in world units, for drawing and checks.</summary>
    public abstract IReadOnlyList<Vector2> WorldOutline();

    /// <summary>Asks the physics world to build the shape again after a change.</summary>
    protected void Rebuild()
    {
        if (Node is not null && Fixture is not null) World.Physics.RebuildCollider(this);
    }
}

/// <summary>A box collider.</summary>
public sealed class BoxCollider : Collider
{
    private Vector2 _size = Vector2.One;

    /// <summary>Width and height.</summary>
    public Vector2 Size
    {
        get => _size;
        set { _size = value; Rebuild(); }
    }

    internal override nkast.Aether.Physics2D.Collision.Shapes.Shape MakeShape(Matrix3x2 toBody)
    {
        var h = _size / 2;
        return Shapes.Polygon(toBody, [Offset + new Vector2(-h.X, -h.Y), Offset + new Vector2(h.X, -h.Y), Offset + new Vector2(h.X, h.Y), Offset + new Vector2(-h.X, h.Y)]);
    }

    /// <inheritdoc />
    public override IReadOnlyList<Vector2> WorldOutline()
    {
        var h = _size / 2;
        var m = Node.WorldMatrix;
        return [Vector2.Transform(Offset + new Vector2(-h.X, -h.Y), m), Vector2.Transform(Offset + new Vector2(h.X, -h.Y), m), Vector2.Transform(Offset + new Vector2(h.X, h.Y), m), Vector2.Transform(Offset + new Vector2(-h.X, h.Y), m)];
    }
}

/// <summary>A circle collider.</summary>
public sealed class CircleCollider : Collider
{
    private float _radius = 0.5f;

    /// <summary>Radius.</summary>
    public float Radius
    {
        get => _radius;
        set { _radius = value; Rebuild(); }
    }

    internal override nkast.Aether.Physics2D.Collision.Shapes.Shape MakeShape(Matrix3x2 toBody)
    {
        var scale = new Vector2(toBody.M11, toBody.M12).Length();
        var c = Vector2.Transform(Offset, toBody);
        return new nkast.Aether.Physics2D.Collision.Shapes.CircleShape(_radius * scale, 0f) { Position = new(c.X, c.Y) };
    }

    /// <inheritdoc />
    public override IReadOnlyList<Vector2> WorldOutline()
    {
        var m = Node.WorldMatrix;
        var c = Vector2.Transform(Offset, m);
        var r = _radius * new Vector2(m.M11, m.M12).Length();
        var pts = new Vector2[16];
        for (var i = 0; i < pts.Length; i++)
        {
            var a = i * MathF.Tau / pts.Length;
            pts[i] = c + new Vector2(MathF.Cos(a), MathF.Sin(a)) * r;
        }
        return pts;
    }
}

/// <summary>A convex polygon collider (wedges of ground, slabs).</summary>
public sealed class PolygonCollider : Collider
{
    private Vector2[] _points = [new(-0.5f, -0.5f), new(0.5f, -0.5f), new(0.5f, 0.5f)];

    /// <summary>Corners in the node's frame, convex, at most eight.</summary>
    public Vector2[] Points
    {
        get => _points;
        set { _points = value; Rebuild(); }
    }

    internal override nkast.Aether.Physics2D.Collision.Shapes.Shape MakeShape(Matrix3x2 toBody)
    {
        var pts = new Vector2[_points.Length];
        for (var i = 0; i < pts.Length; i++) pts[i] = _points[i] + Offset;
        return Shapes.Polygon(toBody, pts);
    }

    /// <inheritdoc />
    public override IReadOnlyList<Vector2> WorldOutline()
    {
        var m = Node.WorldMatrix;
        var pts = new Vector2[_points.Length];
        for (var i = 0; i < pts.Length; i++) pts[i] = Vector2.Transform(_points[i] + Offset, m);
        return pts;
    }
}

internal static class Shapes
{
    public static nkast.Aether.Physics2D.Collision.Shapes.PolygonShape Polygon(Matrix3x2 toBody, Vector2[] local)
    {
        var v = new nkast.Aether.Physics2D.Common.Vertices(local.Length);
        foreach (var p in local)
        {
            var q = Vector2.Transform(p, toBody);
            v.Add(new(q.X, q.Y));
        }
        v.ForceCounterClockWise();
        return new nkast.Aether.Physics2D.Collision.Shapes.PolygonShape(v, 0f);
    }
}
