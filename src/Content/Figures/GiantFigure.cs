using System.Numerics;
using Lanternfall.Engine.Animation;
using Lanternfall.Engine.Drawing;
using Lanternfall.Engine.Scenes;
using Lanternfall.Game;
using Lanternfall.Game.Enemies;
using static Lanternfall.Content.Figures.RigPaths;

namespace Lanternfall.Content.Figures;

/// <summary>The giant's jointed figure: a hunched, bare-chested brute more than twice the hero's height, with long heavy arms, short thick legs, a small bearded head and an iron-bound war club; his clips from sleep to death and the machine that picks them.</summary>
public static class GiantFigure
{

    /// <summary>The war club in the near fist.</summary>
    public const string ClubPath = HandNear + "/club";

    /// <summary>The head part, which the killing cut hides.</summary>
    public const string HeadPath = Head;

    /// <summary>The torso, the centre of the flesh burst.</summary>
    public const string TorsoPath = Torso;

    /// <summary>Where the club's iron-bound head sits along the club from the grip.</summary>
    public static readonly Vector2 ClubHead = new(0f, -1.99f);

    /// <summary>Depth of the soles below the rig's own origin, in rig units.</summary>
    private const float RigSoles = 2f;

    /// <summary>Like every soldier's, the figure's node stands this high over the soles.</summary>
    public const float NodeHeight = 1f;

    /// <summary>The whole figure is drawn this much larger than its rig, about its soles: nearly two and a half times the hero's height.</summary>
    public const float Bulk = 1.3f;

    private const float Thigh = 0.85f;
    private const float Shin = 0.80f;
    private const float UpperArm = 0.68f;
    private const float Forearm = 0.60f;

    /// <summary>The club's turn on the fist: square to the forearm, so a fist turned to t in the world points the club at t + 90.</summary>
    private const float Grip = 90f;

    private const float RestHipsY = -0.3f;
    private static readonly Vector2 BodyJoint = new(0, 0.1f);
    private static readonly Vector2 HipNear = new(0.1f, -0.12f);
    private static readonly Vector2 HipFar = new(-0.1f, -0.12f);
    private static readonly Vector2 ShoulderNear = new(0.3f, 1.3f);
    private static readonly Vector2 ShoulderFar = new(-0.18f, 1.36f);

    private static readonly RigPart[] Parts =
    [
        new(Pelvis, "soldiers/giant_pelvis", 0, RestHipsY, 20),
        new(LegFar, "soldiers/giant_thigh", HipFar.X, HipFar.Y, 14, Far: true),
        new(ShinFar, "soldiers/giant_shin", 0, -Thigh, 15, Far: true),
        new(FootFar, "soldiers/giant_foot", 0, -Shin, 16, Far: true),
        new(LegNear, "soldiers/giant_thigh", HipNear.X, HipNear.Y, 22),
        new(ShinNear, "soldiers/giant_shin", 0, -Thigh, 23),
        new(FootNear, "soldiers/giant_foot", 0, -Shin, 24),
        new(Torso, "soldiers/giant_torso", BodyJoint.X, BodyJoint.Y, 21),
        new(Head, "soldiers/giant_head", 0.46f, 1.46f, 28),
        new(ArmFar, "soldiers/giant_upper_arm", ShoulderFar.X, ShoulderFar.Y, 10, Far: true),
        new(ForearmFar, "soldiers/giant_forearm", 0, -UpperArm, 11, Far: true),
        new(HandFar, "soldiers/giant_hand", 0, -Forearm, 12, Far: true),
        new(ArmNear, "soldiers/giant_upper_arm", ShoulderNear.X, ShoulderNear.Y, 40),
        new(ForearmNear, "soldiers/giant_forearm", 0, -UpperArm, 41),
        new(HandNear, "soldiers/giant_hand", 0, -Forearm, 43),
        new(ClubPath, "soldiers/giant_maul", 0.02f, -0.1f, 42, Grip),
    ];

    private static readonly RigBody Body = Human(BodyJoint, HipNear, HipFar, Thigh, Shin, ShoulderNear, ShoulderFar, UpperArm, Forearm, -RigSoles, 0.22f);

