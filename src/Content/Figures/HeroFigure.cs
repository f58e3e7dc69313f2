using System.Numerics;
using Lanternfall.Engine.Animation;
using Lanternfall.Engine.Drawing;
using Lanternfall.Engine.Scenes;
using Lanternfall.Game;
using static Lanternfall.Content.Figures.RigPaths;

namespace Lanternfall.Content.Figures;

/// <summary>The hero's jointed figure: an indigo ninja with a long vermilion scarf and a sword on his back, his clips and the state machine that picks them.</summary>
public static partial class HeroFigure
{
    /// <summary>Footfall: the relay plays a footstep.</summary>
    public const string StepEvent = "Step";

    /// <summary>A foot kicks up dust: the relay bursts the ground particles.</summary>
    public const string DustEvent = "ToeDatCat";

    private const string Knot = Head + "/knot";
    private const string Collar = Torso + "/collar";
    private const string Scarf1 = Collar + "/scarf1";
    private const string Scarf2 = Scarf1 + "/scarf2";
    private const string Scarf3 = Scarf2 + "/scarf3";
    private const string Scarf4 = Scarf3 + "/scarf4";
    private const string Katana = Torso + "/katana";
    private const string PalmNear = HandNear + "/palm";
    private const string PalmFar = HandFar + "/palm";

    private const float Thigh = 0.40f;
    private const float Shin = 0.40f;
    private const float UpperArm = 0.24f;
    private const float Forearm = 0.22f;
    private const float ScarfLink = 0.30f;
    private const float KatanaTurn = 48f;

    private static readonly string[] Scarf = [Scarf1, Scarf2, Scarf3, Scarf4];

    private const float RestHipsY = -0.05f;
    private static readonly Vector2 BodyJoint = new(0, 0.04f);
    private static readonly Vector2 HipNear = new(0.03f, -0.05f);
    private static readonly Vector2 HipFar = new(-0.03f, -0.05f);
    private static readonly Vector2 ShoulderNear = new(0.05f, 0.37f);
    private static readonly Vector2 ShoulderFar = new(-0.01f, 0.38f);

    // Joints are where a part's pivot sits on its parent, in units; orders layer the far side behind the torso and the near side in front of it.
    private static readonly RigPart[] Parts =
    [
        new(Pelvis, "hero/pelvis", 0, RestHipsY, 20),
        new(LegFar, "hero/thigh", HipFar.X, HipFar.Y, 14, Far: true),
        new(ShinFar, "hero/shin", 0, -Thigh, 15, Far: true),
        new(FootFar, "hero/foot", 0, -Shin, 16, Far: true),
        new(LegNear, "hero/thigh", HipNear.X, HipNear.Y, 22),
        new(ShinNear, "hero/shin", 0, -Thigh, 23),
        new(FootNear, "hero/foot", 0, -Shin, 24),
        new(Torso, "hero/torso", BodyJoint.X, BodyJoint.Y, 21),
        new(Katana, "hero/katana", -0.2f, 0.4f, 18, KatanaTurn),
        new(Head, "hero/head", 0.03f, 0.47f, 28),
        new(Knot, "hero/knot", -0.17f, 0.29f, 29),
        new(Collar, "hero/collar", 0.04f, 0.44f, 30),
        new(Scarf1, "hero/scarf_a", -0.12f, 0.01f, 4, -20f),
        new(Scarf2, "hero/scarf_b", 0, -ScarfLink, 3, -6f),
        new(Scarf3, "hero/scarf_c", 0, -ScarfLink, 2, -6f),
        new(Scarf4, "hero/scarf_tail", 0, -ScarfLink, 1, -6f),
        new(ArmFar, "hero/upper_arm", ShoulderFar.X, ShoulderFar.Y, 10, Far: true),
        new(ForearmFar, "hero/forearm", 0, -UpperArm, 11, Far: true),
        new(HandFar, "hero/hand", 0, -Forearm, 12, Far: true),
        new(PalmFar, "hero/palm", 0, 0, 12, Far: true, Faded: true),
        new(ArmNear, "hero/upper_arm", ShoulderNear.X, ShoulderNear.Y, 40),
        new(ForearmNear, "hero/forearm", 0, -UpperArm, 41),
        new(HandNear, "hero/hand", 0, -Forearm, 42),
        new(PalmNear, "hero/palm", 0, 0, 42, Faded: true),
    ];

