using System.Numerics;
using Lanternfall.Content.Figures;
using Lanternfall.Content.Templates.Level;
using Lanternfall.Engine.Animation;
using Lanternfall.Engine.Drawing;
using Lanternfall.Engine.Physics;
using Lanternfall.Engine.Scenes;
using Lanternfall.Game.Fx;
using Lanternfall.Game.Level.Plants;
using Lanternfall.Workbench;
using Key = Lanternfall.Engine.Services.Key;

namespace Lanternfall.Content.Tests.Stages;

/// <summary>Rides on the hero and counts the poison that reaches him by name.</summary>
internal sealed class PoisonLog : Component
{
    public int Heard { get; private set; }

    public void NinjaBiDinhDoc() => Heard++;
}

/// <summary>The ground plant, the wall plant and their seeds, placed by a stage file and met by the hero the stage builds.</summary>
public class PlantStageTests
{
    private const string Floor = "##############################";

    private static MapStage Build(string rows, string things) =>
        MapStage.Build($"..............................\n..............................\n{rows}\n{Floor}\n{Floor}", things, "23", "plants.yaml");

    // Runs until a seed exists, noting when the plant's animator first entered its spit: the tell before the seeds leave.
    private static (float Tell, float Seeds) UntilSeeds(MapStage s, Animator anim, float seconds)
    {
        var tell = float.NaN;
        Assert.True(s.RunUntil(() =>
        {
            if (float.IsNaN(tell) && anim.StateName == PlantTemplates.States.Spit) tell = s.World.Clock.Now;
            return s.World.FindFirst<HatCayDo>() is not null;
        }, seconds), "no seed ever left the plant");
        return (tell, s.World.Clock.Now);
    }

    /// <summary>A ground plant stays shut while the hero is out of its range and opens as he walks in; each spray swells and glows before its seeds leave, and standing by it he dies of its poison.</summary>
    [Fact]
    public void TheGroundPlantOpensSpraysAndPoisonsTheHero()
    {
        var s = Build("..P.........g.................", "      g: { is: ground-plant, range: 4 }\n");
        var plant = s.One<CayDuoiDat>();
        s.Run(1f);
        Assert.False(plant.working);
        Assert.Equal(PlantTemplates.States.Closed, plant.anim.StateName);
        s.Keys.PressKey(Key.Right);
        Assert.True(s.RunUntil(() => plant.working, 3f), "it never opened");
        Assert.True(s.Position.X >= plant.Node.Position.X - 8.01f, "it opened before he was in its range");
        Assert.True(s.RunUntil(() => s.Position.X > plant.Node.Position.X - 2.5f, 2f));
        s.Keys.ReleaseKey(Key.Right);
        var (tell, seeds) = UntilSeeds(s, plant.anim, 3f);
        Assert.InRange(seeds - tell, 0.35f, 1f);
        Assert.Equal(plant.soHat, s.World.FindAll<HatCayDo>().Count);
        Assert.True(s.RunUntil(() => s.Hero.isDieing, 8f), "its seeds never poisoned him");
        s.Run(0.1f);
        Assert.Equal(HeroFigure.CorpseStates.Poisoned, s.Hero.caiXac!.anim!.StateName);
    }

