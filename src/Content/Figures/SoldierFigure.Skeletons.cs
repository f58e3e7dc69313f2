using Lanternfall.Engine.Animation;
using Lanternfall.Engine.Scenes;
using Lanternfall.Game.Enemies;
using Lanternfall.Game.Enemies.Skeletons;
using static Lanternfall.Content.Figures.RigPaths;

namespace Lanternfall.Content.Figures;

/// <summary>The skeleton soldiers: the same rig and clips in a set of bones, a skull with an ember in its eye, a rag at the hips and rusted arms.</summary>
public static partial class SoldierFigure
{
    /// <summary>The root of every part of the figure, weapons and kit included: what a skeleton hides when it falls apart.</summary>
    public const string FigurePath = Pelvis;

    /// <summary>Bones: every part of the rig drawn as the bone beneath it.</summary>
    public static readonly SoldierArt Bones = new("skeletons/pelvis", "skeletons/ribcage", "skeletons/thigh", "skeletons/shin", "skeletons/foot",
        "skeletons/upper_arm", "skeletons/forearm", "skeletons/hand");

    /// <summary>The tattered rag a skeleton still wears at its hips, over the near thigh.</summary>
    private static readonly RigPart Rag = new(Pelvis + "/rag", "skeletons/loincloth", 0.01f, -0.02f, 25);

    /// <summary>The sword skeleton: a bare skull and one rusted sword.</summary>
    public static readonly SoldierLook SwordSkeleton = new("LinhXuongKiem", "skeletons/skull",
    [
        Rag,
        new(NearWeapon, "skeletons/sword_rusty", 0.01f, -0.07f, 39, Grip),
    ], 1f, BoneCut, Bones);

    /// <summary>The skeleton swordsman: a rusted crested helmet with a rag down the nape, a rotten wooden shield before it and a rusted sword.</summary>
    public static readonly SoldierLook SkeletonSwordsman = new("LinhXuongKG", "skeletons/skull",
    [
        Rag,
        new(Head + "/helmet", "skeletons/helmet_rusty", 0, 0, 29),
        new(NearWeapon, "skeletons/sword_rusty", 0.01f, -0.07f, 39, Grip),
        new(Front, "skeletons/shield_rotten", 0.3f, 0.2f, 45, -6f),
    ], 1.05f, BoneCut, Bones);

    /// <summary>The riser's axe; its head is where the slam throws up earth.</summary>
    public const string Axe = NearWeapon;

    /// <summary>The mound the riser lies under until it climbs out.</summary>
    private const string Mound = "mound";

    /// <summary>How far along the axe from the fist its head sits.</summary>
    public const float AxeHeadAt = -1.05f;

    /// <summary>How far up the haft from the near fist the far fist grips.</summary>
    private const float FarGrip = 0.26f;

    /// <summary>The riser: a ragged hood over the skull, a rag at the hips and a rusted two-bladed axe in both fists; a little bigger. Until it wakes it lies under a mound of earth with a hand clawing out.</summary>
    public static readonly SoldierLook Riser = new("LinhXuongPho", "skeletons/skull",
    [
        Rag,
        new(Head + "/hood", "skeletons/hood_tattered", 0, 0, 29),
        new(NearWeapon, "skeletons/axe_rusty", 0.01f, -0.06f, 39, Grip),
        new(Mound, "skeletons/mound", 0, -1f, 60, Faded: true),
    ], 1.1f, AxeHack, Bones);

    /// <summary>Builds the sword skeleton's figure under a sprite node.</summary>
    [FigureSheet("skeleton", 30)]
    public static Animator BuildSwordSkeleton(World world, Node sprite) => Build(world, sprite, SwordSkeleton);

    /// <summary>Builds the skeleton swordsman's figure under a sprite node.</summary>
    [FigureSheet("skeleton-swordsman", 31)]
    public static Animator BuildSkeletonSwordsman(World world, Node sprite) => Build(world, sprite, SkeletonSwordsman);