    private static readonly RigBody Body = Human(BodyJoint, HipNear, HipFar, Thigh, Shin, ShoulderNear, ShoulderFar, UpperArm, Forearm, -1f, 0.115f);

    /// <summary>Builds the figure under the sprite node (whose x scale mirrors it to face left) and adds its animator.</summary>
    [FigureSheet("hero", 0)]
    public static Animator Build(World world, Node sprite)
    {
        Rig.Build(sprite, world.GetService<SpriteLibrary>(), DrawBands.Hero, Parts);
        BuildAttackParts(sprite, world.GetService<SpriteLibrary>());
        var animator = sprite.Add<Animator>();
        animator.Controller = CreateController();
        return animator;
    }

    /// <summary>The hero's state machine with every parameter his behaviour sets.</summary>
    public static Controller CreateController()
    {
        var c = new Controller("hero");
        foreach (var name in Bools) c.Param(name, ParameterKind.Bool);
        foreach (var name in Floats) c.Param(name, ParameterKind.Float);
        c.Param(TalkStyle, ParameterKind.Int);
        foreach (var name in Triggers) c.Param(name, ParameterKind.Trigger);

        c.Add(Idle()).Add(Run()).Add(Rise()).Add(Fall()).Add(Flip()).Add(Wall()).Add(Push()).Add(SitDown()).Add(Seated());
        // The states of blows, harm and zones come with their own files; their transitions go ahead of
        // locomotion's, so they win when both could fire.
        AddAttackStates(c);
        AddHarmStates(c);
        AddZoneStates(c);
        Transitions(c);
        return c;
    }

    /// <summary>Slash, kick, dash and throw states.</summary>
    static partial void AddAttackStates(Controller c);

    /// <summary>Hurt, knock-down and stun states.</summary>
    static partial void AddHarmStates(Controller c);

    /// <summary>Swimming, flying, praying and hook states.</summary>
    static partial void AddZoneStates(Controller c);

    // Animator parameters, as the hero's behaviour names them.
    private const string NewControl = "NewControl";
    private const string Jumping = "Jumping";
    private const string DoubleJump = "DJ";
    private const string Grounded = "Grounded";
    private const string Walled = "Walled";
    private const string Pushing = "Pushing";
    private const string Seat = "Ngoi";
    private const string HorizontalSpeed = "HorizontalSpeed";
    private const string VerticalSpeed = "VerticalSpeed";
    private const string TalkStyle = "TalkStyle";
    private const string SitsDown = "NgoiXuong";

    private static readonly string[] Bools =
        [NewControl, Jumping, DoubleJump, Grounded, Walled, "Hurt", "Checking", Pushing, Seat, "Swim", "Flying", "Praying", "Duing", "Stun", "NgaNgua"];

    private static readonly string[] Floats = [HorizontalSpeed, VerticalSpeed];

    private static readonly string[] Triggers =
        [SitsDown, "GoSwim", "GoFly", "GoPray", "DuDay", "Du", "TiepDat", "PhiMoc", "NgaRaSau", "NgaRaTruoc"];

    /// <summary>State names.</summary>
    public static class States
    {
        /// <summary>Standing, breathing.</summary>
        public const string Idle = "idle";
        /// <summary>Running.</summary>
        public const string Run = "run";
        /// <summary>Rising after a jump.</summary>
        public const string Rise = "jump_rise";
        /// <summary>Falling.</summary>
        public const string Fall = "jump_fall";
        /// <summary>The double jump's somersault.</summary>
        public const string Flip = "flip";
        /// <summary>Sliding down a wall.</summary>
        public const string Wall = "wall";
        /// <summary>Pushing a block.</summary>
        public const string Push = "push";
        /// <summary>Sitting down.</summary>
        public const string SitDown = "sit";
        /// <summary>Seated.</summary>
        public const string Seated = "seated";
    }

