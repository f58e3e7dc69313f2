namespace Lanternfall.Content.Sounds.Synth;

/// <summary>The sound makers: plucked string, breathy flute, drums, swept tones, ringing metal, formant cries and a room.</summary>
public static class Voices
{
    /// <summary>A plucked string: a burst of filtered noise circulating in a tuned, damped delay line.</summary>
    /// <param name="brightness">0 dull to 1 bright: how much of the noise's top reaches the string.</param>
    /// <param name="ring">Seconds until the string has faded by 60 dB.</param>
    public static float[] Pluck(float freq, float seconds, int rate, Random r, float brightness = 0.6f, float ring = 2f)
    {
        var n = Dsp.Samples(seconds, rate);
        var o = new float[n];
        var delay = rate / freq - 0.5f;
        var size = (int)delay + 2;
        var line = new float[size];
        var lp = new OnePole(200f + 9000f * brightness * brightness, rate);
        for (var i = 0; i < size; i++) line[i] = lp.Low(Dsp.Bipolar(r));
        // A pluck near the bridge: thin the excitation with a comb so the string has a nasal edge.
        var pickAt = Math.Max(1, size / 7);
        for (var i = size - 1; i >= pickAt; i--) line[i] -= 0.6f * line[i - pickAt];
        var loss = MathF.Pow(0.001f, 1f / (ring * freq));
        var write = 0;
        var prev = 0f;
        var frac = delay - (int)delay;
        for (var i = 0; i < n; i++)
        {
            var readPos = write - (int)delay;
            var a = line[Wrap(readPos, size)];
            var b = line[Wrap(readPos - 1, size)];
            var y = a + (b - a) * frac;
            var filtered = 0.5f * (y + prev) * loss;
            prev = y;
            line[write] = filtered;
            if (++write == size) write = 0;
            o[i] = y;
        }
        Dsp.Edges(o, rate, 0.001f, 0.03f);
        return o;
    }

    private static int Wrap(int i, int n) => ((i % n) + n) % n;

    /// <summary>A breathy bamboo flute note: soft partials with late vibrato over pitched breath.</summary>
    public static float[] Flute(float freq, float seconds, int rate, Random r, float breath = 0.35f)
    {
        var n = Dsp.Samples(seconds, rate);
        var o = new float[n];
        var bp = new BandPass();
        bp.Set(freq, 6f, rate);
        var hiss = new OnePole(5000f, rate);
        var phase = 0.0;
        var vibRate = Dsp.Range(r, 4.6f, 5.6f);
        for (var i = 0; i < n; i++)
        {
            var t = i / (float)rate;
            var vib = 1f + 0.006f * Dsp.Smooth((t - 0.25f) / 0.4f) * MathF.Sin(2f * MathF.PI * vibRate * t);
            phase += freq * vib / rate;
            var p = (float)(phase % 1.0) * 2f * MathF.PI;
            var tone = MathF.Sin(p) + 0.22f * MathF.Sin(2f * p) + 0.08f * MathF.Sin(3f * p);
            var noise = Dsp.Bipolar(r);
            var chiff = MathF.Exp(-t * 30f);
            o[i] = tone * (1f - breath * 0.5f) + bp.Run(noise) * breath * 3f + hiss.Low(noise) * (0.04f + 0.3f * chiff) * breath;
        }
        Dsp.Swell(o, rate, 0.06f, MathF.Min(0.18f, seconds * 0.4f));
        return o;
    }

    /// <summary>A big drum: a falling low tone with a soft skin slap.</summary>
    public static float[] Taiko(int rate, Random r, float pitch = 70f, float decay = 0.6f)
    {
        var n = Dsp.Samples(decay + 0.1f, rate);
        var body = Sweep(pitch * 1.7f, pitch, 0.06f, n, rate);
        Dsp.AttackDecay(body, rate, 0.002f, decay);
        var slap = Dsp.Noise(Dsp.Samples(0.06f, rate), r);
        var lp = new OnePole(900f, rate);
        for (var i = 0; i < slap.Length; i++) slap[i] = lp.Low(slap[i]);
        Dsp.AttackDecay(slap, rate, 0.001f, 0.05f);
        Dsp.Mix(body, slap, 0, 0.9f);
        Dsp.Edges(body, rate, 0.001f, 0.02f);
        return body;
    }

