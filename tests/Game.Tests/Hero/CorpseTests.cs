/*
 * Checks what a death leaves behind and that the hero comes back from it able to run. CorpseTests
 * kills him through his own methods, or poses the corpse in hero.caiXac directly, then runs time
 * and reads the corpse, its animator or the ragdolls. DyingAnywhereTests puts him in one of
 * several states first, kills him and waits for play to resume. Both work on a HeroStage with a
 * flat floor, whose world, hub and hero they share.
 */
using System.Numerics;
using Lanternfall.Engine.Physics;
using Lanternfall.Engine.Scenes;
using Lanternfall.Engine.Storage;
using Lanternfall.Game.Hero;

namespace Lanternfall.Game.Tests.Hero;

public sealed class CorpseTests
{
    /// <summary>
    /// The walk-in is left unfinished at the spawn so that beforeStart can change the save and the
    /// hero before the first frame runs. FadeInDone then opens play, and half a second lets him
    /// come to rest.
    /// </summary>
    private static HeroStage Standing(Action<HeroStage>? beforeStart = null)
    {
        var s = new HeroStage();
        s.Box(-60, -1, 60, 0);
        s.SpawnHero(0, 0, endWalkIn: false);
        beforeStart?.Invoke(s);
        s.World.Frame();
        s.Hub.FadeInDone();
        s.Run(0.5f);
        return s;
    }

    [Fact]
    public void Stabbed_deaths_show_all_eight_poses_and_shots_only_four_of_them()
    {
        var s = Standing();
        var corpse = s.Hero.caiXac!;
        var stabbed = new SortedSet<int>();
        var shot = new SortedSet<int>();
        // If the eight poses come up evenly, 120 rounds miss a given one about once in ten million
        // runs, so a gap in the set points to the code and not to chance.
        for (var i = 0; i < 120; i++)
        {
            corpse.XienAction(Vector2.Zero);
            stabbed.Add(corpse.anim!.GetInt(XacChetChay.Params.R));
            corpse.BanAction(Vector2.Zero);
            shot.Add(corpse.anim.GetInt(XacChetChay.Params.R));
        }

        Assert.Equal([1, 2, 3, 4, 5, 6, 7, 8], stabbed);
        Assert.Equal([1, 3, 4, 6], shot);
        // The animator needs frames to follow its parameter. The last action was a shot, yet the
        // state is a stabbed one, since shots use the same states with fewer numbers.
        s.Frames(2);
        Assert.Equal("stabbed" + corpse.anim!.GetInt(XacChetChay.Params.R), corpse.anim.StateName);
    }

