using Lanternfall.Engine.Scenes;

namespace Lanternfall.Game.Hero;

/// <summary>Marks the object that the camera follows.</summary>
public sealed class CameraTarget : Component;
