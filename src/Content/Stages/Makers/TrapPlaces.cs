using System.Numerics;

namespace Lanternfall.Content.Stages.Makers;

/// <summary>Where the traps' makers put a trap in its cells, and the options they share.</summary>
internal static class TrapPlaces
{
    /// <summary>The `facing` option: up (the default), down, left or right.</summary>
    public static string Facing(StageThing thing)
    {
        var option = thing.FindOption("facing");
        if (option is null) return "up";
        var facing = option.AsText();
        return facing is "up" or "down" or "left" or "right" ? facing : throw option.Fail("expected up, down, left or right");
    }

    /// <summary>The middle of the side of the cells that a trap facing that way is mounted on: the floor for up, the ceiling for down, the left wall for right.</summary>
    public static Vector2 Mount(StageRect b, string facing) => facing switch
    {
        "down" => new Vector2(b.Centre.X, b.Top),
        "right" => new Vector2(b.Left, b.Centre.Y),
        "left" => new Vector2(b.Right, b.Centre.Y),
        _ => new Vector2(b.Centre.X, b.Bottom),
    };

    /// <summary>A number option of seconds or speed, with its default; it must be above zero (or zero where allowed).</summary>
    public static float Number(StageThing thing, string name, float fallback, bool zeroAllowed = false)
    {
        var option = thing.FindOption(name);
        if (option is null) return fallback;
        var value = option.AsFloat();
        return value > 0 || zeroAllowed && value == 0 ? value : throw option.Fail(zeroAllowed ? "expected a number of 0 or more" : "expected a number above 0");
    }

    /// <summary>Fails unless the thing is drawn this many cells wide.</summary>
    public static void Width(StageThing thing, int cells)
    {
        if (thing.Cells.Width != cells) throw thing.Fail($"expected a thing drawn {cells} cell{(cells == 1 ? "" : "s")} wide");
    }

    /// <summary>Fails unless the thing is drawn this many cells tall.</summary>
    public static void Height(StageThing thing, int cells)
    {
        if (thing.Cells.Height != cells) throw thing.Fail($"expected a thing drawn {cells} cell{(cells == 1 ? "" : "s")} tall");
    }
}
