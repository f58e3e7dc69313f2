using Lanternfall.Engine.Animation;
using Lanternfall.Engine.Drawing;
using Lanternfall.Engine.Scenes;
using Lanternfall.Game;
using Lanternfall.Game.Hero;
using static Lanternfall.Content.Figures.RigPaths;
using UmbrellaTriggers = Lanternfall.Game.Hero.NinjaMovementScript.UmbrellaTriggers;

namespace Lanternfall.Content.Figures;

/// <summary>The hero's clips in water, in an updraft, at a shrine and on the hook chain, and the umbrella he opens in an updraft.</summary>
public static partial class HeroFigure
{
    /// <summary>The chain is drawn back: the relay withdraws it.</summary>
    public const string ChainBackEvent = "ThuDay";

    /// <summary>The landing after a hook flight is heard: the relay plays it.</summary>
    public const string HookLandingEvent = "tiengTiepDat";

    /// <summary>Where the umbrella hangs: in the near hand.</summary>
    public const string UmbrellaPath = HandNear + "/umbrella";

    /// <summary>Where the chain leaves the hero: the near hand.</summary>
    public const string ChainHandPath = HandNear;

    /// <summary>The figure's root part: hidden while a disguise shows.</summary>
    public const string RootPart = Pelvis;

    /// <summary>State names of the zones and the hook.</summary>
    public static class ZoneStates
    {
        /// <summary>Swimming at the surface.</summary>
        public const string Swim = "swim";
        /// <summary>Floating up under the open umbrella.</summary>
        public const string Fly = "fly";
        /// <summary>Kneeling in prayer at a shrine.</summary>
        public const string Pray = "pray";
        /// <summary>Standing with a deep bow at a shrine, for a guide who talks in the second style.</summary>
        public const string PrayBow = "pray_bow";
        /// <summary>Throwing the hook chain.</summary>
        public const string HookThrow = "hook_throw";
        /// <summary>Carried along the chain.</summary>
        public const string HookFlight = "hook_flight";
        /// <summary>Dropping off the chain onto the far side.</summary>
        public const string HookLand = "hook_land";
    }

    // Wide enough to shade his shoulders.
    private const float UmbrellaScale = 1.35f;

    // A throw that no flight follows gives the figure back after this many lengths of its clip.
    private const float ThrowGivesUp = 3f;

    static partial void AddZoneStates(Controller c)
    {
        c.Add(HookThrow()).Add(HookFlight()).Add(HookLand()).Add(Swim()).Add(Fly()).Add(Pray()).Add(PrayBow());
        c.Go(null, ZoneStates.HookThrow, 0.06f, -1, Is("PhiMoc"));
        c.Go(null, ZoneStates.HookFlight, 0.12f, -1, Is("DuDay"));
        c.Go(ZoneStates.HookFlight, ZoneStates.HookLand, 0.1f, -1, Is("Du"));
        c.Go(ZoneStates.HookLand, States.Idle, 0.2f, -1, Is("TiepDat"));
        c.Go(ZoneStates.HookLand, States.Idle, 0.2f, -1, Not("Duing"));
        c.Go(ZoneStates.HookThrow, States.Idle, 0.2f, ThrowGivesUp, Not("Duing"));
        c.Go(null, ZoneStates.Swim, 0.15f, -1, Is("Swim"));
        c.Go(ZoneStates.Swim, States.Idle, 0.15f, -1, Not("Swim"));
        c.Go(null, ZoneStates.Fly, 0.15f, -1, Is("Flying"), Not("Swim"), Not("Duing"));
        c.Go(ZoneStates.Fly, States.Fall, 0.15f, -1, Not("Flying"));
        // He kneels once he stands still at the shrine, and gets up to walk on.
        var bows = new Condition(TalkStyle, Test.Equals, 1);
        var kneels = new Condition(TalkStyle, Test.NotEquals, 1);
        c.Go(null, ZoneStates.PrayBow, 0.25f, -1, Is("Praying"), Is(Grounded), Not("Swim"), Below(HorizontalSpeed, StopsBelow), bows);
        c.Go(null, ZoneStates.Pray, 0.25f, -1, Is("Praying"), Is(Grounded), Not("Swim"), Below(HorizontalSpeed, StopsBelow), kneels);
        foreach (var pray in new[] { ZoneStates.Pray, ZoneStates.PrayBow })
        {
            c.Go(pray, States.Idle, 0.25f, -1, Not("Praying"));
            c.Go(pray, States.Run, 0.2f, -1, Above(HorizontalSpeed, RunsAbove));
        }
    }

