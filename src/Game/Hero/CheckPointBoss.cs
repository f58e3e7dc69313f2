using Lanternfall.Engine.Physics;
using Lanternfall.Engine.Scenes;

namespace Lanternfall.Game.Hero;

/// <summary>The boss arena's marker: the hero's first touch brings out the arena's platform and the boss's health bar.</summary>
public sealed class CheckPointBoss : Component
{
    /// <summary>The arena's platform, inactive until then.</summary>
    public Node? bossPlatform;

    /// <summary>The boss's health bar, inactive until then.</summary>
    public Node? mauBoss;

    /// <summary>Taken.</summary>
    public bool action;

    /// <inheritdoc />
    protected override void Start() => action = false;

    /// <inheritdoc />
    protected override void TriggerStart(Collider other)
    {
        if (action || other.Node.Tag != "Player") return;
        action = true;
        bossPlatform?.SetActive(true);
        mauBoss?.SetActive(true);
    }
}
