using System.Numerics;

namespace Lanternfall.Content.Frontend;

/// <summary>Where the sixty stages sit on the painted map: three pages of twenty along a winding road, in reference pixels.</summary>
/// <remarks>The page art draws its road through these same points.</remarks>
public static class MapLayout
{
    /// <summary>Width of one page.</summary>
    public const float PageWidth = 2400f;

    /// <summary>Height of a page.</summary>
    public const float PageHeight = 1080f;

    /// <summary>Number of pages.</summary>
    public const int Pages = 3;

    /// <summary>Stages on a page.</summary>
    public const int PerPage = 20;

    private const float FirstX = 170f;
    private const float Pitch = (PageWidth - 2 * FirstX) / (PerPage - 1);
    private const float MiddleY = 560f;
    private const float Swing = 175f;

    /// <summary>Centre of stage n (1 to 60) on the whole strip.</summary>
    public static Vector2 Position(int n)
    {
        var page = (n - 1) / PerPage;
        var i = (n - 1) % PerPage;
        var x = page * PageWidth + FirstX + i * Pitch;
        var y = MiddleY + Swing * MathF.Sin(i * 0.78f + page * 1.3f) + 40f * MathF.Sin(i * 2.1f);
        return new Vector2(x, y);
    }

    /// <summary>Whether stage n is a boss stage (the last of each twenty).</summary>
    public static bool IsBoss(int n) => n % PerPage == 0;
}
