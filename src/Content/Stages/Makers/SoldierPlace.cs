using System.Numerics;
using Lanternfall.Content.Templates;

namespace Lanternfall.Content.Stages.Makers;

/// <summary>Where a soldier of a stage file stands and walks: on the floor of its cell, its patrol `patrol` cells each way and its watch `watch` cells each way, the watch reaching beyond the patrol.</summary>
internal static class SoldierPlace
{
    /// <summary>The soldier's feet and its ground, read from the thing's `patrol` and `watch` options with a kind's defaults.</summary>
    public static (Vector2 Feet, SoldierGround Ground) Read(StageThing thing, int defaultPatrol = 2, int watchBeyondPatrol = 4)
    {
        var patrol = thing.FindOption("patrol")?.AsFloat() ?? defaultPatrol;
        var watch = thing.FindOption("watch")?.AsFloat() ?? patrol + watchBeyondPatrol;
        if (patrol < 0) throw thing.Option("patrol").Fail("expected no fewer than 0 cells");
        if (watch <= patrol) throw (thing.FindOption("watch") ?? thing.Option("patrol")).Fail("expected the watch to reach beyond the patrol");
        var b = thing.Bounds;
        var x = b.Centre.X;
        var cell = StageGrid.CellSize;
        return (new Vector2(x, b.Bottom), new SoldierGround(x - patrol * cell, x + patrol * cell, x - watch * cell, x + watch * cell));
    }
}
