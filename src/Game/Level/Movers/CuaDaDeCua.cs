using System.Numerics;
using Lanternfall.Engine.Scenes;

namespace Lanternfall.Game.Level;

/// <summary>A stone door that a pressure plate holds open: it slides to its end point while the plate is down and back while it is up.</summary>
public sealed class CuaDaDeCua : Component
{
    /// <summary>Travel speed in units a second.</summary>
    public float speed = 4f;

    /// <summary>The open position.</summary>
    [Required]
    public Node? MovePosition;

    /// <summary>The shut position, its own at its start.</summary>
    public Vector3 StartPosition;

    /// <summary>The open position, copied at its start.</summary>
    public Vector3 EndPosition;

    /// <summary>Heading for the shut position (true) or the open one (false); it starts shut.</summary>
    public bool OnTheMove = true;

    /// <inheritdoc />
    protected override void Start()
    {
        StartPosition = new Vector3(Node.Position, 0);
        EndPosition = MovePosition is null ? StartPosition : new Vector3(MovePosition.Position, 0);
    }

    /// <summary>Heads for the open position.</summary>
    public void Open() => OnTheMove = false;

    /// <summary>Heads back to the shut position.</summary>
    public void Close() => OnTheMove = true;

    /// <summary>One step toward its goal; it rests there.</summary>
    protected override void Step()
    {
        var next = Mover.Toward(new Vector3(Node.Position, 0), OnTheMove ? StartPosition : EndPosition, speed * Time.StepDelta);
        var at = new Vector2(next.X, next.Y);
        if (at != Node.Position) Node.Position = at;
    }
}
