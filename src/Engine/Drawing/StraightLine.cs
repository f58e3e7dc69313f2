using System.Numerics;
using Lanternfall.Engine.Scenes;

namespace Lanternfall.Engine.Drawing;

/// <summary>A line between two points in the world, drawn as one picture stretched from the first to the second.</summary>
public sealed class StraightLine : Component
{
    private readonly Vector2[] _points = new Vector2[2];

    /// <summary>The picture, stretched along the line (its width across it).</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>Thickness across the line in world units.</summary>
    public float Width { get; set; } = 0.1f;

    /// <summary>Tint and opacity.</summary>
    public Colour Tint { get; set; } = Colour.White;

    /// <summary>Broad draw band.</summary>
    public int Band { get; set; }

    /// <summary>Order within the band.</summary>
    public int Order { get; set; }

    /// <summary>Number of points: always two.</summary>
    public int PointCount => _points.Length;

    /// <summary>Puts one of the two points (0 or 1) in the world.</summary>
    public void SetPosition(int index, Vector2 at) => _points[index] = at;

    /// <summary>One of the two points (0 or 1).</summary>
    public Vector2 GetPosition(int index) => _points[index];
}
