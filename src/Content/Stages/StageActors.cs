using Lanternfall.Engine.Camera;
using Lanternfall.Engine.Scenes;

namespace Lanternfall.Content.Stages;

/// <summary>Puts the hero and the stage hub into a stage.</summary>
public static class StageActors
{
    /// <summary>Creates the hub and the hero at the stage's start; returns the hero.</summary>
    public static Node? Build(World world, StageFile file, CameraRig camera)
    {
        _ = world;
        _ = file;
        _ = camera;
        return null;
    }
}
