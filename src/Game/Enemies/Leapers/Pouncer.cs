using System.Numerics;

namespace Lanternfall.Game.Enemies;

/// <summary>The jumpers copied from the soldier template: a dash through them and a shield bounce reach them and do nothing, and a blast is answered without its centre.</summary>
public abstract class Pouncer : Jumper
{
    /// <summary>A blast.</summary>
    public void Exp() => BlastDeath();

    /// <summary>Received and ignored: a dash through it does not confuse it.</summary>
    public void MatHut(Vector2 bdPos) { }

    /// <summary>Received and ignored: it is never knocked back.</summary>
    public void BatRa() { }
}
