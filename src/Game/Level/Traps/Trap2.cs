using Lanternfall.Engine.Physics;
using Lanternfall.Engine.Scenes;

namespace Lanternfall.Game.Level;

/// <summary>The zone of a falling trap: the hero entering it lets the falling piece go, and the zone itself goes a while later.</summary>
public sealed class Trap2 : Component
{
    private const float Lifetime = 5f;

    /// <summary>The falling piece let go when the hero enters.</summary>
    public Node? mainTrap;

    /// <summary>Lets the piece go and removes the zone later.</summary>
    protected override void TriggerStart(Collider other)
    {
        if (other.Node.Tag != LevelMessages.PlayerTag) return;
        mainTrap?.SetActive(true);
        Destroy(Node, Lifetime);
    }
}
