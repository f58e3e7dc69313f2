/*
 * Checks each way the hero can be harmed against each state he may be in, then knock-downs, holds
 * and rebirth in detail. The two tables give one outcome per state, in the order of States, and
 * their tests split a row at the spaces and walk both arrays together. For each column Standing
 * builds a fresh stage, Enter brings the hero into the state, the harm is applied, and the hub's
 * counters, the hero's flags or Remains tell what happened. A new state therefore needs an entry
 * in States, a case in Enter and a column in each row.
 */
using System.Numerics;
using Lanternfall.Engine.Services;
using Lanternfall.Game.Hero;

namespace Lanternfall.Game.Tests.Hero;

public sealed class HarmTests
{
    // The states a harm can find the hero in, in the order of the expectations below.
    private static readonly string[] States = ["plain", "shield", "dash", "disguise", "dying"];

    private static HeroStage Standing()
    {
        var s = new HeroStage();
        s.Box(-40, -1, 40, 0);
        s.SpawnHero(0, 0);
        return s;
    }

    // Each state through play: a shield charm picked up on the way, the dash and disguise keys, a death.
    private static void Enter(HeroStage s, string state)
    {
        var hero = s.Hero;
        switch (state)
        {
            // The charm lies 1.5 units to his right and he runs into it. The key is released once
            // he has it, so he is not still running when the harm comes.
            case "shield":
                Content.Stages.Makers.Loot.Place(s.World, null, "shield", s.Position + new Vector2(1.5f, 0));
                s.Press(Key.Right);
                Assert.True(s.RunUntil(() => hero.BVed, 1f), "never took the shield");
                s.Release(Key.Right);
                break;
            case "dash":
                s.Tap(Key.D);
                break;
            // The disguise gets 0.1 s to begin, whereas the dash above is already on after the key
            // tap.
            case "disguise":
                s.Tap(Key.W);
                s.Run(0.1f);
                break;
            case "dying":
                hero.NinjaDies();
                s.Run(0.1f);
                break;
        }
        // The shield, dash and disguise cases also rule out the immunities that could be confused
        // with them, so the outcome can be put down to one state. Plain has no case of its own and
        // must show none of them.
        Assert.True(state switch
        {
            "shield" => hero.BVed && !hero.dashing && !hero.isTransing,
            "dash" => hero.dashing && !hero.BVed,
            "disguise" => hero.isTransing && !hero.BVed && !hero.dashing,
            "dying" => hero.isDieing,
            _ => !hero.BVed && !hero.dashing && !hero.isTransing && !hero.isDieing,
        }, $"not {state}");
    }

    // What the death left: the corpse's state, a plain ragdoll, or one blown apart.
    private static string Remains(HeroStage s)
    {
        // The ragdolls are looked for before the corpse, and the blown kind first, so the first
        // match names the remains. A corpse gives its animator state without the pose number:
        // stabbed3 becomes stabbed.
        if (s.World.FindAll<Ragdoll1>().Count > 0) return "blown";
        if (s.World.FindAll<Ragdoll3>().Count > 0) return "ragdoll";
        var corpse = s.Hero.caiXac!;
        return corpse.Node.Active ? corpse.anim!.StateName.TrimEnd('1', '2', '3', '4', '5', '6', '7', '8') : "none";
    }

