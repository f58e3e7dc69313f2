using System.Numerics;
using Lanternfall.Engine.Physics;
using Lanternfall.Engine.Scenes;
using Lanternfall.Game.Stage;

namespace Lanternfall.Game.Level;

/// <summary>A key lying in the stage: the hero takes it once by walking into it.</summary>
public sealed partial class Key : Component
{
    /// <summary>Taken.</summary>
    public bool active;

    /// <summary>Starts untaken.</summary>
    protected override void Start() => active = false;

    /// <summary>The hero walks in: one more key for the hub, a flash of light, and the key goes.</summary>
    protected override void TriggerStart(Collider other)
    {
        if (active || other.Node.Tag != "Player") return;
        active = true;
        MainEventsLog.Instance(World)?.AnKey();
        PlayLightAt(Node.Position);
        Destroy(Node);
    }

    /// <summary>The effect service's light burst, moved to a point.</summary>
    partial void PlayLightAt(Vector2 at);
}
