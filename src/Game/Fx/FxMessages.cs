namespace Lanternfall.Game.Fx;

/// <summary>Messages the effect services send by name.</summary>
public static class FxMessages
{
    /// <summary>A blow from animated scenery: breakable jars break.</summary>
    public const string Hit2 = "Hit2";

    /// <summary>The popup animator's trigger.</summary>
    public const string Show = "Show";
}
