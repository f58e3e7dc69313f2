using System.Numerics;
using Lanternfall.Engine.Animation;
using Lanternfall.Engine.Scenes;
using Lanternfall.Game.Enemies;
using static Lanternfall.Content.Figures.RigPaths;

namespace Lanternfall.Content.Figures;

/// <summary>The roller on the shared human rig: a hunched blade-dancer under a spiked lacquer shell, with a broad curved blade; his flurry of blows and his roll.</summary>
public static partial class SoldierFigure
{
    /// <summary>The killing edge along the roller's blade, shown while his blows fly.</summary>
    public const string RollerEdge = NearWeapon + "/edge";

    /// <summary>The killing ball of shell and blade, shown while he rolls.</summary>
    public const string RollerBall = "ball";

    /// <summary>Where the rolling ball's centre sits on the figure.</summary>
    public static readonly Vector2 RollerBallAt = new(0, -0.32f);

    /// <summary>The roller: shaven head with a red band and a dark mask, a round spiked shell on his back and a broad curved blade.</summary>
    public static readonly SoldierLook Roller = new("LinhChemLienTuc", "soldiers/roller_head",
    [
        new(NearWeapon, "soldiers/roller_blade", 0.01f, -0.06f, 39, Grip),
        new(Torso + "/shell", "soldiers/roller_shell", -0.3f, 0.24f, 26),
    ], 1.05f, Flurry);

    /// <summary>State of the roll.</summary>
    public const string RollState = "roll";

    /// <summary>Builds the roller's figure under a sprite node: the rig, its killing edges (hidden until a clip shows them), and a machine that also rolls.</summary>
    [FigureSheet("roller", 70)]
    public static Animator BuildRoller(World world, Node sprite)
    {
        var animator = Build(world, sprite, Roller);
        var edge = world.CreateNode("edge", sprite.Find(NearWeapon));
        edge.LocalPosition = new Vector2(0f, -0.55f);
        edge.SetActive(false);
        var ball = world.CreateNode(RollerBall, sprite);
        ball.LocalPosition = RollerBallAt;
        ball.SetActive(false);

        var c = CreateController(Roller);
        c.Param(RollerParams.Lon, ParameterKind.Trigger);
        c.Add(Roll());
        c.Go(null, RollState, 0.05f, -1, Is(RollerParams.Lon));
        // A cut straight back to his feet: the roll ends whole turns round, and a blend would spin him back.
        c.Go(RollState, States.Chase, 0f, 1f, Is(SoldierParams.Follow));
        c.Go(RollState, States.Walk, 0f, 1f);
        animator.Controller = c;
        return animator;
    }

    /// <summary>Length of the flurry: the wind-up, four blows and the recovery, a little under the attack lock.</summary>
    private const float FlurryLength = 1.75f;

    /// <summary>Moments the four blows of the flurry land.</summary>
    public static readonly float[] FlurryBlows = [0.5f, 0.7f, 0.9f, 1.1f];

    private static Clip Flurry()
    {
        // The blade gathered high behind the shell, then four cuts without a breath between: down, up, down, and a driving cut across.
        var clip = new Clip(States.Attack, FlurryLength, false);
        Ready().Key(clip, 0, Ease.In);
        Stand(-0.1f, -0.14f, 10).Turns(12, -8).Feet(0.26f, -0.26f).Near(-0.06f, 0.6f, 225).Far(0.18f, 0.18f, 100).Key(clip, 0.3f, Ease.Smooth);
        Stand(-0.12f, -0.15f, 12).Turns(14, -8).Feet(0.26f, -0.26f).Near(-0.08f, 0.64f, 232).Far(0.18f, 0.2f, 100).Key(clip, 0.44f, Ease.In);
        Stand(0.12f, -0.17f, -10).Turns(-12, 10).Feet(0.44f, -0.3f, -20).Near(0.62f, 0f, 65).Far(0.1f, 0.1f, 80).Key(clip, FlurryBlows[0], Ease.Out);
        Stand(0.1f, -0.15f, -6).Turns(-6, 6).Feet(0.44f, -0.3f, -20).Near(0.6f, 0.46f, 140).Far(0.06f, 0.06f, 80).Key(clip, FlurryBlows[1], Ease.Out);
        Stand(0.14f, -0.18f, -12).Turns(-14, 10).Feet(0.46f, -0.32f, -20).Near(0.64f, -0.02f, 60).Far(0.1f, 0.12f, 80).Key(clip, FlurryBlows[2], Ease.Out);
        Stand(0.2f, -0.2f, -14).Turns(-16, 12).Feet(0.5f, -0.34f, -22).Near(0.68f, 0.2f, 92).Far(-0.1f, 0.16f, 60).Key(clip, FlurryBlows[3], Ease.Out);
        Stand(0.16f, -0.18f, -10).Turns(-12, 10).Feet(0.5f, -0.34f, -18).Near(0.5f, 0.12f, 85).Far(-0.08f, 0.1f, 60).Key(clip, 1.3f, Ease.Smooth);
        Ready().Key(clip, 1.55f);
        Ready(-0.01f).Key(clip, FlurryLength);
        foreach (var t in FlurryBlows) clip.Event(t - 0.03f, RollerParams.Xoet);
        // The edge kills from the first cut to the last; the wind-up before it shows for 0.45 s.
        clip.At(0, k => k.Show(RollerEdge, false)).At(FlurryBlows[0] - 0.06f, k => k.Show(RollerEdge, true)).At(FlurryBlows[^1] + 0.06f, k => k.Show(RollerEdge, false));
        return clip;
    }

