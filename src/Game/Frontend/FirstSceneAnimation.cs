using Lanternfall.Engine.Scenes;

namespace Lanternfall.Game.Frontend;

/// <summary>Relays the title's start animation event to the start-up scene on the parent.</summary>
public sealed class FirstSceneAnimation : Component
{
    /// <summary>The start animation is far enough on for Play to answer.</summary>
    public void Ready() => Node.Parent?.Get<FirstScene>()?.Ready();
}
