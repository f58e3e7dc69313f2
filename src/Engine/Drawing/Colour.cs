namespace Lanternfall.Engine.Drawing;

/// <summary>A colour with 8-bit channels and straight alpha.</summary>
public readonly record struct Colour(byte R, byte G, byte B, byte A = 255)
{
    /// <summary>Opaque white: the neutral tint.</summary>
    public static readonly Colour White = new(255, 255, 255);

    /// <summary>Opaque black.</summary>
    public static readonly Colour Black = new(0, 0, 0);

    /// <summary>From a hex text such as "#1d1420" or "#1d1420cc".</summary>
    public static Colour Hex(string hex)
    {
        var h = hex.TrimStart('#');
        var v = Convert.ToUInt32(h, 16);
        return h.Length == 8
            ? new Colour((byte)(v >> 24), (byte)(v >> 16), (byte)(v >> 8), (byte)v)
            : new Colour((byte)(v >> 16), (byte)(v >> 8), (byte)v);
    }

    /// <summary>The same colour with another opacity, 0 to 1.</summary>
    public Colour WithAlpha(float a) => this with { A = (byte)Math.Clamp(a * 255f, 0, 255) };

    /// <summary>Channel-wise product (tinting).</summary>
    public static Colour operator *(Colour x, Colour y) =>
        new((byte)(x.R * y.R / 255), (byte)(x.G * y.G / 255), (byte)(x.B * y.B / 255), (byte)(x.A * y.A / 255));

    /// <summary>Blend toward another colour by t.</summary>
    public static Colour Lerp(Colour a, Colour b, float t)
    {
        t = Math.Clamp(t, 0, 1);
        return new((byte)(a.R + (b.R - a.R) * t), (byte)(a.G + (b.G - a.G) * t), (byte)(a.B + (b.B - a.B) * t), (byte)(a.A + (b.A - a.A) * t));
    }
}
