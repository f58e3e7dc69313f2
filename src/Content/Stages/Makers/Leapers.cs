using System.Numerics;
using Lanternfall.Content.Templates;
using Lanternfall.Engine.Scenes;
using Lanternfall.Game.Enemies;

namespace Lanternfall.Content.Stages.Makers;

/// <summary>The leaping and whirling soldiers standing on the floor of their cell: `leaper` (the marsh monster that pounces), `bone-leaper` (the hooded skeleton soldier that chatters and shrieks as it pounces), `horned-leaper` (the silent horned skeleton that pounces) and `spinner` (the guard with the whirl of chained sickles); `patrol` is how many cells each way it walks (2), `watch` how many cells each way it watches (patrol + 4), `hp` its hit points (1).</summary>
public sealed class Leapers : IThingMaker
{
    private const int DefaultPatrol = 2;
    private const int WatchBeyondPatrol = 4;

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
        var patrol = thing.FindOption("patrol")?.AsFloat() ?? DefaultPatrol;
        var watch = thing.FindOption("watch")?.AsFloat() ?? patrol + WatchBeyondPatrol;
        if (patrol < 0) throw thing.Option("patrol").Fail("expected no fewer than 0 cells");
        if (watch <= patrol) throw (thing.FindOption("watch") ?? thing.Option("patrol")).Fail("expected the watch to reach beyond the patrol");
        var b = thing.Bounds;
        var x = b.Centre.X;
        var cell = StageGrid.CellSize;
        var ground = new SoldierGround(x - patrol * cell, x + patrol * cell, x - watch * cell, x + watch * cell);
        var s = Kinds[thing.Is](c.World, new Vector2(x, b.Bottom), ground);
        if (thing.FindOption("hp") is { } hp) s.hp = hp.AsInt();
    }
}
