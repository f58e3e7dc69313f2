/*
 * Checks OverlapBox against a trigger circle of radius 0.5 placed inside, across and just outside
 * the edges of the queried box.
 */
using System.Numerics;
using Lanternfall.Engine.Physics;
using Lanternfall.Engine.Scenes;

namespace Lanternfall.Engine.Tests.Physics;

public sealed class OverlapBoxTests
{
    [Theory]
    [InlineData(0f, 0f, true)]
    [InlineData(1.4f, 0f, true)]
    [InlineData(1.6f, 0f, false)]
    [InlineData(0f, 1.1f, false)]
    public void A_box_finds_what_it_overlaps_and_nothing_beyond_its_edges(float x, float y, bool found)
    {
        var world = new World(new SceneCatalog()) { StrictFaults = true };
        var jar = world.CreateNode("jar");
        jar.Position = new Vector2(x, y);
        var circle = jar.Add<CircleCollider>();
        circle.Radius = 0.5f;
        circle.IsTrigger = true;
        world.Frame();

        var into = new List<Collider>();
        // The size is the full width and height, so the box reaches 1 sideways and 0.5 up. At x =
        // 1.4 the circle's near edge is at 0.9 and is found; at 1.6 it is at 1.1 and is not.
        world.Physics.OverlapBox(Vector2.Zero, new Vector2(2f, 1f), ~0, into);

        Assert.Equal(found, into.Contains(circle));
    }
}
