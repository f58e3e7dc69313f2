using System.Numerics;
using Lanternfall.Engine.Scenes;

namespace Lanternfall.Game.Level;

/// <summary>A walking figure that paces between its start and an end point, turning round at each end.</summary>
public sealed class EnemyOnGround : Component
{
    /// <summary>Walking speed in units a second.</summary>
    public float speed = 2f;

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

    /// <summary>One step toward the goal; at an end it turns its way and its face.</summary>
    protected override void Step()
    {
        var next = Mover.Toward(new Vector3(Node.Position, 0), OnTheMove ? StartPosition : EndPosition, speed * Time.StepDelta);
        Node.Position = new Vector2(next.X, next.Y);
        var before = OnTheMove;
        if (next.X == EndPosition.X && next.Y == EndPosition.Y && !OnTheMove) OnTheMove = true;
        else if (next.X == StartPosition.X && next.Y == StartPosition.Y && OnTheMove) OnTheMove = false;
        if (before != OnTheMove) Node.LocalScale = Node.LocalScale with { X = -Node.LocalScale.X };
    }
}
