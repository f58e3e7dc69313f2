using System.Numerics;
using Lanternfall.Engine.Animation;
using Lanternfall.Engine.Drawing;
using Lanternfall.Engine.Scenes;
using Lanternfall.Game;
using Lanternfall.Game.Enemies;
using static Lanternfall.Content.Figures.RigPaths;

namespace Lanternfall.Content.Figures;

/// <summary>What sets one soldier kind's figure apart on the shared human rig: its head (hat or helmet), what each hand holds, what rides on the torso, its bulk and its attack.</summary>
/// <param name="Name">Name of the kind's machine.</param>
/// <param name="Head">Art of the head.</param>
/// <param name="Kit">Weapons and armour added on the rig's parts.</param>
/// <param name="Bulk">Scale of the whole figure.</param>
/// <param name="Attack">The kind's attack clip.</param>
/// <param name="Art">The art of the body's parts; the garrison soldier's when not given.</param>
public sealed record SoldierLook(string Name, string Head, RigPart[] Kit, float Bulk, Func<Clip> Attack, SoldierArt? Art = null);

/// <summary>The art of a figure's body parts on the shared rig, each drawn to the same joints: a set of garrison armour or a set of bones.</summary>
/// <param name="Pelvis">The hips.</param>
/// <param name="Torso">The chest, from the hips to the neck.</param>
/// <param name="Thigh">Hip to knee.</param>
/// <param name="Shin">Knee to ankle.</param>
/// <param name="Foot">The foot.</param>
/// <param name="UpperArm">Shoulder to elbow.</param>
/// <param name="Forearm">Elbow to wrist.</param>
/// <param name="Hand">The fist.</param>
public sealed record SoldierArt(string Pelvis, string Torso, string Thigh, string Shin, string Foot, string UpperArm, string Forearm, string Hand)
{
    /// <summary>The lacquered garrison soldier.</summary>
    public static readonly SoldierArt Human = new("soldiers/pelvis", "soldiers/torso", "soldiers/thigh", "soldiers/shin", "soldiers/foot",
        "soldiers/upper_arm", "soldiers/forearm", "soldiers/hand");
}

/// <summary>The soldiers' jointed human figure: a lacquered garrison soldier on the hero's proportions, its clips and the machine that picks them; each kind brings its own look.</summary>
public static partial class SoldierFigure
{

    /// <summary>The weapon in the near fist.</summary>
    public const string NearWeapon = HandNear + "/weapon";

    /// <summary>The weapon in the far fist.</summary>
    public const string FarWeapon = HandFar + "/weapon";

    /// <summary>What rides on the front of the torso (a shield).</summary>
    public const string Front = Torso + "/front";

    /// <summary>The head part, which a neck cut hides.</summary>
    public const string HeadPath = Head;

    /// <summary>The torso, the centre of the flesh burst.</summary>
    public const string TorsoPath = Torso;

    private const float Thigh = 0.40f;
    private const float Shin = 0.40f;
    private const float UpperArm = 0.24f;
    private const float Forearm = 0.22f;

    /// <summary>A weapon's turn on the fist: square to the forearm, so a fist turned to t in the world points the weapon at t + 90.</summary>
    private const float Grip = 90f;

    /// <summary>The spear sits this much lower in the fist than a sword, so the guard's ready stance levels it at the hero.</summary>
    private const float SpearDip = 32f;

    private const float RestHipsY = -0.05f;
    private static readonly Vector2 BodyJoint = new(0, 0.04f);
    private static readonly Vector2 HipNear = new(0.04f, -0.05f);
    private static readonly Vector2 HipFar = new(-0.04f, -0.05f);
    private static readonly Vector2 ShoulderNear = new(0.06f, 0.38f);
    private static readonly Vector2 ShoulderFar = new(-0.02f, 0.39f);

    private static RigPart[] Parts(string head, SoldierArt art) =>
    [
        new(Pelvis, art.Pelvis, 0, RestHipsY, 20),
        new(LegFar, art.Thigh, HipFar.X, HipFar.Y, 14, Far: true),
        new(ShinFar, art.Shin, 0, -Thigh, 15, Far: true),
        new(FootFar, art.Foot, 0, -Shin, 16, Far: true),
        new(LegNear, art.Thigh, HipNear.X, HipNear.Y, 22),
        new(ShinNear, art.Shin, 0, -Thigh, 23),
        new(FootNear, art.Foot, 0, -Shin, 24),
        new(Torso, art.Torso, BodyJoint.X, BodyJoint.Y, 21),
        new(Head, head, 0.02f, 0.48f, 28),
        new(ArmFar, art.UpperArm, ShoulderFar.X, ShoulderFar.Y, 10, Far: true),
        new(ForearmFar, art.Forearm, 0, -UpperArm, 11, Far: true),
        new(HandFar, art.Hand, 0, -Forearm, 12, Far: true),
        new(ArmNear, art.UpperArm, ShoulderNear.X, ShoulderNear.Y, 40),
        new(ForearmNear, art.Forearm, 0, -UpperArm, 41),
        new(HandNear, art.Hand, 0, -Forearm, 42),
    ];

