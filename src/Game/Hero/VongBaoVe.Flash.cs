using System.Numerics;
using Lanternfall.Game.Fx;

namespace Lanternfall.Game.Hero;

/// <summary>The shield ring's flash, played by the effect service.</summary>
public sealed partial class VongBaoVe
{
    partial void FlashAt(Vector2 at) => EffectController.Instance(World)?.RingFlash(at);
}
