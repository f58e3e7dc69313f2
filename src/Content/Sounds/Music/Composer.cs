/*
 * Synthesises a Score into a float buffer meant to repeat without a gap. Render takes the length
 * from Rounds, then for each round adds tune, harmony, bass and drums to one shared dry buffer.
 * Section and Parse turn phrase text into notes, and Frequency gives the pitch for tune, harmony
 * and drone alike. The drone must join the dry buffer before the room is computed from it; wind
 * comes last because its level is set against the finished mix. The voices draw from one Random in
 * turn, so an added or moved draw changes the sounds after it.
 */
using Lanternfall.Content.Sounds.Synth;

namespace Lanternfall.Content.Sounds.Music;

/// <summary>Plays a score into a seamless loop: tune, harmony, bass, drums, drone and wind, then a room around them.</summary>
public static class Composer
{
    /// <summary>Music is made at this rate.</summary>
    public const int Rate = 32000;

    private const int BeatsPerBar = 4;
    /// <summary>
    /// A section is 32 beats and Section strings four phrases together, so a phrase must total 8
    /// beats to stay in step with chords and drums.
    /// </summary>
    private const int BarsPerSection = 8;
    private const float LeadGain = 0.55f;
    private const float HarmonyGain = 0.2f;
    private const float BassGain = 0.32f;

    private readonly record struct Note(int Degree, float Beats, bool Rest);

    /// <summary>The recipe of a score.</summary>
    public static SoundRecipe Recipe(Score s) => new(s.Name, SoundKind.Music, Rate, r => Render(s, r));

    /// <summary>How many times the form is played in one loop, so the loop lasts at least the score's shortest length.</summary>
    public static int Rounds(Score s)
    {
        // One form is A plus B, 64 beats. At tempo 132 that is 29.1 s, so a 45 s minimum gives
        // 1.55, rounded up to 2 rounds; at tempo 72 it is 53.3 s and one round is enough.
        var once = 2 * BarsPerSection * BeatsPerBar * 60f / s.Tempo;
        return Math.Max(1, (int)MathF.Ceiling(s.MinSeconds / once));
    }

    /// <summary>Renders the score's loop.</summary>
    public static float[] Render(Score s, Random r)
    {
        var beat = 60f / s.Tempo;
        var rounds = Rounds(s);
        var sectionBeats = BarsPerSection * BeatsPerBar;
        var length = Dsp.Samples(rounds * 2 * sectionBeats * beat, Rate);
        var dry = new float[length];

        for (var round = 0; round < rounds; round++)
        {
            // Rounds count from zero, so the second one swaps the lead instruments and gives
            // section A its bass; section B has bass in every round.
            var fuller = round % 2 == 1;
            var aStart = round * 2 * sectionBeats;
            var bStart = aStart + sectionBeats;
            var leadA = fuller ? Other(s.LeadA) : s.LeadA;
            PlayTune(dry, s, r, Section(s.A1, s.A2, 0, 0), aStart, beat, leadA);
            PlayTune(dry, s, r, Section(s.B1, s.B2, 1, 4), bStart, beat, Other(leadA));
            PlayHarmony(dry, s, r, s.ChordsA, aStart, beat, fuller);
            PlayHarmony(dry, s, r, s.ChordsB, bStart, beat, true);
            PlayDrums(dry, s.DrumsA, r, aStart, beat, BarsPerSection);
            PlayDrums(dry, s.DrumsB, r, bStart, beat, BarsPerSection);
        }
        if (s.Drone > 0) AddDrone(dry, s, r, beat);

        var room = new Room(Rate, 0.85f, 0.4f).Answer(dry, 4f, Rate);
        // Scales the room to RoomShare times the dry sound's RMS, whatever level the reverb itself
        // returns; the floor avoids dividing by zero when the room is silent.
        var wetGain = s.RoomShare * Dsp.Rms(dry) / MathF.Max(1e-6f, Dsp.Rms(room));
        var mix = new float[length];
        Dsp.Mix(mix, dry, 0, 1f - s.RoomShare * 0.5f);
        Dsp.MixWrapped(mix, room, 0, wetGain);
        if (s.Wind > 0) AddWind(mix, s.Wind, r);
        return mix;
    }

    private static Lead Other(Lead l) => l == Lead.Flute ? Lead.Pluck : Lead.Flute;

