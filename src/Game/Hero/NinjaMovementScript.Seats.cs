using Lanternfall.Engine.Scenes;
using Lanternfall.Game.Level;

namespace Lanternfall.Game.Hero;

/// <summary>The hero's seats: a seat object with a seat marker seats him, at the marker's point when it has one.</summary>
public sealed partial class NinjaMovementScript
{
    partial void FindSeatPoint(Node seat, ref bool isSeat, ref Node? point)
    {
        var marker = seat.Get<MocNgoi>();
        if (marker is null) return;
        isSeat = true;
        point = marker.NgoiVaoDay;
    }
}
