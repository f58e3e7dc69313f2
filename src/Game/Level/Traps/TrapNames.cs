namespace Lanternfall.Game.Level;

/// <summary>Names of the animator parameters and the messages that the traps set and send by name.</summary>
public static class TrapNames
{
    /// <summary>Sets an animated trap, or the swinging axe, going.</summary>
    public const string Action = "Action";

    /// <summary>A bear trap or a cage trap snaps shut.</summary>
    public const string Hit = "Hit";

    /// <summary>A bear trap or a cage trap breaks open.</summary>
    public const string Break = "Break";

    /// <summary>A sinking stone sinks.</summary>
    public const string Down = "Down";

    /// <summary>A sinking stone comes back up.</summary>
    public const string Up = "Up";

    /// <summary>The tag of the kill floor.</summary>
    public const string KillZoneTag = "KillZone";

    /// <summary>The tag of a falling trap piece, which a ground-shake zone feels.</summary>
    public const string TrapTag = "Trap";

    /// <summary>Within this distance along x of the hero, a trap plays its sounds (and the shock machine goes live).</summary>
    public const float SoundRange = 20f;

    /// <summary>Whether x lies within a range of the hero's x, both ends included.</summary>
    public static bool Near(float x, float heroX, float range) => heroX - range <= x && x <= heroX + range;
}
