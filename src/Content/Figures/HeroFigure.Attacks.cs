using Lanternfall.Engine.Animation;
using Lanternfall.Engine.Drawing;
using Lanternfall.Engine.Scenes;
using Lanternfall.Game;
using static Lanternfall.Content.Figures.RigPaths;

namespace Lanternfall.Content.Figures;

/// <summary>The hero's blows: the three-blow slash combo, the shield recoil, the kick, the dash and the throws.</summary>
public static partial class HeroFigure
{
    /// <summary>The moment a slash lands: the relay tests for an iron shield.</summary>
    public const string ShieldEvent = "CheckShield";

    /// <summary>The moment the kick lands: the relay tells the kicked object.</summary>
    public const string KickEvent = "DapCuaAnimation";

    /// <summary>An after-image of the dash, by its number: the relay leaves it where the figure stands.</summary>
    public const string GhostEvent = "ShowGhost";

    /// <summary>After-images a dash leaves behind.</summary>
    public const int DashGhosts = 3;

    private const string Blade = HandNear + "/blade";
    private const string Sheath = Torso + "/sheath";
    private const string HeldStar = HandNear + "/star";

    // Animator parameters of the blows, as the hero's behaviour names them.
    private const string Chemming = "Chemming";
    private const string NumAtt = "NumAtt";
    private const string Slash = "Chem";
    private const string Block = "Block";
    private const string Kick = "DapCua";
    private const string Dash = "Dash";
    private const string Dashing = "Dashing";
    private const string Killing = "Killing";
    private const string Throw = "Fi";
    private const string ThrowsInAir = "Fing";

    /// <summary>The drawn blade in the near fist, pointing out of the thumb side, and the empty sheath and the shuriken in hand that the blows switch on.</summary>
    private static readonly RigPart[] AttackParts =
    [
        new(Sheath, "hero/sheath", -0.2f, 0.4f, 18, KatanaTurn, Hidden: true),
        new(Blade, "hero/blade", 0.01f, -0.07f, 39, BladeGrip, Hidden: true),
        new(HeldStar, "hero/shuriken", 0.03f, -0.08f, 43, Hidden: true),
    ];

    /// <summary>The blade's turn on the fist: square to the forearm, so a fist turned to t in the world points the blade at t + 90.</summary>
    private const float BladeGrip = 90f;

    /// <summary>Attack state names.</summary>
    public static class AttackStates
    {
        /// <summary>The three blows of the combo, by the blow number.</summary>
        public static readonly string[] Slashes = ["slash_1", "slash_2", "slash_3"];
        /// <summary>Knocked back by an iron shield.</summary>
        public const string Block = "block";
        /// <summary>Kicking a door or lever.</summary>
        public const string Kick = "kick";
        /// <summary>Dashing.</summary>
        public const string Dash = "dash";
        /// <summary>Throwing on the ground.</summary>
        public const string Throw = "throw";
        /// <summary>Throwing in the air.</summary>
        public const string ThrowAir = "throw_air";
    }

    /// <summary>Adds the blade and the held shuriken under a built figure.</summary>
    private static void BuildAttackParts(Node sprite, SpriteLibrary? sprites) => Rig.Build(sprite, sprites, DrawBands.Hero, AttackParts);

