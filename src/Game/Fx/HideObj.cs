using Lanternfall.Engine.Scenes;

namespace Lanternfall.Game.Fx;

/// <summary>Hides its object a while after each activation, then shows the next one of a chain.</summary>
public sealed class HideObj : Component
{
    /// <summary>Seconds shown.</summary>
    public float TimeToHide;

    /// <summary>Seconds between hiding and showing the next.</summary>
    public float ShowDelayTime;

    /// <summary>The object shown next, if any.</summary>
    public Node? NextObj;

    /// <summary>Each activation starts the time shown afresh.</summary>
    protected override void OnEnable()
    {
        CancelInvoke(nameof(Hide));
        Invoke(nameof(Hide), TimeToHide);
    }

    /// <summary>Schedules the next object and hides this one.</summary>
    public void Hide()
    {
        Invoke(nameof(ShowNext), ShowDelayTime);
        Node.SetActive(false);
    }

    /// <summary>Shows the next object.</summary>
    public void ShowNext() => NextObj?.SetActive(true);
}
