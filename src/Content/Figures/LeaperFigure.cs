using System.Numerics;
using Lanternfall.Engine.Animation;
using Lanternfall.Engine.Drawing;
using Lanternfall.Engine.Scenes;
using Lanternfall.Game;
using Lanternfall.Game.Enemies;

namespace Lanternfall.Content.Figures;

/// <summary>The leaping monster's figure: a squat marsh toad-demon with bone spines, a swollen acid-green belly that glows brighter as it closes in, frog haunches and small clawed forelimbs; its clips and machine.</summary>
public static class LeaperFigure
{
    private const string Body = "body";
    private const string Glow = Body + "/glow";
    private const string Jaw = Body + "/jaw";
    private const string HaunchNear = Body + "/haunch_near";
    private const string FootNear = HaunchNear + "/foot";
    private const string HaunchFar = Body + "/haunch_far";
    private const string FootFar = HaunchFar + "/foot";
    private const string ArmNear = Body + "/arm_near";
    private const string ArmFar = Body + "/arm_far";

    /// <summary>Height of the soles below the figure's node.</summary>
    public const float Ground = -0.6f;

    /// <summary>Scale of the whole figure about its soles: big enough to stand in the way of a shuriken.</summary>
    private const float Bulk = 1.15f;

    private static readonly RigPart[] Parts =
    [
        new(Body, "leapers/quai_body", 0, 0, 30),
        new(Glow, "leapers/quai_glow", 0.1f, -0.24f, 31, Faded: true),
        new(Jaw, "leapers/quai_jaw", 0.26f, -0.02f, 32),
        new(HaunchFar, "leapers/quai_haunch", -0.2f, -0.18f, 22, 60, Far: true),
        new(FootFar, "leapers/quai_foot", 0.02f, -0.42f, 21, -60, Far: true),
        new(ArmFar, "leapers/quai_arm", 0.26f, -0.22f, 23, 20, Far: true),
        new(HaunchNear, "leapers/quai_haunch", -0.28f, -0.2f, 40, 60),
        new(FootNear, "leapers/quai_foot", 0.02f, -0.42f, 41, -60),
        new(ArmNear, "leapers/quai_arm", 0.34f, -0.24f, 42, 20),
    ];

    /// <summary>State names.</summary>
    public static class States
    {
        /// <summary>Squatting, breathing.</summary>
        public const string Idle = "idle";
        /// <summary>Hopping along the patrol.</summary>
        public const string Walk = "walk";
        /// <summary>Scuttling at the hero, mouth open.</summary>
        public const string Chase = "chase";
        /// <summary>The pounce: a snap crouch, then stretched out in flight.</summary>
        public const string Leap = "leap";
        /// <summary>Dazed.</summary>
        public const string Stun = "stun";
    }

    /// <summary>Builds the leaping monster's figure under a sprite node and adds its animator there.</summary>
    [FigureSheet("leaper", 30)]
    public static Animator Build(World world, Node sprite)
    {
        sprite.LocalScale = new Vector2(Bulk, Bulk);
        sprite.LocalPosition = new Vector2(0, Ground * (1 - Bulk));
        Rig.Build(sprite, world.GetService<SpriteLibrary>(), DrawBands.Actors, Parts);
        var animator = sprite.Add<Animator>();
        animator.Controller = CreateController();
        return animator;
    }

    private static Condition Is(string p) => new(p, Test.IsTrue);
    private static Condition Not(string p) => new(p, Test.IsFalse);

    /// <summary>The monster's machine over the jumpers' parameters.</summary>
    public static Controller CreateController()
    {
        var c = new Controller("QuaiNhay");
        foreach (var b in new[] { SoldierParams.Idle, SoldierParams.Follow, SoldierParams.Stunning })
            c.Param(b, ParameterKind.Bool);
        foreach (var t in new[] { SoldierParams.Attack, SoldierParams.Stun })
            c.Param(t, ParameterKind.Trigger);
        c.Add(Walk()).Add(IdleClip()).Add(Chase()).Add(Leap()).Add(Stun());

        // The leap is final: only a stun takes it out of the air pose.
        c.Go(null, States.Leap, 0.04f, -1, Is(SoldierParams.Attack));
        c.Go(null, States.Stun, 0.08f, -1, Is(SoldierParams.Stun));
        c.Go(States.Stun, States.Walk, 0.15f, -1, Not(SoldierParams.Stunning));
        foreach (var calm in new[] { States.Walk, States.Idle })
            c.Go(calm, States.Chase, 0.08f, -1, Is(SoldierParams.Follow));
        c.Go(States.Chase, States.Walk, 0.15f, -1, Not(SoldierParams.Follow));
        c.Go(States.Walk, States.Idle, 0.2f, -1, Is(SoldierParams.Idle));
        c.Go(States.Idle, States.Walk, 0.2f, -1, Not(SoldierParams.Idle));
        return c;
    }

