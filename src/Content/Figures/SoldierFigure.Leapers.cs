using Lanternfall.Engine.Animation;
using Lanternfall.Engine.Scenes;
using Lanternfall.Game.Enemies;

namespace Lanternfall.Content.Figures;

/// <summary>The leaping skeletons on the bone rig: no weapon, bone claws held ready, a low prowl, and a pounce that flings the whole body at the hero.</summary>
public static partial class SoldierFigure
{
    /// <summary>The leaping skeleton soldier: a tattered hood trailing rags off the skull; wiry and hunched. Made when asked for, since the bones and the rag are set up in another file of this class.</summary>
    public static SoldierLook BoneLeaper => new("LinhXuongNhay", "skeletons/skull",
    [
        Rag,
        new(Head + "/hood", "skeletons/hood_tatters", 0, 0, 29),
    ], 0.95f, Pounce, Bones);

    /// <summary>The jumping skeleton: a horned beast skull on a skeleton's bones; made when asked for.</summary>
    public static SoldierLook HornedLeaper => new("XuongNhay", "skeletons/skull",
    [
        Rag,
        new(Head + "/horns", "skeletons/horns", 0, 0, 27),
    ], 1f, Pounce, Bones);

    /// <summary>State name of the pounce.</summary>
    public const string LeapState = "leap";

    /// <summary>Builds the leaping skeleton soldier's figure under a sprite node.</summary>
    [FigureSheet("bone-leaper", 32)]
    public static Animator BuildBoneLeaper(World world, Node sprite) => BuildLeaper(world, sprite, BoneLeaper);

    /// <summary>Builds the jumping skeleton's figure under a sprite node.</summary>
    [FigureSheet("horned-leaper", 33)]
    public static Animator BuildHornedLeaper(World world, Node sprite) => BuildLeaper(world, sprite, HornedLeaper);

    private static Animator BuildLeaper(World world, Node sprite, SoldierLook look)
    {
        return Build(world, sprite, look, LeaperController);
    }

    // A jumper walks, pauses, prowls after the hero, pounces and can be stunned; the pounce is final.
    private static Controller LeaperController(SoldierLook look)
    {
        var c = new Controller(look.Name);
        foreach (var b in new[] { SoldierParams.Idle, SoldierParams.Follow, SoldierParams.Stunning })
            c.Param(b, ParameterKind.Bool);
        foreach (var t in new[] { SoldierParams.Attack, SoldierParams.Stun })
            c.Param(t, ParameterKind.Trigger);
        c.Add(ClawWalk()).Add(ClawIdle()).Add(Prowl()).Add(look.Attack()).Add(Stun());
        c.Go(null, LeapState, 0.04f, -1, Is(SoldierParams.Attack));
        c.Go(null, States.Stun, 0.08f, -1, Is(SoldierParams.Stun));
        c.Go(States.Stun, States.Walk, 0.15f, -1, Not(SoldierParams.Stunning));
        foreach (var calm in new[] { States.Walk, States.Idle })
            c.Go(calm, States.Chase, 0.08f, -1, Is(SoldierParams.Follow));
        c.Go(States.Chase, States.Walk, 0.15f, -1, Not(SoldierParams.Follow));
        c.Go(States.Walk, States.Idle, 0.2f, -1, Is(SoldierParams.Idle));
        c.Go(States.Idle, States.Walk, 0.2f, -1, Not(SoldierParams.Idle));
        return c;
    }

    // Claws half raised, fingers forward: the hand's turn points along the forearm.
    private static RigPose Claws(this RigPose p, float nx, float ny, float fx, float fy) =>
        p.Reach(Limb.NearArm, nx, ny, 100).Reach(Limb.FarArm, fx, fy, 95);

    // Hunched: weight low, the skull thrust forward, both claws up before the ribs.
    private static RigPose Hunch(float breath = 0) => Stand(0.04f, -0.16f + breath, -12).Turns(-8, 14 - 20 * breath)
        .Feet(0.26f, -0.22f).Claws(0.3f, 0.06f + breath, 0.18f, 0.02f + breath);

    private static Clip ClawIdle()
    {
        var clip = new Clip(States.Idle, 1.8f, true);
        RigPose.Cycle(clip, [Hunch(0), Hunch(-0.01f), Hunch(-0.016f), Hunch(-0.006f)]);
        return clip;
    }

    private static Clip ClawWalk() => Gait(States.Walk, 0.9f, 0.22f, 0.1f, -12, 0.02f,
        [(0.3f, 0.06f, 100), (0.32f, 0.08f, 104), (0.3f, 0.06f, 100), (0.31f, 0.07f, 102)],
        [(0.2f, 0.02f, 95), (0.16f, 0.04f, 92), (0.12f, 0.02f, 90), (0.18f, 0.03f, 94)]);

    // Low and fast on bent knees, claws out ahead: the tell that it is about to spring.
    private static Clip Prowl() => Gait(States.Chase, 0.42f, 0.3f, 0.16f, -26, 0.05f,
        [(0.42f, 0.02f, 95), (0.44f, 0.06f, 100), (0.42f, 0.02f, 95), (0.43f, 0.04f, 98)],
        [(0.36f, -0.02f, 90), (0.34f, 0.02f, 92), (0.32f, -0.02f, 88), (0.35f, 0f, 90)]);

    private static Clip Pounce()
    {
        // A snap crouch, then flung out flat at the prey: claws and skull first, legs trailing.
        var clip = new Clip(LeapState, 0.8f, false);
        Stand(-0.04f, -0.36f, -20).Turns(-10, 20).Feet(0.3f, -0.3f).Claws(0.2f, -0.1f, 0.1f, -0.14f).Key(clip, 0, Ease.Out);
        Flight(0).Key(clip, 0.1f, Ease.Smooth);
        Flight(1).Key(clip, 0.45f, Ease.Smooth);
        Flight(0.5f).Key(clip, 0.8f);
        return clip;
    }

    private static RigPose Flight(float sway) => new RigPose(Body).Hips(0.06f, -0.06f, -44 + 4 * sway).Turns(-8, 26 - 6 * sway)
        .Swing(Limb.NearLeg, -118 + 8 * sway, -24, 30).Swing(Limb.FarLeg, -98 - 6 * sway, -44, 30)
        .Swing(Limb.NearArm, 78 + 6 * sway, 14, 10).Swing(Limb.FarArm, 96 - 6 * sway, 20, 10);
}
