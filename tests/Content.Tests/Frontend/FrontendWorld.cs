using System.Numerics;
using Lanternfall.Engine.Scenes;
using Lanternfall.Engine.Services;
using Lanternfall.Engine.Storage;
using Lanternfall.Engine.Ui;

namespace Lanternfall.Content.Tests.Frontend;

/// <summary>The whole game over a save kept in memory, on a 1920 by 1080 screen, driven by clicks and keys.</summary>
internal sealed class FrontendWorld
{
    private FrontendWorld(MemoryPreferenceBacking backing, PreferenceStore store, World world)
    {
        Backing = backing;
        Store = store;
        World = world;
    }

    /// <summary>What the store last saved.</summary>
    public MemoryPreferenceBacking Backing { get; }

    /// <summary>The save.</summary>
    public PreferenceStore Store { get; }

    /// <summary>The world.</summary>
    public World World { get; }

    /// <summary>The loaded scene.</summary>
    public string Scene => World.SceneName;

    /// <summary>The save as it would be read back after a restart.</summary>
    public PreferenceStore Saved => new(Backing);

    /// <summary>Loads a scene over a save prepared by <paramref name="save"/> (nothing for an empty store) and runs one frame.</summary>
    public static FrontendWorld Open(string scene, Action<PreferenceStore>? save = null, Action<World>? services = null)
    {
        var backing = new MemoryPreferenceBacking();
        var seed = new PreferenceStore(backing);
        save?.Invoke(seed);
        seed.Save();
        var store = new PreferenceStore(backing);
        var world = GameSetup.CreateWorld(store);
        world.StrictFaults = true;
        world.Input.ScreenSize = new Vector2(1920, 1080);
        services?.Invoke(world);
        world.LoadSceneNow(scene);
        world.Frame();
        return new FrontendWorld(backing, store, world);
    }

    /// <summary>Runs frames for some seconds of game time, or until the scene changes.</summary>
    public void Run(float seconds)
    {
        var scene = Scene;
        for (var i = 0; i < (int)(seconds * 120) && Scene == scene; i++) World.Frame();
    }

    /// <summary>Presses and releases a key over two frames.</summary>
    public void Tap(Key key)
    {
        World.Input.PressKey(key);
        World.Frame();
        World.Input.ReleaseKey(key);
        World.Frame();
    }

    /// <summary>Clicks the middle of a button with the pointer.</summary>
    public void Click(UiButton button) => Click(Middle(button.Node));

    /// <summary>Clicks a screen point.</summary>
    public void Click(Vector2 at) => Click(World, at);

    /// <summary>Clicks a screen point of a world: the pointer moves there, presses and lets go, a frame each.</summary>
    public static void Click(World world, Vector2 at)
    {
        world.Input.Pointer = at;
        world.Frame();
        world.Input.PressPointer(at);
        world.Frame();
        world.Input.ReleasePointer();
        world.Frame();
    }

    /// <summary>Presses the pointer, moves it by an amount over a few frames, and lets go.</summary>
    public void Drag(Vector2 from, Vector2 by)
    {
        World.Input.PressPointer(from);
        World.Frame();
        for (var i = 1; i <= 10; i++)
        {
            World.Input.Pointer = from + by * (i / 10f);
            World.Frame();
        }
        World.Input.ReleasePointer();
        World.Frame();
    }

    /// <summary>The middle of an interface node as last laid out.</summary>
    public static Vector2 Middle(Node node)
    {
        var box = node.Get<UiRect>()!.ScreenBox;
        return new Vector2(box.X + box.Z / 2, box.Y + box.W / 2);
    }

    /// <summary>Runs frames until a condition holds or some seconds of frames have passed; gives whether it held.</summary>
    public bool RunUntil(Func<bool> done, float seconds)
    {
        for (var i = 0; i < (int)(seconds * 120); i++)
        {
            if (done()) return true;
            World.Frame();
        }
        return done();
    }

    /// <summary>The one component of a kind in the loaded scene.</summary>
    public T One<T>() where T : Component => World.FindFirst<T>() ?? throw new InvalidOperationException($"no {typeof(T).Name} in {Scene}");
}
