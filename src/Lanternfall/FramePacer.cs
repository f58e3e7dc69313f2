namespace Lanternfall.Desktop;

/// <summary>Counts the fixed world frames that the wall clock owes, dropping the excess after a stall.</summary>
internal sealed class FramePacer(double frameSeconds, int maxPerBatch)
{
    private double _origin;
    private long _counted;

    /// <summary>Starts counting so that one frame is owed at once.</summary>
    public void Restart(double now)
    {
        _origin = now - frameSeconds;
        _counted = 0;
    }

    /// <summary>Forgets time that passed without frames (a long load), so that nothing is owed for it.</summary>
    public void Forgive(double now)
    {
        _origin = now;
        _counted = 0;
    }

    /// <summary>Frames to run now; after a stall at most the batch limit, the rest dropped.</summary>
    public int Owed(double now)
    {
        var due = (long)Math.Floor((now - _origin) / frameSeconds);
        var owed = due - _counted;
        if (owed <= 0) return 0;
        // Either every owed frame runs now or, after a stall, the excess is dropped: both leave nothing owed.
        _counted = due;
        return (int)Math.Min(owed, maxPerBatch);
    }
}
