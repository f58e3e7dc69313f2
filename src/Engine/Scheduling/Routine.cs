using System.Collections;
using Lanternfall.Engine.Scenes;

namespace Lanternfall.Engine.Scheduling;

/// <summary>A timed routine: an iterator that yields waits and runs on the game clock.</summary>
public sealed class Routine
{
    internal Routine(Component owner, IEnumerator body)
    {
        Owner = owner;
        Body = body;
    }

    internal Component Owner { get; }
    internal IEnumerator Body { get; }
    internal object? Waiting { get; set; }
    internal double WakeAt { get; set; }

    /// <summary>True while the routine has not ended or been stopped.</summary>
    public bool Running { get; internal set; } = true;

    /// <summary>Stops the routine; it never resumes.</summary>
    public void Stop() => Running = false;
}

/// <summary>Wait a number of game seconds (stalls while the time scale is 0).</summary>
public sealed class WaitSeconds(float seconds)
{
    /// <summary>Length of the wait.</summary>
    public float Seconds { get; } = seconds;
}

/// <summary>Wait a number of unscaled seconds (runs on while the game is stopped).</summary>
public sealed class WaitRealSeconds(float seconds)
{
    /// <summary>Length of the wait.</summary>
    public float Seconds { get; } = seconds;
}

/// <summary>Wait for the end of the current frame.</summary>
public sealed class WaitEndOfFrame
{
    /// <summary>The one instance.</summary>
    public static readonly WaitEndOfFrame Instance = new();
}

/// <summary>Wait until a condition holds, tested every frame.</summary>
public sealed class WaitUntil(Func<bool> condition)
{
    /// <summary>The condition.</summary>
    public Func<bool> Condition { get; } = condition;
}
