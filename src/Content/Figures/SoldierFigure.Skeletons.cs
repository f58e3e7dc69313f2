using Lanternfall.Engine.Animation;
using Lanternfall.Engine.Scenes;
using Lanternfall.Game.Enemies;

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

    /// <summary>Builds the sword skeleton's figure under a sprite node.</summary>
    [FigureSheet("skeleton", 30)]
    public static Animator BuildSwordSkeleton(World world, Node sprite) => Build(world, sprite, SwordSkeleton);

    /// <summary>Builds the skeleton swordsman's figure under a sprite node.</summary>
    [FigureSheet("skeleton-swordsman", 31)]
    public static Animator BuildSkeletonSwordsman(World world, Node sprite) => Build(world, sprite, SkeletonSwordsman);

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
