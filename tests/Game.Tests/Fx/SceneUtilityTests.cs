/*
 * Checks small scene components in bare worlds with an empty catalogue: showing and hiding, lives,
 * timed hiding, blows from scenery, and dragging with the pointer. A test creates nodes, sets the
 * component's fields, triggers it by a call, an activation or pointer input, and then reads the
 * state of the nodes. Nothing moves on its own: time passes only through world.Frame, taken as
 * 1/120 second. Set-up whose parts belong together is done inside world.Batch, which closes before
 * the first frame.
 */
using System.Numerics;
using Lanternfall.Engine.Physics;
using Lanternfall.Engine.Scenes;
using Lanternfall.Game.Fx;

namespace Lanternfall.Game.Tests.Fx;

public sealed class SceneUtilityTests
{
    private static World NewWorld() => new(new SceneCatalog()) { StrictFaults = true };

    private static void Run(World world, float seconds)
    {
        for (var i = 0; i < seconds * 120; i++) world.Frame();
    }

    /// <summary>
    /// The list applied last wins: ShowAndHideNow ends with the node hidden, HideAndShowNow with it
    /// shown. The null entries make sure that an empty slot in either list is passed over.
    /// </summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void Show_and_hide_with_one_object_in_both_lists_ends_as_the_second_list_says(bool showFirst, bool shown)
    {
        var world = NewWorld();
        var both = world.CreateNode("both");
        var switcher = world.CreateNode("switch").Add<ShowAndHide>();
        switcher.Show = [both, null];
        switcher.Hide = [null, both];

        if (showFirst) switcher.ShowAndHideNow();
        else switcher.HideAndShowNow();

        Assert.Equal(shown, both.ActiveSelf);
    }

    /// <summary>
    /// Indexes 0, 1 and 2 remove Life1, Life2 and Life3; 3 lies past the last and removes Life1, as
    /// 0 does.
    /// </summary>
    [Theory]
    [InlineData(0, "one")]
    [InlineData(1, "two")]
    [InlineData(2, "three")]
    [InlineData(3, "one")]
    public void A_life_down_removes_the_life_of_its_number(int i, string gone)
    {
        var world = NewWorld();
        var lives = world.CreateNode("lives").Add<Life>();
        lives.Life1 = world.CreateNode("one");
        lives.Life2 = world.CreateNode("two");
        lives.Life3 = world.CreateNode("three");

        lives.LifeDown(i);
        world.Frame();

        Assert.DoesNotContain(world.Nodes, n => n.Name == gone);
        // Four nodes were made, the holder and three lives, so a count of three proves that just
        // one went.
        Assert.Equal(3, world.Nodes.Count);
    }

    [Fact]
    public void A_chain_of_hiding_objects_shows_one_after_another_and_a_second_activation_restarts_the_timer()
    {
        var world = NewWorld();
        var first = world.CreateNode("first");
        var second = world.CreateNode("second");
        second.SetActive(false);
        using (world.Batch())
        {
            var hide = first.Add<HideObj>();
            hide.TimeToHide = 1f;
            hide.ShowDelayTime = 0.5f;
            hide.NextObj = second;
        }

        // The second activation comes at 0.6 s and starts the one-second timer afresh. After 0.6 s
        // more the node is still shown, though 1.2 s have passed in all; at 1.1 s on the new timer
        // it is hidden. The next object is due 0.5 s after the hiding, so it is still off then and
        // on at 1.65 s.
        Run(world, 0.6f);
        first.SetActive(false);
        first.SetActive(true);
        Run(world, 0.6f);
        Assert.True(first.ActiveSelf);
        Run(world, 0.5f);
        Assert.False(first.ActiveSelf);
        Assert.False(second.ActiveSelf);
        Run(world, 0.55f);
        Assert.True(second.ActiveSelf);
    }

    /// <summary>
    /// Counts 1 for a hit at the zero vector and 100 for one anywhere else, so a total of 1 proves
    /// both a single hit and its argument.
    /// </summary>
    private sealed class Jar : Component
    {
        public int Hits;

        public void Hit2(Vector2 at) => Hits += at == Vector2.Zero ? 1 : 100;
    }

    [Fact]
    public void A_blow_from_scenery_breaks_the_jars_under_its_box_and_no_other()
    {
        var world = NewWorld();
        Jar JarAt(float x)
        {
            var n = world.CreateNode("jar");
            n.Position = new Vector2(x, 0);
            n.Add<CircleCollider>().Radius = 0.4f;
            return n.Add<Jar>();
        }
        var under = JarAt(1f);
        var away = JarAt(4f);
        var box = world.CreateNode("box");
        var area = box.Add<BoxCollider>();
        // Centred on the origin, the box reaches from -1.5 to 1.5. The jar at 1 with radius 0.4
        // ends at 1.4 and is inside; the one at 4 begins at 3.6.
        area.Size = new Vector2(3, 2);
        area.IsTrigger = true;
        var scenery = world.CreateNode("press").Add<AudioParticleAndRung>();
        scenery.targetChum = area;
        world.Frame();

        scenery.PlayAll();

        Assert.Equal((1, 0), (under.Hits, away.Hits));
    }
}

public sealed class DragTests
{
    [Fact]
    public void Holding_the_pointer_on_a_body_pulls_it_along_and_letting_go_frees_it()
    {
        var world = new World(new SceneCatalog()) { StrictFaults = true };
        // Without gravity only the drag can move the crate, so where it ends up measures the pull
        // alone.
        world.Physics.Gravity = Vector2.Zero;
        Drag drag;
        DragSpring spring;
        Body crate;
        using (world.Batch())
        {
            var camNode = world.CreateNode("Camera");
            var cam = camNode.Add<Lanternfall.Engine.Camera.CameraRig>();
            cam.JumpTo(Vector2.Zero);
            var hand = world.CreateNode("hand");
            spring = hand.Add<DragSpring>();
            drag = camNode.Add<Drag>();
            drag.dragger = hand;
            var box = world.CreateNode("crate");
            box.Position = new Vector2(2, 0);
            crate = box.Add<Body>();
            box.Add<BoxCollider>().Size = new Vector2(1, 1);
        }
        world.Input.ScreenSize = new Vector2(1280, 720);
        world.Frame();

        // 40 pixels a unit: the crate's centre is 80 pixels right of the screen's.
        world.Input.PressPointer(new Vector2(640 + 80, 360));
        world.Frame();
        Assert.Same(crate, spring.ConnectedBody);
        // Screen y grows downward, so 240 pixels right and 80 up from the centre is (6, 2) in the
        // world. Two seconds let the spring settle to within 0.3 of it.
        world.Input.Pointer = new Vector2(640 + 240, 360 - 80);
        for (var i = 0; i < 240; i++) world.Frame();
        Assert.True(Vector2.Distance(crate.Node.Position, new Vector2(6, 2)) < 0.3f, $"the crate stands at {crate.Node.Position}");

        world.Input.ReleasePointer();
        world.Frame();
        Assert.Null(spring.ConnectedBody);
    }
}
