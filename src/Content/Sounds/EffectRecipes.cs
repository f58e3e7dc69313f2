/*
 * Builds the game's list of effect and cry recipes, pairing a bank name with a function that makes
 * its samples from a Random. All hands two local helpers, One and Many, to group methods such as
 * Hero and Enemies, which add their recipes through them; listing a sound only stores its
 * function, and the samples are computed when that function is called. Most of the work is
 * layering: a generator from EffectFamilies or Voices returns a buffer, and further layers are
 * mixed into it at an offset and a gain. The private methods at the end build the longer cries and
 * textures that the groups use. Layers of one sound draw from the same Random in turn, so
 * reordering the calls changes what a given seed produces.
 */
using Lanternfall.Content.Sounds.Synth;
using static Lanternfall.Content.Sounds.EffectFamilies;

namespace Lanternfall.Content.Sounds;

/// <summary>The recipe of every effect and cry, named after the bank field that holds it; a list's variants end in /1, /2 ...</summary>
public static partial class EffectRecipes
{
    // Voices: the hero is young and light, soldiers deeper, the samurai deepest, monsters larger than men.
    private const float HeroPitch = 175f;
    private const float SoldierPitch = 130f;
    private const float SamuraiPitch = 98f;
    private const float MonsterPitch = 72f;

    /// <summary>Every effect recipe.</summary>
    public static IEnumerable<SoundRecipe> All()
    {
        var list = new List<SoundRecipe>();
        // The default kind works only for direct calls to One and Many. The groups receive them as
        // Action delegates, which carry no default values, so a group has to name the kind on each
        // call.
        void One(string name, Func<Random, float[]> make, SoundKind kind = SoundKind.Effect) => list.Add(new SoundRecipe(name, kind, Rate, make));
        void Many(string name, int count, Func<Random, int, float[]> make, SoundKind kind = SoundKind.Effect)
        {
            for (var v = 0; v < count; v++)
            {
                // The lambda runs after the loop has ended and a for loop has a single v, so
                // without this copy the variants would all call make with v equal to count. The
                // name counts from 1 while make gets the index from 0: "ClipChet/1" is made with
                // variant 0.
                var variant = v;
                list.Add(new SoundRecipe($"{name}/{v + 1}", kind, Rate, r => make(r, variant)));
            }
        }

        Hero(One, Many);
        Enemies(One, Many);
        Whirlers(One, Many);
        Environment(One, Many);
        Hub(One, Many);
        Impacts(One, Many);
        Shooters(One, Many);
        return list;
    }

