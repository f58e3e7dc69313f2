using Lanternfall.Engine.Animation;
using Lanternfall.Engine.Scenes;
using Lanternfall.Game.Enemies;
using static Lanternfall.Content.Figures.RigPaths;

namespace Lanternfall.Content.Figures;

/// <summary>The shooters on the human rig: the hooded archer with his tall bow and quiver, the gunner with his iron helmet and long matchlock; they stand to aim rather than run, and their attacks draw and loose or aim and fire.</summary>
public static partial class SoldierFigure
{
    /// <summary>The arrow on the string, shown while he draws.</summary>
    public const string NockedArrow = HandNear + "/arrow";

    /// <summary>The flash at the gun's muzzle, shown for a blink when it fires.</summary>
    public const string MuzzleFlash = NearWeapon + "/flash";

    /// <summary>The moment the arrow leaves the string: a long, plain draw first.</summary>
    public const float ArrowLeaves = 0.62f;

    /// <summary>The moment the gun fires: after it is raised and levelled.</summary>
    public const float GunFires = 0.55f;

    /// <summary>The gunner rams the next charge home at this moment.</summary>
    public const float GunReloads = 1.05f;

    /// <summary>The nocked arrow's tip sits this far ahead of the drawing fist.</summary>
    private const float ArrowReach = 1.02f;

    /// <summary>The muzzle, below the gun's grip in its own frame.</summary>
    private const float MuzzleDown = 1.16f;

    private const float FlashBlink = 0.07f;

    /// <summary>The archer guard: a hooded head with a tail of cloth, a tall bow in the far fist and a quiver over his back.</summary>
    public static readonly SoldierLook Archer = new("LinhGacCungTen", "soldiers/head_archer_hood",
    [
        new(Torso + "/quiver", "soldiers/quiver", -0.15f, 0.3f, 19, 24f),
        new(FarWeapon, "soldiers/bow", 0.01f, -0.04f, 13, Grip),
        new(NockedArrow, "common/arrow", ArrowReach, 0f, 43, 0f, Hidden: true),
    ], 1f, DrawAndLoose);

    /// <summary>The gunner guard: a tall peach-shaped iron helmet with a cloth neck guard, and a long matchlock held in both fists.</summary>
    public static readonly SoldierLook Gunner = new("LinhGacSung", "soldiers/head_peach_helmet",
    [
        new(NearWeapon, "soldiers/musket", 0.01f, -0.05f, 39, Grip),
        new(MuzzleFlash, "soldiers/muzzle_flash", 0f, -MuzzleDown, 46, -90f, Hidden: true),
    ], 1.04f, AimAndFire);

    /// <summary>The skeleton archer: a skull under a tattered hood, a rag at the hips, and the guards' bow and quiver.</summary>
    /// <remarks>Made when asked for, since the bones it is drawn in are set up in another part of this class.</remarks>
    public static SoldierLook SkeletonArcher => new("LinhXuongCungTen", "skeletons/skull",
    [
        new(Pelvis + "/rag", "skeletons/loincloth", 0.01f, -0.02f, 25),
        new(Head + "/hood", "skeletons/hood_archer", 0, 0, 29),
        new(Torso + "/quiver", "soldiers/quiver", -0.15f, 0.3f, 19, 24f),
        new(FarWeapon, "soldiers/bow", 0.01f, -0.04f, 13, Grip),
        new(NockedArrow, "common/arrow", ArrowReach, 0f, 43, 0f, Hidden: true),
    ], 1f, BoneDrawAndLoose, Bones);

    /// <summary>Builds the skeleton archer's figure under a sprite node.</summary>
    [FigureSheet("skeleton-archer", 33)]
    public static Animator BuildSkeletonArcher(World world, Node sprite) => BuildShooter(world, sprite, SkeletonArcher, ArcherReady, ArcherGait);

    /// <summary>The skeleton reaches back to its quiver for the next arrow at this moment.</summary>
    public const float BoneBowReloads = 1.0f;

    private static Clip BoneDrawAndLoose()
    {
        var clip = DrawAndLoose();
        clip.Event(BoneBowReloads, ShooterParams.NapEvent);
        return clip;
    }

    /// <summary>Builds the archer guard's figure under a sprite node.</summary>
    [FigureSheet("archer", 35)]
    public static Animator BuildArcher(World world, Node sprite) => BuildShooter(world, sprite, Archer, ArcherReady, ArcherGait);

    /// <summary>Builds the gunner guard's figure under a sprite node.</summary>
    [FigureSheet("gunner", 36)]
    public static Animator BuildGunner(World world, Node sprite) => BuildShooter(world, sprite, Gunner, GunnerReady, GunnerGait);

    private static Animator BuildShooter(World world, Node sprite, SoldierLook look, Func<float, RigPose> ready, Func<string, float, float, float, float, Clip> gait)
    {
        var animator = Build(world, sprite, look);
        animator.Controller = ShooterController(look, ready, gait);
        return animator;
    }

