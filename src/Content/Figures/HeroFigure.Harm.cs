using Lanternfall.Engine.Animation;

namespace Lanternfall.Content.Figures;

/// <summary>The hero's harm states: limping while hurt, knocked down backward or forward, and caught fast in a trap.</summary>
public static partial class HeroFigure
{
    /// <summary>Harm state names.</summary>
    public static class HarmStates
    {
        /// <summary>Standing hurt, favouring the bitten leg.</summary>
        public const string Hurt = "hurt";
        /// <summary>Knocked down onto his back and up again.</summary>
        public const string KnockedBack = "knocked_back";
        /// <summary>Knocked down onto his front and up again.</summary>
        public const string KnockedForward = "knocked_forward";
        /// <summary>Held fast, straining.</summary>
        public const string Stun = "stun";
    }

    private const string HurtParam = "Hurt";
    private const string StunParam = "Stun";
    private const string KnockedParam = "NgaNgua";
    private const string FallsBack = "NgaRaSau";
    private const string FallsForward = "NgaRaTruoc";

    static partial void AddHarmStates(Controller c)
    {
        c.Add(HurtIdle()).Add(KnockedDown(HarmStates.KnockedBack, back: true)).Add(KnockedDown(HarmStates.KnockedForward, back: false)).Add(Stunned());

        c.Go(null, HarmStates.KnockedBack, 0.05f, -1, Is(FallsBack));
        c.Go(null, HarmStates.KnockedForward, 0.05f, -1, Is(FallsForward));
        foreach (var down in new[] { HarmStates.KnockedBack, HarmStates.KnockedForward })
            c.Go(down, States.Idle, 0.15f, -1, Not(KnockedParam));
        c.Go(null, HarmStates.Stun, 0.08f, -1, Is(StunParam), Is(Grounded));
        c.Go(HarmStates.Stun, States.Idle, 0.12f, -1, Not(StunParam));

        c.Go(States.Idle, HarmStates.Hurt, 0.2f, -1, Is(HurtParam), Is(Grounded), Below(HorizontalSpeed, StopsBelow));
        c.Go(HarmStates.Hurt, States.Idle, 0.25f, -1, Not(HurtParam));
        c.Go(HarmStates.Hurt, States.Run, 0.1f, -1, Above(HorizontalSpeed, RunsAbove));
        c.Go(HarmStates.Hurt, States.Rise, 0.06f, -1, Is(Jumping));
        c.Go(HarmStates.Hurt, States.Fall, 0.12f, -1, Not(Grounded), Below(VerticalSpeed, FallsBelow));
    }

    private static Clip HurtIdle()
    {
        // Weight off the near leg, one hand pressed to the thigh, shoulders heaving.
        var clip = new Clip(HarmStates.Hurt, 1.4f, true);
        RigPose Hunch(float a) => Stand().Hips(-0.03f, -0.16f - 0.01f * a, -14 - 2 * a).Turns(-10 - 3 * a, 14 + 2 * a)
            .Plant(Limb.NearLeg, 0.24f, 10).Plant(Limb.FarLeg, -0.1f)
            .Reach(Limb.NearArm, 0.16f, -0.32f, -60).Reach(Limb.FarArm, -0.12f, -0.2f - 0.02f * a, -10);
        RigPose.Cycle(clip, [Hunch(0), Hunch(1), Hunch(0.4f), Hunch(-0.4f)]);
        RigMotion.Wave(clip, Scarf, new ChainWave([-30, -10, -10, -10], [4, 6, 8, 10], 1, 0.16f));
        KnotFlutter(clip, 1, 4);
        return clip;
    }

    private static Clip KnockedDown(string name, bool back)
    {
        // Thrown off his feet by the blast, he lands hard, lies a beat, and springs back up into his guard.
        var clip = new Clip(name, 1f, false);
        var s = back ? 1f : -1f;
        new RigPose(Body).Hips(-0.1f * s, -0.3f, 35 * s).Turns(10 * s, 15 * s)
            .Swing(Limb.NearLeg, 60, -40, 0).Swing(Limb.FarLeg, 20, -30, 0)
            .Swing(Limb.NearArm, 150 * s, 20, 0).Swing(Limb.FarArm, 100 * s, 30, 0).Key(clip, 0.08f, Ease.Out);
        var lying = new RigPose(Body).Hips(0.3f * s, -0.82f, 82 * s).Turns(6 * s, -8 * s)
            .Swing(Limb.NearLeg, back ? 110 : -70, -40, 10).Swing(Limb.FarLeg, back ? 90 : -90, -20, 10)
            .Swing(Limb.NearArm, back ? 190 : 150, 20, 0).Swing(Limb.FarArm, back ? 140 : 110, 30, 0);
        lying.Key(clip, 0.3f, Ease.Out);
        lying.Copy().Turns(2 * s, -4 * s).Key(clip, 0.6f, Ease.In);
        // Up onto one knee, then into the guard.
        Stand().Hips(0, -0.52f, -12).Turns(-10, 10).Reach(Limb.NearLeg, 0.3f, -0.88f, 0).Swing(Limb.FarLeg, -5, -110, -10)
            .Reach(Limb.NearArm, 0.25f, -0.3f, 0).Reach(Limb.FarArm, -0.2f, -0.55f, 60).Key(clip, 0.82f, Ease.Out);
        Stand().Hips(0, -0.12f, -4).Turns(-4, 4).Plant(Limb.NearLeg, 0.25f).Plant(Limb.FarLeg, -0.18f)
            .Reach(Limb.NearArm, 0.2f, -0.04f, 35).Reach(Limb.FarArm, -0.12f, -0.14f, -20).Key(clip, 1f);
        RigMotion.Wave(clip, Scarf, new ChainWave([-60, -10, -10, -10], [12, 14, 16, 18], 2, 0.2f));
        KnotFlutter(clip, 2, 12);
        return clip;
    }

    private static Clip Stunned()
    {
        // One foot caught fast: he tugs at it, leaning away, arms out for balance.
        var clip = new Clip(HarmStates.Stun, 0.8f, true);
        RigPose Tug(float a) => Stand().Hips(-0.06f - 0.04f * a, -0.16f, 10 + 6 * a).Turns(6 + 4 * a, -10)
            .Plant(Limb.NearLeg, 0.22f, 0).Plant(Limb.FarLeg, -0.22f - 0.03f * a)
            .Swing(Limb.NearArm, 80 + 20 * a, 30, 0).Swing(Limb.FarArm, -80 - 10 * a, 30, 0);
        RigPose.Cycle(clip, [Tug(0), Tug(1), Tug(0), Tug(-0.5f)]);
        RigMotion.Wave(clip, Scarf, new ChainWave([-30, -10, -10, -10], [6, 8, 10, 12], 2, 0.2f));
        KnotFlutter(clip, 2, 6);
        return clip;
    }
}
