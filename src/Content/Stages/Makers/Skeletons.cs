using System.Numerics;
using Lanternfall.Content.Templates;
using Lanternfall.Game.Enemies.Skeletons;

namespace Lanternfall.Content.Stages.Makers;

/// <summary>Skeletons standing on the floor of their cell: `skeleton` (a rusted sword); `patrol` is how many cells each way it walks (2), `watch` how many cells each way it watches (patrol + 4), `hp` its hit points (2), `bomb` a death bomb.</summary>
public sealed class Skeletons : IThingMaker
{
    private const int DefaultPatrol = 2;
    private const int WatchBeyondPatrol = 4;

    /// <inheritdoc />
    public IEnumerable<string> Names => ["skeleton"];

    /// <inheritdoc />
    public void Build(ThingContext c)
    {
        var thing = c.Thing;
        thing.CheckOptions("patrol", "watch", "hp", "bomb");
        var patrol = thing.FindOption("patrol")?.AsFloat() ?? DefaultPatrol;
        var watch = thing.FindOption("watch")?.AsFloat() ?? patrol + WatchBeyondPatrol;
        if (patrol < 0) throw thing.Option("patrol").Fail("expected no fewer than 0 cells");
        if (watch <= patrol) throw (thing.FindOption("watch") ?? thing.Option("patrol")).Fail("expected the watch to reach beyond the patrol");
        var b = thing.Bounds;
        var x = b.Centre.X;
        var cell = StageGrid.CellSize;
        var ground = new SoldierGround(x - patrol * cell, x + patrol * cell, x - watch * cell, x + watch * cell);
        var feet = new Vector2(x, b.Bottom);
        SkeletonSoldier s = SoldierTemplates.SwordSkeleton(c.World, feet, ground);
        if (thing.FindOption("hp") is { } hp) s.hp = hp.AsInt();
        if (thing.FindOption("bomb") is { } bomb) s.noBom = bomb.AsBool();
    }
}
