using System.Numerics;
using Lanternfall.Content.Stages;
using Lanternfall.Engine.Physics;
using Lanternfall.Engine.Scenes;
using Lanternfall.Engine.Services;
using Lanternfall.Engine.Storage;
using Lanternfall.Game.Hero;
using Lanternfall.Game.Stage;

namespace Lanternfall.Content.Tests.Stages;

/// <summary>The zones as a stage file places them, with the hero the stage builds, driven by keys.</summary>
public class ZoneStageTests
{
    private static MapStage Build(string map, string things) => MapStage.Build(map, things, "1", "zones.yaml");

    /// <summary>He walks into a pool, swims across on its floor to the far bank, and once a second has passed he may jump out there; back on dry ground he is himself again.</summary>
    [Fact]
    public void Swims_across_water_and_jumps_out_at_the_bank()
    {
        var s = Build("""
            ..................................
            ..................................
            ..................................
            ..P...............................
            ##########wwwwwww#################
            ##########wwwwwww#################
            ##################################
            """, "      w: { is: water }\n");
        var keys = s.World.Input;
        var bankTop = 6f;

        keys.PressKey(Key.Right);
        Assert.True(s.RunUntil(() => s.Hero.Swimming, 4f), "never went into the water");
        Assert.True(Lanternfall.Game.Fx.EffectController.Instance(s.World)!.TiaNuocParticle!.Plays > 0, "no splash");
        Assert.False(s.Hub.PlayAllSkills!.ActiveSelf);
        Assert.False(s.Hero.canFi);

        // Across to the far bank, where the wall stops him with his head above the surface.
        Assert.True(s.RunUntil(() => s.Position.X > 31f && MathF.Abs(s.Hero.Node.Get<Body>()!.Velocity.X) < 0.2f, 6f), $"never reached the far bank, at {s.Position}");
        Assert.True(s.Hero.Swimming && s.Hero.IsGrounded);
        // He stands on the water's floor a swimmer's depth below the surface, which lies just under the bank's top.
        var floor = bankTop - 0.3f - Lanternfall.Content.Stages.Makers.Zones.SwimDepth;
        Assert.Equal(floor + 1f, s.Position.Y, 1);
        Assert.True(s.RunUntil(() => s.Hero.allowToJump, 1.5f), "the bank never let him jump");
        Assert.True(s.Hub.PlayAllSkills.ActiveSelf);

        keys.PressKey(Key.A);
        s.World.Frame();
        keys.ReleaseKey(Key.A);
        Assert.True(s.RunUntil(() => s.Hero.IsGrounded && s.Position.Y > bankTop + 0.5f, 2f), $"never climbed out, at {s.Position}");
        Assert.False(s.Hero.Swimming);
        Assert.True(s.Hero.canFi);
        Assert.Equal(s.Hero.PlayerSpeedtg, s.Hero.PlayerSpeed);
        Assert.True(s.Position.X > 34f);
    }

    /// <summary>Standing in an updraft he rises at a steady speed under the open umbrella, because both his colliders feel the rising air.</summary>
    [Fact]
    public void Rises_in_an_updraft_at_six_and_a_third_units_a_second()
    {
        var s = Build("""
            ..............uu..........
            ..............uu..........
            ..............uu..........
            ..............uu..........
            ..............uu..........
            ..............uu..........
            ..............uu..........
            ..............uu..........
            ..............uu..........
            ..............uu..........
            ..............uu..........
            ..P...........uu..........
            ##########################
            ##########################
            """, "      u: { is: updraft }\n");
        var keys = s.World.Input;
        keys.PressKey(Key.Right);
        Assert.True(s.RunUntil(() => s.Hero.Flying, 4f), "never felt the updraft");
        keys.ReleaseKey(Key.Right);
        Assert.True(s.Hero.bungO);

        Assert.True(s.RunUntil(() => s.Position.Y > 10f, 3f), $"never rose, at {s.Position}");
        var y0 = s.Position.Y;
        s.Run(1f);
        var rise = s.Position.Y - y0;
        Assert.True(s.Hero.Flying);
        Assert.InRange(rise, 5.8f, 6.8f);
    }
}