    /// <summary>Shurikens thrown by the S key do nothing to a shut ground plant; an open one is shut by its third hit, stays shut while he runs past, and opens again later with its strength restored.</summary>
    [Fact]
    public void ShurikensStunTheGroundPlantAndTheHeroRunsPast()
    {
        var s = Build(".P...........g................", "      g: { is: ground-plant, range: 3, stun: 4, hp: 3 }\n");
        var plant = s.One<CayDuoiDat>();
        s.Tap(Key.S);
        s.Run(2f);
        Assert.Equal(3, plant.hp);
        Assert.False(plant.working);

        Assert.True(s.WalkTo(plant.Node.Position.X - 5.5f), "he never came into its range");
        Assert.True(s.RunUntil(() => plant.working, 1f), "it never opened");
        var seen = new List<int>();
        for (var i = 0; i < 20 && !plant.stunning; i++)
        {
            s.Tap(Key.S);
            s.RunUntil(() => plant.stunning || plant.hp != (seen.Count > 0 ? seen[^1] : 3), 0.6f);
            if (!plant.stunning && (seen.Count == 0 || seen[^1] != plant.hp)) seen.Add(plant.hp);
        }
        Assert.True(plant.stunning, "his shurikens never stunned it");
        Assert.Equal([2, 1], seen);
        Assert.False(s.Hero.isDieing);
        s.Run(0.4f);
        Assert.Equal(PlantTemplates.States.Closed, plant.anim.StateName);

        Assert.True(s.WalkTo(plant.Node.Position.X + 9f, 3f), "he could not run past it");
        Assert.True(plant.stunning, "the stun ended before he was past");
        Assert.True(s.RunUntil(() => !plant.stunning, 4f));
        Assert.Equal(3, plant.hp);
        s.Run(2f);
        Assert.False(s.Hero.isDieing);

        // Back within its range once the stun is over, it opens again.
        Assert.True(s.WalkTo(plant.Node.Position.X + 5f, 2f));
        Assert.True(s.RunUntil(() => plant.working, 1f), "it did not open again");
    }

    /// <summary>A wall plant opens when the hero walks in front of it, rears back glowing before each throw, and its aimed seed lands at his feet.</summary>
    [Fact]
    public void TheWallPlantAimsAtTheHeroAndPoisonsHim()
    {
        var s = Build(".......................#......\n.......................#......\n......................w#......\n.P.....................#......", "      w: { is: wall-plant, facing: left, reach: 6 }\n");
        var plant = s.One<CayTrenTuong>();
        s.Run(1f);
        Assert.True(plant.closing, "it opened for a hero beyond its zone");
        Assert.True(s.WalkTo(plant.xMax + 3f), "he never reached its zone");
        Assert.True(s.RunUntil(() => !plant.closing, 0.5f), "it never opened");
        var (tell, seeds) = UntilSeeds(s, plant.anim, 3f);
        Assert.InRange(seeds - tell, 0.35f, 1f);
        Assert.Equal(2, s.World.FindAll<HatCayDo>().Count);
        var heroX = s.Position.X;
        Assert.True(s.RunUntil(() => s.Hero.isDieing, 3f), "its seed never poisoned him");
        s.Run(0.1f);
        Assert.Equal(HeroFigure.CorpseStates.Poisoned, s.Hero.caiXac!.anim!.StateName);
        Assert.True(plant.force is > 0 and <= 22f);
        Assert.InRange(heroX, plant.xMax, plant.startPoint.Position.X - 1f);
    }

    /// <summary>Shurikens thrown by the S key kill a wall plant, and so does his slash up close; a dead plant shuts, takes no blow again, throws no more and is gone 15 s later.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheHeroKillsTheWallPlant(bool slash)
    {
        var s = Build(".......................#......\n.......................#......\n...............P......w#......", "      w: { is: wall-plant, facing: left, reach: 3 }\n");
        var plant = s.One<CayTrenTuong>();
        var blood = EffectController.Instance(s.World)!.MauFiteu!;
        if (slash)
        {
            Assert.True(s.WalkTo(plant.Node.Position.X - 1.9f), "he never came up to it");
            var before = blood.Plays;
            s.Tap(Key.S);
            Assert.True(s.RunUntil(() => plant.EnemyDead, 0.5f), "his slash did not kill it");
            Assert.Equal(before + 1, blood.Plays);
        }
        else
        {
            for (var i = 0; i < 4 && !plant.EnemyDead; i++)
            {
                s.Tap(Key.S);
                s.Run(2.5f);
            }
            Assert.True(plant.EnemyDead, "his shurikens never killed it");
        }
        s.Run(0.5f);
        Assert.Equal(PlantTemplates.States.Closed, plant.anim.StateName);
        var plays = blood.Plays;
        plant.DashOver();
        plant.Exp();
        plant.Hit(Vector2.Zero);
        Assert.Equal(plays, blood.Plays);
        Assert.All(plant.Node.Components.OfType<Collider>(), c => Assert.False(c.Enabled));

        // Walking into what was its zone, nothing comes of it.
        s.WalkTo(plant.Node.Position.X - 5f);
        s.Run(3f);
        Assert.Null(s.World.FindFirst<HatCayDo>());
        Assert.False(s.Hero.isDieing);
        s.Run(12f);
        Assert.False(plant.Node.Exists);
    }

