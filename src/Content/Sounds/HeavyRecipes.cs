using Lanternfall.Content.Sounds.Synth;
using static Lanternfall.Content.Sounds.EffectFamilies;

namespace Lanternfall.Content.Sounds;

/// <summary>The heavy soldiers' own sounds: the swooshes of the roller's broad blade, each a little lower or quicker than the last.</summary>
public static class HeavyRecipes
{
    /// <summary>The recipes.</summary>
    public static IEnumerable<SoundRecipe> All()
    {
        for (var v = 0; v < 4; v++)
        {
            var variant = v;
            yield return new SoundRecipe($"AudioClip_Xoet/{v + 1}", SoundKind.Effect, Rate, r => Swoosh(r, variant));
        }
    }

    // A broad blade cuts more air than a sword: a lower, fuller sweep with a thin ring of steel at its peak.
    private static float[] Swoosh(Random r, int variant)
    {
        var seconds = 0.2f + 0.03f * variant;
        var o = Whoosh(r, seconds, 700f + 120f * variant, 3400f - 300f * variant, 0.45f, 0.5f);
        Dsp.Mix(o, Voices.Metal(1900f + 150f * variant, [1f, 1.41f, 2.3f], 0.22f, 0.12f, Rate, r), Dsp.Samples(seconds * 0.45f, Rate), 0.08f);
        return o;
    }
}
