using Lanternfall.Content.Sounds.Synth;
using static Lanternfall.Content.Sounds.EffectFamilies;

namespace Lanternfall.Content.Sounds;

/// <summary>The shooters' sounds: the bow's release, the gun's bang and its reload, the bow turret's creak, twang and breaking, and a swarm's dying buzz.</summary>
public static partial class EffectRecipes
{
    private static void Shooters(Action<string, Func<Random, float[]>, SoundKind> one, Action<string, int, Func<Random, int, float[]>, SoundKind> many)
    {
        // A taut string let go: a low pluck that snaps, and the arrow's hiss leaving.
        one("AudioSBanTen", r =>
        {
            var o = Voices.Pluck(Dsp.Range(r, 150f, 170f), 0.5f, Rate, r, 0.85f, 0.6f);
            Dsp.Mix(o, Whoosh(r, 0.3f, 1800f, 5200f, 0.5f, 0.15f), Dsp.Samples(0.01f, Rate), 0.55f);
            Dsp.Mix(o, Tick(r, 900f, 0.03f), 0, 0.5f);
            return o;
        }, SoundKind.Effect);
        // An arrow drawn from the quiver and nocked: a dry rattle and a soft click on the string.
        one("BowReload", r =>
        {
            var o = Scatter(r, 0.25f, 6, 1800f, 0.3f);
            Dsp.Mix(o, Tick(r, 1100f, 0.03f), Dsp.Samples(0.2f, Rate), 0.6f);
            return o;
        }, SoundKind.Quiet);
        // A matchlock: a hard crack over a short boom, and the smoke's rolling tail.
        one("GunBang", r =>
        {
            var o = Blast(r, 0.9f, 70f, 0.55f);
            Dsp.Mix(o, Impact(r, 0.25f, 110f, 3200f, 0.6f, 1.4f, 0.1f), 0, 0.9f);
            Dsp.Mix(o, Scatter(r, 0.5f, 14, 2600f, 0.5f), Dsp.Samples(0.03f, Rate), 0.25f);
            return o;
        }, SoundKind.Effect);
        // The ramrod: a scrape down the barrel and two dull knocks home.
        one("GunReload", r =>
        {
            var o = Whoosh(r, 0.35f, 2200f, 3400f, 1.4f, 0.5f);
            Dsp.Mix(o, Clank(r, 620f, 0.25f, 0.08f, 0.4f), Dsp.Samples(0.3f, Rate), 0.7f);
            Dsp.Mix(o, Clank(r, 560f, 0.25f, 0.08f, 0.4f), Dsp.Samples(0.45f, Rate), 0.6f);
            return o;
        }, SoundKind.Effect);
        // The turret's bow wound back: a ratchet of wooden clicks under a creak.
        one("TurretDraw", r =>
        {
            var o = new float[Dsp.Samples(0.6f, Rate)];
            for (var k = 0; k < 6; k++) Dsp.Mix(o, Tick(r, Dsp.Range(r, 500f, 650f), 0.04f), Dsp.Samples(0.07f * k, Rate), 0.7f);
            var creak = Voices.SweptNoise(Dsp.Samples(0.55f, Rate), Rate, r, 400f, 900f, 6f);
            Dsp.AttackDecay(creak, Rate, 0.2f, 0.35f);
            Dsp.Mix(o, creak, 0, 0.4f);
            return o;
        }, SoundKind.Effect);
        // Its release: a deep heavy twang and the bolt's rush.
        one("TurretLoose", r =>
        {
            var o = Voices.Pluck(Dsp.Range(r, 95f, 105f), 0.7f, Rate, r, 0.9f, 0.8f);
            Dsp.Mix(o, Impact(r, 0.3f, 80f, 1400f, 0.8f, 0.7f, 0.2f), 0, 0.6f);
            Dsp.Mix(o, Whoosh(r, 0.35f, 1200f, 4200f, 0.6f, 0.15f), Dsp.Samples(0.02f, Rate), 0.5f);
            return o;
        }, SoundKind.Effect);
        // Breaking: splintering wood and the bow's limbs clattering down.
        one("TurretBreak", r =>
        {
            var o = Impact(r, 0.6f, 90f, 1800f, 0.9f, 1.1f, 0.3f);
            Dsp.Mix(o, Scatter(r, 0.6f, 24, 1500f, 0.6f), Dsp.Samples(0.02f, Rate), 0.7f);
            Dsp.Mix(o, Clank(r, 300f, 0.3f, 0.1f, 0.3f), Dsp.Samples(0.25f, Rate), 0.4f);
            return o;
        }, SoundKind.Effect);
        // A swarm swatted: a buzz that drops away.
        one("SwarmDies", r =>
        {
            var n = Dsp.Samples(0.5f, Rate);
            var o = Voices.Sweep(260f, 110f, 0.45f, n, Rate);
            for (var i = 0; i < n; i++) o[i] = MathF.Sign(o[i]) * MathF.Pow(MathF.Abs(o[i]), 0.4f) * (0.6f + 0.4f * MathF.Sin(i * 0.011f));
            Dsp.AttackDecay(o, Rate, 0.01f, 0.45f);
            Dsp.Mix(o, Scatter(r, 0.2f, 6, 3000f, 0.4f), 0, 0.3f);
            return o;
        }, SoundKind.Effect);
    }
}
