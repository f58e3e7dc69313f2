using System.Numerics;
using Lanternfall.Engine.Services;
using Lanternfall.Game.Enemies.Bombers;
using Lanternfall.Game.Hero;
using Lanternfall.Game.Level.Explosives;

namespace Lanternfall.Content.Tests.Enemies;

public class BombThrowerTests
{
    private static SoldierStage Stage(string[] rows, string options = ", reach: 10") => SoldierStage.Build(
        string.Join('\n', rows) + "\n" + new string('#', rows[0].Length),
        $"      t: {{ is: bomb-thrower{options} }}\n");

    // Frames until the thrower's first throw is triggered, or the time runs out; the bomb's last place before it burst.
    private static (bool Thrown, Vector2 Landed) Watch(SoldierStage s, LinhNemBom t, float seconds)
    {
        var landed = Vector2.Zero;
        var thrown = false;
        for (var i = 0; i < (int)(seconds * 120); i++)
        {
            s.World.Frame();
            if (s.World.FindFirst<LuuDan>() is { } bomb)
            {
                thrown = true;
                landed = bomb.Node.Position;
            }
            else if (thrown) break;
        }
        return (thrown, landed);
    }

    /// <summary>From his ledge he winds up for half a second and lobs a bomb that lands at the hero's feet and kills him.</summary>
    [Fact]
    public void He_lobs_a_bomb_that_lands_on_the_hero()
    {
        var s = Stage([
            "..........................",
            "..................t.......",
            "...........P.....###......",
        ]);
        var t = s.World.FindFirst<LinhNemBom>()!;
        Assert.True(s.RunUntil(() => t.nemTime > 0, 4f), "he never threw");
        var triggered = t.nemTime;
        Assert.True(s.RunUntil(() => s.World.FindFirst<LuuDan>() is not null, 1f), "no bomb left his hand");
        Assert.True(s.World.Clock.Now - triggered >= 0.35f, "the throw showed no wind-up");
        var stood = s.HeroAt;
        var (_, landed) = Watch(s, t, 6f);
        Assert.True(MathF.Abs(landed.X - stood.X) < 2f, $"landed at {landed}, the hero at {stood}");
        Assert.True(s.Hero.isDieing, "the bomb missed");
    }

    /// <summary>He throws only at a hero in his strip, below his feet' height, in plain sight: not beyond the strip's far end, not behind him, not up on a ledge level with him, not behind a wall.</summary>
    [Theory]
    [InlineData(true, "..........................", "..........P.......t.......")]
    [InlineData(false, "..........................", "..P...............t.......")]
    [InlineData(false, "..........................", "..................t...P...")]
    [InlineData(false, "..........P...#...t.......", "..............#####.......")]
    [InlineData(false, "..............#...........", "..........P...#...t.......")]
    public void He_throws_only_at_a_hero_in_his_strip_in_plain_sight(bool throws, string upper, string lower)
    {
        var s = Stage(["..........................", upper, lower]);
        var t = s.World.FindFirst<LinhNemBom>()!;
        s.Hero.tgbv = s.World.Clock.Now + 30f;
        Assert.Equal(throws, s.RunUntil(() => t.nemTime > 0, 5f));
    }

    /// <summary>A shielded hero who stays in the strip draws a bomb every few seconds, never sooner.</summary>
    [Fact]
    public void His_throws_are_spaced_by_his_delay()
    {
        var s = Stage(["..........................", "..........................", "..........P.......t......."], ", reach: 10, every: 2");
        var t = s.World.FindFirst<LinhNemBom>()!;
        var throws = new List<float>();
        for (var i = 0; i < 120 * 9; i++)
        {
            s.Hero.tgbv = s.World.Clock.Now + 1f;
            var before = t.nemTime;
            s.World.Frame();
            if (t.nemTime != before) throws.Add(t.nemTime);
        }
        Assert.True(throws.Count >= 3, $"only {throws.Count} throws");
        for (var i = 1; i < throws.Count; i++) Assert.True(throws[i] - throws[i - 1] > 2f);
    }

    /// <summary>A disguised hero in the strip sees the cross-eyed emote over him and draws no bomb; it goes as the disguise ends.</summary>
    [Fact]
    public void A_disguise_fools_him()
    {
        var s = Stage(["..........................", "..........................", "..........P.......t......."]);
        var t = s.World.FindFirst<LinhNemBom>()!;
        s.Tap(Key.W);
        Assert.True(s.Hero.isTransing, "the hero did not disguise himself");
        Assert.False(s.RunUntil(() => t.nemTime > 0, s.Hero.timeTrans - 0.2f), "he threw at the disguised hero");
        Assert.True(t.matcheohien && t.matCheo!.ActiveSelf);
        Assert.True(s.RunUntil(() => !s.Hero.isTransing, 1f));
        s.World.Frame();
        Assert.False(t.matCheo!.ActiveSelf);
    }