    /// <summary>State names.</summary>
    public static class States
    {
        /// <summary>Asleep on his back.</summary>
        public const string Asleep = "asleep";
        /// <summary>Heaving himself up.</summary>
        public const string Rise = "rise";
        /// <summary>Standing, club on the shoulder.</summary>
        public const string Idle = "idle";
        /// <summary>Stomping along the patrol.</summary>
        public const string Walk = "walk";
        /// <summary>Lumbering at the hero.</summary>
        public const string Chase = "chase";
        /// <summary>Rams the club's head straight out.</summary>
        public const string Ram = "ram";
        /// <summary>Sweeps the club across at chest height.</summary>
        public const string Sweep = "sweep";
        /// <summary>Brings the club down overhead into the ground.</summary>
        public const string Slam = "slam";
        /// <summary>Dazed.</summary>
        public const string Stun = "stun";
        /// <summary>Toppling dead.</summary>
        public const string Die = "die";
    }

    /// <summary>The attack style of the ram and the sweep; any other style slams.</summary>
    public const int StabStyle = 0;

    /// <summary>Builds the giant's figure under a sprite node, which it scales to his bulk (a negative x mirrors him to face left), and adds his animator there.</summary>
    [FigureSheet("giant", 60, Height = 6.4f)]
    public static Animator Build(World world, Node sprite)
    {
        sprite.LocalScale = new Vector2(Bulk, Bulk);
        sprite.LocalPosition = new Vector2(0, RigSoles * Bulk - NodeHeight);
        Rig.Build(sprite, world.GetService<SpriteLibrary>(), DrawBands.Actors, Parts);
        var animator = sprite.Add<Animator>();
        animator.Controller = CreateController();
        return animator;
    }

    private static Condition Is(string p) => new(p, Test.IsTrue);
    private static Condition Not(string p) => new(p, Test.IsFalse);
    private static Condition Eq(string p, int v) => new(p, Test.Equals, v);
    private static Condition Ne(string p, int v) => new(p, Test.NotEquals, v);

    /// <summary>The giant's machine.</summary>
    public static Controller CreateController()
    {
        var c = new Controller("LinhKhongLo");
        foreach (var b in new[] { SoldierParams.Idle, SoldierParams.Follow, SoldierParams.Stunning, SoldierParams.Matting })
            c.Param(b, ParameterKind.Bool);
        foreach (var t in new[] { SoldierParams.Attack, SoldierParams.Die, SoldierParams.Stun, GiantParams.Len })
            c.Param(t, ParameterKind.Trigger);
        c.Param(GiantParams.AttStyle, ParameterKind.Int).Param(GiantParams.Style, ParameterKind.Int);
        c.Add(Asleep()).Add(Rise()).Add(IdleClip()).Add(Walk()).Add(Chase()).Add(Ram()).Add(Sweep()).Add(Slam()).Add(Stun()).Add(Die());

        c.Go(null, States.Die, 0.08f, -1, Is(SoldierParams.Die));
        c.Go(null, States.Rise, 0.1f, -1, Is(GiantParams.Len));
        c.Go(new Transition { To = States.Ram, When = [Is(SoldierParams.Attack), Eq(GiantParams.AttStyle, StabStyle), Eq(GiantParams.Style, 0)], Fade = 0.1f, ToSelf = true });
        c.Go(new Transition { To = States.Sweep, When = [Is(SoldierParams.Attack), Eq(GiantParams.AttStyle, StabStyle)], Fade = 0.1f, ToSelf = true });
        c.Go(new Transition { To = States.Slam, When = [Is(SoldierParams.Attack), Ne(GiantParams.AttStyle, StabStyle)], Fade = 0.1f, ToSelf = true });
        c.Go(null, States.Stun, 0.1f, -1, Is(SoldierParams.Stun));

        c.Go(States.Rise, States.Chase, 0.2f, 1f, Is(SoldierParams.Follow));
        c.Go(States.Rise, States.Walk, 0.2f, 1f);
        c.Go(States.Stun, States.Walk, 0.2f, -1, Not(SoldierParams.Stunning));
        foreach (var blow in new[] { States.Ram, States.Sweep, States.Slam })
        {
            c.Go(blow, States.Chase, 0.2f, 1f, Is(SoldierParams.Follow));
            c.Go(blow, States.Walk, 0.2f, 1f);
        }
        foreach (var calm in new[] { States.Walk, States.Idle })
            c.Go(calm, States.Chase, 0.15f, -1, Is(SoldierParams.Follow));
        c.Go(States.Chase, States.Walk, 0.2f, -1, Not(SoldierParams.Follow));
        c.Go(States.Walk, States.Idle, 0.25f, -1, Is(SoldierParams.Idle));
        c.Go(States.Idle, States.Walk, 0.25f, -1, Not(SoldierParams.Idle));
        return c;
    }

