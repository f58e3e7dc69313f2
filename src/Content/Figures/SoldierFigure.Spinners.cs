using System.Numerics;
using Lanternfall.Engine.Animation;
using Lanternfall.Engine.Drawing;
using Lanternfall.Engine.Scenes;
using Lanternfall.Game;
using Lanternfall.Game.Enemies;

namespace Lanternfall.Content.Figures;

/// <summary>The spinning guard on the human rig: a round fur cap banded in red over a blue mask, a sickle on a chain in each fist, and when he hunts, both chains whirled round his shoulders into a wheel of steel.</summary>
public static partial class SoldierFigure
{
    /// <summary>The whirl: the chains, their sickles and the blur of steel round the shoulders, shown while he spins.</summary>
    public const string Whirl = "whirl";

    /// <summary>Centre of the whirl in the sprite's frame: between the shoulders.</summary>
    public static readonly Vector2 WhirlCentre = new(0.04f, 0.37f);

    private const string WhirlRing = Whirl + "/ring";
    private const string ChainNear = Whirl + "/chain_near";
    private const string ChainFar = Whirl + "/chain_far";
    private const string SickleNear = ChainNear + "/sickle";
    private const string SickleFar = ChainFar + "/sickle";

    /// <summary>Where a whirled sickle rides on its chain.</summary>
    private const float ChainLength = 1.12f;

    /// <summary>One turn of the whirl, seconds.</summary>
    private const float WhirlTurn = 0.36f;

    /// <summary>How long the whirl takes to come up to killing speed; the zone arms as it ends.</summary>
    public const float WhirlSpinUp = 0.4f;

    /// <summary>The spinning guard: a round fur cap and a mask, a sickle in each fist; a little bulkier than the two-sword soldier.</summary>
    public static readonly SoldierLook Spinner = new("LinhQuayTay", "soldiers/head_spinner",
    [
        new(NearWeapon, "soldiers/kama", 0.01f, -0.06f, 39, Grip),
        new(FarWeapon, "soldiers/kama", 0.01f, -0.06f, 9, Grip, Far: true),
        new(WhirlRing, "soldiers/whirl_ring", 0, 0, 46, Faded: true),
        new(ChainFar, "soldiers/chain", 0, 0, 7, 180, Far: true),
        new(SickleFar, "soldiers/sickle_whirl", ChainLength, 0, 8, Far: true),
        new(ChainNear, "soldiers/chain", 0, 0, 47),
        new(SickleNear, "soldiers/sickle_whirl", ChainLength, 0, 48),
    ], 1.05f, SpinUp);

    /// <summary>State names of the spinning guard.</summary>
    public static class SpinnerStates
    {
        /// <summary>The whirl coming up to speed.</summary>
        public const string SpinUp = "spin_up";
        /// <summary>The whirl at killing speed, sweeping across the hero.</summary>
        public const string Spin = "spin";
    }

    /// <summary>Builds the spinning guard's figure under a sprite node.</summary>
    [FigureSheet("spinner", 40)]
    public static Animator BuildSpinner(World world, Node sprite)
    {
        // The whirl hangs between the shoulders, hidden until he spins; its chains and sickles are parts of his kit.
        var whirl = world.CreateNode(Whirl, sprite);
        whirl.LocalPosition = WhirlCentre;
        whirl.SetActive(false);
        var animator = Build(world, sprite, Spinner);
        animator.Controller = SpinnerController();
        // The whirr of the arms is the figure's own event.
        animator.Node.Add<LinhQuayTayAnimation>();
        return animator;
    }

    // He never pauses, is never stunned, confused or knocked back: he walks, whirls, and dies.
    private static Controller SpinnerController()
    {
        var c = new Controller(Spinner.Name);
        c.Param(SoldierParams.Follow, ParameterKind.Bool);
        c.Param(SoldierParams.Attack, ParameterKind.Trigger);
        c.Param(SoldierParams.Die, ParameterKind.Trigger);
        c.Add(CalmWalk()).Add(SpinUp()).Add(Spin()).Add(FallWithChains());
        c.Go(null, States.Die, 0.06f, -1, Is(SoldierParams.Die));
        c.Go(States.Walk, SpinnerStates.SpinUp, 0.08f, -1, Is(SoldierParams.Follow));
        c.Go(SpinnerStates.SpinUp, SpinnerStates.Spin, 0f, 1f);
        foreach (var spinning in new[] { SpinnerStates.SpinUp, SpinnerStates.Spin })
            c.Go(spinning, States.Walk, 0.15f, -1, Not(SoldierParams.Follow));
        return c;
    }

