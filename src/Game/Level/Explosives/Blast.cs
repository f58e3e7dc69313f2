using System.Numerics;
using Lanternfall.Engine.Physics;
using Lanternfall.Engine.Scenes;
using Lanternfall.Game.Enemies;
using Lanternfall.Game.Fx;
using Lanternfall.Game.Hero;
using Lanternfall.Game.Stage;

namespace Lanternfall.Game.Level.Explosives;

/// <summary>Whom a blast's shock throws down, besides what its "Exp" reaches.</summary>
public enum BlastShock
{
    /// <summary>A hero within the shock reach who is shielded or whose centre lies outside the radius (the level's explosives and a dropped bomb).</summary>
    ShieldedOrBeyond,

    /// <summary>Only a hero whose centre lies outside the radius: a shielded hero inside it stands (a carrier blowing himself up).</summary>
    BeyondOnly,

    /// <summary>Nobody (a skeleton carrier blowing himself up).</summary>
    None,
}

/// <summary>The blast every explosive shares: "Exp" to everything in the radius, the hero thrown down when it reaches him only by its shock, and the burst.</summary>
public static class Blast
{
    // A blast can set off another from inside its messages, so each depth of that chain has its own list.
    [ThreadStatic] private static Stack<List<Collider>>? _spare;

    /// <summary>Sets off a blast at a point. Every collider within the radius hears "Exp" with the centre (an object with several colliders in reach hears it once each); a hero nearer than the hub's shock reach less <paramref name="shockShortfall"/> is knocked down as <paramref name="shock"/> says; then the large or the small burst plays.</summary>
    public static void Go(World world, Vector2 centre, float radius, bool small = false, float shockShortfall = 0f, BlastShock shock = BlastShock.ShieldedOrBeyond)
    {
        var spare = _spare ??= new Stack<List<Collider>>();
        var found = spare.Count > 0 ? spare.Pop() : new List<Collider>();
        world.Physics.OverlapCircle(centre, radius, -1, found);
        var c3 = new Vector3(centre, 0f);
        foreach (var c in found) c.Node.Send(EnemyMessages.Exp, c3);
        found.Clear();
        spare.Push(found);

        if (shock != BlastShock.None && NinjaMovementScript.Instance(world) is { } hero)
        {
            var d = Vector2.Distance(centre, hero.Node.Position);
            var reach = (MainEventsLog.Instance(world)?.explorRadiusContact ?? 0f) - shockShortfall;
            var shaken = d > radius || (shock == BlastShock.ShieldedOrBeyond && hero.BVed);
            if (shaken && d < reach) hero.NgaNgua(c3);
        }

        var fx = EffectController.Instance(world);
        if (small) fx?.BoomNoNho(centre);
        else fx?.BoomNo(centre);
    }
}
