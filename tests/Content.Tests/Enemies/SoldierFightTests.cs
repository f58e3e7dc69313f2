using Lanternfall.Engine.Physics;
using Lanternfall.Engine.Services;
using Lanternfall.Game.Enemies;

namespace Lanternfall.Content.Tests.Enemies;

public class SoldierFightTests
{
    private static SoldierStage Stage(string kind, string map) => SoldierStage.Build(map, $"      s: {{ is: {kind}, patrol: 2, watch: 8 }}\n");

    // Runs toward the soldier with a direction held until it is within a distance, lets go and slashes.
    private static void RunInAndSlash(SoldierStage s, Swordsman soldier, Key toward, float within)
    {
        s.World.Input.PressKey(toward);
        Assert.True(s.RunUntil(() => MathF.Abs(soldier.Node.Position.X - s.HeroAt.X) < within, 4f), "never came within reach");
        s.World.Input.ReleaseKey(toward);
        s.Tap(Key.S);
        s.Run(0.3f);
    }

    /// <summary>A slash of the hero's, by the S key in reach, kills the soldier face to face and the guard from behind: a blade kill, a corpse tagged as such for a while, and no blow ever landed.</summary>
    [Theory]
    [InlineData("soldier", "..P.........s.............", Key.Right)]
    [InlineData("guard", "..s.......P...............", Key.Left)]
    public void TheHerosSlashKillsTheSoldier(string kind, string row, Key toward)
    {
        var s = Stage(kind, $"""
            ..........................
            {row}
            ##########################
            """);
        var soldier = s.Kind(kind);
        RunInAndSlash(s, soldier, toward, 2f);

        Assert.True(soldier.EnemyDead, $"the {kind} survived the slash");
        Assert.True(soldier.chetdash);
        Assert.Equal(SoldierTags.Thit, soldier.Node.Tag);
        Assert.Empty(s.Harm.Impaled);
        s.Run(Soldier.CorpseLife);
        Assert.False(soldier.Node.Exists);
    }

    /// <summary>Face to face and close, the guard's iron shield screens him from the blade; the blow bounces off and knocks him back, away from the hero. A soldier without a shield ignores a bounce.</summary>
    [Fact]
    public void ABlowOnTheGuardsShieldKnocksHimBack()
    {
        var s = Stage("guard", """
            ..........................
            ..P...s...................
            ##########################
            """);
        var guard = s.Soldier<LinhGacKG2>();
        RunInAndSlash(s, guard, Key.Right, 1.5f);
        var pushedFrom = guard.Node.Position.X;
        Assert.False(guard.EnemyDead);
        Assert.True(guard.vanging, "the guard was not knocked back");
        s.Run(0.3f);
        Assert.True(guard.Node.Position.X > pushedFrom + 0.3f, "the knock-back did not push him away");
        s.Run(0.6f);
        Assert.False(guard.vanging);

        var t = Stage("soldier", """
            ..........................
            ..P...............s.......
            ##########################
            """);
        var soldier = t.Soldier<LinhCam2Kiem>();
        soldier.Node.Send(Lanternfall.Game.Hero.HeroMessages.BatRa);
        Assert.False(soldier.vanging);
    }

    /// <summary>A soldier far from the hero is switched off (its body kinematic, its animator off and hidden) and stands still; it comes back when the hero runs within the window.</summary>
    [Fact]
    public void AFarSoldierIsSwitchedOffUntilTheHeroComesNear()
    {
        var s = Stage("soldier", """
            ..............................
            ..P...................s.......
            ##############################
            """);
        var soldier = s.Soldier<LinhCam2Kiem>();
        var body = soldier.Node.Get<Body>()!;
        var at = soldier.Node.Position;
        Assert.False(soldier.active);
        Assert.Equal(BodyKind.Kinematic, body.Kind);
        Assert.False(soldier.anim.Enabled);
        Assert.False(soldier.anim.Node.ActiveSelf);
        s.Run(1f);
        Assert.Equal(at, soldier.Node.Position);

        s.World.Input.PressKey(Key.Right);
        Assert.True(s.RunUntil(() => soldier.active, 3f), "it never woke");
        Assert.InRange(soldier.Node.Position.X - s.HeroAt.X, 34f, Soldier.ActivityReach);
        Assert.Equal(BodyKind.Dynamic, body.Kind);
        Assert.True(soldier.anim.Enabled && soldier.anim.Node.ActiveSelf);
    }
}
