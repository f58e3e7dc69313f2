using Lanternfall.Engine.Scenes;

namespace Lanternfall.Game.Level.Plants;

/// <summary>The wall plant's relay on its sprite: the throw's event lets the two seeds go.</summary>
public sealed class CayTrenTuongAnim : Component
{
    /// <summary>The plant on the parent object.</summary>
    [Required] public CayTrenTuong cayScript = null!;

    /// <summary>The throw's event.</summary>
    public void BanHat() => cayScript.Nem();
}
