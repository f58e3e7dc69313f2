using System.Numerics;
using Lanternfall.Content.Templates;
using Lanternfall.Game.Enemies;

namespace Lanternfall.Content.Stages.Makers;

/// <summary>Bomb soldiers standing on the floor of their cell: `bomb-carrier`, who runs at the hero and blows himself up beside him; `patrol` is how many cells each way he walks (2), `watch` how many cells each way he watches (patrol + 4), `hp` his hit points (1).</summary>
public sealed class Bombers : IThingMaker
{
    private const int DefaultPatrol = 2;
    private const int WatchBeyondPatrol = 4;

    /// <inheritdoc />
    public IEnumerable<string> Names => ["bomb-carrier"];

    /// <inheritdoc />
    public void Build(ThingContext c)
    {
        var thing = c.Thing;
        thing.CheckOptions("patrol", "watch", "hp");
        var patrol = thing.FindOption("patrol")?.AsFloat() ?? DefaultPatrol;
        var watch = thing.FindOption("watch")?.AsFloat() ?? patrol + WatchBeyondPatrol;
        if (patrol < 0) throw thing.Option("patrol").Fail("expected no fewer than 0 cells");
        if (watch <= patrol) throw (thing.FindOption("watch") ?? thing.Option("patrol")).Fail("expected the watch to reach beyond the patrol");
        var b = thing.Bounds;
        var x = b.Centre.X;
        var cell = StageGrid.CellSize;
        var ground = new SoldierGround(x - patrol * cell, x + patrol * cell, x - watch * cell, x + watch * cell);
        Soldier s = SoldierTemplates.BombCarrier(c.World, new Vector2(x, b.Bottom), ground);
        if (thing.FindOption("hp") is { } hp) s.hp = hp.AsInt();
    }
}
