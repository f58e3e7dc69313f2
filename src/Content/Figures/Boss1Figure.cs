using System.Numerics;
using Lanternfall.Engine.Animation;
using Lanternfall.Engine.Drawing;
using Lanternfall.Engine.Scenes;
using Lanternfall.Game;
using Lanternfall.Game.Bosses;
using Lanternfall.Game.Enemies;

namespace Lanternfall.Content.Figures;

/// <summary>The sword boss's jointed figure: a warlord in lacquered plate, a crested helmet and a red war mask, half again the hero's height, with a great two-handed sword; his clips and the machine that picks them.</summary>
/// <remarks>The animator sits on the node it is given and the rig on a child, the sprite object, which is mirrored to face left; so the clips' events reach the boss on that node.</remarks>
public static class Boss1Figure
{
    /// <summary>Name of the sprite object under the figure's node.</summary>
    public const string SpriteName = "MySpriteOBJ";

    private const string Pelvis = SpriteName + "/pelvis";
    private const string Torso = Pelvis + "/torso";
    private const string Head = Torso + "/head";
    private const string ArmNear = Torso + "/arm_near";
    private const string ForearmNear = ArmNear + "/forearm";
    private const string HandNear = ForearmNear + "/hand";
    private const string ArmFar = Torso + "/arm_far";
    private const string ForearmFar = ArmFar + "/forearm";
    private const string HandFar = ForearmFar + "/hand";
    private const string LegNear = Pelvis + "/leg_near";
    private const string ShinNear = LegNear + "/shin";
    private const string FootNear = ShinNear + "/foot";
    private const string LegFar = Pelvis + "/leg_far";
    private const string ShinFar = LegFar + "/shin";
    private const string FootFar = ShinFar + "/foot";

    /// <summary>The great sword in the near hand.</summary>
    public const string SwordPath = HandNear + "/sword";

    /// <summary>The head, which the killing cut hides.</summary>
    public const string HeadPath = Head;

    /// <summary>The torso: the body point of the gore burst and the golden knife.</summary>
    public const string TorsoPath = Torso;

    /// <summary>The near foot, the centre of the kick's knock-down circle.</summary>
    public const string KickFootPath = FootNear;

    /// <summary>Depth of the soles below the rig's own origin, in rig units.</summary>
    private const float RigSoles = 1.55f;

    /// <summary>The boss's node stands this high over his soles.</summary>
    public const float NodeHeight = 1f;

    /// <summary>The figure is drawn this much larger than its rig: about 3.4 units tall.</summary>
    public const float Bulk = 1.15f;

    private const float Thigh = 0.62f;
    private const float Shin = 0.6f;
    private const float UpperArm = 0.5f;
    private const float Forearm = 0.45f;

    /// <summary>The sword's turn on the fist: square to the forearm, so a fist turned to t in the world points the blade at t + 90.</summary>
    private const float Grip = 90f;

    /// <summary>How far up the hilt the far hand holds it.</summary>
    private const float TwoHands = 0.2f;

    private const float RestHipsY = -0.22f;
    private static readonly Vector2 BodyJoint = new(0, 0.05f);
    private static readonly Vector2 HipNear = new(0.12f, -0.1f);
    private static readonly Vector2 HipFar = new(-0.12f, -0.1f);
    private static readonly Vector2 ShoulderNear = new(0.2f, 0.86f);
    private static readonly Vector2 ShoulderFar = new(-0.16f, 0.9f);

