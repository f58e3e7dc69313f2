namespace Lanternfall.Game.Enemies;

/// <summary>The leaping monster: a squat silent pouncer, the jumper design as it stands.</summary>
public sealed class QuaiNhay : Pouncer;
