/*
 * Passes the impacts and marks that Strike reports to the world's effect service; without one,
 * nothing is shown.
 */
using System.Numerics;
using Lanternfall.Game.Fx;

namespace Lanternfall.Game.Hero;

/// <summary>A golden knife's impacts and marks shown by the effect service.</summary>
public sealed partial class FiTieuGolden
{
    partial void ShowImpact(string effect, Vector2 at) => EffectController.Instance(World)?.PlayNamed(effect, at);

    partial void ShowMark(string effect, Lanternfall.Engine.Scenes.Node on)
    {
        var fx = EffectController.Instance(World);
        if (fx is null) return;
        // Kill style 1 sends KiemToe, other styles KiemCam; another name would draw nothing.
        if (effect == HeroEffects.KiemToe) fx.KiemToe(on);
        else if (effect == HeroEffects.KiemCam) fx.KiemCam(on);
    }
}
