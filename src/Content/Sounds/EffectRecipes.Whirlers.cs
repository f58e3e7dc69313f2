using Lanternfall.Content.Sounds.Synth;
using static Lanternfall.Content.Sounds.EffectFamilies;

namespace Lanternfall.Content.Sounds;

/// <summary>The sounds of the whirling and leaping soldiers.</summary>
public static partial class EffectRecipes
{
    private static void Whirlers(Action<string, Func<Random, float[]>, SoundKind> one, Action<string, int, Func<Random, int, float[]>, SoundKind> many)
    {
        // One turn of the chained sickles: a low whoom round the shoulders with the chain's rattle riding on it.
        many("ClipQuayTay", 3, (r, v) =>
        {
            var o = Whoosh(r, 0.34f, 260f + 40f * v, 900f + 120f * v, 0.7f, 0.55f);
            Dsp.Mix(o, Scatter(r, 0.3f, 7 + v, 3800f + 300f * v, 0.35f), Dsp.Samples(0.04f, Rate), 0.35f);
            return o;
        }, SoundKind.Quiet);
    }
}
