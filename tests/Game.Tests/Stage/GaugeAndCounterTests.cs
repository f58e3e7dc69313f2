/*
 * Checks the numbers and marks shown during play: the cooldown gauges, the coin, dM and life
 * counters, and the key and scroll marks. Each test calls the hub as the game's events would, then
 * reads the fill amounts, texts and active flags it has set. Gauges drain on the game clock, so
 * their tests run the stage between calls.
 */
using Lanternfall.Game.Stage;

namespace Lanternfall.Game.Tests.Stage;

public sealed class GaugeAndCounterTests
{
    [Fact]
    public void A_gauge_started_again_while_running_restarts_from_full_with_the_new_length()
    {
        var f = StageFixture.InPlay();
        var hub = f.Hub;
        hub.DashCoolDownFill(10f);
        f.Run(5f);
        Assert.Equal(0.5f, hub.DashCoolDown!.FillAmount, 1);

        // Both the fill and the length must start over. After 2 s a 4 s gauge stands at 0.5, where
        // the old length of 10 s would still show 0.8.
        hub.DashCoolDownFill(4f);
        f.World.Frame();
        Assert.Equal(1f, hub.DashCoolDown.FillAmount, 1);
        f.Run(2f);
        Assert.Equal(0.5f, hub.DashCoolDown.FillAmount, 1);

        f.Run(2.1f);
        Assert.False(hub.isDashFill);
        Assert.Equal(0f, hub.DashCoolDown.FillAmount);
    }

    [Fact]
    public void Slash_and_throw_share_the_attack_gauge()
    {
        var f = StageFixture.InPlay();
        // Both calls drive FiCoolDown, and the later one sets the length: after 1 s the 2 s throw
        // is at half, while the 0.3 s slash would have run out.
        f.Hub.ChemCoolDownFill(0.3f);
        f.Hub.FiCoolDownFill(2f);
        f.Run(1f);
        Assert.Equal(0.5f, f.Hub.FiCoolDown!.FillAmount, 1);
    }

    [Fact]
    public void Counters_write_both_copies_and_keys_and_scrolls_show_their_marks()
    {
        var f = StageFixture.InPlay(s => { s.SetInt("_Gold", 100); s.SetInt("_DM", 5); });
        var hub = f.Hub;
        Assert.Equal(("100", "100", "5", "5", "3", "3"), Texts(hub));

        hub.AnTien(1, f.Hero.Node);
        hub.AnDM(f.Hero.Node);
        // The charge is taken in full even beyond the balance: 100 plus a pickup of 60 to 90, less
        // 500, leaves -340 to -310, and both texts show that number.
        hub.TruPhiSum(500);
        hub.AnMau();
        Assert.InRange(hub.coin, 100 + 60 - 500, 100 + 90 - 500);
        Assert.InRange(hub.dM, 6, 7);
        Assert.Equal((hub.coin.ToString(), hub.coin.ToString(), hub.dM.ToString(), hub.dM.ToString(), "4", "4"), Texts(hub));

        // With two keys held, using one keeps the mark and using the second hides it.
        hub.AnKey();
        hub.AnKey();
        hub.XaKey();
        Assert.True(hub.KeyUi!.Node.Active);
        hub.XaKey();
        Assert.False(hub.KeyUi.Node.Active);

        var stars = hub.starUI!;
        // A fourth scroll still counts, though there are only three pairs of marks to light.
        foreach (var _ in Enumerable.Range(0, 4)) hub.AnScroll();
        Assert.Equal(4, hub.newScroll);
        Assert.True(stars.s1!.ActiveSelf && stars.s2!.ActiveSelf && stars.s3!.ActiveSelf);
        Assert.True(stars.s1a!.ActiveSelf && stars.s2a!.ActiveSelf && stars.s3a!.ActiveSelf);
    }

    [Fact]
    public void Scroll_marks_start_dark_and_light_one_by_one()
    {
        var f = StageFixture.InPlay();
        var stars = f.Hub.starUI!;
        Assert.False(stars.s1!.ActiveSelf || stars.s1a!.ActiveSelf);

        f.Hub.AnScroll();
        Assert.Equal((true, true, false, false), (stars.s1.ActiveSelf, stars.s1a.ActiveSelf, stars.s2!.ActiveSelf, stars.s3!.ActiveSelf));
    }

    /// <summary>
    /// Each counter gives its two copies side by side, in the order coins, dM, lives.
    /// </summary>
    private static (string, string, string, string, string, string) Texts(MainEventsLog h) =>
        (h.CoinText!.Text, h.CoinText1!.Text, h.DMText!.Text, h.DMText1!.Text, h.Life_bar!.Text, h.Life_bar1!.Text);
}
