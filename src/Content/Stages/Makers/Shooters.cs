using System.Numerics;
using Lanternfall.Content.Templates;
using Lanternfall.Game.Enemies;

namespace Lanternfall.Content.Stages.Makers;

/// <summary>Shooters standing on the floor of their cell: `archer` (bow), `gunner` (matchlock) and `skeleton-archer`; `patrol` is how many cells each way they walk (1), `watch` how many cells each way they watch (patrol + 6), `hp` their hit points (1, the skeleton 2), `bomb` a death bomb.</summary>
public sealed class Shooters : IThingMaker
{
    /// <inheritdoc />
    public IEnumerable<string> Names => ["archer", "gunner", "skeleton-archer"];

    /// <inheritdoc />
    public void Build(ThingContext c)
    {
        var thing = c.Thing;
        thing.CheckOptions("patrol", "watch", "hp", "bomb");
        var (feet, ground) = SoldierPlace.Read(thing, 1, 6);
        Soldier s = thing.Is switch
        {
            "gunner" => SoldierTemplates.Gunner(c.World, feet, ground),
            "skeleton-archer" => SoldierTemplates.SkeletonArcher(c.World, feet, ground),
            _ => SoldierTemplates.Archer(c.World, feet, ground),
        };
        if (thing.FindOption("hp") is { } hp) s.hp = hp.AsInt();
        if (thing.FindOption("bomb") is { } bomb) s.noBom = bomb.AsBool();
    }
}