    /// <summary>
    /// The three pitches given to Shout are start, peak and end: the voice reaches the peak 30% of
    /// the way in and spends the rest moving to the end. Writing them as shares of HeroPitch lets
    /// one constant move his whole voice.
    /// </summary>
    private static void Hero(Action<string, Func<Random, float[]>, SoundKind> one, Action<string, int, Func<Random, int, float[]>, SoundKind> many)
    {
        string[] hup = ["u", "a", "e", "ao"];
        // The count must not exceed the length of the vowel array, here 4 and 4. A larger count
        // would still list without error and then throw an index error when the extra variant is
        // made. The pitch goes from 175 to 206.5 and ends at 166.25.
        many("AudioClip_Voice_Jump", 4, (r, v) => Shout(r, hup[v], Dsp.Range(r, 0.16f, 0.24f), HeroPitch, HeroPitch * 1.18f, HeroPitch * 0.95f, 1.05f, 0.1f, 0.35f), SoundKind.Effect);
        string[] ya = ["ia", "ai", "ei", "ea"];
        many("AudioClip_Chem", 4, (r, v) => Shout(r, ya[v], Dsp.Range(r, 0.22f, 0.3f), HeroPitch * 1.1f, HeroPitch * 1.3f, HeroPitch * 0.95f, 1.05f, 0.2f, 0.2f), SoundKind.Effect);
        string[] ha = ["a", "oa", "ua", "o"];
        many("AudioClip_DashOk", 4, (r, v) => Shout(r, ha[v], Dsp.Range(r, 0.3f, 0.4f), HeroPitch, HeroPitch * 1.25f, HeroPitch * 0.8f, 1.05f, 0.15f, 0.3f), SoundKind.Effect);
        many("AudioClip_DinhBayGau", 2, (r, v) => Shout(r, v == 0 ? "aa" : "ae", 0.45f, HeroPitch * 1.3f, HeroPitch * 1.7f, HeroPitch * 1.1f, 1.05f, 0.5f, 0.2f), SoundKind.Effect);
        // Adding a char to a string joins them, so the three variants cry "aao", "aau" and "aae",
        // lasting 0.8, 0.95 and 1.1 seconds.
        many("AudioClip_Death", 3, (r, v) => Fall(r, "aa" + "oue"[v], 0.8f + 0.15f * v, HeroPitch * 1.5f, HeroPitch * 0.7f, 1.05f), SoundKind.Effect);
        many("AudioClip_DeathDoc", 2, (r, v) => Choke(r, HeroPitch, 1.05f, 3 + v), SoundKind.Effect);
        many("AudioClip_DeathChay", 2, (r, v) => Burning(r, HeroPitch, 1.05f, v), SoundKind.Effect);
        many("AudioClip_DeathKillZone", 2, (r, v) => Receding(r, v == 0 ? "aa" : "ao", HeroPitch, 1.05f), SoundKind.Effect);
        // Footstep already has the shape Many expects, so it is passed directly. Its variant moves
        // the grit later by 4 ms a step, from 12 ms in the first to 28 ms in the fifth, and the
        // rest of the difference is random.
        many("AudioClip_FootStep", 5, Footstep, SoundKind.Quiet);

        one("AudioClip_NgaNgua", r =>
        {
            // The first layer also fixes the length of the sound, because mixing into an array
            // cannot make it longer. The half-second thud therefore comes first and the shorter
            // grunt is laid over it.
            var o = Impact(r, 0.5f, 60f, 700f, 0.7f, 0.9f, 0.25f);
            Dsp.Mix(o, Shout(r, "u", 0.2f, HeroPitch, HeroPitch * 0.9f, HeroPitch * 0.75f, 1.05f, 0.3f, 0.4f), Dsp.Samples(0.03f, Rate), 0.8f);
            return o;
        }, SoundKind.Effect);
        // The last argument scales the pitch of the plop: 0.8 sweeps it from 144 to 480 for this
        // entry, while 1.3 in the next sweeps it from 234 to 780.
        one("AudioClip_NhayXuongNuoc", r => Splash(r, 0.9f, 0.8f), SoundKind.Effect);
        one("AudioClip_NhayLenNuoc", r => Splash(r, 0.6f, 1.3f), SoundKind.Effect);
        one("AudioClip_PhiMoc", r =>
        {
            var o = Whoosh(r, 0.35f, 600f, 2400f, 0.6f, 0.5f);
            Dsp.Mix(o, Scatter(r, 0.3f, 10, 5200f, 0.3f), 0, 0.5f);
            return o;
        }, SoundKind.Effect);
        one("AudioClip_MocDinh", r => Clank(r, 820f, 0.5f, 0.35f, 0.8f), SoundKind.Effect);
        one("AudioClip_Voice_TiepDat", r => Shout(r, "u", 0.16f, HeroPitch * 0.9f, HeroPitch, HeroPitch * 0.8f, 1.05f, 0.2f, 0.45f), SoundKind.Effect);

        one("AudioSource_Jump", r => Whoosh(r, 0.22f, 500f, 1600f, 1.0f, 0.3f), SoundKind.Quiet);
        one("AudioSource_Dash", r =>
        {
            var o = Whoosh(r, 0.45f, 300f, 3200f, 0.5f, 0.25f);
            // Two sweeps of equal length cross each other: the first rises and is loudest at about
            // 0.11 seconds, this one falls and is loudest at 0.18, so the dash keeps moving after
            // its first rush.
            Dsp.Mix(o, Whoosh(r, 0.45f, 3000f, 700f, 1.2f, 0.4f), 0, 0.6f);
            return o;
        }, SoundKind.Effect);
        one("AudioSource_Eff_Chem", SwordSwish, SoundKind.Effect);
        one("AudioSource_baygau2", r =>
        {
            var o = Clank(r, 460f, 0.5f, 0.22f, 1f);
            Dsp.Mix(o, Impact(r, 0.3f, 110f, 2000f, 1f, 0.8f, 0.1f), 0, 0.8f);
            return o;
        }, SoundKind.Effect);
        // Chime makes room for the gaps plus 1.2 times the decay: 4 × 0.09 + 0.96 gives 1.32
        // seconds. The last bell starts at 0.27 and ends at 1.23, inside the buffer.
        one("AudioSource_Checkpoint", r => Chime(r, [523f, 659f, 784f, 1047f], 0.09f, 0.8f), SoundKind.Effect);
        one("AudioSource_SitDown", r =>
        {
            var o = Whoosh(r, 0.3f, 1500f, 700f, 1.4f, 0.2f);
            Dsp.Mix(o, Tick(r, 210f, 0.12f), Dsp.Samples(0.18f, Rate), 0.8f);
            return o;
        }, SoundKind.Quiet);
        one("AudioSource_Wall", WallScrape, SoundKind.Loop);
    }

