using System.Numerics;
using Lanternfall.Engine.Drawing;

namespace Lanternfall.Desktop;

/// <summary>The raster sizes a sprite is made at: pixels per unit in steps of the square root of two, so a resize rarely needs a new raster.</summary>
internal static class RasterSteps
{
    /// <summary>The smallest step: 1/256 of a pixel per unit.</summary>
    public const int Lowest = -16;

    /// <summary>The largest step: 4096 pixels per unit.</summary>
    public const int Highest = 24;

    /// <summary>Number of steps from lowest to highest.</summary>
    public const int Count = Highest - Lowest + 1;

    /// <summary>Longest side of a raster, in pixels.</summary>
    public const int MaxSide = 4096;

    /// <summary>Shortest side that still shows a picture, in pixels.</summary>
    private const float MinSide = 2f;

    /// <summary>Pixels per unit of a step.</summary>
    public static float PixelsPerUnit(int step) => MathF.Pow(2f, step / 2f);

    /// <summary>The step at or just above the wanted pixels per unit, kept within what a raster of this sprite may be.</summary>
    public static int StepFor(float pixelsPerUnit, Vector2 spriteSize)
    {
        var longest = MathF.Max(1e-4f, MathF.Max(spriteSize.X, spriteSize.Y));
        var lowest = (int)MathF.Ceiling(2f * MathF.Log2(MinSide / longest));
        var highest = (int)MathF.Floor(2f * MathF.Log2(MaxSide / longest));
        var wanted = pixelsPerUnit > 0 && float.IsFinite(pixelsPerUnit) ? (int)MathF.Ceiling(2f * MathF.Log2(pixelsPerUnit) - 1e-4f) : lowest;
        return Math.Clamp(Math.Clamp(wanted, lowest, Math.Max(lowest, highest)), Lowest, Highest);
    }

    /// <summary>Screen pixels per sprite unit of an item: how far its unit square reaches on screen, over the sprite's size.</summary>
    public static float PixelsPerUnitOf(in Matrix3x2 transform, Vector2 spriteSize)
    {
        var across = new Vector2(transform.M11, transform.M12).Length() / MathF.Max(1e-4f, spriteSize.X);
        var down = new Vector2(transform.M21, transform.M22).Length() / MathF.Max(1e-4f, spriteSize.Y);
        return MathF.Max(across, down);
    }
}
