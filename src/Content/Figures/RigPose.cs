using System.Numerics;
using Lanternfall.Engine.Animation;

namespace Lanternfall.Content.Figures;

/// <summary>Turns of one limb's parts, each relative to its parent.</summary>
public struct LimbTurns
{
    /// <summary>Upper bone, relative to the part the limb hangs from.</summary>
    public float Upper;

    /// <summary>Lower bone, relative to the upper.</summary>
    public float Lower;

    /// <summary>End part, relative to the lower bone.</summary>
    public float End;
}

/// <summary>One pose of a <see cref="RigBody"/>: where the hips are, how the body and head turn, and each limb, set by turns or by where its end should be.</summary>
/// <remarks>Turns are in degrees, counter-clockwise, for a figure facing right: 0 hangs a limb straight down, a positive turn swings it forward and leans the body back.</remarks>
public sealed class RigPose(RigBody rig)
{
    private readonly LimbTurns[] _limbs = new LimbTurns[4];

    /// <summary>The skeleton posed.</summary>
    public RigBody Rig { get; } = rig;

    /// <summary>Hips across.</summary>
    public float X { get; set; }

    /// <summary>Hips up.</summary>
    public float Y { get; set; }

    /// <summary>Turn of the hips.</summary>
    public float Lean { get; set; }

    /// <summary>Turn of the body on the hips.</summary>
    public float Body { get; set; }

    /// <summary>Turn of the head on the body.</summary>
    public float Head { get; set; }

    /// <summary>The turns of a limb.</summary>
    public ref LimbTurns this[Limb limb] => ref _limbs[(int)limb];

    /// <summary>A copy to vary.</summary>
    public RigPose Copy()
    {
        var p = new RigPose(Rig) { X = X, Y = Y, Lean = Lean, Body = Body, Head = Head };
        _limbs.CopyTo(p._limbs, 0);
        return p;
    }

    /// <summary>Moves the hips.</summary>
    public RigPose Hips(float x, float y, float lean)
    {
        X = x;
        Y = y;
        Lean = lean;
        return this;
    }

    /// <summary>Turns the body on the hips and the head on the body.</summary>
    public RigPose Turns(float body, float head)
    {
        Body = body;
        Head = head;
        return this;
    }

    /// <summary>Sets a limb by turns: the upper bone's turn in the world, the others relative to their parents.</summary>
    public RigPose Swing(Limb limb, float upperInWorld, float lower, float end)
    {
        ref var t = ref this[limb];
        t.Upper = upperInWorld - BaseTurn(limb);
        t.Lower = lower;
        t.End = end;
        return this;
    }

    /// <summary>Puts a limb's end joint (ankle, wrist) on a point of the figure's frame, with the end part at a turn in the world.</summary>
    public RigPose Reach(Limb limb, float x, float y, float endInWorld = 0f)
    {
        var l = Rig[limb];
        var (upper, lower) = RigMotion.TwoBone(Root(limb), new Vector2(x, y), l.UpperLength, l.LowerLength, l.BendForward);
        ref var t = ref this[limb];
        t.Upper = upper - BaseTurn(limb);
        t.Lower = lower;
        t.End = endInWorld - upper - lower;
        return this;
    }

    /// <summary>Stands a foot flat on the ground at a distance across.</summary>
    public RigPose Plant(Limb leg, float x, float soleInWorld = 0f) => Reach(leg, x, Rig.Ground + Rig.AnkleHeight, soleInWorld);

    /// <summary>Where a limb hangs from, in the figure's frame.</summary>
    public Vector2 Root(Limb limb)
    {
        var hips = new Vector2(X, Y);
        var l = Rig[limb];
        return limb is Limb.NearLeg or Limb.FarLeg
            ? hips + RigMotion.Turned(l.Joint, Lean)
            : hips + RigMotion.Turned(Rig.BodyJoint + RigMotion.Turned(l.Joint, Body), Lean);
    }

    private float BaseTurn(Limb limb) => limb is Limb.NearLeg or Limb.FarLeg ? Lean : Lean + Body;

    /// <summary>Keys this pose into a clip at a time.</summary>
    public void Key(Clip clip, float time, Ease ease = Ease.Smooth)
    {
        foreach (var (path, channel, read) in Channels(Rig)) clip.Set(path, channel, time, read(this), ease);
    }

    /// <summary>Keys a loop through evenly spaced poses as smooth curves, repeated a number of times over the clip.</summary>
    public static void Cycle(Clip clip, IReadOnlyList<RigPose> poses, int repeats = 1)
    {
        if (poses.Count == 0) return;
        var values = new float[poses.Count];
        foreach (var (path, channel, read) in Channels(poses[0].Rig))
        {
            for (var i = 0; i < poses.Count; i++) values[i] = read(poses[i]);
            if (channel == Channel.Rotation) Unwrap(values);
            RigMotion.Cycle(clip, path, channel, values, 0f, repeats);
        }
    }

    // Neighbouring turns a whole turn apart are the same pose: keep the curve on the short way round.
    private static void Unwrap(float[] turns)
    {
        for (var i = 1; i < turns.Length; i++)
        {
            while (turns[i] - turns[i - 1] > 180f) turns[i] -= 360f;
            while (turns[i] - turns[i - 1] < -180f) turns[i] += 360f;
        }
    }

    private static IEnumerable<(string Path, Channel Channel, Func<RigPose, float> Read)> Channels(RigBody rig)
    {
        yield return (rig.Hips, Channel.X, static p => p.X);
        yield return (rig.Hips, Channel.Y, static p => p.Y);
        yield return (rig.Hips, Channel.Rotation, static p => p.Lean);
        yield return (rig.Body, Channel.Rotation, static p => p.Body);
        yield return (rig.Head, Channel.Rotation, static p => p.Head);
        foreach (var limb in Enum.GetValues<Limb>())
        {
            var l = rig[limb];
            yield return (l.Upper, Channel.Rotation, p => p[limb].Upper);
            yield return (l.Lower, Channel.Rotation, p => p[limb].Lower);
            yield return (l.End, Channel.Rotation, p => p[limb].End);
        }
    }
}
