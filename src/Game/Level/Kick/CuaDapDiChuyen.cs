using System.Numerics;
using Lanternfall.Engine.Animation;
using Lanternfall.Engine.Scenes;

namespace Lanternfall.Game.Level;

/// <summary>A door that a lever sets sliding: it jolts, waits, then travels to its end point and rests there.</summary>
public sealed class CuaDapDiChuyen : Component
{
    /// <summary>Travel speed in units a second.</summary>
    public float speed = 3f;

    /// <summary>Seconds from the order to the start of the slide.</summary>
    public float delay = 0.3f;

    /// <summary>The end point.</summary>
    [Required]
    public Node? MovePosition;

    /// <summary>Jolts on the order ("Hit"); optional.</summary>
    public Animator? anim;

    /// <summary>Travelling.</summary>
    public bool moving;

    /// <summary>The end point's position, copied at the start.</summary>
    public Vector3 EndPosition;

    /// <summary>Copies the end point.</summary>
    protected override void Start() => EndPosition = new Vector3((MovePosition ?? Node).Position, 0);

    /// <summary>The order to slide: a jolt now, the slide after the delay.</summary>
    public void DiChuyen()
    {
        anim?.SetTrigger(LevelMessages.Hit);
        Invoke(nameof(MoveNow), delay);
    }

    /// <summary>The slide begins.</summary>
    public void MoveNow() => moving = true;

    /// <summary>Slides toward the end point; stops exactly on it.</summary>
    protected override void Step()
    {
        if (!moving) return;
        var next = Mover.Toward(new Vector3(Node.Position, 0), EndPosition, speed * Time.StepDelta);
        Node.Position = new Vector2(next.X, next.Y);
        if (next.X == EndPosition.X && next.Y == EndPosition.Y) moving = false;
    }
}