    [Fact]
    public void A_frozen_corpse_shatters_and_goes_a_second_after_the_death()
    {
        var s = Standing();
        var corpse = s.Hero.caiXac!;

        s.Hero.NinjaBiDongBang();
        // Looking at 0.9 s and again at 1.1 s brackets the second after which the corpse goes. It
        // must then be back at startPos, ready for another death, while the hero himself is still
        // dying.
        s.Run(0.9f);
        Assert.True(corpse.Node.Active);
        s.Run(0.2f);

        Assert.False(corpse.Node.Active);
        Assert.Equal(corpse.startPos, corpse.Node.Position);
        Assert.True(s.Hero.isDieing);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_burning_corpse_runs_the_way_he_faced_slowing_and_is_mirrored_opposite_to_the_others(bool facingRight)
    {
        var s = Standing();
        if (!facingRight) s.Hero.TurnLeft();
        var corpse = s.Hero.caiXac!;
        var from = s.Position.X;

        s.Hero.NinjaBiChay();
        s.Run(0.6f);
        var early = corpse.Node.Position.X - from;
        s.Run(0.6f);
        var late = corpse.Node.Position.X - from - early;

        var sign = facingRight ? 1f : -1f;
        Assert.True(sign * early > 0.5f, $"ran {early}");
        // Both stretches last 0.6 s. The second must go on in the same direction, but may cover at
        // most one and a half times the first, so a corpse that keeps gaining speed fails.
        Assert.True(sign * late > 0f && sign * late < sign * early * 1.5f);
        Assert.Equal(facingRight ? -1f : 1f, corpse.MySpriteOBJ.LocalScale.X);

        // Another cause of death on the same corpse turns the sprite the other way, so the
        // mirroring has to be set for each action and not carried over from the burning.
        corpse.DocAction(corpse.Node.Position);
        Assert.Equal(facingRight ? 1f : -1f, corpse.MySpriteOBJ.LocalScale.X);
    }

    [Fact]
    public void A_blast_at_the_corpse_blows_it_apart_away_from_the_last_blast_point()
    {
        var s = Standing();
        s.Hero.NinjaBiXien();
        s.Run(0.5f);
        var corpse = s.Hero.caiXac!;
        var at = corpse.Node.Position;
        // The hero keeps the point of the blast even while dying; the pieces fly from there.
        s.Hero.Exp(new Vector3(at.X - 3, at.Y, 0));

        // The point sent here is the corpse's own position, which gives no direction. The push to
        // the right checked below can only come from the hero's point, three units to the left.
        corpse.Node.Send(nameof(XacChetChay.Exp), new Vector3(at, 0));
        s.Frames(1);
        var ragdoll = Assert.Single(s.World.FindAll<Ragdoll1>());
        var start = Mean(ragdoll);
        s.Run(0.3f);

        Assert.False(corpse.Node.Active);
        Assert.True(Mean(ragdoll).X > start.X + 0.5f);
    }

    /// <summary>
    /// Averages the limb positions, so one limb that swings back does not hide the movement of the
    /// whole. The ragdoll must have at least one limb, or the division gives no usable number.
    /// </summary>
    private static Vector2 Mean(Ragdoll1 r) => r.objAddForce.Aggregate(Vector2.Zero, (a, b) => a + b.Node.Position) / r.objAddForce.Length;

    /// <summary>
    /// The mask template is set in both cases, so only the saved name decides: M0 means that none
    /// is worn.
    /// </summary>
    [Theory]
    [InlineData("M0", false)]
    [InlineData("M3", true)]
    public void The_corpse_wears_the_equipped_mask_unless_none_is_worn(string mask, bool copied)
    {
        var s = Standing(st =>
        {
            st.World.GetService<PreferenceStore>()!.SetString("MaskInUse", mask);
            st.Hero.theMask = new Template("mask", w => w.CreateNode("mask"));
        });

        var anchor = s.Hero.caiXac!.MaskOfMorqen!;

        Assert.Equal(copied, anchor.Children.Any(c => c.Name == "mask"));
    }

    [Fact]
    public void A_ragdoll_limb_held_by_a_spike_ignores_later_spikes()
    {
        var s = Standing();
        s.Hero.NinjaDies();
        s.Frames(2);
        var limb = s.World.FindAll<RagdollBody>()[0];
        var first = s.World.CreateNode("spike1");
        var second = s.World.CreateNode("spike2");

        limb.Node.Send(nameof(RagdollBody.DinhVaoDay), first);
        limb.Node.Send(nameof(RagdollBody.DinhVaoDay), second);
        s.Frames(2);

        // The spikes are created without a body, so the one found on the first was added when the
        // limb was pinned to it. The second still has none, which shows that its message changed
        // nothing.
        Assert.Same(first.Get<Body>(), limb.hiJoin!.ConnectedBody);
        Assert.True(limb.hiJoin.IsMade);
        Assert.Null(second.Get<Body>());
    }
}

public sealed class DyingAnywhereTests
{
    /// <summary>
    /// Each name selects a case in the switch of the test; a name without a case there would test a
    /// plain death.
    /// </summary>
    public static TheoryData<string> Moments => ["held", "knocked down", "hurt", "disguised", "dashing", "seated", "swimming", "on a platform"];

    [Theory]
    [MemberData(nameof(Moments))]
    public void Dying_at_any_moment_brings_back_a_hero_who_runs(string moment)
    {
        var s = new HeroStage();
        s.Box(-60, -1, 60, 0);
        s.SpawnHero(0, 0);
        var hero = s.Hero;
        switch (moment)
        {
            case "held": hero.TrapHold(20f); break;
            case "knocked down": hero.NgaNgua(new Vector3(s.Position.X + 1, 0, 0)); break;
            case "hurt": hero.NinjaHurt(); break;
            case "disguised": s.Tap(Engine.Services.Key.W); break;
            case "dashing": s.Tap(Engine.Services.Key.D); break;
            case "seated": hero.Sitting = true; break;
            case "swimming": hero.Swimming = true; break;
            case "on a platform":
                s.Platform(-3, 0, 3, 0.5f, new Vector2(2, 0));
                s.Run(0.5f);
                break;
        }
        // A dash is short, so it is checked at once; the other states get 0.2 s to take effect.
        if (moment is not "dashing") s.Run(0.2f);
        Assert.True(moment switch { "disguised" => hero.isTransing, "dashing" => hero.dashing, _ => true }, $"not {moment}");

        hero.NinjaDies();
        Assert.True(s.RunUntil(() => s.Hub.InPlay, 6f));
        // Each flag that could keep him from moving must be cleared by the rebirth, whichever of
        // them the moment had set. The run below then proves it through play.
        Assert.False(hero.Freezz || hero.Checking || hero.isHurt || hero.isTransing || hero.dashing || hero.Sitting || hero.Swimming);
        Assert.Equal(Layers.Hero, hero.Node.Layer);
        s.Run(1f);
        var x = s.Position.X;
        s.Press(Engine.Services.Key.Right);
        s.Run(0.5f);
        Assert.True(s.Position.X > x + 2f, $"{moment}: ran {s.Position.X - x}");
    }
}