    /// <summary>Builds the paper umbrella in the near hand, hidden until opened, and its animator.</summary>
    public static Animator BuildUmbrella(World world, Node sprite)
    {
        var hand = sprite.Find(HandNear) ?? throw new InvalidOperationException("the hero's figure has no near hand");
        var sprites = world.GetService<SpriteLibrary>();
        var umbrella = world.CreateNode("umbrella", hand);
        // The hand's down axis runs along the raised arm, so the umbrella stands the other way up in it.
        umbrella.LocalRotation = 180f;
        umbrella.LocalPosition = new System.Numerics.Vector2(0f, -0.04f);
        umbrella.LocalScale = new System.Numerics.Vector2(UmbrellaScale, UmbrellaScale);
        foreach (var (name, art) in new[] { ("open", "hero/umbrella"), ("closed", "hero/umbrella_closed") })
        {
            var part = world.CreateNode(name, umbrella);
            var sr = part.Add<SpriteRenderer>();
            sr.Sprite = sprites?[art];
            sr.Band = DrawBands.Hero;
            sr.Order = 43;
            part.SetActive(false);
        }
        var animator = umbrella.Add<Animator>();
        animator.Controller = UmbrellaController();
        return animator;
    }

    private static Controller UmbrellaController()
    {
        var c = new Controller("umbrella");
        c.Param(UmbrellaTriggers.Open, ParameterKind.Trigger).Param(UmbrellaTriggers.Close, ParameterKind.Trigger);
        var away = new Clip("away", 0.1f, false).At(0, k => k.Show("open", false).Show("closed", false));
        // Snaps open from the furled shape: the canopy springs wide past its size and settles.
        var opening = new Clip("opening", 0.28f, false)
            .At(0, k => k.Show("closed", true).Show("open", false).Scale("closed", 1, 0.7f))
            .At(0.08f, k => k.Show("closed", false).Show("open", true).Scale("open", 0.25f, 0.8f), Ease.Out)
            .At(0.2f, k => k.Scale("open", 1.08f, 1.02f))
            .At(0.28f, k => k.Scale("open", 1, 1));
        var open = new Clip("open", 1.6f, true)
            .At(0, k => k.Show("open", true).Show("closed", false).Scale("open", 1, 1).Turn("open", -3))
            .At(0.8f, k => k.Scale("open", 1.02f, 0.97f).Turn("open", 3))
            .At(1.6f, k => k.Scale("open", 1, 1).Turn("open", -3));
        var closing = new Clip("closing", 0.2f, false)
            .At(0, k => k.Show("open", true).Scale("open", 1, 1))
            .At(0.12f, k => k.Scale("open", 0.2f, 1.1f), Ease.In)
            .At(0.13f, k => k.Show("open", false).Show("closed", true))
            .At(0.2f, k => k.Show("closed", false));
        c.Add(away).Add(opening).Add(open).Add(closing);
        c.Go(null, "opening", 0f, -1, new Condition(UmbrellaTriggers.Open, Test.IsTrue));
        c.Go(null, "closing", 0f, -1, new Condition(UmbrellaTriggers.Close, Test.IsTrue));
        c.Go("opening", "open", 0f, 1f);
        c.Go("closing", "away", 0f, 1f);
        return c;
    }

    private static Clip HookThrow()
    {
        // Winds the chain back behind his shoulder, then whips the near arm out and up toward the hook, the far arm thrown back.
        var clip = new Clip(ZoneStates.HookThrow, 0.5f, false);
        RigPose Set(float lean) => Stand().Hips(0, -0.12f, lean)
            .Plant(Limb.NearLeg, 0.28f, 0).Plant(Limb.FarLeg, -0.22f, 0);
        Set(-4).Turns(4, 4).Swing(Limb.NearArm, -20, 40, 0).Swing(Limb.FarArm, 20, 30, 0).Key(clip, 0, Ease.In);
        Set(6).Turns(10, 8).Swing(Limb.NearArm, -150, 60, 20).Swing(Limb.FarArm, 40, 50, 0).Key(clip, 0.16f, Ease.Out);
        Set(-8).Turns(-10, 12).Swing(Limb.NearArm, 130, 4, 0).Swing(Limb.FarArm, -70, 30, 0).Key(clip, 0.26f, Ease.Smooth);
        Set(-6).Turns(-8, 14).Swing(Limb.NearArm, 126, 8, 0).Swing(Limb.FarArm, -60, 40, 0).Key(clip, 0.5f);
        RigMotion.Wave(clip, Scarf, new ChainWave([-40, -8, -8, -8], [6, 10, 14, 18], 1, 0.2f));
        KnotFlutter(clip, 1, 8);
        return clip;
    }

