using System.Numerics;
using Lanternfall.Game.Fx;

namespace Lanternfall.Game.Hero;

/// <summary>The effects and sounds of the hero's zones, hook and disguise, through the effect service and his sound bank.</summary>
public sealed partial class NinjaMovementScript
{
    private EffectController? Effects => EffectController.Instance(World);

    partial void PlaySplash(Vector2 at) => Effects?.ToeNuoc(at);

    partial void PlayFireSparks(Vector2 at) => Effects?.ToeLua(at);

    partial void PlaySnowPuff(Vector2 at) => Effects?.ToeTuyet(at);

    partial void PlayIntoWater() => audioPlayer?.playerNhayXuongNuoc();

    partial void PlayLeaveWater() => audioPlayer?.playerNhayNuocLen();

    partial void PlayHookThrow() => audioPlayer?.PlayerPhiMoc();

    partial void PlayHookFlight() => audioPlayer?.PlayerDuDay();
}
