using System.Numerics;
using Lanternfall.Engine.Scenes;

namespace Lanternfall.Engine.Drawing;

/// <summary>How a picture mixes with what lies behind it.</summary>
public enum Blend : byte
{
    /// <summary>Painted over, by its opacity.</summary>
    Alpha,
    /// <summary>Added as light.</summary>
    Add,
}

/// <summary>Draws a sprite at its node.</summary>
public sealed class SpriteRenderer : Component
{
    /// <summary>The picture, or null to draw nothing.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>Tint and opacity.</summary>
    public Colour Tint { get; set; } = Colour.White;

    /// <summary>Broad draw band (sky, far layers, ground, actors, front); larger is nearer.</summary>
    public int Band { get; set; }

    /// <summary>Order within the band; larger is nearer.</summary>
    public int Order { get; set; }

    /// <summary>Size in units to stretch the picture to; zero keeps its own size.</summary>
    public Vector2 Size { get; set; }

    /// <summary>Light or paint.</summary>
    public Blend Blend { get; set; }

    /// <summary>Part of the picture shown, as fractions (left, top, right, bottom) for crops and gauges.</summary>
    public Vector4 Crop { get; set; } = new(0, 0, 1, 1);

    /// <summary>Size the picture is drawn at.</summary>
    public Vector2 DrawSize => Size == Vector2.Zero ? Sprite?.Size ?? Vector2.Zero : Size;
}
