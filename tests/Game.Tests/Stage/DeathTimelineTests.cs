using System.Numerics;
using Lanternfall.Content.Stages.Makers;
using Lanternfall.Content.Templates;
using Lanternfall.Engine.Services;
using Lanternfall.Engine.Storage;
using Lanternfall.Engine.Ui;
using Lanternfall.Game.Hero;

namespace Lanternfall.Game.Tests.Stage;

public sealed class DeathTimelineTests
{
    private const float Frame = 1f / 120f;

    // A stage in play with a kill zone a few steps ahead of the hero, which he runs into.
    private static (StageFixture F, Vector2 Checkpoint) Stage(Action<PreferenceStore>? save = null)
    {
        var f = StageFixture.InPlay(save);
        var at = f.Hero.Node.Position;
        KillZones.Create(f.World, null, new Vector2(at.X + 4, 0.5f), new Vector2(1, 1));
        return (f, new Vector2(f.Hero.ActiveCheckpoint.X, f.Hero.ActiveCheckpoint.Y));
    }

    private static float RunIntoTheZone(StageFixture f)
    {
        f.World.Input.PressKey(Key.Right);
        f.RunUntil(() => f.Hero.isDieing, 3f);
        f.World.Input.ReleaseKey(Key.Right);
        return f.World.Clock.Now;
    }

    private static PreferenceStore Saved(StageFixture f) => new(f.Backing);

    // Game time from t0 until the condition first holds.
    private static float Until(StageFixture f, float t0, Func<bool> condition, float limit = 6f)
    {
        f.RunUntil(condition, limit);
        return f.World.Clock.Now - t0;
    }

    [Fact]
    public void A_death_with_lives_left_goes_back_to_the_checkpoint_on_the_game_clock_and_saves_at_the_death_and_the_rebirth()
    {
        var (f, checkpoint) = Stage(s => s.SetInt("_Gold", 700));
        var hero = f.Hero;
        var t0 = RunIntoTheZone(f);

        // 0: a life taken, the death counted and the balances stored; controls away, shield up, hero out of the world.
        Assert.Equal(2, f.Hub.Life);
        Assert.Equal((700, 1), (Saved(f).GetInt("_Gold"), Saved(f).GetInt("_Chet")));
        Assert.False(f.Hub.PlayCanvas!.Active);
        Assert.True(hero.BVed);
        Assert.True(hero.Node.Position.Y > NinjaMovementScript.ParkHeight / 2);
        var deathAt = hero.diePos;
        // Parked that far up, the target's place below him is as near as the numbers hold.
        Assert.InRange(Vector2.Distance(deathAt, hero.camTarget.Position), 0f, 0.05f);

        // Gold picked up while he lies dead is stored only at the rebirth.
        f.Hub.coin += 50;

        // 2.0: the camera target goes to the checkpoint, the parked hero over it.
        Assert.Equal(2f, Until(f, t0, () => hero.diePos != deathAt), 1);
        Assert.Equal(checkpoint.X, hero.diePos.X);
        Assert.Equal(checkpoint.X, hero.Node.Position.X, 3);
        Assert.True(hero.isDieing);
        Assert.Equal(700, Saved(f).GetInt("_Gold"));

        // 3.2: reborn at the checkpoint, shielded for 2 s, the corpse gone and the balances stored.
        Assert.Equal(3.2f, Until(f, t0, () => !hero.isDieing), 1);
        Assert.InRange(Vector2.Distance(checkpoint, hero.Node.Position), 0f, 0.05f);
        Assert.Equal(f.World.Clock.Now + 2f, hero.tgbv, 1);
        Assert.False(hero.caiXac!.Node.Active);
        Assert.Equal(750, Saved(f).GetInt("_Gold"));
        Assert.False(f.Hub.PlayCanvas.Active);

        // 4.7: controls back, and he runs.
        Assert.Equal(4.7f, Until(f, t0, () => f.Hub.PlayCanvas.Active), 1);
        Assert.True(f.Hub.InPlay);
        f.World.Input.PressKey(Key.Left);
        f.Run(0.5f);
        Assert.True(hero.Node.Position.X < checkpoint.X - 2f);
    }

    private static UiButton Button(Engine.Scenes.Node canvas, string path) => canvas.Find(path)!.Get<UiButton>()!;

    private static void DieOutOfLives(StageFixture f)
    {
        while (f.Hub.Life > 1)
        {
            RunIntoTheZone(f);
            f.RunUntil(() => f.Hub.InPlay, 6f);
        }
    }

