/*
 * Loads each stage in SceneList into a new world, runs one frame and checks by tag and component
 * that it can be completed and has its loot.
 */
using Lanternfall.Content.Scenes;
using Lanternfall.Game.Hero;
using Lanternfall.Game.Level;
using Lanternfall.Workbench;

namespace Lanternfall.Content.Tests.Stages;

public sealed class StageLootTests
{
    /// <summary>
    /// The cases come from the scene list, so a stage added there is checked without a change here.
    /// </summary>
    public static TheoryData<string> Stages() => [.. SceneList.Stages];

    [Theory]
    [MemberData(nameof(Stages))]
    public void Every_stage_holds_exactly_three_scrolls_and_a_way_out(string stage)
    {
        var world = Pictures.NewWorld();
        world.LoadSceneNow(stage);
        world.Frame();

        Assert.Equal(3, world.Nodes.Count(n => n.Tag == LootTags.Scroll));
        // A boss stage ends with its boss's death.
        if (world.FindFirst<Lanternfall.Game.Stage.MainEventsLog>()!.lvBoss) Assert.NotNull(world.FindFirst<Lanternfall.Game.Bosses.StageBoss>());
        else Assert.NotEmpty(world.FindAll<FinishTrigger>());
        Assert.Contains(world.Nodes, n => n.Tag == LootTags.Money);
    }
}
