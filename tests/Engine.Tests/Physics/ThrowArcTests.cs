/*
 * Checks where ThrowArc foresees a throw ending, against the closed formula, a wall, drag and a
 * layer mask. Ground lays out boxes, adds the predictor and runs one frame; the tests then call
 * Predict, which returns the end point and leaves in Hit whether something was met. No body is
 * thrown: the paths are computed from start, velocity and gravity.
 */
using System.Numerics;
using Lanternfall.Engine.Physics;
using Lanternfall.Engine.Scenes;

namespace Lanternfall.Engine.Tests.Physics;

public sealed class ThrowArcTests
{
    private static (World World, ThrowArc Arc) Ground(params (Vector2 At, Vector2 Size, int Layer)[] boxes)
    {
        var world = new World(new SceneCatalog()) { StrictFaults = true };
        foreach (var (at, size, layer) in boxes)
        {
            var box = world.CreateNode("box");
            box.Position = at;
            box.Layer = layer;
            box.Add<BoxCollider>().Size = size;
        }
        var arc = world.CreateNode("thrower").Add<ThrowArc>();
        world.Frame();
        return (world, arc);
    }

    private static readonly (Vector2, Vector2, int) Floor = (new Vector2(0, -0.5f), new Vector2(200, 1), 0);

    /// <summary>Over flat ground a drag-free throw lands where the parabola meets the floor, at any speed; a wall in the way stops it at the wall's face.</summary>
    [Theory]
    [InlineData(3f, 4f, -10f)]
    [InlineData(8f, 2f, -60f / 11f)]
    [InlineData(6f, 6f, -60f / 9f)]
    public void A_throw_lands_where_its_parabola_meets_the_floor(float vx, float vy, float g)
    {
        var (_, arc) = Ground(Floor);
        var start = new Vector2(0, 1.5f);
        var landing = arc.Predict(start, new Vector2(vx, vy), new Vector2(0, g));
        // y(t) = 1.5 + vy t + g t^2 / 2 = 0
        var t = (-vy - MathF.Sqrt(vy * vy - 4 * (g / 2) * start.Y)) / g;
        // Gravity is negative, so the root with the minus sign is the later, positive time. For
        // (3, 4) and g = -10 it is (-4 - 6.78) / -10, about 1.08, landing near x = 3.23.
        Assert.True(arc.Hit);
        Assert.Equal(vx * t, landing.X, 0.05f);
        Assert.Equal(0f, landing.Y, 0.01f);
    }

    [Fact]
    public void A_wall_stops_the_throw_and_drag_shortens_it_and_what_meets_nothing_ends_at_its_last_point()
    {
        var (_, walled) = Ground(Floor, (new Vector2(3, 2), new Vector2(1, 4), 0));
        var hit = walled.Predict(new Vector2(0, 1), new Vector2(6, 3), new Vector2(0, -10));
        // The wall is centred at x = 3 and one wide, so its near face is at 2.5.
        Assert.Equal(2.5f, hit.X, 0.01f);

        var (_, open) = Ground(Floor);
        var free = open.Predict(new Vector2(0, 1), new Vector2(6, 3), new Vector2(0, -10)).X;
        var dragged = open.Predict(new Vector2(0, 1), new Vector2(6, 3), new Vector2(0, -10), drag: 1f).X;
        // Without drag the throw lands near x = 5.03, so drag must cost it at least 0.3.
        Assert.InRange(dragged, 0.5f, free - 0.3f);

        // A floor on a layer outside the mask is not met, and the flight ends after its chords.
        var (_, masked) = Ground(Floor);
        masked.LayerMask = 1 << 5;
        masked.MaxChords = 10;
        var end = masked.Predict(new Vector2(0, 1), new Vector2(6, 0), Vector2.Zero);
        Assert.False(masked.Hit);
        // Without gravity the path stays level at height 1, and ten chords reaching x = 5 are half
        // a unit each.
        Assert.Equal(new Vector2(5, 1), end, new Vector2EqualityWithin(0.01f));
    }

    private sealed class Vector2EqualityWithin(float within) : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) <= within;
        /// <summary>
        /// Points within the tolerance count as equal and must share a hash code, which a constant
        /// guarantees.
        /// </summary>
        public int GetHashCode(Vector2 v) => 0;
    }
}
