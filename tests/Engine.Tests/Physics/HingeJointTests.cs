using System.Numerics;
using Lanternfall.Engine.Physics;
using Lanternfall.Engine.Scenes;

namespace Lanternfall.Engine.Tests.Physics;

public sealed class HingeJointTests
{
    // A fixed post and a bar one unit long lying flat to its right, pinned to the post at the bar's left end.
    private static (World World, Node Bar, HingeJoint Joint) Pendulum(bool limits)
    {
        var world = new World(new SceneCatalog()) { StrictFaults = true };
        HingeJoint joint;
        Node bar;
        using (world.Batch())
        {
            var post = world.CreateNode("post");
            var postBody = post.Add<Body>();
            postBody.Kind = BodyKind.Kinematic;
            bar = world.CreateNode("bar");
            bar.Position = new Vector2(0.5f, 0);
            // A bar of unit mass one unit long: about its middle, a twelfth.
            bar.Add<Body>().Inertia = 1f / 12f;
            bar.Add<BoxCollider>().Size = new Vector2(1f, 0.1f);
            joint = bar.Add<HingeJoint>();
            joint.ConnectedBody = postBody;
            joint.Anchor = new Vector2(-0.5f, 0);
            joint.UseLimits = limits;
            joint.LowerLimit = -30f;
            joint.UpperLimit = 30f;
        }
        return (world, bar, joint);
    }

    private static Vector2 PinOf(Node bar) => Vector2.Transform(new Vector2(-0.5f, 0), bar.WorldMatrix);

    [Theory]
    [InlineData(false, -150f)]
    [InlineData(true, -32f)]
    public void A_hinged_bar_swings_about_its_pin_and_no_further_than_its_limit(bool limits, float lowest)
    {
        var (world, bar, joint) = Pendulum(limits);

        var least = 0f;
        for (var i = 0; i < 240; i++)
        {
            world.Frame();
            least = MathF.Min(least, bar.Rotation);
            Assert.InRange(Vector2.Distance(PinOf(bar), Vector2.Zero), 0f, 0.05f);
        }

        Assert.True(joint.IsMade);
        // A free bar swings through hanging to the far side; a limited one stops at its limit.
        if (limits) Assert.InRange(least, lowest, -28f);
        else Assert.InRange(least, -200f, lowest);
    }

    [Fact]
    public void A_disabled_joint_lets_the_bar_fall_and_holds_again_where_it_is_enabled()
    {
        var (world, bar, joint) = Pendulum(limits: false);
        joint.Enabled = false;

        for (var i = 0; i < 60; i++) world.Frame();
        Assert.False(joint.IsMade);
        Assert.True(bar.Position.Y < -1f);

        joint.Enabled = true;
        world.Frame();
        var pinned = PinOf(bar);
        for (var i = 0; i < 60; i++) world.Frame();

        Assert.True(joint.IsMade);
        // Joined where it stood when enabled: the post is fixed, so the pin stays there and the bar hangs from it.
        Assert.InRange(Vector2.Distance(PinOf(bar), pinned), 0f, 0.05f);
    }
}
