/*
 * Runs Checks.SceneProblems on each stage in SceneList.Stages as its own test case, so a newly
 * listed stage is covered without an edit here.
 */
using Lanternfall.Content.Scenes;
using Lanternfall.Workbench;

namespace Lanternfall.Content.Tests.Workbench;

public sealed class CheckTests
{
    public static TheoryData<string> Stages() => [.. SceneList.Stages];

    [Theory]
    [MemberData(nameof(Stages))]
    public void Every_stage_builds_and_runs_with_nothing_missing(string stage) => Assert.Empty(Checks.SceneProblems(stage));
}
