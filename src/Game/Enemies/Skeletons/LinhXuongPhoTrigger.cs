using Lanternfall.Engine.Physics;
using Lanternfall.Engine.Scenes;

namespace Lanternfall.Game.Enemies.Skeletons;

/// <summary>A riser's wake zone: the first time the hero walks in, the riser climbs out.</summary>
public sealed class LinhXuongPhoTrigger : Component
{
    /// <summary>The riser it wakes.</summary>
    [Required] public LinhXuongPho linh = null!;

    /// <summary>The zone has fired.</summary>
    public bool active;

    /// <summary>The hero walks in: only the first time, the riser rises.</summary>
    protected override void TriggerStart(Collider other)
    {
        if (active || other.Node.Tag != "Player") return;
        linh.Len();
        active = true;
    }
}
