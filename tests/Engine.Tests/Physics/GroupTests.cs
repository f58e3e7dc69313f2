using System.Numerics;
using Lanternfall.Engine.Physics;
using Lanternfall.Engine.Scenes;

namespace Lanternfall.Engine.Tests.Physics;

public sealed class GroupTests
{
    /// <summary>A ball dropped on a floor rests on it, unless both share a negative group; set after the ball has landed, the group lets it fall through.</summary>
    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(-3, -3, false)]
    [InlineData(-3, -4, true)]
    [InlineData(3, 3, true)]
    public void A_shared_negative_group_never_touches(short floorGroup, short ballGroup, bool rests)
    {
        var world = new World(new SceneCatalog()) { StrictFaults = true };
        world.Physics.Gravity = new Vector2(0, -60);
        var floor = world.CreateNode("floor");
        floor.Position = new Vector2(0, -0.5f);
        var f = floor.Add<BoxCollider>();
        f.Size = new Vector2(20, 1);
        var ball = world.CreateNode("ball");
        ball.Position = new Vector2(0, 2);
        ball.Add<Body>();
        var b = ball.Add<CircleCollider>();
        b.Radius = 0.5f;
        for (var i = 0; i < 120; i++) world.Frame();
        Assert.InRange(ball.Position.Y, 0.4f, 0.6f);

        f.Group = floorGroup;
        b.Group = ballGroup;
        for (var i = 0; i < 120; i++) world.Frame();
        Assert.Equal(rests, ball.Position.Y > 0f);
    }
}