    private static RigPose Stand(float x = 0, float y = RestHipsY, float lean = 0) => new RigPose(Body).Hips(x, y, lean);

    // Puts the near fist at a point with the club pointing at a turn in the world (0 down, 90 forward, 180 up).
    private static RigPose Club(this RigPose p, float x, float y, float club) => p.Reach(Limb.NearArm, x, y, club - Grip);

    private static RigPose Fist(this RigPose p, float x, float y, float turn = 0) => p.Reach(Limb.FarArm, x, y, turn);

    private static RigPose Feet(this RigPose p, float front, float back, float backSole = 0) =>
        p.Plant(Limb.NearLeg, front).Plant(Limb.FarLeg, back, backSole);

    // Standing hunched, the club resting back over his shoulder and the free fist hanging by the knee.
    private static RigPose Ready(float breath = 0) => Stand(0, RestHipsY - 0.06f + breath, -6).Turns(-6, 8 - 20 * breath)
        .Feet(0.34f, -0.3f).Club(0.42f, 0.62f + breath, 205).Fist(0.12f, -0.32f + breath, -10);

    private static Clip IdleClip()
    {
        var clip = new Clip(States.Idle, 3f, true);
        RigPose.Cycle(clip, [Ready(0), Ready(-0.02f), Ready(-0.035f), Ready(-0.015f)]);
        return clip;
    }

    // Four phases of the near foot: heel down ahead, under the hips, pushing off behind, swinging through raised.
    private static Clip Gait(string name, float length, float stride, float lift, float lean, float bob, Func<int, RigPose, RigPose> arms)
    {
        var clip = new Clip(name, length, true);
        var feet = new (float X, float Y)[] { (stride, 0), (0.04f, 0), (-stride, 0), (0.04f, lift) };
        var poses = new RigPose[4];
        for (var i = 0; i < 4; i++)
        {
            var f = (i + 2) % 4;
            // Heavy: he sinks as the weight lands and rises over the standing leg.
            var p = Stand(0, RestHipsY - 0.1f + (i % 2 == 1 ? bob : -bob * 0.5f), lean).Turns(lean * 0.5f, -lean * 0.6f);
            p.Reach(Limb.NearLeg, feet[i].X, Body.Ground + Body.AnkleHeight + feet[i].Y, i == 2 ? -20 : 0);
            p.Reach(Limb.FarLeg, feet[f].X - 0.05f, Body.Ground + Body.AnkleHeight + feet[f].Y, f == 2 ? -20 : 0);
            poses[i] = arms(i, p);
        }
        RigPose.Cycle(clip, poses);
        return clip;
    }

    private static Clip Walk() => Gait(States.Walk, 1.5f, 0.42f, 0.2f, -8, 0.05f, static (i, p) =>
        p.Club(0.42f, 0.58f + (i % 2 == 1 ? 0.04f : 0), 205).Fist(0.2f - 0.16f * (i is 0 or 3 ? 1 : -1), -0.3f, -10));

    private static Clip Chase() => Gait(States.Chase, 1.0f, 0.58f, 0.32f, -18, 0.08f, static (i, p) =>
        p.Club(0.75f, 0.2f + (i % 2 == 1 ? 0.06f : 0), 128).Fist(0.3f - 0.3f * (i is 0 or 3 ? 1 : -1), -0.05f, -30));

    /// <summary>Moment the ram lands: a long, readable wind-up first.</summary>
    public const float RamLands = 0.7f;

    /// <summary>Moment the sweep lands.</summary>
    public const float SweepLands = 0.75f;

    /// <summary>Moment the overhead slam meets the ground.</summary>
    public const float SlamLands = 0.9f;

    private const float BlowLength = 2.1f;
    private const float SlamLength = 2.5f;