    // HorizontalSpeed is four times the speed squared: above 1 he moves faster than half a unit a second.
    private const float RunsAbove = 1f;
    private const float StopsBelow = 0.5f;
    // Vertical speeds that count as rising or falling, beyond the jitter of the ground.
    private const float RisesAbove = 0.5f;
    private const float FallsBelow = -1f;
    // The double jump launches at the jump speed (15); "DJ" stays set until the next contact, so the flip starts only on that launch, not again on a slower lift such as an updraft.
    private const float FlipLaunch = 10f;

    private static Condition Is(string p) => new(p, Test.IsTrue);
    private static Condition Not(string p) => new(p, Test.IsFalse);
    private static Condition Above(string p, float v) => new(p, Test.Greater, v);
    private static Condition Below(string p, float v) => new(p, Test.Less, v);

    private static void Transitions(Controller c)
    {
        c.Go(null, States.SitDown, 0.1f, -1, Is(SitsDown));
        c.Go(null, States.Wall, 0.08f, -1, Is(Walled), Not(Grounded));

        foreach (var ground in new[] { States.Idle, States.Run, States.Push })
        {
            c.Go(ground, States.Rise, 0.06f, -1, Is(Jumping));
            c.Go(ground, States.Rise, 0.08f, -1, Not(Grounded), Above(VerticalSpeed, RisesAbove));
            c.Go(ground, States.Fall, 0.12f, -1, Not(Grounded), Below(VerticalSpeed, FallsBelow));
        }
        c.Go(States.Idle, States.Push, 0.15f, -1, Is(Pushing), Is(Grounded));
        c.Go(States.Run, States.Push, 0.15f, -1, Is(Pushing), Is(Grounded));
        c.Go(States.Idle, States.Run, 0.1f, -1, Is(Grounded), Above(HorizontalSpeed, RunsAbove));
        c.Go(States.Run, States.Idle, 0.12f, -1, Below(HorizontalSpeed, StopsBelow));
        c.Go(States.Push, States.Idle, 0.15f, -1, Not(Pushing));

        foreach (var air in new[] { States.Rise, States.Fall })
            c.Go(air, States.Flip, 0.05f, -1, Is(DoubleJump), Above(VerticalSpeed, FlipLaunch));
        c.Go(States.Rise, States.Fall, 0.15f, -1, Not(Grounded), Below(VerticalSpeed, 0));
        c.Go(States.Fall, States.Rise, 0.08f, -1, Not(Grounded), Above(VerticalSpeed, RisesAbove));
        c.Go(States.Flip, States.Rise, 0.1f, 1f, Above(VerticalSpeed, RisesAbove));
        c.Go(States.Flip, States.Fall, 0.1f, 1f);
        c.Go(States.Wall, States.Rise, 0.06f, -1, Not(Walled), Above(VerticalSpeed, 0));
        c.Go(States.Wall, States.Fall, 0.1f, -1, Not(Walled));

        // Landing: the ground contact clears Jumping, so a fresh jump is not mistaken for one.
        foreach (var air in new[] { States.Rise, States.Fall, States.Flip, States.Wall })
        {
            c.Go(air, States.Run, 0.08f, -1, Is(Grounded), Not(Jumping), Above(HorizontalSpeed, RunsAbove));
            c.Go(air, States.Idle, 0.08f, -1, Is(Grounded), Not(Jumping));
        }

        c.Go(States.SitDown, States.Seated, 0.15f, 1f, Is(Seat));
        foreach (var sit in new[] { States.SitDown, States.Seated })
        {
            c.Go(sit, States.Rise, 0.08f, -1, Is(Jumping));
            c.Go(sit, States.Idle, 0.2f, -1, Not(Seat));
        }
    }