    private static void Enemies(Action<string, Func<Random, float[]>, SoundKind> one, Action<string, int, Func<Random, int, float[]>, SoundKind> many)
    {
        string[] hm = ["e", "o", "ai", "a"];
        // The end pitch lies above the peak here, so the voice does not fall back but keeps
        // climbing, from 130 through 136.5 to 175.5, like a question.
        many("ClipKeu1Tieng", 4, (r, v) => Shout(r, hm[v], Dsp.Range(r, 0.22f, 0.32f), SoldierPitch, SoldierPitch * 1.05f, SoldierPitch * 1.35f, 0.93f, 0.15f, 0.3f), SoundKind.Effect);
        many("ClipKeu1TiengSamurai", 2, (r, v) => Shout(r, v == 0 ? "u" : "o", 0.4f, SamuraiPitch, SamuraiPitch * 1.05f, SamuraiPitch * 0.9f, 0.85f, 0.2f, 0.2f), SoundKind.Effect);
        string[] strong = ["ia", "oa", "aa"];
        many("ClipAttackStrong", 3, (r, v) => Shout(r, strong[v], Dsp.Range(r, 0.42f, 0.55f), SoldierPitch * 1.1f, SoldierPitch * 1.5f, SoldierPitch * 1.1f, 0.93f, 0.35f, 0.15f), SoundKind.Effect);
        string[] berserk = ["ai", "ia", "ei"];
        many("ClipAttackThanKinh", 3, (r, v) => Shout(r, berserk[v], Dsp.Range(r, 0.45f, 0.6f), SoldierPitch * 1.6f, SoldierPitch * 2.3f, SoldierPitch * 1.7f, 0.95f, 0.8f, 0.2f), SoundKind.Effect);
        string[] normal = ["a", "ei", "o"];
        many("ClipAttackNormal", 3, (r, v) => Shout(r, normal[v], Dsp.Range(r, 0.2f, 0.28f), SoldierPitch, SoldierPitch * 1.3f, SoldierPitch, 0.93f, 0.25f, 0.25f), SoundKind.Effect);
        many("ClipAttackRanger", 2, (r, v) => Shout(r, v == 0 ? "o" : "ua", 0.22f, SoldierPitch * 1.05f, SoldierPitch * 1.25f, SoldierPitch * 0.95f, 0.93f, 0.2f, 0.35f), SoundKind.Effect);
        // The index picks the first vowel, giving "aa", "oa" and "ua", and the growl gets a tenth
        // of a second longer with each variant.
        many("ClipAttackMonster", 3, (r, v) => Growl(r, "aou"[v].ToString() + "a", 0.6f + 0.1f * v), SoundKind.Effect);
        many("ClipAttackNemBom", 2, (r, v) => Shout(r, v == 0 ? "ua" : "ea", 0.3f, SoldierPitch * 0.9f, SoldierPitch * 1.3f, SoldierPitch * 1.1f, 0.9f, 0.3f, 0.3f), SoundKind.Effect);
        many("ClipAttackSamuraiChem", 2, (r, v) => Shout(r, v == 0 ? "ia" : "ei", 0.45f, SamuraiPitch * 1.2f, SamuraiPitch * 1.6f, SamuraiPitch * 1.1f, 0.85f, 0.3f, 0.15f), SoundKind.Effect);
        many("ClipAttackSamuraiDa", 2, (r, v) => Shout(r, v == 0 ? "o" : "u", 0.3f, SamuraiPitch * 1.1f, SamuraiPitch * 1.4f, SamuraiPitch, 0.85f, 0.3f, 0.4f), SoundKind.Effect);
        many("ClipAttackSamuraiLenKhien", 2, (r, v) =>
        {
            var o = Shout(r, v == 0 ? "u" : "e", 0.3f, SamuraiPitch, SamuraiPitch * 1.1f, SamuraiPitch * 0.9f, 0.85f, 0.2f, 0.3f);
            Dsp.Mix(o, Clank(r, 300f + 60f * v, 0.3f, 0.2f), Dsp.Samples(0.05f, Rate), 0.6f);
            return o;
        }, SoundKind.Effect);
        many("ClipChet", 3, (r, v) => Fall(r, "aou"[v] + "u", 0.55f + 0.1f * v, SoldierPitch * 1.6f, SoldierPitch * 0.7f, 0.93f), SoundKind.Effect);
        many("ClipChetThanKinh", 2, (r, v) => Fall(r, v == 0 ? "ia" : "ai", 0.7f, SoldierPitch * 2.4f, SoldierPitch, 0.95f, 0.7f), SoundKind.Effect);
        string[] cut = ["a", "u", "e"];
        // The release of 0.03 replaces Shout's default of 0.08, so these very short cries stop
        // abruptly.
        many("ClipChetDash", 3, (r, v) => Shout(r, cut[v], Dsp.Range(r, 0.14f, 0.2f), SoldierPitch * 1.5f, SoldierPitch * 1.6f, SoldierPitch * 1.1f, 0.93f, 0.5f, 0.3f, 0.03f), SoundKind.Effect);
        many("ClipChetMonster", 2, (r, v) => Growl(r, v == 0 ? "ao" : "au", 1.1f, true), SoundKind.Effect);
        many("ClipChetSamurai", 2, (r, v) => Fall(r, v == 0 ? "ou" : "au", 1f, SamuraiPitch * 1.3f, SamuraiPitch * 0.7f, 0.85f), SoundKind.Effect);
        many("ClipChetXuongNo", 3, (r, v) =>
        {
            var o = Scatter(r, 0.7f, 26 + 4 * v, 1400f + 200f * v, 0.5f);
            Dsp.Mix(o, Impact(r, 0.3f, 90f, 900f, 1f, 0.6f, 0.12f), 0, 0.7f);
            return o;
        }, SoundKind.Effect);
        many("ClipChetNemBom", 2, (r, v) => Fall(r, v == 0 ? "au" : "eu", 0.6f, SoldierPitch * 1.7f, SoldierPitch * 0.8f, 0.9f), SoundKind.Effect);
        many("ClipNoBom", 3, (r, v) => Blast(r, 1.3f + 0.2f * v, 45f + 6f * v, 1f), SoundKind.Effect);
        // The last argument of Blast raises the filter cutoff of the noise body, not the length.
        // At 1.3 it starts at 2400 × 1.3 + 60 = 3180 Hz and closes toward about 310; at 1 it
        // starts at 2460.
        many("ClipNoBomMonster", 2, (r, v) => Blast(r, 1.8f, 34f + 5f * v, 1.3f), SoundKind.Effect);
        one("ClipOmBomChay", Fuse, SoundKind.Effect);
        // Many is used for a single sound because it adds the "/1" ending to the name, which One
        // would leave off. The variant index is not needed.
        many("ClipSamuraiXuatHien", 1, (r, _) =>
        {
            // The ring is the first layer because it is the longest at 3 seconds. The whoosh over
            // it peaks late, 0.64 seconds in, so the air swells after the strike.
            var o = Voices.Metal(110f, [1f, 1.48f, 2.02f, 2.74f, 3.6f], 3f, 2.6f, Rate, r);
            Dsp.Mix(o, Whoosh(r, 0.8f, 200f, 1200f, 0.8f, 0.8f), 0, 0.8f);
            return o;
        }, SoundKind.Effect);
    }