    private static readonly RigPart[] Parts =
    [
        new(Pelvis, "bosses/boss1_pelvis", 0, RestHipsY, 20),
        new(LegFar, "bosses/boss1_thigh", HipFar.X, HipFar.Y, 14, Far: true),
        new(ShinFar, "bosses/boss1_shin", 0, -Thigh, 15, Far: true),
        new(FootFar, "bosses/boss1_foot", 0, -Shin, 16, Far: true),
        new(LegNear, "bosses/boss1_thigh", HipNear.X, HipNear.Y, 18),
        new(ShinNear, "bosses/boss1_shin", 0, -Thigh, 19),
        new(FootNear, "bosses/boss1_foot", 0, -Shin, 19),
        new(Torso, "bosses/boss1_torso", BodyJoint.X, BodyJoint.Y, 24),
        new(Head, "bosses/boss1_head", 0.04f, 0.98f, 28),
        new(ArmFar, "bosses/boss1_upper_arm", ShoulderFar.X, ShoulderFar.Y, 10, Far: true),
        new(ForearmFar, "bosses/boss1_forearm", 0, -UpperArm, 11, Far: true),
        new(HandFar, "bosses/boss1_hand", 0, -Forearm, 12, Far: true),
        new(ArmNear, "bosses/boss1_upper_arm", ShoulderNear.X, ShoulderNear.Y, 40),
        new(ForearmNear, "bosses/boss1_forearm", 0, -UpperArm, 41),
        new(HandNear, "bosses/boss1_hand", 0, -Forearm, 43),
        new(SwordPath, "bosses/boss1_sword", 0.02f, -0.08f, 42, Grip),
    ];

    private static readonly RigBody Body = new(Pelvis, Torso, Head, BodyJoint,
    [
        new(LegNear, ShinNear, FootNear, HipNear, Thigh, Shin, BendForward: true),
        new(LegFar, ShinFar, FootFar, HipFar, Thigh, Shin, BendForward: true),
        new(ArmNear, ForearmNear, HandNear, ShoulderNear, UpperArm, Forearm, BendForward: false),
        new(ArmFar, ForearmFar, HandFar, ShoulderFar, UpperArm, Forearm, BendForward: false),
    ], Ground: -RigSoles, AnkleHeight: 0.14f);

    /// <summary>State names.</summary>
    public static class States
    {
        /// <summary>Standing on guard, the blade angled at the hero.</summary>
        public const string Idle = "idle";
        /// <summary>A measured walk along the patrol.</summary>
        public const string Walk = "walk";
        /// <summary>Striding at the hero, the sword low.</summary>
        public const string Chase = "chase";
        /// <summary>Raises the sword high and cuts down into the ground before him.</summary>
        public const string Slash = "slash";
        /// <summary>Crouches with the sword drawn back, then drives across the arena foot first.</summary>
        public const string KickDash = "kick";
        /// <summary>Winds back and whirls the sword round himself twice.</summary>
        public const string Spin = "spin";
        /// <summary>Dazed.</summary>
        public const string Stun = "stun";
        /// <summary>Falls to his knees, the sword driven into the ground.</summary>
        public const string Die = "die";
    }

    /// <summary>Moment the slash lands.</summary>
    public const float SlashLands = 0.62f;

    /// <summary>Moment the kick-dash leaves.</summary>
    public const float KickLeaves = 0.55f;

    /// <summary>Moments the spin's blade passes before him.</summary>
    public static readonly float[] SpinPasses = [0.62f, 0.98f];

    private const float SlashLength = 1.6f;
    private const float KickLength = 1.9f;
    private const float SpinLength = 1.7f;

    /// <summary>Builds the figure under a node: the sprite object as a child scaled to his bulk, the rig on it, and the animator on the node itself.</summary>
    [FigureSheet("boss1", 70, Height = 4.8f)]
    public static Animator Build(World world, Node node)
    {
        var sprite = world.CreateNode(SpriteName, node);
        sprite.LocalScale = new Vector2(Bulk, Bulk);
        sprite.LocalPosition = new Vector2(0, RigSoles * Bulk - NodeHeight);
        Rig.Build(node, world.GetService<SpriteLibrary>(), DrawBands.Actors, Parts);
        var animator = node.Add<Animator>();
        animator.Controller = CreateController();
        return animator;
    }

    private static Condition Is(string p) => new(p, Test.IsTrue);
    private static Condition Not(string p) => new(p, Test.IsFalse);
    private static Condition Eq(string p, int v) => new(p, Test.Equals, v);

