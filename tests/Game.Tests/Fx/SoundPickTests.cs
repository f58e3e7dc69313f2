/*
 * Checks how sound variants and voice sources are chosen so that repeats stay apart. SoundPick
 * keeps no memory of its own: the caller seeds the last indexes and passes them by ref into each
 * pick, which updates them for the next. AudioEnemy is tested on a pool of three sources made by
 * hand.
 */
using Lanternfall.Game.Fx;

namespace Lanternfall.Game.Tests.Fx;

public sealed class SoundPickTests
{
    private const int Picks = 300;

    private static string[] List(int n) => Enumerable.Range(0, n).Select(i => $"clip{i}").ToArray();

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(6)]
    public void Picks_that_avoid_the_last_ones_end_on_any_list_and_avoid_repeats_where_the_list_allows(int count)
    {
        // The fixed seed makes each run draw the same picks, so a failure can be repeated.
        var r = new Random(7);
        var list = List(count);
        int last = SoundPick.Seed(r, count), newest = SoundPick.Seed(r, count), older = SoundPick.Seed(r, count);
        string? prevOne = null;
        var history = new List<string?>();
        for (var i = 0; i < Picks; i++)
        {
            var one = SoundPick.NotLastOne(r, list, ref last);
            var two = SoundPick.NotLastTwo(r, list, ref newest, ref older);
            // An empty list must give null rather than throw or search for ever.
            if (count == 0)
            {
                Assert.Null(one);
                Assert.Null(two);
                continue;
            }
            Assert.Contains(one, list);
            Assert.Contains(two, list);
            // Below the minimum length a repeat cannot be ruled out: a list of one can only give
            // the same clip again. The first round has no earlier pick to compare with.
            if (count >= SoundPick.LastOneMinimum && prevOne is not null) Assert.NotEqual(prevOne, one);
            if (count >= SoundPick.LastTwoMinimum) Assert.DoesNotContain(two, history.TakeLast(2));
            prevOne = one;
            history.Add(two);
        }
        // Real variants are heard: every entry comes up.
        if (count > 0) Assert.Equal(count, history.Distinct().Count());
    }

    [Fact]
    public void Voice_sources_for_soldiers_waking_together_cycle_through_the_pool()
    {
        var world = new Lanternfall.Engine.Scenes.World(new Lanternfall.Engine.Scenes.SceneCatalog());
        var node = world.CreateNode("AudioEnemy");
        var bank = node.Add<AudioEnemy>();
        bank.enemyAudioSource = Enumerable.Range(0, 3).Select(i => world.CreateNode($"v{i}", node).Add<Lanternfall.Engine.Sound.SoundSource>()).ToArray();
        world.Frame();
        var handed = Enumerable.Range(0, 4).Select(_ => bank.GetAudioSource(false)).ToList();
        Assert.Equal(3, handed.Take(3).Distinct().Count());
        // Three sources serve four requests, so the fourth must reuse one. It may not be the
        // second or third, which leaves the first, handed out longest ago.
        Assert.DoesNotContain(handed[3], handed.Skip(1).Take(2));
    }
}
