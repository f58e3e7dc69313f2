using Lanternfall.Engine.Physics;
using Lanternfall.Engine.Scenes;
using Lanternfall.Engine.Sound;
using Lanternfall.Game.Hero;

namespace Lanternfall.Game.Level;

/// <summary>The stage's way out: the first time the hero walks in, it tells him he has reached the end, as an exit gate does.</summary>
public sealed class FinishTrigger : Component
{
    /// <summary>Passed already.</summary>
    public bool tg;

    /// <summary>Sounds the finish.</summary>
    public SoundSource? AudioSource_Finish;

    /// <summary>The hero walks in: only the first time, the finish message with this gate, then its sound.</summary>
    protected override void TriggerStart(Collider other)
    {
        if (tg || other.Node.Tag != "Player") return;
        tg = true;
        other.Node.Send(GateMessages.CongFinish, Node);
        AudioSource_Finish?.Play();
    }
}
