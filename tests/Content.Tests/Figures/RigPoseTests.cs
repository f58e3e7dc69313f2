/*
 * Checks that a limb told to reach a point really ends there once its pose has gone through a
 * clip. The test builds a node tree from Parts, sets hips, turns and limb targets on a RigPose
 * made from Body, and keys the pose into a clip at time 0. It then copies the sampled tracks onto
 * the nodes by hand and compares the world position and rotation of each limb end with what was
 * asked. Body and Parts describe the same skeleton, so they must be changed together.
 */
using System.Numerics;
using Lanternfall.Content.Figures;
using Lanternfall.Engine.Animation;
using Lanternfall.Engine.Scenes;

namespace Lanternfall.Content.Tests.Figures;

public class RigPoseTests
{
    /// <summary>
    /// The paths, joint offsets and bone lengths must match Parts. A near arm of 0.24 and 0.22, for
    /// example, needs its fore part at y -0.24 and its hand at y -0.22 there, or the solved angles
    /// would miss the target on the built figure.
    /// </summary>
    private static readonly RigBody Body = new("hips", "hips/body", "hips/body/head", new Vector2(0, 0.04f),
    [
        new("hips/leg_n", "hips/leg_n/shin", "hips/leg_n/shin/foot", new Vector2(0.03f, -0.05f), 0.4f, 0.4f, true),
        new("hips/leg_f", "hips/leg_f/shin", "hips/leg_f/shin/foot", new Vector2(-0.03f, -0.05f), 0.4f, 0.4f, true),
        new("hips/body/arm_n", "hips/body/arm_n/fore", "hips/body/arm_n/fore/hand", new Vector2(0.05f, 0.37f), 0.24f, 0.22f, false),
        new("hips/body/arm_f", "hips/body/arm_f/fore", "hips/body/arm_f/fore/hand", new Vector2(-0.01f, 0.38f), 0.24f, 0.22f, false),
    ], Ground: -1f, AnkleHeight: 0.1f);

    private static readonly RigPart[] Parts =
    [
        new("hips", "", 0, 0, 0), new("hips/body", "", 0, 0.04f, 0), new("hips/body/head", "", 0, 0.47f, 0),
        new("hips/leg_n", "", 0.03f, -0.05f, 0), new("hips/leg_n/shin", "", 0, -0.4f, 0), new("hips/leg_n/shin/foot", "", 0, -0.4f, 0),
        new("hips/leg_f", "", -0.03f, -0.05f, 0), new("hips/leg_f/shin", "", 0, -0.4f, 0), new("hips/leg_f/shin/foot", "", 0, -0.4f, 0),
        new("hips/body/arm_n", "", 0.05f, 0.37f, 0), new("hips/body/arm_n/fore", "", 0, -0.24f, 0), new("hips/body/arm_n/fore/hand", "", 0, -0.22f, 0),
        new("hips/body/arm_f", "", -0.01f, 0.38f, 0), new("hips/body/arm_f/fore", "", 0, -0.24f, 0), new("hips/body/arm_f/fore/hand", "", 0, -0.22f, 0),
    ];

    /// <summary>
    /// The target is for the hands; the feet take only its x. Each target must lie within the
    /// limb's length, 0.24 + 0.22 = 0.46 for an arm and 0.8 for a leg. In the first row the near
    /// shoulder is at (0.05, 0.31), about 0.37 from the target.
    /// </summary>
    public static TheoryData<float, float, float, float, float, float> Reaches => new()
    {
        // hips x, y, lean, body turn, target x, y
        { 0, -0.1f, 0, 0, 0.15f, -0.05f },
        { -0.2f, -0.3f, 5, -3, -0.43f, 0f },
        { -0.16f, -0.22f, -28, -14, 0.3f, 0.06f },
        { 0.1f, -0.35f, 30, 20, -0.2f, 0.3f },
    };

    [Theory]
    [MemberData(nameof(Reaches))]
    public void ReachPutsEveryLimbEndOnItsTarget(float x, float y, float lean, float body, float tx, float ty)
    {
        var world = new World(new SceneCatalog());
        var figure = world.CreateNode("figure");
        Rig.Build(figure, null, 0, Parts);
        var pose = new RigPose(Body).Hips(x, y, lean).Turns(body, 0);
        var clip = new Clip("pose", 1, false);
        foreach (var limb in Enum.GetValues<Limb>())
        {
            pose.Reach(limb, tx, limb is Limb.NearLeg or Limb.FarLeg ? -0.85f : ty, 30);
        }
        pose.Key(clip, 0);
        foreach (var track in clip.Tracks)
        {
            // Tracks hold local values, so they go to the local transform. X and Y come as
            // separate tracks, and each replaces just its own component to keep the other.
            var node = figure.Find(track.Path)!;
            var v = track.Sample(0);
            if (track.Channel == Channel.Rotation) node.LocalRotation = v;
            else if (track.Channel == Channel.X) node.LocalPosition = node.LocalPosition with { X = v };
            else if (track.Channel == Channel.Y) node.LocalPosition = node.LocalPosition with { Y = v };
        }

        foreach (var limb in Enum.GetValues<Limb>())
        {
            var end = figure.Find(Body[limb].End)!;
            var target = new Vector2(tx, limb is Limb.NearLeg or Limb.FarLeg ? -0.85f : ty);
            Assert.True(Vector2.Distance(end.Position, target) < 1e-3f, $"{limb} ends at {end.Position}, not {target}");
            // The angle given to Reach is the end's rotation in the world, so it stays 30 however
            // far the hips, body and limb above it have turned.
            Assert.Equal(30, end.Rotation, 0.01f);
        }
    }
}
