using Lanternfall.Engine.Scenes;

namespace Lanternfall.Game.Level;

/// <summary>A lever that, kicked, orders every object of its list to slide.</summary>
public sealed class CuaDapCanGatNhieuTarget : KickLever
{
    /// <summary>The objects told to slide, in order.</summary>
    public Node[] MovingObject = [];

    /// <inheritdoc />
    protected override void SetOff()
    {
        foreach (var o in MovingObject)
            if (o is { Exists: true }) o.Send(LevelMessages.DiChuyen);
    }
}
