using System.Numerics;
using Lanternfall.Engine.Animation;
using Lanternfall.Engine.Flocks;
using Lanternfall.Game.Level;
using Key = Lanternfall.Engine.Services.Key;

namespace Lanternfall.Content.Tests.Stages;

/// <summary>The shrine's guide, the crows and the contact scenery as a stage file places them, met through the hero's keys.</summary>
public class SceneryStageTests
{
    /// <summary>
    /// He prays at the shrine, reaches its foot and the talk runs: his controls go, the guide's words show a second later, after the talk time the guide
    /// sets off (turned or not, as authored) along his path, and a second after that the shrine's zone is gone and the controls are back; at the end of his walk he stands. The guide's manner is the hero's talk style.
    /// </summary>
    [Theory]
    [InlineData("walking", true, 1)]
    [InlineData("wounded", false, 0)]
    public void The_guide_talks_and_leads_the_way(string style, bool turns, int talkStyle)
    {
        var s = MapStage.Build("""
            ..............................
            ..............................
            ..P.......mmmmm...............
            ##############################
            """, $"      m: {{ is: shrine-guide, says: \"Follow the crows.\", style: {style}, talk: 2, turns: {(turns ? "true" : "false")} }}\n", "4", "shrine.yaml");
        var guide = s.One<NPCScript>();
        var prayer = s.One<MieuTho>().Node;
        Assert.Equal(talkStyle, s.Hero.talkStyle);
        Assert.Equal(-1f, guide.MySpriteOBJ!.LocalScale.X);
        Assert.Equal(talkStyle == 1 ? "stand" : "hurt", guide.anim!.StateName);

        s.Keys.PressKey(Key.Right);
        Assert.True(s.RunUntil(() => s.Hero.Praying, 3f), "he never prayed");
        Assert.True(s.RunUntil(() => !s.Hub.PlayCanvas!.ActiveSelf, 3f), "the talk never took the controls");
        s.Keys.ReleaseKey(Key.Right);
        Assert.False(guide.FirstTalk!.ActiveSelf);
        s.Run(1.05f);
        Assert.True(guide.FirstTalk.ActiveSelf, "the guide's words never showed");
        var stood = guide.Node.Position;
        s.Run(2f);
        Assert.Equal(turns ? 1f : -1f, guide.MySpriteOBJ.LocalScale.X);
        s.Run(0.5f);
        Assert.Equal("walk", guide.anim.StateName);
        Assert.True(guide.Node.Position.X > stood.X + 0.3f, "the guide did not walk his path");
        Assert.True(s.RunUntil(() => s.Hub.PlayCanvas!.ActiveSelf, 1f), "the controls never came back");
        Assert.True(prayer.Position.Y > 1000f, "the shrine's zone stayed");
        Assert.True(s.RunUntil(() => guide.anim.StateName == "stand", 8f), "the guide never stopped at the end of his walk");
        Assert.Equal(stood.X + 12f, guide.Node.Position.X, 0.01f);
    }

    /// <summary>Crows sit on their spots; the hero walking up scares them all into the air, again each second while he stays; a calling zone brings each down on a spot of its own, and left alone they settle by themselves.</summary>
    [Fact]
    public void Crows_take_off_as_he_comes_and_land_at_the_call()
    {
        var s = MapStage.Build("""
            ..............................
            ..............................
            ..P.......cccc.......LL.......
            ##############################
            """, "      c: { is: crows, count: 6 }\n      L: { is: crow-call, lands: c }\n", "6", "crows.yaml");
        var flock = s.One<Flock>();
        var scare = s.One<QuaBay>();
        Assert.Equal(6, flock.Birds.Count);
        Assert.All(flock.Birds, b => Assert.Equal(BirdState.Perched, b.State));

        s.Keys.PressKey(Key.Right);
        Assert.True(s.RunUntil(() => flock.Birds.All(b => b.State == BirdState.Roaming), 2f), "the crows stayed put");
        s.Keys.ReleaseKey(Key.Right);
        Assert.True(s.RunUntil(() => scare.xuyxuy > 0f, 0.5f));
        var first = scare.xuyxuy;
        s.Run(1.1f);
        Assert.InRange(scare.xuyxuy - first, 0.99f, 1.2f);

        Assert.True(s.WalkTo(43f), $"could not reach the call, at {s.Position}");
        Assert.True(s.RunUntil(() => flock.Birds.All(b => b.State == BirdState.Perched), 4f), "the crows never landed at the call");
        Assert.Equal(6, flock.Birds.Select(b => b.Spot).Distinct().Count());

        // Scared again and left alone, they settle by themselves.
        Assert.True(s.WalkTo(30f));
        Assert.True(s.RunUntil(() => flock.Birds.All(b => b.State == BirdState.Roaming), 2f));
        Assert.True(s.WalkTo(5f));
        Assert.True(s.RunUntil(() => flock.Birds.All(b => b.State == BirdState.Perched), 12f), "the crows never settled again");
    }

    /// <summary>A cover of leaves opens while he is inside and closes behind him, but stays open behind a dash.</summary>
    [Fact]
    public void The_cover_opens_for_him_and_stays_open_behind_a_dash()
    {
        var s = MapStage.Build("""
            ..............................
            ..............................
            ..P.......vv..................
            ##############################
            """, "      v: { is: cover }\n", "6", "cover.yaml");
        var cover = s.One<Faded>();
        Assert.True(s.WalkTo(21f));
        Assert.True(cover.opened);
        Assert.True(s.WalkTo(30f));
        Assert.False(cover.opened);

        Assert.True(s.WalkTo(14f));
        s.Keys.PressKey(Key.Right);
        Assert.True(s.RunUntil(() => s.Position.X > 22f, 2f));
        Assert.True(cover.opened);
        s.Keys.PressKey(Key.D);
        Assert.True(s.RunUntil(() => s.Hero.dashing, 0.5f), "no dash");
        s.Keys.ReleaseKey(Key.D);
        Assert.True(s.RunUntil(() => s.Position.X > 27f, 2f));
        s.Keys.ReleaseKey(Key.Right);
        s.Run(0.5f);
        Assert.True(cover.opened, "a dash out closed it");
    }

    /// <summary>The barrel rocks while he leans on it and stops when he steps back.</summary>
    [Fact]
    public void The_barrel_rocks_while_he_touches_it()
    {
        var s = MapStage.Build("""
            ..............................
            ..............................
            ..P.......b...................
            ##############################
            """, "      b: { is: barrel }\n", "6", "barrel.yaml");
        var barrel = s.One<Thung>();
        Assert.False(s.WalkTo(24f, 3f), "walked through the barrel");
        s.Keys.PressKey(Key.Right);
        s.Run(0.2f);
        Assert.True(barrel.anim!.GetBool(Thung.HitBool));
        s.Keys.ReleaseKey(Key.Right);
        Assert.True(s.WalkTo(10f));
        Assert.False(barrel.anim.GetBool(Thung.HitBool));
    }
}
