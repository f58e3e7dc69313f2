using System.Numerics;
using Lanternfall.Content.Templates;
using Lanternfall.Engine.Scenes;
using Lanternfall.Game.Enemies;

namespace Lanternfall.Content.Stages.Makers;

/// <summary>Soldiers standing on the floor of their cell: `soldier` (two swords) and `guard` (iron shield and spear); `patrol` is how many cells each way it walks (2), `watch` how many cells each way it watches (patrol + 4), `hp` its hit points (1), `bomb` a death bomb.</summary>
public sealed class Soldiers : IThingMaker
{
    /// <inheritdoc />
    public IEnumerable<string> Names => ["soldier", "guard"];

    /// <inheritdoc />
    public void Build(ThingContext c)
    {
        var thing = c.Thing;
        thing.CheckOptions("patrol", "watch", "hp", "bomb");
        var (feet, ground) = SoldierPlace.Read(thing);
        Swordsman s = thing.Is == "guard" ? SoldierTemplates.Guard(c.World, feet, ground) : SoldierTemplates.TwoSwords(c.World, feet, ground);
        if (thing.FindOption("hp") is { } hp) s.hp = hp.AsInt();
        if (thing.FindOption("bomb") is { } bomb) s.noBom = bomb.AsBool();
    }
}
