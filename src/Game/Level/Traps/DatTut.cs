using System.Numerics;
using Lanternfall.Engine.Physics;
using Lanternfall.Engine.Scenes;

namespace Lanternfall.Game.Level;

/// <summary>Sinking platform moved by code: a while after the hero touches it, it sinks toward its end point, and three seconds after the touch it returns.</summary>
public sealed class DatTut : Component
{
    /// <summary>The return always comes this long after the touch.</summary>
    private const float RiseAfter = 3f;

    /// <summary>Travel speed, units a second.</summary>
    public float speed = 3f;

    /// <summary>Delay from the hero's touch to the descent.</summary>
    public float TimeToFall = 0.6f;

    /// <summary>True from a touch until the rise begins.</summary>
    public bool tg;

    /// <summary>True while descending or resting at the end point.</summary>
    public bool falling;

    /// <summary>True while returning or resting at the start.</summary>
    public bool uping;

    /// <summary>The end point of the descent.</summary>
    [Required]
    public Node? EndPos;

    /// <summary>Its own position, taken at the start.</summary>
    public Vector3 startPos;

    /// <summary>Authored; unused.</summary>
    public float step;

    /// <summary>Clears the state and notes where it starts.</summary>
    protected override void Start()
    {
        tg = falling = uping = false;
        var p = Node.Position;
        startPos = new Vector3(p.X, p.Y, 0f);
    }

    /// <summary>Any touch of the hero arms the descent and the return.</summary>
    protected override void ContactStart(Contact contact)
    {
        if (tg || contact.OtherNode.Tag != LevelMessages.PlayerTag) return;
        tg = true;
        uping = false;
        Invoke(nameof(FallDown), TimeToFall);
        Invoke(nameof(Up), RiseAfter);
    }

    /// <summary>The descent begins.</summary>
    public void FallDown() => falling = true;

    /// <summary>The return begins.</summary>
    public void Up()
    {
        uping = true;
        tg = false;
        falling = false;
    }

    /// <summary>Moves toward the end point while falling, toward the start while returning.</summary>
    protected override void Step()
    {
        if (!falling && !uping) return;
        var p = Node.Position;
        var e = EndPos!.Position;
        var goal = falling ? new Vector3(e.X, e.Y, 0f) : startPos;
        var to = Mover.Toward(new Vector3(p.X, p.Y, 0f), goal, speed * Time.StepDelta);
        Node.Position = new Vector2(to.X, to.Y);
    }
}
