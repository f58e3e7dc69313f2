/*
 * Checks the tracks that RigMotion writes into a Clip by sampling them at chosen times. One test
 * covers Cycle, which spreads a list of poses over a looping clip, and the other covers Wave,
 * which runs a swing down a chain of parts.
 */
using Lanternfall.Content.Figures;
using Lanternfall.Engine.Animation;

namespace Lanternfall.Content.Tests.Figures;

public class RigMotionTests
{
    [Theory]
    [InlineData(1, 0f)]
    [InlineData(2, 0f)]
    [InlineData(1, 0.5f)]
    public void ACyclePassesThroughItsPosesOnTimeAndJoinsUp(int repeats, float phase)
    {
        float[] poses = [10, -20, 35, 0];
        var clip = new Clip("cycle", 0.8f, true);

        RigMotion.Cycle(clip, "part", Channel.Rotation, poses, phase, repeats);

        var track = clip.Find("part", Channel.Rotation)!;
        var slot = clip.Length / (poses.Length * repeats);
        for (var k = 0; k < poses.Length * repeats; k++)
        {
            // A phase delays the cycle by that share of the poses. With four poses and phase 0.5
            // the shift is 2, so k = 0 gives -2 % 4 = -2, then -2 + 4 = 2, which is pose 35.
            // Adding the length is needed because % keeps the minus sign in C#.
            var pose = poses[((k - (int)(phase * poses.Length)) % poses.Length + poses.Length) % poses.Length];
            Assert.Equal(pose, track.Sample(k * slot), 0.01f);
        }
        Assert.Equal(track.Sample(0), track.Sample(clip.Length), 0.01f);
    }

    [Fact]
    public void AWaveTrailsDownTheChainAndLeadsItsRoot()
    {
        var clip = new Clip("wave", 1f, true);
        var wave = new ChainWave([-90, 0], [10, 10], 1, 0.25f) { Lead = t => 100 * t };

        RigMotion.Wave(clip, ["a", "a/b"], wave);

        var root = clip.Find("a", Channel.Rotation)!;
        var next = clip.Find("a/b", Channel.Rotation)!;
        // Base -90, full swing 10 and a lead of 100 * 0.25 = 25 make -55. The lead goes to the
        // root only, so the next link swings around its own base of 0.
        Assert.Equal(-90 + 10 + 25, root.Sample(0.25f), 0.01f);
        // The second link reaches its crest a quarter of a wave after the first.
        Assert.Equal(10, next.Sample(0.5f), 0.01f);
        Assert.Equal(0, next.Sample(0.25f), 0.01f);
    }
}
