/*
 * Holds the scores as plain data, which Composer renders. The scale arrays must stay above All:
 * static initialisers run in textual order, so a scale declared below it would still be null when
 * the scores are built. StageThemes repeats names written out in the stage scores, so a renamed
 * theme must be changed in both places, while the blizzard scores take theirs from the constants.
 * In every score each phrase totals 8 beats and each chord list has eight entries, which keeps
 * tune, harmony and drums aligned. Settings left out fall back to the defaults in Score.
 */
namespace Lanternfall.Content.Sounds.Music;

/// <summary>The game's music: title, menu, story, four stage themes, blizzard outside and sheltered, the boss and the ending.</summary>
public static class Scores
{
    /// <summary>
    /// Semitones above the root for degrees 0 to 4. Composer.Frequency indexes the array with a
    /// step from 0 to 4, so a scale needs five entries; degree 5 is then step 0 an octave higher.
    /// The scores that use this scale share the one array, so changing an entry retunes the title,
    /// the first stage and the sheltered blizzard together.
    /// </summary>
    private static readonly int[] Yo = [0, 2, 5, 7, 9];
    /// <summary>
    /// Differs from Yo only at step 2, which is 4 semitones instead of 5. In the menu score, rooted
    /// at 392 Hz, degree 2 sounds at about 493.9 Hz, and degree 7 is the same step an octave up,
    /// about 987.8 Hz.
    /// </summary>
    private static readonly int[] Major = [0, 2, 4, 7, 9];
    /// <summary>
    /// Degrees below the root read the array from its upper end, an octave down. In the story
    /// score, rooted at 440 Hz, degree -2 is step 3 of the octave below: 7 - 12 = -5 semitones,
    /// about 329.6 Hz. Step 3 is 7 semitones in all four scales, and the drone's upper tone relies
    /// on that to be a fifth.
    /// </summary>
    private static readonly int[] Minor = [0, 3, 5, 7, 10];
    // The dark five-note scale with two half steps, for the marsh, the catacombs and the serpent lord.
    private static readonly int[] In = [0, 1, 5, 7, 8];

    /// <summary>Names of the four rotating stage themes, in order.</summary>
    public static readonly string[] StageThemes = ["music/stage1", "music/stage2", "music/stage3", "music/stage4"];

    /// <summary>Blizzard music heard outside.</summary>
    public const string BlizzardOutside = "music/blizzard_out";

    /// <summary>Blizzard music heard in shelter, by a warm spring.</summary>
    public const string BlizzardInside = "music/blizzard_in";