    private static void Environment(Action<string, Func<Random, float[]>, SoundKind> one, Action<string, int, Func<Random, int, float[]>, SoundKind> many)
    {
        for (var i = 1; i <= 5; i++)
        {
            // As in Many, the lambda needs its own copy: i would be 6 by the time the sound is
            // made. The name is built at once and can use i directly.
            var strength = i;
            // Strength makes the rumble longer, darker and fuller of knocks. Strength 1 lasts 1.25
            // seconds with a cutoff near 231 Hz and 1 or 2 knocks; strength 5 lasts 3.05 seconds
            // at about 106 Hz with 5 or 6.
            many($"Rung0{i}Clip", 2, (r, v) => Rumble(r, 0.8f + 0.45f * strength, 0.3f + 0.12f * strength, strength + v), SoundKind.Effect);
        }
        many("DapDatClip", 3, (r, v) => Impact(r, 0.7f, 48f + 6f * v, 600f + 150f * v, 0.8f, 0.9f, 0.45f), SoundKind.Effect);
        many("DatutClip", 3, (r, v) =>
        {
            var o = Impact(r, 1.2f, 55f + 8f * v, 1100f, 0.9f, 1f, 0.35f);
            Dsp.Mix(o, Scatter(r, 1f, 16 + 4 * v, 1600f, 0.6f), Dsp.Samples(0.05f, Rate), 0.5f);
            return o;
        }, SoundKind.Effect);
        one("CuaKeyLenClip", r =>
        {
            var o = Scatter(r, 1.6f, 60, 2600f, 0.4f);
            // Zero knocks skips Rumble's knock loop and leaves only its swelling noise as a bed
            // under the rattle.
            Dsp.Mix(o, Rumble(r, 1.6f, 0.6f, 0), 0, 0.6f);
            return o;
        }, SoundKind.Effect);
        one("CuaKeyLenXongClip", r =>
        {
            var o = Impact(r, 0.6f, 70f, 800f, 1f, 0.8f, 0.3f);
            Dsp.Mix(o, Clank(r, 240f, 0.5f, 0.3f, 0.3f), 0, 0.5f);
            return o;
        }, SoundKind.Effect);
        one("SapCuaClip", r =>
        {
            var o = Impact(r, 0.9f, 52f, 500f, 0.7f, 1.2f, 0.5f);
            Dsp.Mix(o, Scatter(r, 0.4f, 8, 2000f, 0.4f), Dsp.Samples(0.02f, Rate), 0.4f);
            return o;
        }, SoundKind.Effect);
        one("DanBang_Clip", r =>
        {
            var o = Whoosh(r, 0.35f, 2500f, 6000f, 0.4f, 0.2f);
            Dsp.Mix(o, Voices.Metal(1760f, [1f, 1.51f, 2.33f, 3.1f], 0.6f, 0.45f, Rate, r), 0, 0.35f);
            return o;
        }, SoundKind.Effect);
        one("DanDoc_Clip", r =>
        {
            var o = Whoosh(r, 0.3f, 400f, 900f, 0.5f, 0.15f);
            for (var k = 0; k < 5; k++)
            {
                // The two ranges do not overlap, so a bubble always sweeps upward, by at least 100
                // Hz. Five of them start 0.04 seconds apart and the last ends at 0.25, inside the
                // 0.3-second whoosh.
                var bubble = Voices.Sweep(Dsp.Range(r, 200f, 400f), Dsp.Range(r, 500f, 900f), 0.04f, Dsp.Samples(0.06f, Rate), Rate);
                Dsp.AttackDecay(bubble, Rate, 0.002f, 0.05f);
                Dsp.Mix(o, bubble, Dsp.Samples(0.03f + 0.04f * k, Rate), 0.5f);
            }
            return o;
        }, SoundKind.Effect);
        one("DanLua_Clip", r =>
        {
            var o = Whoosh(r, 0.5f, 250f, 1400f, 1.3f, 0.2f);
            Dsp.Mix(o, Crackle(r, 0.5f, 60f, 0.3f, 3000f), 0, 0.6f);
            return o;
        }, SoundKind.Effect);
        one("DapCuaAudioSource", r =>
        {
            var o = Impact(r, 1f, 65f, 900f, 0.8f, 1.3f, 0.3f);
            Dsp.Mix(o, Scatter(r, 0.9f, 30, 2200f, 0.6f), Dsp.Samples(0.01f, Rate), 0.6f);
            return o;
        }, SoundKind.Effect);
        one("SapNhaAudioSouurce", r =>
        {
            // The rumble is the base because it outlasts the debris, which starts at 0.2 and runs
            // 3.2 seconds, ending at 3.4 of 3.5.
            var o = Rumble(r, 3.5f, 0.5f, 6);
            Dsp.Mix(o, Scatter(r, 3.2f, 70, 1500f, 0.7f), Dsp.Samples(0.2f, Rate), 0.4f);
            return o;
        }, SoundKind.Effect);
        // The take is half a second longer than the 8 seconds asked of CrossLoop, which gives it
        // spare material for joining the end to the start. Keep the take longer than the loop when
        // changing either number.
        one("AudioSource_Music_Lua", r => Dsp.CrossLoop(Crackle(r, 8.5f, 18f, 0.8f, 2400f), Dsp.Samples(8f, Rate)), SoundKind.Loop);
    }

