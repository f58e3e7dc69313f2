/*
 * Checks what a stage reads from the save when it loads and what it writes back when it is won.
 * Each test fills the store before the load, because the hub works out its lives, crit and
 * cooldowns from it as the stage comes up. Results are read from the hub and the hero, or from a
 * second PreferenceStore opened on the same backing, which shows what was really saved. Perks
 * turns the hub's perk flags into one string for comparison.
 */
using Lanternfall.Engine.Storage;
using Lanternfall.Game.Stage;

namespace Lanternfall.Game.Tests.Stage;

public sealed class SaveDataTests
{
    [Fact]
    public void A_fresh_save_gets_every_default_group_and_the_starting_numbers()
    {
        var f = StageFixture.Load();
        var saved = new PreferenceStore(f.Backing);

        // The fallback of -1 tells a stored 0 from a missing key; the values 8 and 1 need no such
        // help.
        Assert.Equal((0, 0, 0, 0, 8), (saved.GetInt("_LvAtt", -1), saved.GetInt("_LvDash", -1), saved.GetInt("_LvHP", -1), saved.GetInt("_LvTrans", -1), saved.GetInt("_LvKhang")));
        Assert.Equal((0, 0, 0, 1), (saved.GetInt("_Gold", -1), saved.GetInt("_DM", -1), saved.GetInt("_Chet", -1), saved.GetInt("MusicOn")));
        Assert.Equal(("T0", 1, "M0"), (saved.GetString("TransInUse"), saved.GetInt("T0C"), saved.GetString("MaskInUse")));
        Assert.Equal((3, 0, 14f, 11f, 4f, 8f, 0.3f), (f.Hub.Life, f.Hub.crit, f.Hub.dashCoolDown, f.Hub.transCoolDown, f.Hub.transTime, f.Hub.timeBV, f.Hub.chemCoolDown));
    }

    [Fact]
    public void Defaults_never_overwrite_what_is_stored()
    {
        var f = StageFixture.Load(s =>
        {
            s.SetInt("_LvAtt", 3);
            s.SetInt("_Gold", 1234);
            s.SetString("TransInUse", "T5");
            s.SetString("MaskInUse", "M2");
        });

        Assert.Equal((3, 1234, "T5", "M2"), (f.Store.GetInt("_LvAtt"), f.Store.GetInt("_Gold"), f.Store.GetString("TransInUse"), f.Store.GetString("MaskInUse")));
        // Defaults are filled in by group, not by key: with _LvAtt and _Gold stored, the missing
        // _LvKhang and _DM stay missing.
        Assert.False(f.Store.HasKey("_LvKhang"));
        Assert.False(f.Store.HasKey("_DM"));
    }

    // Skill levels are att, dash, hp, trans, khang; artifacts lists the collected ones; perks lists the flags that come out set.
    [Theory]
    [InlineData(0, 0, 0, 0, 8, "", false, 3, 0, 14f, 11f, 4f, 8f, "")]
    [InlineData(0, 0, 0, 0, 9, "", false, 3, 0, 14f, 11f, 4f, 8f, "k9")]
    [InlineData(0, 0, 0, 0, 10, "", false, 3, 0, 14f, 11f, 4f, 8f, "k9 k10")]
    [InlineData(0, 0, 5, 0, 8, "2", true, 6, 0, 14f, 11f, 4f, 9f, "")]
    [InlineData(0, 0, 5, 0, 8, "2", false, 5, 0, 14f, 11f, 4f, 9f, "")]
    [InlineData(0, 0, 4, 0, 8, "", true, 4, 0, 14f, 11f, 4f, 9f, "")]
    [InlineData(10, 0, 0, 0, 8, "4", false, 3, 30, 14f, 11f, 4f, 8f, "a5 a10")]
    [InlineData(0, 0, 0, 0, 8, "5", false, 3, 0, 11.2f, 11f, 4f, 8f, "")]
    [InlineData(4, 5, 10, 7, 8, "7", false, 5, 10, 12f, 6.4f, 5.5f, 12f, "d5 h10 t5")]
    [InlineData(2, 10, 0, 10, 8, "", false, 3, 5, 10f, 7f, 6f, 8f, "d5 t5 t10")]
    [InlineData(11, 99, -3, -1, 12, "", false, 3, 20, 10f, 11f, 4f, 8f, "a5 a10 d5 k9 k10")]
    public void Skill_levels_and_artifacts_give_the_stage_numbers(
        int att, int dash, int hp, int trans, int khang, string artifacts, bool boss,
        int lives, int crit, float dashCooldown, float disguiseCooldown, float disguiseTime, float shield, string perks)
    {
        // Levels outside 0 to 10 count as the nearest end. In the last row dash 99 gives the 10 s
        // cooldown of level 10, and hp -3 and trans -1 give the same 3 lives, 11 s and 4 s as
        // level 0.
        var f = StageFixture.Load(s =>
        {
            s.SetInt("_LvAtt", att);
            s.SetInt("_LvDash", dash);
            s.SetInt("_LvHP", hp);
            s.SetInt("_LvTrans", trans);
            s.SetInt("_LvKhang", khang);
            // Each number becomes a key such as A2C. Dropping empty entries matters for a row
            // without artifacts, since splitting an empty string would otherwise give one blank
            // entry and store the key AC.
            foreach (var a in artifacts.Split(' ', StringSplitOptions.RemoveEmptyEntries)) s.SetInt("A" + a + "C", 1);
        }, boss: boss);
        var h = f.Hub;

        // Artifact 2 is worth a life only against a boss: the two rows with hp 5 differ in nothing
        // but the boss flag and give 6 and 5.
        Assert.Equal(lives, h.Life);
        Assert.Equal(crit, h.crit);
        // Compared to four places because the numbers may be float products: artifact 5 brings the
        // dash from 14 to 11.2, a fifth less.
        Assert.Equal(dashCooldown, h.dashCoolDown, 4);
        Assert.Equal(disguiseCooldown, h.transCoolDown, 4);
        Assert.Equal(disguiseTime, h.transTime, 4);
        Assert.Equal(shield, h.timeBV, 4);
        Assert.Equal(perks, Perks(h));
        Assert.Equal(Math.Clamp(dash, 0, 10) == 10, f.Hero.MaxSkillDash);
    }

