using Lanternfall.Content.Sounds.Synth;
using static Lanternfall.Content.Sounds.EffectFamilies;

namespace Lanternfall.Content.Sounds;

/// <summary>The sounds of the whirling and leaping soldiers: the whirl of chained sickles, a skull's chatter and a skeleton's leap.</summary>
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

        // A skull's teeth chattering: a run of dry clacks, quick then slowing.
        many("ClipXuongNhai", 3, (r, v) =>
        {
            var o = new float[Dsp.Samples(0.5f, Rate)];
            var at = 0f;
            for (var k = 0; k < 6 + v; k++)
            {
                Dsp.Mix(o, Tick(r, 1700f + 260f * v + Dsp.Range(r, -120f, 120f), 0.03f), Dsp.Samples(at, Rate), 0.8f - 0.06f * k);
                at += 0.045f + 0.008f * k;
            }
            return o;
        }, SoundKind.Quiet);
        // The leap: a hollow hiss torn out of an empty chest, with the bones rattling behind it.
        many("ClipXuongNhay", 2, (r, v) =>
        {
            var o = Whoosh(r, 0.45f, 2400f + 400f * v, 900f, 0.5f, 0.2f);
            Dsp.Mix(o, Shout(r, v == 0 ? "ia" : "ea", 0.35f, 260f, 340f, 200f, 0.6f, 0.95f, 0.8f), 0, 0.6f);
            Dsp.Mix(o, Scatter(r, 0.35f, 10, 1600f, 0.5f), Dsp.Samples(0.08f, Rate), 0.5f);
            return o;
        }, SoundKind.Effect);
    }
}
