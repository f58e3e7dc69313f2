using Lanternfall.Engine.Scenes;

namespace Lanternfall.Game.Frontend.Older;

/// <summary>The older restart: a tap on its collider starts the scene again (touch 0 is the only one this desktop has, so the many-finger restart never comes).</summary>
public sealed class Restart : Component
{
    /// <summary>The dispatcher's press on the collider.</summary>
    public void OnPress_IE(int touch) => World.LoadScene(World.SceneName);
}
