/*
 * Builds the recipes for the trap sounds, each pairing a name and kind with a function that
 * renders samples from a Random. All is an iterator, so a recipe is created as the caller reaches
 * it, and its samples are computed only when its function runs. One-shot sounds layer their parts
 * into a single buffer, while loops pass through LoopOf, which supplies an overlong buffer to fill
 * and then folds it.
 */
using Lanternfall.Content.Sounds.Synth;
using static Lanternfall.Content.Sounds.EffectFamilies;

namespace Lanternfall.Content.Sounds;

/// <summary>The traps' own sounds: jets, sputters, springs, the grinding crusher, flames, the beam's hum and the falling stone.</summary>
public static class TrapRecipes
{
    /// <summary>Every trap recipe.</summary>
    public static IEnumerable<SoundRecipe> All()
    {
        SoundRecipe One(string name, SoundKind kind, Func<Random, float[]> make) => new(name, kind, Rate, make);

        yield return One("trap_fire_roar", SoundKind.Loop, r => LoopOf(r, 2f, (take, rr) =>
        {
            // The layers are measured from take.Length rather than the loop's 2 seconds, so the
            // extra tail that LoopOf folds back is filled too.
            Dsp.Mix(take, Voices.BandNoise(take.Length, Rate, rr, 420f, 0.7f), 0, 0.9f);
            Dsp.Mix(take, Crackle(rr, take.Length / (float)Rate, 40f, 0.5f, 2600f), 0, 0.6f);
        }));
        yield return One("trap_poison_hiss", SoundKind.Loop, r => LoopOf(r, 2f, (take, rr) =>
        {
            Dsp.Mix(take, Voices.BandNoise(take.Length, Rate, rr, 2400f, 0.6f), 0, 0.7f);
            Dsp.Mix(take, Scatter(rr, take.Length / (float)Rate, 40, 900f, 0.5f), 0, 0.5f);
        }));
        yield return One("trap_sputter", SoundKind.Quiet, r =>
        {
            var o = Scatter(r, 0.5f, 9, 1200f, 0.6f);
            Dsp.Mix(o, Whoosh(r, 0.45f, 300f, 700f, 1.2f, 0.8f), 0, 0.5f);
            return o;
        });
        yield return One("trap_spring", SoundKind.Effect, r =>
        {
            var rattle = Scatter(r, 0.45f, 14, 2600f, 0.4f);
            var o = new float[Dsp.Samples(0.9f, Rate)];
            Dsp.Mix(o, rattle, 0, 0.6f);
            // The clank enters at 0.45 s, when the rattle's requested time runs out, and the
            // whoosh starts slightly earlier, at 0.4 s, to lead into it.
            Dsp.Mix(o, Clank(r, 560f, 0.4f, 0.18f, 1f), Dsp.Samples(0.45f, Rate), 1f);
            Dsp.Mix(o, Whoosh(r, 0.2f, 800f, 3200f, 0.8f, 0.6f), Dsp.Samples(0.4f, Rate), 0.6f);
            return o;
        });
        // Its own clock is not the crusher's, so the loop grinds and clinks but never thumps.
        yield return One("trap_crusher", SoundKind.Loop, r => LoopOf(r, 2.4f, (take, rr) =>
        {
            Dsp.Mix(take, Rumble(rr, take.Length / (float)Rate, 0.7f, 0), 0, 0.6f);
            Dsp.Mix(take, Scatter(rr, take.Length / (float)Rate, 24, 2400f, 0.4f), 0, 0.35f);
        }));
        yield return One("trap_flame", SoundKind.Effect, r =>
        {
            var o = Whoosh(r, 0.9f, 250f, 1100f, 1.2f, 0.2f);
            Dsp.Mix(o, Crackle(r, 0.9f, 60f, 0.5f, 3000f), 0, 0.5f);
            return o;
        });
        yield return One("trap_beam_hum", SoundKind.Loop, r => LoopOf(r, 2f, (take, _) =>
        {
            var hum = Voices.Sweep(110f, 110f, 0.01f, take.Length, Rate);
            // The sine sits at three times the hum's 110 Hz. At 330 Hz it makes 660 whole cycles
            // in 2 seconds, so the folded tail meets the start in phase; a fractional count would
            // not.
            for (var i = 0; i < take.Length; i++)
                take[i] += 0.35f * hum[i] + 0.15f * MathF.Sin(i * 2f * MathF.PI * 330f / Rate);
            Dsp.Mix(take, Crackle(r, take.Length / (float)Rate, 25f, 0.05f, 5200f), 0, 0.4f);
        }));
        yield return One("trap_falling_stone", SoundKind.Effect, r =>
        {
            var o = Whoosh(r, 1.2f, 2200f, 500f, 0.8f, 0.7f);
            Dsp.Mix(o, Scatter(r, 0.4f, 8, 1400f, 0.5f), 0, 0.7f);
            return o;
        });
    }

    // A take a little longer than the loop, folded onto itself so the joint does not click.
    private static float[] LoopOf(Random r, float seconds, Action<float[], Random> fill)
    {
        var length = Dsp.Samples(seconds, Rate);
        // A 2 second loop gets a 2.3 second take; fill must write into this array in place.
        var take = new float[length + Dsp.Samples(0.3f, Rate)];
        fill(take, r);
        return Dsp.CrossLoop(take, length);
    }
}
