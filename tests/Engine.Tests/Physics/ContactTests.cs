/*
 * Exercises contact and trigger callbacks, ray queries, parented bodies and layer filtering by
 * running small worlds. The helpers build a world with strong gravity, a floor whose top is at y =
 * 0 and a ball of radius 0.5, so a resting ball sits at y = 0.5. A Listener on a node turns its
 * callbacks into text lines, and the tests advance time with Run and then read those lines or the
 * positions. Worlds are strict, so an exception thrown in a component surfaces in the test instead
 * of only being logged.
 */
using System.Numerics;
using Lanternfall.Engine.Physics;
using Lanternfall.Engine.Scenes;

namespace Lanternfall.Engine.Tests.Physics;

public sealed class ContactTests
{
    private sealed class Listener : Component
    {
        public readonly List<string> Events = new();
        /// <summary>
        /// Taken only when a contact starts, so later stay callbacks leave it unchanged.
        /// </summary>
        public Vector2 LastNormal;

        protected override void ContactStart(Contact c)
        {
            Events.Add("start " + c.OtherNode.Name);
            LastNormal = c[0].Normal;
        }

        protected override void ContactStay(Contact c) => Events.Add("stay " + c.OtherNode.Name);
        protected override void ContactEnd(Contact c) => Events.Add("end " + c.OtherNode.Name);
        protected override void TriggerStart(Collider other) => Events.Add("enter " + other.Node.Name);
        protected override void TriggerEnd(Collider other) => Events.Add("leave " + other.Node.Name);
    }

    private static World NewWorld()
    {
        var world = new World(new SceneCatalog()) { StrictFaults = true };
        world.Physics.Gravity = new Vector2(0, -60);
        return world;
    }

    private static Node Floor(World world)
    {
        var floor = world.CreateNode("floor");
        floor.Position = new Vector2(0, -0.5f);
        floor.Add<BoxCollider>().Size = new Vector2(20, 1);
        return floor;
    }

    private static (Node Node, Listener Listener, Body Body) Ball(World world, Vector2 at)
    {
        var ball = world.CreateNode("ball");
        ball.Position = at;
        var body = ball.Add<Body>();
        ball.Add<CircleCollider>().Radius = 0.5f;
        return (ball, ball.Add<Listener>(), body);
    }

    /// <summary>
    /// Counts 120 frames to a second: 1.5 seconds is 180 frames. Physics steps are fewer than
    /// frames, so tests put loose bounds on step counts.
    /// </summary>
    private static void Run(World world, float seconds)
    {
        for (var i = 0; i < seconds * 120; i++) world.Frame();
    }

    [Fact]
    public void A_resting_body_hears_start_once_then_stay_every_step_with_the_normal_toward_itself()
    {
        var world = NewWorld();
        var floorListener = Floor(world).Add<Listener>();
        var (_, listener, _) = Ball(world, new Vector2(0, 2));
        Run(world, 1.5f);
        Assert.Equal(1, listener.Events.Count(e => e == "start floor"));
        Assert.Equal("start floor", listener.Events[0]);
        // The ball falls 1.5 units at 60 per second squared, about 0.22 seconds, which leaves over
        // a second of resting steps to report.
        Assert.True(listener.Events.Count(e => e == "stay floor") > 40);
        Assert.Equal(1f, listener.LastNormal.Y, 2);
        // Both sides of one contact are told, each with the normal pointing toward itself: up for
        // the ball, down for the floor.
        Assert.Equal(-1f, floorListener.LastNormal.Y, 2);
    }

    [Fact]
    public void Switching_a_collider_off_reports_the_end_of_its_contacts()
    {
        var world = NewWorld();
        var floor = Floor(world);
        // Starts 0.1 above its resting height, so it has landed well before the half second is
        // over.
        var (_, listener, _) = Ball(world, new Vector2(0, 0.6f));
        Run(world, 0.5f);
        floor.Get<BoxCollider>()!.Enabled = false;
        Run(world, 0.1f);
        var end = listener.Events.IndexOf("end floor");
        // IndexOf gives -1 when the line is missing, and 0 would mean an end with no start before
        // it, so both fail here.
        Assert.True(end > 0);
        Assert.DoesNotContain("stay floor", listener.Events.Skip(end));
    }

    [Fact]
    public void Triggers_report_entering_and_leaving_and_do_not_push()
    {
        var world = NewWorld();
        Floor(world);
        var zone = world.CreateNode("zone");
        zone.Position = new Vector2(0, 3);
        var box = zone.Add<BoxCollider>();
        box.Size = new Vector2(4, 1);
        box.IsTrigger = true;
        var (ball, listener, _) = Ball(world, new Vector2(0, 6));
        Run(world, 1.5f);
        Assert.Contains("enter zone", listener.Events);
        Assert.Contains("leave zone", listener.Events);
        // The zone spans y 2.5 to 3.5. Ending below 1 means the ball went through it and reached
        // the floor.
        Assert.True(ball.Position.Y < 1);
    }

    [Fact]
    public void Rays_see_triggers_and_hit_a_collider_they_start_inside()
    {
        var world = NewWorld();
        Floor(world);
        var zone = world.CreateNode("zone");
        zone.Position = new Vector2(5, 3);
        var box = zone.Add<BoxCollider>();
        box.Size = new Vector2(2, 2);
        box.IsTrigger = true;
        world.Frame();
        var all = PhysicsWorld.Mask(0);
        var down = world.Physics.Raycast(new Vector2(0, 3), new Vector2(0, -1), 10, all);
        Assert.Equal("floor", down!.Value.Node.Name);
        // The zone starts at x = 4, so the downward ray from x = 0 misses it and meets the floor's
        // top three units below.
        Assert.Equal(3f, down.Value.Distance, 3);
        var across = world.Physics.Raycast(new Vector2(0, 3), new Vector2(1, 0), 10, all);
        Assert.Equal("zone", across!.Value.Node.Name);
        var inside = world.Physics.Raycast(new Vector2(0, -0.5f), new Vector2(1, 0), 10, all);
        Assert.Equal("floor", inside!.Value.Node.Name);
        // The ray starts at the floor's centre, so the hit is reported at the origin itself, not
        // at the far side where the ray would leave.
        Assert.Equal(0f, inside.Value.Distance);
        Assert.Null(world.Physics.Raycast(new Vector2(0, 3), new Vector2(-1, 0), 10, all));
    }

    [Fact]
    public void A_body_moved_by_its_parent_follows_and_layers_that_do_not_meet_pass_through()
    {
        var world = NewWorld();
        world.Physics.SetLayersCollide(3, 0, false);
        Floor(world);
        var carrier = world.CreateNode("carrier");
        var (ball, _, body) = Ball(world, new Vector2(0, 0.5f));
        // Without gravity, only the parent can move the ball.
        body.GravityScale = 0;
        ball.SetParent(carrier);
        Run(world, 0.1f);
        carrier.Position = new Vector2(4, 2);
        Run(world, 0.1f);
        Assert.Equal(4f, ball.Position.X, 2);
        // The ball keeps its offset of (0, 0.5) from the carrier, which moved to (4, 2), giving
        // (4, 2.5).
        Assert.Equal(2.5f, ball.Position.Y, 2);

        var ghost = world.CreateNode("ghost");
        ghost.Layer = 3;
        ghost.Position = new Vector2(-5, 2);
        ghost.Add<Body>();
        ghost.Add<CircleCollider>();
        Run(world, 1f);
        // The floor reaches from x = -10 to 10 and down to y = -1, so a ghost dropped at x = -5
        // can only get below -2 by passing through it.
        Assert.True(ghost.Position.Y < -2);
    }
}
