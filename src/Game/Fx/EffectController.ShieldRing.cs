using Lanternfall.Game.Hero;

namespace Lanternfall.Game.Fx;

/// <summary>The effect service's reference to the stage's shield ring.</summary>
public sealed partial class EffectController
{
    partial void ShowShieldRing(float t) => World.Single<VongBaoVe>()?.BV(t);

    partial void PutShieldRingAway() => World.Single<VongBaoVe>()?.playerDie();

    /// <summary>The light flash where the shield ring goes out.</summary>
    public void RingFlash(System.Numerics.Vector2 at) => Play(LightParticle, at);
}
