using System.Numerics;
using Lanternfall.Engine.Drawing;
using Lanternfall.Engine.Scenes;

namespace Lanternfall.Engine.Tests.Drawing;

public class StraightLineTests
{
    /// <summary>One picture stretched from the first point to the second: its unit square's corners land on the two points, at the line's width across, wherever the points are.</summary>
    [Theory]
    [InlineData(0f, 0f, 4f, 0f)]
    [InlineData(-1f, 1f, 2f, 5f)]
    public void A_line_is_one_picture_from_its_first_point_to_its_second(float ax, float ay, float bx, float by)
    {
        var sprites = new SpriteLibrary(_ => "<svg width=\"10\" height=\"10\" viewBox=\"0 0 10 10\"></svg>", _ => 0.01f);
        var world = new World(new SceneCatalog()) { StrictFaults = true };
        var line = world.CreateNode("Line").Add<StraightLine>();
        line.Sprite = sprites["rope"];
        line.Width = 0.2f;
        line.SetPosition(0, new Vector2(ax, ay));
        line.SetPosition(1, new Vector2(bx, by));
        world.Frame();
        var list = new DrawList();
        new SceneDrawing().Build(world, new Vector2(640, 360), list);
        Assert.Equal(1, list.Count);

        // The default view: 18 units high, the origin in the middle of the screen, y up.
        var ppu = 360f / 18f;
        Vector2 Screen(Vector2 w) => new(320 + w.X * ppu, 180 - w.Y * ppu);
        var m = list.Items[0].Transform;
        var start = (Vector2.Transform(new Vector2(0, 0), m) + Vector2.Transform(new Vector2(0, 1), m)) / 2;
        var end = (Vector2.Transform(new Vector2(1, 0), m) + Vector2.Transform(new Vector2(1, 1), m)) / 2;
        Assert.True(Vector2.Distance(Screen(new Vector2(ax, ay)), start) < 0.01f, $"starts at {start}");
        Assert.True(Vector2.Distance(Screen(new Vector2(bx, by)), end) < 0.01f, $"ends at {end}");
        Assert.Equal(0.2f * ppu, Vector2.Distance(Vector2.Transform(Vector2.Zero, m), Vector2.Transform(Vector2.UnitY, m)), 0.01f);
    }
}
