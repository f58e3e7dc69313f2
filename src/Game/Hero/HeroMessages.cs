namespace Lanternfall.Game.Hero;

/// <summary>Names of the messages the hero and his projectiles send by method name to what they strike; a receiver acts only if it has a method of that name.</summary>
public static class HeroMessages
{
    /// <summary>The hero's blade cut the receiver (slash sweep, older-style dash, the golden knife's first kill style).</summary>
    public const string DashOver = "DashOver";

    /// <summary>The hero dashed through the receiver; carries the point where the dash began.</summary>
    public const string MatHut = "MatHut";

    /// <summary>A newer-style dash passes something that is not an enemy.</summary>
    public const string DashDown = "DashDown";

    /// <summary>A shot struck the receiver; carries the impact point.</summary>
    public const string Hit = "Hit";

    /// <summary>The golden knife struck; carries the part it struck.</summary>
    public const string HitFiDao = "HitFiDao";

    /// <summary>The golden knife takes the receiver as its target.</summary>
    public const string DuaDauRaDay = "DuaDauRaDay";

    /// <summary>A blow bounced off an iron shield.</summary>
    public const string BatRa = "BatRa";

    /// <summary>A slash reached a flying hook, which then carries the hero.</summary>
    public const string Chem1Hit = "Chem1Hit";

    /// <summary>The kick landed on the kicked object.</summary>
    public const string DoIt = "DoIt";
}

/// <summary>Names of the impact effects that the hero's blows and projectiles ask the effect service for.</summary>
public static class HeroEffects
{
    /// <summary>Dust and grit off ground and walls.</summary>
    public const string ToeDat = "ToeDat";

    /// <summary>Black smoke off a protected enemy.</summary>
    public const string ToeKhoiDen = "ToeKhoiDen";

    /// <summary>Red ink blood.</summary>
    public const string ToeMau = "ToeMau";

    /// <summary>Bone chips.</summary>
    public const string ToeManhXuong = "ToeManhXuong";

    /// <summary>Sparks off metal.</summary>
    public const string ToeLua = "ToeLua";

    /// <summary>Wood chips.</summary>
    public const string ToeGo = "ToeGo";

    /// <summary>Crate splinters.</summary>
    public const string ToeThungGo = "ToeThungGo";

    /// <summary>Porcelain shards.</summary>
    public const string ToeSu = "ToeSu";

    /// <summary>Green ichor of stinging pests.</summary>
    public const string ToeMauXanh = "ToeMauXanh";

    /// <summary>The golden knife's cut mark, left on its target.</summary>
    public const string KiemToe = "KiemToe";

    /// <summary>The golden knife stuck in its target.</summary>
    public const string KiemCam = "KiemCam";
}
