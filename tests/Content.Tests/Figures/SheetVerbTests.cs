/*
 * Runs the sheet verb for an unknown figure and expects a non-zero result, no output file and
 * "hero" among the known names.
 */
using Lanternfall.Workbench;

namespace Lanternfall.Content.Tests.Figures;

public class SheetVerbTests
{
    [Fact]
    public void AnUnknownFigureFailsAndWritesNothing()
    {
        var output = Path.Combine(Path.GetTempPath(), $"sheet-{Guid.NewGuid():N}.png");

        Assert.NotEqual(0, SheetVerb.Run("nobody", output));
        Assert.False(File.Exists(output));
        Assert.Contains("hero", SheetVerb.Known);
    }
}
