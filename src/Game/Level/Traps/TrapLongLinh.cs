using Lanternfall.Engine.Scenes;
using Lanternfall.Game.Fx;
using Lanternfall.Game.Hero;

namespace Lanternfall.Game.Level;

/// <summary>A guard of a cage trap: he laughs as the cage falls, and his spear's thrust kills the caught hero.</summary>
public sealed class TrapLongLinh : Component
{
    private const float LaughAfter = 0.3f;

    /// <summary>The spear tip.</summary>
    [Required]
    public Node? dauGiao;

    /// <summary>The hero, taken at the start.</summary>
    public NinjaMovementScript? PlayerScript;

    /// <summary>Takes the hero and laughs a moment later.</summary>
    protected override void Start()
    {
        PlayerScript = World.FindWithTag(LevelMessages.PlayerTag)?.Get<NinjaMovementScript>();
        Invoke(nameof(Hehe), LaughAfter);
    }

    /// <summary>The guard's laugh.</summary>
    public void Hehe() => EffectController.Instance(World)?.DamBayLong();

    /// <summary>Animation event of the thrust: blood at the spear tip and the hero impaled.</summary>
    public void Xien()
    {
        EffectController.Instance(World)?.ToeMau(dauGiao!.Position);
        if (PlayerScript is null || !PlayerScript.Exists)
            PlayerScript = World.FindWithTag(LevelMessages.PlayerTag)?.Get<NinjaMovementScript>();
        PlayerScript?.NinjaBiXien();
    }
}
