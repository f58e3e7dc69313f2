using System.Numerics;

namespace Lanternfall.Game.Enemies;

/// <summary>The jumping skeleton: the jumper design in a skeleton's bones, silent, bursting into bone shards on whatever it meets; it hears no dash and no shield bounce at all, and a blast with its centre.</summary>
public sealed class XuongNhay : Jumper
{
    /// <summary>A blast; its centre is not needed.</summary>
    public void Exp(Vector3 c) => BlastDeath();
}
