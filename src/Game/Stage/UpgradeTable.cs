namespace Lanternfall.Game.Stage;

/// <summary>What each skill level (0 to 10) is worth in a stage.</summary>
public static class UpgradeTable
{
    /// <summary>Highest skill level.</summary>
    public const int MaxLevel = 10;

    /// <summary>The level of each skill whose perk comes on top of its numbers.</summary>
    public const int PerkLevel = 5;

    /// <summary>The endurance level from which the hero pushes harder.</summary>
    public const int ResistancePushLevel = 9;

    /// <summary>Critical chance in percent, by attack level.</summary>
    public static ReadOnlySpan<int> Crit => [0, 5, 5, 10, 10, 10, 15, 15, 20, 20, 20];

    /// <summary>Money-bag chance in percent for a throw kill, by attack level.</summary>
    public static ReadOnlySpan<float> DropByThrow => [0, 0, 5, 5, 8, 8, 8, 10, 10, 15, 15];

    /// <summary>Money-bag chance in percent for a blade kill, by attack level.</summary>
    public static ReadOnlySpan<float> DropByBlade => [0, 0, 10, 10, 15, 15, 15, 20, 20, 25, 25];

    /// <summary>Dash cooldown in seconds, by dash level.</summary>
    public static ReadOnlySpan<float> DashCooldown => [14, 13, 13, 12, 12, 12, 11, 11, 10, 10, 10];

    /// <summary>Disguise cooldown in seconds, by disguise level.</summary>
    public static ReadOnlySpan<float> DisguiseCooldown => [11, 10, 10, 9, 9, 9, 8, 8, 7, 7, 7];

    /// <summary>Disguise length in seconds, by disguise level.</summary>
    public static ReadOnlySpan<float> DisguiseTime => [4, 4, 4.5f, 4.5f, 5, 5, 5, 5.5f, 5.5f, 6, 6];

    /// <summary>Lives, by health level.</summary>
    public static ReadOnlySpan<int> Lives => [3, 3, 3, 4, 4, 4, 4, 5, 5, 5, 5];

    /// <summary>Shield length in seconds, by health level.</summary>
    public static ReadOnlySpan<float> ShieldTime => [8, 8, 8, 8, 9, 9, 10, 10, 11, 12, 12];
}
