using Lanternfall.Engine.Scenes;
using Lanternfall.Engine.Storage;

namespace Lanternfall.Game.Frontend.Artifacts;

/// <summary>Hides the eight artifacts once, each in a stage drawn at random from its own list, before any stage is played.</summary>
public sealed class AtfManager : Component
{
    /// <summary>The stages that may hold artifact 1.</summary>
    public string[] A1 = [];

    /// <summary>The stages that may hold artifact 2.</summary>
    public string[] A2 = [];

    /// <summary>The stages that may hold artifact 3.</summary>
    public string[] A3 = [];

    /// <summary>The stages that may hold artifact 4.</summary>
    public string[] A4 = [];

    /// <summary>The stages that may hold artifact 5.</summary>
    public string[] A5 = [];

    /// <summary>The stages that may hold artifact 6.</summary>
    public string[] A6 = [];

    /// <summary>The stages that may hold artifact 7.</summary>
    public string[] A7 = [];

    /// <summary>The stages that may hold artifact 8.</summary>
    public string[] A8 = [];

    /// <summary>The eight lists, by artifact less one.</summary>
    public string[][] Lists => [A1, A2, A3, A4, A5, A6, A7, A8];

    /// <inheritdoc />
    protected override void Start()
    {
        var store = World.GetService<PreferenceStore>();
        if (store is null || store.HasKey(LevelKeys.ArtifactStage(1))) return;
        var lists = Lists;
        for (var n = 1; n <= FrontendKeys.ArtifactCount; n++)
        {
            var list = lists[n - 1];
            if (list.Length == 0) continue;
            store.SetString(LevelKeys.ArtifactStage(n), list[World.Random.Next(0, list.Length)]);
            store.SetInt(LevelKeys.ArtifactCollected(n), 0);
        }
        store.Save();
    }
}
