using Lanternfall.Engine.Scenes;

namespace Lanternfall.Game.Level;

/// <summary>A lever that, kicked, plays the authored tween of every object of its list; it can be kicked again.</summary>
public sealed partial class DapActionTween : KickLever
{
    /// <summary>The objects whose tweens play.</summary>
    public Node[] Target = [];

    /// <summary>The landed kick leaves this lever ready for the next one.</summary>
    protected override bool DoneWhenKicked => false;

    /// <inheritdoc />
    protected override void SetOff()
    {
        foreach (var t in Target)
            if (t is { Exists: true }) PlayTween(t);
    }

    /// <summary>Plays the authored tween animation on an object that carries one.</summary>
    partial void PlayTween(Node target);
}
