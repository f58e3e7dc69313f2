using Lanternfall.Content.Sounds.Synth;

namespace Lanternfall.Content.Sounds;

/// <summary>The kinds of effect the game's sounds are made of, each built in layers: an attack, a body and a tail.</summary>
public static class EffectFamilies
{
    /// <summary>Effects are made at this rate.</summary>
    public const int Rate = 44100;

    private static int N(float seconds) => Dsp.Samples(seconds, Rate);

    /// <summary>A cry with a pitch that rises by a share and falls back, or slides from one pitch to another.</summary>
    public static float[] Shout(Random r, string vowels, float seconds, float startPitch, float peakPitch, float endPitch,
        float size, float rough, float breath, float release = 0.08f)
    {
        var wobble = Dsp.Range(r, -0.02f, 0.02f);
        float Pitch(float x) => x < 0.3f
            ? startPitch + (peakPitch - startPitch) * Dsp.Smooth(x / 0.3f)
            : peakPitch + (endPitch - peakPitch) * Dsp.Smooth((x - 0.3f) / 0.7f) + wobble * peakPitch * MathF.Sin(x * 17f);
        return Voices.Cry(vowels, seconds, Pitch, Rate, r, size, rough, breath, 0.015f, release);
    }

    /// <summary>Air torn past: swept band noise with a soft rise and a longer fall.</summary>
    public static float[] Whoosh(Random r, float seconds, float from, float to, float damping = 0.9f, float peakAt = 0.35f)
    {
        var b = Voices.SweptNoise(N(seconds), Rate, r, from, to, damping);
        var peak = (int)(b.Length * peakAt);
        for (var i = 0; i < b.Length; i++)
        {
            var g = i < peak ? Dsp.Smooth(i / (float)peak) : MathF.Pow(1f - (i - peak) / (float)(b.Length - peak), 1.6f);
            b[i] *= g;
        }
        return b;
    }

    /// <summary>A blow on something: a thump of low tone, a grain of noise and a short ring of the struck thing.</summary>
    public static float[] Impact(Random r, float seconds, float thumpPitch, float grainCentre, float grainQ, float grain, float ringDecay)
    {
        var o = new float[N(seconds)];
        var thump = Voices.Sweep(thumpPitch * 2f, thumpPitch, 0.03f, o.Length, Rate);
        Dsp.AttackDecay(thump, Rate, 0.001f, ringDecay);
        Dsp.Mix(o, thump, 0, 1f);
        var noise = Voices.BandNoise(o.Length, Rate, r, grainCentre, grainQ);
        Dsp.AttackDecay(noise, Rate, 0.0008f, ringDecay * 0.5f);
        Dsp.Mix(o, noise, 0, grain);
        return o;
    }

    /// <summary>A footstep on earth and grass: a soft heel, a gritty roll, a brush of leaves.</summary>
    public static float[] Footstep(Random r, int variant)
    {
        var o = Impact(r, 0.16f, Dsp.Range(r, 70f, 95f), Dsp.Range(r, 900f, 1600f), 0.9f, 1.2f, 0.07f);
        var grit = Voices.BandNoise(N(0.09f), Rate, r, Dsp.Range(r, 2500f, 4200f), 1.4f);
        Dsp.AttackDecay(grit, Rate, 0.01f, 0.06f);
        Dsp.Mix(o, grit, N(0.012f + 0.004f * variant), 0.35f);
        return o;
    }

    /// <summary>Metal struck: a click and a set of inharmonic rings.</summary>
    public static float[] Clank(Random r, float pitch, float seconds, float decay, float click = 0.6f)
    {
        var o = Voices.Metal(pitch, [1f, 2.76f, 5.4f, 8.93f], seconds, decay, Rate, r);
        for (var i = 0; i < o.Length; i++) o[i] *= 0.5f;
        var tick = Voices.BandNoise(N(0.02f), Rate, r, 4500f, 1f);
        Dsp.AttackDecay(tick, Rate, 0.0003f, 0.012f);
        Dsp.Mix(o, tick, 0, click);
        return o;
    }

    /// <summary>A blast: a crack, a low boom, and a rumble of debris.</summary>
    public static float[] Blast(Random r, float seconds, float boomPitch, float size)
    {
        var o = new float[N(seconds)];
        var crack = Dsp.Noise(N(0.05f), r);
        Dsp.AttackDecay(crack, Rate, 0.0005f, 0.04f);
        Dsp.Mix(o, crack, 0, 0.8f);
        var boom = Voices.Sweep(boomPitch * 2.5f, boomPitch, 0.15f, o.Length, Rate);
        Dsp.AttackDecay(boom, Rate, 0.002f, seconds * 0.5f);
        Dsp.Mix(o, boom, 0, 1.1f);
        var body = new float[o.Length];
        var f = new Svf();
        for (var i = 0; i < body.Length; i++)
        {
            var x = i / (float)body.Length;
            f.Run(Dsp.Bipolar(r), 2400f * MathF.Pow(0.08f, x) * size + 60f, 1.2f, Rate);
            body[i] = f.LowOut;
        }
        Dsp.AttackDecay(body, Rate, 0.005f, seconds * 0.8f);
        Dsp.Mix(o, body, 0, 1.6f);
        var debris = Scatter(r, seconds * 0.9f, 14, 1800f, 0.3f);
        Dsp.Mix(o, debris, N(0.08f), 0.35f);
        Dsp.Saturate(o, 1.6f);
        return o;
    }

