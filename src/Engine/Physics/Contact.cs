using System.Numerics;
using Lanternfall.Engine.Scenes;

namespace Lanternfall.Engine.Physics;

/// <summary>One point of a contact: where, the normal pointing toward the receiver, and the other collider.</summary>
public readonly record struct ContactPoint(Vector2 Point, Vector2 Normal, Collider Collider);

/// <summary>A report of two solid colliders touching, as seen by one of them.</summary>
public sealed class Contact
{
    private readonly ContactPoint[] _points = new ContactPoint[2];

    internal Contact(Collider own, Collider other)
    {
        Own = own;
        Other = other;
    }

    /// <summary>The receiver's collider.</summary>
    public Collider Own { get; }

    /// <summary>The other collider.</summary>
    public Collider Other { get; }

    /// <summary>The other collider's node.</summary>
    public Node OtherNode => Other.Node;

    /// <summary>Number of contact points (0 when the shapes have just parted).</summary>
    public int PointCount { get; private set; }

    /// <summary>Contact point i.</summary>
    public ContactPoint this[int i] => _points[i];

    /// <summary>The contact points.</summary>
    public ReadOnlySpan<ContactPoint> Points => _points.AsSpan(0, PointCount);

    internal void Set(int count, Vector2 p0, Vector2 p1, Vector2 normal)
    {
        PointCount = count;
        _points[0] = new ContactPoint(p0, normal, Other);
        _points[1] = new ContactPoint(p1, normal, Other);
    }
}

/// <summary>The result of a ray or line query.</summary>
public readonly record struct RayHit(Collider Collider, Vector2 Point, Vector2 Normal, float Distance)
{
    /// <summary>The node of the collider hit.</summary>
    public Node Node => Collider.Node;
}