    private static readonly RigBody Body = Human(BodyJoint, HipNear, HipFar, Thigh, Shin, ShoulderNear, ShoulderFar, UpperArm, Forearm, -1f, 0.115f);

    /// <summary>The two-sword soldier: a wide lacquered straw hat and a sword in each fist.</summary>
    public static readonly SoldierLook TwoSwords = new("LinhCam2Kiem", "soldiers/head_kasa",
    [
        new(NearWeapon, "soldiers/sword", 0.01f, -0.07f, 39, Grip),
        new(FarWeapon, "soldiers/sword", 0.01f, -0.07f, 9, Grip, Far: true),
    ], 1f, CrossCut);

    /// <summary>The melee guard: a crested iron helmet, a tall iron shield before him and a long spear; a little bulkier.</summary>
    public static readonly SoldierLook Guard = new("LinhGacKG2", "soldiers/head_helmet",
    [
        new(NearWeapon, "soldiers/spear", 0.01f, -0.06f, 39, Grip - SpearDip),
        new(Front, "soldiers/shield", 0.3f, 0.22f, 45, -4f),
    ], 1.1f, SpearThrust);

    /// <summary>Builds the two-sword soldier's figure under a sprite node.</summary>
    [FigureSheet("soldier", 10)]
    public static Animator BuildTwoSwords(World world, Node sprite) => Build(world, sprite, TwoSwords);

    /// <summary>Builds the melee guard's figure under a sprite node.</summary>
    [FigureSheet("guard", 20)]
    public static Animator BuildGuard(World world, Node sprite) => Build(world, sprite, Guard);

    /// <summary>Builds a kind's figure under the sprite node, which its bulk scales (a negative x mirrors it to face left), and adds its animator there, with the soldiers' machine or the kind's own.</summary>
    public static Animator Build(World world, Node sprite, SoldierLook look, Func<SoldierLook, Controller>? machine = null)
    {
        var sprites = world.GetService<SpriteLibrary>();
        // Bulk scales the whole figure about its soles; the sign of the x scale stays the facing.
        sprite.LocalScale = new Vector2(look.Bulk, look.Bulk);
        sprite.LocalPosition = new Vector2(0, Body.Ground * (1 - look.Bulk));
        Rig.Build(sprite, sprites, DrawBands.Actors, Parts(look.Head, look.Art ?? SoldierArt.Human));
        Rig.Build(sprite, sprites, DrawBands.Actors, look.Kit);
        var animator = sprite.Add<Animator>();
        animator.Controller = (machine ?? CreateController)(look);
        return animator;
    }

    /// <summary>State names.</summary>
    public static class States
    {
        /// <summary>Standing on guard.</summary>
        public const string Idle = "idle";
        /// <summary>Walking the patrol.</summary>
        public const string Walk = "walk";
        /// <summary>Running at the hero.</summary>
        public const string Chase = "chase";
        /// <summary>The wind-up and the blow.</summary>
        public const string Attack = "attack";
        /// <summary>Stunned.</summary>
        public const string Stun = "stun";
        /// <summary>Confused after a dash.</summary>
        public const string Confused = "confused";
        /// <summary>Knocked back off a shield bounce.</summary>
        public const string KnockBack = "knockback";
        /// <summary>Back on guard after a stun or a knock-back.</summary>
        public const string Rise = "rise";
        /// <summary>Falling dead.</summary>
        public const string Die = "die";
    }

    private static Condition Is(string p) => new(p, Test.IsTrue);
    private static Condition Not(string p) => new(p, Test.IsFalse);

