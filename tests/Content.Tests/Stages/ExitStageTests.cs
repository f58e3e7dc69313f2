using System.Numerics;
using Lanternfall.Content.Sounds;
using Lanternfall.Engine.Physics;
using Lanternfall.Engine.Storage;
using Lanternfall.Game.Level;
using Key = Lanternfall.Engine.Services.Key;

namespace Lanternfall.Content.Tests.Stages;

/// <summary>Exit gates and the moon gate as a stage file places them: walking in ends the stage the gate's way, once.</summary>
public class ExitStageTests
{
    private static MapStage Build(string things)
    {
        // The gates' sounds must be made before a gate can be heard playing them.
        SoundLibrary.Shared.WaitUntilMade();
        return MapStage.Build("""
        ..............................
        ..............................
        ..P.......E...................
        ##############################
        """, things, "6", "exits.yaml");
    }

    /// <summary>Each kind of gate finishes the stage with its own kind, and a portal gate opens its portal in the same step; the next stage is open. Another player collider walking in later sets off nothing.</summary>
    [Theory]
    [InlineData("plain", 0)]
    [InlineData("first", 1)]
    [InlineData("portal", 2)]
    public void Walking_into_the_gate_finishes_the_stage_its_way_once(string kind, int finish)
    {
        var s = Build($"      E: {{ is: exit, kind: {kind} }}\n");
        var gate = s.One<CongChao>();
        Assert.Equal(-1, s.World.GetService<PreferenceStore>()!.GetInt("7", -1));
        s.Keys.PressKey(Key.Right);
        Assert.True(s.RunUntil(() => gate.sended, 3f), $"the gate never fired, at {s.Position}");
        Assert.Equal(finish, s.Hub.kieucong);
        Assert.Equal(finish == 2, gate.portal is { ActiveSelf: true });
        Assert.True(gate.AudioFinish!.IsPlaying);
        Assert.Equal(0, s.World.GetService<PreferenceStore>()!.GetInt("7", -1));

        // A second "Player" without any receiver: a send would fault, so nothing may be sent.
        var stranger = s.World.CreateNode("Stranger");
        stranger.Tag = "Player";
        stranger.Layer = Game.Layers.Hero;
        stranger.Position = gate.Node.Position + new Vector2(0, 1);
        stranger.Add<Body>().GravityScale = 0f;
        stranger.Add<CircleCollider>().Radius = 0.4f;
        s.Run(0.2f);
        Assert.True(gate.sended);
    }

    /// <summary>The moon gate: the lightning and the finish sound at once, the portal and the lightning's crack two seconds later, and the stage ends through a portal.</summary>
    [Fact]
    public void The_moon_gate_strikes_lightning_then_opens_its_portal()
    {
        var s = Build("      E: { is: moon-gate }\n");
        var gate = s.One<ConPortal>();
        s.Keys.PressKey(Key.Right);
        Assert.True(s.RunUntil(() => gate.sended, 3f), $"the gate never fired, at {s.Position}");
        Assert.True(gate.samset!.ActiveSelf);
        Assert.False(gate.portal!.ActiveSelf);
        Assert.True(gate.AudioFinish!.IsPlaying);
        Assert.Equal(2, s.Hub.kieucong);
        s.Run(1.9f);
        Assert.False(gate.portal.ActiveSelf);
        s.Run(0.15f);
        Assert.True(gate.portal.ActiveSelf);
        Assert.Same(gate.samsetClip, gate.AudioFinish.Clip);
        Assert.Equal(PassageRecipes.Lightning, gate.AudioFinish.Clip!.Name);
    }
}
