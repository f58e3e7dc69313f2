using Lanternfall.Engine.Scenes;
using Lanternfall.Engine.Tweens;

namespace Lanternfall.Game.Level;

/// <summary>The tween lever's plays: each kick plays an object's authored tween, and its path when it has no tween.</summary>
public sealed partial class DapActionTween
{
    partial void PlayTween(Node target)
    {
        if (target.Get<TweenAnimation>() is { } tween) tween.Play();
        else target.Get<PathAnimation>()?.Play();
    }
}
