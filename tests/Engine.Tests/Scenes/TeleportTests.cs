using System.Numerics;
using Lanternfall.Engine.Camera;
using Lanternfall.Engine.Scenes;

namespace Lanternfall.Engine.Tests.Scenes;

/// <summary>Moves its node a little every physics step.</summary>
internal sealed class Drifter : Component
{
    protected override void Step() => Node.Position += new Vector2(0.1f, 0);
}

public class TeleportTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AJumpIsDrawnWhereItLandsOnlyWhenTheNodeIsToldOfIt(bool told)
    {
        var world = new World(new SceneCatalog()) { StrictFaults = true };
        var node = world.CreateNode("shot");
        node.Add<Drifter>();
        node.InterpolateSteps = true;
        for (var i = 0; i < 12; i++) world.Frame();

        node.Position = new Vector2(100, 0);
        if (told) node.Teleported();
        // Run until one step has moved it since the jump, and look between steps.
        var steps = world.Clock.StepCount;
        while (world.Clock.StepCount == steps) world.Frame();

        var lag = node.Position.X - RenderPose.Position(node, 0.5f).X;
        // Untold, half a step after the jump it is drawn halfway back to where it came from.
        Assert.Equal(told, lag < 1f);
    }
}
