using System.Numerics;
using Lanternfall.Content.Stages;
using Lanternfall.Engine.Scenes;
using Lanternfall.Engine.Services;
using Lanternfall.Engine.Storage;
using Lanternfall.Game.Hero;
using Lanternfall.Game.Stage;

namespace Lanternfall.Content.Tests.Stages;

/// <summary>A small stage written inline as a map and its things, built by the real stage builder with a fresh save, its opening fade ended, and driven by keys.</summary>
internal sealed class MapStage
{
    private MapStage(World world, NinjaMovementScript hero, MainEventsLog hub)
    {
        World = world;
        Hero = hero;
        Hub = hub;
    }

    public World World { get; }
    public NinjaMovementScript Hero { get; }
    public MainEventsLog Hub { get; }
    public Vector2 Position => Hero.Node.Position;
    public InputState Keys => World.Input;

    /// <summary>Builds the stage from a map (lines are trimmed) and the lines of its things, over a given save or a fresh one that <paramref name="save"/> may fill first.</summary>
    public static MapStage Build(string map, string things, string level = "1", string fileName = "test.yaml", PreferenceStore? store = null, Action<PreferenceStore>? save = null)
    {
        var text = $"theme: bamboo\ntitle: \"Test\"\nhub: {{ level: \"{level}\", next: \"{int.Parse(level) + 1}\", boss: false, maxGold: 0 }}\nrooms:\n  - at: [0, 0]\n    map: |\n"
            + string.Join('\n', map.Split('\n').Select(l => "      " + l.Trim())) + "\n    things:\n" + things;
        store ??= new PreferenceStore(new MemoryPreferenceBacking());
        save?.Invoke(store);
        var world = GameSetup.CreateWorld(store);
        world.StrictFaults = true;
        BuiltStage built;
        using (world.Batch()) built = StageBuilder.Build(world, StageFile.Parse(fileName, text));
        world.Frame();
        var s = new MapStage(world, built.Hero!.Get<NinjaMovementScript>()!, MainEventsLog.Instance(world)!);
        // The opening fade ends at once, as its last event does.
        s.Hub.FadeInDone();
        s.Run(0.5f);
        return s;
    }

    public bool RunUntil(Func<bool> done, float seconds)
    {
        for (var i = 0; i < (int)(seconds * 120); i++)
        {
            World.Frame();
            if (done()) return true;
        }
        return false;
    }

    public void Run(float seconds) => RunUntil(() => false, seconds);

    public void Tap(Key key)
    {
        Keys.PressKey(key);
        World.Frame();
        Keys.ReleaseKey(key);
        Run(0.1f);
    }

    /// <summary>Walks one way until he has passed x (or stops passing it), then lets go.</summary>
    public bool WalkTo(float x, float seconds = 6f)
    {
        var key = x > Position.X ? Key.Right : Key.Left;
        Keys.PressKey(key);
        var ok = RunUntil(() => key == Key.Right ? Position.X >= x : Position.X <= x, seconds);
        Keys.ReleaseKey(key);
        Run(0.2f);
        return ok;
    }

    public T One<T>() where T : class => World.FindFirst<T>()!;
}
