using System.Reflection;
using Lanternfall.Content.Scenes;
using Lanternfall.Content.Stages;
using Lanternfall.Engine.Scenes;

namespace Lanternfall.Workbench.Playtester;

/// <summary>The workbench's `play`: each stage played from a fresh save along its route, a line each.</summary>
public static class PlayVerb
{
    /// <summary>Plays the stages named ("all" for every stage of the game) and prints a line for each; fails when one does not finish with three scrolls.</summary>
    public static int Run(IReadOnlyList<string> stages, int seed, bool verbose, TextWriter output)
    {
        IEnumerable<string> names = stages.Count == 1 && stages[0] == "all" ? SceneList.Stages : stages;
        var failed = 0;
        foreach (var stage in names)
        {
            try
            {
                var (result, trace) = Play(stage, seed, verbose);
                foreach (var line in trace) output.WriteLine(line);
                output.WriteLine(result);
                if (!result.Passed) failed++;
            }
            catch (Exception e) when (e is FileNotFoundException or FormatException or StageError)
            {
                // A stage without a route, or with a mistake in it, is a failure of its own line; the others still play.
                output.WriteLine($"{stage} failed: {e.Message}");
                failed++;
            }
        }
        return failed == 0 ? 0 : 1;
    }

    /// <summary>Plays one stage from a fresh save: its scene name (b1), or a stage file on disk with its route beside it.</summary>
    public static (PlayResult Result, IReadOnlyList<string> Trace) Play(string stage, int seed = 1, bool verbose = false)
    {
        var world = Pictures.NewWorld(seed);
        var player = PlayerFor(world, stage);
        player.Verbose = verbose;
        // Each seed also shifts his decisions against the frames, so ten seeds are ten different hands.
        player.PhaseFrames = seed % (int)(StagePlayer.DecisionSeconds * 120);
        var result = player.Play(stage);
        return (result, player.Trace);
    }

    /// <summary>Plays a stage along its route for some seconds of game time and leaves the world as it then stands.</summary>
    public static PlayResult PlayUntil(World world, string stage, float seconds)
    {
        var player = PlayerFor(world, stage);
        player.StopAfter = seconds;
        return player.Play(stage);
    }

    /// <summary>A player for a stage and its route over a world; a stage file on disk is added to the world's scenes.</summary>
    public static StagePlayer PlayerFor(World world, string stage)
    {
        StageFile file;
        string routeName;
        string routeText;
        if (stage.EndsWith(".yaml", StringComparison.Ordinal))
        {
            file = StageFile.Parse(Path.GetFileName(stage), File.ReadAllText(stage));
            routeName = Path.ChangeExtension(stage, ".route");
            routeText = File.Exists(routeName) ? File.ReadAllText(routeName) : throw new FileNotFoundException($"no route {routeName}");
            if (!world.Catalog.Has(stage)) world.Catalog.Add(stage, w => StageBuilder.Build(w, file));
        }
        else
        {
            file = StageBuilder.Load(stage);
            routeName = Path.ChangeExtension(file.FileName, ".route");
            routeText = ReadRoute(routeName) ?? throw new FileNotFoundException($"no route {routeName} beside {file.FileName}");
        }
        return new StagePlayer(world, file, Route.Parse(routeName, routeText));
    }

    private static string? ReadRoute(string fileName)
    {
        using var s = Assembly.GetExecutingAssembly().GetManifestResourceStream("routes/" + fileName);
        if (s is null) return null;
        using var r = new StreamReader(s);
        return r.ReadToEnd();
    }
}
