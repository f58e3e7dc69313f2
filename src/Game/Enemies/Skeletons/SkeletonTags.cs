namespace Lanternfall.Game.Enemies.Skeletons;

/// <summary>The tag skeletons carry: the hero's blade, dash and shurikens take it for an enemy, and shurikens chip bone off it.</summary>
public static class SkeletonTags
{
    /// <summary>A living skeleton.</summary>
    public const string LinhXuong = "LinhXuong";
}
