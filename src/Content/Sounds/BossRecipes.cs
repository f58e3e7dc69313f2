using Lanternfall.Content.Sounds.Synth;
using static Lanternfall.Content.Sounds.EffectFamilies;

namespace Lanternfall.Content.Sounds;

/// <summary>The sword boss's voice and weapon: a deep war cry with a gong's ring when he first shows himself, barked attack cries, a long dying groan, the great sword biting the ground and its whirr in the spin.</summary>
public static class BossRecipes
{
    /// <summary>Pitch of the warlord's voice, below the samurai's.</summary>
    private const float WarlordPitch = 84f;

    /// <summary>The recipes.</summary>
    public static IEnumerable<SoundRecipe> All()
    {
        string[] cries = ["ia", "oa", "ei"];
        for (var v = 0; v < cries.Length; v++)
        {
            var vowels = cries[v];
            var lift = 1.45f + 0.1f * v;
            yield return new SoundRecipe($"Boss1_ClipAtt/{v + 1}", SoundKind.Effect, Rate,
                r => Shout(r, vowels, Dsp.Range(r, 0.38f, 0.5f), WarlordPitch * 1.1f, WarlordPitch * lift, WarlordPitch * 1.05f, 0.8f, 0.45f, 0.15f));
        }
        for (var v = 0; v < 2; v++)
        {
            var variant = v;
            yield return new SoundRecipe($"Boss1_ClipXuatHien/{v + 1}", SoundKind.Effect, Rate, r => Appearance(r, variant));
        }
        yield return new SoundRecipe("Boss1_ClipChet", SoundKind.Effect, Rate,
            r => Shout(r, "aou", 1.4f, WarlordPitch * 1.5f, WarlordPitch * 1.6f, WarlordPitch * 0.55f, 0.8f, 0.55f, 0.25f, 0.6f));
        for (var v = 0; v < 2; v++)
        {
            var variant = v;
            yield return new SoundRecipe($"Boss1_ClipKiemCamDat/{v + 1}", SoundKind.Effect, Rate, r => Bite(r, variant));
        }
        yield return new SoundRecipe("Boss1_ClipKiemXoay", SoundKind.Effect, Rate, Whirr);
    }

    // A long war cry over the ring of a struck gong.
    private static float[] Appearance(Random r, int variant)
    {
        var o = Voices.Metal(98f + 12f * variant, [1f, 1.48f, 2.02f, 2.74f, 3.6f], 2.6f, 2.2f, Rate, r);
        for (var i = 0; i < o.Length; i++) o[i] *= 0.45f;
        var cry = Shout(r, variant == 0 ? "oa" : "ua", 1.1f, WarlordPitch, WarlordPitch * 1.35f, WarlordPitch * 1.15f, 0.78f, 0.5f, 0.2f, 0.35f);
        Dsp.Mix(o, cry, Dsp.Samples(0.08f, Rate), 1f);
        return o;
    }

    // Steel into packed earth: a heavy thud, a spray of grit and a short ring of the blade.
    private static float[] Bite(Random r, int variant)
    {
        var o = Impact(r, 0.5f, 62f + 8f * variant, 1400f + 300f * variant, 0.8f, 1f, 0.16f);
        Dsp.Mix(o, Clank(r, 720f + 90f * variant, 0.45f, 0.2f, 0.3f), Dsp.Samples(0.01f, Rate), 0.35f);
        return o;
    }

    // Two turns of a long blade through the air, each a deep sweep with a thin steel edge.
    private static float[] Whirr(Random r)
    {
        var o = new float[Dsp.Samples(0.8f, Rate)];
        for (var k = 0; k < 2; k++)
        {
            var w = Whoosh(r, 0.36f, 500f + 100f * k, 2600f, 0.5f, 0.45f);
            Dsp.Mix(o, w, Dsp.Samples(0.36f * k, Rate), 0.9f);
            Dsp.Mix(o, Voices.Metal(2100f, [1f, 1.41f, 2.3f], 0.2f, 0.1f, Rate, r), Dsp.Samples(0.36f * k + 0.15f, Rate), 0.06f);
        }
        return o;
    }
}