    static partial void AddAttackStates(Controller c)
    {
        c.Param(Chemming, ParameterKind.Bool).Param(NumAtt, ParameterKind.Int);
        c.Param(Dashing, ParameterKind.Bool).Param(Killing, ParameterKind.Bool).Param(ThrowsInAir, ParameterKind.Bool);
        foreach (var t in new[] { Slash, Block, Kick, Dash, Throw }) c.Param(t, ParameterKind.Trigger);

        c.Add(DownwardCut()).Add(RisingCut()).Add(Thrust()).Add(Recoil()).Add(FrontKick()).Add(DashStreak()).Add(GroundThrow()).Add(AirThrow());

        for (var i = 0; i < AttackStates.Slashes.Length; i++)
            c.Go(new Transition { To = AttackStates.Slashes[i], When = [Is(Slash), new(NumAtt, Test.Equals, i)], Fade = 0.03f, ToSelf = true });
        c.Go(new Transition { To = AttackStates.Dash, When = [Is(Dash)], Fade = 0.03f, ToSelf = true });
        c.Go(null, AttackStates.Block, 0.04f, -1, Is(Block));
        c.Go(null, AttackStates.Kick, 0.06f, -1, Is(Kick));
        c.Go(new Transition { To = AttackStates.ThrowAir, When = [Is(Throw), Is(ThrowsInAir)], Fade = 0.03f, ToSelf = true });
        c.Go(new Transition { To = AttackStates.Throw, When = [Is(Throw)], Fade = 0.03f, ToSelf = true });

        c.Go(AttackStates.Dash, States.Idle, 0.08f, -1, Not(Dashing), Is(Grounded));
        c.Go(AttackStates.Dash, States.Fall, 0.1f, -1, Not(Dashing));
        foreach (var done in (string[])[.. AttackStates.Slashes, AttackStates.Block, AttackStates.Kick, AttackStates.Throw, AttackStates.ThrowAir])
        {
            c.Go(done, States.Idle, 0.12f, 1f, Is(Grounded));
            c.Go(done, States.Fall, 0.12f, 1f);
        }
    }

    // A blow from a guard: the blade drawn for the whole clip, the empty sheath on his back.
    private static Clip BladeClip(string name, float length)
    {
        var clip = new Clip(name, length, false);
        clip.At(0, k => k.Show(Blade, true).Show(Katana, false).Show(Sheath, true));
        return clip;
    }

    // Puts the near fist at a point with the blade pointing at a turn in the world (0 down, 90 forward, 180 up); keys run straight between the numbers written, so a cut forward, down and back is written with negative turns.
    private static RigPose Sword(this RigPose p, float x, float y, float blade) => p.Reach(Limb.NearArm, x, y, blade - BladeGrip);

    private static RigPose Stance(float x, float y, float lean, float front, float back, float backSole = 0f) =>
        new RigPose(Body).Hips(x, y, lean).Plant(Limb.NearLeg, front).Plant(Limb.FarLeg, back, backSole);

    private static void Streaming(Clip clip, float rest, float cycles) =>
        RigMotion.Wave(clip, Scarf, new ChainWave([rest, -4, -6, -8], [6, 12, 18, 24], cycles, 0.2f));

    private static Clip DownwardCut()
    {
        // High over the far shoulder, a snap down across the body through the enemy, and the blade low behind the front knee.
        var clip = BladeClip(AttackStates.Slashes[0], 0.42f);
        Stance(0, -0.1f, -2, 0.22f, -0.2f).Turns(4, 2).Sword(0.22f, 0.05f, 140).Reach(Limb.FarArm, -0.1f, -0.05f, -20).Key(clip, 0, Ease.In);
        Stance(-0.05f, -0.12f, 6, 0.3f, -0.22f).Turns(10, -4).Sword(-0.02f, 0.78f, 215).Swing(Limb.FarArm, 60, 50, 0).Key(clip, 0.06f, Ease.Linear);
        Stance(0.1f, -0.2f, -10, 0.42f, -0.32f).Turns(-12, 10).Sword(0.5f, 0.3f, 110).Swing(Limb.FarArm, -40, 40, 0).Key(clip, 0.1f, Ease.Out);
        Stance(0.16f, -0.3f, -16, 0.5f, -0.4f, -25).Turns(-16, 16).Sword(0.42f, -0.2f, -55).Swing(Limb.FarArm, -100, 20, 0).Key(clip, 0.18f, Ease.Smooth);
        Stance(0.14f, -0.28f, -14, 0.5f, -0.4f, -20).Turns(-14, 14).Sword(0.4f, -0.16f, -50).Swing(Limb.FarArm, -95, 25, 0).Key(clip, 0.3f, Ease.Smooth);
        Stance(0.1f, -0.2f, -8, 0.46f, -0.34f, -10).Turns(-6, 8).Sword(0.34f, -0.05f, -40).Swing(Limb.FarArm, -60, 35, 0).Key(clip, 0.42f);
        Streaming(clip, -60, 1);
        KnotFlutter(clip, 1, 12);
        clip.Event(0.1f, ShieldEvent).Event(0.16f, StepEvent);
        return clip;
    }