    /// <summary>A kind's machine over the soldiers' parameters.</summary>
    public static Controller CreateController(SoldierLook look)
    {
        var c = new Controller(look.Name);
        foreach (var b in new[] { SoldierParams.Idle, SoldierParams.Follow, SoldierParams.Stunning, SoldierParams.Matting, SoldierParams.Vanging })
            c.Param(b, ParameterKind.Bool);
        foreach (var t in new[] { SoldierParams.Attack, SoldierParams.Die, SoldierParams.Stun, SoldierParams.Mat, SoldierParams.BatRa })
            c.Param(t, ParameterKind.Trigger);
        c.Add(Walk()).Add(IdleClip()).Add(Chase()).Add(look.Attack()).Add(Stun()).Add(Confused()).Add(KnockBack()).Add(Rise()).Add(Die());

        c.Go(null, States.Die, 0.06f, -1, Is(SoldierParams.Die));
        c.Go(new Transition { To = States.Attack, When = [Is(SoldierParams.Attack)], Fade = 0.08f, ToSelf = true });
        c.Go(null, States.Stun, 0.08f, -1, Is(SoldierParams.Stun));
        c.Go(null, States.KnockBack, 0.04f, -1, Is(SoldierParams.BatRa));
        c.Go(null, States.Confused, 0.08f, -1, Is(SoldierParams.Mat));

        c.Go(States.Stun, States.Rise, 0.15f, -1, Not(SoldierParams.Stunning));
        c.Go(States.KnockBack, States.Rise, 0.12f, 1f, Not(SoldierParams.Vanging));
        c.Go(States.Confused, States.Walk, 0.15f, -1, Not(SoldierParams.Matting));
        c.Go(States.Rise, States.Walk, 0.12f, 1f);
        c.Go(States.Attack, States.Chase, 0.15f, 1f, Is(SoldierParams.Follow));
        c.Go(States.Attack, States.Walk, 0.15f, 1f);

        foreach (var calm in new[] { States.Walk, States.Idle })
            c.Go(calm, States.Chase, 0.1f, -1, Is(SoldierParams.Follow));
        c.Go(States.Chase, States.Walk, 0.15f, -1, Not(SoldierParams.Follow));
        c.Go(States.Walk, States.Idle, 0.2f, -1, Is(SoldierParams.Idle));
        c.Go(States.Idle, States.Walk, 0.2f, -1, Not(SoldierParams.Idle));
        return c;
    }

    private static RigPose Stand(float x = 0, float y = RestHipsY, float lean = 0) => new RigPose(Body).Hips(x, y, lean);

    // Puts a fist at a point with its weapon pointing at a turn in the world (0 down, 90 forward, 180 up).
    private static RigPose Near(this RigPose p, float x, float y, float weapon) => p.Reach(Limb.NearArm, x, y, weapon - Grip);

    private static RigPose Far(this RigPose p, float x, float y, float weapon) => p.Reach(Limb.FarArm, x, y, weapon - Grip);

    private static RigPose Feet(this RigPose p, float front, float back, float backSole = 0) =>
        p.Plant(Limb.NearLeg, front).Plant(Limb.FarLeg, back, backSole);

    // On guard: weight low between the feet, the near weapon forward and up, the far one low.
    private static RigPose Ready(float breath = 0) => Stand(0, -0.1f + breath, -3).Turns(-3, 4 - 30 * breath)
        .Feet(0.24f, -0.2f).Near(0.3f, 0.02f + breath, 128).Far(0.02f, -0.04f + breath, 62);

    private static Clip IdleClip()
    {
        var clip = new Clip(States.Idle, 2.2f, true);
        RigPose.Cycle(clip, [Ready(0), Ready(-0.008f), Ready(-0.012f), Ready(-0.004f)]);
        return clip;
    }

    // Four phases of the near foot: heel down ahead, under the hips, pushing off behind, passing through in the air.
    private static Clip Gait(string name, float length, float stride, float lift, float lean, float bob, (float X, float Y, float W)[] near, (float X, float Y, float W)[] far)
    {
        var clip = new Clip(name, length, true);
        var feet = new (float X, float Y)[] { (stride, 0), (0.02f, 0), (-stride, 0), (0.02f, lift) };
        var poses = new RigPose[4];
        for (var i = 0; i < 4; i++)
        {
            var f = (i + 2) % 4;
            var p = Stand(0, -0.08f + (i % 2 == 1 ? bob : 0), lean).Turns(lean * 0.5f, -lean * 0.8f);
            p.Reach(Limb.NearLeg, feet[i].X, Body.Ground + Body.AnkleHeight + feet[i].Y, i == 2 ? -25 : 0);
            p.Reach(Limb.FarLeg, feet[f].X - 0.03f, Body.Ground + Body.AnkleHeight + feet[f].Y, f == 2 ? -25 : 0);
            p.Near(near[i].X, near[i].Y, near[i].W).Far(far[i].X, far[i].Y, far[i].W);
            poses[i] = p;
        }
        RigPose.Cycle(clip, poses);
        return clip;
    }

