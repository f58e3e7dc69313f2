using Lanternfall.Engine.Scenes;
using Lanternfall.Engine.Services;
using Lanternfall.Engine.Ui;

namespace Lanternfall.Game.Frontend;

/// <summary>Lets keys stand for an on-screen button: a key going down clicks it, as long as it is shown and usable.</summary>
public sealed class KeyButton : Component
{
    /// <summary>The button the keys press.</summary>
    public UiButton? Button;

    /// <summary>The keys that press it.</summary>
    public Key[] Keys = [];

    /// <summary>Clicks the button when one of its keys went down.</summary>
    protected override void Frame()
    {
        if (Button is not { Live: true, Interactable: true }) return;
        foreach (var k in Keys)
        {
            if (!World.Input.WentDown(k)) continue;
            Button.Click();
            return;
        }
    }
}