    private static RigPose Stand() => new RigPose(Body).Hips(0, RestHipsY, 0);

    // Opens fists into flat hands for the whole clip; the cross-fades into and out of it swap them smoothly.
    private static void OpenHands(Clip clip, params (string Fist, string Palm)[] hands)
    {
        foreach (var (fist, palm) in hands) clip.At(0, k => k.Fade(fist, 0).Fade(palm, 1));
    }

    // The headband's tails flutter with the scarf.
    private static void KnotFlutter(Clip clip, float cycles, float swing) =>
        RigMotion.Wave(clip, [Knot], new ChainWave([0f], [swing], cycles, 0));

    private static Clip Idle()
    {
        // A low, easy guard: weight between wide feet, the near fist loose before the belt; he breathes in quicker than out.
        var clip = new Clip(States.Idle, 2.4f, true);
        RigPose Ready(float y, float body, float head, float fist) => Stand().Hips(0, y, -4)
            .Turns(body, head)
            .Plant(Limb.NearLeg, 0.25f, 0).Plant(Limb.FarLeg, -0.18f, 0)
            .Reach(Limb.NearArm, 0.2f, fist, 35).Reach(Limb.FarArm, -0.12f, fist - 0.1f, -20);
        RigPose.Cycle(clip, [Ready(-0.125f, -4, 4, -0.04f), Ready(-0.115f, -2.5f, 5, -0.03f), Ready(-0.11f, -2, 5.5f, -0.025f), Ready(-0.12f, -3.5f, 4.5f, -0.035f)]);
        RigMotion.Wave(clip, Scarf, new ChainWave([-24, -6, -8, -10], [3, 5, 8, 11], 2, 0.16f));
        KnotFlutter(clip, 2, 5);
        return clip;
    }

    private static Clip Run()
    {
        // A sprint: two strides a second at full speed, a short stance and a long flight, body pitched forward and the scarf streaming flat behind.
        var clip = new Clip(States.Run, 0.5f, true);
        // Eight phases of the near leg from its heel strike; the far leg runs half a stride behind. The first two are planted, not swung.
        var legSwing = new (float Thigh, float Shin, float Foot)[]
        {
            (0, 0, 0), (0, 0, 0), (-42, -62, -35), (-22, -125, -20),
            (22, -136, 0), (62, -118, 10), (80, -78, 16), (56, -32, 16),
        };
        // Each arm swings against its leg: the near arm is back as the near heel strikes.
        var arm = new (float Upper, float Fore)[]
        {
            (-88, 42), (-45, 66), (18, 98), (66, 106), (52, 100), (2, 82), (-55, 56), (-92, 38),
        };
        var hipsY = new[] { -0.11f, -0.115f, -0.06f, -0.07f };
        var poses = new RigPose[8];
        for (var i = 0; i < 8; i++)
        {
            // Lowest and most pitched over the planted foot; the head stays level on the pitched body.
            var p = new RigPose(Body).Hips(0.02f, hipsY[i % 4], -10).Turns(i % 4 < 2 ? -15 : -13, i % 4 < 2 ? 19 : 18);
            var far = (i + 4) % 8;
            PlaceRunLeg(p, Limb.NearLeg, i, legSwing[i]);
            PlaceRunLeg(p, Limb.FarLeg, far, legSwing[far]);
            p.Swing(Limb.NearArm, arm[i].Upper, arm[i].Fore, -5);
            p.Swing(Limb.FarArm, arm[far].Upper, arm[far].Fore, -5);
            poses[i] = p;
        }
        RigPose.Cycle(clip, poses);
        RigMotion.Wave(clip, Scarf, new ChainWave([-72, 2, 3, 4], [6, 14, 20, 26], 2, 0.22f));
        KnotFlutter(clip, 2, 14);
        // The sword rattles in its sheath at each footfall.
        RigMotion.Cycle(clip, Katana, Channel.Rotation, [KatanaTurn + 5, KatanaTurn + 1, KatanaTurn + 3, KatanaTurn + 4], repeats: 2);
        // Footfalls at each heel strike; the near foot's push-off kicks up dust once a stride.
        clip.Event(0, StepEvent).Event(0.25f, StepEvent).Event(0.07f, DustEvent);
        return clip;
    }

