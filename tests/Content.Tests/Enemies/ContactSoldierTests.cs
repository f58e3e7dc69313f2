using Lanternfall.Engine.Services;
using Lanternfall.Game.Enemies;

namespace Lanternfall.Content.Tests.Enemies;

public class ContactSoldierTests
{
    private static SoldierStage Stage(string kind, string row, string options = "") => SoldierStage.Build($"""
        ..........................
        {row}
        ##########################
        """, $"      s: {{ is: {kind}, patrol: 2, watch: 8{options} }}\n");

    private static ContactSoldier Kind(SoldierStage s, string kind) => kind switch
    {
        "contactguard" => s.Soldier<LinhGacKK>(),
        "boneguard" => s.Soldier<LinhXuongKK>(),
        _ => s.Soldier<LinhGacDi>(),
    };

    /// <summary>A contact guard spots the hero in his way and runs him through with the blade he carries levelled: no attack clip and no lock, only the touch of his kill ray.</summary>
    [Theory]
    [InlineData("contactguard")]
    [InlineData("walkguard")]
    [InlineData("boneguard")]
    public void RunsThroughAHeroInHisWay(string kind)
    {
        var s = Stage(kind, "..P.....s.................");
        var guard = Kind(s, kind);
        var chasing = false;
        Assert.True(s.RunUntil(() =>
        {
            chasing |= guard.canSeePlayer;
            return s.Harm.Impaled.Count > 0;
        }, 6f), $"the {kind} never killed the hero");
        Assert.True(chasing, "he killed without having seen the hero");
        Assert.False(guard.attacking);
        Assert.InRange(guard.startPoint.Position.X - s.HeroAt.X, 0f, guard.attackDistance + 0.45f);
    }

    /// <summary>The hero's shuriken, thrown by the attack key from out of reach, brings a guard down: a contact guard of two hit points takes two, and the first sends him toward the hero's side.</summary>
    [Theory]
    [InlineData("walkguard", 1)]
    [InlineData("contactguard", 2)]
    public void TheHerosShurikensBringHimDown(string kind, int hp)
    {
        var s = Stage(kind, "..P.......s...............", $", hp: {hp}");
        var guard = Kind(s, kind);
        for (var i = 0; i < hp && !guard.EnemyDead; i++)
        {
            s.Tap(Key.S);
            s.RunUntil(() => guard.EnemyDead || guard.hp < hp - i, 1.5f);
            if (!guard.EnemyDead) Assert.Same(guard.boderInL, guard.target);
            s.Run(0.3f);
        }
        Assert.True(guard.EnemyDead, $"the {kind} survived {hp} shots");
        Assert.Equal(SoldierTags.Thit, guard.Node.Tag);
    }

    /// <summary>A disguise drops the walking guard's chase at once and he walks past the hero unharmed; the contact guard chases on, cross-eyed, and his blade still kills the disguised hero.</summary>
    [Theory]
    [InlineData("walkguard", false)]
    [InlineData("contactguard", true)]
    public void ADisguiseDropsTheWalkingGuardButNotTheContactGuard(string kind, bool chasesOn)
    {
        var s = Stage(kind, "..P.....s.................");
        var guard = Kind(s, kind);
        Assert.True(s.RunUntil(() => guard.canSeePlayer && guard.Node.Position.X - s.HeroAt.X < 8f, 5f), "he never came for the hero");
        s.Tap(Key.W);
        Assert.True(s.Hero.isTransing);
        s.Run(0.2f);
        Assert.Equal(chasesOn, guard.canSeePlayer);
        Assert.Equal(chasesOn, guard.matcheohien);
        s.RunUntil(() => s.Harm.Impaled.Count > 0 || !s.Hero.isTransing, 4f);
        Assert.Equal(chasesOn, s.Harm.Impaled.Count > 0);
    }

    /// <summary>A dash along the ground loses the hero to the contact skeleton, where the walking guard keeps him in sight through it.</summary>
    [Theory]
    [InlineData("walkguard", true)]
    [InlineData("boneguard", false)]
    public void AGroundDashLosesHimOnlyToTheSkeleton(string kind, bool keepsHim)
    {
        var s = Stage(kind, "..P.....s.................");
        var guard = Kind(s, kind);
        Assert.True(s.RunUntil(() => guard.canSeePlayer, 5f), "he never saw the hero");
        Assert.True(s.Hero.IsGrounded);
        s.Tap(Key.D);
        s.RunUntil(() => !guard.canSeePlayer, 0.2f);
        Assert.True(s.Hero.dashing);
        Assert.Equal(keepsHim, guard.canSeePlayer);
    }

    /// <summary>Two shurikens bring the contact skeleton down, and it falls apart: the figure gives way to bones, every collider goes, it keeps its skeleton's tag, and nothing is left of it a few seconds later.</summary>
    [Fact]
    public void TheContactSkeletonFallsApart()
    {
        var s = Stage("boneguard", "..P.......s...............");
        var bones = s.Soldier<LinhXuongKK>();
        for (var i = 0; i < 2 && !bones.EnemyDead; i++)
        {
            s.Tap(Key.S);
            s.RunUntil(() => bones.EnemyDead || bones.hp < 2 - i, 1.5f);
            s.Run(0.3f);
        }
        Assert.True(bones.EnemyDead, "two shots did not bring it down");
        Assert.False(bones.ChetChem);
        Assert.All(bones.NeedHide, n => Assert.False(n.ActiveSelf));
        Assert.All(bones.Node.Components.OfType<Lanternfall.Engine.Physics.Collider>(), c => Assert.False(c.Enabled));
        Assert.Equal(Lanternfall.Game.Enemies.Skeletons.SkeletonTags.LinhXuong, bones.Node.Tag);
        s.Run(Soldier.CorpseLife);
        Assert.False(bones.Node.Exists);
    }

    /// <summary>A hero who runs out of the watch zone is dropped at once by the walking guard; the contact guard chases on until his give-up time has run out.</summary>
    [Theory]
    [InlineData("walkguard", false)]
    [InlineData("contactguard", true)]
    public void LeavingTheZoneShakesOffOnlyTheWalkingGuardAtOnce(string kind, bool chasesOn)
    {
        var s = SoldierStage.Build("""
            ..........................
            ....P...s.................
            ##########################
            """, $"      s: {{ is: {kind}, patrol: 2, watch: 5 }}\n");
        var guard = Kind(s, kind);
        Assert.True(s.RunUntil(() => guard.canSeePlayer, 5f), "he never saw the hero");
        s.World.Input.PressKey(Key.Left);
        Assert.True(s.RunUntil(() => s.HeroAt.X < guard.boderOutL.Position.X - 3f, 2f), "the hero never left the zone");
        s.World.Input.ReleaseKey(Key.Left);
        s.Run(1f);
        Assert.Equal(chasesOn, guard.canSeePlayer);
        s.Run(2.5f);
        Assert.False(guard.canSeePlayer);
        Assert.Empty(s.Harm.Impaled);
    }
}
