namespace Lanternfall.Game.Hero;

/// <summary>What a shuriken does to what it strikes, by the struck collider's tag: whether "Hit" is sent, which effect shows, and whether at the struck object rather than at the hit point.</summary>
public static class ShurikenImpacts
{
    /// <summary>The row of the impact table for a tag.</summary>
    public static (string Effect, bool SendsHit, bool AtObject) For(string tag) => tag switch
    {
        "EnemyBV" => (HeroEffects.ToeKhoiDen, true, false),
        "Enemy" or "Thit" => (HeroEffects.ToeMau, true, false),
        "LinhXuong" => (HeroEffects.ToeManhXuong, true, false),
        "Metal" or "Trap" or "Trap2" or "TrapTranhBv" => (HeroEffects.ToeLua, true, false),
        "KhienSat" or "Wood" => (HeroEffects.ToeGo, true, false),
        "ThungGo" => (HeroEffects.ToeThungGo, true, true),
        "Su" => (HeroEffects.ToeSu, true, false),
        "Ong" => (HeroEffects.ToeMauXanh, true, false),
        // Pushable blocks take no message.
        "PL" => (HeroEffects.ToeDat, false, false),
        _ => (HeroEffects.ToeDat, true, false),
    };
}
