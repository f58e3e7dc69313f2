using Lanternfall.Game.Fx;

namespace Lanternfall.Game.Hero;

/// <summary>The hero's sounds, through his sound bank.</summary>
public sealed partial class NinjaMovementScript
{
    /// <summary>The hero's sound bank.</summary>
    public AudioPlayer? audioPlayer;

    partial void PlayJump() => audioPlayer?.JumpPlay();

    partial void PlayFootStep() => audioPlayer?.Step();

    partial void PlayHookLanding() => audioPlayer?.PlayerDuDayXong();

    partial void PlaySitDown() => audioPlayer?.PlayerNgoiXuong();
}
