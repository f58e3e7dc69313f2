namespace Lanternfall.Engine.Scheduling;

/// <summary>The game clock: fixed frames of 1/120 s and physics steps of 0.02 s, slowed or stopped by the time scale.</summary>
public sealed class GameClock
{
    /// <summary>Length of one frame of wall time, in seconds.</summary>
    public const float FrameLength = 1f / 120f;

    /// <summary>Length of one physics step of game time, in seconds.</summary>
    public const float StepLength = 0.02f;

    private double _now;
    private double _real;

    /// <summary>Game time in seconds (scaled); during a physics step it is that step's time.</summary>
    public float Now => (float)_now;

    /// <summary>Game time at double precision.</summary>
    public double NowPrecise => _now;

    /// <summary>Unscaled time in seconds since the world began.</summary>
    public float RealNow => (float)_real;

    /// <summary>Multiplier of game time; 0 stops the clock.</summary>
    public float Scale { get; set; } = 1f;

    /// <summary>Game time that the current frame advanced.</summary>
    public float FrameDelta { get; private set; }

    /// <summary>Game time of a physics step.</summary>
    public float StepDelta => StepLength;

    /// <summary>Frames run since the world began.</summary>
    public long FrameCount { get; private set; }

    /// <summary>Physics steps run since the world began.</summary>
    public long StepCount { get; internal set; }

    internal double FrameTime { get; private set; }
    internal double NextStepTime { get; set; } = StepLength;

    internal void BeginFrame()
    {
        FrameDelta = FrameLength * Scale;
        FrameTime += FrameDelta;
        _now = FrameTime;
        _real += FrameLength;
        FrameCount++;
    }

    internal void SetStepTime(double t) => _now = t;

    internal void RestoreFrameTime() => _now = FrameTime;

    /// <summary>Fraction of a physics step that the frame time lies past the last step, for drawing in between.</summary>
    public float StepFraction => (float)Math.Clamp((FrameTime - (NextStepTime - StepLength)) / StepLength, 0, 1);
}