    /// <summary>One pose of the monster: the body's lift, tilt and squash, the jaw, the haunches with their feet, the forelimbs and the belly's glow.</summary>
    private readonly record struct Pose(float Lift, float Tilt, float Wide, float Tall, float JawOpen, float Haunch, float Foot, float Arm, float Shine)
    {
        /// <summary>The far haunch and forelimb lag a little behind the near ones.</summary>
        public void Key(Clip clip, float t, Ease ease = Ease.Smooth, float farLag = 6f)
        {
            clip.Set(Body, Channel.Y, t, Lift, ease);
            clip.Set(Body, Channel.Rotation, t, Tilt, ease);
            clip.Set(Body, Channel.ScaleX, t, Wide, ease);
            clip.Set(Body, Channel.ScaleY, t, Tall, ease);
            clip.Set(Jaw, Channel.Rotation, t, -JawOpen, ease);
            clip.Set(HaunchNear, Channel.Rotation, t, Haunch, ease);
            clip.Set(FootNear, Channel.Rotation, t, Foot - Tilt, ease);
            clip.Set(HaunchFar, Channel.Rotation, t, Haunch - farLag, ease);
            clip.Set(FootFar, Channel.Rotation, t, Foot + farLag - Tilt, ease);
            clip.Set(ArmNear, Channel.Rotation, t, Arm, ease);
            clip.Set(ArmFar, Channel.Rotation, t, Arm - farLag, ease);
            clip.Set(Glow, Channel.Alpha, t, Shine, ease);
        }
    }

    // Keys a loop through evenly spaced poses, back to the first at the end.
    private static Clip Loop(string name, float length, params Pose[] poses)
    {
        var clip = new Clip(name, length, true);
        for (var i = 0; i <= poses.Length; i++) poses[i % poses.Length].Key(clip, length * i / poses.Length);
        return clip;
    }

    // Squatting with its weight on the haunches, the feet flat before it.
    private static Pose Squat(float breath = 0, float shine = 0.45f) =>
        new(-0.01f - 0.02f * breath, 0, 1 + 0.03f * breath, 1 - 0.04f * breath, 2 + 3 * breath, 60, -60, 20, shine);

    private static Clip IdleClip() => Loop(States.Idle, 1.6f, Squat(0, 0.4f), Squat(0.6f, 0.6f), Squat(1, 0.75f), Squat(0.4f, 0.55f));

    // A hop: gather, kick off the haunches, tuck in the air, land with a squash.
    private static Pose Gather(float low, float jaw, float shine) => new(-0.05f * low, 4, 1.06f, 0.9f, jaw, 74, -72, 28, shine);
    private static Pose Kick(float high, float jaw, float shine) => new(0.06f * high, -10, 0.96f, 1.06f, jaw, 8, -6, -10, shine);
    private static Pose Tuck(float high, float jaw, float shine) => new(0.13f * high, -4, 0.98f, 1.03f, jaw, 44, -40, 50, shine);
    private static Pose Land(float jaw, float shine) => new(-0.02f, 2, 1.05f, 0.93f, jaw, 66, -64, 30, shine);

    private static Clip Walk() => Loop(States.Walk, 0.56f, Gather(1, 2, 0.45f), Kick(1, 4, 0.5f), Tuck(1, 4, 0.55f), Land(2, 0.5f));

    // Low and quick, mouth agape, the belly pulsing bright: it is about to pounce.
    private static Clip Chase() => Loop(States.Chase, 0.32f, Gather(1.4f, 22, 0.8f), Kick(0.6f, 26, 1f), Tuck(0.5f, 24, 0.85f), Land(20, 1f));

    private static Clip Leap()
    {
        // A snap crouch, then it flies stretched out: haunches flung back, claws and jaws thrown at the prey.
        var clip = new Clip(States.Leap, 0.7f, false);
        new Pose(-0.08f, 6, 1.1f, 0.84f, 12, 82, -80, 30, 1f).Key(clip, 0, Ease.Out);
        new Pose(0.04f, 18, 0.94f, 1.1f, 40, -118, 50, 96, 1f).Key(clip, 0.1f, Ease.Smooth);
        new Pose(0.04f, 14, 0.96f, 1.08f, 44, -112, 46, 100, 0.85f).Key(clip, 0.4f, Ease.Smooth);
        new Pose(0.03f, 8, 0.98f, 1.06f, 46, -104, 40, 104, 1f).Key(clip, 0.7f);
        return clip;
    }

    private static Clip Stun()
    {
        // Dazed: rocking on its haunches, jaw slack, claws hanging, the glow guttering.
        var clip = new Clip(States.Stun, 1.1f, true);
        Pose Daze(float a, float shine) => new(-0.04f, 9 * a, 1.03f, 0.95f, 16, 66, -64, 4 - 6 * a, shine);
        var poses = new[] { Daze(0, 0.2f), Daze(1, 0.45f), Daze(0, 0.15f), Daze(-1, 0.4f) };
        for (var i = 0; i <= poses.Length; i++) poses[i % poses.Length].Key(clip, clip.Length * i / poses.Length);
        return clip;
    }

    /// <summary>Where the monster's eyes look from, in the sprite's frame: the origin of its rays.</summary>
    public static readonly Vector2 Eyes = new(0.4f, 0.24f);
}
