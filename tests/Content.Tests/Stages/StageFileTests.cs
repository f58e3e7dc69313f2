/*
 * Parses one correct two-room stage and checks what comes out: the header values, the grid, the
 * things with their options, and the ground shapes built from the grid. Each test parses the
 * shared text afresh, so they share no state beyond that constant. Cells count from the bottom
 * left and are 2 units on a side, while file positions count lines from the top, so an edit to the
 * text shifts the expected numbers in several tests.
 */
using System.Numerics;
using Lanternfall.Content.Stages;

namespace Lanternfall.Content.Tests.Stages;

public class StageFileTests
{
    // Two rooms side by side; the second starts where the first ends, so their floors join.
    private const string Good = """
        theme: bamboo
        title: Dusk Gate
        hub: { level: "1", next: "2", boss: false, maxGold: 600 }
        options: { music: vale }
        rooms:
          - at: [0, 0]
            map: |
              ..........$$$.....b.
              .P...g......//..a.b.
              ########..##########
            things:
              g: { is: guard, patrol: 3 }
              a: { is: lever, moves: b }
              b: { is: slab, by: [0, 3] }
          - at: [20, 0]
            map: |
              .....
              \...F
              #####
        """;

    [Fact]
    public void GoodFileIsReadWhole()
    {
        var stage = StageFile.Parse("stages/b01.yaml", Good);

        // The name is the path without its folder and extension, while positions keep the path as
        // it was given.
        Assert.Equal("b01", stage.Name);
        Assert.Equal("bamboo", stage.Theme);
        Assert.Equal("Dusk Gate", stage.Title);
        Assert.Equal(new StageHub("1", "2", false, 600), stage.Hub);
        Assert.Equal("vale", stage.Options["music"].AsText());
        // The second room starts at column 20 and is 5 wide, giving 25 by 3 cells, or 50 by 6
        // units.
        Assert.Equal(new CellRect(0, 0, 25, 3), stage.Grid.Cells);
        Assert.Equal(new StageRect(0, 0, 50, 6), stage.Grid.Bounds);

        // The last map line is row 0; the lines above it count up.
        Assert.Equal(new StageCell(1, 1), stage.Start);
        Assert.Equal(new Vector2(3, 3), stage.Start.Centre);
        Assert.Equal([new StageCell(10, 2), new StageCell(11, 2), new StageCell(12, 2)], stage.Coins);
        Assert.Equal([new CellRect(24, 1, 1, 1)], stage.Finishes);
        Assert.Equal(CellKind.Ground, stage.Grid.Kind(0, 0));
        Assert.Equal(CellKind.Empty, stage.Grid.Kind(8, 0));
        Assert.Equal(CellKind.Coin, stage.Grid.Kind(10, 2));
        // A cell outside the grid reads as Empty instead of throwing.
        Assert.Equal(CellKind.Empty, stage.Grid.Kind(-1, 0));

        // Columns count from the file's own margin: the map lines are indented by six.
        Assert.Equal(new StagePosition("stages/b01.yaml", 9, 8), stage.PositionOf(1, 1));
        Assert.Equal(new StagePosition("stages/b01.yaml", 18, 7), stage.PositionOf(20, 1));
    }

    [Fact]
    public void ThingsAreGroupedAndTheirOptionsKeepTypesAndLinks()
    {
        var stage = StageFile.Parse("b01.yaml", Good);

        Assert.Equal(["guard", "lever", "slab"], stage.Things.Select(t => t.Is).Order());
        var slab = Assert.Single(stage.Rooms[0].ThingsNamed('b'));
        Assert.Equal(new CellRect(18, 1, 1, 2), slab.Cells);
        Assert.Equal(new StageRect(36, 2, 38, 6), slab.Bounds);
        Assert.Equal(new StagePosition("b01.yaml", 8, 25), slab.Position);
        Assert.Same(slab, stage.Grid.ThingAt(18, 1));
        Assert.Equal(CellKind.Thing, stage.Grid.Kind(18, 2));
        Assert.Equal(new Vector2(0, 3), slab.Option("by").AsVector2());

        var guard = Assert.Single(stage.Rooms[0].ThingsNamed('g'));
        Assert.Equal(StageOptionKind.Whole, guard.Option("patrol").Kind);
        Assert.Equal(3, guard.Option("patrol").AsInt());
        Assert.Equal(3f, guard.Option("patrol").AsFloat());
        Assert.Equal(new StagePosition("b01.yaml", 12, 31), guard.Option("patrol").Position);

        var lever = Assert.Single(stage.Rooms[0].ThingsNamed('a'));
        // The link leads to the very object the room holds, not to an equal copy.
        Assert.Same(slab, lever.Option("moves").Thing());
    }

    [Fact]
    public void SlopeRunsBecomeOneWedgeEach()
    {
        var shapes = GroundShapes.Build(StageFile.Parse("b01.yaml", Good).Grid);

        Assert.Equal(2, shapes.Wedges.Count);
        var rise = shapes.Wedges[0];
        // The two `/` cells at columns 12 and 13 join into one wedge, 4 units long and 2 high,
        // hence the steepness of 0.5.
        Assert.Equal((new CellRect(12, 1, 2, 1), WedgeSlope.Rising), (rise.Cells, rise.Slope));
        Assert.Equal((new Vector2(24, 2), new Vector2(28, 2), new Vector2(28, 4)), rise.Points);
        Assert.Equal(0.5f, rise.Steepness);

        var fall = shapes.Wedges[1];
        Assert.Equal((new CellRect(20, 1, 1, 1), WedgeSlope.Falling), (fall.Cells, fall.Slope));
        Assert.Equal((new Vector2(40, 2), new Vector2(42, 2), new Vector2(40, 4)), fall.Points);

        // The first room's right-hand floor carries on into the second room as one box.
        Assert.Contains(new GroundBox(new CellRect(10, 0, 15, 1), Slick: false), shapes.Boxes);
    }
}
