using System.Numerics;
using Lanternfall.Engine.Physics;
using Lanternfall.Engine.Services;
using Lanternfall.Engine.Sound;
using Lanternfall.Game.Enemies;
using Lanternfall.Game.Enemies.Skeletons;
using Lanternfall.Game.Fx;
using Lanternfall.Game.Hero;
using Lanternfall.Game.Level.Explosives;

namespace Lanternfall.Content.Tests.Enemies;

public class SkeletonKindTests
{
    private static SoldierStage Stage(string kind, string map, string options = "") =>
        SoldierStage.Build(map, $"      s: {{ is: {kind}{options} }}\n");

    private static SkeletonSoldier Kind(SoldierStage s, string kind) => kind switch
    {
        "skeleton-swordsman" => s.Soldier<LinhXuongKG>(),
        "riser" => s.Soldier<LinhXuongPho>(),
        _ => s.Soldier<LinhXuongKiem>(),
    };

    /// <summary>Each walking kind sees a hero standing in its way, closes in and strikes him on its own attack clip's event after a wind-up that shows; the riser does so once the hero has woken it.</summary>
    [Theory]
    [InlineData("skeleton-swordsman", "")]
    [InlineData("riser", ", wake: 6")]
    public void EachKindStrikesAHeroInItsWay(string kind, string options)
    {
        var s = Stage(kind, """
            ..........................
            ..P....s..................
            ##########################
            """, options);
        var k = Kind(s, kind);
        var attackAt = float.NaN;
        Assert.True(s.RunUntil(() =>
        {
            if (k.attacking && float.IsNaN(attackAt)) attackAt = s.World.Clock.Now;
            return s.Harm.Impaled.Count > 0;
        }, 8f), $"the {kind} never struck");
        Assert.True(s.Harm.Impaled[0] - attackAt >= 0.35f, $"the blow landed {s.Harm.Impaled[0] - attackAt:0.00} s after the attack began");
        // A riser's first attack is always its first style.
        if (k is LinhXuongPho) Assert.Equal(0, k.anim.GetInt(SkeletonParams.AttStyle));
    }

    /// <summary>The riser's machine starts buried, climbs out when it rises, and picks the slam by the attack style, or one of two hacks by the variant.</summary>
    [Theory]
    [InlineData(0, 0, Lanternfall.Content.Figures.SoldierFigure.States.Attack)]
    [InlineData(0, 1, Lanternfall.Content.Figures.SoldierFigure.RiserStates.Uppercut)]
    [InlineData(1, 0, Lanternfall.Content.Figures.SoldierFigure.RiserStates.Slam)]
    [InlineData(1, 1, Lanternfall.Content.Figures.SoldierFigure.RiserStates.Slam)]
    public void TheRisersMachinePicksItsAttackClipByStyle(int style, int variant, string clip)
    {
        var world = Lanternfall.Workbench.Pictures.NewWorld();
        LinhXuongPho r;
        using (world.Batch())
            r = Lanternfall.Content.Templates.SoldierTemplates.Riser(world, Vector2.Zero, new(-4f, 4f, -12f, 12f), new(Vector2.Zero, Vector2.One));
        world.Frame();
        Assert.Equal(Lanternfall.Content.Figures.SoldierFigure.RiserStates.Buried, r.anim.StateName);
        r.Len();
        world.Frame();
        Assert.Equal(Lanternfall.Content.Figures.SoldierFigure.RiserStates.Climb, r.anim.StateName);
        r.anim.SetInt(SkeletonParams.AttStyle, style);
        r.anim.SetInt(SkeletonParams.Style, variant);
        r.anim.SetTrigger(SoldierParams.Attack);
        world.Frame();
        Assert.Equal(clip, r.anim.StateName);
    }

