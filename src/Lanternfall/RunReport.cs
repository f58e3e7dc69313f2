using System.Globalization;
using Lanternfall.Engine.Scenes;

namespace Lanternfall.Desktop;

/// <summary>The short report an unattended run leaves behind: frames run, where the hero stands, and faults logged.</summary>
internal static class RunReport
{
    /// <summary>The tag of the hero's node.</summary>
    public const string HeroTag = "Player";

    /// <summary>The report's lines for a world, with where the hero stood when the first key went down.</summary>
    public static string Describe(World world, long displayFrames, float? firstKeyX)
    {
        var inv = CultureInfo.InvariantCulture;
        var lines = new List<string>
        {
            "frames=" + world.Clock.FrameCount.ToString(inv),
            "display_frames=" + displayFrames.ToString(inv),
            "scene=" + world.SceneName,
        };
        var hero = world.FindWithTag(HeroTag);
        if (hero is null) lines.Add("hero=none");
        else
        {
            var at = hero.Position;
            lines.Add("hero_x=" + at.X.ToString("0.###", inv));
            lines.Add("hero_y=" + at.Y.ToString("0.###", inv));
            lines.Add("start_x=" + (firstKeyX ?? at.X).ToString("0.###", inv));
            lines.Add("moved_x=" + at.X.ToString("0.###", inv));
        }
        lines.Add("faults=" + world.FaultLog.Count.ToString(inv));
        return string.Join('\n', lines) + "\n";
    }
}
