using System.Numerics;

namespace Lanternfall.Game.Level;

/// <summary>The straight move that every mover makes each step.</summary>
internal static class Mover
{
    /// <summary>From a point toward a goal by at most a distance; never past the goal, so arriving meets it exactly.</summary>
    public static Vector3 Toward(Vector3 from, Vector3 to, float most)
    {
        var d = to - from;
        var len = d.Length();
        return len <= most || len == 0 ? to : from + d / len * most;
    }
}
