/*
 * Hangs a weight from a fixed post by a damped spring and checks both how far it drops on the way
 * and where it comes to rest.
 */
using System.Numerics;
using Lanternfall.Engine.Physics;
using Lanternfall.Engine.Scenes;

namespace Lanternfall.Engine.Tests.Physics;

public sealed class SpringJointTests
{
    [Fact]
    public void A_weight_on_a_spring_is_pulled_back_toward_its_rest_length_and_settles_below_it()
    {
        var world = new World(new SceneCatalog()) { StrictFaults = true };
        world.Physics.Gravity = new Vector2(0, -10);
        Node weight;
        using (world.Batch())
        {
            var post = world.CreateNode("post");
            post.Position = new Vector2(0, 10);
            var postBody = post.Add<Body>();
            postBody.Kind = BodyKind.Kinematic;
            weight = world.CreateNode("weight");
            // Starts exactly at the spring's rest length, two below the post, so gravity alone
            // sets it moving.
            weight.Position = new Vector2(0, 8);
            weight.Add<Body>();
            weight.Add<CircleCollider>().Radius = 0.25f;
            var spring = weight.Add<SpringJoint>();
            spring.ConnectedBody = postBody;
            spring.Length = 2f;
            spring.Frequency = 1.5f;
            spring.Damping = 0.7f;
        }
        var lowest = 10f;
        for (var i = 0; i < 600; i++)
        {
            world.Frame();
            // Keeps the deepest point of the whole run, since the final position would not show an
            // early plunge.
            lowest = MathF.Min(lowest, weight.Position.Y);
        }
        // Free fall for five seconds would take it 125 units down; the spring holds it a little below its rest length.
        Assert.True(lowest > 6.5f, $"fell to {lowest}");
        // The spring must stretch to carry the weight, so the distance has to exceed 2. Sag of g /
        // (2πf)² gives 10 / 88.8, about 0.11, inside the range.
        Assert.InRange(10 - weight.Position.Y, 2.01f, 2.4f);
    }
}
