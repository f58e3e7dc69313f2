using Lanternfall.Engine.Animation;
using Lanternfall.Engine.Drawing;
using Lanternfall.Engine.Scenes;
using Lanternfall.Game;
using Lanternfall.Game.Hero;
using static Lanternfall.Content.Figures.RigPaths;

namespace Lanternfall.Content.Figures;

/// <summary>The hero's corpse: his figure with a death for every cause, each falling into its own last pose.</summary>
public static partial class HeroFigure
{
    /// <summary>Corpse state names.</summary>
    public static class CorpseStates
    {
        /// <summary>Waiting, unseen.</summary>
        public const string Rest = "corpse_rest";
        /// <summary>Stabbed, pose n (1 to 8).</summary>
        public static string Stabbed(int n) => "stabbed" + n;
        /// <summary>Poisoned.</summary>
        public const string Poisoned = "poisoned";
        /// <summary>Burning and running.</summary>
        public const string Burning = "burning";
        /// <summary>Electrocuted.</summary>
        public const string Shocked = "shocked";
        /// <summary>Frozen, shattering.</summary>
        public const string Frozen = "frozen";
        /// <summary>Drowned, pose n (0 or 1).</summary>
        public static string Drowned(int n) => "drowned" + n;
    }

    /// <summary>The ice that closes over a frozen corpse, a child of the figure, hidden until then.</summary>
    public const string IceBlock = "ice_block";

    private const float Floor = -1f;

    /// <summary>Builds the corpse's figure under a node (whose x scale mirrors it) with the corpse's machine.</summary>
    public static Animator BuildCorpse(World world, Node sprite)
    {
        var sprites = world.GetService<SpriteLibrary>();
        Rig.Build(sprite, sprites, DrawBands.Hero - 1, Parts);
        var ice = world.CreateNode(IceBlock, sprite);
        var sr = ice.Add<SpriteRenderer>();
        sr.Sprite = sprites?["corpse/ice_block"];
        sr.Band = DrawBands.Hero - 1;
        sr.Order = 60;
        ice.LocalPosition = new System.Numerics.Vector2(0, Floor + 0.1f);
        ice.SetActive(false);
        var animator = sprite.Add<Animator>();
        animator.Controller = CreateCorpseController();
        return animator;
    }

    /// <summary>The corpse's machine: from any state, each cause's trigger (with the pose variant) starts its death.</summary>
    public static Controller CreateCorpseController()
    {
        var c = new Controller("corpse");
        foreach (var t in new[] { XacChetChay.Params.Doc, XacChetChay.Params.Die, XacChetChay.Params.Chay, XacChetChay.Params.Giat, XacChetChay.Params.Bang, XacChetChay.Params.Boi })
            c.Param(t, ParameterKind.Trigger);
        c.Param(XacChetChay.Params.R, ParameterKind.Int);
        c.Add(CorpseRest());
        for (var n = 1; n <= 8; n++) c.Add(Stabbed(n));
        c.Add(Poisoned()).Add(Burning()).Add(Shocked()).Add(Frozen()).Add(Drowned(0)).Add(Drowned(1));

        void From(string to, string trigger, int? r = null)
        {
            Condition[] when = r is { } v ? [Is(trigger), new Condition(XacChetChay.Params.R, Test.Equals, v)] : [Is(trigger)];
            c.Go(new Transition { To = to, When = when, Fade = 0.04f, ToSelf = true });
        }
        for (var n = 1; n <= 8; n++) From(CorpseStates.Stabbed(n), XacChetChay.Params.Die, n);
        From(CorpseStates.Poisoned, XacChetChay.Params.Doc);
        From(CorpseStates.Burning, XacChetChay.Params.Chay);
        From(CorpseStates.Shocked, XacChetChay.Params.Giat);
        From(CorpseStates.Frozen, XacChetChay.Params.Bang);
        From(CorpseStates.Drowned(0), XacChetChay.Params.Boi, 0);
        From(CorpseStates.Drowned(1), XacChetChay.Params.Boi, 1);
        return c;
    }

