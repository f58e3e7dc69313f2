/*
 * Checks the feedback shown to the player: camera shakes, coin popups and the word over a critical
 * hit. InPlay takes a running stage and builds the effect services on its world and hub. Shakes
 * are then started on the EffectController and measured by Wobble, while popups are raised through
 * the hub and read from the members of its HUD pools. The pools hand out their members in order,
 * so the tests know which member carries which text.
 */
using System.Numerics;
using Lanternfall.Content.Effects;
using Lanternfall.Engine.Camera;
using Lanternfall.Engine.Drawing;
using Lanternfall.Engine.Scenes;
using Lanternfall.Game.Fx;
using Lanternfall.Game.Tests.Stage;

namespace Lanternfall.Game.Tests.Fx;

public sealed class ShakeAndPopupTests
{
    private static (StageFixture Stage, EffectController Fx) InPlay()
    {
        var f = StageFixture.InPlay();
        var fx = EffectServices.Build(f.World, f.Hub);
        f.Run(0.05f);
        return (f, fx);
    }

    /// <summary>
    /// Returns the greatest distance between the centre drawn and the camera's own centre, so
    /// ordinary camera movement does not count as shaking. It steps the world itself, so each call
    /// also uses up that much of the shake.
    /// </summary>
    private static float Wobble(StageFixture f, CameraRig cam, float seconds)
    {
        var most = 0f;
        for (var i = 0; i < seconds * 120; i++)
        {
            f.World.Frame();
            most = MathF.Max(most, Vector2.Distance(cam.ShownCentre, cam.Centre));
        }
        return most;
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    public void Each_shake_moves_the_drawn_camera_and_ends(int preset)
    {
        var (f, fx) = InPlay();
        var cam = f.World.FindFirst<CameraRig>()!;
        var length = EffectServices.ShakePresets[preset]!.Value.Duration;

        fx.RungDat(preset);

        Assert.True(Wobble(f, cam, length) > 0.02f, "the camera did not move");
        f.Run(0.05f);
        // The 0.05 s before this covers the last frames of the shake; after that the offset must
        // be exactly zero, not merely small.
        Assert.Equal(0f, Wobble(f, cam, 0.2f));
    }

    [Fact]
    public void A_constant_shake_runs_until_stopped_and_eases_out()
    {
        var (f, fx) = InPlay();
        var cam = f.World.FindFirst<CameraRig>()!;

        fx.RungLienTuc();
        Assert.True(Wobble(f, cam, 2f) > 0.02f);
        fx.StopRungLienTuc();
        // Movement is still required in the first 0.15 s after the stop, and none from 0.35 s on,
        // which brackets the easing out.
        Assert.True(Wobble(f, cam, 0.15f) > 0f, "it stopped at once");
        Wobble(f, cam, 0.2f);
        Assert.Equal(0f, Wobble(f, cam, 0.3f));
    }

    private static WorldText Text(Node member) => member.Get<WorldText>()!;

    [Fact]
    public void Coins_gained_and_paid_pop_up_in_turn_in_gold_and_are_gone_after_their_time()
    {
        var (f, _) = InPlay();
        var pool = f.Hub.HUDOut!;
        // With the pool cut to three members, the fourth popup has to reuse the first. That is why
        // member 0 ends up with the payment of 500 and member 1 with the second gain.
        pool.coinHUD = pool.coinHUD[..3];
        f.Hub.AnTien(0, f.Hero.Node);
        var before = f.Hub.coin;
        f.Hub.AnTien(1, f.Hero.Node);
        var gained = f.Hub.coin - before;
        f.Hub.AnDM(f.Hero.Node);
        f.Hub.TruPhiSum(500);

        Assert.Equal(["-500", "+" + gained], new[] { Text(pool.coinHUD[0]).Text, Text(pool.coinHUD[1]).Text });
        // Alpha is set to 255 on both sides so that a popup's transparency does not affect the
        // comparison of its colour.
        Assert.Equal(Colour.Hex("#ffd24a"), Text(pool.coinHUD[0]).Colour with { A = 255 });
        Assert.NotEqual(Text(pool.coinHUD[0]).Colour with { A = 255 }, Text(pool.coinHUD[2]).Colour with { A = 255 });
        Assert.All(pool.coinHUD, m => Assert.True(m.Active));

        var startY = pool.coinHUD[0].Position.Y;
        f.Run(0.4f);
        Assert.True(pool.coinHUD[0].Position.Y > startY + 0.5f, "the payment did not jump");
        f.Run(0.8f);
        Assert.All(pool.coinHUD, m => Assert.False(m.Active));
    }

    [Fact]
    public void Critical_hits_show_the_word_over_the_hit_on_two_members()
    {
        var (f, _) = InPlay();
        var pool = f.Hub.HUDCrit!;

        f.Hub.CritHUD(new Vector2(10, 1));
        f.Hub.CritHUDX(new Vector2(12, 1));

        Assert.Equal("Critical", Text(pool.coinHUD[0]).Text);
        Assert.Equal("Critical", Text(pool.coinHUD[1]).Text);
        // The word stands two units above the hit: a hit at (10, 1) puts it at (10, 3).
        Assert.Equal(new Vector2(10, 3), pool.coinHUD[0].Position);
        Assert.Equal(new Vector2(12, 3), pool.coinHUD[1].Position);
        f.Run(1.2f);
        Assert.False(pool.coinHUD[0].Active);
    }
}