    private static Clip Ram()
    {
        // The club drawn back along the hip, the weight rocked onto the back foot, then driven straight out with the whole bulk.
        var clip = new Clip(States.Ram, BlowLength, false);
        Ready().Key(clip, 0, Ease.In);
        Stand(-0.24f, -0.4f, 10).Turns(10, -4).Feet(0.4f, -0.5f).Club(-0.35f, 0.3f, 95).Fist(0.05f, 0.25f, 60).Key(clip, 0.4f, Ease.Smooth);
        Stand(-0.3f, -0.44f, 14).Turns(12, -6).Feet(0.4f, -0.5f).Club(-0.45f, 0.32f, 96).Fist(0f, 0.28f, 60).Key(clip, 0.6f, Ease.In);
        Stand(0.3f, -0.5f, -18).Turns(-14, 14).Feet(0.8f, -0.5f, -25).Club(1.2f, 0.5f, 90).Fist(0.7f, 0.4f, 70).Key(clip, RamLands, Ease.Out);
        Stand(0.32f, -0.52f, -20).Turns(-15, 15).Feet(0.8f, -0.5f, -25).Club(1.22f, 0.46f, 88).Fist(0.7f, 0.38f, 70).Key(clip, 1.0f, Ease.Smooth);
        Ready().Key(clip, 1.6f);
        Ready(-0.02f).Key(clip, BlowLength);
        clip.Event(RamLands, GiantParams.XienEvent);
        return clip;
    }

    private static Clip Sweep()
    {
        // The club swung far back and high behind him, a breath held, then a flat sweep across at chest height that carries through.
        var clip = new Clip(States.Sweep, BlowLength, false);
        Ready().Key(clip, 0, Ease.In);
        Stand(-0.2f, -0.36f, 12).Turns(14, -6).Feet(0.4f, -0.46f).Club(-0.55f, 1.0f, 250).Fist(0.2f, 0.6f, 90).Key(clip, 0.45f, Ease.Smooth);
        Stand(-0.24f, -0.38f, 14).Turns(16, -8).Feet(0.4f, -0.46f).Club(-0.6f, 1.06f, 256).Fist(0.22f, 0.64f, 90).Key(clip, 0.62f, Ease.In);
        Stand(0.2f, -0.46f, -12).Turns(-14, 10).Feet(0.72f, -0.48f, -20).Club(1.0f, 0.7f, 95).Fist(-0.2f, 0.3f, 30).Key(clip, SweepLands, Ease.Linear);
        Stand(0.26f, -0.48f, -14).Turns(-18, 12).Feet(0.72f, -0.48f, -20).Club(0.6f, 0.4f, 45).Fist(-0.3f, 0.2f, 20).Key(clip, 0.95f, Ease.Out);
        Ready().Key(clip, 1.6f);
        Ready(-0.02f).Key(clip, BlowLength);
        clip.Event(SweepLands, GiantParams.XienEvent);
        return clip;
    }

    private static Clip Slam()
    {
        // The club hauled up over his head, held there trembling, then brought down into the ground before him; he wrenches it free.
        var clip = new Clip(States.Slam, SlamLength, false);
        Ready().Key(clip, 0, Ease.In);
        Stand(-0.1f, -0.2f, 14).Turns(10, 14).Feet(0.36f, -0.4f).Club(0.1f, 1.95f, 195).Fist(0.3f, 1.8f, 180).Key(clip, 0.5f, Ease.Smooth);
        Stand(-0.12f, -0.22f, 16).Turns(12, 16).Feet(0.36f, -0.4f).Club(0.06f, 2.0f, 200).Fist(0.26f, 1.86f, 180).Key(clip, 0.72f, Ease.In);
        Stand(0.35f, -0.8f, -30).Turns(-16, 18).Feet(0.85f, -0.5f, -30).Club(1.4f, -0.15f, 45).Fist(1.0f, 0f, 20).Key(clip, SlamLands, Ease.Out);
        Stand(0.35f, -0.82f, -31).Turns(-17, 19).Feet(0.85f, -0.5f, -30).Club(1.4f, -0.17f, 45).Fist(1.0f, -0.02f, 20).Key(clip, 1.35f, Ease.Smooth);
        Stand(0.1f, -0.5f, -10).Turns(-6, 6).Feet(0.6f, -0.44f).Club(0.8f, 0.3f, 120).Fist(0.4f, -0.1f, 0).Key(clip, 1.75f, Ease.Smooth);
        Ready().Key(clip, 2.1f);
        Ready(-0.02f).Key(clip, SlamLength);
        clip.Event(SlamLands, GiantParams.BoEvent);
        return clip;
    }

    private static Clip Stun()
    {
        // Dazed: swaying on soft knees, the club trailing on the ground, his head lolling.
        var clip = new Clip(States.Stun, 1.6f, true);
        RigPose Daze(float a, float b) => Stand(0.05f * a, -0.5f, 6 * a).Turns(-12 + 4 * b, -18 + 12 * a)
            .Feet(0.36f, -0.36f).Club(0.3f, -0.4f, 30).Fist(0.1f, -0.5f, -10);
        RigPose.Cycle(clip, [Daze(0, 1), Daze(1, 0), Daze(0, -1), Daze(-1, 0)]);
        return clip;
    }

