using System.Numerics;
using Lanternfall.Content.Templates;
using Lanternfall.Engine.Camera;
using Lanternfall.Engine.Physics;
using Lanternfall.Engine.Scenes;
using Lanternfall.Engine.Services;
using Lanternfall.Engine.Storage;
using Lanternfall.Game;
using Lanternfall.Game.Hero;
using Lanternfall.Game.Stage;

namespace Lanternfall.Game.Tests.Hero;

/// <summary>A small stage for the hero: a world with the layers set, a hub, a camera, ground built from separate pieces, and keys.</summary>
internal sealed class HeroStage
{
    public const float Frame = 1f / 120f;

    public HeroStage(int seed = 1)
    {
        World = new World(new SceneCatalog(), seed) { StrictFaults = true };
        World.SetService(new PreferenceStore(new MemoryPreferenceBacking()));
        Layers.Configure(World.Physics);
        Camera = World.CreateNode("Camera").Add<CameraRig>();
    }

    public World World { get; }
    public MainEventsLog Hub { get; private set; } = null!;
    public CameraRig Camera { get; }
    public NinjaMovementScript Hero { get; private set; } = null!;
    public Body Body { get; private set; } = null!;

    public Vector2 Position => Hero.Node.Position;

    /// <summary>Whether the hero faces the nearest wall he touches (by his contact list).</summary>
    public bool PlayerFacesWall()
    {
        var wall = Hero.WalledToObjectsList[0].Position;
        return Hero.PlayerLooksRight == wall.X > Position.X;
    }

    /// <summary>The lowest point of the hero's feet when he stands upright.</summary>
    public float FeetY => Position.Y - 1f;

    /// <summary>A static box of ground, its own object, by its corners.</summary>
    public Node Box(float left, float bottom, float right, float top, string tag = "")
    {
        var node = World.CreateNode("Ground");
        node.Layer = Layers.Ground;
        node.Tag = tag;
        node.Position = new Vector2((left + right) / 2, (bottom + top) / 2);
        node.Add<BoxCollider>().Size = new Vector2(right - left, top - bottom);
        return node;
    }

    /// <summary>A static wedge of ground rising from (x0, y) to (x1, y + rise).</summary>
    public Node Wedge(float x0, float x1, float y, float rise)
    {
        var node = World.CreateNode("Wedge");
        node.Layer = Layers.Ground;
        node.Add<PolygonCollider>().Points = [new(x0, y), new(x1, y), new(x1, y + rise)];
        return node;
    }

    /// <summary>A kinematic platform moved by code at a steady velocity.</summary>
    public Node Platform(float left, float bottom, float right, float top, Vector2 velocity)
    {
        var node = Box(left, bottom, right, top);
        node.Add<Body>().Kind = BodyKind.Kinematic;
        node.Add<Mover>().Velocity = velocity;
        return node;
    }

    /// <summary>Spawns the hero standing at a point (his feet at y - 1); unless asked not to, ends the opening walk-in and lets him settle.</summary>
    public NinjaMovementScript SpawnHero(float x, float feetY, bool endWalkIn = true)
    {
        using (World.Batch())
        {
            var node = HeroTemplate.Create(null, Camera).Spawn(World, new Vector2(x, feetY + 1f));
            Hero = node.Get<NinjaMovementScript>()!;
            Body = node.Get<Body>()!;
            Hub = StageHud.Create(World, Hero, "1", "2", boss: false).Hub;
            Hero.MainEventsLog_script = Hub;
        }
        if (!endWalkIn) return Hero;
        // End the opening fade at once, as the black screen's last event does, so he stands where the test put him.
        World.Frame();
        Hub.FadeInDone();
        Run(0.5f);
        return Hero;
    }

    public void Press(Key key) => World.Input.PressKey(key);

    public void Release(Key key) => World.Input.ReleaseKey(key);

    /// <summary>A key pressed and let go within one frame.</summary>
    public void Tap(Key key)
    {
        Press(key);
        World.Frame();
        Release(key);
        World.Frame();
    }

    public void Frames(int n)
    {
        for (var i = 0; i < n; i++) World.Frame();
    }

    public void Run(float seconds) => Frames((int)MathF.Round(seconds / Frame));

    /// <summary>Runs frames until the condition holds or the time runs out; true when it held.</summary>
    public bool RunUntil(Func<bool> done, float seconds)
    {
        var frames = (int)MathF.Round(seconds / Frame);
        for (var i = 0; i < frames; i++)
        {
            World.Frame();
            if (done()) return true;
        }
        return false;
    }
}

/// <summary>Moves its object at a steady velocity every physics step, as level code moves a platform.</summary>
internal sealed class Mover : Component
{
    public Vector2 Velocity;

    protected override void Step() => Node.Position += Velocity * Time.StepDelta;
}
