namespace Lanternfall.Game.Fx;

/// <summary>The scenery's sounds, played by the environment bank.</summary>
public sealed partial class AudioParticleAndRung
{
    partial void AudioDatRung(int i) => AudioPlus.Instance(World)?.AudioDatRung(i);

    partial void StartHouseCollapse() => AudioPlus.Instance(World)?.SapNha();

    partial void StopHouseCollapse() => AudioPlus.Instance(World)?.SapXong();
}