    private static Clip RisingCut()
    {
        // Coiled low with the blade trailing behind, a snap up and forward, and the blade over his head as he rises.
        var clip = BladeClip(AttackStates.Slashes[1], 0.42f);
        Stance(0.06f, -0.22f, -8, 0.36f, -0.3f).Turns(-10, 12).Sword(0.2f, -0.3f, 30).Swing(Limb.FarArm, -50, 40, 0).Key(clip, 0, Ease.In);
        Stance(0, -0.28f, -14, 0.32f, -0.34f, -15).Turns(-22, 20).Sword(-0.22f, -0.34f, -60).Swing(Limb.FarArm, 40, 60, 0).Key(clip, 0.06f, Ease.Linear);
        Stance(0.1f, -0.16f, -4, 0.44f, -0.3f).Turns(-4, 8).Sword(0.5f, 0.1f, 95).Swing(Limb.FarArm, -30, 40, 0).Key(clip, 0.1f, Ease.Out);
        Stance(0.08f, -0.06f, 6, 0.42f, -0.26f).Turns(8, -6).Sword(0.32f, 0.8f, 195).Swing(Limb.FarArm, -80, 20, 0).Key(clip, 0.18f, Ease.Smooth);
        Stance(0.06f, -0.08f, 4, 0.42f, -0.26f).Turns(6, -4).Sword(0.28f, 0.74f, 200).Swing(Limb.FarArm, -75, 25, 0).Key(clip, 0.3f, Ease.Smooth);
        Stance(0.04f, -0.1f, 0, 0.36f, -0.24f).Turns(2, 0).Sword(0.32f, 0.4f, 160).Swing(Limb.FarArm, -50, 30, 0).Key(clip, 0.42f);
        Streaming(clip, -40, 1);
        KnotFlutter(clip, 1, 12);
        clip.Event(0.1f, ShieldEvent).Event(0.06f, StepEvent);
        return clip;
    }

    private static Clip Thrust()
    {
        // Drawn back to the hip, a long lunge that drives the point straight out at chest height, and a slow recovery.
        var clip = BladeClip(AttackStates.Slashes[2], 0.44f);
        Stance(0, -0.12f, -2, 0.24f, -0.2f).Turns(0, 4).Sword(0.26f, 0.1f, 120).Reach(Limb.FarArm, -0.05f, 0, 0).Key(clip, 0, Ease.In);
        Stance(-0.1f, -0.18f, 8, 0.2f, -0.3f).Turns(14, -8).Sword(-0.24f, 0.1f, 92).Reach(Limb.FarArm, 0.3f, 0.3f, 90).Key(clip, 0.07f, Ease.Linear);
        Stance(0.2f, -0.32f, -14, 0.66f, -0.5f, -30).Turns(-16, 16).Sword(0.7f, 0.18f, 90).Swing(Limb.FarArm, -110, 10, 0).Key(clip, 0.11f, Ease.Out);
        Stance(0.24f, -0.34f, -16, 0.66f, -0.52f, -30).Turns(-18, 18).Sword(0.74f, 0.16f, 88).Swing(Limb.FarArm, -115, 10, 0).Key(clip, 0.22f, Ease.Smooth);
        Stance(0.12f, -0.22f, -6, 0.5f, -0.36f, -10).Turns(-6, 8).Sword(0.4f, 0.1f, 110).Swing(Limb.FarArm, -60, 30, 0).Key(clip, 0.44f);
        Streaming(clip, -70, 1);
        KnotFlutter(clip, 1, 14);
        clip.Event(0.11f, ShieldEvent).Event(0.11f, StepEvent);
        return clip;
    }

