using System.Numerics;
using Lanternfall.Engine.Scenes;

namespace Lanternfall.Engine.Physics;

/// <summary>Which space an arc is foreseen in.</summary>
public enum ArcSpace
{
    /// <summary>The plane of the play.</summary>
    Plane,
    /// <summary>Full depth; this engine foresees only in the plane.</summary>
    Depth,
}

/// <summary>Foresees where a ballistic throw from a point first meets something, by stepping the flight under gravity and drag and casting a ray along each step.</summary>
public sealed class ArcPredictor : Component
{
    /// <summary>The space of the foresight.</summary>
    public ArcSpace Space { get; set; } = ArcSpace.Plane;

    /// <summary>Whether a foreseen arc is to be drawn for inspection.</summary>
    public bool DrawOnPredict { get; set; }

    /// <summary>How finely the flight is stepped, from 0 to just under 1: each step is one less this many seconds long.</summary>
    public float Accuracy { get; set; } = 0.95f;

    /// <summary>Width of the drawn arc.</summary>
    public float LineWidth { get; set; } = 0.05f;

    /// <summary>Most steps of flight foreseen.</summary>
    public int IterationLimit { get; set; } = 100;

    private const float FinestStep = 1e-3f;

    /// <summary>The first point the throw meets on the layers of the mask, or nothing within the steps foreseen.</summary>
    public Vector2? Predict(Vector2 start, Vector2 velocity, Vector2 gravity, float drag, int layerMask)
    {
        var dt = MathF.Max(FinestStep, 1f - Accuracy);
        var p = start;
        var v = velocity;
        for (var i = 0; i < IterationLimit; i++)
        {
            v = (v + gravity * dt) * MathF.Max(0f, 1f - drag * dt);
            var move = v * dt;
            var length = move.Length();
            if (length > 0f && World.Physics.Raycast(p, move / length, length, layerMask) is { } hit) return hit.Point;
            p += move;
        }
        return null;
    }
}
