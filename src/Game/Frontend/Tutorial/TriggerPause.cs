using Lanternfall.Engine.Physics;

namespace Lanternfall.Game.Frontend.Tutorial;

/// <summary>A zone that stops the game clock, at once or after a delay, until the prompt's button lifts the pause for good.</summary>
public sealed class TriggerPause : PromptZone
{
    /// <summary>Seconds of game time before the pause; 0 pauses at once.</summary>
    public float delay;

    /// <summary>The pause was lifted and does not come back.</summary>
    public bool deactive;

    /// <summary>Raised when the clock stops, so the prompt's card can come up.</summary>
    public event Action? Paused;

    /// <summary>Raised when the pause is lifted.</summary>
    public event Action? Lifted;

    /// <inheritdoc />
    protected override void TriggerStart(Collider other)
    {
        if (!IsHero(other)) return;
        CloseZone();
        if (delay != 0f) Invoke(nameof(PauseGame), delay);
        else PauseGame();
    }

    /// <summary>Stops the clock unless the pause was lifted already.</summary>
    public void PauseGame()
    {
        if (deactive) return;
        Time.Scale = 0f;
        Paused?.Invoke();
    }

    /// <summary>The prompt's button: the clock runs again and the pause is spent.</summary>
    public void UnPauseGame()
    {
        Time.Scale = 1f;
        deactive = true;
        Lifted?.Invoke();
    }
}