    /// <summary>A blast or a crushing blow kills a wall plant too, the blast with blood and the crush without; a ground plant takes neither.</summary>
    [Theory]
    [InlineData("blast", 1)]
    [InlineData("crush", 0)]
    public void BlastsAndCrushesKillOnlyTheWallPlant(string blow, int bloodShown)
    {
        var s = Build(".......................#......\n.P..........g.........w#......", "      w: { is: wall-plant, facing: left, reach: 3 }\n      g: { is: ground-plant, range: 1 }\n");
        var wall = s.One<CayTrenTuong>();
        var ground = s.One<CayDuoiDat>();
        var blood = EffectController.Instance(s.World)!.MauFiteu!;
        var before = blood.Plays;
        foreach (var target in new[] { wall.Node, ground.Node })
        {
            if (blow == "blast") Game.Level.Explosives.Blast.Go(s.World, target.Position + new Vector2(0, 1f), 2f, small: true);
            else target.Send(Game.Enemies.EnemyMessages.Hit2);
        }
        s.Run(0.2f);
        Assert.True(wall.EnemyDead);
        Assert.Equal(before + bloodShown, blood.Plays);
        Assert.True(ground.Node.Exists);
        Assert.Equal(3, ground.hp);
    }

    /// <summary>The wall plant's zone runs from a unit short of its mouth to its limit: facing right it counts a hero half a unit behind its mouth, facing left it needs him more than a unit in front.</summary>
    [Theory]
    [InlineData("right", -0.5f, true)]
    [InlineData("right", -1.2f, false)]
    [InlineData("left", -0.5f, false)]
    [InlineData("left", -1.5f, true)]
    public void TheWallPlantsZoneStopsAUnitShortOfItsMouth(string facing, float fromMouth, bool opens)
    {
        var rows = facing == "right"
            ? "...........#..................\n...........#v.................\n.P.........#.................."
            : "...........#..................\n..........w#..................\n.P.........#..................";
        var thing = facing == "right" ? "v" : "w";
        var s = Build(rows, $"      {thing}: {{ is: wall-plant, facing: {facing}, reach: 6 }}\n");
        var plant = s.One<CayTrenTuong>();
        var mouth = plant.startPoint.Position.X;
        s.Hero.Node.Position = new Vector2(mouth + fromMouth, s.Position.Y);
        s.Run(0.3f);
        Assert.Equal(opens, !plant.closing);
    }

    /// <summary>Beyond 35 units along x a plant stops its animator and hides its figure, and brings both back when the hero returns.</summary>
    [Fact]
    public void APlantRestsBeyondThirtyFiveUnits()
    {
        var s = Build("..P......g....................", "      g: { is: ground-plant }\n");
        var plant = s.One<CayDuoiDat>();
        var start = s.Position;
        s.Hero.Node.Position = new Vector2(plant.Node.Position.X - 35.5f, start.Y);
        s.Run(0.1f);
        Assert.False(plant.active);
        Assert.False(plant.anim.Node.ActiveSelf);
        Assert.False(plant.anim.Enabled);
        s.Hero.Node.Position = new Vector2(plant.Node.Position.X - 34.5f, start.Y);
        s.Run(0.1f);
        Assert.True(plant.active);
        Assert.True(plant.anim.Node.ActiveSelf);
        Assert.True(plant.anim.Enabled);
    }

