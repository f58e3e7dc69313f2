using System.Numerics;
using Lanternfall.Content.Stages;
using Lanternfall.Engine.Scenes;
using Lanternfall.Engine.Storage;
using Lanternfall.Game.Enemies;
using Lanternfall.Game.Hero;
using Lanternfall.Game.Stage;

namespace Lanternfall.Content.Tests.Enemies;

/// <summary>Rides on the hero and records the hurt and death entry points that reach him by name.</summary>
internal sealed class HarmLog : Component
{
    public List<float> Impaled { get; } = new();

    public void NinjaBiXien() => Impaled.Add(Time.Now);
}

/// <summary>A stage built from a stage file with soldiers in it, the hero the stage builds, and keys.</summary>
internal sealed class SoldierStage
{
    private const string Header = """
theme: bamboo
title: "Soldiers"
hub: { level: "1", next: "2", boss: false, maxGold: 0 }
rooms:
  - at: [0, 0]
    map: |

""";

    private SoldierStage(World world, NinjaMovementScript hero, MainEventsLog hub)
    {
        World = world;
        Hero = hero;
        Hub = hub;
        Harm = hero.Node.Add<HarmLog>();
    }

    public World World { get; }
    public NinjaMovementScript Hero { get; }
    public MainEventsLog Hub { get; }
    public HarmLog Harm { get; }

    /// <summary>Builds a stage from a map and its things, ends the opening fade and lets everything settle.</summary>
    public static SoldierStage Build(string map, string things, float settle = 0.3f)
    {
        var text = Header + string.Join('\n', map.Split('\n').Select(l => "      " + l.Trim())) + "\n    things:\n" + things;
        var world = GameSetup.CreateWorld(new PreferenceStore(new MemoryPreferenceBacking()));
        world.StrictFaults = true;
        BuiltStage built;
        using (world.Batch()) built = StageBuilder.Build(world, StageFile.Parse("soldiers.yaml", text));
        world.Frame();
        var hero = built.Hero!.Get<NinjaMovementScript>()!;
        var hub = MainEventsLog.Instance(world)!;
        hub.FadeInDone();
        var s = new SoldierStage(world, hero, hub);
        s.Run(settle);
        return s;
    }

    public T Soldier<T>() where T : Soldier => World.FindFirst<T>()!;

    public Swordsman Kind(string kind) => kind == "guard" ? Soldier<LinhGacKG2>() : Soldier<LinhCam2Kiem>();

    public Vector2 HeroAt => Hero.Node.Position;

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

    public void Tap(Lanternfall.Engine.Services.Key key)
    {
        World.Input.PressKey(key);
        World.Frame();
        World.Input.ReleaseKey(key);
        World.Frame();
    }
}