    // Runs toward a skeleton with a direction held until it is within a distance, lets go and slashes.
    private static void RunInAndSlash(SoldierStage s, SkeletonSoldier k, Key toward, float within)
    {
        s.World.Input.PressKey(toward);
        Assert.True(s.RunUntil(() => MathF.Abs(k.Node.Position.X - s.HeroAt.X) < within, 4f), "never came within reach");
        s.World.Input.ReleaseKey(toward);
        s.Tap(Key.S);
        s.Run(0.3f);
    }

    /// <summary>The skeleton swordsman's rotten shield turns the hero's blade face to face and the bounce knocks it back for 0.8 s; from behind the slash brings it down.</summary>
    [Fact]
    public void TheSwordsmansShieldTurnsTheBladeButNotFromBehind()
    {
        var s = Stage("skeleton-swordsman", """
            ..........................
            ..P...s...................
            ##########################
            """);
        var k = s.Soldier<LinhXuongKG>();
        s.World.Input.PressKey(Key.Right);
        Assert.True(s.RunUntil(() => MathF.Abs(k.Node.Position.X - s.HeroAt.X) < 1.5f, 4f), "never came within reach");
        s.World.Input.ReleaseKey(Key.Right);
        s.World.Input.PressKey(Key.S);
        Assert.True(s.RunUntil(() => k.vanging, 0.5f), "the swordsman was not knocked back");
        s.World.Input.ReleaseKey(Key.S);
        var start = s.World.Clock.Now;
        Assert.True(s.RunUntil(() => !k.vanging, 1.5f));
        Assert.False(k.EnemyDead);
        Assert.InRange(s.World.Clock.Now - start, 0.78f, 0.84f);

        var t = Stage("skeleton-swordsman", """
            ..........................
            ..s.......P...............
            ##########################
            """);
        var b = t.Soldier<LinhXuongKG>();
        RunInAndSlash(t, b, Key.Left, 2f);
        Assert.True(b.EnemyDead && b.ChetChem, "the slash from behind did not bring it down");
    }

    /// <summary>A re-centred patrol too wide for its zone ends a whole unit inside each outer border for the skeleton swordsman, half a unit for the sword skeleton.</summary>
    [Theory]
    [InlineData("skeleton-swordsman", 1f)]
    [InlineData("skeleton", 0.5f)]
    public void ARecentredPatrolStopsShortOfTheOuterBorders(string kind, float inset)
    {
        var s = Stage(kind, """
            ..........................
            ..P.........s.............
            ##########################
            """, ", patrol: 3, watch: 3.2");
        var k = Kind(s, kind);
        k.Node.Send(EnemyMessages.HitBack);
        Assert.Equal(k.boderOutL.Position.X + inset, k.boderInL.Position.X, 3);
        Assert.Equal(k.boderOutR.Position.X - inset, k.boderInR.Position.X, 3);
    }

    /// <summary>Until the hero walks into its zone the riser lies under the earth: no blast or shot finds it and it does nothing; while it climbs out it is still out of reach; risen, a blast bursts it.</summary>
    [Fact]
    public void TheBuriedRiserIsOutOfReachUntilItHasRisen()
    {
        var s = Stage("riser", """
            ..........................
            ..P................s......
            ##########################
            """, ", wake: 2");
        var r = s.Soldier<LinhXuongPho>();
        var at = r.Node.Position;
        Blast.Go(s.World, at, 3f);
        Assert.Null(s.World.Physics.Raycast(at - new Vector2(3f, 0), Vector2.UnitX, 6f, 1 << Lanternfall.Game.Layers.Enemy));
        s.Run(1f);
        Assert.False(r.EnemyDead);
        Assert.False(r.awake);
        Assert.Equal(at, r.Node.Position);
        Assert.Equal(Lanternfall.Content.Figures.SoldierFigure.RiserStates.Buried, r.anim.StateName);

        var zone = s.World.FindFirst<LinhXuongPhoTrigger>()!;
        s.World.Input.PressKey(Key.Right);
        Assert.True(s.RunUntil(() => zone.active, 4f), "the hero never woke it");
        s.World.Input.ReleaseKey(Key.Right);
        s.Run(r.timeToNgoi * 0.5f);
        Blast.Go(s.World, r.Node.Position, 3f);
        Assert.False(r.EnemyDead);
        s.Run(r.timeToNgoi * 0.5f + 0.05f);
        Assert.True(r.awake);
        Assert.True(r.dir.X < 0, "it did not turn to face the hero");
        Assert.Equal(BodyKind.Dynamic, r.Node.Get<Body>()!.Kind);
        Blast.Go(s.World, r.Node.Position, 3f);
        Assert.True(r.EnemyDead);
    }

