namespace Lanternfall.Game.Enemies;

/// <summary>Melee guard: any blow that bounces off a shield knocks him back, he shouts the strong battle cry, and his own shield never stops his knife-chain ray.</summary>
public sealed class LinhGacKG2 : Swordsman
{
    /// <inheritdoc />
    protected override bool TakesShieldBounce => true;

    /// <summary>Battle cry: guards use the strong shout.</summary>
    protected override void KeuAtt() => Voice.KeuAttStrong(this);

    /// <inheritdoc />
    protected override void ChainRayColliders(bool on)
    {
        base.ChainRayColliders(on);
        if (KhienColl is not null) KhienColl.Enabled = on;
    }
}