    /// <summary>A small tight drum or wood knock: a short high tone and a crisp tick.</summary>
    public static float[] Knock(int rate, Random r, float pitch = 320f, float decay = 0.12f, float tick = 0.5f)
    {
        var n = Dsp.Samples(decay + 0.05f, rate);
        var body = Sweep(pitch * 1.3f, pitch, 0.02f, n, rate);
        Dsp.AttackDecay(body, rate, 0.001f, decay);
        var click = BandNoise(Dsp.Samples(0.03f, rate), rate, r, 2500f, 1.5f);
        Dsp.AttackDecay(click, rate, 0.0005f, 0.02f);
        Dsp.Mix(body, click, 0, tick);
        Dsp.Edges(body, rate, 0.0005f, 0.01f);
        return body;
    }

    /// <summary>A shaker or brushed hiss: bright noise with a quick rise and fall.</summary>
    public static float[] Shaker(int rate, Random r, float length = 0.06f)
    {
        var b = BandNoise(Dsp.Samples(length, rate), rate, r, 7000f, 1.2f);
        Dsp.AttackDecay(b, rate, length * 0.3f, length * 0.7f);
        Dsp.Edges(b, rate);
        return b;
    }

    /// <summary>A sine whose pitch glides exponentially from one frequency to another over a time, then stays.</summary>
    public static float[] Sweep(float from, float to, float glide, int n, int rate)
    {
        var o = new float[n];
        var phase = 0.0;
        for (var i = 0; i < n; i++)
        {
            var t = i / (float)rate;
            var f = t >= glide ? to : from * MathF.Pow(to / from, t / glide);
            phase += f / rate;
            o[i] = MathF.Sin((float)(phase % 1.0) * 2f * MathF.PI);
        }
        return o;
    }

    /// <summary>Noise through a fixed band-pass.</summary>
    public static float[] BandNoise(int n, int rate, Random r, float centre, float q)
    {
        var bp = new BandPass();
        bp.Set(centre, q, rate);
        var o = new float[n];
        for (var i = 0; i < n; i++) o[i] = bp.Run(Dsp.Bipolar(r));
        return o;
    }

    /// <summary>Noise through a band-pass whose centre glides from one frequency to another: wind, whooshes, hisses.</summary>
    public static float[] SweptNoise(int n, int rate, Random r, float from, float to, float damping)
    {
        var o = new float[n];
        var f = new Svf();
        for (var i = 0; i < n; i++)
        {
            var x = i / (float)Math.Max(1, n - 1);
            f.Run(Dsp.Bipolar(r), from * MathF.Pow(to / from, x), damping, rate);
            o[i] = f.BandOut;
        }
        return o;
    }

    /// <summary>Ringing metal: inharmonic partials, each with its own decay; the higher die first.</summary>
    public static float[] Metal(float baseFreq, float[] ratios, float seconds, float decay, int rate, Random r)
    {
        var n = Dsp.Samples(seconds, rate);
        var o = new float[n];
        for (var k = 0; k < ratios.Length; k++)
        {
            var f = baseFreq * ratios[k] * Dsp.Range(r, 0.995f, 1.005f);
            var d = decay / (1f + 0.6f * k);
            var amp = 1f / (1f + 0.5f * k);
            var phase = r.NextDouble();
            var kDecay = MathF.Log(1000f) / (d * rate);
            for (var i = 0; i < n; i++) o[i] += amp * MathF.Exp(-i * kDecay) * MathF.Sin((float)((phase + f * i / rate) % 1.0) * 2f * MathF.PI);
        }
        Dsp.Edges(o, rate, 0.0005f, 0.02f);
        return o;
    }

    /// <summary>Formant centres (Hz) of the vowels used in cries: a, e, i, o, u, and a dark "uh".</summary>
    public static (float F1, float F2, float F3) Vowel(char v) => v switch
    {
        'a' => (780f, 1250f, 2600f),
        'e' => (500f, 1800f, 2550f),
        'i' => (320f, 2250f, 3000f),
        'o' => (520f, 880f, 2500f),
        'u' => (360f, 760f, 2400f),
        _ => (600f, 1050f, 2450f),
    };

