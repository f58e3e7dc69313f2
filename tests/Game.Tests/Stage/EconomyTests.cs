using System.Numerics;
using Lanternfall.Content.Stages.Makers;
using Lanternfall.Content.Templates;
using Lanternfall.Engine.Scenes;
using Lanternfall.Engine.Services;
using Lanternfall.Game.Hero;
using Lanternfall.Game.Stage;

namespace Lanternfall.Game.Tests.Stage;

public sealed class EconomyTests
{
    [Fact]
    public void The_handout_skips_jars_broken_before_it_and_still_hides_gold_in_the_others()
    {
        var f = StageFixture.Load();
        // With no gold to spare the handout stops after its first gift.
        f.Hub.maxGold = 0;
        var broken = Jars(f.World, 8);
        var whole = Jars(f.World, 4);

        f.Run(0.5f);
        foreach (var jar in broken) f.World.Destroy(jar.Node);
        f.Run(1f);

        var gifts = whole.Where(j => j.Gold > 0).ToList();
        var gift = Assert.Single(gifts);
        Assert.InRange(gift.Gold, 130, 169);
        Assert.Equal(1, gift.Gifts);
    }

    [Theory]
    [InlineData(5, 8)]
    [InlineData(4, 0)]
    public void Kills_during_a_dash_drop_a_bag_each_with_the_dash_perk_and_none_without_it(int dashLevel, int bags)
    {
        // The best blade chance, so that a roll would show itself.
        var f = StageFixture.InPlay(save =>
        {
            save.SetInt(SaveKeys.LvAtt, UpgradeTable.MaxLevel);
            save.SetInt(SaveKeys.LvDash, dashLevel);
        });
        var dropped = 0;
        f.Hub.tuiTienBeObj = new Template("countedBag", w =>
        {
            dropped++;
            return MoneyBagTemplate.Bag.Spawn(w);
        });

        f.World.Input.PressKey(Key.D);
        f.RunUntil(() => f.Hero.dashing, 0.5f);
        // Soldiers cut down by the dash, as their deaths report it.
        for (var i = 0; i < 8; i++) f.Hub.RoiTuiTien(new Vector3(f.Hero.Node.Position + new Vector2(3f, 1f), 0f), chetdash: true);
        f.World.Input.ReleaseKey(Key.D);
        f.Run(0.3f);
        Assert.Equal(0, dropped);
        f.Run(0.2f);
        Assert.Equal(bags, dropped);

        // They fall behind him, and he walks back through them.
        f.Run(1f);
        f.World.Input.PressKey(Key.Left);
        f.Run(1.5f);
        if (bags > 0) Assert.True(f.Hub.coin >= bags * f.Hub.minCoinTo, $"bags not taken, coins {f.Hub.coin}");
        else Assert.Equal(0, f.Hub.coin);
    }

    public static TheoryData<bool> Shielded => [false, true];

    [Theory]
    [MemberData(nameof(Shielded))]
    public void The_cold_gauge_freezes_the_hero_when_empty_and_holds_while_he_is_shielded(bool takesShield)
    {
        var f = StageFixture.Load();
        f.Hub.freezzLevel = true;
        f.Hub.freezzTimeTo = 2f;
        f.RunUntil(() => f.Hub.InPlay, 3f);
        var cold = f.World.Clock.Now;
        if (takesShield) Loot.Place(f.World, null, "shield", f.Hero.Node.Position + new Vector2(1.5f, 0f));
        f.World.Input.PressKey(Key.Right);

        if (takesShield)
        {
            f.RunUntil(() => f.Hero.BVed, 1f);
            var held = f.Hub.freezzControl;
            f.RunUntil(() => !f.Hero.BVed, f.Hero.timeBV + 1f);
            Assert.False(f.Hero.isDieing);
            Assert.Equal(held, f.Hub.freezzControl, 2);
            cold = f.World.Clock.Now - (f.Hub.freezzTimeTo - held);
        }
        while (f.World.Clock.Now < cold + f.Hub.freezzTimeTo - 0.1f) f.World.Frame();
        Assert.False(f.Hero.isDieing);
        Assert.True(f.Hub.freezzSlide!.FillAmount < 0.1f);
        f.Run(0.2f);
        // Frozen: the death's own corpse.
        Assert.True(f.Hero.isDieing);
        Assert.Equal("frozen", f.Hero.caiXac!.anim!.StateName);
    }

    private static List<JarStandIn> Jars(World world, int n)
    {
        var jars = new List<JarStandIn>();
        for (var i = 0; i < n; i++) jars.Add(world.CreateNode("Jar").Add<JarStandIn>());
        return jars;
    }
}

/// <summary>A plain jar as far as the handout sees it: it registers when it starts and keeps the gold it is given.</summary>
public sealed class JarStandIn : Component
{
    /// <summary>Coins held.</summary>
    public int Gold { get; private set; }

    /// <summary>Gifts received.</summary>
    public int Gifts { get; private set; }

    /// <summary>Registers for the handout.</summary>
    protected override void Start() => MainEventsLog.Instance(World)!.BinhRegester(Node);

    /// <summary>Gold given.</summary>
    public void CapTien(int coins)
    {
        Gold = coins;
        Gifts++;
    }
}
