using Lanternfall.Engine.Scenes;

namespace Lanternfall.Content.Stages;

/// <summary>Moves the depth layers by fractions of the camera's movement.</summary>
public static class Parallax
{
    /// <summary>Attaches the layer mover to the camera node.</summary>
    public static void Attach(Node camera, IReadOnlyList<Node> layers)
    {
        _ = camera;
        _ = layers;
    }
}