    private static Clip CorpseRest()
    {
        var clip = new Clip(CorpseStates.Rest, 1f, true);
        Stand().Plant(Limb.NearLeg, 0.1f).Plant(Limb.FarLeg, -0.1f).Key(clip, 0);
        return clip;
    }

    // How the scarf lies when he has fallen: spilled behind the head when he lies on his back, over his back when face down.
    private static readonly float[] ScarfStanding = [-40, -14, -10, -8];
    private static readonly float[] ScarfOnBack = [-172, -4, -6, -4];
    private static readonly float[] ScarfFaceDown = [6, 12, 10, 8];

    // A death: the keyed poses one after another, the last held; the scarf streams as he falls and settles where he lies.
    private static Clip Death(string name, float length, float[] scarfEnd, params (float T, RigPose Pose, Ease Ease)[] keys)
    {
        var clip = new Clip(name, length, false);
        foreach (var (t, pose, ease) in keys) pose.Key(clip, t, ease);
        var impact = keys[^2].T;
        for (var i = 0; i < Scarf.Length; i++)
        {
            clip.Set(Scarf[i], Channel.Rotation, 0, ScarfStanding[i], Ease.Smooth);
            clip.Set(Scarf[i], Channel.Rotation, impact * 0.6f, (ScarfStanding[i] + scarfEnd[i]) / 2 + 14 * (i + 1), Ease.Smooth);
            clip.Set(Scarf[i], Channel.Rotation, impact, scarfEnd[i] - 8 * (i + 1), Ease.Out);
            clip.Set(Scarf[i], Channel.Rotation, length, scarfEnd[i], Ease.Smooth);
        }
        KnotFlutter(clip, 1.5f, 10);
        return clip;
    }

    private static RigPose Pose(float x, float y, float lean, float body = 0, float head = 0) => new RigPose(Body).Hips(x, y, lean).Turns(body, head);

    // The blow lands: he is thrown back from it, chest out, arms flung.
    private static RigPose Struck(float back = 1f) => Pose(-0.05f * back, -0.1f, 12 * back, 10 * back, 14 * back)
        .Plant(Limb.NearLeg, 0.22f).Plant(Limb.FarLeg, -0.2f)
        .Swing(Limb.NearArm, 60, 40, 0).Swing(Limb.FarArm, -70, 30, 0);

    // Lying on his back, head toward the way he fell.
    private static RigPose OnBack(float arms = 0f) => Pose(0.42f, Floor + 0.16f, 90, 4, -10)
        .Swing(Limb.NearLeg, 100, -30, 20).Swing(Limb.FarLeg, 122, -70, 10)
        .Swing(Limb.NearArm, 200 + arms, 10, 0).Swing(Limb.FarArm, 150 - arms, 30, 0);

    // Face down, head toward the way he fell.
    private static RigPose FaceDown() => Pose(-0.45f, Floor + 0.15f, -90, -4, 16)
        .Swing(Limb.NearLeg, -96, -6, -60).Swing(Limb.FarLeg, -84, -18, -60)
        .Swing(Limb.NearArm, 175, 12, 0).Swing(Limb.FarArm, 100, 50, 0);

