using Lanternfall.Engine.Physics;
using Lanternfall.Game.Fx;

namespace Lanternfall.Content.Tests.Enemies;

/// <summary>How often each of the bodies' bone effects has played in a stage, its copies in the same frame included.</summary>
internal readonly record struct Bones(int BurstRight, int BurstLeft, int CollapseRight, int CollapseLeft)
{
    public static Bones Of(SoldierStage s)
    {
        var fx = EffectController.Instance(s.World)!;
        return new(Played(s, fx.XuongToePhaiParticle), Played(s, fx.XuongToeTraiParticle), Played(s, fx.XuongXupPhaiParticle), Played(s, fx.XuongXupTraiParticle));
    }

    public static Bones operator -(Bones a, Bones b) =>
        new(a.BurstRight - b.BurstRight, a.BurstLeft - b.BurstLeft, a.CollapseRight - b.CollapseRight, a.CollapseLeft - b.CollapseLeft);

    private static int Played(SoldierStage s, ParticleBurst? system)
    {
        if (system is null) return 0;
        var copies = s.World.FindAll<ParticleBurst>(includeInactive: true).Count(p => p != system && p.Source is not null && p.Source == system.Source);
        return system.Plays + copies;
    }
}

/// <summary>Things of a skeleton stage that the tests read.</summary>
internal static class SkeletonLook
{
    /// <summary>Whether any collider of the skeleton's own object is still on.</summary>
    public static bool AnyColliderOn(Lanternfall.Engine.Scenes.Node n) => n.Components.OfType<Collider>().Any(c => c.Enabled);
}
