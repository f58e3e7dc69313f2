namespace Lanternfall.Game.Level;

/// <summary>Layer masks the electric traps look through.</summary>
internal static class TrapMasks
{
    /// <summary>What a query sees by default: every layer but zones, sensors and loot.</summary>
    public static int Solids => ~((1 << Layers.Trigger) | (1 << Layers.Pickup) | (1 << Layers.Loot));
}