    private static Clip HookFlight()
    {
        // Hangs from the chain with both hands up the line toward the hook, knees drawn up, the body swinging under the grip and the scarf streaming back.
        var clip = new Clip(ZoneStates.HookFlight, 0.9f, true);
        RigPose Hang(float a) => new RigPose(Body).Hips(-0.05f, -0.18f, -8 + 4 * a).Turns(-6 + 2 * a, 12)
            .Swing(Limb.NearArm, 150, 6, 0).Swing(Limb.FarArm, 142, 12, 0)
            .Swing(Limb.NearLeg, 58 + 8 * a, -92, 10).Swing(Limb.FarLeg, 30 + 6 * a, -70, -5);
        RigPose.Cycle(clip, [Hang(0), Hang(1), Hang(0), Hang(-1)]);
        RigMotion.Wave(clip, Scarf, new ChainWave([-80, 4, 4, 4], [8, 14, 20, 26], 2, 0.22f));
        KnotFlutter(clip, 2, 16);
        return clip;
    }

    private static Clip HookLand()
    {
        // Lets go: the chain flies back, he drops with his arms out, lands in a deep crouch with one hand to the ground and rises into his guard.
        var clip = new Clip(ZoneStates.HookLand, 0.9f, false);
        new RigPose(Body).Hips(0, -0.1f, -4).Turns(-6, 8)
            .Swing(Limb.NearArm, 120, 20, 0).Swing(Limb.FarArm, -110, 20, 0)
            .Swing(Limb.NearLeg, 40, -70, 0).Swing(Limb.FarLeg, 0, -40, -10).Key(clip, 0, Ease.In);
        Stand().Hips(0, -0.42f, -18).Turns(-16, 20)
            .Plant(Limb.NearLeg, 0.32f, 0).Plant(Limb.FarLeg, -0.28f, 0)
            .Reach(Limb.NearArm, 0.5f, -0.86f, 0).Swing(Limb.FarArm, -100, 40, 0).Key(clip, 0.22f, Ease.Out);
        Stand().Hips(0, -0.36f, -12).Turns(-12, 16)
            .Plant(Limb.NearLeg, 0.32f, 0).Plant(Limb.FarLeg, -0.28f, 0)
            .Reach(Limb.NearArm, 0.48f, -0.8f, 0).Swing(Limb.FarArm, -80, 40, 0).Key(clip, 0.45f);
        Stand().Hips(0, -0.12f, -4).Turns(-3, 5)
            .Plant(Limb.NearLeg, 0.25f, 0).Plant(Limb.FarLeg, -0.18f, 0)
            .Reach(Limb.NearArm, 0.2f, -0.04f, 35).Reach(Limb.FarArm, -0.12f, -0.14f, -20).Key(clip, 0.9f);
        RigMotion.Wave(clip, Scarf, new ChainWave([-70, -10, -10, -8], [6, 10, 14, 18], 2, 0.2f));
        KnotFlutter(clip, 2, 10);
        clip.Event(0, ChainBackEvent).Event(0.22f, HookLandingEvent).Event(0.22f, DustEvent);
        return clip;
    }

