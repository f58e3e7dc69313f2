using System.Numerics;
using Lanternfall.Engine.Ballistics;
using Lanternfall.Engine.Physics;
using Lanternfall.Engine.Scenes;

namespace Lanternfall.Engine.Tests.Physics;

public sealed class ArcPredictorTests
{
    private static (World World, ArcPredictor Predictor) Floor()
    {
        var world = new World(new SceneCatalog()) { StrictFaults = true };
        world.Physics.Gravity = new Vector2(0, -20);
        var floor = world.CreateNode("floor");
        floor.Position = new Vector2(0, -0.5f);
        floor.Add<BoxCollider>().Size = new Vector2(200, 1);
        var predictor = world.CreateNode("thrower").Add<ArcPredictor>();
        world.Frame();
        return (world, predictor);
    }

    /// <summary>A body thrown with the predicted velocity lands where the predictor said, with and without drag.</summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(0.8f)]
    public void A_thrown_body_lands_where_predicted(float drag)
    {
        var (world, predictor) = Floor();
        var start = new Vector2(0, 4);
        var velocity = new Vector2(7, 6);
        var landing = predictor.Predict(start, velocity, world.Physics.Gravity, drag);
        Assert.True(landing.Hit);
        Assert.Equal(0f, landing.Point.Y, 2);

        var ball = world.CreateNode("ball");
        ball.Position = start;
        var body = ball.Add<Body>();
        body.Drag = drag;
        ball.Add<CircleCollider>().Radius = 0.05f;
        world.Frame();
        body.Velocity = velocity;
        for (var i = 0; i < 600 && ball.Position.Y > 0.1f; i++) world.Frame();
        Assert.InRange(ball.Position.X, landing.Point.X - 0.4f, landing.Point.X + 0.4f);
    }

    /// <summary>A throw that meets nothing within the iteration limit ends where the limit stops it, and the kept path runs from the start to that point.</summary>
    [Fact]
    public void A_throw_that_meets_nothing_stops_at_the_limit()
    {
        var (_, predictor) = Floor();
        predictor.IterationLimit = 10;
        predictor.KeepsPath = true;
        var landing = predictor.Predict(new Vector2(0, 50), new Vector2(5, 0), Vector2.Zero, 0f);
        Assert.False(landing.Hit);
        Assert.Equal(5f * 10 * predictor.StepTime, landing.Point.X, 3);
        Assert.Equal(11, predictor.Path.Length);
        Assert.Equal(landing.Point, predictor.Path[^1]);
    }
}