    /// <summary>State names the shooters add.</summary>
    public static class ShooterStates
    {
        /// <summary>Standing, weapon ready, facing the hero he sees.</summary>
        public const string Watch = "watch";
    }

    /// <summary>A shooter's machine: walk and idle on patrol, a watchful stance while he sees the hero, the attack, stun, confusion, rising and death; no knock-back.</summary>
    public static Controller ShooterController(SoldierLook look, Func<float, RigPose> ready, Func<string, float, float, float, float, Clip> gait)
    {
        var c = new Controller(look.Name);
        foreach (var b in new[] { SoldierParams.Idle, SoldierParams.Follow, SoldierParams.Stunning, SoldierParams.Matting, ShooterParams.Attacking })
            c.Param(b, ParameterKind.Bool);
        foreach (var t in new[] { SoldierParams.Attack, SoldierParams.Die, SoldierParams.Stun, SoldierParams.Mat })
            c.Param(t, ParameterKind.Trigger);
        c.Add(gait(States.Walk, 1.0f, 0.22f, 0.1f, -4)).Add(Hold(States.Idle, ready, 2.2f)).Add(Hold(ShooterStates.Watch, ready, 1.6f))
            .Add(look.Attack()).Add(Stun()).Add(Confused()).Add(RiseTo(ready)).Add(Die());

        c.Go(null, States.Die, 0.06f, -1, Is(SoldierParams.Die));
        c.Go(new Transition { To = States.Attack, When = [Is(SoldierParams.Attack)], Fade = 0.1f, ToSelf = true });
        c.Go(null, States.Stun, 0.08f, -1, Is(SoldierParams.Stun));
        c.Go(null, States.Confused, 0.08f, -1, Is(SoldierParams.Mat));

        c.Go(States.Stun, States.Rise, 0.15f, -1, Not(SoldierParams.Stunning));
        c.Go(States.Confused, States.Walk, 0.15f, -1, Not(SoldierParams.Matting));
        c.Go(States.Rise, States.Walk, 0.12f, 1f);
        c.Go(States.Attack, ShooterStates.Watch, 0.2f, 1f, Is(SoldierParams.Follow));
        c.Go(States.Attack, States.Walk, 0.2f, 1f);

        foreach (var calm in new[] { States.Walk, States.Idle })
            c.Go(calm, ShooterStates.Watch, 0.15f, -1, Is(SoldierParams.Follow));
        c.Go(ShooterStates.Watch, States.Walk, 0.2f, -1, Not(SoldierParams.Follow));
        c.Go(States.Walk, States.Idle, 0.2f, -1, Is(SoldierParams.Idle));
        c.Go(States.Idle, States.Walk, 0.2f, -1, Not(SoldierParams.Idle));
        return c;
    }

    private static Clip Hold(string name, Func<float, RigPose> ready, float length)
    {
        var clip = new Clip(name, length, true);
        RigPose.Cycle(clip, [ready(0), ready(-0.008f), ready(-0.012f), ready(-0.004f)]);
        return clip;
    }

    private static Clip RiseTo(Func<float, RigPose> ready)
    {
        var clip = new Clip(States.Rise, 0.5f, false);
        Stand(0, -0.24f, 8).Turns(-6, -12).Feet(0.2f, -0.24f).Near(0.2f, -0.26f, 40).Far(-0.02f, -0.3f, 20).Key(clip, 0, Ease.Smooth);
        ready(0).Key(clip, 0.5f);
        return clip;
    }

    // The archer on guard: the bow upright before him in the far fist, the near hand resting by the string.
    private static RigPose ArcherReady(float breath) => Stand(0, -0.08f + breath, -2).Turns(-2, 3 - 30 * breath)
        .Feet(0.22f, -0.2f).Far(0.3f, 0.12f + breath, 0).Near(0.12f, 0.08f + breath, 110);

    private static Clip ArcherGait(string name, float length, float stride, float lift, float lean) => Gait(name, length, stride, lift, lean, 0.02f,
        [(0.1f, 0.0f, 110), (0.12f, 0.02f, 112), (0.1f, 0.0f, 110), (0.11f, 0.01f, 111)],
        [(0.26f, 0.06f, 0), (0.24f, 0.08f, -4), (0.26f, 0.06f, 0), (0.25f, 0.07f, 4)]);

    // The gunner on guard: the gun levelled at the hip, the far hand under its barrel.
    private static RigPose GunnerReady(float breath) => Stand(0, -0.1f + breath, -3).Turns(-3, 4 - 30 * breath)
        .Feet(0.24f, -0.2f).Near(0.12f, 0.0f + breath, 98).Far(0.42f, 0.06f + breath, 80);

