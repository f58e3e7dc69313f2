using Lanternfall.Content.Tests.Stages;
using Lanternfall.Engine.Drawing;
using Lanternfall.Engine.Scenes;
using Lanternfall.Engine.Services;
using Lanternfall.Engine.Storage;
using Lanternfall.Engine.Ui;
using Lanternfall.Game.Frontend.Tutorial;
using Guid = Lanternfall.Game.Frontend.Tutorial.Guid;

namespace Lanternfall.Content.Tests.Frontend;

/// <summary>The tutorial prompts from stage files, walked into with the keys and answered with keys and clicks, over two visits that share one save.</summary>
public sealed class PromptTests
{
    private const string Map = """
        ..............
        ..............
        P....h........
        ##############
        """;

    private static MapStage Stage(string thing, PreferenceStore store) => MapStage.Build(Map, "      h: " + thing + "\n", store: store);

    private static PreferenceStore NewStore() => new(new MemoryPreferenceBacking());

    private static Node? Sign(World w) => w.FindAll<WorldText>(true).FirstOrDefault(t => t.Text == "Run")?.Node.Parent;

    private static void Click(MapStage s, Node card)
    {
        FrontendWorld.Click(s.World, FrontendWorld.Middle(card.Find("Card")!));
    }

    /// <summary>A hint stays up while he passes and is gone from the next visit; with `now` it goes as he passes. Passing it writes its key: the one in the first stage closes the story gate.</summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void HintIsPassedOnce(bool now, bool shownAfterPassing)
    {
        var store = NewStore();
        store.SetInt("z1", 0);
        var s = Stage($"{{ is: hint, text: \"Run\", keys: [Left, Right], save: z1, now: {(now ? "true" : "false")}, delay: 0.2 }}", store);
        Assert.True(Sign(s.World)!.Active);
        Assert.True(s.WalkTo(20f));
        s.Run(0.5f);
        Assert.Equal(1, store.GetInt("z1"));
        Assert.Equal(shownAfterPassing, Sign(s.World)!.Active);

        var again = Stage("{ is: hint, text: \"Run\", keys: [Left, Right], save: z1 }", store);
        Assert.False(Sign(again.World)!.Active);
    }

    /// <summary>A guide stops the game as he walks in and puts the pause button away; its key does nothing before the least time, then goes on and does what it teaches (he jumps). Done, it never stops him again.</summary>
    [Fact]
    public void GuideGoesOnAtItsKeyAfterTheLeastTime()
    {
        var store = NewStore();
        var s = Stage("{ is: guide, text: \"Jump\", keys: [A], line: \"A jumps.\", save: tip.jump, freeze: 0.5 }", store);
        var card = s.World.FindAll<PromptKey>(true).Single().Node;
        s.Keys.PressKey(Key.Right);
        Assert.True(s.RunUntil(() => s.World.Clock.Scale == 0f, 3f), "the guide did not stop the game");
        s.Keys.ReleaseKey(Key.Right);
        Assert.True(card.Active);
        Assert.False(s.Hub.buttonPause!.Active);

        s.Tap(Key.A);
        Assert.Equal(0f, s.World.Clock.Scale);
        s.Run(0.5f);
        var y = s.Position.Y;
        s.Keys.PressKey(Key.A);
        Assert.True(s.RunUntil(() => s.Position.Y > y + 1f, 1f), "the key that went on did not jump");
        s.Keys.ReleaseKey(Key.A);
        Assert.Equal(1f, s.World.Clock.Scale);
        Assert.False(card.Active);
        Assert.True(s.Hub.buttonPause!.Active);
        Assert.Equal(1, store.GetInt("tip.jump"));

        var again = Stage("{ is: guide, text: \"Jump\", keys: [A], line: \"A jumps.\", save: tip.jump }", store);
        Assert.True(again.WalkTo(20f));
        Assert.Equal(1f, again.World.Clock.Scale);
    }

    /// <summary>A click on the card goes on as well as the key; a pause card does so at every visit, since it keeps nothing.</summary>
    [Theory]
    [InlineData("{ is: guide, text: \"Strike\", keys: [S], line: \"S strikes.\", save: tip.s, freeze: 0.2 }")]
    [InlineData("{ is: pause, text: \"Strike\", keys: [S], line: \"S strikes.\" }")]
    public void ACardGoesOnAtAClick(string thing)
    {
        var s = Stage(thing, NewStore());
        var card = s.World.FindAll<PromptKey>(true).Single().Node;
        s.Keys.PressKey(Key.Right);
        Assert.True(s.RunUntil(() => s.World.Clock.Scale == 0f, 3f), "the prompt did not stop the game");
        s.Keys.ReleaseKey(Key.Right);
        s.Run(0.3f);
        Click(s, card);
        Assert.Equal(1f, s.World.Clock.Scale);
        Assert.False(card.Active);
    }

    /// <summary>A picture shows once: a click closes it, and once the game has saved it does not come back.</summary>
    [Fact]
    public void PictureShowsOnce()
    {
        var store = NewStore();
        var s = Stage("{ is: picture, text: \"Dash\", keys: [D], line: \"D dashes.\", save: tip.d }", store);
        var card = s.World.FindAll<Guid>(true).Single().Node;
        Assert.False(card.Active);
        Assert.True(s.WalkTo(14f));
        Assert.True(card.Active);
        Assert.True(s.Hub.pausing);
        Click(s, card);
        Assert.False(card.Exists);
        Assert.False(s.Hub.pausing);
        store.Save();

        var again = Stage("{ is: picture, text: \"Dash\", keys: [D], line: \"D dashes.\", save: tip.d }", store);
        Assert.True(again.WalkTo(20f));
        Assert.DoesNotContain(again.World.FindAll<Guid>(), g => g.Node.Active);
    }
}
