using System.Globalization;

namespace Lanternfall.Desktop;

/// <summary>What the command line asked for: the scene, the seed, and the unattended run's limit and report.</summary>
internal sealed class LaunchOptions
{
    /// <summary>One line that lists the options, for errors and --help.</summary>
    public const string Usage = "usage: Lanternfall [--scene NAME] [--seed N] [--quit-after SECONDS] [--report FILE] [--stats]";

    /// <summary>Scene to open, or null for the game's first scene.</summary>
    public string? Scene { get; private set; }

    /// <summary>Seed of the world's random sources.</summary>
    public int Seed { get; private set; } = 1;

    /// <summary>Wall seconds after which the program closes itself cleanly, or null to run until the window is closed.</summary>
    public double? QuitAfter { get; private set; }

    /// <summary>File that receives the self-report at a clean exit, or null.</summary>
    public string? ReportFile { get; private set; }

    /// <summary>Print the loop's measures (pictures a second, slowest picture, memory per picture) at exit.</summary>
    public bool Stats { get; private set; }

    /// <summary>Only the usage line was asked for.</summary>
    public bool HelpOnly { get; private set; }

    /// <summary>Reads the arguments; on a mistake gives null and a one-line reason.</summary>
    public static LaunchOptions? Parse(IReadOnlyList<string> args, out string problem)
    {
        var options = new LaunchOptions();
        problem = "";
        for (var i = 0; i < args.Count; i++)
        {
            var arg = args[i];
            if (arg is "--help" or "-h")
            {
                options.HelpOnly = true;
                continue;
            }
            if (arg == "--stats")
            {
                options.Stats = true;
                continue;
            }
            if (i + 1 >= args.Count || !arg.StartsWith("--", StringComparison.Ordinal))
            {
                problem = arg.StartsWith("--", StringComparison.Ordinal) && IsKnown(arg) ? $"{arg} needs a value" : $"unknown argument {arg}";
                return null;
            }
            var value = args[++i];
            switch (arg)
            {
                case "--scene":
                    options.Scene = value;
                    break;
                case "--seed":
                    if (!int.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out var seed))
                    {
                        problem = $"--seed wants a whole number, not {value}";
                        return null;
                    }
                    options.Seed = seed;
                    break;
                case "--quit-after":
                    if (!double.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out var seconds) || !(seconds >= 0) || double.IsInfinity(seconds))
                    {
                        problem = $"--quit-after wants a number of seconds, not {value}";
                        return null;
                    }
                    options.QuitAfter = seconds;
                    break;
                case "--report":
                    options.ReportFile = value;
                    break;
                default:
                    problem = $"unknown argument {arg}";
                    return null;
            }
        }
        return options;
    }

    private static bool IsKnown(string arg) => arg is "--scene" or "--seed" or "--quit-after" or "--report";
}
