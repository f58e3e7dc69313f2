/*
 * Runs the older menu and story components against small hand-built scenes and compares what they
 * leave in the store. Each test calls Small with the save its case needs, creates the nodes, and
 * assigns the fields a component needs. It then drives the component by activating it, stepping
 * frames or calling its handlers directly. Results are read back from the same PreferenceStore,
 * from node state, or from PlatformFake. Components that read their fields as they wake sit on a
 * node kept inactive until those fields are set.
 */
using System.Numerics;
using Lanternfall.Engine.Physics;
using Lanternfall.Engine.Scenes;
using Lanternfall.Engine.Storage;
using Lanternfall.Engine.Ui;
using Lanternfall.Game.Frontend;
using Lanternfall.Game.Frontend.Older;
using Xunit;

namespace Lanternfall.Content.Tests.Frontend;

/// <summary>The older menus and the older story director, each in a small scene of its own over a store of its own; the shipped game reaches none of them.</summary>
public class OlderTests
{
    /// <summary>Records what a node was told.</summary>
    private sealed class Ear : Component
    {
        /// <summary>
        /// Order of arrival is kept and compared, so a "click" that came after "release0" would
        /// fail the touch test.
        /// </summary>
        public List<string> Heard { get; } = new();

        /// <summary>
        /// The number passed in becomes part of the entry, so "press0" also proves which touch was
        /// reported.
        /// </summary>
        public void OnPress_IE(int i) => Heard.Add("press" + i);

        public void OnClick_IE() => Heard.Add("click");

        public void OnRelease_IE(int i) => Heard.Add("release" + i);
    }

    /// <summary>
    /// The save is written before the world exists, so components find it in place when they first
    /// wake. Each call makes its own store and host, which keeps cases from seeing each other's
    /// keys or quits.
    /// </summary>
    private static (World World, PreferenceStore Store, PlatformFake Host) Small(Action<PreferenceStore>? save = null, params string[] scenes)
    {
        var store = new PreferenceStore(new MemoryPreferenceBacking());
        save?.Invoke(store);
        var catalog = new SceneCatalog();
        catalog.Add("small", _ => { });
        // Scenes are registered with empty builders, so a load asked for by the tested component
        // succeeds and SceneName alone shows where it led.
        foreach (var s in scenes) catalog.Add(s, _ => { });
        var world = new World(catalog) { StrictFaults = true };
        world.SetService(store);
        var host = new PlatformFake();
        world.SetService<IHostPlatform>(host);
        world.SetService(new PageLinks(null, null, "https://lanternfall.example/rate"));
        world.Input.ScreenSize = new Vector2(1920, 1080);
        world.LoadSceneNow("small");
        return (world, store, host);
    }

    /// <summary>
    /// The box is 2 units wide and high around the given point, so a target at (-5, 0) covers x
    /// from -6 to -4. The Ear sits on the same node as the collider, where a hit is reported.
    /// </summary>
    private static Ear Target(World world, string name, Vector2 at)
    {
        var n = world.CreateNode(name);
        n.Position = at;
        n.Add<Body>().Kind = BodyKind.Static;
        n.Add<BoxCollider>().Size = new Vector2(2, 2);
        return n.Add<Ear>();
    }

    // World (0, 0) is the middle of a 1920 by 1080 screen, 60 pixels a unit.
    private static Vector2 Screen(Vector2 world) => new(960 + world.X * 60, 540 - world.Y * 60);

    /// <summary>
    /// The press lands at pixel (660, 540) on A, and the pointer is at (1260, 540) on B when it
    /// lifts. A frame follows each input change so that press, move and release are seen
    /// separately.
    /// </summary>
    [Fact]
    public void A_touch_begun_on_one_thing_and_ended_on_another_presses_the_first_and_clicks_and_releases_the_second()
    {
        var (world, _, _) = Small();
        var touch = world.CreateNode("Camera").Add<CameraTouchControl>();
        var a = Target(world, "A", new Vector2(-5, 0));
        var b = Target(world, "B", new Vector2(5, 0));
        world.Frame();
        world.Input.PressPointer(Screen(new Vector2(-5, 0)));
        world.Frame();
        world.Input.Pointer = Screen(new Vector2(5, 0));
        world.Frame();
        world.Input.ReleasePointer();
        world.Frame();
        Assert.Equal(["press0"], a.Heard);
        Assert.Equal(["click", "release0"], b.Heard);
        Assert.Equal(new Vector2(5, 0), touch.inputHitPos[0], new Vector2Comparer());

        // Nothing under a touch: nothing is told and the hit points stay.
        world.Input.PressPointer(Screen(new Vector2(0, 6)));
        // World (0, 6) is pixel (960, 180): still on the screen, but above both boxes, which reach
        // only to y = 1.
        world.Frame();
        world.Input.ReleasePointer();
        world.Frame();
        Assert.Single(a.Heard);
        Assert.Equal(2, b.Heard.Count);
        Assert.Equal(new Vector2(5, 0), touch.inputHitPos[0], new Vector2Comparer());
    }

