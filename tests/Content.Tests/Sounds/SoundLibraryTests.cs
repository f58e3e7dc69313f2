/*
 * Checks the made sounds as sample arrays: level, loop joint, theme length, variety within random
 * lists and repeatability. The tests share one library, waited for once in a static field before
 * its clips are read. The recipe's kind decides which of the length and joint rules apply to its
 * clip.
 */
using Lanternfall.Content.Sounds;
using Lanternfall.Content.Sounds.Synth;

namespace Lanternfall.Content.Tests.Sounds;

public sealed class SoundLibraryTests
{
    // -1 dBFS.
    private const float PeakCeiling = 0.891f;
    /// <summary>
    /// Measured against the clip's own mean sample-to-sample change, so a mean of 0.01 allows a
    /// jump of 0.04 from last sample to first.
    /// </summary>
    private const float LongestLoopJointInSteps = 4f;

    private static readonly SoundLibrary Library = SoundLibrary.Shared.WaitUntilMade();

    [Fact]
    public void Nothing_clips_loops_join_without_a_step_and_every_theme_lasts_long_enough()
    {
        // Gathered rather than asserted one by one, so a single run names every failing recipe.
        var faults = new List<string>();
        foreach (var recipe in SoundLibrary.Recipes())
        {
            var s = Library.Clip(recipe.Name).Samples;
            if (s.Length == 0) faults.Add($"{recipe.Name} is silent");
            else if (Dsp.Peak(s) >= PeakCeiling) faults.Add($"{recipe.Name} peaks at {Dsp.Db(Dsp.Peak(s)):0.0} dBFS");
            // The length guard keeps the mean from dividing by zero and the end samples from being
            // read on an empty clip.
            if (recipe.Kind is SoundKind.Music or SoundKind.Loop && s.Length > 1)
            {
                var meanStep = 0.0;
                for (var i = 1; i < s.Length; i++) meanStep += MathF.Abs(s[i] - s[i - 1]);
                meanStep /= s.Length - 1;
                if (MathF.Abs(s[0] - s[^1]) > LongestLoopJointInSteps * meanStep) faults.Add($"{recipe.Name} steps at its loop joint");
            }
            if (recipe.Kind == SoundKind.Music && s.Length < 45 * recipe.Rate) faults.Add($"{recipe.Name} lasts only {s.Length / (float)recipe.Rate:0.0} s");
        }
        Assert.Empty(faults);
    }

    [Theory]
    [InlineData("AudioClip_Voice_Jump", 3)]
    [InlineData("AudioClip_Chem", 3)]
    [InlineData("AudioClip_DashOk", 3)]
    [InlineData("ClipAttackStrong", 3)]
    [InlineData("ClipAttackThanKinh", 3)]
    [InlineData("ClipAttackNormal", 2)]
    [InlineData("ClipAttackNemBom", 2)]
    [InlineData("ClipChet", 2)]
    [InlineData("ClipChetDash", 2)]
    [InlineData("ClipChetThanKinh", 2)]
    [InlineData("AudioClip_FootStep", 3)]
    public void Random_lists_hold_enough_variants_that_differ(string list, int fewest)
    {
        var clips = Library.List(list);
        Assert.True(clips.Length >= fewest, $"{list} holds {clips.Length}");
        // Starting b after a compares each pair once: three clips give three comparisons.
        for (var a = 0; a < clips.Length; a++)
            for (var b = a + 1; b < clips.Length; b++)
                Assert.False(clips[a].Samples.AsSpan().SequenceEqual(clips[b].Samples), $"{clips[a].Name} and {clips[b].Name} are the same sound");
    }

    [Fact]
    public void The_same_recipe_makes_the_same_samples()
    {
        // Renders afresh and compares exactly with the library's samples, so any unrepeatable
        // randomness in these recipes fails.
        foreach (var recipe in SoundLibrary.Recipes().Where(r => r.Name is "ClipNoBom/2" or "AudioClip_Chem/1" or "music/menu"))
            Assert.True(recipe.Render().AsSpan().SequenceEqual(Library.Clip(recipe.Name).Samples), recipe.Name);
    }
}
