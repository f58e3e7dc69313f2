using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Lanternfall.Engine.Drawing;
using Lanternfall.Engine.Services;

namespace Lanternfall.Workbench;

/// <summary>The benchmark: figures of the game's logic and drawing, a `name=value` line each.</summary>
public static class Bench
{
    /// <summary>Runs the first stage with the hero running and prints game time over wall time, the 99th percentile of a frame's logic, and bytes allocated a frame.</summary>
    public static int Run(string scene)
    {
        // The sounds are made in the background at start-up; measure the game, not their making.
        Lanternfall.Content.Sounds.SoundLibrary.Shared.WaitUntilMade();
        var world = Pictures.NewWorld();
        Pictures.LoadScene(world, scene);
        world.Input.PressKey(Key.Right);
        for (var i = 0; i < 600; i++) world.Frame();
        var drawing = new SceneDrawing();
        var list = new DrawList();
        var frames = 2400;
        var times = new double[frames];
        var before = GC.GetAllocatedBytesForCurrentThread();
        var wall = Stopwatch.StartNew();
        for (var i = 0; i < frames; i++)
        {
            var t = Stopwatch.GetTimestamp();
            if (i % 240 == 0) world.Input.PressKey(Key.A);
            if (i % 240 == 5) world.Input.ReleaseKey(Key.A);
            world.Frame();
            times[i] = Stopwatch.GetElapsedTime(t).TotalMilliseconds;
        }
        var logicSeconds = wall.Elapsed.TotalSeconds;
        var logicBytes = GC.GetAllocatedBytesForCurrentThread() - before;
        before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 200; i++) drawing.Build(world, new Vector2(1280, 720), list);
        var drawBytes = (GC.GetAllocatedBytesForCurrentThread() - before) / 200.0;
        Array.Sort(times);
        var inv = CultureInfo.InvariantCulture;
        Console.WriteLine("realtime_x=" + (frames / 120.0 / logicSeconds).ToString("0.0", inv));
        Console.WriteLine("frame_p99_ms=" + times[(int)(frames * 0.99)].ToString("0.000", inv));
        Console.WriteLine("bytes_per_frame=" + (logicBytes / (double)frames).ToString("0", inv));
        Console.WriteLine("bytes_per_draw_list=" + drawBytes.ToString("0", inv));
        return 0;
    }
}
