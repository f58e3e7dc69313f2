using System.Numerics;
using Lanternfall.Engine.Scenes;

namespace Lanternfall.Engine.Drawing;

/// <summary>A line between two nodes drawn as a wave travelling along it (a rope, a chain): a picture repeated at even steps, each turned along the line.</summary>
public sealed class WaveLine : Component
{
    /// <summary>Where the line starts.</summary>
    public Node? From { get; set; }

    /// <summary>Where the line ends.</summary>
    public Node? To { get; set; }

    /// <summary>The picture of one link.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>A second picture for every other link (a chain's edge-on links), or null to repeat the first.</summary>
    public Sprite? AlternateSprite { get; set; }

    /// <summary>Distance between links along the line.</summary>
    public float Spacing { get; set; } = 0.2f;

    /// <summary>Length and width each link is drawn at.</summary>
    public Vector2 LinkSize { get; set; } = new(0.26f, 0.14f);

    /// <summary>Height of the wave across the line; 0 draws it straight.</summary>
    public float Amplitude { get; set; }

    /// <summary>How fast the wave travels, in radians of its phase a second.</summary>
    public float Travel { get; set; }

    /// <summary>Length of one wave along the line.</summary>
    public float Wavelength { get; set; } = 2f;

    /// <summary>Tint and opacity.</summary>
    public Colour Tint { get; set; } = Colour.White;

    /// <summary>Broad draw band.</summary>
    public int Band { get; set; }

    /// <summary>Order within the band.</summary>
    public int Order { get; set; }

    /// <summary>Phase of the wave, advanced every frame by the travel speed.</summary>
    public float Phase { get; set; }

    /// <inheritdoc />
    protected override void Frame() => Phase = (Phase + Travel * Time.FrameDelta) % MathF.Tau;

    /// <summary>Offset across the line at a distance along it: the wave, pinned at both ends.</summary>
    public float Across(float along, float length)
    {
        if (length <= 0f) return 0f;
        var pin = MathF.Sin(MathF.PI * Math.Clamp(along / length, 0f, 1f));
        return Amplitude * pin * MathF.Sin(MathF.Tau * along / MathF.Max(1e-3f, Wavelength) - Phase);
    }

    /// <summary>A point of the line between two ends, at a distance along it.</summary>
    public Vector2 PointAt(Vector2 a, Vector2 b, float along)
    {
        var d = b - a;
        var length = d.Length();
        if (length < 1e-5f) return a;
        var dir = d / length;
        var normal = new Vector2(-dir.Y, dir.X);
        return a + dir * along + normal * Across(along, length);
    }
}
