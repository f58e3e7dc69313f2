using System.Numerics;
using Lanternfall.Content.Stages.Makers;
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

    public static TheoryData<bool> Shielded => [false, true];

    [Theory]
    [MemberData(nameof(Shielded))]
    public void The_cold_gauge_freezes_the_hero_when_empty_and_holds_while_he_is_shielded(bool takesShield)
    {
        var f = StageFixture.Load();
        f.Hub.freezzLevel = true;
        f.Hub.freezzTimeTo = 2f;
        var death = f.Hero.Node.Add<FreezeEntryStandIn>();
        f.RunUntil(() => f.Hub.InPlay, 3f);
        var cold = f.World.Clock.Now;
        if (takesShield) Loot.Place(f.World, null, "shield", f.Hero.Node.Position + new Vector2(1.5f, 0f));
        f.World.Input.PressKey(Key.Right);

        if (takesShield)
        {
            f.RunUntil(() => f.Hero.BVed, 1f);
            var held = f.Hub.freezzControl;
            f.RunUntil(() => !f.Hero.BVed, f.Hero.timeBV + 1f);
            Assert.Equal(0, death.Frozen);
            Assert.Equal(held, f.Hub.freezzControl, 2);
            cold = f.World.Clock.Now - (f.Hub.freezzTimeTo - held);
        }
        while (f.World.Clock.Now < cold + f.Hub.freezzTimeTo - 0.1f) f.World.Frame();
        Assert.Equal(0, death.Frozen);
        Assert.True(f.Hub.freezzSlide!.FillAmount < 0.1f);
        f.Run(0.2f);
        Assert.True(death.Frozen > 0);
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

/// <summary>Stands in for the hero's lethal freezing, with its immunities: nothing while dying or shielded.</summary>
public sealed class FreezeEntryStandIn : Component
{
    /// <summary>Times he froze.</summary>
    public int Frozen { get; private set; }

    /// <summary>The freezing entry.</summary>
    public void NinjaBiDongBang()
    {
        var hero = Node.Get<NinjaMovementScript>()!;
        if (hero.isDieing || hero.BVed) return;
        Frozen++;
    }
}
