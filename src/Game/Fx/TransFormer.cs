using Lanternfall.Engine.Scenes;

namespace Lanternfall.Game.Fx;

/// <summary>Marks an object; it does nothing itself.</summary>
public sealed class TransFormer : Component;
