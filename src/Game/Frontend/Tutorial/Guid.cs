using Lanternfall.Engine.Scenes;
using Lanternfall.Game.Stage;

namespace Lanternfall.Game.Frontend.Tutorial;

/// <summary>The guide picture: a touch on it lets the hub go on and removes the picture.</summary>
public sealed class Guid : Component
{
    /// <summary>The stage hub.</summary>
    public MainEventsLog? mainEventLogScript;

    /// <summary>The guide picture to remove.</summary>
    public Node? guid;

    /// <summary>A new touch on the picture; any value is ignored.</summary>
    public void OnPress_IE()
    {
        mainEventLogScript ??= MainEventsLog.Instance(World);
        if (mainEventLogScript is not null) mainEventLogScript.pausing = false;
        if (guid is not null) Destroy(guid);
    }
}
