/*
 * Forwards the hero's blow, dash and throw cues to the world's EffectController and to
 * audioPlayer; where either is null the cue is skipped and the calling move carries on.
 */
using System.Numerics;
using Lanternfall.Game.Fx;

namespace Lanternfall.Game.Hero;

/// <summary>Where the slash, the dash and the throw meet the effect service and the sound bank.</summary>
public sealed partial class NinjaMovementScript
{
    /// <summary>
    /// Looked up again on each use instead of being kept, so no reference outlives the controller
    /// it came from.
    /// </summary>
    private EffectController? BlowEffects => EffectController.Instance(World);

    partial void PlaySlashSound() => audioPlayer?.ChemPlay();

    partial void ShowSparks(Vector2 at) => BlowEffects?.ToeLua(at);

    partial void ShowCritical() => BlowEffects?.Crit();

    partial void ShowSkeletonCritical() => BlowEffects?.CritX();

    partial void ShowSmallSpark(bool towardRight, Vector2 at)
    {
        if (towardRight) BlowEffects?.ToeLuaNhoR(at);
        else BlowEffects?.ToeLuaNhoL(at);
    }

    partial void PlayDashSound() => audioPlayer?.DashPlay();

    partial void PlayDashKillsVoice(int kills) => audioPlayer?.playerDashOk(kills);
}
