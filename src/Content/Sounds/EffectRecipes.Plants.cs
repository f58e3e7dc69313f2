using Lanternfall.Content.Sounds.Synth;
using static Lanternfall.Content.Sounds.EffectFamilies;

namespace Lanternfall.Content.Sounds;

/// <summary>The turret plants' sounds: a wet unfurling as they open, a gurgle that swells before they spit, the spit itself, and a soft slap as they shut.</summary>
public static partial class EffectRecipes
{
    private static void Plants(Action<string, Func<Random, float[]>, SoundKind> one, Action<string, int, Func<Random, int, float[]>, SoundKind> many)
    {
        // Petals peeling apart: a leafy rustle over a low wet creak that rises.
        one("PlantOpen", r =>
        {
            var o = Scatter(r, 0.45f, 14, 2200f, 0.6f);
            var creak = Voices.SweptNoise(Dsp.Samples(0.4f, Rate), Rate, r, 260f, 620f, 5f);
            Dsp.AttackDecay(creak, Rate, 0.15f, 0.25f);
            Dsp.Mix(o, creak, 0, 0.5f);
            return o;
        }, SoundKind.Effect);
        // The bulb filling: a bubbling gurgle that climbs and swells to the spit.
        one("PlantCharge", r =>
        {
            var n = Dsp.Samples(0.5f, Rate);
            var o = new float[n];
            for (var k = 0; k < 9; k++)
            {
                var bubble = Voices.Sweep(Dsp.Range(r, 180f, 260f) + 40f * k, Dsp.Range(r, 420f, 560f) + 50f * k, 0.03f, Dsp.Samples(0.05f, Rate), Rate);
                Dsp.AttackDecay(bubble, Rate, 0.004f, 0.04f);
                Dsp.Mix(o, bubble, Dsp.Samples(0.05f * k + Dsp.Range(r, 0f, 0.02f), Rate), 0.25f + 0.06f * k);
            }
            var hiss = Voices.BandNoise(n, Rate, r, 900f, 1.2f);
            Dsp.Swell(hiss, Rate, 0.45f, 0.05f);
            Dsp.Mix(o, hiss, 0, 0.25f);
            return o;
        }, SoundKind.Effect);
        // The spit: a hollow pop with a splutter of wet seeds.
        one("PlantSpit", r =>
        {
            var o = Impact(r, 0.3f, 110f, 700f, 0.9f, 0.8f, 0.12f);
            Dsp.Mix(o, Whoosh(r, 0.25f, 900f, 2600f, 0.7f, 0.1f), 0, 0.5f);
            Dsp.Mix(o, Scatter(r, 0.2f, 6, 1400f, 0.5f), Dsp.Samples(0.03f, Rate), 0.4f);
            return o;
        }, SoundKind.Effect);
        // Shutting: the petals slap together, a dull damp thud.
        one("PlantClose", r =>
        {
            var o = Impact(r, 0.25f, 85f, 500f, 0.8f, 0.6f, 0.1f);
            Dsp.Mix(o, Scatter(r, 0.15f, 5, 1800f, 0.5f), 0, 0.3f);
            return o;
        }, SoundKind.Effect);
    }
}
