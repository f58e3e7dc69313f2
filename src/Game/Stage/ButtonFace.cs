using Lanternfall.Engine.Scenes;
using Lanternfall.Engine.Scheduling;
using Lanternfall.Engine.Ui;

namespace Lanternfall.Game.Stage;

/// <summary>A quiet on-screen button: its face sits half-seen, brightens under the pointer and dips while held.</summary>
public sealed class ButtonFace : Component
{
    /// <summary>The button whose state the face shows.</summary>
    public UiButton? Button;

    /// <summary>The face, scaled about its centre.</summary>
    public UiRect? Face;

    /// <summary>The face's picture, whose opacity follows the state.</summary>
    public UiImage? Image;

    /// <summary>Opacity at rest.</summary>
    public float IdleAlpha = 0.72f;

    /// <summary>Opacity under the pointer.</summary>
    public float HoverAlpha = 0.88f;

    /// <summary>Scale while held.</summary>
    public float HeldScale = 0.9f;

    // How quickly the face closes on its target scale, per second; high enough to feel instant, low enough to read.
    private const float Sharpness = 30f;
    private float _scale = 1f;

    /// <summary>Follows the button's state on unscaled time, so it answers also while the game is stopped.</summary>
    protected override void Frame()
    {
        if (Button is null || Face is null) return;
        var target = Button.IsPressed ? HeldScale : 1f;
        _scale += (target - _scale) * MathF.Min(1f, GameClock.FrameLength * Sharpness);
        Face.Scale = _scale;
        if (Image is not null) Image.Tint = Image.Tint.WithAlpha(Button.IsPressed ? 1f : Button.IsHovered ? HoverAlpha : IdleAlpha);
    }
}
