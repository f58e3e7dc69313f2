namespace Lanternfall.Game.Level;

/// <summary>Names of the messages and animator triggers that level objects send and set by name.</summary>
public static class LevelMessages
{
    /// <summary>A lever orders a door mover to slide.</summary>
    public const string DiChuyen = "DiChuyen";

    /// <summary>A door opens.</summary>
    public const string Open = "Open";

    /// <summary>A gate closes.</summary>
    public const string Close = "Close";

    /// <summary>A sliding door rises.</summary>
    public const string Up = "Up";

    /// <summary>A sliding door sinks.</summary>
    public const string Down = "Down";

    /// <summary>A sliding door parts in the middle.</summary>
    public const string Mid = "Mid";

    /// <summary>A lever's handle swings to the right.</summary>
    public const string TurnRight = "TurnRight";

    /// <summary>A lever's handle swings to the left.</summary>
    public const string TurnLeft = "TurnLeft";

    /// <summary>A door mover is ordered to slide: it jolts.</summary>
    public const string Hit = "Hit";

    /// <summary>The tag of pushable blocks.</summary>
    public const string BlockTag = "PL";

    /// <summary>The tag of the stage hub's object.</summary>
    public const string HubTag = "MainEventLog";

    /// <summary>The tag of the hero.</summary>
    public const string PlayerTag = "Player";

    /// <summary>The camera shake of a door that moves or slams: the long light one.</summary>
    public const int DoorShake = 4;
}
