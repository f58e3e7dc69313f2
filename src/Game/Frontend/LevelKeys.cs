using System.Globalization;

namespace Lanternfall.Game.Frontend;

/// <summary>The saved key of each stage ("1" to "61": -1 locked, 0 open, 1 to 3 the best scroll count) and of each artifact, made once.</summary>
public static class LevelKeys
{
    private static readonly string[] Levels = Enumerable.Range(0, FrontendKeys.StageCount + 2).Select(n => n.ToString(CultureInfo.InvariantCulture)).ToArray();
    private static readonly string[] Found = Enumerable.Range(0, FrontendKeys.ArtifactCount + 1).Select(n => "A" + n + "C").ToArray();
    private static readonly string[] Where = Enumerable.Range(0, FrontendKeys.ArtifactCount + 1).Select(n => "A" + n).ToArray();

    /// <summary>Value of a locked stage.</summary>
    public const int Locked = -1;

    /// <summary>Key of stage n.</summary>
    public static string Of(int n) => Levels[n];

    /// <summary>Key of "artifact n collected".</summary>
    public static string ArtifactCollected(int n) => Found[n];

    /// <summary>Key of the stage that holds artifact n.</summary>
    public static string ArtifactStage(int n) => Where[n];
}
