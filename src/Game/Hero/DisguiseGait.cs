using Lanternfall.Engine.Animation;
using Lanternfall.Engine.Physics;
using Lanternfall.Engine.Scenes;

namespace Lanternfall.Game.Hero;

/// <summary>Tells the disguise figure's animator how fast the hero goes, so the shape waddles while he moves and sits still while he stands.</summary>
public sealed class DisguiseGait : Component
{
    /// <summary>Animator parameter: the hero's speed across, in units a second.</summary>
    public const string SpeedParameter = "Speed";

    /// <summary>The hero's body.</summary>
    public Body? body;

    private Animator? _animator;

    /// <inheritdoc />
    protected override void Awake() => _animator = Node.Get<Animator>();

    /// <inheritdoc />
    protected override void Frame()
    {
        if (body is null || _animator is null) return;
        _animator.SetFloat(SpeedParameter, MathF.Abs(body.Velocity.X));
    }
}
