using System.Numerics;
using Lanternfall.Engine.Animation;
using Lanternfall.Engine.Drawing;
using Lanternfall.Engine.Scenes;
using Lanternfall.Game;
using Lanternfall.Game.Level;
using static Lanternfall.Content.Figures.RigPaths;

namespace Lanternfall.Content.Figures;

/// <summary>The guide at the shrines: an old hermit in a sage robe with a white beard and a pilgrim's staff, on the soldiers' proportions; he stands, or sits wounded, talks, and walks off.</summary>
public static class GuideFigure
{
    private const string Staff = HandNear + "/staff";

    private const float Thigh = 0.40f;
    private const float Shin = 0.40f;
    private const float UpperArm = 0.24f;
    private const float Forearm = 0.22f;
    private const float RestHipsY = -0.05f;
    private static readonly Vector2 BodyJoint = new(0, 0.04f);
    private static readonly Vector2 HipNear = new(0.04f, -0.05f);
    private static readonly Vector2 HipFar = new(-0.04f, -0.05f);
    private static readonly Vector2 ShoulderNear = new(0.06f, 0.38f);
    private static readonly Vector2 ShoulderFar = new(-0.02f, 0.39f);

    private static readonly RigPart[] Parts =
    [
        new(Pelvis, "guide/pelvis", 0, RestHipsY, 30),
        new(LegFar, "guide/thigh", HipFar.X, HipFar.Y, 14, Far: true),
        new(ShinFar, "guide/shin", 0, -Thigh, 15, Far: true),
        new(FootFar, "soldiers/foot", 0, -Shin, 16, Far: true),
        new(LegNear, "guide/thigh", HipNear.X, HipNear.Y, 22),
        new(ShinNear, "guide/shin", 0, -Thigh, 23),
        new(FootNear, "soldiers/foot", 0, -Shin, 24),
        new(Torso, "guide/torso", BodyJoint.X, BodyJoint.Y, 31),
        new(Head, "guide/head", 0.02f, 0.46f, 38),
        new(ArmFar, "guide/upper_arm", ShoulderFar.X, ShoulderFar.Y, 10, Far: true),
        new(ForearmFar, "guide/forearm", 0, -UpperArm, 11, Far: true),
        new(HandFar, "soldiers/hand", 0, -Forearm, 12, Far: true),
        new(ArmNear, "guide/upper_arm", ShoulderNear.X, ShoulderNear.Y, 40),
        new(ForearmNear, "guide/forearm", 0, -UpperArm, 41),
        new(HandNear, "soldiers/hand", 0, -Forearm, 43),
        new(Staff, "guide/staff", 0, 0, 42),
    ];

    private static readonly RigBody Body = Human(BodyJoint, HipNear, HipFar, Thigh, Shin, ShoulderNear, ShoulderFar, UpperArm, Forearm, -1f, 0.115f);

    /// <summary>State names.</summary>
    public static class States
    {
        /// <summary>Standing, leaning on his staff.</summary>
        public const string Stand = "stand";
        /// <summary>Sitting on the ground, a hand on his wound.</summary>
        public const string Hurt = "hurt";
        /// <summary>Walking ahead of the hero.</summary>
        public const string Walk = "walk";
    }

    /// <summary>Builds the standing guide under a sprite node and adds his animator there.</summary>
    [FigureSheet("guide", 1010)]
    public static Animator Build(World world, Node sprite) => Build(world, sprite, wounded: false);

    /// <summary>Builds the guide under a sprite node, standing or sitting wounded until he sets off, and adds his animator there.</summary>
    public static Animator Build(World world, Node sprite, bool wounded)
    {
        Rig.Build(sprite, world.GetService<SpriteLibrary>(), DrawBands.Actors, Parts);
        var animator = sprite.Add<Animator>();
        animator.Controller = CreateController(wounded);
        return animator;
    }

    private static Condition Is(string p) => new(p, Test.IsTrue);

