using Lanternfall.Content;
using Lanternfall.Engine.Storage;

namespace Lanternfall.Desktop;

/// <summary>The program's entry: reads the options, checks for a display, opens the save and runs the game.</summary>
internal static class Launcher
{
    /// <summary>Exit code for options that cannot be read or a scene that does not exist.</summary>
    private const int BadArgumentsExitCode = 1;

    /// <summary>Exit code when there is no display to open a window on.</summary>
    private const int NoDisplayExitCode = 2;

    /// <summary>Exit code when the program itself failed while playing.</summary>
    private const int InternalErrorExitCode = 70;

    /// <summary>Runs the game; gives the process's exit code.</summary>
    public static int Main(string[] args)
    {
        var options = LaunchOptions.Parse(args, out var problem);
        if (options is null)
        {
            Warn(problem);
            Console.Error.WriteLine(LaunchOptions.Usage);
            return BadArgumentsExitCode;
        }
        if (options.HelpOnly)
        {
            Console.WriteLine(LaunchOptions.Usage);
            return 0;
        }
        // Without a display, or without OpenGL on it, the window library does not fail politely: it takes the process down.
        if (OperatingSystem.IsLinux())
        {
            var state = DisplayProbe.Check(out var why);
            if (state != DisplayState.Ready)
            {
                Console.Error.WriteLine(why);
                return state == DisplayState.NoDisplay ? NoDisplayExitCode : DesktopGame.NoWindowExitCode;
            }
        }

        var store = new PreferenceStore(new FilePreferenceBacking(FilePreferenceBacking.DefaultFolder(), Warn));
        var world = GameSetup.CreateWorld(store, options.Seed);
        world.Log = Warn;
        world.SetService<Game.Frontend.IHostPlatform>(new DesktopHost(Warn));
        world.SetService(LinkSettings.Read(Warn));
        var scene = options.Scene ?? GameSetup.FirstScene;
        if (!world.Catalog.Has(scene))
        {
            Warn($"there is no scene named {scene}; the scenes are {string.Join(", ", world.Catalog.Names)}.");
            return BadArgumentsExitCode;
        }
        try
        {
            return DesktopGame.Run(world, options, scene, Warn);
        }
        catch (Exception e)
        {
            // Faults inside the game's parts are logged and play goes on; this is a failure of the loop itself.
            Warn($"stopped by an internal error: {e.GetType().Name}: {e.Message}");
            Console.Error.WriteLine(e);
            return InternalErrorExitCode;
        }
        finally
        {
            store.Flush();
        }
    }

    private static void Warn(string line) => Console.Error.WriteLine("Lanternfall: " + line.ReplaceLineEndings(" "));
}
