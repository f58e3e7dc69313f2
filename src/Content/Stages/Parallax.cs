using Lanternfall.Engine.Scenes;
using Lanternfall.Game.Hero;

namespace Lanternfall.Content.Stages;

/// <summary>Moves the depth layers by fractions of the camera's movement.</summary>
public static class Parallax
{
    /// <summary>Share of the vertical movement of the camera, relative to the horizontal, that the layers follow.</summary>
    public const float VerticalShare = 0.35f;

    /// <summary>Puts the layer mover on the camera's node; the layers move once a step and are drawn in between.</summary>
    public static void Attach(Node camera, IReadOnlyList<Node> layers)
    {
        var mover = camera.Add<CameraParralax>();
        mover.BackgroundROOTS = [.. layers];
        mover.mulY = VerticalShare;
        foreach (var layer in layers) layer.InterpolateSteps = true;
    }
}
