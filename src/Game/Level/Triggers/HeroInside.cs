using Lanternfall.Engine.Physics;

namespace Lanternfall.Game.Level;

/// <summary>Counts the hero's colliders inside a zone, so that his two colliders make one entry and one exit.</summary>
internal struct HeroInside
{
    private int _count;

    /// <summary>A collider came in; true when it is the hero's first.</summary>
    public bool Enter(Collider other) => other.Node.Tag == LevelMessages.PlayerTag && ++_count == 1;

    /// <summary>A collider went out; true when it was the hero's last.</summary>
    public bool Leave(Collider other)
    {
        if (other.Node.Tag != LevelMessages.PlayerTag || _count == 0) return false;
        return --_count == 0;
    }
}

/// <summary>The zone of a trigger: the first collider of its node.</summary>
internal static class TriggerZone
{
    /// <summary>Whether the zone of a node is switched on (a node without one counts as on).</summary>
    public static bool IsOn(Engine.Scenes.Node node) => node.Get<Collider>() is not { Enabled: false };

    /// <summary>Switches the zone of a node on or off.</summary>
    public static void Switch(Engine.Scenes.Node node, bool on)
    {
        if (node.Get<Collider>() is { } zone) zone.Enabled = on;
    }
}