    /// <summary>Builds the riser's figure under a sprite node, with its machine: buried, climbing out, and an attack clip per attack style.</summary>
    [FigureSheet("riser", 32)]
    public static Animator BuildRiser(World world, Node sprite)
    {
        var animator = Build(world, sprite, Riser);
        animator.Controller = CreateRiserController();
        return animator;
    }

    /// <summary>Riser state names beyond the soldiers' own.</summary>
    public static class RiserStates
    {
        /// <summary>Lying under the earth.</summary>
        public const string Buried = "buried";
        /// <summary>Sitting up and climbing out.</summary>
        public const string Climb = "climb";
        /// <summary>The axe slammed down into the ground (attack style 1).</summary>
        public const string Slam = "slam";
        /// <summary>The other hack of attack style 0: a rising cut from below.</summary>
        public const string Uppercut = "uppercut";
    }

    /// <summary>The soldiers' machine entered from the buried pose, with the climb on "Len" and the attack clip picked by "AttStyle".</summary>
    private static Controller CreateRiserController()
    {
        var shared = CreateController(Riser);
        var c = new Controller(Riser.Name);
        c.Add(Buried()).Add(Climb()).Add(Slam()).Add(Uppercut());
        foreach (var (name, (kind, start)) in shared.Parameters) c.Param(name, kind, start);
        c.Param(SkeletonParams.Len, ParameterKind.Trigger).Param(SkeletonParams.AttStyle, ParameterKind.Int).Param(SkeletonParams.Style, ParameterKind.Int);
        foreach (var state in shared.States.Values) c.Add(state);
        c.Go(null, States.Die, 0.06f, -1, Is(SoldierParams.Die));
        c.Go(RiserStates.Buried, RiserStates.Climb, 0.05f, -1, Is(SkeletonParams.Len));
        c.Go(RiserStates.Climb, States.Walk, 0.15f, 1f);
        c.Go(new Transition { To = RiserStates.Slam, When = [Is(SoldierParams.Attack), new(SkeletonParams.AttStyle, Test.Equals, 1)], Fade = 0.08f, ToSelf = true });
        c.Go(new Transition { To = RiserStates.Uppercut, When = [Is(SoldierParams.Attack), new(SkeletonParams.Style, Test.Equals, 1)], Fade = 0.08f, ToSelf = true });
        foreach (var t in shared.Transitions) c.Go(t);
        foreach (var blow in new[] { RiserStates.Slam, RiserStates.Uppercut })
        {
            c.Go(blow, States.Chase, 0.15f, 1f, Is(SoldierParams.Follow));
            c.Go(blow, States.Walk, 0.15f, 1f);
        }
        return c;
    }

    // Both fists on the haft, the far one further up, the axe pointing at a turn in the world.
    private static RigPose Both(this RigPose p, float x, float y, float weapon)
    {
        var a = weapon * MathF.PI / 180f;
        return p.Near(x, y, weapon).Far(x + FarGrip * MathF.Sin(a), y - FarGrip * MathF.Cos(a), weapon);
    }

    // Flat on its back under the earth, one bony hand clawing up out of it.
    private static RigPose Lying() => new RigPose(Body).Hips(0.12f, -0.9f, 90).Turns(0, 10)
        .Swing(Limb.NearLeg, 90, 0, 0).Swing(Limb.FarLeg, 92, 0, 0)
        .Swing(Limb.NearArm, 150, 30, 0).Swing(Limb.FarArm, 185, 0, 0);

    private static Clip Buried()
    {
        var clip = new Clip(RiserStates.Buried, 1f, true);
        Lying().Key(clip, 0);
        Lying().Key(clip, 1f);
        clip.Set(Mound, Channel.Alpha, 0, 1f).Set(Mound, Channel.Alpha, 1f, 1f);
        clip.Set(Axe, Channel.Active, 0, 0f);
        return clip;
    }

