using System.Diagnostics;
using System.Numerics;
using System.Runtime.InteropServices;
using Lanternfall.Content;
using Lanternfall.Engine.Drawing;
using Lanternfall.Engine.Scenes;
using Lanternfall.Engine.Scheduling;
using Lanternfall.Engine.Services;
using Lanternfall.Engine.Sound;
using Raylib_cs;

namespace Lanternfall.Desktop;

/// <summary>The window and its loop: input in, fixed world frames as the wall clock owes them, then one picture and the sounds.</summary>
internal sealed class DesktopGame
{
    /// <summary>Exit code when no window or OpenGL context could be made.</summary>
    public const int NoWindowExitCode = 3;

    private const int StartWidth = 1280;
    private const int StartHeight = 720;
    private const int MinWidth = 320;
    private const int MinHeight = 180;
    private const string Title = "Lanternfall";

    // After a stall the world catches up by this many frames at most; the rest of the time is dropped.
    private const int MaxFramesPerPicture = 12;

    // Without vertical sync (a virtual screen) the loop would spin; pictures come no faster than this.
    private const double MaxPicturesPerSecond = 240;

    private static readonly TimeSpan UploadBudget = TimeSpan.FromMilliseconds(4);
    private static readonly TimeSpan SceneRasterTimeout = TimeSpan.FromSeconds(10);

    private readonly World _world;
    private readonly LaunchOptions _options;
    private readonly Action<string> _warn;
    private volatile bool _quitAsked;
    private bool _sceneStarted;

    private DesktopGame(World world, LaunchOptions options, Action<string> warn)
    {
        _world = world;
        _options = options;
        _warn = warn;
    }

    /// <summary>Opens the window at a scene and plays until it is closed (or the time limit passes); gives the exit code.</summary>
    public static int Run(World world, LaunchOptions options, string scene, Action<string> warn) =>
        new DesktopGame(world, options, warn).Run(scene);