    private static Clip Recoil()
    {
        // The blade jars back off the iron: thrown up before him, he rocks back onto his heels and staggers a step.
        var clip = BladeClip(AttackStates.Block, 0.5f);
        Stance(0.08f, -0.18f, -8, 0.42f, -0.3f).Turns(-8, 8).Sword(0.46f, 0.2f, 100).Swing(Limb.FarArm, -60, 30, 0).Key(clip, 0, Ease.Out);
        Stance(-0.1f, -0.12f, 12, 0.3f, -0.36f).Turns(14, -14).Sword(0.22f, 0.6f, 200).Swing(Limb.FarArm, -20, 60, 0).Key(clip, 0.08f, Ease.Smooth);
        Stance(-0.14f, -0.16f, 10, 0.2f, -0.4f).Turns(10, -10).Sword(0.2f, 0.5f, 175).Swing(Limb.FarArm, -30, 50, 0).Key(clip, 0.25f, Ease.Smooth);
        Stance(-0.06f, -0.14f, 2, 0.22f, -0.26f).Turns(2, 0).Sword(0.26f, 0.2f, 135).Reach(Limb.FarArm, -0.1f, -0.05f, -20).Key(clip, 0.5f);
        Streaming(clip, -20, 1);
        KnotFlutter(clip, 1, 10);
        clip.Event(0.2f, StepEvent);
        return clip;
    }

    private static Clip FrontKick()
    {
        // The knee chambers high as he leans back, the heel drives out flat into the door, holds, and he sets the foot down.
        var clip = new Clip(AttackStates.Kick, 0.9f, false);
        var hips = -0.07f;
        RigPose OnFarLeg(float x, float lean) => new RigPose(Body).Hips(x, hips, lean).Plant(Limb.FarLeg, -0.12f);
        OnFarLeg(0, -2).Turns(0, 2).Plant(Limb.NearLeg, 0.2f).Reach(Limb.NearArm, 0.2f, -0.02f, 35).Reach(Limb.FarArm, -0.12f, -0.1f, -20).Key(clip, 0, Ease.In);
        OnFarLeg(-0.06f, 10).Turns(4, -8).Swing(Limb.NearLeg, 105, -125, 10).Swing(Limb.NearArm, 40, 80, 0).Swing(Limb.FarArm, -30, 60, 0).Key(clip, 0.22f, Ease.In);
        OnFarLeg(-0.1f, 16).Turns(6, -14).Reach(Limb.NearLeg, 0.72f, -0.36f, 80).Swing(Limb.NearArm, -30, 60, 0).Swing(Limb.FarArm, 60, 50, 0).Key(clip, 0.3f, Ease.Out);
        OnFarLeg(-0.1f, 16).Turns(6, -12).Reach(Limb.NearLeg, 0.7f, -0.36f, 82).Swing(Limb.NearArm, -25, 65, 0).Swing(Limb.FarArm, 55, 55, 0).Key(clip, 0.5f, Ease.Smooth);
        OnFarLeg(-0.04f, 6).Turns(2, -4).Swing(Limb.NearLeg, 85, -110, 10).Swing(Limb.NearArm, 20, 70, 0).Swing(Limb.FarArm, -10, 50, 0).Key(clip, 0.66f, Ease.Smooth);
        OnFarLeg(0, -2).Turns(0, 2).Plant(Limb.NearLeg, 0.22f).Reach(Limb.NearArm, 0.2f, -0.02f, 35).Reach(Limb.FarArm, -0.12f, -0.1f, -20).Key(clip, 0.9f);
        Streaming(clip, -30, 1);
        KnotFlutter(clip, 1, 8);
        clip.Event(0.3f, KickEvent).Event(0.84f, StepEvent);
        return clip;
    }

