using Lanternfall.Engine.Animation;
using Lanternfall.Engine.Scenes;
using Lanternfall.Game.Enemies;

namespace Lanternfall.Content.Figures;

/// <summary>The spiked-shield soldier's figure: a big man under a horned helmet behind a tall spiked shield, which he walks behind on guard, lowers to charge and raises again; his machine and clips.</summary>
public static partial class SoldierFigure
{
    /// <summary>The shield in his near fist.</summary>
    public const string SpikedShield = NearWeapon;

    /// <summary>The shield's block, which clips show while it is raised and hide while it is lowered.</summary>
    public const string ShieldBlock = SpikedShield + "/block";

    /// <summary>The spikes on the shield's face.</summary>
    public const string ShieldSpikes = SpikedShield + "/spikes";

    /// <summary>The spiked-shield soldier: a horned iron helmet with a gold crescent, a black mask, a tall spiked shield; the bulkiest of the soldiers.</summary>
    public static readonly SoldierLook SpikeShield = new("LinhGai", "soldiers/head_horned",
    [
        new(SpikedShield, "soldiers/shield_spiked", 0.01f, -0.05f, 45, Grip),
    ], 1.2f, Charge);

    /// <summary>State names of the spiked-shield soldier besides the shared walk, chase and death.</summary>
    public static class GaiStates
    {
        /// <summary>Walking with the shield lowered.</summary>
        public const string WalkLow = "walk_low";
        /// <summary>Bringing the shield down.</summary>
        public const string Lower = "lower";
        /// <summary>Bringing the shield up.</summary>
        public const string Raise = "raise";
    }

    /// <summary>Builds the spiked-shield soldier's figure under a sprite node.</summary>
    [FigureSheet("spikeshield", 50)]
    public static Animator BuildSpikeShield(World world, Node sprite)
    {
        var animator = Build(world, sprite, SpikeShield, GaiController);
        var shield = animator.Node.Find(SpikedShield)!;
        world.CreateNode("block", shield);
        world.CreateNode("spikes", shield);
        return animator;
    }

    /// <summary>The spiked-shield soldier's machine: on guard the shield is up; it comes down with a heave before the charge and goes up again with another.</summary>
    public static Controller GaiController(SoldierLook look)
    {
        var c = new Controller(look.Name);
        c.Param(GaiParams.Up, ParameterKind.Bool, 1f);
        c.Param(SoldierParams.Follow, ParameterKind.Bool);
        c.Param(GaiParams.Died, ParameterKind.Bool);
        c.Param(GaiParams.Action, ParameterKind.Trigger);
        c.Param(SoldierParams.Die, ParameterKind.Trigger);
        c.Add(GuardWalk()).Add(LowWalk()).Add(Charge()).Add(Lower()).Add(Raise()).Add(FallBehindShield());
        c.Go(null, States.Die, 0.06f, -1, Is(SoldierParams.Die));
        c.Go(new Transition { To = GaiStates.Lower, When = [Is(GaiParams.Action), Not(GaiParams.Up)], Fade = 0.06f });
        c.Go(new Transition { To = GaiStates.Raise, When = [Is(GaiParams.Action), Is(GaiParams.Up)], Fade = 0.06f });
        c.Go(GaiStates.Lower, States.Chase, 0.1f, 1f, Is(SoldierParams.Follow));
        c.Go(GaiStates.Lower, GaiStates.WalkLow, 0.15f, 1f);
        c.Go(GaiStates.Raise, States.Walk, 0.15f, 1f);
        c.Go(States.Walk, GaiStates.WalkLow, 0.2f, -1, Not(GaiParams.Up));
        c.Go(GaiStates.WalkLow, States.Walk, 0.2f, -1, Is(GaiParams.Up));
        c.Go(GaiStates.WalkLow, States.Chase, 0.1f, -1, Is(SoldierParams.Follow));
        c.Go(States.Chase, GaiStates.WalkLow, 0.15f, -1, Not(SoldierParams.Follow));
        return c;
    }

    // The shield held up before him, its top at his brow; the far fist clenched at his side.
    private static Clip GuardWalk()
    {
        var clip = Gait(States.Walk, 1.2f, 0.17f, 0.07f, -2, 0.02f,
            [(0.3f, 0.2f, 0), (0.31f, 0.22f, -2), (0.3f, 0.2f, 0), (0.31f, 0.21f, -1)],
            [(0.08f, -0.1f, 40), (0.02f, -0.08f, 30), (-0.04f, -0.1f, 20), (0.02f, -0.08f, 30)]);
        return Blocking(clip, true);
    }

    // The shield carried low and tipped forward, spikes first; his chest open above it.
    private static Clip LowWalk()
    {
        var clip = Gait(GaiStates.WalkLow, 1.1f, 0.2f, 0.08f, -6, 0.02f,
            [(0.36f, -0.2f, -28), (0.37f, -0.18f, -30), (0.36f, -0.2f, -28), (0.37f, -0.19f, -29)],
            [(0.1f, -0.08f, 40), (0.02f, -0.06f, 30), (-0.06f, -0.08f, 20), (0.02f, -0.06f, 30)]);
        return Blocking(clip, false);
    }

