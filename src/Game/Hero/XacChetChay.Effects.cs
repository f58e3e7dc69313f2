using System.Numerics;
using Lanternfall.Game.Fx;

namespace Lanternfall.Game.Hero;

/// <summary>The corpse's call on the effect service.</summary>
public sealed partial class XacChetChay
{
    partial void ShatterFrozenFlesh(Vector2 at) => EffectController.Instance(World)?.ToeThitDong(at);
}
