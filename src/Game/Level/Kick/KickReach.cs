using Lanternfall.Engine.Scenes;
using Lanternfall.Game.Hero;

namespace Lanternfall.Game.Level;

/// <summary>What the kicked objects share: whether the hero faces one, and turning him toward it.</summary>
internal static class KickReach
{
    /// <summary>He stands to one side and looks toward the object; standing level with it counts as not facing.</summary>
    public static bool Faces(NinjaMovementScript hero, Node target)
    {
        var hx = hero.Node.Position.X;
        var tx = target.Position.X;
        return (hx < tx && hero.PlayerLooksRight) || (hx > tx && !hero.PlayerLooksRight);
    }

    /// <summary>Turns him toward the object.</summary>
    public static void TurnToward(NinjaMovementScript hero, Node target)
    {
        if (target.Position.X > hero.Node.Position.X) hero.TurnRight();
        else hero.TurnLeft();
    }

    /// <summary>The lever's swing: toward the side away from the hero.</summary>
    public static string SwingAway(NinjaMovementScript? hero, Node lever) =>
        hero is not null && lever.Position.X > hero.Node.Position.X ? LevelMessages.TurnRight : LevelMessages.TurnLeft;
}