    /// <summary>Length of the roll clip.</summary>
    public const float RollLength = 1.1f;

    /// <summary>How long a roll carries him; the clip unfolds him and turns him to the hero just after.</summary>
    public const float RollCarries = 1.05f;

    private const int RollTurns = 3;
    private const float RollTuckAt = 0.1f;
    private const float RollUnfoldAt = 0.95f;

    /// <summary>The hips sit this far below the ball's centre, so that the curled body turns about its own middle.</summary>
    private static readonly Vector2 HipsInBall = new(0, -0.3f);

    // Curled into a ball, everything turned together by the lean: knees to the chest, the blade out past the shell.
    private static RigPose Tuck(float lean)
    {
        var hips = RollerBallAt + RigMotion.Turned(HipsInBall, lean);
        var p = Stand(hips.X, hips.Y, lean).Turns(-50, -34);
        Vector2 At(float x, float y) => hips + RigMotion.Turned(new Vector2(x, y), lean);
        var footNear = At(0.24f, -0.04f);
        var footFar = At(0.2f, -0.1f);
        var fistNear = At(0.22f, 0.22f);
        var fistFar = At(0.16f, 0.12f);
        p.Reach(Limb.NearLeg, footNear.X, footNear.Y, lean + 20).Reach(Limb.FarLeg, footFar.X, footFar.Y, lean + 20);
        p.Near(fistNear.X, fistNear.Y, lean + 70).Far(fistFar.X, fistFar.Y, lean + 90);
        return p;
    }

    private static Clip Roll()
    {
        // A crouch, a tuck, three whole turns forward, and up on his feet again facing where he went.
        var clip = new Clip(RollState, RollLength, false);
        Ready().Key(clip, 0, Ease.In);
        Stand(0.05f, -0.3f, -20).Turns(-20, -10).Feet(0.3f, -0.28f).Near(0.3f, -0.1f, 80).Far(0.1f, -0.2f, 70).Key(clip, 0.05f, Ease.In);
        const int keys = RollTurns * 4;
        for (var k = 0; k <= keys; k++)
            Tuck(-30f - 360f * RollTurns * k / keys).Key(clip, RollTuckAt + (RollUnfoldAt - RollTuckAt) * k / keys, Ease.Linear);
        var up = Stand(0.05f, -0.26f, -16 - 360f * RollTurns).Turns(-14, -6).Feet(0.32f, -0.26f).Near(0.34f, 0.06f, 110).Far(0.1f, -0.1f, 70);
        up.Key(clip, 1.02f, Ease.Out);
        var ready = Ready();
        ready.Lean -= 360f * RollTurns;
        ready.Key(clip, RollLength);
        clip.Event(0f, RollerParams.LonStart);
        clip.Event(RollCarries + 0.03f, RollerParams.ChemLuonSauLon);
        clip.Event(RollLength - 0.02f, RollerParams.LonStop);
        clip.At(0, k => k.Show(RollerBall, false)).At(RollTuckAt, k => k.Show(RollerBall, true)).At(RollUnfoldAt, k => k.Show(RollerBall, false));
        return clip;
    }
}