    private int Run(string scene)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        if (!OpenWindow())
        {
            Console.Error.WriteLine("Lanternfall could not open its window: no OpenGL 3.3 context could be made on this display.");
            return NoWindowExitCode;
        }
        // Escape belongs to the game (it pauses); only closing the window quits.
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(MinWidth, MinHeight);

        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, AskToQuit);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, AskToQuit);

        var sprites = _world.GetService<SpriteLibrary>() ?? Assets.CreateSprites();
        var speakers = new Speakers(_warn);
        var textures = new SpriteTextures(sprites, _warn);
        var fonts = new TextFonts(Assets.Fonts);
        var painter = new ScreenPainter(textures, fonts);
        try
        {
            Loop(scene, speakers, textures, painter);
        }
        finally
        {
            textures.Dispose();
            fonts.Dispose();
            speakers.Dispose();
            Raylib.CloseWindow();
        }
        return 0;
    }

    private static bool OpenWindow()
    {
        // Left to itself the library stops the loop while the window is minimised; the game goes on (and keeps its music fed).
        // No multisampling: every sprite brings its own soft edge in its alpha, and on the software renderer multisampling
        // took the first stage from 56 to 37 pictures a second at 1280 by 720.
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint | ConfigFlags.AlwaysRunWindow);
        Raylib.InitWindow(StartWidth, StartHeight, Title);
        return Raylib.IsWindowReady();
    }

    private void AskToQuit(PosixSignalContext context)
    {
        context.Cancel = true;
        _quitAsked = true;
    }

    private void Loop(string scene, Speakers speakers, SpriteTextures textures, ScreenPainter painter)
    {
        var world = _world;
        var bus = world.GetService<SoundBus>();
        var input = new InputBridge();
        var drawing = new SceneDrawing();
        var list = new DrawList();
        var pacer = new FramePacer(GameClock.FrameLength, MaxFramesPerPicture);
        var wall = Stopwatch.StartNew();
        world.SceneLoaded += _ => _sceneStarted = true;
        world.LoadSceneNow(scene);

        pacer.Restart(wall.Elapsed.TotalSeconds);
        double? quitAt = null;
        long pictures = 0;
        var stats = new LoopStats();
        var host = world.GetService<Game.Frontend.IHostPlatform>() as DesktopHost;
        while (!_quitAsked && host?.QuitAsked != true && !Raylib.WindowShouldClose())
        {
            var pictureStart = wall.Elapsed.TotalSeconds;
            if (pictureStart >= quitAt) break;
            var minimised = Raylib.IsWindowMinimized();
            input.BeforeFrames(world.Input, Raylib.IsWindowFocused(), minimised);
            _firstKeyX ??= FirstKeyX(world);
            var owed = pacer.Owed(pictureStart);
            for (var i = 0; i < owed; i++)
            {
                world.Frame();
                input.AfterWorldFrame(world.Input);
            }
            speakers.Play(bus);
            textures.Upload(UploadBudget);

            if (minimised)
            {
                // Nothing is shown, but the window's events still need reading or it never comes back.
                Raylib.PollInputEvents();
                Thread.Sleep(10);
                quitAt ??= StartLimit(wall);
                continue;
            }

            var screen = new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
            drawing.Build(world, screen, list);
            var sceneStart = _sceneStarted;
            if (_sceneStarted)
            {
                _sceneStarted = false;
                RasteriseAhead(list, painter, textures, speakers);
                pacer.Forgive(wall.Elapsed.TotalSeconds);
            }

            Raylib.BeginDrawing();
            painter.Paint(list);
            Show();
            textures.NextFrame();
            pictures++;
            quitAt ??= StartLimit(wall);
            var now = wall.Elapsed.TotalSeconds;
            stats.Picture(now, now - pictureStart, sceneStart, painter.SpritesWaiting);

            var rest = 1.0 / MaxPicturesPerSecond - (wall.Elapsed.TotalSeconds - pictureStart);
            if (rest > 0.001) Thread.Sleep(TimeSpan.FromSeconds(rest));
        }

        if (_options.ReportFile is { } file) WriteReport(file, pictures);
        if (_options.Stats) Console.Error.WriteLine("Lanternfall: " + stats.Describe(textures.Made));
    }

    private float? _firstKeyX;

    // Where the hero stood when the first key went down: the report's proof that keys moved him.
    private static float? FirstKeyX(World world)
    {
        foreach (var key in Enum.GetValues<Key>())
            if (world.Input.WentDown(key)) return world.FindWithTag(RunReport.HeroTag)?.Position.X;
        return null;
    }

    // The end of the library's drawing without its extras: its own screenshot and recording keys (F12) would
    // write files wherever the game was started, and its frame timing is not used.
    private static void Show()
    {
        Rlgl.DrawRenderBatchActive();
        Raylib.SwapScreenBuffer();
        Raylib.PollInputEvents();
    }

    private double? StartLimit(Stopwatch wall) => _options.QuitAfter is { } seconds ? wall.Elapsed.TotalSeconds + seconds : double.PositiveInfinity;

    // A scene's first pictures are complete: everything its first list names is rasterised before it is shown.
    private static void RasteriseAhead(DrawList list, ScreenPainter painter, SpriteTextures textures, Speakers speakers)
    {
        painter.Prepare(list);
        var waited = Stopwatch.StartNew();
        while (textures.Outstanding > 0 && waited.Elapsed < SceneRasterTimeout)
        {
            textures.Upload(TimeSpan.FromMilliseconds(50));
            speakers.Feed();
            Thread.Sleep(1);
        }
        textures.Upload(TimeSpan.MaxValue);
    }

    private void WriteReport(string file, long pictures)
    {
        try
        {
            File.WriteAllText(file, RunReport.Describe(_world, pictures, _firstKeyX));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            _warn($"could not write the report {file} ({e.Message}).");
        }
    }
}