    /// <summary>The closer the hero stands, the softer the throw; a far one makes it climb to the cap and no further.</summary>
    [Theory]
    [InlineData("left", ".................P.t........", 0.5f, 6f)]
    [InlineData("left", "....P................t.......", 11.5f, 12f)]
    public void The_throw_is_as_strong_as_the_hero_is_far(string faces, string row, float least, float most)
    {
        var s = Stage([new string('.', row.Length), new string('.', row.Length), row], $", faces: {faces}, reach: 18");
        var t = s.World.FindFirst<LinhNemBom>()!;
        s.Hero.tgbv = s.World.Clock.Now + 30f;
        Assert.True(s.RunUntil(() => s.World.FindFirst<LuuDan>() is not null, 5f), "he never threw");
        Assert.InRange(t.force, least, most);
    }

    /// <summary>The hero's slash kills him through the keys: he falls and lies bleeding, the fountain gone after ten seconds and he after twenty. A blast takes him at once in a flesh burst; the golden knife kills him at five hit points.</summary>
    [Fact]
    public void He_dies_to_the_blade_the_blast_and_the_knife()
    {
        var s = Stage(["..........................", "..........................", "...P.........t............"]);
        var t = s.World.FindFirst<LinhNemBom>()!;
        s.Hero.tgbv = s.World.Clock.Now + 30f;
        s.World.Input.PressKey(Key.Right);
        Assert.True(s.RunUntil(() => t.Node.Position.X - s.HeroAt.X < 1.6f, 4f), "never came within reach");
        s.World.Input.ReleaseKey(Key.Right);
        s.Tap(Key.S);
        Assert.True(s.RunUntil(() => t.EnemyDead, 0.5f), "the slash did not kill him");
        Assert.True(t.chetdash);
        Assert.True(t.maufun.ActiveSelf, "no blood fountain");
        s.Run(10.2f);
        Assert.False(t.maufun.Exists);
        Assert.True(t.Node.Exists);
        s.Run(10f);
        Assert.False(t.Node.Exists);

        var b = Stage(["..........................", "..........................", "...P.........t............"]);
        var blown = b.World.FindFirst<LinhNemBom>()!;
        blown.Node.Send("Exp");
        b.World.Frame();
        Assert.True(blown.ChetNo);
        Assert.False(blown.Node.Exists);

        var k = Stage(["..........................", "..........................", "...P.........t............"], ", reach: 10, hp: 5");
        var knifed = k.World.FindFirst<LinhNemBom>()!;
        knifed.Node.Send(HeroMessages.HitFiDao, knifed.Node);
        Assert.True(knifed.EnemyDead);
    }

    /// <summary>Shurikens take a hit point each and kill at the last; a critical roll kills at once.</summary>
    [Fact]
    public void Shurikens_wear_him_down_unless_one_is_critical()
    {
        var s = Stage(["..........................", "..........................", "...P.........t............"], ", reach: 10, hp: 3");
        var t = s.World.FindFirst<LinhNemBom>()!;
        t.crit = -1;
        t.Node.Send(HeroMessages.Hit, Vector2.Zero);
        t.Node.Send(HeroMessages.Hit, Vector2.Zero);
        Assert.Equal(1, t.hp);
        Assert.False(t.EnemyDead);
        t.Node.Send(HeroMessages.Hit, Vector2.Zero);
        Assert.True(t.EnemyDead);

        var c = Stage(["..........................", "..........................", "...P.........t............"], ", reach: 10, hp: 3");
        var lucky = c.World.FindFirst<LinhNemBom>()!;
        lucky.crit = 100;
        lucky.Node.Send(HeroMessages.Hit, Vector2.Zero);
        Assert.True(lucky.EnemyDead);
    }

    /// <summary>Beyond the activity window his animator is off and hidden and he never throws, though the hero stands in his strip's line.</summary>
    [Fact]
    public void Far_from_the_hero_he_is_switched_off()
    {
        var row = "..P....................................t..";
        var s = Stage([new string('.', row.Length), new string('.', row.Length), row], ", reach: 20");
        var t = s.World.FindFirst<LinhNemBom>()!;
        Assert.False(s.RunUntil(() => t.nemTime > 0, 4f), "he threw from beyond the window");
        Assert.False(t.active);
        Assert.False(t.anim.Enabled || t.anim.Node.ActiveSelf);
    }
}
