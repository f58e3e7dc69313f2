using System.Numerics;
using Lanternfall.Engine.Scenes;

namespace Lanternfall.Engine.Ballistics;

/// <summary>Where a thrown body's path first meets a collider, or where the path stops when it meets none within the iteration limit.</summary>
public readonly record struct ArcLanding(Vector2 Point, bool Hit);

/// <summary>Follows a ballistic throw ahead of time, step by step, under a gravity and a drag, and tells where it first meets something of a layer mask.</summary>
public sealed class ArcPredictor : Component
{
    /// <summary>The time step at an accuracy of 0; each step of accuracy closer to 1 shortens it, so 0.95 steps as finely as the physics does.</summary>
    private const float CoarsestStep = 0.4f;

    /// <summary>The finest step, whatever the accuracy.</summary>
    private const float FinestStep = 0.001f;

    private Vector2[] _path = [];
    private int _pathCount;

    /// <summary>From 0 (coarse, long steps) to just under 1 (fine, short steps).</summary>
    public float Accuracy { get; set; } = 0.95f;

    /// <summary>At most this many steps are followed.</summary>
    public int IterationLimit { get; set; } = 150;

    /// <summary>What the path can meet.</summary>
    public int LayerMask { get; set; } = -1;

    /// <summary>Keep the points of the last prediction, for a debug drawing of the path.</summary>
    public bool KeepsPath { get; set; }

    /// <summary>Width of the debug line, in world units.</summary>
    public float LineWidth { get; set; } = 0.025f;

    /// <summary>The points of the last prediction while <see cref="KeepsPath"/> is set.</summary>
    public ReadOnlySpan<Vector2> Path => _path.AsSpan(0, _pathCount);

    /// <summary>The time step of one iteration at the current accuracy.</summary>
    public float StepTime => MathF.Max(FinestStep, CoarsestStep * (1f - Math.Clamp(Accuracy, 0f, 1f)));

    /// <summary>Follows a throw from a start with a velocity under a gravity (an acceleration) and a linear drag (speed shrinks by drag × dt each step).</summary>
    public ArcLanding Predict(Vector2 start, Vector2 velocity, Vector2 gravity, float drag)
    {
        var dt = StepTime;
        var limit = Math.Max(1, IterationLimit);
        if (KeepsPath && _path.Length < limit + 1) _path = new Vector2[limit + 1];
        _pathCount = 0;
        Keep(start);
        var p = start;
        var v = velocity;
        for (var i = 0; i < limit; i++)
        {
            v += gravity * dt;
            v *= MathF.Max(0f, 1f - drag * dt);
            var next = p + v * dt;
            var step = next - p;
            var length = step.Length();
            if (length > 0f && World.Physics.Raycast(p, step, length, LayerMask) is { } hit)
            {
                Keep(hit.Point);
                return new ArcLanding(hit.Point, true);
            }
            p = next;
            Keep(p);
        }
        return new ArcLanding(p, false);
    }

    private void Keep(Vector2 point)
    {
        if (KeepsPath) _path[_pathCount++] = point;
    }
}