    private static Clip Stabbed(int n)
    {
        var name = CorpseStates.Stabbed(n);
        switch (n)
        {
            case 1:
                // Thrown flat on his back.
                return Death(name, 0.7f, ScarfOnBack,
                    (0, Struck(), Ease.Out),
                    (0.22f, Pose(0.1f, -0.5f, 50, 10, 10).Swing(Limb.NearLeg, 60, -40, 0).Swing(Limb.FarLeg, 30, -20, 0)
                        .Swing(Limb.NearArm, 150, 20, 0).Swing(Limb.FarArm, 100, 30, 0), Ease.In),
                    (0.42f, OnBack().Copy().Hips(0.42f, Floor + 0.22f, 86), Ease.Out),
                    (0.7f, OnBack(), Ease.Smooth));
            case 2:
                // Doubles over the blade and pitches forward onto his face.
                return Death(name, 0.8f, ScarfFaceDown,
                    (0, Pose(0, -0.12f, -20, -20, -10).Plant(Limb.NearLeg, 0.2f).Plant(Limb.FarLeg, -0.22f)
                        .Reach(Limb.NearArm, 0.2f, 0.1f, 20).Reach(Limb.FarArm, 0.15f, 0.05f, 20), Ease.Out),
                    (0.3f, Pose(0.05f, -0.45f, -55, -10, 10).Swing(Limb.NearLeg, 40, -70, 0).Swing(Limb.FarLeg, -10, -40, 0)
                        .Swing(Limb.NearArm, 60, 30, 0).Swing(Limb.FarArm, 40, 40, 0), Ease.In),
                    (0.5f, FaceDown().Copy().Hips(-0.45f, Floor + 0.22f, -85), Ease.Out),
                    (0.8f, FaceDown(), Ease.Smooth));
            case 3:
                // Drops to his knees and slumps forward over them, head hanging.
                var kneel = Pose(-0.12f, Floor + 0.48f, -62, -22, -30)
                    .Swing(Limb.NearLeg, 20, -110, -10).Swing(Limb.FarLeg, 10, -105, -10)
                    .Swing(Limb.NearArm, 8, 6, 0).Swing(Limb.FarArm, -4, 10, 0);
                return Death(name, 0.9f, [10, 20, 14, 10],
                    (0, Struck(0.6f), Ease.Out),
                    (0.3f, Pose(0, -0.4f, -5, -10, -10).Swing(Limb.NearLeg, 30, -80, 0).Swing(Limb.FarLeg, 10, -70, 0)
                        .Swing(Limb.NearArm, 30, 30, 0).Swing(Limb.FarArm, -10, 20, 0), Ease.In),
                    (0.5f, kneel.Copy().Hips(-0.05f, Floor + 0.48f, -20), Ease.Out),
                    (0.9f, kneel, Ease.Smooth));
            case 4:
                // Spun round by the blow, he falls on his side and curls up.
                var curl = Pose(0.3f, Floor + 0.2f, 92, -10, -25)
                    .Swing(Limb.NearLeg, 40, -120, 20).Swing(Limb.FarLeg, 55, -110, 20)
                    .Swing(Limb.NearArm, 110, 90, 0).Swing(Limb.FarArm, 140, 70, 0);
                return Death(name, 0.9f, ScarfOnBack,
                    (0, Pose(0, -0.1f, -10, 25, 20).Plant(Limb.NearLeg, 0.3f).Plant(Limb.FarLeg, -0.1f)
                        .Swing(Limb.NearArm, -40, 60, 0).Swing(Limb.FarArm, 90, 20, 0), Ease.Out),
                    (0.35f, Pose(0, -0.5f, 40, -10, 0).Swing(Limb.NearLeg, 80, -90, 0).Swing(Limb.FarLeg, 40, -60, 0)
                        .Swing(Limb.NearArm, 140, 40, 0).Swing(Limb.FarArm, 60, 60, 0), Ease.In),
                    (0.55f, curl.Copy().Hips(0.05f, Floor + 0.3f, 70), Ease.Out),
                    (0.9f, curl, Ease.Smooth));
            case 5:
                // Staggers back and sits down hard, slumped, chin on his chest.
                var sat = Pose(-0.15f, Floor + 0.2f, 14, -48, -45)
                    .Swing(Limb.NearLeg, 84, -16, 10).Swing(Limb.FarLeg, 72, -60, 0)
                    .Swing(Limb.NearArm, 6, 6, 0).Swing(Limb.FarArm, -12, 8, 0);
                return Death(name, 0.8f, [-50, -20, -14, -8],
                    (0, Struck(), Ease.Out),
                    (0.25f, Pose(-0.15f, -0.5f, 20, -5, 0).Swing(Limb.NearLeg, 60, -70, 0).Swing(Limb.FarLeg, 40, -80, 0)
                        .Swing(Limb.NearArm, 60, 20, 0).Swing(Limb.FarArm, -40, 20, 0), Ease.In),
                    (0.42f, sat.Copy().Hips(-0.15f, Floor + 0.14f, 10), Ease.Out),
                    (0.8f, sat, Ease.Smooth));
            case 6:
                // Clutches his chest, arches and falls back with his arms thrown wide.
                return Death(name, 0.8f, ScarfOnBack,
                    (0, Pose(0, -0.08f, 10, 12, 25).Plant(Limb.NearLeg, 0.15f).Plant(Limb.FarLeg, -0.15f)
                        .Reach(Limb.NearArm, 0.12f, 0.35f, 60).Reach(Limb.FarArm, 0.08f, 0.3f, 60), Ease.Out),
                    (0.3f, Pose(0.1f, -0.45f, 55, 15, 20).Swing(Limb.NearLeg, 70, -50, 0).Swing(Limb.FarLeg, 40, -30, 0)
                        .Swing(Limb.NearArm, 170, 10, 0).Swing(Limb.FarArm, 120, 20, 0), Ease.In),
                    (0.5f, OnBack(60).Copy().Hips(0.42f, Floor + 0.24f, 84), Ease.Out),
                    (0.8f, OnBack(60), Ease.Smooth));
            case 7:
                // His knees buckle and he folds down where he stood, onto his side.
                var heap = Pose(0.1f, Floor + 0.2f, 80, 12, 20)
                    .Swing(Limb.NearLeg, 60, -150, 0).Swing(Limb.FarLeg, 70, -140, 0)
                    .Swing(Limb.NearArm, 100, 40, 0).Swing(Limb.FarArm, 160, 30, 0);
                return Death(name, 0.9f, ScarfOnBack,
                    (0, Pose(0, -0.2f, -6, -10, -20).Plant(Limb.NearLeg, 0.12f).Plant(Limb.FarLeg, -0.1f)
                        .Swing(Limb.NearArm, 10, 20, 0).Swing(Limb.FarArm, -10, 20, 0), Ease.In),
                    (0.3f, Pose(0, -0.55f, 0, -15, -30).Swing(Limb.NearLeg, 60, -120, 0).Swing(Limb.FarLeg, 50, -120, 0)
                        .Swing(Limb.NearArm, 10, 10, 0).Swing(Limb.FarArm, 0, 10, 0), Ease.In),
                    (0.6f, heap.Copy().Hips(0.1f, Floor + 0.26f, 74), Ease.Out),
                    (0.9f, heap, Ease.Smooth));
            default:
                // Kneels upright a moment, sways, and topples forward onto his face.
                return Death(name, 1.1f, ScarfFaceDown,
                    (0, Struck(0.5f), Ease.Out),
                    (0.25f, Pose(0, Floor + 0.55f, 4, 0, -10).Swing(Limb.NearLeg, 0, -95, -10).Swing(Limb.FarLeg, -5, -95, -10)
                        .Swing(Limb.NearArm, 5, 10, 0).Swing(Limb.FarArm, -5, 10, 0), Ease.Out),
                    (0.6f, Pose(0, Floor + 0.55f, -10, -4, -25).Swing(Limb.NearLeg, 0, -95, -10).Swing(Limb.FarLeg, -5, -95, -10)
                        .Swing(Limb.NearArm, 10, 10, 0).Swing(Limb.FarArm, 0, 10, 0), Ease.In),
                    (0.85f, FaceDown().Copy().Hips(-0.2f, Floor + 0.25f, -80).Swing(Limb.NearLeg, -40, -60, -30).Swing(Limb.FarLeg, -30, -70, -30), Ease.Out),
                    (1.1f, FaceDown().Copy().Hips(-0.2f, Floor + 0.15f, -90).Swing(Limb.NearLeg, -40, -60, -30).Swing(Limb.FarLeg, -30, -70, -30), Ease.Smooth));
        }
    }

