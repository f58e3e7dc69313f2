/*
 * Drives the hero on a flat floor with simulated keys and checks his walk-in and the camera target
 * he carries. Each test builds its own HeroStage, so no state passes between them. Time moves only
 * through Run, so each wait decides how far a smooth motion has got.
 */
using System.Numerics;
using Lanternfall.Engine.Services;

namespace Lanternfall.Game.Tests.Hero;

public class HeroCameraTests
{
    [Fact]
    public void At_start_he_walks_in_to_the_right_until_an_arrow_is_let_go()
    {
        var s = new HeroStage();
        s.Box(-50, -1, 50, 0);
        s.SpawnHero(0, 0, endWalkIn: false);
        s.Run(0.5f);
        Assert.True(s.Body.Velocity.X > 5f);

        // No key has been touched yet, so the speed above comes from the walk-in alone.
        s.Tap(Key.Right);
        s.Run(0.1f);
        Assert.Equal(0f, s.Body.Velocity.X);
    }

    [Fact]
    public void The_camera_target_looks_ahead_rises_while_standing_and_swaps_sides_smoothly()
    {
        var s = new HeroStage();
        s.Box(-50, -1, 50, 0);
        s.SpawnHero(0, 0);
        Assert.Same(s.Hero.camTarget, s.Camera.Target);
        var start = s.Hero.camTargetStartPos;

        s.Run(3f);
        var standing = s.Hero.camTarget.LocalPosition;
        Assert.True(Vector2.Distance(standing, start + new Vector2(0f, 3f)) < 0.1f, $"standing view at {standing}");

        // With no key held he turns but hardly walks on. After 0.05 s the local X must still be
        // positive; 3 s later it has settled at -start.X, with the same rise of 3.
        s.Press(Key.Left);
        s.Run(0.05f);
        s.Release(Key.Left);
        var turned = s.Hero.camTarget.LocalPosition;
        Assert.True(turned.X > 0f, "swaps sides smoothly, not at once");
        s.Run(3f);
        Assert.True(Vector2.Distance(s.Hero.camTarget.LocalPosition, new Vector2(-start.X, start.Y + 3f)) < 0.1f, $"turned view at {s.Hero.camTarget.LocalPosition}, facing right {s.Hero.PlayerLooksRight}, grounded {s.Hero.IsGrounded}");
    }
}
