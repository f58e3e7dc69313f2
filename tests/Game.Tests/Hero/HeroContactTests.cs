using System.Numerics;
using Lanternfall.Engine.Services;

namespace Lanternfall.Game.Tests.Hero;

public class HeroContactTests
{
    /// <summary>Standing still on a platform that code moves sideways, up or down, the hero rides it.</summary>
    [Theory]
    [InlineData(3f, 0f)]
    [InlineData(-4f, 0f)]
    [InlineData(0f, 2f)]
    [InlineData(0f, -2f)]
    public void Rides_a_moving_platform(float vx, float vy)
    {
        var s = new HeroStage();
        s.Box(-50, -30, 50, -29);
        var platform = s.Platform(-3, -1, 3, 0, new Vector2(vx, vy));
        s.SpawnHero(0, 0);
        Assert.True(s.Hero.IsGrounded);

        var offset = s.Position - platform.Position;
        s.Run(2f);

        Assert.True(s.Hero.IsGrounded);
        Assert.Contains(platform, s.Hero.GroundedToObjectsList);
        var drift = s.Position - platform.Position - offset;
        Assert.True(drift.Length() < 0.15f, $"drifted {drift} from the platform");
    }

    [Fact]
    public void Jumping_off_a_moving_platform_leaves_it_behind()
    {
        var s = new HeroStage();
        s.Box(-50, -30, 50, -29);
        var platform = s.Platform(-3, -1, 3, 0, new Vector2(3f, 0f));
        s.SpawnHero(0, 0);
        s.Run(0.5f);
        s.Tap(Key.A);
        s.Run(0.1f);

        Assert.False(s.Hero.IsGrounded);
        Assert.Null(s.Hero.Node.Parent);
        var x = s.Position.X;
        s.Run(0.3f);
        Assert.True(MathF.Abs(s.Position.X - x) < 0.05f, "carried on in the air by the platform");
        Assert.True(platform.Position.X > x + 0.5f);
    }

    /// <summary>If the report of leaving the ground is missed, he is made airborne after five quiet steps rather than hanging in the air.</summary>
    [Fact]
    public void A_missed_contact_end_is_caught_by_the_watchdog()
    {
        var s = new HeroStage();
        s.Box(-50, -30, 50, -29);
        var ledge = s.Box(-3, -1, 3, 0);
        s.SpawnHero(0, 0);
        Assert.True(s.Hero.IsGrounded);

        // The controller is switched off while its ground goes, so it never hears the contact end.
        s.Hero.Enabled = false;
        s.World.Destroy(ledge);
        s.Frames(3);
        s.Hero.Enabled = true;
        Assert.True(s.Hero.IsGrounded);

        var steps = s.World.Clock.StepCount;
        Assert.True(s.RunUntil(() => !s.Hero.IsGrounded, 0.5f));
        Assert.InRange(s.World.Clock.StepCount - steps, 5, 6);
        var y = s.Position.Y;
        s.Run(0.5f);
        Assert.True(s.Position.Y < y - 1f, "falls once airborne");
    }
}
