using Lanternfall.Engine.Scenes;

namespace Lanternfall.Game.Fx;

/// <summary>Spins its object about its centre.</summary>
public sealed class AutoRotator : Component
{
    /// <summary>Degrees a second, counter-clockwise.</summary>
    public float RotationSpeed;

    /// <inheritdoc />
    protected override void Frame() => Node.LocalRotation += RotationSpeed * Time.FrameDelta;
}
