using System.Numerics;
using Lanternfall.Engine.Physics;
using Lanternfall.Engine.Scenes;
using Lanternfall.Engine.Services;
using Lanternfall.Game.Bosses;

namespace Lanternfall.Game.Tests.Bosses;

public class LaunchTestTests
{
    private const float Angle = 60f, Speed = 12f;

    private static (World World, jumpboss Launcher, Body Body, Node Target) Build(float targetX)
    {
        var world = new World(new SceneCatalog()) { StrictFaults = true };
        jumpboss launcher;
        Node target;
        using (world.Batch())
        {
            var node = world.CreateNode("launcher");
            node.Position = new Vector2(0, 10);
            node.Add<Body>();
            node.Add<CircleCollider>().Radius = 0.5f;
            target = world.CreateNode("target");
            target.Position = new Vector2(targetX, 0);
            launcher = node.Add<jumpboss>();
            launcher.target = target;
            launcher.dir = world.CreateNode("dir", node);
            launcher.gocban = Angle;
            launcher.force = Speed;
        }
        world.Frame();
        return (world, launcher, launcher.Node.Get<Body>()!, target);
    }

    private static Vector2 Along(float degrees) => new Vector2(MathF.Cos(degrees * MathF.PI / 180f), MathF.Sin(degrees * MathF.PI / 180f)) * Speed;

    /// <summary>A press of T throws the launcher at its angle toward the target's side (right when the target stands level with it, mirrored when it is to the left), and it carries a finely set arc predictor.</summary>
    [Theory]
    [InlineData(5f, Angle)]
    [InlineData(0f, Angle)]
    [InlineData(-5f, 180f - Angle)]
    public void TThrowsTowardTheTargetsSide(float targetX, float expected)
    {
        var (world, launcher, body, _) = Build(targetX);
        Assert.Equal(Vector2.Zero, body.Velocity);
        world.Input.PressKey(Key.T);
        world.Frame();
        Assert.Equal(Along(expected).X, body.Velocity.X, 3);
        Assert.Equal(Along(expected).Y, body.Velocity.Y, 3);
        Assert.Equal(0.99f, launcher.tp!.Accuracy);
        Assert.Equal(300, launcher.tp.MaxChords);
    }

    /// <summary>Holding T throws once; a new press mid-flight drops the old flight and throws again from where it is.</summary>
    [Fact]
    public void HoldingThrowsOnceAndEachNewPressThrowsAfresh()
    {
        var (world, _, body, _) = Build(5f);
        world.Input.PressKey(Key.T);
        world.Frame();
        for (var i = 0; i < 60; i++) world.Frame();
        var falling = body.Velocity;
        Assert.True(falling.Y < Along(Angle).Y - 1f, "gravity never acted on the flight");
        world.Input.ReleaseKey(Key.T);
        world.Frame();
        world.Input.PressKey(Key.T);
        world.Frame();
        Assert.Equal(Along(Angle).Y, body.Velocity.Y, 3);
    }
}