    /// <summary>His machine: he starts standing, or sitting wounded; "Go" sets him walking and "Stop" stands him where he is.</summary>
    public static Controller CreateController(bool wounded)
    {
        var c = new Controller("NPCScript")
            .Param(NPCScript.GoTrigger, ParameterKind.Trigger)
            .Param(NPCScript.StopTrigger, ParameterKind.Trigger);
        // The first state is where he starts.
        if (wounded) c.Add(HurtClip()).Add(StandClip());
        else c.Add(StandClip()).Add(HurtClip());
        c.Add(WalkClip());
        c.Go(null, States.Walk, 0.25f, -1, Is(NPCScript.GoTrigger));
        c.Go(States.Walk, States.Stand, 0.25f, -1, Is(NPCScript.StopTrigger));
        return c;
    }

    private static RigPose Stand(float x = 0, float y = RestHipsY, float lean = 0) => new RigPose(Body).Hips(x, y, lean);

    // Stooped over his staff: the staff planted ahead in the near fist, the far hand at the small of his back.
    private static RigPose Leaning(float breath) => Stand(0, -0.08f + breath, -6).Turns(-8, 6 - 40 * breath)
        .Plant(Limb.NearLeg, 0.12f).Plant(Limb.FarLeg, -0.14f)
        .Reach(Limb.NearArm, 0.4f, 0.08f + breath, 0).Reach(Limb.FarArm, -0.16f, -0.02f + breath, 20);

    private static Clip StandClip()
    {
        var clip = new Clip(States.Stand, 3f, true);
        RigPose.Cycle(clip, [Leaning(0), Leaning(-0.01f), Leaning(-0.015f), Leaning(-0.005f)]);
        return clip;
    }

    // Slumped on the ground against nothing, legs out, a hand pressed to his side, the staff across his lap.
    private static RigPose Slumped(float breath) => new RigPose(Body).Hips(-0.05f, -0.75f + breath, 12).Turns(-14, -12 - 60 * breath)
        .Swing(Limb.NearLeg, 80, -30, -10).Swing(Limb.FarLeg, 70, -20, -5)
        .Reach(Limb.NearArm, 0.2f, -0.62f, 80).Reach(Limb.FarArm, 0.08f, -0.45f + breath, 40);

    private static Clip HurtClip()
    {
        var clip = new Clip(States.Hurt, 2.6f, true);
        RigPose.Cycle(clip, [Slumped(0), Slumped(0.012f), Slumped(0.018f), Slumped(0.006f)]);
        return clip;
    }

    // An old man's steady walk, the staff swung forward with each stride of the far leg.
    private static Clip WalkClip()
    {
        var clip = new Clip(States.Walk, 1.2f, true);
        var feet = new (float X, float Y)[] { (0.2f, 0), (0.02f, 0), (-0.2f, 0), (0.02f, 0.08f) };
        var poses = new RigPose[4];
        for (var i = 0; i < 4; i++)
        {
            var f = (i + 2) % 4;
            var p = Stand(0, -0.1f + (i % 2 == 1 ? 0.015f : 0), -6).Turns(-6, 4);
            p.Reach(Limb.NearLeg, feet[i].X, Body.Ground + Body.AnkleHeight + feet[i].Y, i == 2 ? -20 : 0);
            p.Reach(Limb.FarLeg, feet[f].X - 0.03f, Body.Ground + Body.AnkleHeight + feet[f].Y, f == 2 ? -20 : 0);
            var reach = i switch { 0 => 0.46f, 1 => 0.4f, 2 => 0.32f, _ => 0.4f };
            p.Reach(Limb.NearArm, reach, 0.08f + (i == 3 ? 0.04f : 0), i switch { 0 => -8f, 2 => 8f, _ => 0f });
            p.Reach(Limb.FarArm, -0.12f - 0.04f * (i % 2), -0.04f, 20);
            poses[i] = p;
        }
        RigPose.Cycle(clip, poses);
        return clip;
    }
}