    private static Clip Climb()
    {
        // It sits up out of the earth, gets a knee under it, heaves itself up with the axe and stands on guard; the mound crumbles away as it comes.
        var clip = new Clip(RiserStates.Climb, 1.2f, false);
        Lying().Key(clip, 0, Ease.In);
        new RigPose(Body).Hips(0.2f, -0.82f, 30).Turns(20, 10)
            .Swing(Limb.NearLeg, 80, 10, 0).Swing(Limb.FarLeg, 95, 0, 0)
            .Swing(Limb.NearArm, 40, 20, 0).Swing(Limb.FarArm, 330, 10, 0).Key(clip, 0.3f, Ease.Smooth);
        Stand(0.05f, -0.5f, -20).Turns(-10, 10).Plant(Limb.NearLeg, 0.32f).Reach(Limb.FarLeg, -0.28f, Body.Ground + 0.12f, -70)
            .Both(0.32f, -0.3f, 20).Key(clip, 0.65f, Ease.Smooth);
        Stand(0, -0.2f, -12).Turns(-8, 6).Feet(0.26f, -0.2f).Both(0.3f, -0.18f, 60).Key(clip, 0.95f, Ease.Smooth);
        AxeReady().Key(clip, 1.2f);
        clip.Set(Mound, Channel.Alpha, 0, 1f).Set(Mound, Channel.Alpha, 0.3f, 1f).Set(Mound, Channel.Alpha, 0.75f, 0f);
        // The axe comes up out of the earth in its fist as it sits up.
        clip.Set(Axe, Channel.Active, 0, 0f).Set(Axe, Channel.Active, 0.25f, 1f);
        return clip;
    }

    // On guard with the axe: low, both fists on the haft, the head up before it.
    private static RigPose AxeReady() => Stand(0, -0.12f, -4).Turns(-4, 4).Feet(0.26f, -0.22f).Both(0.26f, -0.02f, 140);

    private static Clip AxeHack()
    {
        // The axe swung far back behind the hip with a twist of the spine, held, then hacked straight across at the hero.
        var clip = new Clip(States.Attack, AttackLength, false);
        AxeReady().Key(clip, 0, Ease.In);
        Stand(-0.12f, -0.12f, 10).Turns(16, -8).Feet(0.26f, -0.28f).Both(-0.16f, 0.1f, 250).Key(clip, 0.24f, Ease.Smooth);
        Stand(-0.14f, -0.13f, 12).Turns(18, -10).Feet(0.26f, -0.28f).Both(-0.18f, 0.12f, 256).Key(clip, 0.42f, Ease.In);
        Stand(0.16f, -0.2f, -12).Turns(-16, 12).Feet(0.5f, -0.34f, -20).Both(0.42f, 0.04f, 95).Key(clip, BlowLands, Ease.Out);
        Stand(0.18f, -0.22f, -14).Turns(-18, 14).Feet(0.5f, -0.34f, -20).Both(0.36f, -0.06f, 40).Key(clip, 0.72f, Ease.Smooth);
        AxeReady().Key(clip, BackOnGuard);
        AxeReady().Key(clip, AttackLength);
        clip.Event(BlowLands, SkeletonParams.XienEvent);
        return clip;
    }

