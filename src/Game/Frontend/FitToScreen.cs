using Lanternfall.Engine.Scenes;
using Lanternfall.Engine.Ui;

namespace Lanternfall.Game.Frontend;

/// <summary>Shrinks a wide board on a narrow screen, so that all of it, with a margin, stays in view; it never grows one.</summary>
public sealed class FitToScreen : Component
{
    /// <summary>The board.</summary>
    public UiRect? rect;

    /// <summary>Room kept on each side, in reference pixels.</summary>
    public float margin = 24f;

    /// <summary>Fits at once when shown.</summary>
    protected override void OnEnable() => Fit();

    /// <summary>Follows the screen's size.</summary>
    protected override void Frame() => Fit();

    private void Fit()
    {
        if (rect is null) return;
        var view = World.Input.ScreenSize.X / MathF.Max(1e-3f, World.Ui.Scale);
        var scale = Math.Clamp((view - 2f * margin) / MathF.Max(1f, rect.Size.X), 0.1f, 1f);
        if (rect.Scale != scale) rect.Scale = scale;
    }
}