    /// <summary>
    /// Example: the row "d - d - -" for NinjaBiXienChacChet means that he dies when plain or
    /// dashing, while shield and disguise save him. The last three rows have a d under shield, so
    /// these harms go through it. The final column is "-" throughout, because a dying hero must not
    /// die twice.
    /// </summary>
    public static TheoryData<string, string, string> Lethal => new()
    {
        // entry, what it leaves, and per state (plain shield dash disguise dying): "d" dies, "-" ignored.
        { nameof(NinjaMovementScript.NinjaBiXien), "stabbed", "d - - d -" },
        { nameof(NinjaMovementScript.NinjaBiXienChacChet), "stabbed", "d - d - -" },
        { nameof(NinjaMovementScript.NinjaBiBan), "stabbed", "d - - d -" },
        { nameof(NinjaMovementScript.NinjaBiDinhDoc), "poisoned", "d - d d -" },
        { nameof(NinjaMovementScript.NinjaBiMuoiDot), "poisoned", "d - d d -" },
        { nameof(NinjaMovementScript.NinjaBiChay), "burning", "d - d d -" },
        { nameof(NinjaMovementScript.NinjaBiSetGiat), "shocked", "d - d d -" },
        { nameof(NinjaMovementScript.NinjaBiDongBang), "frozen", "d - d d -" },
        { "NinjaTrungDanSpam 0", "frozen", "d - d d -" },
        { "NinjaTrungDanSpam 1", "poisoned", "d - d d -" },
        { "NinjaTrungDanSpam 2", "burning", "d - d d -" },
        { "NinjaTrungDanSpam 7", "ragdoll", "d - d d -" },
        { nameof(NinjaMovementScript.Exp), "blown", "d - d d -" },
        { nameof(NinjaMovementScript.NinjaBiNo), "blown", "d - d d -" },
        { nameof(NinjaMovementScript.NinjaBiTrapDam), "ragdoll", "d d d d -" },
        { nameof(NinjaMovementScript.NinjaDiesKillZone), "ragdoll", "d d d d -" },
        { nameof(NinjaMovementScript.NinjaDies), "ragdoll", "d d d d -" },
    };

    /// <summary>
    /// An entry with a number is split: "NinjaTrungDanSpam 2" sends that message with the value 2.
    /// Exp needs a point and gets one two units to his left; the others are sent without a value.
    /// </summary>
    private static void Call(NinjaMovementScript hero, string entry)
    {
        var parts = entry.Split(' ');
        if (parts.Length == 2) hero.Node.Send(parts[0], int.Parse(parts[1]));
        else if (entry == nameof(NinjaMovementScript.Exp)) hero.Node.Send(entry, new Vector3(hero.Node.Position + new Vector2(-2, 0), 0));
        else hero.Node.Send(entry);
    }

    [Theory]
    [MemberData(nameof(Lethal))]
    public void Every_lethal_entry_kills_unless_its_immunity_holds_and_leaves_the_remains_of_its_cause(string entry, string remains, string expected)
    {
        var outcomes = expected.Split(' ');
        for (var i = 0; i < States.Length; i++)
        {
            var s = Standing();
            Enter(s, States[i]);
            // Both counters are read after Enter, since entering the dying state has already cost
            // a death and a life. A second death in that column would raise chet above this mark.
            var deaths = s.Hub.chet;
            var lives = s.Hub.Life;

            Call(s.Hero, entry);
            s.Run(0.1f);

            var died = s.Hub.chet == deaths + 1;
            Assert.True(died == (outcomes[i] == "d"), $"{entry} while {States[i]}: {(died ? "died" : "lived")}");
            // A survivor must also keep his lives. There are no new remains to compare, so the
            // loop goes on to the next state.
            if (!died)
            {
                Assert.Equal(lives, s.Hub.Life);
                continue;
            }
            Assert.Equal(lives - 1, s.Hub.Life);
            Assert.True(s.Hero.isDieing);
            Assert.Equal(remains, Remains(s));
        }
    }

    [Fact]
    public void A_blast_point_is_kept_even_when_the_shield_saves_him()
    {
        var s = Standing();
        Enter(s, "shield");

        s.Hero.Node.Send(nameof(NinjaMovementScript.Exp), new Vector3(3, 4, 0));

        Assert.False(s.Hero.isDieing);
        Assert.Equal(new Vector3(3, 4, 0), s.Hero.noPos);
    }

