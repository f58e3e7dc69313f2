using System.Numerics;
using Lanternfall.Engine.Physics;
using Lanternfall.Engine.Scenes;
using Lanternfall.Engine.Services;
using Tags = Lanternfall.Game.Hero.NinjaMovementScript.ZoneTags;

namespace Lanternfall.Game.Tests.Hero;

/// <summary>Stands in for a shrine's guide: counts what the hero's talk tells the shrine zone.</summary>
internal sealed class GuideStandIn : Component
{
    public float? Talked;
    public float? Led;

    public void StartTalk() => Talked = Time.Now;

    public void DanDuong() => Led = Time.Now;
}

public class HeroZoneTests
{
    private const float ZoneLeft = 4f;
    private const float ZoneRight = 7f;

    internal static Node Zone(HeroStage s, float left, float bottom, float right, float top, string tag)
    {
        var node = s.World.CreateNode(tag);
        node.Tag = tag;
        node.Layer = Layers.Trigger;
        node.Position = new Vector2((left + right) / 2, (bottom + top) / 2);
        var box = node.Add<BoxCollider>();
        box.Size = new Vector2(right - left, top - bottom);
        box.IsTrigger = true;
        return node;
    }

    public static TheoryData<string, string, string> Rows => new()
    {
        // tag, what holds inside, what holds once he has walked out the far side
        { Tags.Wind, "flying", "not flying" },
        { Tags.Shrine, "praying", "not praying" },
        { Tags.FixedCamera, "camera fixed", "camera free" },
        // Swimming ends only with the water's floor, not with its zone.
        { Tags.Water, "swimming", "swimming" },
        // On a snow stage a warm spring stops the cold gauge, and leaving it starts the cold again.
        { Tags.WarmSpring, "warm", "cold" },
    };

    private static readonly Dictionary<string, Func<HeroStage, bool>> Holds = new()
    {
        ["flying"] = s => s.Hero.Flying && s.Hero.bungO && s.Hero.isInWind && s.Hero.PlayerSpeed == s.Hero.flySpeed,
        ["not flying"] = s => !s.Hero.Flying && !s.Hero.bungO && !s.Hero.isInWind && s.Hero.PlayerSpeed == s.Hero.PlayerSpeedtg,
        ["praying"] = s => s.Hero.Praying && s.Hero.PlayerSpeed == s.Hero.praySpeed && !SkillsShown(s) && !s.Hero.canFi,
        ["not praying"] = s => !s.Hero.Praying && s.Hero.PlayerSpeed == s.Hero.PlayerSpeedtg && SkillsShown(s) && s.Hero.canFi,
        ["camera fixed"] = s => s.Hero.camfixed,
        ["camera free"] = s => !s.Hero.camfixed,
        ["swimming"] = s => s.Hero.Swimming && s.Hero.PlayerSpeed == s.Hero.swimSpeed && !SkillsShown(s) && !s.Hero.canFi,
        ["warm"] = s => !s.Hub.freezzing,
        ["cold"] = s => s.Hub.freezzing,
    };

    private static bool SkillsShown(HeroStage s) => s.Hub.PlayAllSkills!.ActiveSelf;

    /// <summary>The hero walks on flat ground into a zone and out the other side; each tag changes him while he is inside, and leaving undoes what it should.</summary>
    [Theory]
    [MemberData(nameof(Rows))]
    public void Each_zone_acts_on_a_hero_who_walks_into_it(string tag, string inside, string after)
    {
        var s = new HeroStage();
        s.Box(-50, -2, 50, 0);
        Zone(s, ZoneLeft, 0, ZoneRight, tag == Tags.Wind ? 30 : 3, tag);
        s.SpawnHero(0, 0);
        // A snow stage with a full cold gauge, so that warm places stop the cold.
        s.Hub.freezzLevel = true;
        s.Hub.freezzing = true;
        s.Hub.freezzTimeTo = s.Hub.freezzControl = 60f;
        Assert.False(Holds[inside](s), $"{inside} before the zone");

        s.Press(Key.Right);
        Assert.True(s.RunUntil(() => s.Position.X > ZoneLeft + 0.8f, 3f), "never reached the zone");
        s.Run(0.1f);
        Assert.True(Holds[inside](s), $"not {inside} inside, at {s.Position}");

        Assert.True(s.RunUntil(() => s.Position.X > ZoneRight + 1.5f, 6f), $"never left the zone, at {s.Position}");
        s.Run(0.1f);
        Assert.True(Holds[after](s), $"not {after} after, at {s.Position}");
    }

