using Lanternfall.Engine.Drawing;
using Lanternfall.Game.Stage;

namespace Lanternfall.Content.Templates;

/// <summary>The word the lantern eye gives: under the scrolls, an artifact lies in this stage.</summary>
internal static class ArtifactWarning
{
    /// <summary>Builds the warning, hidden, and hands it to the hub.</summary>
    public static void Build(StageHud.Builder ui, MainEventsLog hub, int order)
    {
        var canvas = ui.Canvas("AtfWarning", order);
        ui.Fill(canvas);
        var plate = ui.Rect("Plate", canvas, new(0.5f, 0f), new(0.5f, 0f), new(0, 130), new(560, 72));
        ui.Image(plate, "ui/hud_plate");
        ui.Image(ui.Rect("Eye", plate, new(0f, 0.5f), new(0.5f, 0.5f), new(44, 0), new(64, 64)), "artifacts/a3");
        ui.Text(ui.Rect("Text", plate, new(0f, 0.5f), new(0f, 0.5f), new(86, -2), new(460, 56)), "An artifact lies in this stage", 30, Colour.Hex("#f6d27a"), align: 0f, font: 1);
        canvas.SetActive(false);
        hub.AtfWarning = canvas;
    }
}
