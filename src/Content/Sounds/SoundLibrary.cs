using System.Collections.Concurrent;
using System.Diagnostics;
using Lanternfall.Content.Sounds.Music;
using Lanternfall.Engine.Sound;

namespace Lanternfall.Content.Sounds;

/// <summary>
/// Every clip of the game by name. The clips exist at once and are filled in the background, effects first, music after;
/// a clip still being made plays as silence, so making them never holds up a frame.
/// </summary>
public sealed class SoundLibrary
{
    private static readonly Lazy<SoundLibrary> SharedLibrary = new(() =>
    {
        var library = new SoundLibrary();
        library.StartMaking();
        return library;
    });

    private readonly Dictionary<string, SoundClip> _clips = new(StringComparer.Ordinal);
    private readonly Dictionary<string, SoundClip[]> _lists = new(StringComparer.Ordinal);
    private readonly List<(SoundRecipe Recipe, SoundClip Clip)> _work = new();
    private Task? _making;

    /// <summary>The one library of the program, already being made.</summary>
    public static SoundLibrary Shared => SharedLibrary.Value;

    /// <summary>A library of every recipe, with none of its clips made yet.</summary>
    public SoundLibrary()
    {
        foreach (var recipe in Recipes())
        {
            var clip = new SoundClip(recipe.Name, recipe.Rate);
            _clips.Add(recipe.Name, clip);
            _work.Add((recipe, clip));
        }
        foreach (var group in _clips.Values.Where(c => c.Name.Contains('/', StringComparison.Ordinal) && !c.Name.StartsWith("music/", StringComparison.Ordinal))
                     .GroupBy(c => c.Name[..c.Name.LastIndexOf('/')]))
            _lists.Add(group.Key, group.OrderBy(c => int.Parse(c.Name[(c.Name.LastIndexOf('/') + 1)..], System.Globalization.CultureInfo.InvariantCulture)).ToArray());
    }

    /// <summary>Every recipe: the effects, then the music.</summary>
    public static IEnumerable<SoundRecipe> Recipes() => EffectRecipes.All().Concat(TrapRecipes.All()).Concat(HeavyRecipes.All()).Concat(BossRecipes.All()).Concat(PassageRecipes.All()).Concat(Scores.All.Select(Composer.Recipe));

    /// <summary>Every clip, in making order.</summary>
    public IEnumerable<SoundClip> Clips => _work.Select(w => w.Clip);

    /// <summary>Seconds of wall time that making everything took, once done.</summary>
    public double MakingSeconds { get; private set; }

    /// <summary>Whether every clip is made.</summary>
    public bool AllReady => _making is { IsCompleted: true };

    /// <summary>A single clip by name.</summary>
    public SoundClip Clip(string name) => _clips.TryGetValue(name, out var c) ? c : throw new KeyNotFoundException($"no sound recipe named {name}");

    /// <summary>A single clip by name, or null when there is no such recipe.</summary>
    public SoundClip? TryClip(string name) => _clips.GetValueOrDefault(name);

    /// <summary>The variants of a list by name (the clips named name/1, name/2 ...).</summary>
    public SoundClip[] List(string name) => _lists.TryGetValue(name, out var l) ? l : throw new KeyNotFoundException($"no sound list named {name}");

    /// <summary>Starts making every clip on background threads; calling it again does nothing.</summary>
    public Task StartMaking()
    {
        lock (_work)
        {
            return _making ??= Task.Run(MakeAll);
        }
    }

    /// <summary>Makes every clip and waits for the last (for tools and tests).</summary>
    public SoundLibrary WaitUntilMade()
    {
        StartMaking().GetAwaiter().GetResult();
        return this;
    }

    private void MakeAll()
    {
        var clock = Stopwatch.StartNew();
        // Effects come first: they are short and heard at once; the long pieces of music follow.
        Parallel.ForEach(Partitioner.Create(_work, EnumerablePartitionerOptions.NoBuffering), new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount - 1) },
            w => w.Clip.Fill(w.Recipe.Render()));
        MakingSeconds = clock.Elapsed.TotalSeconds;
    }
}