    // The impact sounds of the particle bursts, named after the effect controller's lists.
    private static void Impacts(Action<string, Func<Random, float[]>, SoundKind> one, Action<string, int, Func<Random, int, float[]>, SoundKind> many)
    {
        // With no damping or peak given, Whoosh uses 0.9 and 0.35, so the sound is loudest about a
        // third of the way through.
        one("AudioSource_Fi", r => Whoosh(r, 0.22f, 4200f, 1800f), SoundKind.Effect);
        one("AudioSource_FiDao", r =>
        {
            var o = Whoosh(r, 0.3f, 5200f, 2200f);
            // Clank's highest partial is 8.93 times its pitch, here about 18,750 Hz. That stays
            // under 22,050, half the sample rate; a pitch much above 2,400 would not.
            Dsp.Mix(o, Clank(r, 2100f, 0.35f, 0.2f, 0.4f), 0, 0.4f);
            return o;
        }, SoundKind.Effect);
        one("CritXClips", r =>
        {
            var o = Clank(r, 1250f, 0.5f, 0.3f, 1f);
            Dsp.Mix(o, Scatter(r, 0.4f, 12, 3000f, 0.4f), Dsp.Samples(0.02f, Rate), 0.5f);
            return o;
        }, SoundKind.Effect);
        one("HoiSinhClip", r => Chime(r, [523f, 784f, 1047f, 1568f], 0.12f, 1.2f), SoundKind.Effect);
        one("AnMauClip", r => Chime(r, [659f, 988f, 1319f], 0.09f, 0.9f), SoundKind.Effect);
        // The gap is far shorter than the decay, so the four notes start within 0.15 seconds and
        // ring together almost as a chord.
        one("BVClip", r => Chime(r, [392f, 587f, 784f, 1175f], 0.05f, 1.1f), SoundKind.Effect);
        one("DMClip", r => Chime(r, [1760f, 2637f], 0.05f, 0.6f), SoundKind.Effect);
        one("scrollClip", r => Chime(r, [587f, 740f, 880f, 1175f, 1480f], 0.08f, 1f), SoundKind.Effect);
        one("boomNoClip", r => Blast(r, 1.4f, 40f, 1f), SoundKind.Effect);
        one("boomNoNhoClip", r => Blast(r, 0.8f, 60f, 0.5f), SoundKind.Effect);
        one("boomXanhClip", r =>
        {
            var o = Blast(r, 1f, 55f, 0.7f);
            Dsp.Mix(o, Splash(r, 0.6f, 0.9f), Dsp.Samples(0.05f, Rate), 0.5f);
            return o;
        }, SoundKind.Effect);
        one("boomXiClip", r => Whoosh(r, 0.8f, 900f, 250f), SoundKind.Effect);
        one("damBayGauClip", r => Clank(r, 320f, 0.5f, 0.2f, 1f), SoundKind.Effect);
        one("ToeNuocClip", r => Splash(r, 0.7f, 1f), SoundKind.Effect);
        // Splash spreads its droplets from 0.05 seconds to 70% of the length, here 0.21. A length
        // under about 0.07 seconds would turn that range upside down.
        one("ToeThitClip", r => Splash(r, 0.3f, 0.4f), SoundKind.Effect);
        one("ToeThitDongClip", r => Splash(r, 0.45f, 0.7f), SoundKind.Effect);
        // Scatter crowds its knocks toward the start by raising a random share to the power 1.6: a
        // draw of 0.5 lands at 0.33 of the length, about 0.2 seconds in here.
        one("NoXuongClip", r => Scatter(r, 0.6f, 20, 1400f, 0.5f), SoundKind.Effect);
        one("LinhLongClip", r => Impact(r, 0.4f, 90f, 1200f, 0.9f, 0.8f, 0.25f), SoundKind.Effect);
        one("LongRoiClip", r => Impact(r, 0.35f, 80f, 900f, 0.9f, 0.6f, 0.2f), SoundKind.Effect);
        one("XuongXupClip", r => Scatter(r, 0.5f, 14, 1100f, 0.6f), SoundKind.Effect);
        one("XuongToeClip", r => Scatter(r, 0.4f, 10, 1700f, 0.5f), SoundKind.Effect);
        one("ToeManhXuongClip", r => Scatter(r, 0.5f, 16, 2200f, 0.4f), SoundKind.Effect);
        one("enterCpClip", r => Chime(r, [523f, 659f, 784f], 0.08f, 0.8f), SoundKind.Effect);
        many("MauFiteuClips", 3, (r, v) => Splash(r, 0.35f + 0.05f * v, 0.5f + 0.15f * v), SoundKind.Effect);
        many("MauXanhClips", 3, (r, v) => Splash(r, 0.4f + 0.05f * v, 0.8f + 0.1f * v), SoundKind.Effect);
        many("CritClips", 3, (r, v) =>
        {
            var o = Clank(r, 900f + 140f * v, 0.45f, 0.25f, 0.9f);
            Dsp.Mix(o, Whoosh(r, 0.25f, 3000f, 900f), 0, 0.5f);
            return o;
        }, SoundKind.Effect);
        many("DatDaClips", 3, (r, v) => Impact(r, 0.5f, 70f + 10f * v, 900f + 200f * v, 0.8f, 1f, 0.35f), SoundKind.Effect);
        many("TiaLuaClips", 3, (r, v) => Clank(r, 1400f + 260f * v, 0.3f, 0.15f, 1f), SoundKind.Effect);
        many("ManhGoClips", 3, (r, v) =>
        {
            var o = Impact(r, 0.45f, 120f + 15f * v, 1500f, 1.1f, 1.1f, 0.2f);
            Dsp.Mix(o, Scatter(r, 0.4f, 10 + 3 * v, 1800f, 0.5f), Dsp.Samples(0.02f, Rate), 0.6f);
            return o;
        }, SoundKind.Effect);
        many("ManhSuClips", 3, (r, v) => Scatter(r, 0.55f, 18 + 4 * v, 4200f + 300f * v, 0.35f), SoundKind.Effect);
        many("KhoiDenClips", 2, (r, v) => Whoosh(r, 0.7f + 0.1f * v, 500f, 180f), SoundKind.Effect);
        many("KhoiTuyetClips", 2, (r, v) => Whoosh(r, 0.6f + 0.1f * v, 2600f, 1200f), SoundKind.Effect);
        // The steps of 90 and 120 keep the two notes about 4 to 3 apart, so the variants rise in
        // pitch without changing the interval: 1568 and 2093, then 1658 and 2213, then 1748 and
        // 2333.
        many("TienVangClips", 3, (r, v) => Chime(r, [1568f + 90f * v, 2093f + 120f * v], 0.05f, 0.5f), SoundKind.Effect);
        many("AudioClip_Set", 3, (r, v) => Crackle(r, 0.5f + 0.1f * v, 70f + 15f * v, 0.2f, 5200f), SoundKind.Effect);
        many("tienroiClip", 3, (r, v) => Scatter(r, 0.5f, 6 + 2 * v, 3600f, 0.3f), SoundKind.Effect);
    }

