using Lanternfall.Engine.Scenes;

namespace Lanternfall.Game.Stage;

/// <summary>Relays the pause board's animation event to the hub.</summary>
public sealed class PauseAnim : Component
{
    /// <summary>The hub.</summary>
    public MainEventsLog? mainEventLogScript;

    /// <summary>The board has opened.</summary>
    public void ps()
    {
        if (mainEventLogScript is not null) mainEventLogScript.pausing = true;
    }
}