    /// <summary>Many small knocks scattered over a time, fewer toward the end: rattles, debris, crackle.</summary>
    public static float[] Scatter(Random r, float seconds, int count, float centre, float spread)
    {
        var o = new float[N(seconds)];
        for (var k = 0; k < count; k++)
        {
            var at = (int)(o.Length * MathF.Pow((float)r.NextDouble(), 1.6f));
            var c = centre * Dsp.Range(r, 1f - spread, 1f + spread);
            var grain = Voices.BandNoise(N(0.03f), Rate, r, c, 3f);
            Dsp.AttackDecay(grain, Rate, 0.0005f, Dsp.Range(r, 0.008f, 0.025f));
            Dsp.Mix(o, grain, at, Dsp.Range(r, 0.4f, 1f));
        }
        return o;
    }

    /// <summary>A low rumble of the ground: dark noise that swells and settles, with a few knocks in it.</summary>
    public static float[] Rumble(Random r, float seconds, float darkness, int knocks)
    {
        var o = new float[N(seconds)];
        var f = new Svf();
        var cutoff = 80f + 260f * (1f - darkness);
        for (var i = 0; i < o.Length; i++)
        {
            f.Run(Dsp.Bipolar(r), cutoff, 0.8f, Rate);
            o[i] = f.LowOut;
        }
        Dsp.Swell(o, Rate, seconds * 0.12f, seconds * 0.6f);
        for (var k = 0; k < knocks; k++)
        {
            var knock = Impact(r, 0.3f, Dsp.Range(r, 45f, 70f), 500f, 0.8f, 0.6f, 0.2f);
            Dsp.Mix(o, knock, (int)(o.Length * Dsp.Range(r, 0.05f, 0.6f)), 0.5f);
        }
        return o;
    }

    /// <summary>Crackle of fire or sparks: bright pops over a soft roar.</summary>
    public static float[] Crackle(Random r, float seconds, float popsPerSecond, float roar, float popCentre)
    {
        var o = new float[N(seconds)];
        var lp = new OnePole(500f, Rate);
        for (var i = 0; i < o.Length; i++) o[i] = lp.Low(Dsp.Bipolar(r)) * roar;
        var pops = (int)(seconds * popsPerSecond);
        for (var k = 0; k < pops; k++)
        {
            var grain = Voices.BandNoise(N(0.012f), Rate, r, popCentre * Dsp.Range(r, 0.5f, 1.6f), 2f);
            Dsp.AttackDecay(grain, Rate, 0.0002f, Dsp.Range(r, 0.002f, 0.01f));
            Dsp.Mix(o, grain, r.Next(o.Length), Dsp.Range(r, 0.2f, 1f));
        }
        return o;
    }

    /// <summary>Water struck: a plop, a spray of bright droplets and a gurgle.</summary>
    public static float[] Splash(Random r, float seconds, float weight)
    {
        var o = new float[N(seconds)];
        var plop = Voices.Sweep(180f * weight, 600f * weight, 0.05f, N(0.12f), Rate);
        Dsp.AttackDecay(plop, Rate, 0.002f, 0.08f);
        Dsp.Mix(o, plop, 0, 0.7f);
        var spray = Voices.SweptNoise(o.Length, Rate, r, 5000f, 1500f, 1.4f);
        Dsp.AttackDecay(spray, Rate, 0.005f, seconds * 0.6f);
        Dsp.Mix(o, spray, 0, 1f);
        for (var k = 0; k < 10; k++)
        {
            var drop = Voices.Sweep(Dsp.Range(r, 800f, 1600f), Dsp.Range(r, 1800f, 3000f), 0.01f, N(0.03f), Rate);
            Dsp.AttackDecay(drop, Rate, 0.001f, 0.02f);
            Dsp.Mix(o, drop, N(Dsp.Range(r, 0.05f, seconds * 0.7f)), 0.2f);
        }
        return o;
    }

    /// <summary>A bright chime of small bells: a rising run of struck partials.</summary>
    public static float[] Chime(Random r, float[] notes, float gap, float decay)
    {
        var o = new float[N(gap * notes.Length + decay * 1.2f)];
        for (var k = 0; k < notes.Length; k++)
        {
            var bell = Voices.Metal(notes[k], [1f, 2.0f, 3.01f, 4.17f], decay * 1.2f, decay, Rate, r);
            Dsp.Mix(o, bell, N(gap * k), 0.5f);
        }
        return o;
    }

    /// <summary>Wood and paper: a crisp tick with a hollow knock under it.</summary>
    public static float[] Tick(Random r, float pitch, float decay) => Voices.Knock(Rate, r, pitch, decay, 0.8f);
}
