using System.Numerics;
using Lanternfall.Content.Frontend;
using Lanternfall.Engine.Scenes;
using Lanternfall.Engine.Services;
using Lanternfall.Engine.Storage;
using Lanternfall.Engine.Ui;
using Lanternfall.Game.Frontend;
using Lanternfall.Game.Frontend.Ads;
using Lanternfall.Game.Frontend.Shop;
using Lanternfall.Game.Hero;
using Lanternfall.Game.Stage;
using Xunit;

namespace Lanternfall.Content.Tests.Frontend;

/// <summary>A first evening with the game: from an empty save through the title, the consent, the story, the first stage and the map, then a second start that finds everything kept.</summary>
public class WalkTests
{
    private sealed class Game(World world)
    {
        public World World { get; } = world;

        public string Scene => World.SceneName;

        public static Game Start(IPreferenceBacking backing)
        {
            var world = GameSetup.CreateWorld(new PreferenceStore(backing));
            world.StrictFaults = true;
            world.Input.ScreenSize = new Vector2(1920, 1080);
            world.LoadSceneNow(GameSetup.FirstScene);
            return new Game(world);
        }

        public void Run(float seconds)
        {
            for (var i = 0; i < (int)(seconds * 120); i++) World.Frame();
        }

        public bool RunUntil(Func<bool> done, float seconds)
        {
            for (var i = 0; i < (int)(seconds * 120) && !done(); i++) World.Frame();
            return done();
        }

        public void Tap(Key key)
        {
            World.Input.PressKey(key);
            World.Frame();
            World.Input.ReleaseKey(key);
            World.Frame();
        }

        public void Click(UiButton button)
        {
            World.Frame();
            FrontendWorld.Click(World, FrontendWorld.Middle(button.Node));
        }

        // A lesson passed on the way stops the game until its card is closed; its button closes it. Always true, to sit in a condition.
        public bool CloseLessons()
        {
            if (World.Clock.Scale != 0f) return true;
            var card = World.FindAll<UiButton>().FirstOrDefault(b => b.Live && b.Node.PathName.StartsWith("Guide card", StringComparison.Ordinal));
            if (card is not null) Click(card);
            return true;
        }

        public UiButton Button(string onClick) =>
            World.FindAll<UiButton>().First(b => b.OnClick == onClick && b.Live);
    }

    [Fact]
    public void From_an_empty_save_to_the_map_and_back_into_the_stage_with_a_skill_and_a_disguise_kept_and_worn()
    {
        var backing = new MemoryPreferenceBacking();
        var game = Game.Start(backing);

        // The title asks for consent; Enter answers yes, and the next Enter plays.
        var consent = game.World.FindFirst<GDPRController>()!;
        Assert.True(game.RunUntil(() => consent.GDPR_Popup!.Active, 2f));
        game.Tap(Key.Enter);
        Assert.False(consent.GDPR_Popup!.Active);
        Assert.True(((HouseAds)AdCreator.Instance(game.World)!.package!).UserConsent);
        game.Run(TitleScene.ReadyAt);
        game.Tap(Key.Enter);
        Assert.Equal(FrontendKeys.StoryScene, game.Scene);

        // The story, skipped a little way in, opens the first stage.
        game.Run(3f);
        game.Tap(Key.Enter);
        Assert.Equal(FrontendKeys.FirstStage, game.Scene);

        // The first stage, played with keys alone by the playtester along its route: the lessons answered by their keys, the run lesson opening the story gate, and the finish.
        var hub = MainEventsLog.Instance(game.World)!;
        Assert.True(game.RunUntil(() => hub.InPlay, 4f));
        var played = Lanternfall.Workbench.Playtester.PlayVerb.PlayerFor(game.World, FrontendKeys.FirstStage).PlayLoaded(FrontendKeys.FirstStage);
        Assert.True(played.Finished, played.ToString());
        Assert.True(game.RunUntil(() => hub.FinishCavas!.Active, 6f));
        var gold = game.World.GetService<PreferenceStore>()!.GetInt(SaveKeys.Gold);
        var price = Lanternfall.Content.Frontend.SkillTexts.All[0].Costs[0];
        Assert.True(gold >= price, $"the stage gave {gold} gold");
        game.Run(1f);
        var toMenu = game.World.FindAll<UiButton>().First(b => b.Live && b.OnClick is { } m && m.StartsWith(nameof(MainEventsLog.BackToMain), StringComparison.Ordinal) && b.Node.PathName.StartsWith(hub.FinishCavas!.PathName, StringComparison.Ordinal));
        game.Click(toMenu);
        Assert.Equal(FrontendKeys.MenuScene, game.Scene);
        Assert.False(((HouseAds)AdCreator.Instance(game.World)!.package!).interstitial!.Showing);

        // The map: the gift film for diamonds (F), a disguise bought with them, and the first blade level with the stage's gold.
        game.Run(1f);
        var menu = MainCanvas.Instance(game.World)!;
        Assert.True(game.RunUntil(() => menu.GiftAdsImg!.Active, 3f));
        game.Tap(Key.F);
        game.Run(7f);
        game.Tap(Key.Enter);
        Assert.Equal(100, menu.dm);

        game.Click(game.World.Nodes.First(n => n.Name == "ShopButton").Get<UiButton>()!);
        var bamboo = game.World.FindAll<ItemBtn>().First(i => i.itemName == "T9");
        game.Click(bamboo.Node.Get<UiButton>()!);
        game.Click(game.Button(nameof(DisguiseManager.BtnClick)));
        game.Tap(Key.Escape);
        game.Click(game.World.Nodes.First(n => n.Name == "SkillsButton").Get<UiButton>()!);
        game.Click(game.Button("UpgradeThisTarget"));
        game.Tap(Key.Escape);
        Assert.Equal((1, gold - price, 75), (game.World.GetService<PreferenceStore>()!.GetInt(SaveKeys.LvAtt), menu.gold, menu.dm));

        // A second start over the same save: no consent asked, Play leads to the map, and the first stage keeps it all.
        var again = Game.Start(backing);
        again.Run(TitleScene.ReadyAt + 0.2f);
        Assert.False(again.World.FindFirst<GDPRController>()!.GDPR_Popup!.Active);
        again.Tap(Key.Enter);
        Assert.Equal(FrontendKeys.MenuScene, again.Scene);
        var map = again.World.FindFirst<MapManager>()!;
        Assert.Equal(1, map.maxedLevel);
        again.Run(1f);
        again.Tap(Key.Left);
        again.Tap(Key.Left);
        again.Tap(Key.Enter);
        again.World.Frame();
        Assert.Equal(FrontendKeys.FirstStage, again.Scene);
        var stageHub = MainEventsLog.Instance(again.World)!;
        var wearer = NinjaMovementScript.Instance(again.World)!;
        again.Run(0.5f);
        Assert.Equal(UpgradeTable.Crit[1], stageHub.crit);
        Assert.True(wearer.TransObj[9].ActiveSelf);
        Assert.Equal(gold - price, stageHub.coin);
        Assert.Equal(75, stageHub.dM);
    }
}