    private static Clip CalmWalk()
    {
        var clip = Walk();
        Sheathed(clip, 0);
        return clip;
    }

    private static Clip FallWithChains()
    {
        var clip = Die();
        Sheathed(clip, 0);
        return clip;
    }

    // The sickles in his fists and the whirl put away.
    private static void Sheathed(Clip clip, float t)
    {
        clip.Set(Whirl, Channel.Active, t, 0, Ease.Step);
        clip.Set(NearWeapon, Channel.Active, t, 1, Ease.Step);
        clip.Set(FarWeapon, Channel.Active, t, 1, Ease.Step);
    }

    private static Clip SpinUp()
    {
        // The chains paid out and swung up to speed: the blur of steel gathers and flares white as it comes up to killing speed.
        var clip = WhirlClip(SpinnerStates.SpinUp, WhirlSpinUp, false);
        clip.Set(WhirlRing, Channel.Alpha, 0, 0, Ease.In);
        clip.Set(WhirlRing, Channel.Alpha, WhirlSpinUp, 1);
        clip.Set(ChainNear, Channel.ScaleX, 0, 0.45f, Ease.Out);
        clip.Set(ChainNear, Channel.ScaleX, WhirlSpinUp, 1);
        clip.Set(ChainFar, Channel.ScaleX, 0, 0.45f, Ease.Out);
        clip.Set(ChainFar, Channel.ScaleX, WhirlSpinUp, 1);
        return clip;
    }

    private static Clip Spin()
    {
        var clip = WhirlClip(SpinnerStates.Spin, WhirlTurn, true);
        clip.Set(WhirlRing, Channel.Alpha, 0, 1, Ease.Linear);
        clip.Set(WhirlRing, Channel.Alpha, WhirlTurn * 0.5f, 0.8f, Ease.Linear);
        clip.Set(WhirlRing, Channel.Alpha, WhirlTurn, 1, Ease.Linear);
        clip.Event(0.01f, nameof(LinhQuayTayAnimation.Xoay));
        return clip;
    }

    // One turn of the whirl, over the top toward the hero, with quick shuffling steps under it; each fist follows its chain round.
    private static Clip WhirlClip(string name, float length, bool loop)
    {
        const float lean = -6f;
        var clip = new Clip(name, length, loop);
        var steps = Gait("steps", length, 0.2f, 0.08f, lean, 0.02f,
            [(0.2f, 0.1f, 120), (0.2f, 0.1f, 120), (0.2f, 0.1f, 120), (0.2f, 0.1f, 120)],
            [(0.1f, 0.1f, 120), (0.1f, 0.1f, 120), (0.1f, 0.1f, 120), (0.1f, 0.1f, 120)]);
        foreach (var track in steps.Tracks)
        {
            if (track.Path.StartsWith(ArmNear, StringComparison.Ordinal) || track.Path.StartsWith(ArmFar, StringComparison.Ordinal)) continue;
            foreach (var k in track.Keys) clip.Set(track.Path, track.Channel, k.Time, k.Value, k.Ease);
        }
        // The whirl turns clockwise on screen; an arm hanging at 0 points down, so it points along its chain at the chain's turn plus 90.
        var body = steps.Find(Torso, Channel.Rotation)?.Sample(0) ?? 0f;
        var arm = 90f - (lean + body);
        clip.Set(Whirl, Channel.Rotation, 0, 0, Ease.Linear);
        clip.Set(Whirl, Channel.Rotation, length, -360, Ease.Linear);
        clip.Set(ArmNear, Channel.Rotation, 0, arm, Ease.Linear);
        clip.Set(ArmNear, Channel.Rotation, length, arm - 360, Ease.Linear);
        clip.Set(ArmFar, Channel.Rotation, 0, arm + 180, Ease.Linear);
        clip.Set(ArmFar, Channel.Rotation, length, arm - 180, Ease.Linear);
        foreach (var part in new[] { ForearmNear, ForearmFar, HandNear, HandFar })
        {
            clip.Set(part, Channel.Rotation, 0, 0, Ease.Step);
            clip.Set(part, Channel.Rotation, length, 0, Ease.Step);
        }
        clip.Set(Whirl, Channel.Active, 0, 1, Ease.Step);
        clip.Set(NearWeapon, Channel.Active, 0, 0, Ease.Step);
        clip.Set(FarWeapon, Channel.Active, 0, 0, Ease.Step);
        return clip;
    }
}
