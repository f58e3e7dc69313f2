namespace Lanternfall.Game.Enemies.Skeletons;

/// <summary>The riser's animator parameters beyond the soldiers' own.</summary>
public static class SkeletonParams
{
    /// <summary>Trigger: the riser climbs out of the ground.</summary>
    public const string Len = "Len";

    /// <summary>Int: the attack style, which picks the attack clip.</summary>
    public const string AttStyle = "AttStyle";

    /// <summary>Int: a random variant of the attack, 0 or 1.</summary>
    public const string Style = "Style";

    /// <summary>The strike's event on the riser's attack clips.</summary>
    public const string XienEvent = "Xien";

    /// <summary>The axe slam's event on the riser's attack clips.</summary>
    public const string BoEvent = "Bo";
}
