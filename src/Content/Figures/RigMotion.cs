using System.Numerics;
using Lanternfall.Engine.Animation;

namespace Lanternfall.Content.Figures;

/// <summary>A travelling wave down a chain of parts (a scarf, a sash, a plume): each link swings about its own rest turn, a little later than the one before.</summary>
/// <param name="Rest">Turn of each link when still.</param>
/// <param name="Swing">How far each link swings either side, in degrees.</param>
/// <param name="Cycles">Whole waves over the clip, so that a loop joins up.</param>
/// <param name="Lag">Fraction of a wave each link trails the one above it.</param>
public sealed record ChainWave(float[] Rest, float[] Swing, float Cycles, float Lag)
{
    /// <summary>Extra turn of the first link at a time of the clip, or null: lets the chain trail a spin of the body it hangs from.</summary>
    public Func<float, float>? Lead { get; init; }
}

/// <summary>Helpers for writing the clips of jointed figures: smooth cycles, waving chains and two-bone limbs.</summary>
public static class RigMotion
{
    private const int SamplesPerPose = 3;
    private const int SamplesPerWave = 12;

    /// <summary>A looping channel through evenly spaced poses, as a smooth closed curve, repeated a number of times over the clip and shifted by a fraction of a cycle.</summary>
    public static void Cycle(Clip clip, string path, Channel channel, IReadOnlyList<float> poses, float phase = 0f, int repeats = 1)
    {
        var n = poses.Count;
        var samples = n * SamplesPerPose * repeats;
        for (var s = 0; s <= samples; s++)
        {
            var t = clip.Length * s / samples;
            clip.Set(path, channel, t, Periodic(poses, (float)s / samples * repeats - phase), Ease.Linear);
        }
    }

    /// <summary>Value of the closed curve through evenly spaced poses at a fraction of its cycle.</summary>
    public static float Periodic(IReadOnlyList<float> poses, float fraction)
    {
        var n = poses.Count;
        var u = (fraction - MathF.Floor(fraction)) * n;
        var i = (int)MathF.Floor(u);
        var f = u - i;
        float P(int k) => poses[((k % n) + n) % n];
        var p0 = P(i - 1);
        var p1 = P(i);
        var p2 = P(i + 1);
        var p3 = P(i + 2);
        return 0.5f * (2 * p1 + (p2 - p0) * f + (2 * p0 - 5 * p1 + 4 * p2 - p3) * f * f + (3 * p1 - p0 - 3 * p2 + p3) * f * f * f);
    }

    /// <summary>Keys a wave down a chain of parts over the whole clip.</summary>
    public static void Wave(Clip clip, IReadOnlyList<string> chain, ChainWave wave)
    {
        var samples = Math.Max(2, (int)MathF.Ceiling(wave.Cycles * SamplesPerWave));
        for (var i = 0; i < chain.Count; i++)
        {
            for (var s = 0; s <= samples; s++)
            {
                var t = clip.Length * s / samples;
                var angle = wave.Rest[i] + wave.Swing[i] * MathF.Sin(MathF.Tau * (wave.Cycles * s / samples - i * wave.Lag));
                if (i == 0 && wave.Lead is { } lead) angle += lead(t);
                clip.Set(chain[i], Channel.Rotation, t, angle, Ease.Linear);
            }
        }
    }

    /// <summary>Turns of a two-bone limb (0 hangs straight down, counter-clockwise positive) that put its end on a target: the upper turn in the root's frame and the lower turn relative to the upper. The middle joint bends toward the front when <paramref name="bendForward"/> (a knee), else toward the back (an elbow).</summary>
    public static (float Upper, float Lower) TwoBone(Vector2 root, Vector2 target, float upper, float lower, bool bendForward)
    {
        var d = target - root;
        var reach = Math.Clamp(d.Length(), MathF.Abs(upper - lower) + 1e-4f, upper + lower - 1e-4f);
        var toward = MathF.Atan2(d.X, -d.Y);
        var atRoot = MathF.Acos(Math.Clamp((upper * upper + reach * reach - lower * lower) / (2 * upper * reach), -1, 1));
        var atMiddle = MathF.Acos(Math.Clamp((upper * upper + lower * lower - reach * reach) / (2 * upper * lower), -1, 1));
        var sign = bendForward ? 1f : -1f;
        return (Degrees(toward + sign * atRoot), Degrees(-sign * (MathF.PI - atMiddle)));
    }

    /// <summary>A point turned about the origin by degrees, counter-clockwise.</summary>
    public static Vector2 Turned(Vector2 p, float degrees)
    {
        var r = degrees * MathF.PI / 180f;
        var (sin, cos) = MathF.SinCos(r);
        return new Vector2(p.X * cos - p.Y * sin, p.X * sin + p.Y * cos);
    }

    private static float Degrees(float radians) => radians * 180f / MathF.PI;
}