    [Theory]
    [InlineData(false, 0f)]
    [InlineData(true, 25f)]
    public void The_first_artifact_gives_the_hero_his_homing_knife(bool collected, float chance)
    {
        // The key is present in both cases, so a stored 0 has to count as not collected.
        var f = StageFixture.Load(s => s.SetInt("A1C", collected ? 1 : 0));
        Assert.Equal(chance, f.Hero.fidaoRate);
        Assert.Equal(collected, f.Hub.A1);
    }

    // Stored keys: null for missing. The result stores this stage's best and opens the next one.
    [Theory]
    [InlineData("1", "2", 2, null, 1, 2, 0)]
    [InlineData("1", "2", -1, -1, 0, 0, 0)]
    [InlineData("1", "2", null, 3, 3, 3, 3)]
    [InlineData("5", "6", 1, -1, 2, 2, 0)]
    [InlineData("5", "6", 3, 1, 4, 4, 1)]
    public void A_won_stage_keeps_the_best_scroll_count_and_opens_the_next(string level, string next, int? storedHere, int? storedNext, int scrolls, int expectedHere, int expectedNext)
    {
        var f = StageFixture.Load(s =>
        {
            // A null writes nothing, which keeps a missing key distinct from a stored -1; the
            // result must handle both.
            if (storedHere is { } h) s.SetInt(level, h);
            if (storedNext is { } n) s.SetInt(next, n);
        }, level, next);
        f.World.Frame();
        for (var i = 0; i < scrolls; i++) f.Hub.AnScroll();
        f.Hub.coin = 4321;
        f.Hub.dM = 17;

        f.Hub.SaveResuil();

        var saved = new PreferenceStore(f.Backing);
        // The better count wins: 2 stored against 1 scroll stays 2, while 1 stored against 2
        // becomes 2. A stored -1 gives way even to 0 scrolls.
        Assert.Equal(expectedHere, saved.GetInt(level));
        // A next stage that is missing or at -1 becomes 0, while a count already there, such as 3,
        // is kept. The fallback of -99 cannot be mistaken for either.
        Assert.Equal(expectedNext, saved.GetInt(next, -99));
        Assert.Equal((4321, 17), (saved.GetInt("_Gold"), saved.GetInt("_DM")));
    }

    [Fact]
    public void Winning_the_last_stage_creates_the_key_after_it()
    {
        // The key after stage 60 is written like that of any next stage, with the value 0.
        var f = StageFixture.Load(level: "60", next: "61");
        f.World.Frame();

        f.Hub.SaveResuil();

        var saved = new PreferenceStore(f.Backing);
        Assert.True(saved.HasKey("61"));
        Assert.Equal(0, saved.GetInt("61", -1));
    }

    /// <summary>
    /// The flags are added in a fixed order, and the perks column of the rows above must follow it.
    /// </summary>
    private static string Perks(MainEventsLog h)
    {
        var set = new List<string>();
        if (h.a5CritBoss) set.Add("a5");
        if (h.a10MienBatRa) set.Add("a10");
        // d5 covers two flags that have to be set together; with only one it is left out, and a
        // row that expects it fails.
        if (h.d5LossTarget && h.d5DropByDash) set.Add("d5");
        if (h.h10VoDichUp) set.Add("h10");
        if (h.k9DayManh) set.Add("k9");
        if (h.k10BoiNhanh) set.Add("k10");
        if (h.t5SpeedTrans) set.Add("t5");
        if (h.t10VoDich) set.Add("t10");
        return string.Join(' ', set);
    }
}
