namespace Lanternfall.Content.Sounds.Synth;

/// <summary>Small signal tools over sample buffers: noise, envelopes, mixing, edges and level.</summary>
public static class Dsp
{
    /// <summary>Number of samples in a length of seconds.</summary>
    public static int Samples(float seconds, int rate) => Math.Max(1, (int)MathF.Round(seconds * rate));

    /// <summary>A uniform random value from -1 to 1.</summary>
    public static float Bipolar(Random r) => (float)(r.NextDouble() * 2.0 - 1.0);

    /// <summary>A random value between two bounds.</summary>
    public static float Range(Random r, float low, float high) => low + (float)r.NextDouble() * (high - low);

    /// <summary>White noise.</summary>
    public static float[] Noise(int n, Random r)
    {
        var b = new float[n];
        for (var i = 0; i < n; i++) b[i] = Bipolar(r);
        return b;
    }

    /// <summary>Multiplies by an attack-decay envelope: a linear rise, then an exponential fall to -60 dB over the decay.</summary>
    public static void AttackDecay(float[] b, int rate, float attack, float decay, int start = 0)
    {
        var a = Math.Max(1, (int)(attack * rate));
        var k = MathF.Log(1000f) / MathF.Max(1e-4f, decay * rate);
        for (var i = 0; i < b.Length; i++)
        {
            var t = i - start;
            float g;
            if (t < 0) g = 0f;
            else if (t < a) g = t / (float)a;
            else g = MathF.Exp(-(t - a) * k);
            b[i] *= g;
        }
    }

    /// <summary>Multiplies by a shape that rises over attack, holds, and falls over release to the end.</summary>
    public static void Swell(float[] b, int rate, float attack, float release)
    {
        var a = Math.Max(1, (int)(attack * rate));
        var rl = Math.Max(1, (int)(release * rate));
        for (var i = 0; i < b.Length; i++)
        {
            var g = 1f;
            if (i < a) g = Smooth(i / (float)a);
            var fromEnd = b.Length - 1 - i;
            if (fromEnd < rl) g *= Smooth(fromEnd / (float)rl);
            b[i] *= g;
        }
    }

    /// <summary>A smooth step from 0 to 1.</summary>
    public static float Smooth(float x)
    {
        x = Math.Clamp(x, 0f, 1f);
        return x * x * (3f - 2f * x);
    }

    /// <summary>Adds a source into a destination at an offset with a gain; what falls past the end is dropped.</summary>
    public static void Mix(float[] dst, float[] src, int offset, float gain)
    {
        var end = Math.Min(dst.Length, offset + src.Length);
        for (var i = Math.Max(0, offset); i < end; i++) dst[i] += src[i - offset] * gain;
    }

    /// <summary>Adds a source into a looping destination: what falls past the end wraps round to the start.</summary>
    public static void MixWrapped(float[] dst, float[] src, int offset, float gain)
    {
        var n = dst.Length;
        var at = ((offset % n) + n) % n;
        for (var i = 0; i < src.Length; i++)
        {
            dst[at] += src[i] * gain;
            if (++at == n) at = 0;
        }
    }

    /// <summary>Removes a constant offset and very low rumble.</summary>
    public static void RemoveDc(float[] b, int rate, float cutoff = 20f)
    {
        var hp = new OnePole(cutoff, rate);
        for (var i = 0; i < b.Length; i++) b[i] -= hp.Low(b[i]);
    }

    /// <summary>Short fades at both edges, so a clip neither starts nor ends with a jump.</summary>
    public static void Edges(float[] b, int rate, float fadeIn = 0.002f, float fadeOut = 0.02f)
    {
        var fi = Math.Min(b.Length / 2, Math.Max(1, (int)(fadeIn * rate)));
        var fo = Math.Min(b.Length / 2, Math.Max(1, (int)(fadeOut * rate)));
        for (var i = 0; i < fi; i++) b[i] *= i / (float)fi;
        for (var i = 0; i < fo; i++) b[b.Length - 1 - i] *= i / (float)fo;
    }

    /// <summary>Makes a loop of a given length from a longer take: its last part is faded over its start with equal power.</summary>
    public static float[] CrossLoop(float[] take, int length)
    {
        var fade = Math.Min(take.Length - length, length / 2);
        var o = new float[length];
        Array.Copy(take, o, length);
        for (var i = 0; i < fade; i++)
        {
            var x = i / (float)fade;
            o[i] = take[i] * MathF.Sin(x * MathF.PI / 2) + take[length + i] * MathF.Cos(x * MathF.PI / 2);
        }
        return o;
    }

    /// <summary>Peak absolute value.</summary>
    public static float Peak(float[] b)
    {
        var p = 0f;
        foreach (var x in b) p = MathF.Max(p, MathF.Abs(x));
        return p;
    }