    private static void Hub(Action<string, Func<Random, float[]>, SoundKind> one, Action<string, int, Func<Random, int, float[]>, SoundKind> many)
    {
        many("AudioClip_EnemyXienkk", 3, (r, v) => Shout(r, "uae"[v] + "u", 0.35f, SoldierPitch * 1.4f, SoldierPitch * 1.8f, SoldierPitch * 0.9f, 0.93f, 0.6f, 0.35f), SoundKind.Effect);
        many("AudioClip_EnemyChemK", 3, (r, v) =>
        {
            var o = SwordSwish(r);
            // The remainder alternates between two vowels for three variants: the first and third
            // cry "aa", the second "ia". The first and third still differ through the random
            // draws.
            Dsp.Mix(o, Shout(r, "ai"[v % 2] + "a", 0.28f, SoldierPitch * 1.1f, SoldierPitch * 1.4f, SoldierPitch, 0.93f, 0.3f, 0.2f), 0, 0.9f);
            return o;
        }, SoundKind.Effect);
        one("AudioClip_AnKey", r => Chime(r, [880f, 1319f, 1760f], 0.07f, 0.6f), SoundKind.Effect);
        one("AudioClip_NoKey", r =>
        {
            var o = Clank(r, 380f, 0.35f, 0.12f, 0.8f);
            Dsp.Mix(o, Clank(r, 350f, 0.3f, 0.1f, 0.8f), Dsp.Samples(0.09f, Rate), 0.9f);
            return o;
        }, SoundKind.Quiet);
        one("AudioSource_Event", r =>
        {
            // The buffer is sized for the last note, which starts at 0.6 seconds and rings for
            // 1.4, ending at 2.0 of 2.2.
            var o = new float[Dsp.Samples(2.2f, Rate)];
            float[] fall = [392f, 330f, 262f, 196f];
            for (var k = 0; k < fall.Length; k++) Dsp.Mix(o, Voices.Pluck(fall[k], 1.4f, Rate, r, 0.5f, 1.6f), Dsp.Samples(0.2f * k, Rate), 0.6f);
            return o;
        }, SoundKind.Effect);
        one("AudioSource_Ting", r => Chime(r, [1319f, 1568f, 2093f], 0.06f, 0.7f), SoundKind.Effect);
        one("AudioSource_SetGiat", r =>
        {
            var o = Crackle(r, 0.8f, 220f, 0.1f, 5000f);
            var hum = Voices.Sweep(120f, 120f, 0.01f, o.Length, Rate);
            // The sweep starts and ends at 120, so it is a steady tone, and taking only its sign
            // squares it into a harsh buzz of plus or minus 0.125. The hum was made with o.Length,
            // so the index fits both arrays.
            for (var i = 0; i < hum.Length; i++) o[i] += 0.25f * MathF.Sign(hum[i]) * 0.5f;
            // The swell comes after the hum is added so that crackle and hum fade in and out
            // together.
            Dsp.Swell(o, Rate, 0.01f, 0.2f);
            return o;
        }, SoundKind.Effect);
        one("AudioSource_Click", r => Tick(r, 1400f, 0.03f), SoundKind.Quiet);
        one("AudioSource_Click_Failse", r =>
        {
            var o = Tick(r, 300f, 0.08f);
            Dsp.Mix(o, Tick(r, 240f, 0.1f), Dsp.Samples(0.07f, Rate), 1f);
            return o;
        }, SoundKind.Quiet);
        one("AudioSource_CanGat", r =>
        {
            var o = Tick(r, 180f, 0.2f);
            Dsp.Mix(o, Clank(r, 520f, 0.4f, 0.15f, 0.5f), Dsp.Samples(0.04f, Rate), 0.5f);
            return o;
        }, SoundKind.Effect);
    }