    private static Clip Poisoned()
    {
        // Hands at his throat, he sags to his knees, retches and falls forward; a last twitch of the leg.
        var throat = Pose(0, -0.1f, -8, -10, -20).Plant(Limb.NearLeg, 0.18f).Plant(Limb.FarLeg, -0.18f)
            .Reach(Limb.NearArm, 0.16f, 0.42f, 80).Reach(Limb.FarArm, 0.1f, 0.4f, 80);
        var knees = Pose(0.05f, Floor + 0.52f, -20, -25, -30).Swing(Limb.NearLeg, 10, -95, -10).Swing(Limb.FarLeg, 0, -95, -10)
            .Reach(Limb.NearArm, 0.2f, 0.0f, 80).Reach(Limb.FarArm, 0.14f, -0.02f, 80);
        var down = FaceDown().Copy().Hips(-0.4f, Floor + 0.15f, -90).Swing(Limb.NearArm, 120, 60, 0);
        var twitch = down.Copy().Swing(Limb.NearLeg, -70, -60, -40);
        return Death(CorpseStates.Poisoned, 1.6f, ScarfFaceDown,
            (0, throat, Ease.Smooth), (0.35f, throat.Copy().Turns(-20, -35), Ease.In), (0.7f, knees, Ease.Smooth),
            (1.0f, down.Copy().Hips(-0.4f, Floor + 0.22f, -82), Ease.Out), (1.2f, down, Ease.Smooth),
            (1.35f, twitch, Ease.Out), (1.6f, down, Ease.Smooth));
    }

