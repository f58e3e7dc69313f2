/*
 * Follows a new player from the title through the story to the first stage, checking which keys
 * are written on the way. FrontendWorld opens a scene over a prepared save, and time is advanced
 * with Run because the start animation, the automatic advance and the story's end all depend on
 * it. Play, Enter and the title's own timer lead on from the title. The story gate key decides
 * between the story and the menu.
 */
using Lanternfall.Content.Frontend;
using Lanternfall.Engine.Services;
using Lanternfall.Engine.Storage;
using Lanternfall.Engine.Ui;
using Lanternfall.Game.Frontend;
using Xunit;

namespace Lanternfall.Content.Tests.Frontend;

/// <summary>The title's first-run defaults and where Play leads, and the story's way into the first stage.</summary>
public class StartAndStoryTests
{
    /// <summary>
    /// The path is relative to the node that holds FirstScene, so moving or renaming Intro or Play
    /// breaks this lookup.
    /// </summary>
    private static UiButton PlayButton(FrontendWorld game) => game.One<FirstScene>().Node.Find("Intro/Play")!.Get<UiButton>()!;

    /// <summary>
    /// Keys whose default is 0 are read with a fallback of -1, so they pass only if they were
    /// really written. The gate key z1 is absent at first and becomes 0 only when Play leads into
    /// the story. The early click must leave the title in place.
    /// </summary>
    [Fact]
    public void An_empty_store_gets_every_default_saved_and_Play_answers_only_after_the_start_animation()
    {
        var game = FrontendWorld.Open(GameSetup.FirstScene);
        var saved = game.Saved;
        Assert.Equal(1f, saved.GetFloat("AudioValue"));
        Assert.Equal(1, saved.GetInt("MusicOn"));
        Assert.Equal(0, saved.GetInt("Theme", -1));
        Assert.Equal([0, 0, 0, 0, 8], new[] { "_LvAtt", "_LvDash", "_LvHP", "_LvTrans", "_LvKhang" }.Select(k => saved.GetInt(k, -1)));
        Assert.Equal([0, 0, 0, 0], new[] { "_Gold", "_DM", "_SkillPoint", "_Chet" }.Select(k => saved.GetInt(k, -1)));
        Assert.Equal(("T0", 1, "M0", 1), (saved.GetString("TransInUse"), saved.GetInt("T0C"), saved.GetString("MaskInUse"), saved.GetInt("M0C")));
        Assert.False(saved.HasKey("z1"));

        game.Click(PlayButton(game));
        game.Run(0.1f);
        Assert.Equal(TitleScene.Name, game.Scene);

        game.Run(TitleScene.ReadyAt);
        // A fresh save is asked for consent first; Enter answers yes.
        game.Tap(Key.Enter);
        Assert.Equal(1, game.Saved.GetInt("npa", -1));
        game.Click(PlayButton(game));
        Assert.Equal(FrontendKeys.StoryScene, game.Scene);
        Assert.Equal(0, game.Saved.GetInt("z1", -1));
    }

    /// <summary>
    /// The missing AudioValue makes its whole group be written again, so MusicOn goes from 0 back
    /// to 1 and Theme appears as 0. The other groups are left as they are, even where incomplete:
    /// _LvDash stays absent.
    /// </summary>
    [Fact]
    public void A_store_missing_only_the_volume_gets_that_group_alone()
    {
        var game = FrontendWorld.Open(TitleScene.Name, s =>
        {
            s.SetInt("MusicOn", 0);
            s.SetInt("_LvAtt", 3);
            s.SetInt("_LvKhang", 9);
            s.SetInt("_Gold", 500);
            s.SetString("TransInUse", "T4");
            s.SetString("MaskInUse", "M2");
        });
        var saved = game.Saved;
        Assert.Equal((1f, 1, 0), (saved.GetFloat("AudioValue"), saved.GetInt("MusicOn"), saved.GetInt("Theme", -1)));
        Assert.Equal((3, 9, 500, "T4", "M2"), (saved.GetInt("_LvAtt"), saved.GetInt("_LvKhang"), saved.GetInt("_Gold"), saved.GetString("TransInUse"), saved.GetString("MaskInUse")));
        Assert.False(saved.HasKey("_LvDash"));
    }

    /// <summary>
    /// A missing gate counts as shut, just like 0, and both 1 and 2 count as open. Consent is
    /// stored beforehand, otherwise Enter would answer that question instead of starting play.
    /// </summary>
    [Theory]
    [InlineData(null, FrontendKeys.StoryScene)]
    [InlineData(0, FrontendKeys.StoryScene)]
    [InlineData(1, FrontendKeys.MenuScene)]
    [InlineData(2, FrontendKeys.MenuScene)]
    public void Enter_on_the_title_goes_to_the_story_while_the_gate_is_shut(int? gate, string expected)
    {
        var game = FrontendWorld.Open(TitleScene.Name, s =>
        {
            s.SetInt("npa", 1);
            if (gate is { } g) s.SetInt(FrontendKeys.StoryGate, g);
        });
        game.Run(TitleScene.ReadyAt + 0.1f);
        game.Tap(Key.Enter);
        Assert.Equal(expected, game.Scene);
    }

    /// <summary>
    /// The two runs stop half a second before and half a second after the delay, so an advance that
    /// comes early fails as surely as one that never comes.
    /// </summary>
    [Fact]
    public void The_title_moves_on_by_itself_once_after_fifteen_seconds()
    {
        var game = FrontendWorld.Open(TitleScene.Name);
        game.Run(FirstScene.AutoAdvanceDelay - 0.5f);
        Assert.Equal(TitleScene.Name, game.Scene);
        game.Run(1f);
        Assert.Equal(FrontendKeys.StoryScene, game.Scene);
    }

    /// <summary>
    /// One second before the end the scene is still the story, though its main part has stopped
    /// playing. Two more seconds pass the end by one.
    /// </summary>
    [Fact]
    public void The_story_plays_to_its_end_and_hands_over_to_the_first_stage()
    {
        var game = FrontendWorld.Open(FrontendKeys.StoryScene);
        game.Run(StoryScene.Length - 1f);
        Assert.Equal(FrontendKeys.StoryScene, game.Scene);
        var leader = game.One<CotTruyenLeader>();
        Assert.False(leader.MainPlaying);
        game.Run(2f);
        Assert.Equal(FrontendKeys.FirstStage, game.Scene);
    }

    [Fact]
    public void Enter_skips_the_story_into_the_first_stage()
    {
        var game = FrontendWorld.Open(FrontendKeys.StoryScene);
        game.Run(2f);
        game.Tap(Key.Enter);
        Assert.Equal(FrontendKeys.FirstStage, game.Scene);
    }
}
