using System.Numerics;
using Lanternfall.Content.Templates;
using Lanternfall.Game.Enemies.Skeletons;

namespace Lanternfall.Content.Stages.Makers;

/// <summary>Skeletons on the floor of their cell: `skeleton` (a rusted sword), `skeleton-swordsman` (helmet, rotten shield and sword; `shield: false` leaves the shield off) and `riser` (lies under a mound with its axe until the hero comes within `wake` cells each way, 4); `patrol` is how many cells each way it walks (2), `watch` how many cells each way it watches (patrol + 4), `hp` its hit points (2), `bomb` a death bomb.</summary>
public sealed class Skeletons : IThingMaker
{
    private const int DefaultWake = 4;

    /// <summary>The wake zone reaches this many cells up from the riser's floor.</summary>
    private const int WakeHeight = 3;

    /// <inheritdoc />
    public IEnumerable<string> Names => ["skeleton", "skeleton-swordsman", "riser"];

    /// <inheritdoc />
    public void Build(ThingContext c)
    {
        var thing = c.Thing;
        thing.CheckOptions(thing.Is switch
        {
            "skeleton-swordsman" => ["patrol", "watch", "hp", "bomb", "shield"],
            "riser" => ["patrol", "watch", "hp", "bomb", "wake"],
            _ => ["patrol", "watch", "hp", "bomb"],
        });
        var (feet, ground) = SoldierPlace.Read(thing);
        SkeletonSoldier s = thing.Is switch
        {
            "skeleton-swordsman" => SoldierTemplates.SkeletonSwordsman(c.World, feet, ground, thing.FindOption("shield")?.AsBool() ?? true),
            "riser" => SoldierTemplates.Riser(c.World, feet, ground, WakeZone(thing, feet)),
            _ => SoldierTemplates.SwordSkeleton(c.World, feet, ground),
        };
        if (thing.FindOption("hp") is { } hp) s.hp = hp.AsInt();
        if (thing.FindOption("bomb") is { } bomb) s.noBom = bomb.AsBool();
    }

    private static StageZone WakeZone(StageThing thing, Vector2 feet)
    {
        var wake = thing.FindOption("wake")?.AsFloat() ?? DefaultWake;
        if (wake <= 0) throw thing.Option("wake").Fail("expected more than 0 cells");
        var cell = StageGrid.CellSize;
        return new StageZone(feet + new Vector2(0, WakeHeight * cell / 2f), new Vector2(2 * wake * cell, WakeHeight * cell));
    }
}
