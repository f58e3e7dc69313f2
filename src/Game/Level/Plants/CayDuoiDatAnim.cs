using Lanternfall.Engine.Scenes;

namespace Lanternfall.Game.Level.Plants;

/// <summary>The ground plant's relay on its sprite: the spray's event lets the volley go.</summary>
public sealed class CayDuoiDatAnim : Component
{
    /// <summary>The plant on the parent object.</summary>
    [Required] public CayDuoiDat cayScript = null!;

    /// <summary>The spray's event.</summary>
    public void BanHat() => cayScript.NhaHat();
}
