namespace Lanternfall.Game.Level.Plants;

/// <summary>Names the turret plants and their seeds set, send and answer by name, and the reach of their activity window.</summary>
public static class PlantNames
{
    /// <summary>A plant acts only while its x lies within this distance of the hero's x.</summary>
    public const float ActiveRange = 35f;

    /// <summary>Trigger: the plant opens.</summary>
    public const string Mo = "Mo";

    /// <summary>Trigger: the plant closes.</summary>
    public const string Dong = "Dong";

    /// <summary>Trigger: the ground plant's spray.</summary>
    public const string Attack = "Attack";

    /// <summary>Trigger: the wall plant's throw.</summary>
    public const string Nem = "Nem";

    /// <summary>The spray's or the throw's event on the sprite: the seeds leave.</summary>
    public const string BanHat = "BanHat";

    /// <summary>The seed's burst, also called later by name.</summary>
    public const string Explor = "Explor";

    /// <summary>The hero's poison death, sent by name so that a receiver without it ignores it.</summary>
    public const string NinjaBiDinhDoc = "NinjaBiDinhDoc";

    /// <summary>Whether x lies within the activity window about the hero's x.</summary>
    public static bool Active(float x, float heroX) => MathF.Abs(x - heroX) <= ActiveRange;
}
