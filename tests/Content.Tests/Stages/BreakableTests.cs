using Lanternfall.Engine.Physics;
using Lanternfall.Engine.Scenes;
using Lanternfall.Engine.Services;
using Lanternfall.Game.Level.Breakables;

namespace Lanternfall.Content.Tests.Stages;

/// <summary>Crates, jars, road stones and cellar hatches from a stage file, broken through the hero's keys.</summary>
public sealed class BreakableTests
{
    private static MapStage Stage(string thing) => MapStage.Build("""
        ..............
        ..............
        P.....x.......
        ##############
        """, "      x: " + thing + "\n");

    private static int Bags(World world) => world.FindAll<Node>().Count;

    /// <summary>A shot (S with no foe in reach) bursts a crate or a jar at once.</summary>
    [Theory]
    [InlineData("{ is: crate }")]
    [InlineData("{ is: jar }")]
    public void AShotBurstsIt(string thing)
    {
        var s = Stage(thing);
        var container = s.World.FindAll<Container>().Single();
        s.Tap(Key.S);
        Assert.True(s.RunUntil(() => !container.Node.Exists, 2f), "the shot did not burst it");
    }

    /// <summary>Far along a stage a star flies as it does near its start: it is put away only once it leaves the view around the camera.</summary>
    [Fact]
    public void AShotFarAlongTheStageStillFlies()
    {
        var s = MapStage.Build("""
            ..............................................
            ..............................................
            ..............................P.....x.........
            ##############################################
            """, "      x: { is: jar }\n");
        var jar = s.World.FindAll<Container>().Single();
        s.Tap(Key.S);
        Assert.True(s.RunUntil(() => !jar.Node.Exists, 2f), "the star was put away before it reached the jar");
    }

    /// <summary>A container the hub chose throws one money bag, even when two blows reach it in the same frame; one it did not choose throws none.</summary>
    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void ItBurstsOnceAndThrowsWhatItHolds(bool chosen, int bags)
    {
        var s = Stage("{ is: crate }");
        var crate = s.World.FindAll<ThungGo>().Single();
        crate.CoTien = chosen;
        var before = s.World.FindAll<Body>().Count;
        crate.Node.Send("Hit", System.Numerics.Vector2.Zero);
        crate.Node.Send("Exp", new System.Numerics.Vector3(0, 0, 0));
        s.World.Frame();
        Assert.Equal(bags, s.World.FindAll<Body>().Count - before);
    }

    /// <summary>A crate that holds a bomb throws out a lit one as it bursts, whatever coins the hub gave it.</summary>
    [Fact]
    public void ACrateOfBombsThrowsALitBomb()
    {
        var s = Stage("{ is: crate, holds: bomb }");
        var crate = s.World.FindAll<ThungGo>().Single();
        crate.Node.Send("CapTien", 5);
        crate.Node.Send("Exp", new System.Numerics.Vector3(0, 0, 0));
        s.World.Frame();
        Assert.Single(s.World.FindAll<Lanternfall.Game.Level.Explosives.Boom>());
    }

    /// <summary>The road stone takes four from each slash (at most one a 0.31 s) and crumbles at the third; until then it blocks the way.</summary>
    [Fact]
    public void TheRoadStoneCrumblesAtTheThirdSlash()
    {
        var s = Stage("{ is: road-stone, hp: 10, slash: 4 }");
        var stone = s.World.FindAll<DaCanDuong>().Single();
        s.Keys.PressKey(Key.Right);
        s.Run(1.5f);
        s.Keys.ReleaseKey(Key.Right);
        Assert.True(s.Position.X < stone.Node.Position.X, "the stone did not block him");
        for (var i = 0; i < 2; i++)
        {
            s.Tap(Key.S);
            s.Run(0.6f);
        }
        Assert.Equal((true, 2f), (stone.isAlive, stone.hp));
        s.Tap(Key.S);
        s.Run(0.6f);
        Assert.False(stone.isAlive);
        Assert.False(stone.Node.Get<Collider>()!.Enabled);
    }

    /// <summary>An upright cellar door cracks at the first shot and gives way at the second.</summary>
    [Fact]
    public void ACrackingHatchGivesWayAtTheSecondShot()
    {
        var s = MapStage.Build("""
            ..............
            ..............
            ......x.......
            P.....x.......
            ##############
            """, "      x: { is: hatch, upright: true }\n");
        var hatch = s.World.FindAll<HamMo>().Single();
        var look = hatch.CuaHam!.Sprite;
        s.Tap(Key.S);
        s.Run(0.8f);
        Assert.NotSame(look, hatch.CuaHam!.Sprite);
        Assert.True(hatch.Node.Get<Collider>()!.Enabled);
        s.Tap(Key.S);
        s.Run(0.8f);
        Assert.False(hatch.Node.Get<Collider>()!.Enabled);
    }
}