    private sealed class Vector2Comparer : IEqualityComparer<Vector2>
    {
        /// <summary>
        /// The tolerance of 0.05 units is 3 pixels at this scale, enough to absorb rounding between
        /// screen and world points.
        /// </summary>
        public bool Equals(Vector2 x, Vector2 y) => Vector2.Distance(x, y) < 0.05f;

        /// <summary>
        /// Nearly equal vectors must share a hash, and no hash of the coordinates could promise
        /// that, so one constant serves them all.
        /// </summary>
        public int GetHashCode(Vector2 obj) => 0;
    }

    /// <summary>
    /// Rows drop one flag at a time from the top, which proves the order boss, nui, rung, truc:
    /// with 0, 1, 1 both nui and rung are reached and only nui may show.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1, "boss")]
    [InlineData(0, 1, 1, "nui")]
    [InlineData(0, 0, 1, "rung")]
    [InlineData(0, 0, 0, "truc")]
    public void The_older_level_menu_shows_the_farthest_world_reached_and_makes_the_older_balances(int boss, int nui, int rung, string shown)
    {
        var (world, store, _) = Small(s =>
        {
            s.SetInt("Boss1", boss);
            s.SetInt("Nui1", nui);
            s.SetInt("Rung1", rung);
        });
        var canvas = world.CreateNode("Canvas");
        // The canvas stays inactive until the four panels are assigned. No frame runs before the
        // asserts, so activation alone has to choose the panel and write the balances.
        canvas.SetActive(false);
        var menu = canvas.Add<LevelChoiseCanvas>();
        var panels = new[] { "truc", "rung", "nui", "boss" }.ToDictionary(p => p, p => world.CreateNode(p, canvas));
        (menu.truc, menu.rung, menu.nui, menu.boss) = (panels["truc"], panels["rung"], panels["nui"], panels["boss"]);
        canvas.SetActive(true);
        Assert.Equal([shown], panels.Where(p => p.Value.ActiveSelf).Select(p => p.Key));
        // The fallback of -1 tells a stored 0 from a key that was never written.
        Assert.Equal((0, 0, true), (store.GetInt("Coin", -1), store.GetInt("DM", -1), store.HasKey("Coin")));
    }

    /// <summary>
    /// With the fifth level open, a Rate of 0 or 1 goes up by one and the game quits, while 3 shows
    /// the board and starts again at 0. With that level shut the game quits and the count stays at
    /// its starting 3.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 3, false, 0)]
    [InlineData(1, 1, 1, true, 2)]
    [InlineData(0, 1, 3, true, 4)]
    [InlineData(1, 1, 0, true, 1)]
    public void The_older_quit_shows_the_rating_board_every_so_many_quits_once_the_fifth_level_is_open(int fifth, int tx, int rate, bool quits, int rateAfter)
    {
        var (world, store, host) = Small(s =>
        {
            s.SetInt("5", fifth);
            s.SetInt("Rate", rate);
            s.SetInt("Rated", 0);
            s.SetInt("Tanxuat", tx);
        });
        var board = world.CreateNode("Board");
        var quit = world.CreateNode("Quit").Add<Quit>();
        quit.bang = board;
        quit.Vec3 = new Vector2(0, 3);
        world.Frame();
        quit.OnPress_IE(0);
        quit.OnRelease_IE(0);
        Assert.Equal(quits ? 1 : 0, host.Quits);
        // The board starts at the origin, so finding it at Vec3 is the sign that it was shown
        // instead of quitting.
        Assert.Equal(quits ? Vector2.Zero : new Vector2(0, 3), board.Position);
        Assert.Equal(fifth > 0 ? rateAfter : rate, store.GetInt("Rate"));
    }

    /// <summary>
    /// Prices are indexed by level minus one. From level 5 the next is 6, costing coinPrice[5] =
    /// 100 and dmPrice[5] = 5, which leaves 150 - 100 = 50 and 5 - 5 = 0. Level 7 would cost 200
    /// and 10, so the second call must change nothing. Level 3 is already owned and reports upRoi.
    /// </summary>
    [Fact]
    public void An_older_skill_tree_buys_the_next_level_with_both_balances_and_refuses_what_they_do_not_cover()
    {
        var (world, store, _) = Small(s =>
        {
            s.SetInt("Coin", 150);
            s.SetInt("DM", 5);
            s.SetInt("DashLevel", 5);
        });
        var node = world.CreateNode("Tree");
        node.SetActive(false);
        var tree = node.Add<StarTreeDash>();
        tree.coinPrice = [10, 20, 30, 40, 50, 100, 200];
        tree.dmPrice = [0, 0, 0, 0, 0, 5, 10];
        var shield = world.CreateNode("Shield", node);
        shield.SetActive(false);
        tree.shield = shield;
        tree.infoText = world.CreateNode("Info", node).Add<UiText>();
        node.SetActive(true);
        Assert.Equal((6, upko.okUpDc), (tree.selected, tree.up));

        tree.UpgrageIt();
        Assert.Equal((6, 50, 0), (store.GetInt("DashLevel"), store.GetInt("Coin"), store.GetInt("DM")));
        Assert.True(shield.ActiveSelf);
        Assert.Equal((7, upko.thieuTien), (tree.selected, tree.up));
        Assert.Equal("Cooldown -1s" + new string(' ', 23) + "Destroys bear traps", tree.infoText.Text);
        tree.UpgrageIt();
        Assert.Equal(6, store.GetInt("DashLevel"));
        tree.Sellect(3);
        Assert.Equal(upko.upRoi, tree.up);
    }

