using System.Numerics;
using Lanternfall.Engine.Scenes;

namespace Lanternfall.Game.Level;

/// <summary>A platform that travels back and forth between its start and an end point.</summary>
public sealed class MovingPlatform : Component
{
    /// <summary>Travel speed in units a second.</summary>
    public float speed = 3f;

    /// <summary>The end point.</summary>
    [Required]
    public Node? MovePosition;

    /// <summary>Its own position, copied at its start.</summary>
    public Vector3 StartPosition;

    /// <summary>The end point's position, copied at its start.</summary>
    public Vector3 EndPosition;

    /// <summary>Heading for the start (true) or the end (false).</summary>
    public bool OnTheMove;

    /// <inheritdoc />
    protected override void Start()
    {
        StartPosition = new Vector3(Node.Position, 0);
        EndPosition = MovePosition is null ? StartPosition : new Vector3(MovePosition.Position, 0);
    }

    /// <inheritdoc />
    protected override void Step()
    {
        var goal = OnTheMove ? StartPosition : EndPosition;
        var here = new Vector3(Node.Position, 0);
        var next = Toward(here, goal, speed * Time.StepDelta);
        Node.Position = new Vector2(next.X, next.Y);
        // The move never overshoots, so the step that arrives meets the goal exactly.
        if (next.X == EndPosition.X && next.Y == EndPosition.Y && !OnTheMove) OnTheMove = true;
        else if (next.X == StartPosition.X && next.Y == StartPosition.Y && OnTheMove) OnTheMove = false;
    }

    private static Vector3 Toward(Vector3 from, Vector3 to, float most)
    {
        var d = to - from;
        var len = d.Length();
        return len <= most || len == 0 ? to : from + d / len * most;
    }
}
