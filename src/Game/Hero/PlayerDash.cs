using Lanternfall.Engine.Animation;
using Lanternfall.Engine.Scenes;

namespace Lanternfall.Game.Hero;

/// <summary>Relays the hero's animation events from the sprite node to the hero.</summary>
public sealed partial class PlayerDash : Component
{
    /// <summary>The hero.</summary>
    public NinjaMovementScript playerScript = null!;

    /// <summary>The after-images shown by <see cref="ShowGhost"/>.</summary>
    public Node[] DGhost = [];

    /// <summary>A foot touches down hard: a burst of dust.</summary>
    public void ToeDatCat() => playerScript.JumpParticles_floor?.Emit(10);

    /// <summary>The moment a slash lands: test for a shield.</summary>
    public void CheckShield() => playerScript.CheckShield();

    /// <summary>A footstep.</summary>
    public new void Step() => playerScript.FootStep();

    /// <summary>The chain comes back.</summary>
    public void ThuDay() => PullChainBack();

    /// <summary>The landing after a hook flight is heard.</summary>
    public void tiengTiepDat() => playerScript.TiepDatAudio();

    /// <summary>The kick lands.</summary>
    public void DapCuaAnimation() => NinjaMovementScript.Instance(World)?.DapPhase2();

    /// <summary>Shows after-image number i where the sprite stands, facing as the hero faces.</summary>
    public void ShowGhost(int i)
    {
        if (i < 0 || i >= DGhost.Length) return;
        var ghost = DGhost[i];
        ghost.LocalScale = playerScript.PlayerLooksRight ? new(1f, 1f) : new(-1f, 1f);
        ghost.Get<Animator>()?.SetTrigger("Show");
        ghost.Position = Node.Position;
    }

    /// <summary>Withdraws the hook chain.</summary>
    partial void PullChainBack();
}
