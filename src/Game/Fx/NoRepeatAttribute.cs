namespace Lanternfall.Game.Fx;

/// <summary>Marks a random list whose picks avoid the last one or two picks, so the content check can ask for enough entries.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NoRepeatAttribute(int lastPicks) : Attribute
{
    /// <summary>How many previous picks are avoided.</summary>
    public int LastPicks { get; } = lastPicks;

    /// <summary>The fewest entries such a list needs.</summary>
    public int Minimum => LastPicks + 1;
}