    // a1 a2 a1 a2 (the last note home on the root), or b1 b2 b1 b2 with the repeat raised and the end left open.
    private static List<Note> Section(string p1, string p2, int lift, int openEnd)
    {
        var n1 = Parse(p1);
        var n2 = Parse(p2);
        var notes = new List<Note>();
        notes.AddRange(n1);
        notes.AddRange(n2);
        // Only the first phrase of the repeat is lifted, by scale degrees rather than semitones,
        // so it stays in the scale.
        notes.AddRange(n1.Select(n => n with { Degree = n.Degree + lift }));
        notes.AddRange(n2);
        // Trailing rests are skipped: in "1/3 r/1" the 1 is replaced, keeping its 3 beats. Notes
        // are values, so the same phrase earlier in the list keeps its written ending.
        var last = notes.FindLastIndex(n => !n.Rest);
        if (last >= 0) notes[last] = notes[last] with { Degree = openEnd };
        return notes;
    }

    private static List<Note> Parse(string phrase)
    {
        var notes = new List<Note>();
        foreach (var token in phrase.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var parts = token.Split('/');
            // A token without a slash lasts one beat. The invariant culture keeps "0.5" readable
            // where the system's decimal sign is a comma.
            var beats = parts.Length > 1 ? float.Parse(parts[1], System.Globalization.CultureInfo.InvariantCulture) : 1f;
            notes.Add(parts[0] == "r" ? new Note(0, beats, true) : new Note(int.Parse(parts[0], System.Globalization.CultureInfo.InvariantCulture), beats, false));
        }
        return notes;
    }

    /// <summary>Frequency of a pentatonic degree of the score.</summary>
    public static float Frequency(Score s, int degree)
    {
        // Floor, not a plain cast, keeps step within 0 to 4 below the root: degree -1 gives octave
        // -1 and step 4, where truncation would give step -1 and an index out of range.
        var octave = (int)Math.Floor(degree / 5.0);
        var step = degree - octave * 5;
        return s.Root * MathF.Pow(2f, octave + s.Scale[step] / 12f);
    }

    private static void PlayTune(float[] dry, Score s, Random r, List<Note> notes, int startBeat, float beat, Lead lead)
    {
        var at = (float)startBeat;
        foreach (var n in notes)
        {
            if (!n.Rest)
            {
                var f = Frequency(s, n.Degree);
                var seconds = n.Beats * beat;
                var humanise = Dsp.Range(r, -0.008f, 0.008f);
                var gain = LeadGain * Dsp.Range(r, 0.88f, 1f);
                // A pluck is given up to 0.8 s beyond its written length to ring over the next
                // note, capped at 3 s in total.
                float[] sound = lead == Lead.Flute
                    ? Voices.Flute(f, seconds + 0.05f, Rate, r)
                    : Voices.Pluck(f, MathF.Min(seconds + 0.8f, 3f), Rate, r, 0.65f, 1.4f);
                if (lead == Lead.Pluck) gain *= 1.1f;
                // The random shift can put a note on beat 0 before the buffer's start, hence the
                // clamp.
                Dsp.MixWrapped(dry, sound, Dsp.Samples(MathF.Max(0, at * beat + humanise), Rate), gain);
            }
            at += n.Beats;
        }
    }

    private static void PlayHarmony(float[] dry, Score s, Random r, int[] chords, int startBeat, float beat, bool withBass)
    {
        // Spaces are only for reading: "0123 21." becomes "012321..", padded so that indexing
        // eight eighths cannot run past the end.
        var pattern = s.Arpeggio.Replace(" ", "", StringComparison.Ordinal).PadRight(8, '.');
        // Offsets in scale degrees for the digits 0 to 3; 5 degrees make an octave. With chord 3,
        // the digit 1 plays degree 3 - 5 + 2 = 0.
        int[] tones = [0, 2, 4, 5];
        for (var bar = 0; bar < chords.Length; bar++)
        {
            var root = chords[bar] - 5;
            var barStart = (startBeat + bar * BeatsPerBar) * beat;
            for (var e = 0; e < 8; e++)
            {
                var c = pattern[e];
                if (c < '0' || c > '3') continue;
                var f = Frequency(s, root + tones[c - '0']);
                var pluck = Voices.Pluck(f, 1.6f, Rate, r, 0.45f, 1.2f);
                Dsp.MixWrapped(dry, pluck, Dsp.Samples(barStart + e * beat / 2f + Dsp.Range(r, 0f, 0.01f), Rate), HarmonyGain * Dsp.Range(r, 0.8f, 1f));
            }
            if (!withBass) continue;
            for (var half = 0; half < 2; half++)
            {
                // Two octaves below the written chord degree, struck on the first and third beats,
                // the second stroke softer.
                var bass = Voices.Pluck(Frequency(s, chords[bar] - 10), 2.4f, Rate, r, 0.3f, 2.2f);
                Dsp.MixWrapped(dry, bass, Dsp.Samples(barStart + half * 2 * beat, Rate), BassGain * (half == 0 ? 1f : 0.7f));
            }
        }
    }

