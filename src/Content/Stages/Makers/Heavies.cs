using System.Numerics;
using Lanternfall.Content.Templates;
using Lanternfall.Game.Enemies;

namespace Lanternfall.Content.Stages.Makers;

/// <summary>The heavy soldiers, standing or lying on the floor of their cell: `giant` (asleep until the hero walks within `wake` cells of him, 4 by default, or up at once with `rises`) and `roller`; `patrol` is how many cells each way it walks (2), `watch` how many cells each way it watches (patrol + 4), `hp` its hit points.</summary>
public sealed class Heavies : IThingMaker
{
    private const int DefaultPatrol = 2;
    private const int WatchBeyondPatrol = 4;
    private const int DefaultWake = 4;

    /// <inheritdoc />
    public IEnumerable<string> Names => ["giant", "roller"];

    /// <inheritdoc />
    public void Build(ThingContext c)
    {
        var thing = c.Thing;
        var giant = thing.Is == "giant";
        if (giant) thing.CheckOptions("patrol", "watch", "hp", "wake", "rises");
        else thing.CheckOptions("patrol", "watch", "hp", "bomb");
        var patrol = thing.FindOption("patrol")?.AsFloat() ?? DefaultPatrol;
        var watch = thing.FindOption("watch")?.AsFloat() ?? patrol + WatchBeyondPatrol;
        if (patrol < 0) throw thing.Option("patrol").Fail("expected no fewer than 0 cells");
        if (watch <= patrol) throw (thing.FindOption("watch") ?? thing.Option("patrol")).Fail("expected the watch to reach beyond the patrol");
        var b = thing.Bounds;
        var x = b.Centre.X;
        var cell = StageGrid.CellSize;
        var ground = new SoldierGround(x - patrol * cell, x + patrol * cell, x - watch * cell, x + watch * cell);
        var feet = new Vector2(x, b.Bottom);
        Swordsman s;
        if (giant)
        {
            var wake = thing.FindOption("wake")?.AsFloat() ?? DefaultWake;
            if (wake <= 0) throw thing.Option("wake").Fail("expected a zone of at least part of a cell");
            s = SoldierTemplates.Giant(c.World, feet, ground, wake * cell, thing.FindOption("rises")?.AsBool() ?? false);
        }
        else
        {
            var roller = SoldierTemplates.Roller(c.World, feet, ground);
            if (thing.FindOption("bomb") is { } bomb) roller.noBom = bomb.AsBool();
            s = roller;
        }
        if (thing.FindOption("hp") is { } hp) s.hp = hp.AsInt();
    }
}
