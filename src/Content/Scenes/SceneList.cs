using Lanternfall.Engine.Camera;
using Lanternfall.Engine.Drawing;
using Lanternfall.Engine.Scenes;

namespace Lanternfall.Content.Scenes;

/// <summary>Every scene of the game by name.</summary>
public static class SceneList
{
    /// <summary>Adds all scenes to a catalogue.</summary>
    public static void AddAll(SceneCatalog catalog)
    {
        catalog.Add("b1", Placeholder);
    }

    private static void Placeholder(World world)
    {
        var sprites = world.GetService<SpriteLibrary>()!;
        var cam = world.CreateNode("Camera").Add<CameraRig>();
        var sky = world.CreateNode("Sky");
        var sr = sky.Add<SpriteRenderer>();
        sr.Sprite = sprites.TryGet("bamboo/sky");
        sr.Size = new(32, 18);
        cam.JumpTo(System.Numerics.Vector2.Zero);
    }
}
