using System.Numerics;
using Lanternfall.Content.Templates;
using Lanternfall.Game.Enemies;

namespace Lanternfall.Content.Stages.Makers;

/// <summary>The heavy soldiers, standing or lying on the floor of their cell: `giant` (asleep until the hero walks within `wake` cells of him, 4 by default, or up at once with `rises`) and `roller`; `patrol` is how many cells each way it walks (2), `watch` how many cells each way it watches (patrol + 4), `hp` its hit points.</summary>
public sealed class Heavies : IThingMaker
{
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
        var (feet, ground) = SoldierPlace.Read(thing);
        Swordsman s;
        if (giant)
        {
            var wake = thing.FindOption("wake")?.AsFloat() ?? DefaultWake;
            if (wake <= 0) throw thing.Option("wake").Fail("expected a zone of at least part of a cell");
            s = SoldierTemplates.Giant(c.World, feet, ground, wake * StageGrid.CellSize, thing.FindOption("rises")?.AsBool() ?? false);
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