    /// <summary>
    /// ClickOk acts on the current state: Buyable pays and marks the item owned, Owned puts it on,
    /// TooDear changes nothing. The fox takes 400 of 500 coins, so the bear at 900 meets only 100.
    /// </summary>
    [Fact]
    public void The_older_shop_buys_without_wearing_then_wears_and_refuses_what_the_coins_do_not_cover()
    {
        var (world, store, _) = Small(s =>
        {
            s.SetInt("Coin", 500);
            s.SetString("TransInUse", "bienhinh_goccay");
        });
        var canvas = world.CreateNode("Shop");
        canvas.SetActive(false);
        var shop = canvas.Add<ShopCanvas>();
        var choice = world.CreateNode("Choice", canvas).Add<ChoiseBtn>();
        choice.shop = shop;
        shop.choice = choice;
        ItemScript Item(string name, int price)
        {
            var item = world.CreateNode(name, canvas).Add<ItemScript>();
            (item.itemName, item.price, item.choice) = (name, price, choice);
            return item;
        }
        var fox = Item("bienhinh_cao", 400);
        var bear = Item("bienhinh_gau", 900);
        choice.items = [fox, bear];
        canvas.SetActive(true);

        fox.Sellect();
        Assert.Equal(ChoiseBtn.State.Buyable, choice.state);
        choice.ClickOk();
        Assert.Equal((100, 1, "bienhinh_goccay"), (store.GetInt("Coin"), store.GetInt("bienhinh_cao"), store.GetString("TransInUse")));
        Assert.Equal(ChoiseBtn.State.Owned, choice.state);
        choice.ClickOk();
        Assert.Equal("bienhinh_cao", store.GetString("TransInUse"));

        bear.Sellect();
        Assert.Equal(ChoiseBtn.State.TooDear, choice.state);
        choice.ClickOk();
        Assert.Equal((100, 0), (store.GetInt("Coin"), store.GetInt("bienhinh_gau")));
    }

    /// <summary>
    /// The default is both put on and marked as owned, so two keys are checked. The second world
    /// starts with T3 in use, which must survive the same start. The older first stage has to be in
    /// the catalog for the final load to succeed.
    /// </summary>
    [Fact]
    public void The_older_story_director_names_the_older_disguise_for_a_save_without_one_plays_its_cues_and_ends_in_the_older_first_stage()
    {
        var (world, store, _) = Small(null, CotTruyen.FirstOlderStage);
        var story = world.CreateNode("Story").Add<CotTruyen>();
        world.Frame();
        Assert.Equal(("bienhinh_goccay", 1), (store.GetString("TransInUse"), store.GetInt("bienhinh_goccay")));
        story.FinishStoryAnimation();
        world.Frame();
        Assert.Equal(CotTruyen.FirstOlderStage, world.SceneName);

        var (second, kept, _) = Small(s => s.SetString("TransInUse", "T3"));
        second.CreateNode("Story").Add<CotTruyen>();
        second.Frame();
        Assert.Equal("T3", kept.GetString("TransInUse"));
    }

    /// <summary>
    /// Truc1 is the one older key expected to stay at 1, while its scroll count goes to 0 like the
    /// rest. The plain "1" is the current game's first stage and must not be caught along with
    /// Truc1.
    /// </summary>
    [Fact]
    public void The_ending_reset_clears_only_the_older_level_keys_and_keeps_the_older_first_level_and_the_current_game()
    {
        var (world, store, _) = Small(s =>
        {
            s.SetInt("Truc1", 1);
            s.SetInt("Truc1Scroll", 3);
            s.SetInt("Rung7", 1);
            s.SetInt("Nui15Scroll", 2);
            s.SetInt("Boss1", 1);
            s.SetInt("1", 3);
            s.SetInt("_Gold", 900);
            s.SetInt("A2C", 1);
        }, FrontendKeys.MenuScene);
        var end = world.CreateNode("End").Add<CotTruyenEnd>();
        world.Frame();
        end.ResetAllLevels();
        world.Frame();
        Assert.Equal(FrontendKeys.MenuScene, world.SceneName);
        Assert.Equal((1, 0, 0, 0, 0), (store.GetInt("Truc1"), store.GetInt("Truc1Scroll"), store.GetInt("Rung7"), store.GetInt("Nui15Scroll"), store.GetInt("Boss1")));
        Assert.Equal((3, 900, 1), (store.GetInt("1"), store.GetInt("_Gold"), store.GetInt("A2C")));
    }
}