    // Stance phases plant the foot (heel strike ahead, toe push-off behind); the rest swing free.
    private static void PlaceRunLeg(RigPose p, Limb leg, int phase, (float Thigh, float Shin, float Foot) swing)
    {
        if (phase == 0) p.Plant(leg, 0.3f, 10);
        else if (phase == 1) p.Reach(leg, -0.34f, -0.83f, -40);
        else p.Swing(leg, swing.Thigh, swing.Shin, swing.Foot);
    }

    private static Clip Rise()
    {
        // Snaps from the push-off into a tuck, near knee and arm driving up, far leg trailing; then eases open toward the top.
        var clip = new Clip(States.Rise, 0.45f, false);
        RigPose Air(float lean, float body, float head) => new RigPose(Body).Hips(0, RestHipsY, lean).Turns(body, head);
        Air(-4, -6, 4).Swing(Limb.NearLeg, -8, -12, -20).Swing(Limb.FarLeg, -20, -10, -30)
            .Swing(Limb.NearArm, 40, 40, 0).Swing(Limb.FarArm, -50, 30, 0).Key(clip, 0, Ease.Out);
        Air(-6, -8, 10).Swing(Limb.NearLeg, 72, -104, 10).Swing(Limb.FarLeg, -14, -62, -35)
            .Swing(Limb.NearArm, 120, 48, 10).Swing(Limb.FarArm, -66, 35, -10).Key(clip, 0.09f, Ease.Smooth);
        Air(-5, -6, 8).Swing(Limb.NearLeg, 62, -98, 8).Swing(Limb.FarLeg, -8, -72, -30)
            .Swing(Limb.NearArm, 110, 46, 5).Swing(Limb.FarArm, -50, 40, -5).Key(clip, 0.26f);
        Air(-3, -4, 5).Swing(Limb.NearLeg, 48, -88, 5).Swing(Limb.FarLeg, 0, -80, -25)
            .Swing(Limb.NearArm, 98, 42, 0).Swing(Limb.FarArm, -36, 45, 0).Key(clip, 0.45f);
        RigMotion.Wave(clip, Scarf, new ChainWave([-28, -10, -8, -6], [6, 10, 14, 18], 2, 0.2f));
        KnotFlutter(clip, 2, 10);
        return clip;
    }

    private static Clip Fall()
    {
        // Reaching down for the ground with the arms up for balance, the scarf blown up above him; a slow paddle keeps it alive.
        var clip = new Clip(States.Fall, 0.6f, true);
        RigPose Drop(float a) => new RigPose(Body).Hips(0, RestHipsY, 2 + a).Turns(-2, -6 + a)
            .Swing(Limb.NearLeg, 26 + 3 * a, -42 - 4 * a, 6).Swing(Limb.FarLeg, -12 - 2 * a, -50 + 3 * a, -10)
            .Swing(Limb.NearArm, 122 + 6 * a, 28, 10).Swing(Limb.FarArm, -128 - 5 * a, -20, -10);
        RigPose.Cycle(clip, [Drop(0), Drop(1), Drop(0), Drop(-1)]);
        RigMotion.Wave(clip, Scarf, new ChainWave([-150, 8, 6, 4], [6, 12, 18, 24], 3, 0.2f));
        KnotFlutter(clip, 3, 14);
        return clip;
    }

