using System.Numerics;
using Lanternfall.Engine.Flocks;
using Lanternfall.Engine.Scenes;
using Lanternfall.Engine.Tweens;

namespace Lanternfall.Engine.Tests.Tweens;

public sealed class TweenTests
{
    private sealed class Listener : Component
    {
        public int Done;
        public float Last = -1f;

        public void Finished() => Done++;

        public void Changed(float v) => Last = v;
    }

    private static World NewWorld() => new(new SceneCatalog()) { StrictFaults = true };

    private static void Run(World w, float seconds)
    {
        for (var i = 0; i < (int)MathF.Round(seconds * 120); i++) w.Frame();
    }

    /// <summary>A path by call ends exactly on its last point at its duration and calls its completion once; it passes through the middle point on the way.</summary>
    [Fact]
    public void A_path_ends_on_its_last_point_on_time_and_calls_its_completion_once()
    {
        var w = NewWorld();
        var n = w.CreateNode("mover");
        var l = n.Add<Listener>();
        var path = TweenRunner.Of(w).MoveAlong(n, [new(0, 0), new(4, 3), new(8, 0)], 1f, Easing.Linear, n, nameof(Listener.Finished));
        var highest = 0f;
        for (var i = 0; i < 119; i++)
        {
            w.Frame();
            highest = MathF.Max(highest, n.Position.Y);
        }
        Assert.Equal(0, l.Done);
        Assert.InRange(highest, 2.9f, 3.3f);
        Run(w, 0.1f);
        Assert.Equal(new Vector2(8, 0), n.Position);
        Assert.Equal(1, l.Done);
        Assert.True(path.IsKilled);
        Assert.Equal(0, TweenRunner.Of(w).Count);
    }

    /// <summary>An authored path that is kept plays forward, back to the node's first place, and forward again; a discarded one does not come back.</summary>
    [Theory]
    [InlineData(false, 0f)]
    [InlineData(true, 6f)]
    public void Backward_play_returns_only_a_kept_tween(bool autoKill, float endX)
    {
        var w = NewWorld();
        var n = w.CreateNode("door");
        var p = n.Add<PathAnimation>();
        p.Points = [new(6, 0)];
        p.Duration = 0.5f;
        p.Easing = Easing.Linear;
        p.AutoKill = autoKill;
        w.Frame();
        p.PlayForward();
        Run(w, 0.6f);
        Assert.Equal(new Vector2(6, 0), n.Position);
        p.PlayBackwards();
        Run(w, 0.6f);
        Assert.Equal(new Vector2(endX, 0), n.Position);
        p.PlayForward();
        Run(w, 0.6f);
        Assert.Equal(new Vector2(6, 0), n.Position);
    }

    /// <summary>A move by an amount waits out its delay from where the node then stands; a number tween reports each value and ends on the last.</summary>
    [Fact]
    public void A_delayed_move_starts_late_from_where_the_node_is_and_a_number_reports_its_values()
    {
        var w = NewWorld();
        var n = w.CreateNode("stone");
        var l = n.Add<Listener>();
        var runner = TweenRunner.Of(w);
        runner.MoveBy(n, new Vector2(0, -2), 0.5f, delay: 0.5f);
        runner.Value(10f, 20f, 0.5f, n, nameof(Listener.Changed));
        Run(w, 0.25f);
        Assert.Equal(Vector2.Zero, n.Position);
        Assert.InRange(l.Last, 14f, 16f);
        n.Position = new Vector2(1, 0);
        Run(w, 0.3f);
        Assert.Equal(20f, l.Last);
        Run(w, 0.5f);
        Assert.Equal(new Vector2(1, -2), n.Position);
    }

    /// <summary>A yoyo that loops for ever swings between its ends and never finishes; a tween of a destroyed node stops.</summary>
    [Fact]
    public void A_yoyo_swings_for_ever_and_a_gone_target_stops_it()
    {
        var w = NewWorld();
        var n = w.CreateNode("sign");
        var t = n.Add<TweenAnimation>();
        t.Change = TweenChange.Turn;
        t.Amount = new Vector2(10, 0);
        t.Duration = 0.5f;
        t.Easing = Easing.Linear;
        t.Loops = -1;
        t.Yoyo = true;
        t.PlayOnStart = true;
        Run(w, 0.5f);
        Assert.Equal(10f, n.LocalRotation, 0.2f);
        Run(w, 0.5f);
        Assert.Equal(0f, n.LocalRotation, 0.2f);
        Run(w, 5.25f);
        Assert.Equal(5f, n.LocalRotation, 0.3f);
        Assert.True(t.Tween.IsPlaying);
        w.Destroy(n);
        Run(w, 0.1f);
        Assert.Equal(0, TweenRunner.Of(w).Count);
    }
}

public sealed class FlockTests
{
    /// <summary>Birds start on their spots; scared, they all take off and roam inside the flock's area; called down, each lands on a spot of its own; left alone long enough, they land by themselves.</summary>
    [Fact]
    public void Birds_sit_take_off_roam_in_their_area_and_land_again()
    {
        var w = new World(new SceneCatalog()) { StrictFaults = true };
        var flockNode = w.CreateNode("flock");
        flockNode.Position = new Vector2(0, 6);
        var spotsNode = w.CreateNode("spots");
        Flock flock;
        LandingSpots spots;
        using (w.Batch())
        {
            flock = flockNode.Add<Flock>();
            flock.Bird = new Template("bird", world => world.CreateNode("bird"));
            flock.BirdCount = 3;
            flock.RoamWidth = 10f;
            flock.RoamHeight = 4f;
            spots = spotsNode.Add<LandingSpots>();
            spots.Flock = flock;
            for (var i = 0; i < 4; i++)
            {
                var s = w.CreateNode("spot", spotsNode);
                s.Position = new Vector2(i * 2, 0);
                s.Add<LandingSpot>();
            }
        }
        for (var i = 0; i < 3; i++) w.Frame();
        Assert.All(flock.Birds, b => Assert.Equal(BirdState.Perched, b.State));
        Assert.All(flock.Birds, b => Assert.Equal(0f, b.Node.Position.Y));

        spots.ScareAll();
        for (var i = 0; i < 600; i++) w.Frame();
        Assert.All(flock.Birds, b => Assert.Equal(BirdState.Roaming, b.State));
        Assert.All(flock.Birds, b => Assert.InRange(b.Node.Position.Y, 3f, 9f));

        spots.LandAll();
        for (var i = 0; i < 1200; i++) w.Frame();
        Assert.All(flock.Birds, b => Assert.Equal(BirdState.Perched, b.State));
        Assert.Equal(3, flock.Birds.Select(b => b.Spot).Distinct().Count());
        Assert.All(flock.Birds, b => Assert.Equal(b.Spot!.Node.Position, b.Node.Position));

        // Left alone after a scare, they come down by themselves.
        spots.LandAfter = 3f;
        spots.ScareAll();
        for (var i = 0; i < 300; i++) w.Frame();
        Assert.All(flock.Birds, b => Assert.Equal(BirdState.Roaming, b.State));
        for (var i = 0; i < 1500; i++) w.Frame();
        Assert.All(flock.Birds, b => Assert.Equal(BirdState.Perched, b.State));
    }
}
