/*
 * Checks where a wavy line places its links and how its wave behaves. The helper builds a strict
 * world with a line from the origin to (4, 0), runs one frame and hands back the pieces. One test
 * counts what SceneDrawing puts in a draw list; the other samples PointAt directly by distance
 * along the line.
 */
using System.Numerics;
using Lanternfall.Engine.Drawing;
using Lanternfall.Engine.Scenes;

namespace Lanternfall.Engine.Tests.Drawing;

public class WaveLineTests
{
    private static (World World, WaveLine Line, Node To) Line(float amplitude)
    {
        var sprites = new SpriteLibrary(_ => "<svg width=\"10\" height=\"10\" viewBox=\"0 0 10 10\"></svg>", _ => 0.01f);
        var world = new World(new SceneCatalog()) { StrictFaults = true };
        var from = world.CreateNode("From");
        var to = world.CreateNode("To");
        to.Position = new Vector2(4f, 0f);
        var line = world.CreateNode("Line").Add<WaveLine>();
        line.From = from;
        line.To = to;
        line.Sprite = sprites["link"];
        line.Spacing = 0.2f;
        line.Amplitude = amplitude;
        line.Travel = 30f;
        world.Frame();
        return (world, line, to);
    }

    /// <summary>A link every step along the line, drawn between its two ends wherever they are.</summary>
    [Fact]
    public void Draws_a_link_every_step_between_its_ends()
    {
        var (world, _, to) = Line(0.5f);
        var list = new DrawList();
        new SceneDrawing().Build(world, new Vector2(640, 360), list);
        Assert.Equal(20, list.Count);

        to.Position = new Vector2(2f, 0f);
        new SceneDrawing().Build(world, new Vector2(640, 360), list);
        // Two units at 0.2 apart give 10 links, as four gave 20. The list is reused, so 10 rather
        // than 30 shows that Build replaces its contents, and with no frame in between, the moved
        // end is picked up while drawing.
        Assert.Equal(10, list.Count);
    }

    /// <summary>The wave stays pinned at both ends, keeps within its amplitude, and travels: the same point moves across as the frames pass.</summary>
    [Fact]
    public void The_wave_is_pinned_at_its_ends_and_travels()
    {
        var (world, line, _) = Line(0.5f);
        var a = Vector2.Zero;
        var b = new Vector2(4f, 0f);
        Assert.Equal(a, line.PointAt(a, b, 0f));
        Assert.True(Vector2.Distance(b, line.PointAt(a, b, 4f)) < 1e-4f);
        var highest = 0f;
        for (var d = 0f; d <= 4f; d += 0.05f) highest = MathF.Max(highest, MathF.Abs(line.PointAt(a, b, d).Y));
        // The lower bound rules out a flat line, which would also satisfy the amplitude limit.
        Assert.InRange(highest, 0.2f, 0.5f);

        var before = line.PointAt(a, b, 1.3f).Y;
        world.Frame();
        Assert.NotEqual(before, line.PointAt(a, b, 1.3f).Y);

        line.Amplitude = 0f;
        Assert.Equal(0f, line.PointAt(a, b, 1.3f).Y);
    }
}