    /// <summary>Every score.</summary>
    public static IReadOnlyList<Score> All { get; } =
    [
        new()
        {
            // A1 adds up as 1.5 + 0.5 + 1 + 1 + 2 + 1 + 1 = 8 beats, and edits to a phrase should
            // keep that sum. The form takes 53.3 s at this tempo, above the default 45 s minimum,
            // so it plays once and section A never gets the bass of a fuller round. The closing
            // degree 1 of B2 is heard as written the first time but is replaced by degree 4 at the
            // end of the section, over the last chord of ChordsB, also 4. Arpeggio is not set, so
            // the default pattern plays.
            Name = "music/title", Tempo = 72, Root = 587.3f, Scale = Yo, LeadA = Lead.Flute,
            A1 = "0/1.5 1/0.5 2/1 4/1 3/2 2/1 1/1",
            A2 = "2/1 3/0.5 2/0.5 1/1 -1/1 0/3 r/1",
            B1 = "4/1.5 5/0.5 6/1 5/1 4/2 3/1 4/1",
            B2 = "5/1 4/0.5 3/0.5 2/1 3/1 1/3 r/1",
            ChordsA = [0, 3, 1, 0, 0, 3, -1, 0], ChordsB = [3, 2, 3, 1, 3, 2, 1, 4],
            DrumsA = "T.......|......s.", DrumsB = "T...t...|..s...s.", Drone = 0.2f,
        },
        new()
        {
            Name = "music/menu", Tempo = 84, Root = 392f, Scale = Major, LeadA = Lead.Pluck,
            A1 = "2/0.5 3/0.5 4/1 5/1 4/0.5 3/0.5 2/2 r/1 1/1",
            A2 = "2/1 1/0.5 0/0.5 1/1 2/1 0/3 r/1",
            B1 = "4/1 5/0.5 6/0.5 7/1 6/1 5/2 4/1 r/1",
            B2 = "5/1 4/1 3/0.5 2/0.5 1/1 2/3 r/1",
            ChordsA = [0, 3, 0, 2, 0, 3, 2, 0], ChordsB = [3, 4, 3, 0, 3, 4, 2, 4],
            DrumsA = "k...k...|s.s.s.s.", DrumsB = "T...k...|s.s.s.s.", Arpeggio = "0.2.1.3.",
        },
        new()
        {
            Name = "music/story", Tempo = 66, Root = 440f, Scale = Minor, LeadA = Lead.Flute,
            A1 = "0/2 2/1 1/1 0/1 -1/1 -2/2",
            A2 = "-1/1 0/1 1/1 2/1 1/3 r/1",
            B1 = "2/2 3/1 4/1 3/1 2/1 1/2",
            B2 = "2/1 1/1 0/1 -1/1 0/3 r/1",
            ChordsA = [0, 0, -1, 2, 0, 0, -1, 2], ChordsB = [2, 3, 2, -1, 2, 3, 0, 2],
            DrumsA = "T.......", DrumsB = "T.......|....t...", Arpeggio = "0...2...", Drone = 0.35f, RoomShare = 0.55f,
        },
        new()
        {
            // Bamboo vale at dusk: a walking tune on the zither, the flute answering.
            Name = "music/stage1", Tempo = 96, Root = 659.3f, Scale = Yo, LeadA = Lead.Pluck,
            A1 = "0/0.5 1/0.5 2/1 1/0.5 2/0.5 4/1 3/1 2/0.5 1/0.5 2/2",
            A2 = "4/0.5 3/0.5 2/1 1/1 2/0.5 1/0.5 0/1 -1/1 0/2",
            B1 = "3/1 4/0.5 5/0.5 4/1 3/1 2/1 3/0.5 4/0.5 2/2",
            B2 = "1/0.5 2/0.5 3/1 2/1 1/1 0/1 1/0.5 2/0.5 1/2",
            ChordsA = [0, 1, 3, 0, 0, 1, -1, 0], ChordsB = [3, 2, 3, 1, 3, 2, 0, 1],
            DrumsA = "T...t...|..k...k.|s.s.s.s.", DrumsB = "T..tT.t.|..k...k.|ssssssss",
        },
        new()
        {
            // Garrison at night: tense and driving.
            Name = "music/stage2", Tempo = 104, Root = 523.3f, Scale = Minor, LeadA = Lead.Pluck,
            A1 = "0/0.5 0/0.5 2/1 1/0.5 0/0.5 -1/1 0/0.5 2/0.5 3/1 2/2",
            A2 = "3/0.5 4/0.5 3/1 2/0.5 1/0.5 0/1 -1/0.5 -2/0.5 -1/1 0/2",
            B1 = "4/1 4/0.5 5/0.5 4/1 3/1 4/0.5 3/0.5 2/1 3/2",
            B2 = "2/0.5 3/0.5 2/1 1/1 0/1 1/0.5 2/0.5 1/1 -1/2",
            ChordsA = [0, -1, 0, 2, 0, -1, -2, 0], ChordsB = [2, 3, 2, 1, 2, 3, 1, -1],
            DrumsA = "T.t.T.t.|..k...k.|s.s.s.s.", DrumsB = "T.tTT.tt|k.k.k.k.|ssssssss", Arpeggio = "0202 1313",
        },
        new()
        {
            // Bone marsh: slow, foggy, the half steps of the dark scale.
            Name = "music/stage3", Tempo = 80, Root = 370f, Scale = In, LeadA = Lead.Flute,
            A1 = "0/1.5 1/0.5 0/1 -1/1 -2/2 -1/1 0/1",
            A2 = "2/1.5 1/0.5 2/1 3/1 2/1 1/1 0/2",
            B1 = "3/1 4/1 5/1.5 4/0.5 3/2 2/1 3/1",
            B2 = "4/1 3/0.5 2/0.5 1/1 2/1 1/1 -1/1 0/2",
            ChordsA = [0, -2, 0, 1, 2, 1, 0, 0], ChordsB = [3, 2, 3, 1, 3, 2, 1, 4],
            DrumsA = "T.......|....k...", DrumsB = "T...T...|..k...k.|s...s...", Arpeggio = "0.1.2.1.", Drone = 0.25f, RoomShare = 0.55f,
        },
        new()
        {
            // Catacombs: cold and echoing, a faster pulse under a long tune.
            Name = "music/stage4", Tempo = 88, Root = 493.9f, Scale = In, LeadA = Lead.Pluck,
            A1 = "0/0.5 1/0.5 0/0.5 -1/0.5 0/1 2/1 3/1 2/0.5 1/0.5 0/2",
            A2 = "3/0.5 4/0.5 3/0.5 2/0.5 1/1 2/1 1/1 0/0.5 -1/0.5 0/2",
            B1 = "5/1 4/0.5 3/0.5 4/1 5/1 6/1 5/0.5 4/0.5 3/2",
            B2 = "4/0.5 3/0.5 2/1 1/1 0/1 1/0.5 2/0.5 1/1 -1/2",
            ChordsA = [0, 2, 0, -1, 2, 1, 0, 0], ChordsB = [3, 2, 3, 1, 2, 1, 0, -1],
            DrumsA = "T..t..t.|k.......", DrumsB = "T..tT.t.|k...k...|s.s.s.s.", Arpeggio = "01210121", RoomShare = 0.6f,
        },
        new()
        {
            Name = BlizzardOutside, Tempo = 60, Root = 659.3f, Scale = Minor, LeadA = Lead.Flute,
            A1 = "0/3 1/1 2/2 1/2",
            A2 = "0/2 -1/2 -2/3 r/1",
            B1 = "2/2 3/2 4/3 3/1",
            B2 = "2/2 1/2 0/3 r/1",
            ChordsA = [0, 0, 2, 2, 0, 0, -1, -1], ChordsB = [2, 2, 3, 3, 2, 2, 0, 0],
            DrumsA = "", DrumsB = "T.......", Arpeggio = "0.......", Wind = 0.9f, Drone = 0.3f, RoomShare = 0.6f,
        },
        new()
        {
            Name = BlizzardInside, Tempo = 70, Root = 440f, Scale = Yo, LeadA = Lead.Pluck,
            A1 = "0/1 1/1 2/1 4/1 3/2 2/2",
            A2 = "1/1 2/1 1/1 0/1 -1/2 0/2",
            B1 = "3/1 4/1 5/1 4/1 3/2 4/2",
            B2 = "2/1 3/1 2/1 1/1 2/2 1/2",
            ChordsA = [0, 3, 1, 0, 0, 3, -1, 0], ChordsB = [3, 1, 3, 2, 3, 1, 0, 1],
            DrumsA = "", DrumsB = "k.......", Arpeggio = "0.1.2.3.", Drone = 0.2f,
        },
        new()
        {
            // The serpent lord: fast, heavy drums, the dark scale.
            Name = "music/boss", Tempo = 132, Root = 587.3f, Scale = In, LeadA = Lead.Pluck,
            A1 = "0/0.5 0/0.5 1/0.5 0/0.5 -1/1 0/1 2/0.5 3/0.5 2/0.5 1/0.5 0/2",
            A2 = "3/0.5 3/0.5 4/0.5 3/0.5 2/1 1/1 0/0.5 1/0.5 0/0.5 -1/0.5 0/2",
            B1 = "5/1 4/0.5 5/0.5 6/1 5/1 4/0.5 3/0.5 4/0.5 3/0.5 2/2",
            B2 = "3/0.5 2/0.5 1/0.5 2/0.5 3/1 2/1 1/0.5 0/0.5 -1/0.5 -2/0.5 -1/2",
            ChordsA = [0, 0, 1, 0, 0, 0, 1, -1], ChordsB = [2, 3, 2, 1, 2, 3, 1, -1],
            DrumsA = "T.tTT.tt|k.k.k.k.|ssssssss", DrumsB = "TtTtTttT|k.kkk.kk|ssssssss", Arpeggio = "02020202",
        },
        new()
        {
            Name = "music/ending", Tempo = 68, Root = 349.2f, Scale = Major, LeadA = Lead.Flute,
            A1 = "2/1.5 3/0.5 4/1 5/1 4/2 2/2",
            A2 = "3/1 2/1 1/1 2/1 0/3 r/1",
            B1 = "4/1 5/1 6/1 7/1 6/2 5/2",
            B2 = "5/1 4/1 3/1 2/1 1/3 r/1",
            ChordsA = [0, 3, 1, 0, 0, 3, 1, 0], ChordsB = [3, 4, 3, 2, 3, 4, 2, 4],
            DrumsA = "", DrumsB = "T.......|....k...", Arpeggio = "0123 3210", Drone = 0.2f, RoomShare = 0.55f,
        },
    ];
}
