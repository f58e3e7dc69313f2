using Lanternfall.Engine.Drawing;
using Lanternfall.Engine.Scenes;
using Lanternfall.Engine.Sound;
using Lanternfall.Engine.Storage;

namespace Lanternfall.Content;

/// <summary>Creates a world with every scene of the game and its services.</summary>
public static class GameSetup
{
    /// <summary>The scene the program opens.</summary>
    public const string FirstScene = Frontend.TitleScene.Name;

    /// <summary>A world over a preference store, with its sprites and sound bus, and the game's scenes in its catalogue.</summary>
    public static World CreateWorld(PreferenceStore store, int seed = 1, SpriteLibrary? sprites = null)
    {
        var catalog = new SceneCatalog();
        Scenes.SceneList.AddAll(catalog);
        var world = new World(catalog, seed);
        world.SetService(store);
        world.SetService(sprites ?? Assets.CreateSprites());
        world.SetService(new SoundBus());
        world.SetService(Sounds.SoundLibrary.Shared);
        return world;
    }
}
