using Lanternfall.Engine.Scenes;

namespace Lanternfall.Game.Hero;

/// <summary>The platform root: the hero's parent while he stands on or clings to something, following that thing every frame.</summary>
public sealed class NinjaPlatformRoot : Component
{
    /// <summary>What the root follows, or null.</summary>
    public Node? RootedTo;

    /// <inheritdoc />
    protected override void Frame()
    {
        if (RootedTo is { Exists: true }) Node.Position = RootedTo.Position;
    }
}
