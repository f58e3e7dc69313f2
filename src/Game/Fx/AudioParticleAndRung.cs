using Lanternfall.Engine.Physics;
using Lanternfall.Engine.Scenes;

namespace Lanternfall.Game.Fx;

/// <summary>On animated scenery: animation events ask for a rumble sound, a shake, dust, a puff or a blow that breaks the jars it covers.</summary>
public sealed partial class AudioParticleAndRung : Component
{
    /// <summary>Which rumble sound plays.</summary>
    public enum AudioStyle
    {
        /// <summary>None.</summary>
        None = 0,
        /// <summary>Rumble 1.</summary>
        Style1 = 1,
        /// <summary>Rumble 2.</summary>
        Style2 = 2,
        /// <summary>Rumble 3.</summary>
        Style3 = 3,
        /// <summary>Rumble 4.</summary>
        Style4 = 4,
        /// <summary>Rumble 5.</summary>
        Style5 = 5,
    }

    /// <summary>Which rumble burst plays.</summary>
    public enum PartycleStyle
    {
        /// <summary>None.</summary>
        None = 0,
        /// <summary>Burst 1.</summary>
        Particle1 = 1,
        /// <summary>Burst 2.</summary>
        Particle2 = 2,
        /// <summary>Burst 3.</summary>
        Particle3 = 3,
        /// <summary>Burst 4.</summary>
        Particle4 = 4,
    }

    /// <summary>Which puff plays.</summary>
    public enum PaticlePhut
    {
        /// <summary>None.</summary>
        None = 0,
        /// <summary>Puff 1.</summary>
        ParticlePhut1 = 1,
        /// <summary>Puff 2.</summary>
        ParticlePhut2 = 2,
        /// <summary>Puff 3.</summary>
        ParticlePhut3 = 3,
        /// <summary>Puff 4.</summary>
        ParticlePhut4 = 4,
    }

    /// <summary>Which camera shake plays.</summary>
    public enum RungStyle
    {
        /// <summary>None.</summary>
        None = 0,
        /// <summary>A single thud.</summary>
        Thup = 1,
        /// <summary>Light.</summary>
        RungNhe = 2,
        /// <summary>Strong.</summary>
        RungManh = 3,
        /// <summary>Medium.</summary>
        RungVua = 4,
        /// <summary>Light and long.</summary>
        RungNheDai = 5,
        /// <summary>Strong and long.</summary>
        RungManhDai = 6,
        /// <summary>Medium and long.</summary>
        RungVuaDai = 7,
    }

    private readonly List<Collider> _found = new();

    /// <summary>Rumble sound.</summary>
    public AudioStyle styleAudio;
    /// <summary>Rumble burst.</summary>
    public PartycleStyle ParStyle;
    /// <summary>Where the rumble burst plays.</summary>
    public Node? target;
    /// <summary>Puff.</summary>
    public PaticlePhut PhutStyle;
    /// <summary>Where the puff plays.</summary>
    public Node? targetPhut;
    /// <summary>Camera shake.</summary>
    public RungStyle rungStyle;
    /// <summary>The box whose jars a blow breaks.</summary>
    public BoxCollider? targetChum;

    /// <summary>Plays the rumble sound.</summary>
    public void PlayAudio()
    {
        if (styleAudio >= AudioStyle.Style1) AudioDatRung((int)styleAudio - 1);
    }

    /// <summary>Shakes the camera.</summary>
    public void PlayRung()
    {
        if (rungStyle >= RungStyle.Thup) EffectController.Instance(World)?.RungDat((int)rungStyle - 1);
    }

    /// <summary>Plays the rumble burst at its target.</summary>
    public void PlayPartycle()
    {
        if (ParStyle >= PartycleStyle.Particle1 && target is not null) ParticlePlus.Instance(World)?.PlayParRam((int)ParStyle, target.Position);
    }

    /// <summary>Plays the puff at its target.</summary>
    public void PlayPhut()
    {
        if (PhutStyle >= PaticlePhut.ParticlePhut1 && targetPhut is not null) ParticlePlus.Instance(World)?.PlayParPhut((int)PhutStyle, targetPhut.Position);
    }

    /// <summary>Sends "Hit2" to everything inside the jar box.</summary>
    public void VoChum()
    {
        if (targetChum is null) return;
        World.Physics.OverlapBox(targetChum.Node.Position, targetChum.Size, ~0, _found);
        foreach (var c in _found) c.Node.Send(FxMessages.Hit2);
    }

    /// <summary>Starts the collapsing house's sound.</summary>
    public void SapNhaChayMau() => StartHouseCollapse();

    /// <summary>Stops the collapsing house's sound.</summary>
    public void SapXong() => StopHouseCollapse();

    /// <summary>Sound, shake, burst, puff and blow, in that order.</summary>
    public void PlayAll()
    {
        PlayAudio();
        PlayRung();
        PlayPartycle();
        PlayPhut();
        VoChum();
    }

    /// <summary>The environment bank's ground-rumble sound i.</summary>
    partial void AudioDatRung(int i);

    /// <summary>The environment bank's collapsing-house sound starts.</summary>
    partial void StartHouseCollapse();

    /// <summary>The environment bank's collapsing-house sound stops.</summary>
    partial void StopHouseCollapse();
}
