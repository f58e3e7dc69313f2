using Lanternfall.Engine.Scenes;

namespace Lanternfall.Game.Fx;

/// <summary>Removes its object a second after it starts.</summary>
public sealed class AutoDestruc : Component
{
    private const float Lifetime = 1f;

    /// <inheritdoc />
    protected override void Start() => Destroy(Node, Lifetime);
}