    // Head down behind the tipped shield, a heavy run.
    private static Clip Charge()
    {
        var clip = Gait(States.Chase, 0.6f, 0.32f, 0.16f, -16, 0.04f,
            [(0.42f, -0.16f, -34), (0.43f, -0.13f, -36), (0.42f, -0.16f, -34), (0.43f, -0.14f, -35)],
            [(0.12f, 0.02f, 80), (-0.04f, 0.04f, 60), (-0.14f, 0.02f, 45), (-0.02f, 0.04f, 70)]);
        return Blocking(clip, false);
    }

    private static Clip Lower()
    {
        // He plants his feet, heaves the shield forward and down, and braces behind it: a full second's warning.
        var clip = new Clip(GaiStates.Lower, 1f, false);
        Stand(0, -0.06f, -2).Turns(-2, 2).Feet(0.2f, -0.2f).Near(0.3f, 0.2f, 0).Far(0.06f, -0.1f, 30).Key(clip, 0, Ease.Smooth);
        Stand(-0.06f, -0.04f, 6).Turns(8, -4).Feet(0.22f, -0.24f).Near(0.26f, 0.34f, 8).Far(0.02f, -0.06f, 30).Key(clip, 0.3f, Ease.In);
        Stand(0.08f, -0.2f, -12).Turns(-10, 8).Feet(0.36f, -0.32f, -15).Near(0.4f, -0.18f, -34).Far(0.14f, 0.02f, 70).Key(clip, 0.55f, Ease.Out);
        Stand(0.06f, -0.18f, -10).Turns(-8, 6).Feet(0.36f, -0.32f, -15).Near(0.4f, -0.16f, -32).Far(0.12f, 0.02f, 70).Key(clip, 1f);
        // The block goes as soon as the heave tips the shield, before it sweeps out ahead of where his rays begin.
        clip.At(0, k => k.Show(ShieldBlock, true)).At(0.1f, k => k.Show(ShieldBlock, false));
        return clip;
    }

    private static Clip Raise()
    {
        // He straightens and hauls the shield back up before him, a heavy lift that holds him a moment.
        var clip = new Clip(GaiStates.Raise, 1.2f, false);
        Stand(0.06f, -0.18f, -10).Turns(-8, 6).Feet(0.34f, -0.3f, -15).Near(0.4f, -0.16f, -32).Far(0.12f, 0.02f, 70).Key(clip, 0, Ease.Smooth);
        Stand(-0.04f, -0.24f, 4).Turns(6, -6).Feet(0.3f, -0.3f).Near(0.3f, -0.1f, -6).Far(0.04f, -0.08f, 40).Key(clip, 0.4f, Ease.In);
        Stand(-0.02f, -0.04f, 2).Turns(2, 0).Feet(0.22f, -0.22f).Near(0.3f, 0.24f, 2).Far(0.06f, -0.1f, 30).Key(clip, 0.75f, Ease.Out);
        Stand(0, -0.06f, -2).Turns(-2, 2).Feet(0.2f, -0.2f).Near(0.3f, 0.2f, 0).Far(0.06f, -0.1f, 30).Key(clip, 1.2f);
        clip.At(0, k => k.Show(ShieldBlock, false)).At(0.6f, k => k.Show(ShieldBlock, true));
        return clip;
    }

    private static Clip FallBehindShield()
    {
        // Struck, he reels back, the shield slips from his fist and falls flat before him as he goes down on his back.
        var clip = new Clip(States.Die, 1.0f, false);
        Stand(-0.08f, -0.1f, 14).Turns(14, -20).Feet(0.22f, -0.26f).Near(0.34f, 0.1f, 10).Far(-0.2f, 0.2f, 220).Key(clip, 0, Ease.Out);
        Stand(-0.2f, -0.4f, 40).Turns(16, -20).Feet(0.26f, -0.1f).Near(0.2f, -0.3f, 50).Far(-0.3f, 0.3f, 250).Key(clip, 0.3f, Ease.In);
        new RigPose(Body).Hips(-0.3f, -0.8f, 84).Turns(6, -10)
            .Swing(Limb.NearLeg, 70, -20, 10).Swing(Limb.FarLeg, 95, -10, 0)
            .Reach(Limb.NearArm, -0.3f, -0.86f, 0).Swing(Limb.FarArm, 200, 10, 0).Key(clip, 0.55f, Ease.Out);
        new RigPose(Body).Hips(-0.3f, -0.82f, 88).Turns(4, -6)
            .Swing(Limb.NearLeg, 80, -12, 0).Swing(Limb.FarLeg, 92, -6, 0)
            .Reach(Limb.NearArm, -0.3f, -0.88f, 0).Swing(Limb.FarArm, 196, 6, 0).Key(clip, 1.0f);
        clip.At(0, k => k.Show(ShieldBlock, false));
        return clip;
    }

    private static Clip Blocking(Clip clip, bool raised)
    {
        clip.At(0, k => k.Show(ShieldBlock, raised));
        return clip;
    }
}
