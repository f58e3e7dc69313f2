namespace Lanternfall.Engine.Tweens;

/// <summary>How a tween's progress is shaped over its time; the first kind is the default of every tween that names none.</summary>
public enum Easing
{
    /// <summary>Starts slow and speeds up (quadratic).</summary>
    InQuad,
    /// <summary>Starts fast and slows down (quadratic).</summary>
    OutQuad,
    /// <summary>Slow at both ends (quadratic).</summary>
    InOutQuad,
    /// <summary>Even speed.</summary>
    Linear,
    /// <summary>Starts slow and speeds up (cubic).</summary>
    InCubic,
    /// <summary>Starts fast and slows down (cubic).</summary>
    OutCubic,
    /// <summary>Slow at both ends (cubic).</summary>
    InOutCubic,
    /// <summary>Slow at both ends (a sine).</summary>
    InOutSine,
    /// <summary>Overshoots a little and settles back.</summary>
    OutBack,
    /// <summary>Drops and bounces to rest.</summary>
    OutBounce,
}

/// <summary>The easing curves: progress from 0 to 1 in, shaped progress out.</summary>
public static class Easings
{
    /// <summary>Shapes a progress of 0 to 1 by the easing.</summary>
    public static float Apply(Easing easing, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        switch (easing)
        {
            case Easing.InQuad: return t * t;
            case Easing.OutQuad: return t * (2f - t);
            case Easing.InOutQuad: return t < 0.5f ? 2f * t * t : 1f - 2f * (1f - t) * (1f - t);
            case Easing.Linear: return t;
            case Easing.InCubic: return t * t * t;
            case Easing.OutCubic: { var u = 1f - t; return 1f - u * u * u; }
            case Easing.InOutCubic: return t < 0.5f ? 4f * t * t * t : 1f - 4f * (1f - t) * (1f - t) * (1f - t);
            case Easing.InOutSine: return 0.5f - 0.5f * MathF.Cos(MathF.PI * t);
            case Easing.OutBack:
                {
                    const float s = 1.70158f;
                    var u = t - 1f;
                    return 1f + u * u * ((s + 1f) * u + s);
                }
            case Easing.OutBounce: return Bounce(t);
            default: return t;
        }
    }

    private static float Bounce(float t)
    {
        const float n = 7.5625f;
        const float d = 2.75f;
        if (t < 1f / d) return n * t * t;
        if (t < 2f / d) { t -= 1.5f / d; return n * t * t + 0.75f; }
        if (t < 2.5f / d) { t -= 2.25f / d; return n * t * t + 0.9375f; }
        t -= 2.625f / d;
        return n * t * t + 0.984375f;
    }
}
