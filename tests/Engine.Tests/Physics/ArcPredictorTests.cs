using System.Numerics;
using Lanternfall.Engine.Physics;
using Lanternfall.Engine.Scenes;

namespace Lanternfall.Engine.Tests.Physics;

public sealed class ArcPredictorTests
{
    /// <summary>A throw at 45 degrees over flat ground is foreseen to land where the flight's formula puts it, and one that flies out of its steps meets nothing.</summary>
    [Theory]
    [InlineData(300, true)]
    [InlineData(10, false)]
    public void AThrowIsForeseenToLandWhereItFalls(int steps, bool lands)
    {
        var world = new World(new SceneCatalog()) { StrictFaults = true };
        ArcPredictor arc;
        using (world.Batch())
        {
            var floor = world.CreateNode("floor");
            floor.Position = new Vector2(0, -0.5f);
            floor.Add<BoxCollider>().Size = new Vector2(200, 1);
            arc = world.CreateNode("thrower").Add<ArcPredictor>();
        }
        arc.Accuracy = 0.99f;
        arc.IterationLimit = steps;
        world.Frame();
        var speed = 10f;
        var v = new Vector2(speed, speed) / MathF.Sqrt(2);
        var point = arc.Predict(new Vector2(0, 0.05f), v, new Vector2(0, -10f), 0f, -1);
        Assert.Equal(lands, point.HasValue);
        // Range on flat ground: v squared over g.
        if (lands) Assert.Equal(speed * speed / 10f, point!.Value.X, 0);
    }
}
