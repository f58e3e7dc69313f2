using Lanternfall.Engine.Physics;

namespace Lanternfall.Game;

/// <summary>The physics layers of the game and the matrix of which of them meet.</summary>
public static class Layers
{
    /// <summary>Solid ground, walls, platforms and blocks.</summary>
    public const int Ground = 6;

    /// <summary>The hero in his normal state.</summary>
    public const int Hero = 8;

    /// <summary>Soldiers and other enemies.</summary>
    public const int Enemy = 10;

    /// <summary>Things that hurt or kill on touch: spikes, blades, falling stone.</summary>
    public const int Hazard = 11;

    /// <summary>The hero's pickup sensor, a child collider of its own.</summary>
    public const int Pickup = 12;

    /// <summary>Zones: water, updrafts, shrines, kill zones, checkpoints and the things picked up.</summary>
    public const int Trigger = 13;

    /// <summary>Loot that falls and rolls (a dropped money bag): it rests on the ground, and the pickup sensor alone takes it.</summary>
    public const int Loot = 14;

    /// <summary>A jumping enemy in mid-leap.</summary>
    public const int Leaping = 18;

    /// <summary>The hero while dashing or disguised: he passes through enemies.</summary>
    public const int Dashing = 22;

    private static readonly int[] Named = [Ground, Hero, Enemy, Hazard, Pickup, Trigger, Loot, Leaping, Dashing];

    /// <summary>Mask of the layers that stop the hero's probes and his dash: the ground alone.</summary>
    public static int GroundMask => 1 << Ground;

    /// <summary>Sets which layers meet: the hero meets ground, enemies and hazards; dashing the same without enemies; leaping ground and hero; enemies pass through each other.</summary>
    public static void Configure(PhysicsWorld physics)
    {
        foreach (var a in Named)
            for (var b = 0; b < 32; b++)
                physics.SetLayersCollide(a, b, false);

        Meet(physics, Ground, Ground, Hero, Enemy, Hazard, Leaping, Dashing);
        Meet(physics, Hero, Enemy, Hazard, Trigger, Leaping);
        Meet(physics, Dashing, Hazard, Trigger);
        // Zones sense whoever walks in; the pickup sensor alone collects what lies about.
        Meet(physics, Trigger, Enemy, Pickup);
        Meet(physics, Loot, Ground, Pickup);
    }

    private static void Meet(PhysicsWorld physics, int layer, params int[] others)
    {
        foreach (var other in others) physics.SetLayersCollide(layer, other, true);
    }
}
