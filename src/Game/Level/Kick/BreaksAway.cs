using Lanternfall.Engine.Scenes;
using Lanternfall.Game.Hero;

namespace Lanternfall.Game.Level;

/// <summary>Rides on a door that breaks when kicked: as the kick lands it turns the door so its pieces fly away from the hero; for looks only.</summary>
public sealed class BreaksAway : Component
{
    /// <summary>The kick landed: mirrored when he kicks from the right, since the pieces are drawn flying right.</summary>
    public void DoIt()
    {
        var hero = NinjaMovementScript.Instance(World);
        if (hero is null) return;
        var s = Node.LocalScale;
        var x = MathF.Abs(s.X);
        Node.LocalScale = s with { X = hero.Node.Position.X > Node.Position.X ? -x : x };
    }
}
