using System.Numerics;
using Lanternfall.Game.Fx;

namespace Lanternfall.Game.Hero;

/// <summary>A shuriken's impacts shown by the effect service.</summary>
public sealed partial class FiTieu
{
    partial void ShowImpact(string effect, Vector2 at) => EffectController.Instance(World)?.PlayNamed(effect, at);
}
