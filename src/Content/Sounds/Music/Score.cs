namespace Lanternfall.Content.Sounds.Music;

/// <summary>Which instrument carries a line.</summary>
public enum Lead
{
    /// <summary>The plucked long zither.</summary>
    Pluck,
    /// <summary>The breathy bamboo flute.</summary>
    Flute,
}

/// <summary>
/// One theme's score. Tunes are written as pentatonic degrees with lengths in beats ("0/1 2/0.5 4/2 r/1"):
/// degree 0 is the root, 5 the root an octave up, negative degrees go below; "r" rests.
/// The tune is a1 a2 a1 a2, ending on the root; the second section b1 b2 b1 b2 climbs on its repeat and ends open,
/// leading back to the start, so the loop has no seam.
/// </summary>
public sealed record Score
{
    /// <summary>Clip name.</summary>
    public required string Name { get; init; }

    /// <summary>Beats a minute.</summary>
    public required float Tempo { get; init; }

    /// <summary>Frequency of degree 0 of the tune.</summary>
    public required float Root { get; init; }

    /// <summary>The five steps of the scale in semitones above the root.</summary>
    public required int[] Scale { get; init; }

    /// <summary>First and second phrase of the tune, two bars each.</summary>
    public required string A1 { get; init; }

    /// <summary>Second phrase of the tune.</summary>
    public required string A2 { get; init; }

    /// <summary>First phrase of the second section.</summary>
    public required string B1 { get; init; }

    /// <summary>Second phrase of the second section.</summary>
    public required string B2 { get; init; }

    /// <summary>Root degree of the harmony for each bar of the tune (eight bars).</summary>
    public required int[] ChordsA { get; init; }

    /// <summary>Root degree of the harmony for each bar of the second section (eight bars).</summary>
    public required int[] ChordsB { get; init; }

    /// <summary>Who plays the tune in the first section; the second section takes the other.</summary>
    public Lead LeadA { get; init; } = Lead.Flute;

    /// <summary>Drum bar of the tune, eight eighths: T big drum, t its higher skin, k wood knock, s shaker, . rest; lines layered with '|'.</summary>
    public string DrumsA { get; init; } = "";

    /// <summary>Drum bar of the second section.</summary>
    public string DrumsB { get; init; } = "";

    /// <summary>How the harmony plays each bar: eighths of chord tones (0 root, 1 third, 2 fifth, 3 octave) or '.'.</summary>
    public string Arpeggio { get; init; } = "0123 21.";

    /// <summary>Share of the room in the mix.</summary>
    public float RoomShare { get; init; } = 0.45f;

    /// <summary>Level of a cold wind under everything (0 for none).</summary>
    public float Wind { get; init; }

    /// <summary>Level of a low held drone on the root (0 for none).</summary>
    public float Drone { get; init; }

    /// <summary>Shortest length in seconds; the whole form repeats, fuller the second time, until it is reached.</summary>
    public float MinSeconds { get; init; } = 45f;
}
