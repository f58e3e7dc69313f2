using System.Globalization;
using Lanternfall.Content.Sounds;
using Lanternfall.Content.Sounds.Synth;
using Lanternfall.Engine.Sound;

namespace Lanternfall.Workbench;

/// <summary>Writes every clip of the game as a 16-bit wave file, with a line of measurements for each.</summary>
public static class SoundsVerb
{
    /// <summary>Makes every clip, writes it under the folder and prints its peak, loudness and loop joint; non-zero when one clips.</summary>
    public static int Run(string dir)
    {
        Directory.CreateDirectory(dir);
        var library = new SoundLibrary();
        var clock = System.Diagnostics.Stopwatch.StartNew();
        library.WaitUntilMade();
        Console.WriteLine($"sounds: {library.Clips.Count()} clips made in {clock.Elapsed.TotalSeconds:0.00} s");
        var faults = 0;
        foreach (var clip in library.Clips)
        {
            var path = Path.Combine(dir, clip.Name.Replace('/', '_') + ".wav");
            WriteWave(path, clip);
            var m = Measure(clip);
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"{clip.Name}: {clip.Length:0.00} s peak {m.PeakDb:0.0} dBFS rms {m.RmsDb:0.0} loudest {m.LoudestDb:0.0} joint {m.Joint:0.0000} step {m.MeanStep:0.0000}"));
            if (m.PeakDb > -1f) faults++;
        }
        return faults == 0 ? 0 : 1;
    }

    /// <summary>Peak, average and loudest-window levels in dBFS, and the sample step across the loop joint beside the clip's mean step.</summary>
    public readonly record struct Measures(float PeakDb, float RmsDb, float LoudestDb, float Joint, float MeanStep);

    /// <summary>Measures one clip.</summary>
    public static Measures Measure(SoundClip clip)
    {
        var s = clip.Samples;
        var step = 0.0;
        for (var i = 1; i < s.Length; i++) step += MathF.Abs(s[i] - s[i - 1]);
        var mean = (float)(step / Math.Max(1, s.Length - 1));
        var joint = s.Length > 1 ? MathF.Abs(s[0] - s[^1]) : 0f;
        return new Measures(Dsp.Db(Dsp.Peak(s)), Dsp.Db(Dsp.Rms(s)), Dsp.Db(Dsp.LoudestRms(s, clip.Rate)), joint, mean);
    }

    /// <summary>Writes a mono 16-bit wave file.</summary>
    public static void WriteWave(string path, SoundClip clip)
    {
        var samples = clip.Samples;
        using var w = new BinaryWriter(File.Create(path));
        var data = samples.Length * 2;
        w.Write("RIFF"u8);
        w.Write(36 + data);
        w.Write("WAVEfmt "u8);
        w.Write(16);
        w.Write((short)1);
        w.Write((short)1);
        w.Write(clip.Rate);
        w.Write(clip.Rate * 2);
        w.Write((short)2);
        w.Write((short)16);
        w.Write("data"u8);
        w.Write(data);
        foreach (var x in samples) w.Write((short)Math.Clamp(MathF.Round(x * 32767f), -32768f, 32767f));
    }
}