    /// <summary>Root mean square over the whole buffer.</summary>
    public static float Rms(float[] b)
    {
        if (b.Length == 0) return 0f;
        double s = 0;
        foreach (var x in b) s += x * (double)x;
        return (float)Math.Sqrt(s / b.Length);
    }

    /// <summary>The loudest root mean square over windows of a tenth of a second: how loud a short sound is heard.</summary>
    public static float LoudestRms(float[] b, int rate)
    {
        var w = Math.Min(b.Length, Math.Max(1, rate / 10));
        double s = 0;
        for (var i = 0; i < w; i++) s += b[i] * (double)b[i];
        var best = s;
        for (var i = w; i < b.Length; i++)
        {
            s += b[i] * (double)b[i] - b[i - w] * (double)b[i - w];
            best = Math.Max(best, s);
        }
        return (float)Math.Sqrt(Math.Max(0, best) / w);
    }

    /// <summary>Scales the buffer toward a loudness, never past a peak; returns the gain used.</summary>
    public static float Level(float[] b, float loudness, float measured, float peakLimit)
    {
        var peak = Peak(b);
        if (peak <= 0f || measured <= 0f) return 0f;
        var g = MathF.Min(loudness / measured, peakLimit / peak);
        for (var i = 0; i < b.Length; i++) b[i] *= g;
        return g;
    }

    /// <summary>Gentle saturation, which tames peaks of loud sounds so that they can be as loud as the rest without clipping.</summary>
    public static void Saturate(float[] b, float drive)
    {
        var norm = 1f / MathF.Tanh(drive);
        for (var i = 0; i < b.Length; i++) b[i] = MathF.Tanh(b[i] * drive) * norm;
    }

    /// <summary>Decibels of a linear amplitude.</summary>
    public static float Db(float amplitude) => 20f * MathF.Log10(MathF.Max(1e-9f, amplitude));

    /// <summary>Linear amplitude of decibels.</summary>
    public static float FromDb(float db) => MathF.Pow(10f, db / 20f);
}

/// <summary>A one-pole low-pass filter; its complement is the high-pass.</summary>
public struct OnePole(float cutoff, int rate)
{
    private float _a = 1f - MathF.Exp(-2f * MathF.PI * cutoff / rate);
    private float _z;

    /// <summary>Moves the cutoff.</summary>
    public void SetCutoff(float cutoff, int rate) => _a = 1f - MathF.Exp(-2f * MathF.PI * Math.Clamp(cutoff, 1f, rate * 0.45f) / rate);

    /// <summary>The low-passed sample.</summary>
    public float Low(float x) => _z += _a * (x - _z);

    /// <summary>The high-passed sample.</summary>
    public float High(float x) => x - Low(x);
}

/// <summary>A two-pole resonant filter that can be swept each sample: low, band and high pass at once.</summary>
public struct Svf
{
    private float _low, _band;

    /// <summary>Low-pass output of the last sample.</summary>
    public float LowOut;

    /// <summary>Band-pass output of the last sample.</summary>
    public float BandOut;

    /// <summary>High-pass output of the last sample.</summary>
    public float HighOut;

    /// <summary>Filters one sample at a cutoff and damping (2 is gentle, 0.1 rings).</summary>
    public void Run(float x, float cutoff, float damping, int rate)
    {
        var f = 2f * MathF.Sin(MathF.PI * Math.Clamp(cutoff, 10f, rate * 0.16f) / rate);
        _low += f * _band;
        var high = x - _low - damping * _band;
        _band += f * high;
        LowOut = _low;
        BandOut = _band;
        HighOut = high;
    }
}

/// <summary>A fixed band-pass biquad with unit gain at its centre.</summary>
public struct BandPass
{
    private float _b0, _b2, _a1, _a2, _x1, _x2, _y1, _y2;

    /// <summary>Sets the centre and the width (as Q).</summary>
    public void Set(float centre, float q, int rate)
    {
        var w = 2f * MathF.PI * Math.Clamp(centre, 20f, rate * 0.45f) / rate;
        var alpha = MathF.Sin(w) / (2f * q);
        var a0 = 1f + alpha;
        _b0 = alpha / a0;
        _b2 = -alpha / a0;
        _a1 = -2f * MathF.Cos(w) / a0;
        _a2 = (1f - alpha) / a0;
    }

    /// <summary>Filters one sample.</summary>
    public float Run(float x)
    {
        var y = _b0 * x + _b2 * _x2 - _a1 * _y1 - _a2 * _y2;
        _x2 = _x1;
        _x1 = x;
        _y2 = _y1;
        _y1 = y;
        return y;
    }
}
