/*
 * Checks that loot is collected by running into it, in a stage already in play. Each test places
 * loot ahead of the hero, holds the right key until the pickup shows, and then compares the hub's
 * counters and display, or the hero's shield, with what that kind should give.
 */
using System.Numerics;
using Lanternfall.Content.Stages.Makers;
using Lanternfall.Engine.Services;
using Lanternfall.Game.Tests.Stage;

namespace Lanternfall.Game.Tests.Hero;

public sealed class PickupTests
{
    [Fact]
    public void Running_through_two_coins_at_once_counts_both_and_a_scroll_lights_its_mark()
    {
        var f = StageFixture.InPlay();
        var x = f.Hero.Node.Position.X;
        // Stacked at one x, both touch the sensor in the same step.
        var low = Loot.Place(f.World, null, Loot.Coin, new Vector2(x + 3, 0.8f));
        var high = Loot.Place(f.World, null, Loot.Coin, new Vector2(x + 3, 1.6f));
        var scroll = Loot.Place(f.World, null, "scroll", new Vector2(x + 6, 1f));

        f.World.Input.PressKey(Key.Right);
        // Stops as soon as either coin is gone and allows one more frame, so both must be taken
        // practically together.
        f.RunUntil(() => !low.Exists || !high.Exists, 2f);
        f.World.Frame();

        Assert.False(low.Exists || high.Exists);
        // The upper limit of a coin's value is exclusive. With limits of 1 and 4, for example, two
        // coins would give 2 to 6.
        Assert.InRange(f.Hub.coin, 2 * f.Hub.minCoinNho, 2 * (f.Hub.maxCoinNho - 1));
        Assert.Equal(f.Hub.coin.ToString(System.Globalization.CultureInfo.InvariantCulture), f.Hub.CoinText!.Text);
        Assert.Equal(0, f.Hub.newScroll);
        Assert.False(f.Hub.starUI!.s1!.Active);

        f.RunUntil(() => !scroll.Exists, 2f);
        Assert.Equal(1, f.Hub.newScroll);
        Assert.True(f.Hub.starUI.s1.Active);
        // The pause board's copy lights as well, for when the board opens.
        Assert.True(f.Hub.starUI.s1a!.ActiveSelf);
        Assert.False(f.Hub.starUI.s2!.Active);
    }

    /// <summary>
    /// A new kind needs an arm in both switches below, because their fallback arms test for the
    /// key.
    /// </summary>
    public static TheoryData<string> Kinds => ["bigcoin", "diamond", "soul", "shield", "key"];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Each_kind_of_loot_is_taken_once_by_running_into_it(string kind)
    {
        var f = StageFixture.InPlay();
        var lives = f.Hub.Life;
        var loot = Loot.Place(f.World, null, kind, f.Hero.Node.Position + new Vector2(3f, 0f));
        Func<bool> taken = kind switch
        {
            "bigcoin" => () => f.Hub.coin > 0,
            "diamond" => () => f.Hub.dM > 0,
            "soul" => () => f.Hub.Life > lives,
            "shield" => () => f.Hero.BVed,
            _ => () => f.Hub.key > 0,
        };

        f.World.Input.PressKey(Key.Right);
        f.RunUntil(taken, 2f);
        // The moment of pickup, from which the shield's end is worked out. He runs on for 1.1 s
        // before the totals are read, so a soul or key counted twice would show.
        var at = f.World.Clock.Now;
        f.Run(1.1f);

        switch (kind)
        {
            case "bigcoin":
                Assert.InRange(f.Hub.coin, f.Hub.minCoinTo, f.Hub.maxCoinTo - 1);
                break;
            case "diamond":
                Assert.InRange(f.Hub.dM, f.Hub.minDM, f.Hub.maxDM - 1);
                break;
            case "soul":
                Assert.Equal(lives + 1, f.Hub.Life);
                break;
            case "shield":
                Assert.Equal(at + f.Hero.timeBV, f.Hero.tgbv, 1);
                break;
            default:
                Assert.Equal(1, f.Hub.key);
                Assert.True(f.Hub.KeyUi!.Node.Active);
                break;
        }
        // Gone by now, the soul after its puff.
        Assert.False(loot.Exists);
    }
}
