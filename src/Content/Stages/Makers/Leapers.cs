using System.Numerics;
using Lanternfall.Content.Templates;
using Lanternfall.Engine.Scenes;
using Lanternfall.Game.Enemies;

namespace Lanternfall.Content.Stages.Makers;

/// <summary>The leaping and whirling soldiers standing on the floor of their cell: `leaper` (the marsh monster that pounces), `bone-leaper` (the hooded skeleton soldier that chatters and shrieks as it pounces), `horned-leaper` (the silent horned skeleton that pounces) and `spinner` (the guard with the whirl of chained sickles); `patrol` is how many cells each way it walks (2), `watch` how many cells each way it watches (patrol + 4), `hp` its hit points (1).</summary>
public sealed class Leapers : IThingMaker
{
    private static readonly Dictionary<string, Func<World, Vector2, SoldierGround, Soldier>> Kinds = new()
    {
        ["leaper"] = SoldierTemplates.Leaper,
        ["spinner"] = SoldierTemplates.Spinner,
        ["bone-leaper"] = SoldierTemplates.BoneLeaper,
        ["horned-leaper"] = SoldierTemplates.HornedLeaper,
    };

    /// <inheritdoc />
    public IEnumerable<string> Names => Kinds.Keys;

    /// <inheritdoc />
    public void Build(ThingContext c)
    {
        var thing = c.Thing;
        thing.CheckOptions("patrol", "watch", "hp");
        var (feet, ground) = SoldierPlace.Read(thing);
        var s = Kinds[thing.Is](c.World, feet, ground);
        if (thing.FindOption("hp") is { } hp) s.hp = hp.AsInt();
    }
}
