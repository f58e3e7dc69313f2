namespace Lanternfall.Content.Stages;

/// <summary>What the hub needs to know of a stage: its level, the one after it, whether it is a boss fight, and its gold.</summary>
/// <param name="Level">The level's name as the hub shows it, like "1".</param>
/// <param name="Next">The level that opens after this one, or null for the last.</param>
/// <param name="Boss">Whether the stage is a boss fight.</param>
/// <param name="MaxGold">The most gold the stage can pay.</param>
public sealed record StageHub(string Level, string? Next, bool Boss, int MaxGold);
