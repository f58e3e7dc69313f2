namespace Lanternfall.Game.Stage;

/// <summary>Names of the messages the stage hub sends by method name.</summary>
public static class StageMessages
{
    /// <summary>Sent to the object that offered the action button when the player presses it; the object must answer it.</summary>
    public const string ActiveNow = "ActiveNow";
}

/// <summary>Animator triggers of the stage's interface that the hub sets.</summary>
public static class StageTriggers
{
    /// <summary>Starts the black overlay's opening fade.</summary>
    public const string FadeIn = "FadeIn";
}
