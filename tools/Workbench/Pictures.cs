using System.Numerics;
using Lanternfall.Content;
using Lanternfall.Content.Stages;
using Lanternfall.Engine.Camera;
using Lanternfall.Engine.Drawing;
using Lanternfall.Engine.Scenes;
using Lanternfall.Engine.Services;
using Lanternfall.Engine.Storage;
using SkiaSharp;

namespace Lanternfall.Workbench;

/// <summary>The workbench's pictures: whole stages and shots along the way, painted by the game's own drawing.</summary>
public static class Pictures
{
    /// <summary>A world on a throwaway store (the player's save is never touched), with strict faults.</summary>
    public static World NewWorld(int seed = 1)
    {
        var world = GameSetup.CreateWorld(new PreferenceStore(new MemoryPreferenceBacking()), seed);
        world.StrictFaults = true;
        return world;
    }

    /// <summary>Writes a picture of a whole stage.</summary>
    public static int Map(string stage, string output)
    {
        var world = NewWorld();
        world.LoadSceneNow(stage);
        world.Frame();
        var file = StageBuilder.Load(stage);
        var b = file.Grid.Bounds;
        var cam = world.FindFirst<CameraRig>()!;
        cam.Target = null;
        cam.Bounds = default;
        const float ppu = 20f;
        var height = b.Height + 8;
        cam.ViewHeight = height;
        cam.JumpTo(new Vector2(b.Centre.X, b.Bottom - 2 + height / 2));
        var screen = new Vector2(MathF.Ceiling((b.Width + 4) * ppu), MathF.Ceiling(height * ppu));
        world.Input.ScreenSize = screen;
        world.Frame();
        cam.JumpTo(new Vector2(b.Centre.X, b.Bottom - 2 + height / 2));
        world.Frame();
        Write(world, screen, output, hideInterface: true);
        return 0;
    }

    /// <summary>Writes the game's picture of a scene after running it for some seconds with keys held, or along the playtester's way.</summary>
    public static int Shot(string scene, float seconds, string output, int width, int height, string? hold, string? press = null, string? click = null, bool along = false)
    {
        var world = NewWorld();
        world.Input.ScreenSize = new Vector2(width, height);
        if (along)
        {
            // The playtester plays the stage along its route until then.
            Playtester.PlayVerb.PlayUntil(world, scene, seconds);
            Write(world, new Vector2(width, height), output, hideInterface: false);
            return 0;
        }
        LoadScene(world, scene);
        foreach (var k in (hold ?? "").Split(',', StringSplitOptions.RemoveEmptyEntries))
            world.Input.PressKey(Enum.Parse<Key>(k.Trim(), ignoreCase: true));
        var taps = new List<(int Frame, Key Key)>();
        foreach (var t in (press ?? "").Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            var parts = t.Split('@');
            taps.Add(((int)(float.Parse(parts[1], System.Globalization.CultureInfo.InvariantCulture) * 120), Enum.Parse<Key>(parts[0].Trim(), ignoreCase: true)));
        }
        // Clicks at fractions of the screen: 0.1,0.9@1.5 clicks near the lower left corner at 1.5 s.
        var clicks = new List<(int Frame, Vector2 At)>();
        foreach (var t in (click ?? "").Split(';', StringSplitOptions.RemoveEmptyEntries))
        {
            var parts = t.Split('@');
            var xy = parts[0].Split(',');
            var fx = float.Parse(xy[0], System.Globalization.CultureInfo.InvariantCulture);
            var fy = float.Parse(xy[1], System.Globalization.CultureInfo.InvariantCulture);
            clicks.Add(((int)(float.Parse(parts[1], System.Globalization.CultureInfo.InvariantCulture) * 120), new Vector2(fx * width, fy * height)));
        }
        var frames = (int)(seconds * 120);
        for (var i = 0; i < frames; i++)
        {
            foreach (var (at, key) in taps)
            {
                if (at == i) world.Input.PressKey(key);
                if (at + 1 == i) world.Input.ReleaseKey(key);
            }
            foreach (var (at, point) in clicks)
            {
                if (at == i) world.Input.Pointer = point;
                if (at + 1 == i) world.Input.PressPointer(point);
                if (at + 2 == i) world.Input.ReleasePointer();
            }
            world.Frame();
        }
        Write(world, new Vector2(width, height), output, hideInterface: false);
        return 0;
    }

    /// <summary>Loads a scene by name, or a stage file on disk as a scene of its own, so a stage can be looked at and measured while it is written.</summary>
    public static void LoadScene(World world, string scene)
    {
        if (scene.EndsWith(".yaml", StringComparison.Ordinal) && File.Exists(scene))
        {
            var file = Lanternfall.Content.Stages.StageFile.Parse(scene, File.ReadAllText(scene));
            world.Catalog.Add(scene, w => Lanternfall.Content.Stages.StageBuilder.Build(w, file));
        }
        world.LoadSceneNow(scene);
    }

    /// <summary>Paints the world as it stands into a PNG.</summary>
    public static void Write(World world, Vector2 screen, string output, bool hideInterface)
    {
        var list = new DrawList();
        new SceneDrawing().Build(world, screen, list);
        if (hideInterface) RemoveInterface(list);
        using var painter = new SoftwarePainter(world.GetService<SpriteLibrary>()!, Assets.Fonts);
        using var bitmap = painter.Paint(list);
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 90);
        var dir = Path.GetDirectoryName(Path.GetFullPath(output));
        if (dir is not null) Directory.CreateDirectory(dir);
        File.WriteAllBytes(output, data.ToArray());
    }

    private static void RemoveInterface(DrawList list)
    {
        var keep = new List<DrawItem>();
        foreach (ref readonly var item in list.Items)
            if (item.Key >> 40 < 1_000_000 + 100_000) keep.Add(item);
        list.Reset();
        foreach (var item in keep) list.Add(item);
    }
}
