using Lanternfall.Engine.Services;
using Lanternfall.Game;
using Lanternfall.Game.Enemies;

namespace Lanternfall.Content.Tests.Enemies.Leapers;

public class LeaperTests
{
    private static SoldierStage Stage(string row, string options = "patrol: 2, watch: 8", string kind = "leaper") => SoldierStage.Build($"""
        ..........................
        {row}
        ##########################
        """, $"      q: {{ is: {kind}, {options} }}\n");

    private static Jumper Jumper(SoldierStage s) => s.World.FindFirst<Jumper>()!;

    // A hero standing to its left, where its first patrol leg takes it.
    private const string HeroInItsWay = "...P....q.................";

    /// <summary>Each jumper spots the hero, closes in and leaps only once he is within its reach; the pounce knocks him down and slows him without killing him, and it shatters on him and is gone.</summary>
    [Theory]
    [InlineData("leaper")]
    [InlineData("bone-leaper")]
    [InlineData("horned-leaper")]
    public void ItPouncesOnAHeroInItsWayAndShattersOnHim(string kind)
    {
        var s = Stage(HeroInItsWay, kind: kind);
        var q = Jumper(s);
        Assert.True(s.RunUntil(() => q.attacking, 5f), "it never leapt");
        // The attack ray runs from its eyes to the hero's near side: it leaps from about its reach, not from close by.
        Assert.InRange(q.Node.Position.X - s.HeroAt.X, q.attackDistance - 1f, q.attackDistance + 0.5f);
        Assert.Equal(Layers.Leaping, q.Node.Layer);

        Assert.True(s.RunUntil(() => !q.Node.Exists, 2f), "it never landed");
        Assert.True(s.Hero.ngaNgua, "the pounce did not knock him down");
        Assert.True(s.Hero.isHurt, "the pounce did not slow him");
        Assert.False(s.Hero.isDieing);
    }

    /// <summary>A hero who disguises himself while it is in the air is not pounced on, and only the skeleton soldier goes cross-eyed at it; it shatters on the ground all the same.</summary>
    [Theory]
    [InlineData("leaper", false)]
    [InlineData("bone-leaper", true)]
    [InlineData("horned-leaper", false)]
    public void ADisguiseInMidLeapSparesTheHeroButNotTheLeaper(string kind, bool crossEyed)
    {
        var s = Stage(HeroInItsWay, kind: kind);
        var q = Jumper(s);
        Assert.True(s.RunUntil(() => q.attacking, 5f), "it never leapt");
        s.Tap(Key.W);
        Assert.True(s.Hero.isTransing);
        s.World.Frame();
        Assert.Equal(crossEyed, q.matCheo is { ActiveSelf: true });

        Assert.True(s.RunUntil(() => !q.Node.Exists, 2f), "it never came down");
        Assert.False(s.Hero.ngaNgua);
        Assert.False(s.Hero.isHurt);
    }

    /// <summary>Walking into its back before it has leapt does nothing to the hero; a slash kills it at once, leaving no corpse; only the skeleton soldier counts for the dash.</summary>
    [Theory]
    [InlineData("leaper", 0)]
    [InlineData("bone-leaper", 1)]
    [InlineData("horned-leaper", 0)]
    public void TheHeroWalksIntoItsBackAndSlashesItToPieces(string kind, int dashKills)
    {
        var s = Stage("........q.....P...........", kind: kind);
        var q = Jumper(s);
        s.World.Input.PressKey(Key.Left);
        Assert.True(s.RunUntil(() => s.HeroAt.X - q.Node.Position.X < 1.1f, 3f), "he never reached it");
        s.Run(0.2f);
        s.World.Input.ReleaseKey(Key.Left);
        Assert.False(s.Hero.ngaNgua || s.Hero.isHurt, "touching it before it leapt harmed him");
        Assert.False(q.canSeePlayer);

        s.Tap(Key.S);
        Assert.True(s.RunUntil(() => !q.Node.Exists, 0.5f), "the slash did not end it at once");
        Assert.Equal(dashKills, s.Hero.dashOk);
        Assert.False(s.Hero.isDieing || s.Hero.ngaNgua);
    }

    /// <summary>A shuriken in its back that does not kill takes a hit point and turns it about, toward the hero; from within its zone it walks on, from beyond it stands a second first.</summary>
    [Theory]
    [InlineData("watch: 8", true)]
    [InlineData("watch: 3", false)]
    public void AShotThatDoesNotKillTurnsItAbout(string watch, bool walksOn)
    {
        var s = Stage(".....P......q.............", $"patrol: 1, {watch}, hp: 2");
        var q = s.Soldier<QuaiNhay>();
        Assert.True(s.RunUntil(() => q.dir.X > 0 && q.working, 4f), "it never turned its back on him");
        s.Tap(Key.S);
        Assert.True(s.RunUntil(() => q.hp == 1, 2f), "the shuriken never struck");
        Assert.True(q.dir.X < 0, "it did not turn about");
        Assert.Equal(walksOn, q.working);
        var x = q.Node.Position.X;
        s.Run(0.6f);
        Assert.Equal(walksOn, q.Node.Position.X != x);
    }

    /// <summary>A witch's protection lights its own glow and keeps the blade and blasts off it; once it ends, the jumper is an enemy again and a blast finishes it.</summary>
    [Fact]
    public void AWitchsProtectionGlowsOnItAndSparesItFromBladeAndBlast()
    {
        var s = Stage("...P..............q.......");
        var q = s.Soldier<QuaiNhay>();
        var root = q.Node;
        root.Send(EnemyMessages.BaoVeAnh);
        Assert.Equal(SoldierTags.EnemyBV, root.Tag);
        Assert.True(q.BvParticle!.ActiveSelf);
        Assert.Equal(1, q.BvParticle.Get<Lanternfall.Game.Fx.ParticleBurst>()!.Plays);
        root.Send("DashOver");
        root.Send(EnemyMessages.Exp, new System.Numerics.Vector3(root.Position, 0));
        s.Run(0.1f);
        Assert.True(root.Exists && !q.EnemyDead, "protected, it still died");

        root.Send(EnemyMessages.ThoiBaoVe);
        Assert.Equal(SoldierTags.Enemy, root.Tag);
        root.Send(EnemyMessages.Exp, new System.Numerics.Vector3(root.Position, 0));
        s.Run(0.05f);
        Assert.False(root.Exists);
    }

    /// <summary>The hooded skeleton chatters its teeth as it walks its patrol, and shrieks as it leaps, which quiets the chatter for a while.</summary>
    [Fact]
    public void TheSkeletonSoldierChattersOnPatrolAndShrieksAsItLeaps()
    {
        var s = Stage(HeroInItsWay, kind: "bone-leaper");
        var q = s.Soldier<LinhXuongNhay>();
        Assert.Contains(q.audioS.Clip, q.nhaiClip);
        Assert.True(s.RunUntil(() => q.attacking, 5f), "it never leapt");
        Assert.Contains(q.audioS.Clip, q.nhayClip);
        Assert.True(q.nhaitime > s.World.Clock.Now + 9f);
    }
}
