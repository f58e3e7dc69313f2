using System.Diagnostics;

namespace Lanternfall.Workbench;

/// <summary>Starts the desktop program at a scene.</summary>
public static class Launch
{
    /// <summary>Runs the game's window at the scene and waits for it to close; returns its exit code.</summary>
    public static int Run(string scene)
    {
        var project = FindProject();
        if (project is null)
        {
            Console.Error.WriteLine("run: cannot find src/Lanternfall from here; run the workbench from the repository");
            return 2;
        }
        var start = new ProcessStartInfo("dotnet") { UseShellExecute = false };
        foreach (var a in new[] { "run", "-c", "Release", "--project", project, "--", "--scene", scene }) start.ArgumentList.Add(a);
        using var p = Process.Start(start)!;
        p.WaitForExit();
        return p.ExitCode;
    }

    private static string? FindProject()
    {
        for (var dir = new DirectoryInfo(Directory.GetCurrentDirectory()); dir is not null; dir = dir.Parent)
        {
            var candidate = Path.Combine(dir.FullName, "src", "Lanternfall", "Lanternfall.csproj");
            if (File.Exists(candidate)) return candidate;
        }
        return null;
    }
}
