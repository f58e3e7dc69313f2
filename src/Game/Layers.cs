using Lanternfall.Engine.Physics;

namespace Lanternfall.Game;

/// <summary>The physics layers of a stage and which of them meet.</summary>
public static class Layers
{
    /// <summary>Ground, walls and platforms.</summary>
    public const int Ground = 0;

    /// <summary>The hero.</summary>
    public const int Hero = 8;

    /// <summary>Soldiers and other enemies.</summary>
    public const int Enemy = 9;

    /// <summary>Hazards that touch the hero.</summary>
    public const int Hazard = 10;

    /// <summary>The hero's pickup sensor.</summary>
    public const int Pickup = 11;

    /// <summary>Zones and triggers.</summary>
    public const int Trigger = 12;

    /// <summary>A leaping enemy: meets ground and the hero only.</summary>
    public const int Leaping = 18;

    /// <summary>The hero while dashing or disguised: as the hero, without enemies.</summary>
    public const int Dashing = 22;

    /// <summary>Sets which layers collide.</summary>
    public static void Configure(PhysicsWorld physics)
    {
        for (var a = 0; a < 32; a++)
            for (var b = 0; b < 32; b++)
                physics.SetLayersCollide(a, b, false);
        foreach (var hero in new[] { Hero, Dashing })
        {
            physics.SetLayersCollide(hero, Ground, true);
            physics.SetLayersCollide(hero, Hazard, true);
            physics.SetLayersCollide(hero, Trigger, true);
        }
        physics.SetLayersCollide(Hero, Enemy, true);
        physics.SetLayersCollide(Enemy, Ground, true);
        physics.SetLayersCollide(Enemy, Hazard, true);
        physics.SetLayersCollide(Enemy, Trigger, true);
        physics.SetLayersCollide(Leaping, Ground, true);
        physics.SetLayersCollide(Leaping, Hero, true);
        physics.SetLayersCollide(Pickup, Trigger, true);
        physics.SetLayersCollide(Ground, Ground, true);
    }
}
