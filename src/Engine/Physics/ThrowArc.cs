using System.Numerics;
using Lanternfall.Engine.Scenes;

namespace Lanternfall.Engine.Physics;

/// <summary>Foretells a throw: follows a ballistic flight from a start point with a velocity, a gravity and a drag in short chords, and tells where it first meets a collider.</summary>
public sealed class ThrowArc : Component
{
    /// <summary>Chord length at an accuracy of 0; each hundredth of accuracy shortens it by a hundredth.</summary>
    private const float CoarsestChord = 10f;

    /// <summary>The chords are never shorter than this, so a perfect accuracy still ends.</summary>
    private const float FinestChord = 0.01f;

    /// <summary>Below this speed a chord is timed as if the flight moved this fast, so a flight that hangs still still advances in time.</summary>
    private const float SlowestTiming = 0.1f;

    /// <summary>From 0 to 1: how finely the flight is followed (0.95 follows it in half-unit chords).</summary>
    public float Accuracy { get; set; } = 0.95f;

    /// <summary>The most chords followed; a flight that meets nothing within them ends at its last point.</summary>
    public int MaxChords { get; set; } = 75;

    /// <summary>Layers the flight can meet.</summary>
    public int LayerMask { get; set; } = -1;

    /// <summary>Where the last foretold flight met something, or its last point if it met nothing.</summary>
    public Vector2 HitPoint { get; private set; }

    /// <summary>Whether the last foretold flight met a collider.</summary>
    public bool Hit { get; private set; }

    /// <summary>The collider the last foretold flight met, if any.</summary>
    public Collider? HitCollider { get; private set; }

    /// <summary>Follows a flight and returns the point where it first meets a collider on the mask (or its last point). Drag takes away that share of the speed each second, as the bodies' drag does.</summary>
    public Vector2 Predict(Vector2 start, Vector2 velocity, Vector2 gravity, float drag = 0f)
    {
        var chord = MathF.Max(FinestChord, CoarsestChord * (1f - Math.Clamp(Accuracy, 0f, 1f)));
        var p = start;
        var v = velocity;
        Hit = false;
        HitCollider = null;
        for (var i = 0; i < MaxChords; i++)
        {
            var dt = chord / MathF.Max(v.Length(), SlowestTiming);
            // The arc within a chord is exact for a flight without drag; drag is taken off at the chord's end.
            var next = p + v * dt + 0.5f * gravity * dt * dt;
            v = (v + gravity * dt) * MathF.Max(0f, 1f - drag * dt);
            var step = next - p;
            if (step != Vector2.Zero && World.Physics.Raycast(p, step, step.Length(), LayerMask) is { } hit)
            {
                Hit = true;
                HitCollider = hit.Collider;
                return HitPoint = hit.Point;
            }
            p = next;
        }
        return HitPoint = p;
    }
}