    private static Clip Flip()
    {
        // A forward somersault about the middle of the tucked body: a small wind-up back, a snap over, and an opening into the fall.
        var clip = new Clip(States.Flip, 0.5f, false);
        var centre = new Vector2(0, 0.08f);
        var hips = new Vector2(0, RestHipsY);
        // Limbs are set on the unturned body, then the whole body turns with them.
        void Spin(float t, float turn, Action<RigPose> limbs, Ease ease)
        {
            var at = centre + RigMotion.Turned(hips - centre, turn);
            var p = new RigPose(Body).Hips(at.X, at.Y, 0);
            limbs(p);
            p.Lean = turn;
            p.Key(clip, t, ease);
        }
        static void Tuck(RigPose p) => p.Turns(-28, -18)
            .Swing(Limb.NearLeg, 105, -138, 20).Swing(Limb.FarLeg, 95, -128, 20)
            .Swing(Limb.NearArm, 40, 95, 10).Swing(Limb.FarArm, 30, 100, 10);
        Spin(0, 0, p => p.Turns(-6, 8).Swing(Limb.NearLeg, 40, -80, 0).Swing(Limb.FarLeg, -10, -60, -20)
            .Swing(Limb.NearArm, 130, 30, 0).Swing(Limb.FarArm, -60, 30, 0), Ease.In);
        Spin(0.05f, 12, p => p.Turns(-2, 10).Swing(Limb.NearLeg, 55, -100, 0).Swing(Limb.FarLeg, 20, -90, 0)
            .Swing(Limb.NearArm, 160, 20, 0).Swing(Limb.FarArm, 150, 20, 0), Ease.In);
        Spin(0.13f, -110, Tuck, Ease.Linear);
        Spin(0.24f, -230, Tuck, Ease.Linear);
        Spin(0.34f, -320, Tuck, Ease.Out);
        Spin(0.5f, -360, p => p.Turns(-2, -6).Swing(Limb.NearLeg, 26, -42, 6).Swing(Limb.FarLeg, -12, -50, -10)
            .Swing(Limb.NearArm, 122, 28, 10).Swing(Limb.FarArm, -128, -20, -10), Ease.Smooth);
        // The scarf lags the spin: its root turns back against most of the body's turn.
        var hipsTurn = clip.Find(Pelvis, Channel.Rotation)!;
        var bodyTurn = clip.Find(Torso, Channel.Rotation)!;
        RigMotion.Wave(clip, Scarf, new ChainWave([-50, -14, -12, -10], [8, 14, 20, 26], 2, 0.22f)
        {
            Lead = t => -0.8f * (hipsTurn.Sample(t) + bodyTurn.Sample(t)),
        });
        KnotFlutter(clip, 2, 18);
        return clip;
    }

    private static Clip Wall()
    {
        // The wall is behind him, half a unit back: braced off it by his near hand, flat on it at shoulder height, and his far sole, he slides facing away with the near leg hanging ready to spring.
        var clip = new Clip(States.Wall, 0.8f, true);
        const float wall = -0.5f;
        RigPose Cling(float a) => new RigPose(Body).Hips(-0.1f, -0.36f + 0.006f * a, -6).Turns(-4, -2 + a)
            .Reach(Limb.FarLeg, wall + Body.AnkleHeight, -0.62f, -90)
            .Reach(Limb.NearLeg, 0.1f + 0.012f * a, -0.88f, -30)
            .Reach(Limb.NearArm, wall + 0.07f, 0.1f, 190)
            .Reach(Limb.FarArm, 0.24f, 0.0f + 0.01f * a, 10);
        RigPose.Cycle(clip, [Cling(0), Cling(1), Cling(0), Cling(-1)], repeats: 2);
        OpenHands(clip, (HandNear, PalmNear));
        RigMotion.Wave(clip, Scarf, new ChainWave([172, -8, -10, -10], [8, 14, 20, 26], 2, 0.22f));
        KnotFlutter(clip, 2, 10);
        return clip;
    }

