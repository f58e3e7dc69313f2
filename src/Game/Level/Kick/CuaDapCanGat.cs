namespace Lanternfall.Game.Level;

/// <summary>A lever the hero kicks when he stands by it facing it; the kick swings it and sets its door sliding.</summary>
public sealed class CuaDapCanGat : KickLever
{
    /// <summary>The door this lever moves.</summary>
    [Lanternfall.Engine.Scenes.Required]
    public CuaDapDiChuyen? MovingDoor;

    /// <summary>This lever checks again that the hero stands on the ground when the kick starts.</summary>
    protected override bool KickNeedsGround => true;

    /// <inheritdoc />
    protected override void SetOff() => MovingDoor?.DiChuyen();
}
