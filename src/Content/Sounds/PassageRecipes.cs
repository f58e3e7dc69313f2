using Lanternfall.Content.Sounds.Synth;
using static Lanternfall.Content.Sounds.EffectFamilies;

namespace Lanternfall.Content.Sounds;

/// <summary>The sounds of the ways through a stage: exit gates, portals and lightning, stage triggers, and the crows.</summary>
public static class PassageRecipes
{
    /// <summary>The gate's finish: a temple bell over a plucked rising figure.</summary>
    public const string GateFinish = "Passage_GateFinish";

    /// <summary>A portal opening: a swelling shimmer.</summary>
    public const string PortalOpen = "Passage_PortalOpen";

    /// <summary>Lightning: a crack and a long roll of thunder.</summary>
    public const string Lightning = "Passage_Lightning";

    /// <summary>A trigger's burst: leaves and wings thrown up with a rush of air.</summary>
    public const string Burst = "Passage_Burst";

    /// <summary>A crow's caw (a list of variants).</summary>
    public const string Caw = "Passage_Caw";

    /// <summary>Wings beating as a flock takes off.</summary>
    public const string WingBeats = "Passage_Wings";

    private static int N(float seconds) => Dsp.Samples(seconds, Rate);

    /// <summary>Every recipe of this family.</summary>
    public static IEnumerable<SoundRecipe> All()
    {
        yield return new SoundRecipe(GateFinish, SoundKind.Effect, Rate, GateBell);
        yield return new SoundRecipe(PortalOpen, SoundKind.Effect, Rate, Shimmer);
        yield return new SoundRecipe(Lightning, SoundKind.Effect, Rate, Thunder);
        yield return new SoundRecipe(Burst, SoundKind.Effect, Rate, r =>
        {
            var o = Whoosh(r, 0.7f, 400f, 3200f, 0.85f, 0.25f);
            Dsp.Mix(o, Scatter(r, 0.6f, 14, 2600f, 1800f), N(0.04f), 0.5f);
            return o;
        });
        for (var v = 0; v < 3; v++)
        {
            var variant = v;
            yield return new SoundRecipe($"{Caw}/{v + 1}", SoundKind.Quiet, Rate, r => CawOf(r, variant));
        }
        yield return new SoundRecipe(WingBeats, SoundKind.Quiet, Rate, Wings);
    }

    private static float[] GateBell(Random r)
    {
        var o = new float[N(2.6f)];
        Dsp.Mix(o, Voices.Metal(220f, [1f, 2.02f, 2.74f, 4.1f, 5.4f], 2.6f, 1.4f, Rate, r), 0, 0.7f);
        float[] notes = [392f, 440f, 523.3f, 659.3f, 784f];
        for (var i = 0; i < notes.Length; i++)
            Dsp.Mix(o, Voices.Pluck(notes[i], 1.2f, Rate, r, 0.55f, 2.2f), N(0.12f + 0.11f * i), 0.45f);
        return o;
    }

    private static float[] Shimmer(Random r)
    {
        var o = new float[N(2f)];
        float[] ratios = [1f, 1.5f, 2f, 3f];
        foreach (var k in ratios)
        {
            var tone = Voices.Sweep(180f * k, 360f * k, 1.6f, o.Length, Rate);
            Dsp.Swell(tone, Rate, 1.2f, 0.7f);
            Dsp.Mix(o, tone, 0, 0.18f / k);
        }
        var air = Voices.SweptNoise(o.Length, Rate, r, 600f, 5000f, 0.8f);
        Dsp.Swell(air, Rate, 1.4f, 0.5f);
        Dsp.Mix(o, air, 0, 0.35f);
        return o;
    }

    private static float[] Thunder(Random r)
    {
        var o = new float[N(2.8f)];
        var crack = Voices.BandNoise(N(0.25f), Rate, r, 3500f, 0.7f);
        Dsp.AttackDecay(crack, Rate, 0.001f, 0.08f);
        Dsp.Mix(o, crack, 0, 1f);
        Dsp.Mix(o, Rumble(r, 2.7f, 0.85f, 5), N(0.05f), 0.9f);
        return o;
    }

    private static float[] CawOf(Random r, int variant)
    {
        float[] lengths = [0.32f, 0.26f, 0.4f];
        var pitch = Dsp.Range(r, 520f, 620f) - 40f * variant;
        var o = Voices.Cry("aa", lengths[variant], x => pitch * (1.05f - 0.18f * x), Rate, r, 0.45f, 0.85f, 0.25f, 0.01f, 0.06f);
        Dsp.Saturate(o, 2.2f);
        return o;
    }

    private static float[] Wings(Random r)
    {
        var o = new float[N(1.1f)];
        for (var i = 0; i < 9; i++)
        {
            var beat = Whoosh(r, 0.12f, 500f, 1400f, 0.9f, 0.3f);
            Dsp.Mix(o, beat, N(i * 0.1f + Dsp.Range(r, 0f, 0.03f)), 0.8f - i * 0.06f);
        }
        return o;
    }
}