    // On his back, his head toward his heels' far side, one knee up, the club fallen across the ground beside him.
    private static RigPose Lying(float breath = 0) => new RigPose(Body).Hips(0.2f, -1.6f, 86).Turns(4 + 3 * breath, -16)
        .Reach(Limb.NearLeg, 1.05f, Body.Ground + Body.AnkleHeight, 0).Swing(Limb.FarLeg, 96, 0, -10)
        .Club(-0.6f, -1.55f + 0.04f * breath, 95).Swing(Limb.FarArm, 150, 40, 0);

    private static Clip Asleep()
    {
        // Slow, deep breaths lift his chest.
        var clip = new Clip(States.Asleep, 3.6f, true);
        RigPose.Cycle(clip, [Lying(0), Lying(0.6f), Lying(1f), Lying(0.4f)]);
        return clip;
    }

    /// <summary>Length of the rising clip; the template's rising time matches it.</summary>
    public const float RiseLength = 1.8f;

    private static Clip Rise()
    {
        // He sits up, rolls forward onto a knee with his fist on the ground, and heaves himself upright, club to shoulder.
        var clip = new Clip(States.Rise, RiseLength, false);
        Lying().Key(clip, 0, Ease.Smooth);
        new RigPose(Body).Hips(0.1f, -1.58f, 40).Turns(-10, -6)
            .Reach(Limb.NearLeg, 1.0f, Body.Ground + Body.AnkleHeight, 0).Reach(Limb.FarLeg, 1.2f, Body.Ground + Body.AnkleHeight, 0)
            .Club(0.2f, -1.0f, 60).Fist(-0.6f, -1.7f, 0).Key(clip, 0.5f, Ease.Smooth);
        Stand(0f, -1.1f, -24).Turns(-10, 10).Plant(Limb.NearLeg, 0.6f).Reach(Limb.FarLeg, -0.5f, Body.Ground + 0.12f, -70)
            .Club(0.6f, -0.7f, 45).Fist(0.9f, -1.7f, 0).Key(clip, 1.0f, Ease.Smooth);
        Stand(0f, -0.5f, -10).Turns(-8, 12).Feet(0.4f, -0.3f).Club(0.5f, 0.2f, 150).Fist(0.3f, -0.6f, -10).Key(clip, 1.4f, Ease.Smooth);
        Ready().Key(clip, RiseLength);
        return clip;
    }

    private static Clip Die()
    {
        // Like a felled tree: he rocks, the knees give, and he topples onto his back with the club rolling from his hand.
        var clip = new Clip(States.Die, 1.6f, false);
        Stand(0, -0.3f, 8).Turns(10, -20).Feet(0.34f, -0.3f).Club(0.4f, 0.4f, 170).Fist(0.1f, 0.1f, 60).Key(clip, 0, Ease.Out);
        Stand(-0.1f, -0.55f, 20).Turns(14, -24).Feet(0.4f, -0.2f).Club(0.2f, 0.7f, 200).Fist(-0.3f, 0.4f, 120).Key(clip, 0.4f, Ease.In);
        new RigPose(Body).Hips(-0.4f, -1.3f, 60).Turns(10, -20)
            .Swing(Limb.NearLeg, 60, -30, 10).Swing(Limb.FarLeg, 80, -20, 0)
            .Club(-0.8f, -0.2f, 220).Swing(Limb.FarArm, 190, 10, 0).Key(clip, 0.9f, Ease.In);
        new RigPose(Body).Hips(-0.5f, -1.62f, 88).Turns(4, -10)
            .Swing(Limb.NearLeg, 80, -14, 0).Swing(Limb.FarLeg, 94, -6, 0)
            .Club(-1.2f, -1.6f, 100).Swing(Limb.FarArm, 196, 6, 0).Key(clip, 1.2f, Ease.Out);
        new RigPose(Body).Hips(-0.5f, -1.6f, 87).Turns(4, -8)
            .Swing(Limb.NearLeg, 82, -12, 0).Swing(Limb.FarLeg, 93, -6, 0)
            .Club(-1.2f, -1.6f, 100).Swing(Limb.FarArm, 196, 6, 0).Key(clip, 1.6f);
        return clip;
    }
}