    private static Clip Uppercut()
    {
        // The axe dropped low behind the heel, a crouch, then ripped up and forward from the ground at the hero.
        var clip = new Clip(RiserStates.Uppercut, AttackLength, false);
        AxeReady().Key(clip, 0, Ease.In);
        Stand(-0.1f, -0.24f, 14).Turns(12, -6).Feet(0.28f, -0.3f).Both(-0.2f, -0.3f, 300).Key(clip, 0.24f, Ease.Smooth);
        Stand(-0.12f, -0.26f, 16).Turns(14, -8).Feet(0.28f, -0.3f).Both(-0.22f, -0.32f, 304).Key(clip, 0.42f, Ease.In);
        Stand(0.16f, -0.1f, -8).Turns(-14, 10).Feet(0.5f, -0.32f, -20).Both(0.42f, 0.14f, 115).Key(clip, BlowLands, Ease.Out);
        Stand(0.18f, -0.08f, -10).Turns(-16, 12).Feet(0.5f, -0.32f, -20).Both(0.3f, 0.42f, 165).Key(clip, 0.72f, Ease.Smooth);
        AxeReady().Key(clip, BackOnGuard);
        AxeReady().Key(clip, AttackLength);
        clip.Event(BlowLands, SkeletonParams.XienEvent);
        return clip;
    }

    private static Clip Slam()
    {
        // The axe raised high over the skull and held, then brought down into the ground before it, where the earth flies.
        var clip = new Clip(RiserStates.Slam, AttackLength, false);
        AxeReady().Key(clip, 0, Ease.In);
        Stand(-0.08f, -0.06f, 12).Turns(14, -10).Feet(0.24f, -0.26f).Both(0.02f, 0.64f, 200).Key(clip, 0.26f, Ease.Smooth);
        Stand(-0.1f, -0.04f, 14).Turns(16, -12).Feet(0.24f, -0.26f).Both(0.0f, 0.66f, 206).Key(clip, 0.44f, Ease.In);
        Stand(0.14f, -0.3f, -24).Turns(-18, 14).Feet(0.5f, -0.34f, -25).Both(0.5f, -0.2f, 58).Key(clip, SlamLands, Ease.Out);
        Stand(0.15f, -0.32f, -26).Turns(-20, 14).Feet(0.5f, -0.34f, -25).Both(0.5f, -0.22f, 55).Key(clip, 0.9f, Ease.Smooth);
        AxeReady().Key(clip, BackOnGuard + 0.1f);
        AxeReady().Key(clip, AttackLength);
        clip.Event(SlamLands, SkeletonParams.BoEvent);
        return clip;
    }

    /// <summary>The slam lands a little later than the strike: a heavier wind-up.</summary>
    private const float SlamLands = 0.58f;

    private static Clip BoneCut()
    {
        // The rusted blade raised high behind the skull with a rattle of the shoulders, then chopped down across the front; the empty hand claws forward.
        var clip = new Clip(States.Attack, AttackLength, false);
        Ready().Key(clip, 0, Ease.In);
        Stand(-0.1f, -0.08f, 10).Turns(12, -8).Feet(0.26f, -0.26f).Near(-0.08f, 0.64f, 220).Far(0.22f, 0.16f, 100).Key(clip, 0.22f, Ease.Smooth);
        Stand(-0.12f, -0.1f, 12).Turns(15, -10).Feet(0.26f, -0.26f).Near(-0.1f, 0.66f, 228).Far(0.24f, 0.18f, 104).Key(clip, 0.42f, Ease.In);
        Stand(0.12f, -0.15f, -10).Turns(-14, 12).Feet(0.46f, -0.32f, -20).Near(0.52f, 0.1f, 80).Far(0.08f, -0.1f, 40).Key(clip, BlowLands, Ease.Out);
        Stand(0.15f, -0.18f, -12).Turns(-16, 14).Feet(0.48f, -0.34f, -20).Near(0.4f, -0.3f, 15).Far(0.04f, -0.14f, 30).Key(clip, 0.68f, Ease.Smooth);
        Stand(0.12f, -0.16f, -8).Turns(-10, 9).Feet(0.48f, -0.34f, -15).Near(0.38f, -0.26f, 22).Far(0.04f, -0.12f, 35).Key(clip, 0.95f, Ease.Smooth);
        Ready().Key(clip, BackOnGuard);
        Ready(-0.01f).Key(clip, AttackLength);
        clip.Event(BlowLands, SoldierParams.ChemEvent);
        return clip;
    }
}