    /// <summary>Leaving an updraft and entering another at once gives no lift until 0.3 s have passed.</summary>
    [Fact]
    public void A_second_updraft_lifts_only_after_a_pause()
    {
        var s = new HeroStage();
        s.Box(-50, -2, 50, 0);
        var first = Zone(s, -2, 0, 2, 20, Tags.Wind);
        s.SpawnHero(0, 0);
        s.Run(0.5f);
        Assert.True(s.Hero.Flying && s.Body.Velocity.Y > 1f, "the updraft does not lift him");

        // The first column goes and a second one comes where he is.
        first.SetActive(false);
        Assert.True(s.RunUntil(() => s.Hero.timeToWindUp > s.World.Clock.Now, 0.1f), "leaving the first updraft was not heard");
        var until = s.Hero.timeToWindUp;
        Zone(s, -2, -5, 2, 40, Tags.Wind);
        Assert.True(s.RunUntil(() => s.Hero.Flying, 0.1f), "the second updraft was not entered");
        var lifted = false;
        while (s.World.Clock.Now < until - 0.02f)
        {
            s.World.Frame();
            lifted |= s.Hero.isInWind;
        }
        Assert.False(lifted, "lifted before the pause was over");
        s.Run(0.2f);
        Assert.True(s.Hero.isInWind);
    }

    /// <summary>The guide's talk at a shrine: controls away, the guide talks after 1 s and leads after the talk time, then the shrine goes for good and the controls return.</summary>
    [Fact]
    public void The_guide_talk_runs_once_and_moves_the_shrine_away()
    {
        var s = new HeroStage();
        s.Box(-50, -2, 50, 0);
        var shrine = Zone(s, 2, 0, 8, 3, Tags.Shrine);
        var guide = shrine.Add<GuideStandIn>();
        Zone(s, 4, 0, 5, 3, Tags.GuideTalk);
        s.SpawnHero(0, 0);
        s.Hero.talkTime = 2f;

        s.Press(Key.Right);
        Assert.True(s.RunUntil(() => !s.Hub.PlayCanvas!.ActiveSelf, 3f), "the talk never took the controls");
        var start = s.World.Clock.Now;
        Assert.True(s.Hero.Praying);
        s.Release(Key.Right);

        Assert.True(s.RunUntil(() => s.Hub.PlayCanvas!.ActiveSelf, 6f), "the controls never came back");
        Assert.Equal(start + 1f, guide.Talked!.Value, 1);
        Assert.Equal(start + 3f, guide.Led!.Value, 1);
        Assert.Equal(start + 4f, s.World.Clock.Now, 1);
        s.Run(0.1f);
        Assert.True(shrine.Position.Y > 2000f);
        Assert.False(s.Hero.Praying);
    }
}

/// <summary>The hazard tags of zones, each turned by the hero's own contact handler into its harm.</summary>
public class HeroHazardZoneTests
{
    public static TheoryData<string, string> Rows => new()
    {
        // tag, the corpse's pose, "ragdoll" for a body that falls loose, or "hurt" for a hazard that only slows him
        { "TrapDoc", "poisoned" },
        { "Ong", "poisoned" },
        { "TrapLua", "burning" },
        { "TrapSet", "shocked" },
        { "Trap2", "ragdoll" },
        { "Hurt", "hurt" },
    };

    [Theory]
    [MemberData(nameof(Rows))]
    public void A_hero_who_walks_into_a_hazard_suffers_its_own_harm(string tag, string outcome)
    {
        var s = new HeroStage();
        s.Box(-50, -2, 50, 0);
        HeroZoneTests.Zone(s, 4f, 0, 7f, 3, tag);
        s.SpawnHero(0, 0);
        s.Press(Key.Right);
        Assert.True(s.RunUntil(() => s.Hero.isDieing || s.Hero.isHurt, 3f), $"{tag} did nothing");
        s.Release(Key.Right);
        s.Run(0.3f);
        if (outcome == "hurt")
        {
            Assert.False(s.Hero.isDieing);
            Assert.True(s.Hero.isHurt);
            Assert.Equal(s.Hero.hurtSpeed, s.Hero.PlayerSpeed);
            return;
        }
        Assert.True(s.Hero.isDieing);
        if (outcome == "ragdoll")
        {
            Assert.NotEmpty(s.World.FindAll<Lanternfall.Game.Hero.RagdollBody>());
            return;
        }
        var pose = s.Hero.caiXac?.anim?.StateName ?? "";
        Assert.StartsWith(outcome, pose);
    }
}