    /// <summary>The hero walks in, lets the riser climb out and cuts it down with the S key as it comes at him.</summary>
    [Fact]
    public void TheHeroCutsDownARisenRiser()
    {
        var s = Stage("riser", """
            ..........................
            ..P..........s............
            ##########################
            """, ", wake: 4");
        var r = s.Soldier<LinhXuongPho>();
        s.World.Input.PressKey(Key.Right);
        Assert.True(s.RunUntil(() => s.World.FindFirst<LinhXuongPhoTrigger>()!.active, 4f), "the hero never woke it");
        s.World.Input.ReleaseKey(Key.Right);
        Assert.True(s.RunUntil(() => r.awake, 2f));
        RunInAndSlash(s, r, Key.Right, 2.2f);
        Assert.True(r.EnemyDead && r.ChetChem, "the slash did not cut it down");
        Assert.Empty(s.Harm.Impaled);
    }

    /// <summary>The wake zone fires on the hero's first entry only: walking out and in again raises no second cloud of earth.</summary>
    [Fact]
    public void TheWakeZoneFiresOnce()
    {
        var s = Stage("riser", """
            ..........................
            ..P................s......
            ##########################
            """, ", wake: 3, patrol: 0, watch: 1");
        var zone = s.World.FindFirst<LinhXuongPhoTrigger>()!;
        var dust = EffectController.Instance(s.World)!.DatDa!;
        s.World.Input.PressKey(Key.Right);
        Assert.True(s.RunUntil(() => zone.active, 4f));
        s.World.Input.ReleaseKey(Key.Right);
        var clouds = dust.Plays;
        s.World.Input.PressKey(Key.Left);
        s.Run(0.6f);
        s.World.Input.ReleaseKey(Key.Left);
        s.World.Input.PressKey(Key.Right);
        s.Run(0.6f);
        s.World.Input.ReleaseKey(Key.Right);
        Assert.Equal(clouds, dust.Plays);
    }

    /// <summary>Both of the riser's blows reach as far as its current style's reach plus one and impale the hero there, no further; only the strike comes with the slash's shout. A dash through it leaves it unconfused.</summary>
    [Theory]
    [InlineData("Xien", "..Ps......", true, true)]
    [InlineData("Bo", "..Ps......", true, false)]
    [InlineData("Bo", "..P.s.....", false, false)]
    public void TheRisersBlowsReachTheStylesReachAndADashDoesNotConfuseIt(string blow, string row, bool struck, bool shouts)
    {
        // The shout is heard only once its sound has been made.
        Lanternfall.Content.Sounds.SoundLibrary.Shared.WaitUntilMade();
        var s = Stage("riser", $"""
            ..........
            {row}
            ##########
            """, ", wake: 3");
        var r = s.Soldier<LinhXuongPho>();
        Assert.True(s.RunUntil(() => r.awake, 3f));
        Assert.Equal(0, r.attStyle);
        r.Node.Send(HeroMessages.MatHut, s.HeroAt);
        Assert.False(r.matting);

        var bus = s.World.GetService<SoundBus>()!;
        bus.Drain();
        r.anim.Node.Send(blow);
        Assert.Equal(struck, s.Harm.Impaled.Count > 0);
        Assert.Equal(shouts, bus.Pending.Any(c => c.Clip is not null && s.Hub.AudioClip_EnemyChemK.Contains(c.Clip)));
    }
}