    /// <summary>
    /// Example: NinjaBiVo has "down - hurt - -", so it floors a plain hero, only hurts a dashing
    /// one and does nothing in the other states. TrapHold is the one entry that works in all five,
    /// even on a dying hero.
    /// </summary>
    public static TheoryData<string, string> Harmless => new()
    {
        // entry, and per state (plain shield dash disguise dying) what it does: "hurt", "down" (knocked down and hurt), "held" or "-".
        { nameof(NinjaMovementScript.NinjaHurt), "hurt - hurt hurt -" },
        { nameof(NinjaMovementScript.TrapHurt), "hurt - hurt hurt -" },
        { nameof(NinjaMovementScript.NinjaBiVo), "down - hurt - -" },
        { nameof(NinjaMovementScript.NgaNgua), "down down - down -" },
        { nameof(NinjaMovementScript.TrapHold), "held held held held held" },
    };

    [Theory]
    [MemberData(nameof(Harmless))]
    public void Hurt_knock_down_and_hold_slow_floor_or_stop_him_unless_their_immunity_holds(string entry, string expected)
    {
        var outcomes = expected.Split(' ');
        for (var i = 0; i < States.Length; i++)
        {
            var s = Standing();
            Enter(s, States[i]);
            var hero = s.Hero;
            // The blow comes from two units to his right. Only NinjaBiVo and NgaNgua take this
            // point; TrapHold takes a duration, and the rest are sent as messages without a value.
            var source = new Vector3(hero.Node.Position + new Vector2(2, 0), 0);
            switch (entry)
            {
                case nameof(NinjaMovementScript.NinjaBiVo): hero.NinjaBiVo(source); break;
                case nameof(NinjaMovementScript.NgaNgua): hero.NgaNgua(source); break;
                case nameof(NinjaMovementScript.TrapHold): hero.TrapHold(1f); break;
                default: hero.Node.Send(entry); break;
            }
            s.Frames(2);

            // Several flags may be set at once, so the order decides: a knock-down is reported
            // before a hold, and a hold before a hurt.
            var seen = hero.ngaNgua && hero.isHurt ? "down" : hero.ngaNgua ? "down" : hero.Freezz ? "held" : hero.isHurt ? "hurt" : "-";
            Assert.True(seen == outcomes[i], $"{entry} while {States[i]}: {seen}");
        }
    }

    [Fact]
    public void A_knock_down_pushes_him_away_and_gives_him_back_his_legs_when_it_ends()
    {
        var s = Standing();
        var start = s.Position.X;
        // Sets the knock-down to one second, so the checks at 0.5 s and 1.2 s fall on either side
        // of its end.
        s.Hero.tgbthuongNgaNgua = 1f;

        // A blast on his right while he faces right: he falls backward, to the left.
        s.Hero.NgaNgua(new Vector3(start + 1, 0, 0));
        s.Run(0.5f);
        Assert.True(s.Hero.ngaNgua);
        Assert.True(s.Position.X < start - 0.3f);
        Assert.Equal(Content.Figures.HeroFigure.HarmStates.KnockedBack, s.Hero.AnimatorController!.StateName);

        s.Run(0.7f);
        Assert.False(s.Hero.ngaNgua);
        Assert.False(s.Hero.Checking);
        var x = s.Position.X;
        // Cleared flags alone do not prove that he can move, so he also has to run two units in
        // half a second.
        s.Press(Key.Right);
        s.Run(0.5f);
        Assert.True(s.Position.X > x + 2f);
    }

    [Fact]
    public void A_pounce_on_a_hero_in_the_air_does_not_floor_him_but_slows_him_for_the_hurt_delay()
    {
        var s = Standing();
        s.Tap(Key.A);
        s.Run(0.1f);
        Assert.False(s.Hero.IsGrounded);

        s.Hero.NinjaBiVo(new Vector3(s.Position, 0));
        var hurtAt = s.World.Clock.Now;

        Assert.False(s.Hero.ngaNgua);
        Assert.True(s.Hero.isHurt);
        Assert.True(s.RunUntil(() => !s.Hero.isHurt, 5f));
        // Compared to one decimal, because the end of the hurt is only noticed on a whole frame.
        Assert.Equal(hurtAt + s.Hero.hurtDelay, s.World.Clock.Now, 1);
    }

