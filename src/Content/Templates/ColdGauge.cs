using System.Numerics;
using Lanternfall.Engine.Ui;
using Lanternfall.Game.Stage;

namespace Lanternfall.Content.Templates;

/// <summary>The cold gauge of snow stages: an icy bar under the scroll marks that empties in the cold and fills at warmth.</summary>
public static class ColdGauge
{
    /// <summary>Seconds a full gauge lasts in the cold.</summary>
    public const float FullSeconds = 30f;

    private static readonly Vector2 FrameSize = new(520, 48);
    private static readonly Vector2 FillSize = new(500, 28);
    private static readonly Vector2 TopCentre = new(0.5f, 0);
    private static readonly Vector2 Centre = new(0.5f, 0.5f);

    /// <summary>Builds the gauge, hidden until the hub starts a snow stage, and hands it to the hub.</summary>
    internal static void Build(StageHud.Builder ui, MainEventsLog hub, int order)
    {
        var canvas = ui.Canvas("ColdCanvas", order);
        var frame = ui.Rect("ColdGauge", canvas, TopCentre, TopCentre, new(0, 136), FrameSize);
        hub.freezzBorder = ui.Image(frame, "ui/gauge_cold");
        var fill = ui.Image(ui.Rect("Fill", frame, Centre, Centre, Vector2.Zero, FillSize), "ui/gauge_fill");
        fill.Fill = Fill.Horizontal;
        hub.freezzSlide = fill;
        hub.freezzTimeTo = FullSeconds;
        frame.SetActive(false);
    }
}