    [Fact]
    public void Out_of_lives_opens_the_revive_board_and_the_gold_revive_pays_once_and_brings_him_back()
    {
        var (f, checkpoint) = Stage(s => s.SetInt("_Gold", 2500));
        DieOutOfLives(f);
        var t0 = RunIntoTheZone(f);
        Assert.Equal(0, f.Hub.Life);

        // 1.0: out of lives, no way back scheduled; 1.7: the board, with the deaths.
        Assert.Equal(1.7f, Until(f, t0, () => f.Hub.HoiSinhCanvas!.Active), 1);
        Assert.True(f.Hero.isDieing);
        Assert.Equal("3", f.Hub.mangchet!.Text);
        Assert.Equal("2000", f.Hub.giaHsTxt!.Text);
        f.Run(3f);
        Assert.True(f.Hero.isDieing);
        Assert.False(f.Hub.PlayCanvas!.Active);

        // The gold revive: paid and stored at once, two lives, the next one dearer.
        f.Click(Button(f.Hub.HoiSinhCanvas!, ReviveBoards.GoldButton));
        var r = f.World.Clock.Now;
        Assert.False(f.Hub.HoiSinhCanvas!.Active);
        Assert.Equal((500, 2, 3000), (f.Hub.coin, f.Hub.Life, f.Hub.giaHs));
        Assert.Equal(500, Saved(f).GetInt("_Gold"));
        Assert.Equal("3000", f.Hub.giaHsTxt.Text);
        Assert.Equal(new Vector2(checkpoint.X, checkpoint.Y), f.Hero.diePos);

        // r + 1.2: reborn at the checkpoint; r + 2.7: controls back, and the gold was paid only once.
        Assert.Equal(1.2f, Until(f, r, () => !f.Hero.isDieing), 1);
        Assert.InRange(Vector2.Distance(checkpoint, f.Hero.Node.Position), 0f, 0.05f);
        Assert.Equal(2.7f, Until(f, r, () => f.Hub.PlayCanvas!.Active), 1);
        Assert.Equal(500, f.Hub.coin);
        Assert.Equal(500, Saved(f).GetInt("_Gold"));
        f.World.Input.PressKey(Key.Left);
        f.Run(0.5f);
        Assert.True(f.Hero.Node.Position.X < checkpoint.X - 2f);
    }

    [Fact]
    public void Without_the_price_the_revive_is_refused_and_the_way_out_still_leads_somewhere()
    {
        var (f, _) = Stage(s =>
        {
            s.SetInt("_Gold", 1999);
            s.SetInt("_DM", 99);
        });
        DieOutOfLives(f);
        RunIntoTheZone(f);
        f.RunUntil(() => f.Hub.HoiSinhCanvas!.Active, 3f);
        var board = f.Hub.HoiSinhCanvas!;

        f.Click(Button(board, ReviveBoards.GoldButton));
        f.Click(Button(board, ReviveBoards.DiamondButton));
        Assert.True(board.Active);
        Assert.Equal((1999, 99, 0), (f.Hub.coin, f.Hub.dM, f.Hub.Life));

        // Declining shows the way out, and back again; restart reloads the stage.
        f.Click(Button(board, ReviveBoards.NoThanksButton));
        var wayOut = f.World.Nodes.First(n => n.Name == ReviveBoards.WayOutCanvas);
        Assert.True(wayOut.Active);
        Assert.False(board.Active);
        f.Click(Button(wayOut, ReviveBoards.BackButton));
        Assert.True(board.Active);
        f.Click(Button(board, ReviveBoards.NoThanksButton));
        var hub = f.Hub;
        f.Click(Button(wayOut, ReviveBoards.RestartButton));
        Assert.False(hub.Exists);
    }

    [Fact]
    public void A_diamond_revive_costs_a_hundred_and_leaves_the_gold_price_as_it_was()
    {
        var (f, _) = Stage(s =>
        {
            s.SetInt("_Gold", 0);
            s.SetInt("_DM", 150);
        });
        DieOutOfLives(f);
        RunIntoTheZone(f);
        f.RunUntil(() => f.Hub.HoiSinhCanvas!.Active, 3f);

        f.Click(Button(f.Hub.HoiSinhCanvas!, ReviveBoards.DiamondButton));

        Assert.Equal((50, 2, 2000), (f.Hub.dM, f.Hub.Life, f.Hub.giaHs));
        Assert.Equal(50, Saved(f).GetInt("_DM"));
    }

    [Fact]
    public void On_a_boss_stage_the_last_death_opens_the_game_over_board_and_offers_no_revive()
    {
        var f = StageFixture.Load(boss: true);
        f.RunUntil(() => f.Hub.InPlay, 3f);
        f.Hub.Life = 1;
        f.Hero.NinjaBiXien();
        var t0 = f.World.Clock.Now;

        Assert.Equal(1.7f, Until(f, t0, () => f.Hub.GameOverCanvas!.Active), 1);
        Assert.False(f.Hub.HoiSinhCanvas!.Active);
        var hub = f.Hub;
        f.Click(Button(f.Hub.GameOverCanvas!, ReviveBoards.RestartButton));
        Assert.False(hub.Exists);
    }
}
