using Lanternfall.Engine.Scenes;

namespace Lanternfall.Game.Stage;

/// <summary>Turns between the revive board's offer and its way out: declining shows the way out, and the way back shows the offer again.</summary>
public sealed class ReviveBoardSwitch : Component
{
    /// <summary>The hub.</summary>
    public MainEventsLog? hub;

    /// <summary>The way out: restart, back to the menu, back to the offer.</summary>
    public Node? wayOut;

    /// <summary>"No thanks": the offer closes and the way out opens.</summary>
    public void NoThanks()
    {
        hub?.nothanks();
        wayOut?.SetActive(true);
    }

    /// <summary>Back to the offer from the way out.</summary>
    public void BackToOffer()
    {
        hub?.BackToRebornBoard();
        wayOut?.SetActive(false);
        hub?.HoiSinhCanvas?.SetActive(true);
    }
}
