using Lanternfall.Engine.Physics;
using Lanternfall.Engine.Scenes;

namespace Lanternfall.Game.Stage;

/// <summary>A finish object: the first time the hero touches it, the stage is won.</summary>
public sealed class Finish : Component
{
    private const string HubTag = "MainEventLog";

    /// <summary>The hub.</summary>
    public MainEventsLog? mainEventLogScript;

    /// <summary>Touched already.</summary>
    public bool tg;

    /// <summary>Finds the hub by its tag.</summary>
    protected override void Start() => mainEventLogScript = World.FindWithTag(HubTag)?.Get<MainEventsLog>();

    /// <summary>The hero touches it: the first time only, a plain win.</summary>
    protected override void TriggerStart(Collider other)
    {
        if (tg || other.Node.Tag != "Player") return;
        tg = true;
        mainEventLogScript ??= World.FindWithTag(HubTag)?.Get<MainEventsLog>();
        mainEventLogScript?.Finish(0);
    }
}
