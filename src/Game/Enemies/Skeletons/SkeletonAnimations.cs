using Lanternfall.Engine.Scenes;

namespace Lanternfall.Game.Enemies.Skeletons;

/// <summary>Relay of the sword skeleton.</summary>
public sealed class LinhXuongKiemAnimation : SoldierAnimation<LinhXuongKiem>;

/// <summary>Relay of the skeleton swordsman.</summary>
public sealed class LinhXuongKGAnimation : SoldierAnimation<LinhXuongKG>;

/// <summary>Relay of the riser: its attack clips land either its sword-skeleton strike or its axe slam.</summary>
public sealed class LinhXuongPhoAninmation : SoldierAnimation<LinhXuongPho>
{
    /// <summary>The strike lands.</summary>
    public void Xien() => mainScript.Chem();

    /// <summary>The axe slams down.</summary>
    public void Bo() => mainScript.Bo();
}

/// <summary>Marks the riser's axe.</summary>
public sealed class LinhXuongPhoCaiRiu : Component;