    /// <summary>A short cry through three moving formants.</summary>
    /// <param name="vowels">The vowels it passes through, evenly spread over its length.</param>
    /// <param name="pitch">Pitch of the voice at a point from 0 to 1 of its length.</param>
    /// <param name="size">Throat size: 1 is a man, lower is larger and darker.</param>
    /// <param name="rough">0 smooth to 1 rasping: jitter and a growl under the voice.</param>
    /// <param name="breath">Share of breath noise, and of the "h" at the start.</param>
    public static float[] Cry(string vowels, float seconds, Func<float, float> pitch, int rate, Random r,
        float size = 1f, float rough = 0.2f, float breath = 0.15f, float attack = 0.02f, float release = 0.08f)
    {
        var n = Dsp.Samples(seconds, rate);
        var o = new float[n];
        var f1 = new BandPass();
        var f2 = new BandPass();
        var f3 = new BandPass();
        var tilt = new OnePole(3500f, rate);
        var phase = 0.0;
        var jitter = 0f;
        var growl = Dsp.Range(r, 25f, 40f);
        for (var i = 0; i < n; i++)
        {
            var x = i / (float)n;
            if ((i & 31) == 0)
            {
                var (a1, a2, a3) = Blend(vowels, x);
                f1.Set(a1 * size, 9f, rate);
                f2.Set(a2 * size, 11f, rate);
                f3.Set(a3 * size, 14f, rate);
                jitter = jitter * 0.7f + 0.3f * Dsp.Bipolar(r) * rough;
            }
            var f0 = pitch(x) * (1f + 0.03f * jitter);
            phase += f0 / rate;
            var p = (float)(phase % 1.0);
            // A glottal pulse: a quick open and a sharp close, softened by the tilt filter.
            var pulse = p < 0.6f ? MathF.Sin(p / 0.6f * MathF.PI * 0.5f) : MathF.Cos((p - 0.6f) / 0.4f * MathF.PI * 0.5f);
            var src = tilt.Low(pulse - 0.5f) * 4f;
            src *= 1f + rough * 0.6f * MathF.Sin(2f * MathF.PI * growl * i / rate);
            var h = MathF.Max(0f, 1f - x * 8f);
            var noise = Dsp.Bipolar(r) * (breath + h * breath * 3f);
            var e = src * (1f - h * breath * 2f) + noise;
            o[i] = f1.Run(e) + f2.Run(e) * 1.3f + f3.Run(e) * 0.9f + e * 0.04f;
        }
        Dsp.Swell(o, rate, attack, release);
        return o;
    }

    private static (float, float, float) Blend(string vowels, float x)
    {
        if (vowels.Length == 1) return Vowel(vowels[0]);
        var pos = x * (vowels.Length - 1);
        var k = Math.Min(vowels.Length - 2, (int)pos);
        var t = Dsp.Smooth(pos - k);
        var a = Vowel(vowels[k]);
        var b = Vowel(vowels[k + 1]);
        return (a.F1 + (b.F1 - a.F1) * t, a.F2 + (b.F2 - a.F2) * t, a.F3 + (b.F3 - a.F3) * t);
    }
}

/// <summary>A small room: four damped combs in parallel, then two all-passes; run it over a buffer and mix the result.</summary>
public sealed class Room
{
    private static readonly int[] CombTunings = [1116, 1188, 1277, 1356];
    private static readonly int[] AllPassTunings = [556, 441];

    private readonly float[][] _combs;
    private readonly float[] _combLow;
    private readonly int[] _combAt;
    private readonly float[][] _allPasses;
    private readonly int[] _allAt;
    private readonly float _feedback;
    private readonly float _damp;

    /// <summary>A room whose size (0 to 1) sets how long it rings, at a sample rate.</summary>
    public Room(int rate, float size = 0.8f, float damp = 0.35f, float spread = 1f)
    {
        var scale = rate / 44100f * spread;
        _combs = CombTunings.Select(t => new float[Math.Max(8, (int)(t * scale))]).ToArray();
        _combLow = new float[_combs.Length];
        _combAt = new int[_combs.Length];
        _allPasses = AllPassTunings.Select(t => new float[Math.Max(8, (int)(t * scale))]).ToArray();
        _allAt = new int[_allPasses.Length];
        _feedback = 0.7f + 0.28f * size;
        _damp = damp;
    }

    /// <summary>The room's answer to a buffer, with extra seconds of tail at its end.</summary>
    public float[] Answer(float[] dry, float tailSeconds, int rate)
    {
        var n = dry.Length + Dsp.Samples(tailSeconds, rate);
        var o = new float[n];
        for (var i = 0; i < n; i++)
        {
            var x = (i < dry.Length ? dry[i] : 0f) * 0.12f;
            var sum = 0f;
            for (var c = 0; c < _combs.Length; c++)
            {
                var line = _combs[c];
                var y = line[_combAt[c]];
                _combLow[c] = y * (1f - _damp) + _combLow[c] * _damp;
                line[_combAt[c]] = x + _combLow[c] * _feedback;
                if (++_combAt[c] == line.Length) _combAt[c] = 0;
                sum += y;
            }
            for (var a = 0; a < _allPasses.Length; a++)
            {
                var line = _allPasses[a];
                var held = line[_allAt[a]];
                line[_allAt[a]] = sum + held * 0.5f;
                sum = held - sum * 0.5f;
                if (++_allAt[a] == line.Length) _allAt[a] = 0;
            }
            o[i] = sum;
        }
        return o;
    }
}