    private static Clip DashStreak()
    {
        // A crouch to gather, then he streaks low and flat, the blade trailing back in a reversed grip and the scarf a straight line behind.
        var clip = BladeClip(AttackStates.Dash, 0.32f);
        new RigPose(Body).Hips(-0.04f, -0.26f, -10).Turns(-14, 14).Plant(Limb.NearLeg, 0.28f).Plant(Limb.FarLeg, -0.24f, -20)
            .Sword(0.1f, 0.05f, 60).Swing(Limb.FarArm, -40, 60, 0).Key(clip, 0, Ease.In);
        new RigPose(Body).Hips(0.12f, -0.3f, -30).Turns(-24, 34).Swing(Limb.NearLeg, 70, -100, 10).Swing(Limb.FarLeg, -60, -40, -30)
            .Sword(-0.3f, -0.02f, -100).Swing(Limb.FarArm, 70, 20, 0).Key(clip, 0.05f, Ease.Out);
        new RigPose(Body).Hips(0.14f, -0.3f, -32).Turns(-24, 36).Swing(Limb.NearLeg, 74, -104, 10).Swing(Limb.FarLeg, -64, -36, -30)
            .Sword(-0.32f, -0.04f, -98).Swing(Limb.FarArm, 74, 18, 0).Key(clip, 0.26f, Ease.Smooth);
        new RigPose(Body).Hips(0.06f, -0.24f, -18).Turns(-14, 20).Plant(Limb.NearLeg, 0.36f).Plant(Limb.FarLeg, -0.3f, -20)
            .Sword(-0.1f, -0.1f, -130).Swing(Limb.FarArm, 30, 40, 0).Key(clip, 0.32f);
        RigMotion.Wave(clip, Scarf, new ChainWave([-38, 0, 0, 0], [3, 6, 9, 12], 4, 0.25f));
        KnotFlutter(clip, 4, 6);
        for (var i = 0; i < DashGhosts; i++) clip.Event(0.06f + 0.06f * i, GhostEvent, i);
        return clip;
    }

    // The throwing arm: drawn back at shoulder height with the shuriken showing while the far hand points at the target, whipped out level, and left open as it follows through low.
    private static Clip ThrowClip(string name, Func<RigPose> lower)
    {
        var clip = new Clip(name, 0.36f, false);
        clip.At(0, k => k.Show(HeldStar, true).Scale(HeldStar, 0.6f, 0.6f).Show(PalmNear, false).Fade(HandNear, 1), Ease.Step)
            .At(0.08f, k => k.Show(HeldStar, false).Show(PalmNear, true).Fade(HandNear, 0), Ease.Step);
        lower().Turns(0, 2).Reach(Limb.NearArm, 0.2f, 0, 35).Reach(Limb.FarArm, -0.1f, -0.05f, -20).Key(clip, 0, Ease.In);
        lower().Turns(14, -8).Reach(Limb.NearArm, -0.36f, 0.42f, 250).Reach(Limb.FarArm, 0.4f, 0.36f, 95).Key(clip, 0.05f, Ease.Linear);
        lower().Turns(-14, 14).Reach(Limb.NearArm, 0.56f, 0.3f, 95).Swing(Limb.FarArm, -80, 30, 0).Key(clip, 0.09f, Ease.Out);
        lower().Turns(-22, 22).Reach(Limb.NearArm, 0.38f, -0.14f, 40).Swing(Limb.FarArm, -110, 20, 0).Key(clip, 0.2f, Ease.Smooth);
        lower().Turns(-6, 8).Reach(Limb.NearArm, 0.26f, 0, 40).Reach(Limb.FarArm, -0.1f, -0.05f, -20).Key(clip, 0.36f);
        return clip;
    }

    private static Clip GroundThrow()
    {
        var clip = ThrowClip(AttackStates.Throw, () => Stance(0.02f, -0.14f, -6, 0.34f, -0.28f, -10));
        Streaming(clip, -30, 1);
        KnotFlutter(clip, 1, 8);
        return clip;
    }

    private static Clip AirThrow()
    {
        var clip = ThrowClip(AttackStates.ThrowAir, () => new RigPose(Body).Hips(0, RestHipsY, -4)
            .Swing(Limb.NearLeg, 60, -95, 5).Swing(Limb.FarLeg, -10, -70, -25));
        Streaming(clip, -120, 1);
        KnotFlutter(clip, 1, 12);
        return clip;
    }
}