    /// <summary>The sword boss's machine.</summary>
    public static Controller CreateController()
    {
        var c = new Controller("Boss1");
        foreach (var b in new[] { SoldierParams.Idle, SoldierParams.Follow, BossParams.Attacking, SoldierParams.Stunning, SoldierParams.Matting, SoldierParams.Vanging })
            c.Param(b, ParameterKind.Bool);
        foreach (var t in new[] { SoldierParams.Attack, SoldierParams.Stun, SoldierParams.Die })
            c.Param(t, ParameterKind.Trigger);
        c.Param(BossParams.AttackStyle, ParameterKind.Int);
        c.Add(IdleClip()).Add(Walk()).Add(Chase()).Add(SlashClip()).Add(KickClip()).Add(SpinClip()).Add(Stun()).Add(Die());

        c.Go(null, States.Die, 0.08f, -1, Is(SoldierParams.Die));
        c.Go(new Transition { To = States.Slash, When = [Is(SoldierParams.Attack), Eq(BossParams.AttackStyle, Boss1.Slash)], Fade = 0.08f, ToSelf = true });
        c.Go(new Transition { To = States.KickDash, When = [Is(SoldierParams.Attack), Eq(BossParams.AttackStyle, Boss1.KickDash)], Fade = 0.08f, ToSelf = true });
        c.Go(new Transition { To = States.Spin, When = [Is(SoldierParams.Attack), Eq(BossParams.AttackStyle, Boss1.Spin)], Fade = 0.08f, ToSelf = true });
        c.Go(null, States.Stun, 0.1f, -1, Is(SoldierParams.Stun));

        c.Go(States.Stun, States.Walk, 0.2f, -1, Not(SoldierParams.Stunning));
        foreach (var blow in new[] { States.Slash, States.KickDash, States.Spin })
        {
            c.Go(blow, States.Chase, 0.15f, 1f, Is(SoldierParams.Follow));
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

    // Both fists on the hilt, the near one at a point, the blade pointing at a turn in the world (0 down, 90 forward, 180 up).
    private static RigPose Sword(this RigPose p, float x, float y, float blade)
    {
        var r = blade * MathF.PI / 180f;
        p.Reach(Limb.NearArm, x, y, blade - Grip);
        return p.Reach(Limb.FarArm, x - TwoHands * MathF.Sin(r), y + TwoHands * MathF.Cos(r), blade - Grip);
    }

    // The near fist alone on the hilt, the far fist free at a point.
    private static RigPose OneHand(this RigPose p, float x, float y, float blade, float fx, float fy, float fist = 0) =>
        p.Reach(Limb.NearArm, x, y, blade - Grip).Reach(Limb.FarArm, fx, fy, fist);

    private static RigPose Feet(this RigPose p, float front, float back, float backSole = 0) =>
        p.Plant(Limb.NearLeg, front).Plant(Limb.FarLeg, back, backSole);

    // On guard: a wide stance, the hilt at the belly and the long blade angled up at the hero.
    private static RigPose Guard(float breath = 0) => Stand(0, RestHipsY - 0.04f + breath, -4).Turns(-3, 4 - 10 * breath)
        .Feet(0.36f, -0.34f).Sword(0.42f, 0.12f + breath, 128);

    private static Clip IdleClip()
    {
        var clip = new Clip(States.Idle, 2.6f, true);
        RigPose.Cycle(clip, [Guard(0), Guard(-0.015f), Guard(-0.03f), Guard(-0.012f)]);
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
            var p = Stand(0, RestHipsY - 0.06f + (i % 2 == 1 ? bob : -bob * 0.5f), lean).Turns(lean * 0.4f, -lean * 0.5f);
            p.Reach(Limb.NearLeg, feet[i].X, Body.Ground + Body.AnkleHeight + feet[i].Y, i == 2 ? -20 : 0);
            p.Reach(Limb.FarLeg, feet[f].X - 0.04f, Body.Ground + Body.AnkleHeight + feet[f].Y, f == 2 ? -20 : 0);
            poses[i] = arms(i, p);
        }
        RigPose.Cycle(clip, poses);
        return clip;
    }

    private static Clip Walk() => Gait(States.Walk, 1.3f, 0.38f, 0.16f, -4, 0.03f, static (i, p) =>
        p.Sword(0.4f, 0.1f + (i % 2 == 1 ? 0.02f : 0), 126));

    private static Clip Chase() => Gait(States.Chase, 0.8f, 0.5f, 0.26f, -14, 0.06f, static (i, p) =>
        p.OneHand(0.32f, -0.12f + (i % 2 == 1 ? 0.03f : 0), 240, 0.3f - 0.22f * (i is 0 or 3 ? 1 : -1), 0.2f, -20));

    private static Clip SlashClip()
    {
        // The sword lifted high over the helmet and held a breath, then a cut straight down before him whose tip bites the ground.
        var clip = new Clip(States.Slash, SlashLength, false);
        Guard().Key(clip, 0, Ease.In);
        Stand(-0.12f, -0.14f, 10).Turns(8, 10).Feet(0.36f, -0.42f).Sword(0.05f, 1.05f, 200).Key(clip, 0.3f, Ease.Smooth);
        Stand(-0.16f, -0.12f, 12).Turns(10, 12).Feet(0.36f, -0.42f).Sword(0.0f, 1.1f, 206).Key(clip, 0.5f, Ease.In);
        Stand(0.28f, -0.42f, -20).Turns(-16, 14).Feet(0.78f, -0.46f, -25).Sword(0.9f, 0.2f, 72).Key(clip, SlashLands, Ease.Out);
        Stand(0.32f, -0.5f, -24).Turns(-18, 16).Feet(0.78f, -0.46f, -25).Sword(0.85f, -0.3f, 30).Key(clip, 0.82f, Ease.Smooth);
        Stand(0.3f, -0.5f, -22).Turns(-16, 14).Feet(0.78f, -0.46f, -25).Sword(0.84f, -0.32f, 28).Key(clip, 1.1f, Ease.Smooth);
        Guard().Key(clip, 1.45f);
        Guard(-0.01f).Key(clip, SlashLength);
        clip.Event(SlashLands - 0.04f, Boss1Events.ChemFx);
        clip.Event(SlashLands, Boss1Events.Chem);
        clip.Event(0.82f, Boss1Events.KiemCam);
        return clip;
    }

    private static Clip KickClip()
    {
        // Crouched low with the sword drawn back along his flank and the near knee cocked, then a long drive foot first across the ground.
        var clip = new Clip(States.KickDash, KickLength, false);
        Guard().Key(clip, 0, Ease.In);
        Stand(-0.2f, -0.5f, 14).Turns(10, -8).Plant(Limb.FarLeg, -0.5f).Reach(Limb.NearLeg, 0.2f, -0.9f, 10)
            .OneHand(-0.3f, 0.05f, 265, 0.35f, 0.35f, 40).Key(clip, 0.3f, Ease.Smooth);
        Stand(-0.24f, -0.54f, 16).Turns(12, -10).Plant(Limb.FarLeg, -0.52f).Reach(Limb.NearLeg, 0.24f, -0.86f, 10)
            .OneHand(-0.34f, 0.04f, 268, 0.38f, 0.38f, 40).Key(clip, 0.5f, Ease.In);
        Stand(0.1f, -0.38f, -26).Turns(-12, 20).Plant(Limb.FarLeg, -0.7f, -30).Reach(Limb.NearLeg, 0.95f, -0.85f, 70)
            .OneHand(-0.5f, 0.2f, 285, 0.5f, 0.5f, 60).Key(clip, KickLeaves + 0.08f, Ease.Out);
        Stand(0.1f, -0.4f, -28).Turns(-12, 22).Plant(Limb.FarLeg, -0.7f, -30).Reach(Limb.NearLeg, 0.96f, -0.86f, 70)
            .OneHand(-0.52f, 0.22f, 286, 0.52f, 0.5f, 60).Key(clip, 1.45f, Ease.Smooth);
        Stand(0.05f, -0.36f, -8).Turns(-4, 6).Feet(0.5f, -0.4f).Sword(0.4f, 0.0f, 110).Key(clip, 1.7f, Ease.Smooth);
        Guard().Key(clip, KickLength);
        clip.Event(KickLeaves, Boss1Events.Kick);
        return clip;
    }

    private static Clip SpinClip()
    {
        // Twisted back with the blade held level behind him, then two whirls of the sword round his body, the blade sweeping before him each time.
        var clip = new Clip(States.Spin, SpinLength, false);
        Guard().Key(clip, 0, Ease.In);
        Stand(-0.14f, -0.36f, 10).Turns(14, -10).Feet(0.42f, -0.44f).Sword(-0.35f, 0.3f, 270).Key(clip, 0.3f, Ease.Smooth);
        Stand(-0.16f, -0.38f, 12).Turns(16, -12).Feet(0.42f, -0.44f).Sword(-0.38f, 0.3f, 272).Key(clip, 0.48f, Ease.In);
        var turns = new[] { 360f, 450f, 540f, 630f, 720f, 810f };
        var times = new[] { 0.55f, SpinPasses[0], 0.74f, 0.86f, SpinPasses[1], 1.1f };
        for (var i = 0; i < turns.Length; i++)
        {
            var blade = turns[i];
            var r = blade * MathF.PI / 180f;
            // The fists circle about his chest as the blade goes round.
            var x = 0.1f + 0.42f * MathF.Sin(r);
            var y = 0.35f - 0.3f * MathF.Cos(r);
            Stand(0.04f, -0.34f - 0.04f * (i % 2), -6 * MathF.Sin(r)).Turns(-10 * MathF.Sin(r), 0).Feet(0.44f, -0.44f)
                .Sword(x, y, blade).Key(clip, times[i], Ease.Linear);
        }
        Stand(0.06f, -0.4f, -10).Turns(-8, 8).Feet(0.5f, -0.44f).Sword(0.6f, -0.1f, 100).Key(clip, 1.3f, Ease.Smooth);
        Guard().Key(clip, SpinLength);
        clip.Event(SpinPasses[0] - 0.04f, Boss1Events.ChemFx);
        clip.Event(SpinPasses[0], Boss1Events.Chem);
        clip.Event(SpinPasses[1], Boss1Events.Chem);
        return clip;
    }

    private static Clip Stun()
    {
        // Dazed: the sword point on the ground as a crutch, swaying, the helmet lolling.
        var clip = new Clip(States.Stun, 1.6f, true);
        RigPose Daze(float a, float b) => Stand(0.04f * a, -0.4f, 6 * a).Turns(-8 + 4 * b, -14 + 10 * a)
            .Feet(0.36f, -0.34f).Sword(0.5f, 0.05f, 20);
        RigPose.Cycle(clip, [Daze(0, 1), Daze(1, 0), Daze(0, -1), Daze(-1, 0)]);
        return clip;
    }

    private static Clip Die()
    {
        // He reels, drives the sword into the ground and sinks to his knees on it, his head bowed.
        var clip = new Clip(States.Die, 1.8f, false);
        Stand(0, -0.24f, 10).Turns(10, -18).Feet(0.36f, -0.34f).Sword(0.3f, 0.5f, 160).Key(clip, 0, Ease.Out);
        Stand(-0.1f, -0.4f, 16).Turns(12, -24).Feet(0.4f, -0.3f).Sword(0.5f, 0.7f, 175).Key(clip, 0.35f, Ease.In);
        Stand(0.05f, -0.7f, -6).Turns(-10, 20).Feet(0.55f, -0.36f).Sword(0.75f, 0.2f, 2).Key(clip, 0.6f, Ease.Out);
        new RigPose(Body).Hips(0.0f, -1.0f, 0).Turns(-16, 30)
            .Reach(Limb.NearLeg, 0.5f, Body.Ground + Body.AnkleHeight, 0).Reach(Limb.FarLeg, -0.6f, Body.Ground + 0.1f, -80)
            .Sword(0.72f, -0.05f, 0).Key(clip, 1.1f, Ease.Smooth);
        new RigPose(Body).Hips(0.02f, -1.04f, 2).Turns(-20, 34)
            .Reach(Limb.NearLeg, 0.5f, Body.Ground + Body.AnkleHeight, 0).Reach(Limb.FarLeg, -0.6f, Body.Ground + 0.1f, -80)
            .Sword(0.72f, -0.08f, 0).Key(clip, 1.8f);
        clip.Event(0.6f, Boss1Events.KiemCam);
        return clip;
    }
}