    private static Clip Push()
    {
        // Hands flat on the block ahead, the body one slanting line from the driving back foot to the head; slow steps: each foot shoves back along the ground, lifts and steps in again.
        var clip = new Clip(States.Push, 1.2f, true);
        var foot = new (float X, float Lift)[] { (-0.08f, 0), (-0.28f, 0), (-0.48f, 0), (-0.66f, 0.02f), (-0.5f, 0.1f), (-0.2f, 0.1f), (-0.04f, 0.03f), (-0.04f, 0) };
        var poses = new RigPose[8];
        for (var i = 0; i < 8; i++)
        {
            var far = (i + 4) % 8;
            var p = new RigPose(Body).Hips(-0.28f, -0.2f + (i % 4 == 1 ? -0.012f : 0), -35).Turns(-12, 45);
            p.Reach(Limb.NearLeg, foot[i].X, Body.Ground + Body.AnkleHeight + foot[i].Lift, foot[i].X < -0.45f ? -30 : 0);
            p.Reach(Limb.FarLeg, foot[far].X - 0.04f, Body.Ground + Body.AnkleHeight + foot[far].Lift, foot[far].X < -0.45f ? -30 : 0);
            p.Reach(Limb.NearArm, 0.36f, 0.06f, 165).Reach(Limb.FarArm, 0.36f, 0.17f, 165);
            poses[i] = p;
        }
        RigPose.Cycle(clip, poses);
        OpenHands(clip, (HandNear, PalmNear), (HandFar, PalmFar));
        RigMotion.Wave(clip, Scarf, new ChainWave([-40, -8, -8, -8], [4, 6, 9, 12], 2, 0.15f));
        KnotFlutter(clip, 2, 5);
        clip.Event(0.37f, StepEvent).Event(0.97f, StepEvent);
        return clip;
    }

    // Seated on the ground at rest: the near knee up with the forearm on it, the far leg folded flat, leaning back a little on the far hand.
    private static RigPose Resting(float body, float head, float arm) => new RigPose(Body).Hips(-0.06f, -0.8f, 8).Turns(body, head)
        .Reach(Limb.NearLeg, 0.36f, Body.Ground + Body.AnkleHeight, 0)
        .Swing(Limb.FarLeg, 86, -170, 84)
        .Reach(Limb.NearArm, 0.4f, -0.5f + arm, -25).Reach(Limb.FarArm, -0.3f, -0.86f, 90);

    private static Clip SitDown()
    {
        // From his guard he bends to gather, drops onto the ground, rocks back on landing and settles.
        var clip = new Clip(States.SitDown, 0.5f, false);
        Stand().Hips(0, -0.11f, -3).Plant(Limb.NearLeg, 0.16f).Plant(Limb.FarLeg, -0.17f)
            .Reach(Limb.NearArm, 0.17f, -0.07f, 25).Reach(Limb.FarArm, -0.09f, -0.12f, -15).Key(clip, 0, Ease.In);
        Stand().Hips(-0.02f, -0.2f, -10).Turns(-8, 0)
            .Plant(Limb.NearLeg, 0.14f).Plant(Limb.FarLeg, -0.1f)
            .Reach(Limb.NearArm, 0.22f, -0.18f, 10).Reach(Limb.FarArm, -0.02f, -0.2f, -10).Key(clip, 0.1f, Ease.In);
        Resting(-14, -12, -0.03f).Key(clip, 0.3f, Ease.Out);
        Resting(2, -4, 0.01f).Key(clip, 0.4f);
        Resting(-3, -8, 0).Key(clip, 0.5f);
        RigMotion.Wave(clip, Scarf, new ChainWave([-35, -20, -30, -10], [5, 8, 10, 12], 1, 0.2f));
        KnotFlutter(clip, 1, 6);
        return clip;
    }

    private static Clip Seated()
    {
        // Slow breaths at rest, the scarf lying behind him and barely stirring.
        var clip = new Clip(States.Seated, 3.2f, true);
        RigPose.Cycle(clip, [Resting(-3, -8, 0), Resting(-1.5f, -7, 0.008f), Resting(-1, -6.5f, 0.01f), Resting(-2.5f, -7.5f, 0.004f)]);
        RigMotion.Wave(clip, Scarf, new ChainWave([-35, -20, -30, -10], [2, 4, 6, 9], 2, 0.2f));
        KnotFlutter(clip, 2, 4);
        return clip;
    }
}
