using System.Numerics;
using Lanternfall.Content.Stages;

namespace Lanternfall.Content.Tests.Stages;

public class GroundShapesTests
{
    private static GroundShapes Shapes(params string[] map)
    {
        var lines = string.Concat(map.Select(line => $"      {line}\n"));
        var text = $"theme: bamboo\nhub: {{ level: \"1\" }}\nrooms:\n  - at: [0, 0]\n    map: |\n{lines}";
        return GroundShapes.Build(StageFile.Parse("test.yaml", text).Grid);
    }

    [Fact]
    public void FloorRowIsOneBox()
    {
        var shapes = Shapes(
            "P.......",
            "########");

        var box = Assert.Single(shapes.Boxes);
        Assert.Equal(new StageRect(0, 0, 16, 2), box.Bounds);
        Assert.False(box.Slick);
    }

    [Fact]
    public void LShapeIsTwoBoxesCoveringExactlyItsCells()
    {
        var shapes = Shapes(
            "#P..",
            "#...",
            "####");

        Assert.Equal(
            [new CellRect(0, 0, 4, 1), new CellRect(0, 1, 1, 2)],
            shapes.Boxes.Select(b => b.Cells).OrderBy(c => c.Y));
    }

    [Fact]
    public void SlickAndPlainGroundAreNotMerged()
    {
        var shapes = Shapes(
            "P.....",
            "##==##",
            "##==##");

        Assert.Equal(
            [(new CellRect(0, 0, 2, 2), false), (new CellRect(4, 0, 2, 2), false), (new CellRect(2, 0, 2, 2), true)],
            shapes.Boxes.Select(b => (b.Cells, b.Slick)));
    }

    [Fact]
    public void BoxesCoverEachCellOnceAndNeverCutARow()
    {
        string[] map =
        [
            "P..#####..",
            "...######.",
            "..==####.#",
            "####==####",
            ".########.",
            "..##..##..",
        ];
        var shapes = Shapes(map);

        for (var row = 0; row < map.Length; row++)
        {
            var y = map.Length - 1 - row;
            for (var x = 0; x < map[row].Length; x++)
            {
                var c = map[row][x];
                var holders = shapes.Boxes.Where(b => b.Cells.Contains(x, y)).ToList();
                Assert.Equal(c is '#' or '=' ? 1 : 0, holders.Count);
                if (holders is [var box])
                    Assert.Equal(c == '=', box.Slick);
            }
        }
        // A box that stopped short of the end of a run would leave a seam in that floor.
        foreach (var box in shapes.Boxes)
        {
            for (var y = box.Cells.Y; y < box.Cells.Top; y++)
            {
                var row = map[map.Length - 1 - y];
                var kind = box.Slick ? '=' : '#';
                Assert.True(box.Cells.X == 0 || row[box.Cells.X - 1] != kind, $"{box} stops inside a run");
                Assert.True(box.Cells.Right == row.Length || row[box.Cells.Right] != kind, $"{box} stops inside a run");
            }
        }
    }

    [Fact]
    public void SlopeRunIsOneWedgeMeetingTheGroundBesideItExactly()
    {
        var shapes = Shapes(
            "P.....",
            "..//##",
            "######");

        var wedge = Assert.Single(shapes.Wedges);
        Assert.Equal((new Vector2(4, 2), new Vector2(8, 2), new Vector2(8, 4)), wedge.Points);
        Assert.Equal((new Vector2(4, 2), new Vector2(8, 4)), wedge.Surface);
        var ledge = Assert.Single(shapes.Boxes, b => b.Cells.Y == 1).Bounds;
        Assert.Equal(ledge.Max with { X = ledge.Left }, wedge.High);
        Assert.Equal(CellSides.Top, wedge.Open);

        // The wedge covers the floor under it and the ledge's left side, but not the floor before it.
        Assert.Equal(CellSides.Top, shapes.Exposure[1, 0].Open & CellSides.Top);
        Assert.Equal(CellSides.None, shapes.Exposure[2, 0].Open & CellSides.Top);
        Assert.Equal(CellSides.Top, shapes.Exposure[4, 1].Open);
    }

    public static TheoryData<int, int, CellSides, CellCorners, CellCorners> SmallBlock => new()
    {
        { 1, 2, CellSides.Top | CellSides.Left, CellCorners.TopLeft, CellCorners.None },
        { 2, 1, CellSides.Bottom | CellSides.Right, CellCorners.BottomRight, CellCorners.None },
        { 4, 1, CellSides.Top | CellSides.Left | CellSides.Bottom, CellCorners.TopLeft | CellCorners.BottomLeft, CellCorners.None },
        { 5, 2, CellSides.Top | CellSides.Left | CellSides.Right, CellCorners.TopLeft | CellCorners.TopRight, CellCorners.None },
        { 5, 1, CellSides.Bottom | CellSides.Right, CellCorners.BottomRight, CellCorners.TopLeft },
        { 0, 0, CellSides.None, CellCorners.None, CellCorners.None },
    };

    [Theory]
    [MemberData(nameof(SmallBlock))]
    public void ExposureTellsOpenSidesAndCorners(int x, int y, CellSides open, CellCorners outer, CellCorners inner)
    {
        var shapes = Shapes(
            "P.....",
            ".##..#",
            ".##.##",
            "......");

        var cell = shapes.Exposure[x, y];

        Assert.Equal((open, outer, inner), (cell.Open, cell.Outer, cell.Inner));
    }
}