    private static Clip GunnerGait(string name, float length, float stride, float lift, float lean) => Gait(name, length, stride, lift, lean, 0.02f,
        [(0.1f, 0.02f, 120), (0.12f, 0.04f, 124), (0.1f, 0.02f, 120), (0.11f, 0.03f, 122)],
        [(0.34f, 0.14f, 80), (0.36f, 0.16f, 80), (0.34f, 0.14f, 80), (0.35f, 0.15f, 80)]);

    private static Clip DrawAndLoose()
    {
        // The arrow nocked, the bow raised to the eye, the string drawn back to the cheek and held; then it looses and the hand flies back.
        var clip = new Clip(States.Attack, AttackLength, false);
        ArcherReady(0).Key(clip, 0, Ease.Smooth);
        Stand(0, -0.08f, -2).Turns(2, 0).Feet(0.24f, -0.24f).Far(0.46f, 0.46f, 0).Near(0.3f, 0.46f, 90).Key(clip, 0.16f, Ease.Smooth);
        Stand(-0.04f, -0.1f, 2).Turns(6, -4).Feet(0.26f, -0.26f).Far(0.5f, 0.5f, -4).Near(-0.02f, 0.52f, 90).Key(clip, 0.46f, Ease.In);
        Stand(-0.05f, -0.1f, 3).Turns(7, -4).Feet(0.26f, -0.26f).Far(0.5f, 0.5f, -4).Near(-0.06f, 0.52f, 90).Key(clip, ArrowLeaves, Ease.Out);
        Stand(-0.06f, -0.1f, 4).Turns(9, -2).Feet(0.26f, -0.26f).Far(0.52f, 0.52f, -8).Near(-0.26f, 0.5f, 140).Key(clip, ArrowLeaves + 0.08f, Ease.Smooth);
        Stand(-0.04f, -0.1f, 3).Turns(6, -3).Feet(0.26f, -0.26f).Far(0.5f, 0.48f, -4).Near(-0.2f, 0.42f, 150).Key(clip, 0.95f, Ease.Smooth);
        ArcherReady(0).Key(clip, BackOnGuard);
        ArcherReady(-0.01f).Key(clip, AttackLength);
        clip.At(0, k => k.Show(NockedArrow, false), Ease.Linear);
        clip.At(0.12f, k => k.Show(NockedArrow, true), Ease.Linear);
        clip.At(ArrowLeaves, k => k.Show(NockedArrow, false), Ease.Linear);
        clip.Event(ArrowLeaves, ShooterParams.BanEvent);
        return clip;
    }

    private static Clip AimAndFire()
    {
        // The gun swung up to the shoulder and levelled, a breath held; the bang kicks it up, then a charge is rammed home.
        var clip = new Clip(States.Attack, AttackLength, false);
        GunnerReady(0).Key(clip, 0, Ease.Smooth);
        Stand(-0.04f, -0.12f, 2).Turns(4, -6).Feet(0.28f, -0.26f).Near(0.06f, 0.34f, 90).Far(0.46f, 0.38f, 84).Key(clip, 0.3f, Ease.Smooth);
        Stand(-0.05f, -0.12f, 3).Turns(5, -7).Feet(0.28f, -0.26f).Near(0.05f, 0.35f, 90).Far(0.46f, 0.38f, 86).Key(clip, GunFires, Ease.Out);
        Stand(-0.14f, -0.1f, 8).Turns(10, -2).Feet(0.28f, -0.28f).Near(-0.02f, 0.4f, 112).Far(0.38f, 0.5f, 100).Key(clip, GunFires + 0.08f, Ease.Smooth);
        Stand(-0.06f, -0.12f, 3).Turns(4, -4).Feet(0.26f, -0.26f).Near(0.1f, 0.1f, 160).Far(0.3f, 0.3f, 100).Key(clip, 0.85f, Ease.Smooth);
        Stand(-0.02f, -0.14f, 2).Turns(2, -10).Feet(0.26f, -0.26f).Near(0.12f, 0.0f, 172).Far(0.16f, 0.5f, 170).Key(clip, GunReloads, Ease.In);
        Stand(-0.02f, -0.14f, 2).Turns(2, -10).Feet(0.26f, -0.26f).Near(0.12f, 0.0f, 172).Far(0.16f, 0.28f, 170).Key(clip, GunReloads + 0.12f, Ease.Smooth);
        GunnerReady(0).Key(clip, 1.5f);
        GunnerReady(-0.01f).Key(clip, AttackLength);
        clip.At(0, k => k.Show(MuzzleFlash, false), Ease.Linear);
        clip.At(GunFires, k => k.Show(MuzzleFlash, true), Ease.Linear);
        clip.At(GunFires + FlashBlink, k => k.Show(MuzzleFlash, false), Ease.Linear);
        clip.Event(GunFires, ShooterParams.BanEvent);
        clip.Event(GunReloads, ShooterParams.NapEvent);
        return clip;
    }
}
