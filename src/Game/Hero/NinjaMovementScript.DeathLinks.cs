/*
 * Gives bodies to partial methods through which the hero's code reaches its effects, sounds, chain
 * and trail, and routes the Call methods into the hurt and lethal entries, whose own immunity
 * checks still decide. A collaborator that is null is skipped, so the death sequence runs on
 * without it.
 */
using System.Numerics;
using Lanternfall.Game.Fx;

namespace Lanternfall.Game.Hero;

/// <summary>Where the hurt and death interface meets the zones, the effect service, the sound bank, the chain and the disguise.</summary>
public sealed partial class NinjaMovementScript
{
    private EffectController? DeathEffects => EffectController.Instance(World);

    partial void CallNinjaBiDinhDoc() => NinjaBiDinhDoc();

    partial void CallNinjaBiChay() => NinjaBiChay();

    partial void CallNinjaBiSetGiat() => NinjaBiSetGiat();

    partial void CallNinjaHurt() => NinjaHurt();

    partial void CallNinjaBiTrapDam() => NinjaBiTrapDam();

    /// <summary>
    /// Must run before the death sequence, which moves the node up by ParkHeight; the splash would
    /// otherwise appear there.
    /// </summary>
    partial void BurstBlood() => DeathEffects?.ToeMau(Node.Position);

    partial void PlayDeathEffect() => DeathEffects?.PlayerDie();

    partial void PlayReviveEffect(Vector2 at) => DeathEffects?.HoiSinh(at);

    partial void PlayCheckpointSound() => DeathEffects?.EnterCP();

    partial void PlayDeathSound(string cause) => audioPlayer?.PlayerDie(cause);

    partial void PlayTrapSound() => audioPlayer?.playerDinhBayGau();

    partial void PlayKnockDownSound() => audioPlayer?.NgaNguaAudioPlay();

    partial void PlayRebirthSound() => audioPlayer?.ComebackCP();

    partial void WithdrawRope() => dayXich?.Inactive();

    partial void HideTrail() => trainLine?.SetActive(false);

    /// <summary>
    /// A disguise hides both nodes and death hides the trail, so both are switched on here,
    /// whichever of them was hidden.
    /// </summary>
    partial void ShowFigureAndTrail()
    {
        ninjaroot?.SetActive(true);
        trainLine?.SetActive(true);
    }
}