    /// <summary>
    /// A dying cry: Shout with a peak only 8% above the start, so what is heard is mainly the slide
    /// down to the last pitch. The release is 40% of the length, 0.32 seconds for a 0.8-second cry,
    /// so longer falls also fade longer.
    /// </summary>
    private static float[] Fall(Random r, string vowels, float seconds, float from, float to, float size, float rough = 0.45f) =>
        Shout(r, vowels, seconds, from, from * 1.08f, to, size, rough, 0.2f, seconds * 0.4f);

    /// <summary>
    /// A monster's voice is Shout at a low pitch, with a small size and heavy roughness. Dying
    /// widens the bend: 72 rises to 93.6 and sinks to 43.2, against 86.4 and 64.8 for an attack.
    /// </summary>
    private static float[] Growl(Random r, string vowels, float seconds, bool dying = false) =>
        Shout(r, vowels, seconds, MonsterPitch, MonsterPitch * (dying ? 1.3f : 1.2f), MonsterPitch * (dying ? 0.6f : 0.9f), 0.68f, 0.95f, 0.3f, seconds * 0.35f);

    /// <summary>
    /// A fit of coughs followed by a sinking groan, laid into a buffer that grows with the number
    /// of coughs. Three coughs give 1.35 seconds, with the groan starting at 0.66 and lasting 0.5.
    /// </summary>
    private static float[] Choke(Random r, float pitch, float size, int coughs)
    {
        var o = new float[Dsp.Samples(0.25f * coughs + 0.6f, Rate)];
        for (var k = 0; k < coughs; k++)
        {
            var c = Shout(r, "u", Dsp.Range(r, 0.12f, 0.18f), pitch * 1.1f, pitch * 1.2f, pitch, size, 0.8f, 0.6f, 0.04f);
            // A cough of at most 0.18 seconds delayed by at most 0.04 fits exactly into the 0.22
            // spacing, so the next does not start before it is due to end. The gain drops by 0.12
            // a time, 1, 0.88, 0.76, and would turn negative from the tenth cough.
            Dsp.Mix(o, c, Dsp.Samples(0.22f * k + Dsp.Range(r, 0f, 0.04f), Rate), 1f - 0.12f * k);
        }
        Dsp.Mix(o, Shout(r, "ou", 0.5f, pitch, pitch * 1.05f, pitch * 0.6f, size, 0.9f, 0.3f, 0.3f), Dsp.Samples(0.22f * coughs, Rate), 0.7f);
        return o;
    }

