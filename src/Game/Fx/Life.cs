using Lanternfall.Engine.Scenes;

namespace Lanternfall.Game.Fx;

/// <summary>A display of three lives, taken away one by one.</summary>
public sealed class Life : Component
{
    /// <summary>First life, the last to go.</summary>
    public Node? Life1;

    /// <summary>Second life.</summary>
    public Node? Life2;

    /// <summary>Third life.</summary>
    public Node? Life3;

    /// <summary>Removes a life: the second for 1, the third for 2, the first for anything else.</summary>
    public void LifeDown(int i)
    {
        var gone = i switch { 1 => Life2, 2 => Life3, _ => Life1 };
        if (gone is not null) Destroy(gone);
    }
}