    private static Clip Burning()
    {
        // Arms flailing over his head he runs blind, slower and slower, then pitches forward and burns out.
        var clip = new Clip(CorpseStates.Burning, 2.2f, false);
        // The burning corpse is mirrored the other way round from the rest: the figure turns back within it, to face its run.
        clip.Set(Pelvis, Channel.ScaleX, 0, -1f, Ease.Step);
        for (var i = 0; i < 6; i++)
        {
            var t = i * 0.25f;
            var near = i % 2 == 0;
            Pose(0.02f, -0.12f, -14, -10, 25)
                .Swing(Limb.NearLeg, near ? 50 : -40, near ? -40 : -90, 0).Swing(Limb.FarLeg, near ? -40 : 50, near ? -90 : -40, 0)
                .Swing(Limb.NearArm, near ? 170 : 130, near ? 20 : 60, 0).Swing(Limb.FarArm, near ? 120 : 175, near ? 60 : 20, 0)
                .Key(clip, t, Ease.Smooth);
        }
        Pose(0.05f, -0.5f, -50, -20, 10).Swing(Limb.NearLeg, 40, -70, 0).Swing(Limb.FarLeg, -20, -40, 0)
            .Swing(Limb.NearArm, 110, 30, 0).Swing(Limb.FarArm, 80, 40, 0).Key(clip, 1.7f, Ease.In);
        FaceDown().Key(clip, 2.0f, Ease.Out);
        FaceDown().Copy().Swing(Limb.NearArm, 160, 30, 0).Key(clip, 2.2f);
        // The scarf streams behind the run, then falls across his back.
        var running = new Clip("run scarf", 1.7f, false);
        RigMotion.Wave(running, Scarf, new ChainWave([-70, 0, 2, 4], [10, 18, 24, 30], 4, 0.22f));
        foreach (var link in Scarf)
            foreach (var k in running.Find(link, Channel.Rotation)!.Keys) clip.Set(link, Channel.Rotation, k.Time, k.Value, k.Ease);
        for (var i = 0; i < Scarf.Length; i++) clip.Set(Scarf[i], Channel.Rotation, 2.1f, ScarfFaceDown[i]);
        KnotFlutter(clip, 4, 16);
        // Within the turned-back figure the hips' own turn and place across count the other way.
        foreach (var channel in new[] { Channel.Rotation, Channel.X })
        {
            var track = clip.Find(Pelvis, channel)!;
            foreach (var k in track.Keys.ToArray()) track.Set(k.Time, -k.Value, k.Ease);
        }
        return clip;
    }