    /// <summary>
    /// A long scream with fire laid over it. The cry and the crackle share the length of 1.1
    /// seconds, so change them together or the flames stop early or lose their tail.
    /// </summary>
    private static float[] Burning(Random r, float pitch, float size, int variant)
    {
        var o = Shout(r, variant == 0 ? "aai" : "aea", 1.1f, pitch * 1.6f, pitch * 2f, pitch * 1.3f, size, 0.6f, 0.2f, 0.35f);
        Dsp.Mix(o, Crackle(r, 1.1f, 50f, 0.4f, 2800f), 0, 0.5f);
        Dsp.Mix(o, Whoosh(r, 0.8f, 200f, 900f, 1.3f, 0.3f), 0, 0.5f);
        return o;
    }

    private static float[] Receding(Random r, string vowels, float pitch, float size)
    {
        var o = Shout(r, vowels, 1.2f, pitch * 1.5f, pitch * 1.6f, pitch * 1.1f, size, 0.4f, 0.2f, 0.5f);
        // Falling away: darker and fainter as he drops.
        var lp = new OnePole(5000f, Rate);
        for (var i = 0; i < o.Length; i++)
        {
            var x = i / (float)o.Length;
            // The cutoff falls by equal ratios: 5000 Hz at the start, about 1414 halfway and close
            // to 400 at the end, while the gain goes from 1 through 0.65 to 0.3. One filter runs
            // through the whole cry, so its state carries on from sample to sample as the cutoff
            // moves.
            lp.SetCutoff(5000f * MathF.Pow(0.08f, x), Rate);
            o[i] = lp.Low(o[i]) * (1f - 0.7f * x);
        }
        return o;
    }

    /// <summary>
    /// A rising whoosh loudest at 0.165 seconds, with a faint steel ring entering at 0.12, just
    /// before that peak. Hero uses it alone and Hub puts a shout over it.
    /// </summary>
    private static float[] SwordSwish(Random r)
    {
        var o = Whoosh(r, 0.3f, 1200f, 5200f, 0.35f, 0.55f);
        Dsp.Mix(o, Voices.Metal(2600f, [1f, 1.37f, 2.1f], 0.3f, 0.18f, Rate, r), Dsp.Samples(0.12f, Rate), 0.12f);
        return o;
    }

    private static float[] WallScrape(Random r)
    {
        var length = Dsp.Samples(2f, Rate);
        // The take is 0.4 seconds longer than the loop, the surplus CrossLoop needs for blending
        // the seam.
        var take = new float[length + Dsp.Samples(0.4f, Rate)];
        var f = new Svf();
        var lp = new OnePole(3f, Rate);
        for (var i = 0; i < take.Length; i++)
        {
            // Noise through a 3 Hz low-pass becomes a slow random drift. The filter removes nearly
            // all of its level, so the input is multiplied by 40 to leave a drift large enough to
            // move the scrape's centre around 1300 Hz.
            var wobble = lp.Low(Dsp.Bipolar(r) * 40f);
            f.Run(Dsp.Bipolar(r), 1300f + 500f * wobble, 0.9f, Rate);
            // The loudness trembles between 0.6 and 1 seven times a second. Two seconds hold 14
            // whole cycles, so the tremble meets itself in step where the loop joins; keep the
            // rate times the length a whole number.
            take[i] = f.BandOut * (0.8f + 0.2f * MathF.Sin(i * 2f * MathF.PI * 7f / Rate));
        }
        // The grit covers the full take, surplus included, and is mixed in before CrossLoop so
        // that the seam is blended for both layers.
        var grit = Scatter(r, take.Length / (float)Rate, 50, 3500f, 0.5f);
        Dsp.Mix(take, grit, 0, 0.2f);
        return Dsp.CrossLoop(take, length);
    }

    private static float[] Fuse(Random r)
    {
        var o = Crackle(r, 1.5f, 90f, 0.2f, 6000f);
        var hiss = Voices.BandNoise(o.Length, Rate, r, 6500f, 0.8f);
        Dsp.Mix(o, hiss, 0, 0.6f);
        // Shaping comes last so that the crackle and the steady hiss, which has no envelope of its
        // own, rise and die away as one.
        Dsp.Swell(o, Rate, 0.05f, 0.3f);
        return o;
    }
}
