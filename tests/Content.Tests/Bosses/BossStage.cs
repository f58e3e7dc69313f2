using System.Numerics;
using Lanternfall.Content.Stages;
using Lanternfall.Engine.Scenes;
using Lanternfall.Engine.Services;
using Lanternfall.Engine.Storage;
using Lanternfall.Game.Bosses;
using Lanternfall.Game.Hero;
using Lanternfall.Game.Stage;

namespace Lanternfall.Content.Tests.Bosses;

/// <summary>The sword boss's own stage, built from its stage file on a fresh save, with the hero set down by the arena's checkpoint and keys to drive him.</summary>
internal sealed class BossStage
{
    /// <summary>The arena's checkpoint, where the hero is set down and reborn.</summary>
    public static readonly Vector2 ArenaCheckpoint = new(125f, 5f);

    private BossStage(World world, NinjaMovementScript hero, MainEventsLog hub, Boss1 boss, PreferenceStore store)
    {
        World = world;
        Hero = hero;
        Hub = hub;
        Boss = boss;
        Store = store;
    }

    public World World { get; }
    public NinjaMovementScript Hero { get; }
    public MainEventsLog Hub { get; }
    public Boss1 Boss { get; }
    public PreferenceStore Store { get; }

    /// <summary>Builds the stage on a fresh save (or one the caller fills), ends the opening fade and sets the hero down at the arena's door, outside the fight.</summary>
    public static BossStage Build(Action<PreferenceStore>? save = null, int seed = 1)
    {
        var store = new PreferenceStore(new MemoryPreferenceBacking());
        save?.Invoke(store);
        var world = GameSetup.CreateWorld(store, seed);
        world.StrictFaults = true;
        BuiltStage built;
        using (world.Batch()) built = StageBuilder.Build(world, StageBuilder.Load("b20"));
        world.Frame();
        var hero = built.Hero!.Get<NinjaMovementScript>()!;
        var hub = MainEventsLog.Instance(world)!;
        hub.FadeInDone();
        hero.Node.Position = ArenaCheckpoint - new Vector2(10f, 0f);
        var s = new BossStage(world, hero, hub, world.FindFirst<Boss1>()!, store);
        s.Run(0.3f);
        return s;
    }

    /// <summary>Walks the hero in through the arena's door until the fight opens, then lets go.</summary>
    public void WalkIn()
    {
        World.Input.PressKey(Key.Right);
        Assert.True(RunUntil(() => Boss.BossActive && Hero.Node.Position.X > ArenaCheckpoint.X + 6f, 5f), "the fight never opened");
        World.Input.ReleaseKey(Key.Right);
        Run(0.3f);
    }

    /// <summary>Sets the hero down on the arena floor a distance ahead of the boss, on the side he faces.</summary>
    public void HeroAhead(float distance)
    {
        var b = Boss.Node.Position;
        Hero.Node.Position = new Vector2(b.X + Boss.dir.X * distance, ArenaCheckpoint.Y);
    }

    public float Distance => MathF.Abs(Hero.Node.Position.X - Boss.Node.Position.X);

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
        World.Input.PressKey(key);
        World.Frame();
        World.Input.ReleaseKey(key);
        World.Frame();
    }
}