    private static void PlayDrums(float[] dry, string drums, Random r, int startBeat, float beat, int bars)
    {
        if (drums.Length == 0) return;
        foreach (var line in drums.Split('|'))
        {
            for (var bar = 0; bar < bars; bar++)
            {
                // Each layer restarts on every bar, and characters past the eighth are ignored. A
                // 't' at index 4 falls two beats into the bar.
                for (var e = 0; e < line.Length && e < 8; e++)
                {
                    var hit = line[e] switch
                    {
                        'T' => (Voices.Taiko(Rate, r, Dsp.Range(r, 62f, 70f), 0.7f), 0.7f),
                        't' => (Voices.Taiko(Rate, r, Dsp.Range(r, 105f, 115f), 0.35f), 0.4f),
                        'k' => (Voices.Knock(Rate, r, Dsp.Range(r, 780f, 860f), 0.06f), 0.22f),
                        's' => (Voices.Shaker(Rate, r, 0.05f), 0.09f),
                        _ => (null, 0f),
                    };
                    if (hit.Item1 is null) continue;
                    var at = (startBeat + bar * BeatsPerBar) * beat + e * beat / 2f + Dsp.Range(r, -0.004f, 0.004f);
                    Dsp.MixWrapped(dry, hit.Item1, Dsp.Samples(MathF.Max(0, at), Rate), hit.Item2 * Dsp.Range(r, 0.85f, 1f));
                }
            }
        }
    }

    // A held low root and fifth on flute-like tones, breathing slowly; its swell has a whole number of cycles in the loop.
    private static void AddDrone(float[] dry, Score s, Random r, float beat)
    {
        var n = dry.Length;
        var f1 = Frequency(s, -10);
        var f2 = Frequency(s, -7);
        // Aims at swells of about 12 s, rounded to whole cycles: a 53.3 s loop gets 4 swells of
        // 13.3 s.
        var cycles = Math.Max(1, (int)MathF.Round(n / (float)Rate / 12f));
        // Whole cycle counts bring both tones back to their starting phase at the loop point; the
        // rounding shifts each by at most half a cycle over the entire loop.
        var cyc1 = MathF.Round(f1 * n / Rate);
        var cyc2 = MathF.Round(f2 * n / Rate);
        for (var i = 0; i < n; i++)
        {
            var x = i / (float)n;
            var swell = 0.65f + 0.35f * MathF.Sin(2f * MathF.PI * cycles * x);
            var t1 = 2f * MathF.PI * cyc1 * x;
            var t2 = 2f * MathF.PI * cyc2 * x;
            var tone = MathF.Sin(t1) + 0.3f * MathF.Sin(2f * t1) + 0.5f * MathF.Sin(t2);
            dry[i] += tone * s.Drone * 0.25f * swell;
        }
    }

    // Cold wind: dark noise through a slowly wandering band, with gusts; joined end to start by a cross-fade.
    private static void AddWind(float[] mix, float level, Random r)
    {
        var n = mix.Length;
        var fade = Dsp.Samples(3f, Rate);
        var take = new float[n + fade];
        var f = new Svf();
        var wander = new OnePole(0.15f, Rate);
        var gust = new OnePole(0.08f, Rate);
        for (var i = 0; i < take.Length; i++)
        {
            var w = wander.Low(Dsp.Bipolar(r) * 60f);
            // The clamp stops gusts from silencing the wind or swelling without bound.
            var g = Math.Clamp(0.6f + gust.Low(Dsp.Bipolar(r) * 80f), 0.25f, 1.2f);
            f.Run(Dsp.Bipolar(r), 500f + 350f * w, 0.5f, Rate);
            take[i] = f.BandOut * g;
        }
        var loop = Dsp.CrossLoop(take, n);
        var gain = level * 0.6f * Dsp.Rms(mix) / MathF.Max(1e-6f, Dsp.Rms(loop));
        Dsp.Mix(mix, loop, 0, gain);
    }
}
