using System.Numerics;

namespace Lanternfall.Engine.Drawing;

/// <summary>One picture to draw: the matrix maps the unit square (u right, v down) onto the screen in pixels.</summary>
public struct DrawItem
{
    /// <summary>Sprite index in the library.</summary>
    public int Sprite;
    /// <summary>Unit square to screen pixels.</summary>
    public Matrix3x2 Transform;
    /// <summary>Tint and opacity.</summary>
    public Colour Tint;
    /// <summary>Light or paint.</summary>
    public Blend Blend;
    /// <summary>Part of the picture, as fractions.</summary>
    public Vector4 Crop;
    /// <summary>Sort key: band, then order, then creation.</summary>
    public long Key;
    /// <summary>Text to draw in place of a sprite, or null.</summary>
    public string? Text;
    /// <summary>Font of the text.</summary>
    public int Font;
    /// <summary>Text height in screen pixels.</summary>
    public float TextSize;
    /// <summary>Horizontal anchor of the text: 0 left, 0.5 centre, 1 right.</summary>
    public float TextAlign;
    /// <summary>Pixel scale of the picture's raster when drawn (for choosing a raster size).</summary>
    public float PixelsPerUnit;
}

/// <summary>Everything a frame shows, in draw order, for a renderer to paint.</summary>
public sealed class DrawList
{
    private DrawItem[] _items = new DrawItem[1024];

    /// <summary>Number of items.</summary>
    public int Count { get; private set; }

    /// <summary>Screen size in pixels.</summary>
    public Vector2 Screen { get; set; }

    /// <summary>Colour the screen is cleared to.</summary>
    public Colour Clear { get; set; } = Colour.Black;

    /// <summary>The items, sorted once <see cref="Sort"/> ran.</summary>
    public ReadOnlySpan<DrawItem> Items => _items.AsSpan(0, Count);

    /// <summary>Empties the list.</summary>
    public void Reset() => Count = 0;

    /// <summary>Adds an item.</summary>
    public void Add(in DrawItem item)
    {
        if (Count == _items.Length) Array.Resize(ref _items, _items.Length * 2);
        _items[Count++] = item;
    }

    /// <summary>Sorts by key, far to near.</summary>
    public void Sort() => _items.AsSpan(0, Count).Sort(static (a, b) => a.Key.CompareTo(b.Key));
}