    /// <summary>A seed poisons a hero whose body reaches into its three-unit burst and spares one beyond it; two bursts asked for in one frame, before it is removed, burst it once and poison him once.</summary>
    [Theory]
    [InlineData(3.2f, 1)]
    [InlineData(3.7f, 0)]
    public void ASeedBurstsOnceAndPoisonsWithinItsRadius(float away, int poisoned)
    {
        var s = Build("..P.......................r...", "      r: { is: rock }\n");
        var log = s.Hero.Node.Add<PoisonLog>();
        var burst = EffectController.Instance(s.World)!.BomXanhParticle!;
        var seed = PlantTemplates.Seed.Spawn(s.World, s.Position + new Vector2(away, 0)).Get<HatCayDo>()!;
        seed.Explor();
        seed.Explor();
        s.Run(0.1f);
        Assert.Equal(poisoned, log.Heard);
        Assert.Equal(1, burst.Plays);
        Assert.False(seed.Node.Exists);
    }

    /// <summary>A seed that meets nothing bursts 5 s after it left; one that falls bursts where it first touches the ground.</summary>
    [Fact]
    public void ASeedBurstsAtItsFirstTouchOrAfterFiveSeconds()
    {
        var s = Build("..P.......................r...", "      r: { is: rock }\n");
        var floating = PlantTemplates.Seed.Spawn(s.World, s.Position + new Vector2(20, 6)).Get<HatCayDo>()!;
        floating.Node.Get<Body>()!.GravityScale = 0f;
        var falling = PlantTemplates.Seed.Spawn(s.World, s.Position + new Vector2(12, 5)).Get<HatCayDo>()!;
        var spawned = s.World.Clock.Now;
        Assert.True(s.RunUntil(() => falling.Burst, 2f), "the falling seed never burst");
        Assert.InRange(falling.Node.Position.Y, s.Position.Y - 1.2f, s.Position.Y - 0.5f);
        Assert.False(floating.Burst);
        Assert.True(s.RunUntil(() => floating.Burst, 5f));
        Assert.InRange(s.World.Clock.Now - spawned, 4.95f, 5.05f);
    }

    /// <summary>Both plants, facing either way, and their seeds build with their references set and their art found, and through a few seconds of play their clips name only parts that exist and their events and parameters all have a receiver.</summary>
    [Fact]
    public void EveryPlantPassesTheContentCheck()
    {
        var s = Build("......#.......................\n.....w#v......................\n..P.........g.................", "      g: { is: ground-plant }\n      w: { is: wall-plant }\n      v: { is: wall-plant, facing: right }\n");
        var problems = new List<string>();
        var seeds = 0;
        for (var i = 0; i < 8; i++)
        {
            s.Run(0.5f);
            seeds += s.World.FindAll<HatCayDo>().Count;
            foreach (var n in s.World.Nodes.Where(Ours))
                foreach (var c in n.Components)
                    problems.AddRange(Checks.UnsetRequired(c).Concat(Checks.SoundListProblems(c)).Select(p => $"{n.PathName}: {c.GetType().Name}.{p}"));
            foreach (var a in s.World.FindAll<Animator>(includeInactive: true).Where(a => Ours(a.Node)))
            {
                problems.AddRange(a.UnknownParameters.Select(p => $"{a.Node.PathName}: unknown parameter {p}"));
                problems.AddRange(a.Controller!.Problems().Select(p => $"{a.Node.PathName}: {p}"));
                problems.AddRange(a.MissingParts().Select(p => $"{a.Node.PathName}: clip part names nothing: {p}"));
                foreach (var state in a.Controller.States.Values)
                    foreach (var e in state.Clip.Events)
                        if (!a.Node.Components.Any(c => Messages.Answers(c.GetType(), e.Method)))
                            problems.Add($"{a.Node.PathName}: event {e.Method} of {state.Clip.Name} has no receiver");
            }
        }
        Assert.True(seeds > 0, "no plant threw a seed");
        problems.AddRange(s.World.GetService<SpriteLibrary>()!.Missing.Select(m => $"missing art {m}"));
        Assert.Empty(problems.Distinct());
    }

    private static bool Ours(Node n)
    {
        var top = n;
        while (top.Parent is not null) top = top.Parent;
        return top.Components.Any(c => c.GetType().Namespace == typeof(CayDuoiDat).Namespace);
    }
}
