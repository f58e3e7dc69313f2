/*
 * Checks the hero's running and jumping by driving a simulated stage with keys and reading his
 * position, velocity and ground contact as frames pass. Each test lays its own ground, spawns the
 * hero, holds or taps keys and advances the world, so no state passes between tests. The ground
 * has to be laid before the hero is spawned, because spawning also runs half a second in which he
 * settles on it.
 */
using Lanternfall.Engine.Services;

namespace Lanternfall.Game.Tests.Hero;

public class HeroLocomotionTests
{
    public enum Second { None, AtApex, Late }

    private static HeroStage FlatStage()
    {
        var s = new HeroStage();
        s.Box(-50, -1, 400, 0);
        s.SpawnHero(0, 0);
        return s;
    }

    [Fact]
    public void Running_settles_at_the_tuned_speed_and_stops_dead_on_release()
    {
        var s = FlatStage();
        s.Press(Key.Right);
        // Two seconds bring him to full speed, so the distance covered in the next one second is
        // the speed itself.
        s.Run(2);
        var x = s.Position.X;
        s.Run(1);
        Assert.InRange(s.Position.X - x, 9.1f, 9.7f);
        Assert.True(s.Hero.IsGrounded);

        s.Release(Key.Right);
        s.Run(0.05f);
        Assert.Equal(0f, s.Body.Velocity.X);
    }

    /// <summary>Jump figures of the tuning table: height from a stand, length at a run, with a second jump at the top or as late as can be.</summary>
    [Theory]
    [InlineData(false, Second.None, 3.3f, 0f)]
    [InlineData(false, Second.AtApex, 6.8f, 0f)]
    [InlineData(true, Second.None, 3.3f, 7.3f)]
    [InlineData(true, Second.AtApex, 6.8f, 12.8f)]
    [InlineData(true, Second.Late, 0f, 14.3f)]
    public void Jumps_reach_the_tuned_heights_and_lengths(bool running, Second second, float height, float length)
    {
        var s = FlatStage();
        if (running)
        {
            s.Press(Key.Right);
            s.Run(2);
        }
        var y0 = s.Position.Y;
        var x0 = s.Position.X;
        var top = y0;
        // Stays true once he has moved down. Without it, a frame where he still counts as grounded
        // after the tap would pass for the landing.
        var falling = false;
        var secondDone = second == Second.None;
        s.Tap(Key.A);
        var landed = s.RunUntil(() =>
        {
            top = MathF.Max(top, s.Position.Y);
            falling |= s.Body.Velocity.Y < 0f;
            // AtApex is due on the first falling frame, Late only within 0.3 of the starting
            // height, just before he would land.
            var due = second == Second.AtApex ? falling : falling && s.Position.Y - y0 < 0.3f;
            if (!secondDone && due)
            {
                secondDone = true;
                s.Tap(Key.A);
            }
            return falling && s.Hero.IsGrounded;
        }, 5f);

        Assert.True(landed);
        // A figure of 0 means not checked; otherwise 5% either way is allowed, so 3.3 accepts
        // 3.135 to 3.465.
        if (height > 0) Assert.InRange(top - y0, height * 0.95f, height * 1.05f);
        if (length > 0) Assert.InRange(s.Position.X - x0, length * 0.95f, length * 1.05f);
    }

    [Theory]
    [InlineData(4f)]
    [InlineData(2f)]
    public void Walks_up_a_slope_without_leaving_the_ground(float runPerRise)
    {
        var s = new HeroStage();
        s.Box(-20, -1, 2, 0);
        var end = 2 + 5 * runPerRise;
        s.Wedge(2, end, 0, 5);
        s.Box(end, -1, end + 40, 5);
        s.SpawnHero(0, 0);

        s.Press(Key.Right);
        // The wait ends on lost contact or past the top, so contact is read again to tell them
        // apart. A timeout also gives false, and the height check below catches that.
        var airborne = s.RunUntil(() => !s.Hero.IsGrounded || s.Position.X > end + 3, 6f) && !s.Hero.IsGrounded;

        Assert.False(airborne, $"left the ground at {s.Position}");
        Assert.True(s.FeetY > 4.9f, $"did not reach the top: {s.Position}");
    }

    [Fact]
    public void Runs_over_a_floor_of_many_boxes_without_snagging()
    {
        var s = new HeroStage();
        for (var x = -10; x < 100; x++) s.Box(x, -1, x + 1, 0);
        s.SpawnHero(0, 0);
        s.Press(Key.Right);
        s.Run(1);

        var slowest = float.MaxValue;
        var grounded = true;
        // 360 frames are 3 s. The minimum is taken per frame because an average would hide a brief
        // stop at a seam.
        for (var i = 0; i < 360; i++)
        {
            s.World.Frame();
            slowest = MathF.Min(slowest, s.Body.Velocity.X);
            grounded &= s.Hero.IsGrounded;
        }

        Assert.True(grounded);
        Assert.True(slowest > 9f, $"slowed to {slowest} on a seam");
        Assert.InRange(s.FeetY, -0.02f, 0.02f);
    }
}