    private static Clip Shocked()
    {
        // Thrown rigid, limbs spread and shaking as the current runs, then he drops like a plank.
        var clip = new Clip(CorpseStates.Shocked, 1.4f, false);
        for (var i = 0; i <= 14; i++)
        {
            var j = i % 2 == 0 ? 1f : -1f;
            Pose(0.02f * j, -0.02f + 0.02f * j, 4 * j, 6 * j, 18 - 8 * j)
                .Swing(Limb.NearLeg, 22 + 4 * j, -6, 10).Swing(Limb.FarLeg, -22 + 4 * j, -6, -10)
                .Swing(Limb.NearArm, 130 + 10 * j, 20 * j, 20).Swing(Limb.FarArm, -130 + 10 * j, -20 * j, -20)
                .Key(clip, i * 0.05f, Ease.Linear);
        }
        OnBack(40).Copy().Hips(0.42f, Floor + 0.3f, 80).Key(clip, 1.05f, Ease.Out);
        OnBack(40).Key(clip, 1.2f);
        OnBack(40).Copy().Turns(8, -4).Key(clip, 1.3f);
        OnBack(40).Key(clip, 1.4f);
        // The scarf stands out stiff and shivering with the current, then drops behind his head.
        for (var i = 0; i < Scarf.Length; i++)
        {
            for (var k = 0; k <= 14; k++) clip.Set(Scarf[i], Channel.Rotation, k * 0.05f, -70 + (k % 2 == 0 ? 8 : -8) * (i + 1), Ease.Linear);
            clip.Set(Scarf[i], Channel.Rotation, 1.1f, ScarfOnBack[i]);
        }
        return clip;
    }

    private static Clip Frozen()
    {
        // Caught mid-step, he stiffens as the ice closes over him, strains once, and is still.
        var clip = new Clip(CorpseStates.Frozen, 1f, false);
        var step = Pose(0, -0.1f, -6, -6, 12).Plant(Limb.NearLeg, 0.26f).Plant(Limb.FarLeg, -0.24f, -20)
            .Swing(Limb.NearArm, 70, 60, 10).Swing(Limb.FarArm, -50, 40, 0);
        step.Key(clip, 0, Ease.Out);
        step.Copy().Turns(-2, 20).Swing(Limb.NearArm, 90, 70, 10).Key(clip, 0.25f, Ease.Smooth);
        step.Copy().Turns(-3, 22).Swing(Limb.NearArm, 92, 72, 10).Key(clip, 1f);
        clip.At(0, k => k.Show(IceBlock, false)).At(0.2f, k => k.Show(IceBlock, true));
        clip.Set(IceBlock, Channel.ScaleY, 0, 0.2f, Ease.Out).Set(IceBlock, Channel.ScaleY, 0.3f, 1f);
        RigMotion.Wave(clip, Scarf, new ChainWave([-40, -10, -8, -6], [8, 6, 3, 1], 0.5f, 0.2f));
        return clip;
    }

    private static Clip Drowned(int n)
    {
        // Limp in the water: face down with the arms drifting, or on his back, sinking slowly.
        var clip = new Clip(CorpseStates.Drowned(n), 3f, true);
        RigPose Drift(float a) => n == 0
            ? Pose(0, -0.3f - 0.03f * a, -80 + 4 * a, -5, 20).Swing(Limb.NearLeg, -70 - 5 * a, -20, -40).Swing(Limb.FarLeg, -60 + 5 * a, -30, -40)
                .Swing(Limb.NearArm, 60 + 10 * a, 30, 0).Swing(Limb.FarArm, 30 - 10 * a, 40, 0)
            : Pose(0, -0.35f - 0.03f * a, 75 + 4 * a, 5, -15).Swing(Limb.NearLeg, 70 + 5 * a, -25, 20).Swing(Limb.FarLeg, 85 - 5 * a, -35, 20)
                .Swing(Limb.NearArm, 160 + 10 * a, 20, 0).Swing(Limb.FarArm, 200 - 10 * a, 30, 0);
        RigPose.Cycle(clip, [Drift(0), Drift(1), Drift(0), Drift(-1)]);
        RigMotion.Wave(clip, Scarf, n == 0 ? new ChainWave([20, 10, 10, 10], [6, 10, 14, 18], 1, 0.2f) : new ChainWave([-172, -6, -6, -6], [4, 6, 8, 10], 1, 0.2f));
        return clip;
    }
}
