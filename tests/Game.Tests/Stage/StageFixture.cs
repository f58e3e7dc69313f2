using System.Numerics;
using Lanternfall.Content.Templates;
using Lanternfall.Engine.Camera;
using Lanternfall.Engine.Physics;
using Lanternfall.Engine.Scenes;
using Lanternfall.Engine.Storage;
using Lanternfall.Engine.Ui;
using Lanternfall.Game;
using Lanternfall.Game.Hero;
using Lanternfall.Game.Stage;

namespace Lanternfall.Game.Tests.Stage;

/// <summary>A stage with a hero, the hub and its whole interface, over a save kept in memory.</summary>
public sealed class StageFixture
{
    /// <summary>Name of the one scene.</summary>
    public const string Scene = "stage";

    private StageFixture(MemoryPreferenceBacking backing, PreferenceStore store, World world, SceneCatalog catalog)
    {
        Backing = backing;
        Store = store;
        World = world;
        Catalog = catalog;
    }

    /// <summary>The scenes the world can load; tests add the ones a stage leaves for.</summary>
    public SceneCatalog Catalog { get; }

    /// <summary>What the store last saved.</summary>
    public MemoryPreferenceBacking Backing { get; }

    /// <summary>The save.</summary>
    public PreferenceStore Store { get; }

    /// <summary>The world.</summary>
    public World World { get; }

    /// <summary>The interface of the loaded stage.</summary>
    public StageHudParts Parts { get; private set; } = null!;

    /// <summary>The hub of the loaded stage.</summary>
    public MainEventsLog Hub => Parts.Hub;

    /// <summary>The hero of the loaded stage.</summary>
    public NinjaMovementScript Hero { get; private set; } = null!;

    /// <summary>What the hero's buttons received.</summary>
    public HeroStandIn Buttons { get; private set; } = null!;

    /// <summary>Loads a stage over a save prepared by <paramref name="save"/> (nothing for a fresh save); no frame has run yet.</summary>
    public static StageFixture Load(Action<PreferenceStore>? save = null, string level = "1", string next = "2", bool boss = false)
    {
        var backing = new MemoryPreferenceBacking();
        var seed = new PreferenceStore(backing);
        save?.Invoke(seed);
        seed.Save();
        var store = new PreferenceStore(backing);
        var catalog = new SceneCatalog();
        var world = new World(catalog) { StrictFaults = true };
        world.SetService(store);
        var fixture = new StageFixture(backing, store, world, catalog);
        catalog.Add(Scene, w => fixture.Build(w, level, next, boss));
        world.LoadSceneNow(Scene);
        return fixture;
    }

    /// <summary>Loads a stage and plays it through the opening fade, so the controls are up.</summary>
    public static StageFixture InPlay(Action<PreferenceStore>? save = null)
    {
        var f = Load(save);
        f.RunUntil(() => f.Hub.InPlay, 3f);
        return f;
    }

    private void Build(World w, string level, string next, bool boss)
    {
        Layers.Configure(w.Physics);
        w.CreateNode("Camera").Add<CameraRig>();
        var floor = w.CreateNode("Floor");
        floor.Layer = Layers.Ground;
        floor.Position = new Vector2(0, -0.5f);
        floor.Add<BoxCollider>().Size = new Vector2(200, 1);
        var heroNode = HeroTemplate.Create().Spawn(w, new Vector2(3, 1));
        Hero = heroNode.Get<NinjaMovementScript>()!;
        Buttons = heroNode.Add<HeroStandIn>();
        Parts = StageHud.Create(w, Hero, level, next, boss);
    }

    /// <summary>Runs frames for a number of seconds of wall time.</summary>
    public void Run(float seconds)
    {
        var frames = (int)MathF.Round(seconds * 120f);
        for (var i = 0; i < frames; i++) World.Frame();
    }

    /// <summary>Runs frames until the condition holds, failing after a limit.</summary>
    public void RunUntil(Func<bool> condition, float limitSeconds)
    {
        for (var i = 0; i < limitSeconds * 120f; i++)
        {
            if (condition()) return;
            World.Frame();
        }
        Assert.True(condition(), $"not reached within {limitSeconds} s");
    }

    /// <summary>Clicks a button with the pointer at the centre of its laid-out box: down in one frame, up in the next.</summary>
    public void Click(UiButton button)
    {
        World.Ui.Layout();
        Assert.True(button.Node.Active, $"{button.Node.PathName} is not shown");
        var box = button.Node.Get<UiRect>()!.ScreenBox;
        World.Input.PressPointer(new Vector2(box.X + box.Z / 2, box.Y + box.W / 2));
        World.Frame();
        World.Input.ReleasePointer();
        World.Frame();
    }
}

/// <summary>Rides on the hero and records the button methods that reach him.</summary>
public sealed class HeroStandIn : Component
{
    /// <summary>Button methods received, in order.</summary>
    public List<string> Received { get; } = new();

    /// <summary>Left pressed.</summary>
    public void Button_Left_press() => Received.Add(nameof(Button_Left_press));

    /// <summary>Left released.</summary>
    public void Button_Left_release() => Received.Add(nameof(Button_Left_release));

    /// <summary>Right pressed.</summary>
    public void Button_Right_press() => Received.Add(nameof(Button_Right_press));

    /// <summary>Right released.</summary>
    public void Button_Right_release() => Received.Add(nameof(Button_Right_release));

    /// <summary>Jump pressed.</summary>
    public void Button_Jump_press() => Received.Add(nameof(Button_Jump_press));

    /// <summary>Dash pressed.</summary>
    public void Button_Dash_press() => Received.Add(nameof(Button_Dash_press));

    /// <summary>Disguise pressed.</summary>
    public void Button_Trans_press() => Received.Add(nameof(Button_Trans_press));

    /// <summary>Throw pressed.</summary>
    public void Button_Fi_press() => Received.Add(nameof(Button_Fi_press));

    /// <summary>Attack pressed (the hero himself takes an offered action).</summary>
    public void Button_Attack_Press() => Received.Add(nameof(Button_Attack_Press));
}
