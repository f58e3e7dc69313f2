/*
 * Checks which on-screen button the hub shows while level objects offer an action, and which
 * object a click reaches. Objects are offered through ActiveIn or ActiveInKey, a click on the
 * action button calls ActiveNow on the current target, and ActionTarget counts that call and ends
 * the action through ActiveOut.
 */
using Lanternfall.Engine.Scenes;
using Lanternfall.Game.Stage;

namespace Lanternfall.Game.Tests.Stage;

public sealed class ActionButtonTests
{
    [Fact]
    public void With_two_objects_in_reach_the_latest_offer_owns_the_button_and_either_one_ends_it()
    {
        var f = StageFixture.InPlay();
        var door = f.World.CreateNode("Door").Add<ActionTarget>();
        var hook = f.World.CreateNode("Hook").Add<ActionTarget>();
        var hub = f.Hub;

        hub.ActiveInKey(door.Node);
        hub.ActiveIn(hook.Node);
        Assert.True(hub.acting);
        // The tuple is attack, action, key action. The hook's plain offer came last, so its button
        // has replaced the key button.
        Assert.Equal((false, true, false), (hub.buttonActack!.Active, hub.buttonAction!.Active, hub.buttonActionKey!.Active));

        f.Click(f.Parts.Action);
        Assert.Equal((0, 1), (door.Taken, hook.Taken));

        door.Done();
        Assert.False(hub.acting);
        Assert.Equal((true, false, false), (hub.buttonActack.Active, hub.buttonAction.Active, hub.buttonActionKey.Active));
        // The ended offer leaves targetActive on the hook, so the click below proves that the
        // attack button no longer reaches it.
        Assert.Same(hook.Node, hub.targetActive);

        f.Click(f.Parts.Attack);
        Assert.Equal((0, 1), (door.Taken, hook.Taken));
    }

    [Fact]
    public void An_offering_object_without_an_answer_is_a_fault()
    {
        var f = StageFixture.InPlay();
        f.Hub.ActiveIn(f.World.CreateNode("Mute"));

        // The fault comes out of the click itself, because the node has no component to answer
        // ActiveNow.
        var fault = Assert.Throws<ComponentFaultException>(() => f.Click(f.Parts.Action));
        Assert.Contains(StageMessages.ActiveNow, fault.Message);
    }

    /// <summary>A level object that offers an action and counts how often it was taken.</summary>
    public sealed class ActionTarget : Component
    {
        /// <summary>Times the action was taken.</summary>
        public int Taken { get; private set; }

        /// <summary>The player took the offer.</summary>
        public void ActiveNow() => Taken++;

        /// <summary>The object's action is over.</summary>
        public void Done() => MainEventsLog.Instance(World)!.ActiveOut();
    }
}
