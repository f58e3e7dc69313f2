using Lanternfall.Engine.Scenes;

namespace Lanternfall.Game.Stage;

/// <summary>Relays the black overlay's end-of-fade event to the stage's hub.</summary>
public sealed class BlackScreen : Component
{
    /// <summary>The opening fade has ended.</summary>
    public void okmen() => MainEventsLog.Instance(World)?.FadeInDone();

    /// <summary>The opening fade has ended, as an event with a value; only a non-zero value counts.</summary>
    public void okmenlv1(int i)
    {
        if (i != 0) okmen();
    }
}
