namespace Lanternfall.Game.Enemies;

/// <summary>The jumping skeleton: the jumper design in a skeleton's bones, silent, bursting into bone shards on whatever it meets.</summary>
public sealed class XuongNhay : Jumper;
