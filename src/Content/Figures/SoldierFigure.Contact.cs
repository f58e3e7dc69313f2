using Lanternfall.Engine.Animation;
using Lanternfall.Engine.Scenes;
using Lanternfall.Game.Enemies;
using static Lanternfall.Content.Figures.RigPaths;

namespace Lanternfall.Content.Figures;

/// <summary>The contact soldiers' figures, who kill with the blade they carry levelled before them: the masked guard under a flat iron hat with his glaive, the walking guard in a tall black cap with his catching fork and a lantern at his belt, the skeleton with its barbed pike; their machine of walk, chase and death.</summary>
public static partial class SoldierFigure
{
    /// <summary>A polearm carried for a contact kill sits this much lower in the fist, so the chase levels its blade at the hero.</summary>
    private const float PoleDip = 26f;

    private const string Belt = Pelvis + "/belt";

    /// <summary>The contact guard: a wide flat iron hat with a gold crest, a red half mask, and a long glaive; a little bulkier.</summary>
    public static readonly SoldierLook ContactGuard = new("LinhGacKK", "soldiers/head_jingasa",
    [
        new(NearWeapon, "soldiers/naginata", 0.01f, -0.06f, 39, Grip - PoleDip),
    ], 1.1f, Chase);

    /// <summary>The walking guard: a tall black lacquered cap, a catching fork and a paper lantern swinging at his belt.</summary>
    public static readonly SoldierLook WalkingGuard = new("LinhGacDi", "soldiers/head_eboshi",
    [
        new(NearWeapon, "soldiers/sasumata", 0.01f, -0.06f, 39, Grip - PoleDip),
        new(Belt, "soldiers/lantern", -0.12f, -0.02f, 19, -8f),
    ], 1f, Chase);

    /// <summary>The contact skeleton: bones under a cracked, rusted flat hat, with a barbed pike levelled before it; made when asked for, since the bones and the rag it wears are set up in another file of this class.</summary>
    public static SoldierLook BoneGuard => new("LinhXuongKK", "skeletons/skull",
    [
        Rag,
        new(Head + "/hat", "skeletons/hat_cracked", 0, 0, 29),
        new(NearWeapon, "skeletons/pike_rusty", 0.01f, -0.06f, 39, Grip - PoleDip),
    ], 1f, Chase, Bones);

    /// <summary>Builds the contact skeleton's figure under a sprite node.</summary>
    [FigureSheet("boneguard", 42)]
    public static Animator BuildBoneGuard(World world, Node sprite) => Build(world, sprite, BoneGuard, ContactController);

    /// <summary>Builds the contact guard's figure under a sprite node.</summary>
    [FigureSheet("contactguard", 40)]
    public static Animator BuildContactGuard(World world, Node sprite) => Build(world, sprite, ContactGuard, ContactController);

    /// <summary>Builds the walking guard's figure under a sprite node.</summary>
    [FigureSheet("walkguard", 41)]
    public static Animator BuildWalkingGuard(World world, Node sprite) => Build(world, sprite, WalkingGuard, ContactController);

    /// <summary>The contact soldiers' machine: walk, chase with the blade levelled, and death; their chase is their attack.</summary>
    public static Controller ContactController(SoldierLook look)
    {
        var c = new Controller(look.Name);
        c.Param(SoldierParams.Follow, ParameterKind.Bool);
        c.Param(SoldierParams.Attack, ParameterKind.Trigger);
        c.Param(SoldierParams.Die, ParameterKind.Trigger);
        c.Add(Walk()).Add(Chase()).Add(Die());
        c.Go(null, States.Die, 0.06f, -1, Is(SoldierParams.Die));
        c.Go(States.Walk, States.Chase, 0.1f, -1, Is(SoldierParams.Follow));
        c.Go(States.Chase, States.Walk, 0.15f, -1, Not(SoldierParams.Follow));
        return c;
    }
}
