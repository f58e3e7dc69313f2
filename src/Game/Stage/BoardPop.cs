using Lanternfall.Engine.Animation;
using Lanternfall.Engine.Scenes;
using Lanternfall.Engine.Scheduling;
using Lanternfall.Engine.Ui;

namespace Lanternfall.Game.Stage;

/// <summary>Opens a board with a short pop each time it is shown: the panel grows to full size, and the board's own clip plays from its start.</summary>
public sealed class BoardPop : Component
{
    /// <summary>The panel that grows.</summary>
    public UiRect? Panel;

    /// <summary>Scale the panel starts from.</summary>
    public float From = 0.92f;

    /// <summary>Length of the pop in seconds of unscaled time.</summary>
    public float Length = 0.18f;

    private float _t;

    /// <summary>Starts the pop, and the board's clip if it has an animator.</summary>
    protected override void OnEnable()
    {
        _t = 0f;
        if (Panel is not null) Panel.Scale = From;
        if (Node.Get<Animator>() is { Controller: { } controller } animator) animator.Play(controller.Entry);
    }

    /// <summary>Grows the panel, easing out; runs while the game clock is stopped.</summary>
    protected override void Frame()
    {
        if (Panel is null || _t >= Length) return;
        _t += GameClock.FrameLength;
        var u = Math.Clamp(_t / Length, 0f, 1f);
        var eased = 1f - (1f - u) * (1f - u) * (1f - u);
        Panel.Scale = From + (1f - From) * eased;
    }
}
