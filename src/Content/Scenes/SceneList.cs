using Lanternfall.Content.Stages;
using Lanternfall.Engine.Scenes;

namespace Lanternfall.Content.Scenes;

/// <summary>Every scene of the game by name.</summary>
public static class SceneList
{
    /// <summary>The stages that have a stage file.</summary>
    public static IEnumerable<string> Stages =>
        Assets.Names("stages/").Select(n => "b" + int.Parse(n["stages/b".Length..^".yaml".Length])).OrderBy(s => int.Parse(s[1..]));

    /// <summary>Adds all scenes to a catalogue.</summary>
    public static void AddAll(SceneCatalog catalog)
    {
        Frontend.FrontendScenes.AddAll(catalog);
        foreach (var stage in Stages)
        {
            var name = stage;
            catalog.Add(name, world => StageBuilder.Build(world, StageBuilder.Load(name)));
        }
    }
}
