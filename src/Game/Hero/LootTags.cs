namespace Lanternfall.Game.Hero;

/// <summary>Tags on the colliders of loot, by which the hero's pickup sensor knows what it touched.</summary>
public static class LootTags
{
    /// <summary>A coin.</summary>
    public const string Money = "Money";

    /// <summary>A big pile of coins, and a dropped money bag.</summary>
    public const string TienTo = "TienTo";

    /// <summary>A shield charm.</summary>
    public const string BV = "BV";

    /// <summary>A soul: one more life.</summary>
    public const string Soul = "Soul";

    /// <summary>A diamond.</summary>
    public const string DM = "DM";

    /// <summary>A scroll, one of the stage's three.</summary>
    public const string Scroll = "Scroll";
}

/// <summary>Names of the messages by which exit gates finish a stage through the hero.</summary>
public static class GateMessages
{
    /// <summary>A plain exit: the hero walks on to the right and the camera stays behind.</summary>
    public const string CongFinish = "CongFinish";

    /// <summary>An exit the camera follows the hero through.</summary>
    public const string CongBai1 = "CongBai1";

    /// <summary>A portal: the hero stops where he stands.</summary>
    public const string CongPortal = "CongPortal";
}