    [Fact]
    public void A_hold_stops_him_and_lets_him_go_after_its_time_but_not_inside_an_updraft()
    {
        var s = Standing();
        // Right stays pressed throughout, so it is the hold that keeps him within 0.05 units for
        // 0.9 s, and he runs on by himself once it ends.
        s.Press(Key.Right);
        s.Hero.TrapHold(1f);
        var x = s.Position.X;
        s.Run(0.9f);
        Assert.InRange(s.Position.X, x - 0.05f, x + 0.05f);
        s.Run(0.2f);
        Assert.False(s.Hero.Freezz);
        s.Run(0.3f);
        Assert.True(s.Position.X > x + 1f);

        // The first hold has ended by now, so Freezz could only be set again by the second call,
        // which the updraft must cancel.
        s.Hero.isInWind = true;
        s.Hero.TrapHold(1f);
        Assert.False(s.Hero.Freezz);
    }
}

public sealed class RespawnTests
{
    /// <summary>
    /// With the checkpoint ten units above the death point, the camera waits five above the
    /// checkpoint; with it ten below, exactly at its height. For a death at the origin that gives
    /// (-6, 15) and (-6, -10).
    /// </summary>
    [Theory]
    [InlineData(10f, 5f)]
    [InlineData(-10f, 0f)]
    public void The_camera_waits_above_a_checkpoint_that_is_not_below_the_death_point(float checkpointAbove, float cameraAbove)
    {
        var s = new HeroStage();
        s.Box(-40, -1, 40, 0);
        s.SpawnHero(0, 0);
        var cp = new Vector3(s.Position.X - 6, s.Position.Y + checkpointAbove, 0);
        s.Hero.EnterCheckPoint(cp);

        s.Hero.NinjaDies();
        // At 2.05 s the camera point has been set but the rebirth has not come, which the last
        // check confirms.
        s.Run(2.05f);

        Assert.Equal(new Vector2(cp.X, cp.Y + cameraAbove), s.Hero.diePos);
        Assert.True(s.Hero.isDieing);
    }

    [Fact]
    public void A_rebirth_makes_every_skill_ready_and_a_checkpoint_is_taken_once()
    {
        var s = new HeroStage();
        s.Box(-40, -1, 40, 0);
        s.SpawnHero(0, 0);
        var marker = Content.Stages.Makers.Checkpoints.Create(s.World, null, "bamboo", s.Position + new Vector2(3, 0));
        s.Press(Key.Right);
        Assert.True(s.RunUntil(() => marker.action, 2f));
        s.Release(Key.Right);
        Assert.Equal(marker.Node.Position, new Vector2(s.Hero.ActiveCheckpoint.X, s.Hero.ActiveCheckpoint.Y));

        // Back through it: nothing more.
        s.Hero.EnterCheckPoint(new Vector3(-5, 1, 0));
        s.Press(Key.Left);
        s.Run(1f);
        Assert.True(s.Position.X < marker.Node.Position.X - 2f);
        Assert.Equal(-5f, s.Hero.ActiveCheckpoint.X);
        Assert.Equal("lit", marker.anim!.StateName);

        // Blocks the dash for ten seconds, far longer than the 3.3 s until the check, so it can
        // only be ready if the rebirth resets it.
        s.Hero.timeToDash = s.World.Clock.Now + 10f;
        s.Hero.hurtTime = s.World.Clock.Now + 10f;
        s.Hero.NinjaHurt();
        s.Hero.NinjaDies();
        s.Run(3.3f);
        Assert.False(s.Hero.isDieing);
        Assert.False(s.Hero.isHurt);
        Assert.True(s.Hero.timeToDash <= s.World.Clock.Now);
        // He is reborn at the checkpoint set by hand, not at the marker he touched first.
        Assert.InRange(Vector2.Distance(new Vector2(-5, 1), s.Position), 0f, 0.05f);
    }
}