    private static Clip Swim()
    {
        // A breast stroke at the surface: the body slants forward under the water line with the head up; the arms sweep out and back while the legs kick behind.
        var clip = new Clip(ZoneStates.Swim, 1.1f, true);
        var arm = new (float Upper, float Fore)[] { (150, 10), (110, 40), (40, 80), (95, 100) };
        var leg = new (float Thigh, float Shin)[] { (-30, -20), (-10, -100), (-50, -60), (-40, -10) };
        var poses = new RigPose[4];
        for (var i = 0; i < 4; i++)
        {
            var p = new RigPose(Body).Hips(-0.15f, 0.3f + (i == 2 ? 0.04f : 0), -62).Turns(-8, 58 - (i == 2 ? 6 : 0));
            p.Swing(Limb.NearArm, arm[i].Upper - 60, arm[i].Fore, 0).Swing(Limb.FarArm, arm[(i + 1) % 4].Upper - 70, arm[(i + 1) % 4].Fore, 0);
            p.Swing(Limb.NearLeg, leg[i].Thigh - 60, leg[i].Shin, -40).Swing(Limb.FarLeg, leg[(i + 2) % 4].Thigh - 60, leg[(i + 2) % 4].Shin, -40);
            poses[i] = p;
        }
        RigPose.Cycle(clip, poses);
        RigMotion.Wave(clip, Scarf, new ChainWave([-28, 4, 4, 4], [6, 10, 14, 18], 2, 0.2f));
        KnotFlutter(clip, 1, 6);
        return clip;
    }

    private static Clip Fly()
    {
        // Floats under the umbrella held high in the near hand, the far arm out for balance, legs hanging loose and swaying, the scarf blown upward by the rising air.
        var clip = new Clip(ZoneStates.Fly, 1.6f, true);
        RigPose Float(float a) => new RigPose(Body).Hips(0, RestHipsY, 2 * a).Turns(-2, 6 + 2 * a)
            .Swing(Limb.NearArm, 172, 4, 0).Swing(Limb.FarArm, -78 - 6 * a, 24, 0)
            .Swing(Limb.NearLeg, 10 + 8 * a, -24 - 6 * a, -20).Swing(Limb.FarLeg, -6 - 6 * a, -38 + 6 * a, -25);
        RigPose.Cycle(clip, [Float(0), Float(1), Float(0), Float(-1)]);
        RigMotion.Wave(clip, Scarf, new ChainWave([-155, 10, 10, 10], [8, 14, 20, 26], 2, 0.22f));
        KnotFlutter(clip, 2, 10);
        return clip;
    }

    private static Clip Pray()
    {
        // Kneels before the shrine, palms together before the bowed face, breathing slowly.
        var clip = new Clip(ZoneStates.Pray, 3f, true);
        RigPose Kneel(float a) => new RigPose(Body).Hips(-0.05f, -0.62f, 0).Turns(-10 - 3 * a, -16 - 4 * a)
            .Swing(Limb.NearLeg, 90, -160, 70).Swing(Limb.FarLeg, 86, -166, 80)
            .Reach(Limb.NearArm, 0.28f, 0.32f + 0.01f * a, 100).Reach(Limb.FarArm, 0.26f, 0.3f + 0.01f * a, 100);
        RigPose.Cycle(clip, [Kneel(0), Kneel(1), Kneel(0.5f), Kneel(-0.5f)]);
        OpenHands(clip, (HandNear, PalmNear), (HandFar, PalmFar));
        RigMotion.Wave(clip, Scarf, new ChainWave([-22, -18, -24, -10], [2, 4, 6, 8], 1, 0.2f));
        KnotFlutter(clip, 1, 3);
        return clip;
    }

    private static Clip PrayBow()
    {
        // Stands before the shrine, bows deep from the hips with his palms together, holds, and straightens a little with each slow breath.
        var clip = new Clip(ZoneStates.PrayBow, 3.2f, true);
        RigPose Bow(float a) => Stand().Hips(-0.08f, -0.1f, -24 - 4 * a).Turns(-18 - 3 * a, -10)
            .Plant(Limb.NearLeg, 0.08f, 0).Plant(Limb.FarLeg, -0.1f, 0)
            .Reach(Limb.NearArm, 0.42f, 0.34f - 0.02f * a, 110).Reach(Limb.FarArm, 0.4f, 0.32f - 0.02f * a, 110);
        RigPose.Cycle(clip, [Bow(0), Bow(1), Bow(0.6f), Bow(-0.4f)]);
        OpenHands(clip, (HandNear, PalmNear), (HandFar, PalmFar));
        RigMotion.Wave(clip, Scarf, new ChainWave([-4, 6, 6, 4], [2, 4, 6, 8], 1, 0.2f));
        KnotFlutter(clip, 1, 3);
        return clip;
    }
}