    private static Clip Walk() => Gait(States.Walk, 1.0f, 0.22f, 0.1f, -4, 0.02f,
        [(0.26f, 0.02f, 125), (0.28f, 0.04f, 130), (0.26f, 0.02f, 125), (0.27f, 0.03f, 128)],
        [(0.06f, -0.08f, 60), (-0.04f, -0.06f, 55), (-0.1f, -0.08f, 50), (-0.02f, -0.06f, 58)]);

    private static Clip Chase() => Gait(States.Chase, 0.55f, 0.34f, 0.2f, -14, 0.04f,
        [(0.36f, 0.12f, 110), (0.34f, 0.16f, 115), (0.36f, 0.12f, 110), (0.35f, 0.14f, 112)],
        [(0.12f, -0.02f, 80), (-0.12f, 0.02f, 60), (-0.2f, -0.02f, 45), (-0.05f, 0, 70)]);

    /// <summary>The moment the blow lands in both attacks: after a wind-up that shows itself for more than a third of a second.</summary>
    public const float BlowLands = 0.5f;

    /// <summary>Length of an attack clip: the blow, its recovery, and a watchful hold on guard for the rest of the attack lock, so that he does not run on the spot.</summary>
    private const float AttackLength = 1.95f;

    private const float BackOnGuard = 1.3f;

    private static Clip CrossCut()
    {
        // Both blades drawn up and back over the head, a tremble of gathered weight, then a scissor cut down across the front.
        var clip = new Clip(States.Attack, AttackLength, false);
        Ready().Key(clip, 0, Ease.In);
        Stand(-0.1f, -0.08f, 8).Turns(12, -6).Feet(0.26f, -0.26f).Near(-0.02f, 0.62f, 215).Far(-0.12f, 0.56f, 235).Key(clip, 0.22f, Ease.Smooth);
        Stand(-0.12f, -0.1f, 10).Turns(14, -8).Feet(0.26f, -0.26f).Near(-0.04f, 0.64f, 220).Far(-0.14f, 0.58f, 240).Key(clip, 0.42f, Ease.In);
        Stand(0.12f, -0.14f, -8).Turns(-12, 10).Feet(0.46f, -0.32f, -20).Near(0.5f, 0.08f, 70).Far(0.44f, -0.06f, 55).Key(clip, BlowLands, Ease.Out);
        Stand(0.15f, -0.17f, -10).Turns(-14, 12).Feet(0.48f, -0.34f, -20).Near(0.42f, -0.28f, 20).Far(0.34f, -0.34f, 10).Key(clip, 0.68f, Ease.Smooth);
        Stand(0.12f, -0.16f, -8).Turns(-10, 9).Feet(0.48f, -0.34f, -15).Near(0.4f, -0.24f, 25).Far(0.32f, -0.3f, 15).Key(clip, 0.95f, Ease.Smooth);
        Ready().Key(clip, BackOnGuard);
        Ready(-0.01f).Key(clip, AttackLength);
        clip.Event(BlowLands, SoldierParams.ChemEvent);
        return clip;
    }

    private static Clip SpearThrust()
    {
        // The spear drawn far back along the hip behind the shield, held, then driven straight out with the whole body.
        var clip = new Clip(States.Attack, AttackLength, false);
        Ready().Key(clip, 0, Ease.In);
        Stand(-0.12f, -0.12f, 6).Turns(10, -4).Feet(0.24f, -0.28f).Near(-0.26f, 0.14f, 96 + SpearDip).Far(0.1f, 0, 70).Key(clip, 0.25f, Ease.Smooth);
        Stand(-0.14f, -0.13f, 8).Turns(12, -6).Feet(0.24f, -0.28f).Near(-0.3f, 0.15f, 96 + SpearDip).Far(0.1f, 0, 70).Key(clip, 0.42f, Ease.In);
        Stand(0.18f, -0.24f, -14).Turns(-14, 14).Feet(0.56f, -0.36f, -25).Near(0.56f, 0.1f, 90 + SpearDip).Far(0.2f, 0, 70).Key(clip, BlowLands, Ease.Out);
        Stand(0.2f, -0.25f, -15).Turns(-15, 15).Feet(0.56f, -0.36f, -25).Near(0.58f, 0.09f, 90 + SpearDip).Far(0.2f, 0, 70).Key(clip, 0.75f, Ease.Smooth);
        Ready().Key(clip, BackOnGuard);
        Ready(-0.01f).Key(clip, AttackLength);
        clip.Event(BlowLands, SoldierParams.ChemEvent);
        return clip;
    }

