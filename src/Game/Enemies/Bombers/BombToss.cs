using System.Numerics;
using Lanternfall.Engine.Physics;
using Lanternfall.Engine.Scenes;

namespace Lanternfall.Game.Enemies.Bombers;

/// <summary>How a falling carrier's lit bomb leaves his arms: tossed upward, a little to one side, spinning.</summary>
public static class BombToss
{
    /// <summary>The bomb flies at most this far sideways for each unit upward (about 27 degrees off the vertical).</summary>
    private const float Spread = 0.5f;

    /// <summary>Creates a copy of the bomb at a point, turned a whole number of degrees at random, and gives it one push of the given strength.</summary>
    public static Node Toss(World world, Vector2 at, Template bomb, float force)
    {
        var u = -Spread + (float)world.Random.NextDouble() * 2f * Spread;
        var copy = bomb.Spawn(world, at, world.Random.Next(0, 360));
        copy.Get<Body>()?.AddForce(Vector2.Normalize(new Vector2(u, 1f)) * force);
        return copy;
    }
}
