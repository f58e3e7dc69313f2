using Lanternfall.Content.Frontend;

namespace Lanternfall.Content.Tests.Frontend;

/// <summary>The menu's skill board through clicks, over a save that remembers every state it was written in.</summary>
public sealed class SkillTreeTests
{
    private static int Segments(SkillTreeParts t) => t.Tree.skillBar.Count(b => b!.ActiveSelf);

    /// <summary>A new tree opens with level 1 chosen; learning it takes its price, writes level and gold in one save, and chooses level 2; a level too dear is refused and costs nothing.</summary>
    [Fact]
    public void LearningTakesThePriceOnceAndRefusesWhatCannotBePaid()
    {
        var menu = MenuWorld.Open(gold: 300);
        var blade = menu.Parts.Skills.Trees[0];
        Assert.True(blade.Tree.skillInfo[0]!.Active);
        Assert.True(blade.Learn.Node.Active);
        var savesBefore = menu.Backing.Saves.Count;

        menu.Click(blade.Learn);
        Assert.Equal(1, menu.Store.GetInt("_LvAtt"));
        Assert.Equal(300 - SkillTexts.All[0].Costs[0], menu.Hub.gold);
        Assert.Equal(1, Segments(blade));
        Assert.True(blade.Tree.skillInfo[1]!.Active);
        // No save ever holds the level without its price, or the price without the level.
        for (var i = savesBefore; i < menu.Backing.Saves.Count; i++)
            Assert.Equal(menu.Backing.Int(i, "_LvAtt") == 1, menu.Backing.Int(i, "_Gold") == 300 - SkillTexts.All[0].Costs[0]);

        menu.Click(blade.Learn);
        Assert.Equal(1, menu.Store.GetInt("_LvAtt"));
        Assert.Equal(300 - SkillTexts.All[0].Costs[0], menu.Hub.gold);
    }

    /// <summary>The price is tested when the purchase is made: gold spent since the level was shown buys nothing, and a full tree buys nothing more.</summary>
    [Fact]
    public void ThePriceIsTestedAtThePurchase()
    {
        var menu = MenuWorld.Open(gold: 1000);
        var dash = menu.Parts.Skills.Trees[1];
        menu.Click(menu.Parts.Skills.Tabs[1]);
        Assert.True(dash.Learn.Node.Active);
        menu.Hub.gold = 10;
        menu.Click(dash.Learn);
        Assert.Equal((0, 10), (menu.Store.GetInt("_LvDash"), menu.Hub.gold));

        var full = MenuWorld.Open(gold: 99999, s => s.SetInt("_LvDash", 10));
        var top = full.Parts.Skills.Trees[1];
        full.Click(full.Parts.Skills.Tabs[1]);
        Assert.Equal(10, Segments(top));
        Assert.False(top.Learn.Node.Active);
        Assert.DoesNotContain(top.Tree.skillBtn, b => b!.Find("Select")!.ActiveSelf);
        top.Tree.Node.Send("Upgrade");
        Assert.Equal((10, 99999), (full.Store.GetInt("_LvDash"), full.Hub.gold));
    }

    /// <summary>Every level can be looked at: owned ones say so, one two above shows its price but no way to buy it. Endurance starts at eight.</summary>
    [Fact]
    public void LevelsShowWhatTheyAre()
    {
        var menu = MenuWorld.Open(gold: 5000, s => s.SetInt("_LvKhang", 8));
        var endure = menu.Parts.Skills.Trees[4];
        menu.Click(menu.Parts.Skills.Tabs[4]);
        Assert.Equal(8, Segments(endure));
        Assert.True(endure.Tree.skillInfo[8]!.Active);

        menu.Click(endure.Levels[2]);
        Assert.True(endure.Tree.UpgradedTxt!.Active);
        Assert.False(endure.Tree.skillPointImg[2]!.Active);
        Assert.False(endure.Learn.Node.Active);

        menu.Click(endure.Levels[9]);
        Assert.True(endure.Tree.skillPointImg[9]!.Active);
        Assert.False(endure.Learn.Node.Active);
    }

    /// <summary>The texts tell what the numbers are: a level that changes a number names it as it will be and as it was.</summary>
    [Fact]
    public void TextsComeFromTheStagesNumbers()
    {
        Assert.Equal("Critical hits 5% (was 0%).", SkillTexts.All[0].Gives[0]);
        Assert.Contains("Lives 4 (was 3).", SkillTexts.All[2].Gives[2], StringComparison.Ordinal);
        Assert.All(SkillTexts.All, s => Assert.Equal(10, s.Gives.Length));
    }
}
