using System.Numerics;
using Lanternfall.Content.Templates;
using Lanternfall.Engine.Scenes;
using Lanternfall.Game.Enemies;

namespace Lanternfall.Content.Stages.Makers;

/// <summary>The older soldiers, the contact soldiers and the spiked-shield soldier standing on the floor of their cell: `onesword`, `dasher`, `contactguard`, `walkguard`, `boneguard`, `spikeshield`; `patrol` is how many cells each way it walks (2), `watch` how many cells each way it watches and, for the spiked shield, charges (patrol + 4), `hp` its hit points (the kind's own), and for the contact guard `giveup` how many seconds he chases on once he has lost sight of the hero.</summary>
public sealed class FootSoldiers : IThingMaker
{
    private static readonly Dictionary<string, Func<World, Vector2, SoldierGround, Soldier>> Kinds = new()
    {
        ["onesword"] = SoldierTemplates.OneSword,
        ["dasher"] = SoldierTemplates.Dasher,
        ["contactguard"] = SoldierTemplates.ContactGuard,
        ["walkguard"] = SoldierTemplates.WalkingGuard,
        ["boneguard"] = SoldierTemplates.BoneGuard,
        ["spikeshield"] = SoldierTemplates.SpikeShield,
    };

    /// <inheritdoc />
    public IEnumerable<string> Names => Kinds.Keys;

    /// <inheritdoc />
    public void Build(ThingContext c)
    {
        var thing = c.Thing;
        if (thing.Is == "contactguard") thing.CheckOptions("patrol", "watch", "hp", "giveup");
        else thing.CheckOptions("patrol", "watch", "hp");
        var (feet, ground) = SoldierPlace.Read(thing);
        var s = Kinds[thing.Is](c.World, feet, ground);
        if (thing.FindOption("hp") is { } hp) s.hp = hp.AsInt();
        if (thing.FindOption("giveup") is { } giveUp)
        {
            var seconds = giveUp.AsFloat();
            if (seconds < 0) throw giveUp.Fail("expected no fewer than 0 seconds");
            ((LinhGacKK)s).timeChayTiep = seconds;
        }
    }
}
