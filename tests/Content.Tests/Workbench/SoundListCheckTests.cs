/*
 * Checks that Checks.SoundListProblems reports sound lists that are empty or too short for the
 * pick made from them. The bank is first filled so that nothing is reported, then four lists are
 * shortened, so whatever appears afterwards comes from those changes.
 */
using Lanternfall.Engine.Scenes;
using Lanternfall.Engine.Sound;
using Lanternfall.Game.Fx;
using Lanternfall.Workbench;

namespace Lanternfall.Content.Tests.Workbench;

public sealed class SoundListCheckTests
{
    private static SoundClip[] Clips(int n) => Enumerable.Range(0, n).Select(i => new SoundClip($"c{i}", new float[10])).ToArray();

    [Fact]
    public void The_check_reports_lists_too_short_for_their_pick_and_empty_lists()
    {
        var world = new World(new SceneCatalog());
        var bank = world.CreateNode("AudioEnemy").Add<AudioEnemy>();
        // Reflection fills every public clip list, so a list added to AudioEnemy later does not
        // stay unset here.
        foreach (var f in typeof(AudioEnemy).GetFields().Where(f => f.FieldType == typeof(SoundClip[]))) f.SetValue(bank, Clips(3));
        bank.enemyAudioSource = Enumerable.Range(0, 3).Select(_ => world.CreateNode("v").Add<SoundSource>()).ToArray();
        bank.enemyThanKinhAudioSource = bank.enemyAudioSource;
        Assert.Empty(Checks.SoundListProblems(bank));

        bank.ClipAttackStrong = Clips(2);
        bank.ClipChet = Clips(1);
        bank.ClipNoBom = [];
        // One clip is enough for this list: four lists change, yet only three problems are
        // expected.
        bank.ClipKeu1Tieng = Clips(1);
        var problems = Checks.SoundListProblems(bank).ToList();
        Assert.Equal(3, problems.Count);
        Assert.Contains(problems, p => p.StartsWith("ClipAttackStrong holds 2, too few", StringComparison.Ordinal));
        Assert.Contains(problems, p => p.StartsWith("ClipChet holds 1, too few", StringComparison.Ordinal));
        Assert.Contains("ClipNoBom is an empty sound list", problems);
    }
}
