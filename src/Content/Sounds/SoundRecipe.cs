namespace Lanternfall.Content.Sounds;

/// <summary>How a made sound is finished: which loudness it is matched to, and whether it loops.</summary>
public enum SoundKind
{
    /// <summary>An effect or a cry, matched by its loudest tenth of a second.</summary>
    Effect,
    /// <summary>A small, frequent or interface sound, matched a little below the effects.</summary>
    Quiet,
    /// <summary>A looping bed of sound (scrape, fire, hiss), matched by its average level and joined end to start.</summary>
    Loop,
    /// <summary>A music theme: a seamless loop matched by its average level.</summary>
    Music,
}

/// <summary>One sound to make: its clip name, its kind, its rate, and the code that makes its samples from a seeded random source.</summary>
public sealed record SoundRecipe(string Name, SoundKind Kind, int Rate, Func<Random, float[]> Make)
{
    /// <summary>The seed of this recipe, stable across runs and machines.</summary>
    public int Seed
    {
        get
        {
            // FNV-1a over the name: the framework's own string hash changes from run to run.
            var h = 2166136261u;
            foreach (var c in Name) h = (h ^ c) * 16777619u;
            return (int)(h & 0x7fffffff);
        }
    }

    /// <summary>Makes and finishes the samples: the rumble below hearing removed, the edges or loop joint smoothed, the level matched.</summary>
    public float[] Render()
    {
        var b = Make(new Random(Seed));
        SoundFinish.Apply(b, Kind, Rate);
        return b;
    }
}

/// <summary>The last touches every made sound gets.</summary>
public static class SoundFinish
{
    /// <summary>Nothing made goes above this peak (about -1.5 dBFS).</summary>
    public const float PeakLimit = 0.84f;

    /// <summary>Loudness of effects and cries, by their loudest tenth of a second (-15 dBFS).</summary>
    public const float EffectLoudness = 0.178f;

    /// <summary>Loudness of small and interface sounds (-21 dBFS).</summary>
    public const float QuietLoudness = 0.089f;

    /// <summary>Average level of looping beds (-23 dBFS).</summary>
    public const float LoopLevel = 0.071f;

    /// <summary>Average level of music (-20 dBFS).</summary>
    public const float MusicLevel = 0.1f;

    /// <summary>Finishes one buffer in place.</summary>
    public static void Apply(float[] b, SoundKind kind, int rate)
    {
        switch (kind)
        {
            case SoundKind.Effect:
            case SoundKind.Quiet:
                Synth.Dsp.RemoveDc(b, rate);
                Synth.Dsp.Edges(b, rate);
                Synth.Dsp.Level(b, kind == SoundKind.Effect ? EffectLoudness : QuietLoudness, Synth.Dsp.LoudestRms(b, rate), PeakLimit);
                break;
            default:
                // A filter's start-up would put a step at a loop's seam, so only the offset is taken out.
                RemoveDcLooped(b, rate);
                Synth.Dsp.Level(b, kind == SoundKind.Music ? MusicLevel : LoopLevel, Synth.Dsp.Rms(b), PeakLimit);
                break;
        }
    }

    private static void RemoveDcLooped(float[] b, int rate)
    {
        var mean = 0.0;
        foreach (var x in b) mean += x;
        mean /= Math.Max(1, b.Length);
        for (var i = 0; i < b.Length; i++) b[i] -= (float)mean;
    }
}
