using Lanternfall.Engine.Scenes;
using Lanternfall.Game.Frontend;

namespace Lanternfall.Content.Frontend;

/// <summary>The scenes around the stages: the title, the opening story, the menu and the ending.</summary>
public static class FrontendScenes
{
    /// <summary>Adds them to a catalogue.</summary>
    public static void AddAll(SceneCatalog catalog)
    {
        catalog.Add(TitleScene.Name, w => TitleScene.Build(w));
        catalog.Add(FrontendKeys.StoryScene, w => StoryScene.Build(w));
        catalog.Add(FrontendKeys.MenuScene, w => SelectScene.Build(w));
        catalog.Add(CotTruyenEnd.SceneName, w => EndingScene.Build(w));
    }
}