    private static Clip Stun()
    {
        // Dazed: knees gone soft, weapons hanging, the head rolling round.
        var clip = new Clip(States.Stun, 1.2f, true);
        RigPose Daze(float a, float b) => Stand(0.02f * a, -0.2f, 6 * a).Turns(-10 + 4 * b, -20 + 12 * a)
            .Feet(0.2f, -0.2f).Near(0.18f, -0.3f, 20).Far(-0.04f, -0.32f, 10);
        RigPose.Cycle(clip, [Daze(0, 1), Daze(1, 0), Daze(0, -1), Daze(-1, 0)]);
        return clip;
    }

    private static Clip Confused()
    {
        // Where did he go: upright, looking up and back, the far hand up at the head.
        var clip = new Clip(States.Confused, 0.8f, true);
        RigPose Look(float a) => Stand(0, -0.07f, 4 * a).Turns(6, 18 + 16 * a).Feet(0.2f, -0.18f).Near(0.24f, -0.1f, 100).Far(0.12f, 0.5f, 200);
        RigPose.Cycle(clip, [Look(0), Look(1), Look(0), Look(-1)]);
        return clip;
    }

    private static Clip KnockBack()
    {
        // The bounce jolts him back onto his heels, arms thrown wide, a stumbling step.
        var clip = new Clip(States.KnockBack, 0.8f, false);
        Ready().Key(clip, 0, Ease.Out);
        Stand(-0.16f, -0.1f, 18).Turns(16, -16).Feet(0.16f, -0.4f).Near(0.34f, 0.4f, 160).Far(-0.3f, 0.2f, 240).Key(clip, 0.1f, Ease.Smooth);
        Stand(-0.2f, -0.16f, 14).Turns(12, -12).Feet(0.04f, -0.46f).Near(0.32f, 0.3f, 150).Far(-0.28f, 0.1f, 230).Key(clip, 0.4f, Ease.Smooth);
        Stand(-0.1f, -0.2f, 6).Turns(4, -4).Feet(0.1f, -0.34f).Near(0.3f, 0.06f, 130).Far(-0.02f, -0.1f, 70).Key(clip, 0.8f);
        return clip;
    }

    private static Clip Rise()
    {
        // Gathers himself and comes back on guard.
        var clip = new Clip(States.Rise, 0.5f, false);
        Stand(0, -0.24f, 8).Turns(-6, -12).Feet(0.2f, -0.24f).Near(0.2f, -0.26f, 40).Far(-0.02f, -0.3f, 20).Key(clip, 0, Ease.Smooth);
        Ready().Key(clip, 0.5f);
        return clip;
    }

    private static Clip Die()
    {
        // Struck through: thrown back, the knees buckle, and he lies on his back with his weapons fallen beside him.
        var clip = new Clip(States.Die, 1.0f, false);
        Stand(-0.08f, -0.1f, 14).Turns(14, -20).Feet(0.22f, -0.26f).Near(0.3f, 0.3f, 170).Far(-0.2f, 0.2f, 220).Key(clip, 0, Ease.Out);
        Stand(-0.2f, -0.4f, 40).Turns(16, -20).Feet(0.26f, -0.1f).Near(0.2f, 0.5f, 200).Far(-0.3f, 0.3f, 250).Key(clip, 0.3f, Ease.In);
        new RigPose(Body).Hips(-0.3f, -0.8f, 84).Turns(6, -10)
            .Swing(Limb.NearLeg, 70, -20, 10).Swing(Limb.FarLeg, 95, -10, 0)
            .Swing(Limb.NearArm, 160, 20, 0).Swing(Limb.FarArm, 200, 10, 0).Key(clip, 0.55f, Ease.Out);
        new RigPose(Body).Hips(-0.3f, -0.82f, 88).Turns(4, -6)
            .Swing(Limb.NearLeg, 80, -12, 0).Swing(Limb.FarLeg, 92, -6, 0)
            .Swing(Limb.NearArm, 170, 10, 0).Swing(Limb.FarArm, 196, 6, 0).Key(clip, 1.0f);
        return clip;
    }
}
