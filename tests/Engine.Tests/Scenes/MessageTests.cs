/*
 * Checks messages sent to a node by method name, how faults are reported, and the world's lookup
 * of a single component. Receiver records what reaches it and Thrower fails on purpose. The strict
 * flag given to NewWorld decides whether a component's exception is thrown to the sender or kept
 * in FaultLog, so tests that read the log use a lenient world.
 */
using Lanternfall.Engine.Scenes;

namespace Lanternfall.Engine.Tests.Scenes;

public sealed class MessageTests
{
    private sealed class Receiver : Component
    {
        public readonly List<string> Got = new();

        public void Plain() => Got.Add("plain");

        public void Counted(int n) => Got.Add($"counted {n}");

        public void Placed(System.Numerics.Vector3 p) => Got.Add($"placed {p.X}");
    }

    private sealed class Thrower : Component
    {
        public void Boom() => throw new InvalidOperationException("boom");
    }

    private static (World, Node) NewWorld(bool strict)
    {
        var world = new World(new SceneCatalog()) { StrictFaults = strict };
        var node = world.CreateNode("n");
        return (world, node);
    }

    [Fact]
    public void Values_reach_receivers_with_or_without_a_parameter_and_no_value_gives_zero()
    {
        var (_, node) = NewWorld(strict: true);
        var r = node.Add<Receiver>();
        node.Send("Plain", 5);
        node.Send("Counted");
        node.Send("Counted", 3);
        node.Send("Placed");
        node.Send("Nobody", 1);
        // The unwanted 5 is dropped for Plain, and a missing value becomes zero for both the int
        // and the vector. Nobody has no receiver, yet raises nothing even in a strict world,
        // because none was required.
        Assert.Equal(["plain", "counted 0", "counted 3", "placed 0"], r.Got);
    }

    [Fact]
    public void A_message_that_needs_a_receiver_is_a_fault_when_none_answers()
    {
        var (world, node) = NewWorld(strict: false);
        node.Add<Receiver>();
        node.Send("Missing", requireReceiver: true);
        node.Send("Plain", requireReceiver: true);
        // Single also shows that Plain, which was answered, added no fault.
        var fault = Assert.Single(world.FaultLog);
        Assert.Contains("Missing", fault);
    }

    [Fact]
    public void A_component_exception_names_its_scene_and_object_and_is_rethrown_only_when_strict()
    {
        var (lenient, node) = NewWorld(strict: false);
        node.Add<Thrower>();
        node.Send("Boom");
        Assert.Contains("n (Thrower)", Assert.Single(lenient.FaultLog));

        var (strict, other) = NewWorld(strict: true);
        other.Add<Thrower>();
        var e = Assert.Throws<ComponentFaultException>(() => other.Send("Boom"));
        Assert.Contains("boom", e.Message);
        // A fault that is rethrown is not logged as well.
        Assert.Empty(strict.FaultLog);
    }

    [Fact]
    public void The_world_singleton_lookup_finds_again_after_the_cached_one_is_destroyed()
    {
        var (world, node) = NewWorld(strict: true);
        var first = node.Add<Receiver>();
        Assert.Same(first, world.Single<Receiver>());
        world.Destroy(node);
        // Destruction completes at the end of a frame, so one is run before looking again.
        world.Frame();
        Assert.Null(world.Single<Receiver>());
        var second = world.CreateNode("m").Add<Receiver>();
        // The earlier null result is not remembered either: a component added later is found.
        Assert.Same(second, world.Single<Receiver>());
    }

    [Fact]
    public void The_engines_own_components_never_answer_a_message()
    {
        var (world, node) = NewWorld(strict: false);
        var button = node.Add<Lanternfall.Engine.Ui.UiButton>();
        var clicked = 0;
        button.Clicked += () => clicked++;
        node.Send("Click");
        node.Send("Play", "idle");
        Assert.Equal(0, clicked);
        node.Send("Click", requireReceiver: true);
        // The button does not count as a receiver, so requiring one is a fault. It is the only
        // one: the two sends before it asked for none.
        Assert.Single(world.FaultLog);
    }
}
