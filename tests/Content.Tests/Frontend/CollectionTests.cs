using Lanternfall.Content.Frontend;
using Lanternfall.Content.Tests.Stages;
using Lanternfall.Engine.Storage;
using Lanternfall.Game.Frontend.Artifacts;
using Lanternfall.Game.Level;

namespace Lanternfall.Content.Tests.Frontend;

/// <summary>The shop's disguises, the artifacts hidden on the road and the mask, through the menu's clicks and the hero's feet.</summary>
public sealed class CollectionTests
{
    /// <summary>Buying a disguise puts it on at once, with its price, its ownership and the disguise worn in one save; the worn one offers nothing; an owned one is put on for free; a diamond price is paid in diamonds.</summary>
    [Fact]
    public void BuyingWearsTheDisguiseAndPaysInItsCurrency()
    {
        var menu = MenuWorld.Open(1000, s =>
        {
            s.SetString("TransInUse", "T0");
            s.SetInt("T0C", 1);
            s.SetInt("_DM", 30);
        }, p => p.Shop.Open);
        var shop = menu.Parts.Shop;
        var (pumpkin, pumpkinButton) = shop.Items[1];
        menu.Click(pumpkinButton);
        Assert.True(shop.Action.Node.Active);
        var before = menu.Backing.Saves.Count;
        menu.Click(shop.Action);
        Assert.Equal(("T1", 1, 400), (menu.Store.GetString("TransInUse"), menu.Store.GetInt("T1C"), menu.Hub.gold));
        Assert.Equal(before + 1, menu.Backing.Saves.Count);
        Assert.Equal(("T1", 1, 400), (menu.Backing.Text(before, "TransInUse"), menu.Backing.Int(before, "T1C"), menu.Backing.Int(before, "_Gold")));
        Assert.True(pumpkin.equipedImg!.Active);
        Assert.False(shop.Action.Node.Active);

        menu.Click(shop.Items[0].Button);
        menu.Click(shop.Action);
        Assert.Equal(("T0", 400), (menu.Store.GetString("TransInUse"), menu.Hub.gold));

        var (snowman, snowmanButton) = shop.Items[11];
        menu.Click(snowmanButton);
        menu.Click(shop.Action);
        Assert.Equal((0, 30, "T0"), (menu.Store.GetInt("T11C"), menu.Hub.dm, menu.Store.GetString("TransInUse")));
        menu.Click(shop.Items[9].Button);
        menu.Click(shop.Action);
        Assert.Equal((1, 30 - 25, 400), (menu.Store.GetInt("T9C"), menu.Hub.dm, menu.Hub.gold));
        Assert.False(snowman.iCollected);
    }

    /// <summary>The title hides the eight artifacts once, each in a stage of its list; a later start leaves them where they are.</summary>
    [Fact]
    public void ArtifactsAreHiddenOnceAtTheTitle()
    {
        var game = FrontendWorld.Open("Start");
        var saved = game.Saved;
        var first = new string[8];
        for (var n = 1; n <= 8; n++)
        {
            first[n - 1] = saved.GetString("A" + n);
            Assert.Contains(first[n - 1], Collections.Artifacts[n - 1].Stages);
            Assert.Equal(0, saved.GetInt("A" + n + "C", -1));
        }
        var again = FrontendWorld.Open("Start", s =>
        {
            for (var n = 1; n <= 8; n++) s.SetString("A" + n, first[n - 1]);
            s.SetString("A1", "13");
        });
        Assert.Equal("13", again.Saved.GetString("A1"));
        Assert.Equal(first[1], again.Saved.GetString("A2"));
    }

    private const string Map = """
        ..........
        ..........
        P....a....
        ##########
        """;

    /// <summary>A pickup stays only in the stage its artifact was hidden in; the hero takes it by touch, for good, and on the next visit it shows as taken.</summary>
    [Theory]
    [InlineData("1", true)]
    [InlineData("5", false)]
    public void APickupWaitsInItsOwnStage(string hiddenIn, bool here)
    {
        var store = new PreferenceStore(new MemoryPreferenceBacking());
        store.SetString("A3", hiddenIn);
        store.SetInt("A3C", 0);
        var s = MapStage.Build(Map, "      a: { is: artifact, of: 3 }\n", store: store);
        Assert.Equal(here, s.World.FindAll<Atf>().Count == 1);
        if (!here) return;
        Assert.True(s.WalkTo(14f));
        Assert.Equal(1, new PreferenceStore(new MemoryPreferenceBacking()).GetInt("A3C") + store.GetInt("A3C"));

        var again = MapStage.Build(Map, "      a: { is: artifact, of: 3 }\n", store: store);
        var pickup = again.World.FindAll<Atf>().Single();
        Assert.False(pickup.Node.Get<Lanternfall.Engine.Physics.Collider>()!.Enabled);
        Assert.True(pickup.ColText!.Active);
    }

    /// <summary>Once found, the oni mask can be worn from the artifact board and taken off again; a stage puts it on the hero's face.</summary>
    [Fact]
    public void TheMaskIsWornFromTheBoard()
    {
        var menu = MenuWorld.Open(0, s =>
        {
            s.SetString("MaskInUse", "M0");
            s.SetInt("A8C", 1);
        }, p => p.Artifacts.Open);
        var board = menu.Parts.Artifacts;
        Assert.False(board.Wear.Node.Active);
        menu.Click(board.Items[7].Button);
        Assert.True(board.Wear.Node.Active);
        menu.Click(board.Items[7].Button);
        menu.World.Frame();
        FrontendWorld.Click(menu.World, FrontendWorld.Middle(board.Wear.Node));
        Assert.Equal("M1", menu.Store.GetString("MaskInUse"));
        FrontendWorld.Click(menu.World, FrontendWorld.Middle(board.Wear.Node));
        Assert.Equal("M0", menu.Store.GetString("MaskInUse"));
        menu.Click(board.Items[0].Button);
        Assert.False(board.Wear.Node.Active);

        var store = new PreferenceStore(new MemoryPreferenceBacking());
        store.SetString("MaskInUse", "M1");
        var s = MapStage.Build(Map, "      a: { is: artifact, of: 3 }\n", store: store);
        Assert.NotNull(s.Hero.MaskOfMorqen!.Find("Mask"));
    }
}

/// <summary>The story map opened from the menu's scroll total.</summary>
public sealed class StoryMapTests
{
    /// <summary>Exactly one picture shows: the farther the keeper has come, the later the picture.</summary>
    [Theory]
    [InlineData(null, "Map1")]
    [InlineData("21", "Map2")]
    [InlineData("41", "Map3")]
    [InlineData("61", "Map4")]
    public void ThePictureFollowsHowFarHeHasCome(string? opened, string shown)
    {
        var menu = MenuWorld.Open(0, s =>
        {
            if (opened is not null) s.SetInt(opened, 0);
        }, p => p.StoryMap);
        var board = menu.World.FindAll<Lanternfall.Game.Frontend.StoryCanvas>().Single().Node;
        var active = board.Children.Where(c => c.Name.StartsWith("Map", StringComparison.Ordinal) && c.ActiveSelf).Select(c => c.Name).ToList();
        Assert.Equal([shown], active);
    }
}
