namespace Lanternfall.Game.Frontend;

/// <summary>Scene names and saved values of the title, the story and the menu.</summary>
public static class FrontendKeys
{
    /// <summary>The opening story scene.</summary>
    public const string StoryScene = "CotTruyen";

    /// <summary>The menu scene with the level map.</summary>
    public const string MenuScene = "Select";

    /// <summary>The first stage, where the story leads.</summary>
    public const string FirstStage = "b1";

    /// <summary>Prefix of a stage scene's name before its level key.</summary>
    public const string StagePrefix = "b";

    /// <summary>The story gate: 0 or missing sends Play to the story, anything else to the menu.</summary>
    public const string StoryGate = "z1";

    /// <summary>The listener's master volume.</summary>
    public const string AudioValue = "AudioValue";

    /// <summary>Skill points (kept for older saves).</summary>
    public const string SkillPoint = "_SkillPoint";

    /// <summary>Whether the first mask is owned.</summary>
    public const string FirstMaskOwned = "M0C";

    /// <summary>Number of stages on the level map.</summary>
    public const int StageCount = 60;

    /// <summary>Number of artifacts.</summary>
    public const int ArtifactCount = 8;

    /// <summary>Best scroll count a stage can hold.</summary>
    public const int MaxScrolls = 3;
}
