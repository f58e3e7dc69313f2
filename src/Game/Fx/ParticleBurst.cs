using Lanternfall.Engine.Particles;
using Lanternfall.Engine.Scenes;

namespace Lanternfall.Game.Fx;

/// <summary>One layer of a burst: its emitter, the particles thrown at once, and a stream that runs for a while after.</summary>
public readonly record struct BurstLayer(ParticleEmitter Emitter, int Count, float Rate = 0f, float Duration = 0f);

/// <summary>A particle system of a few layers (flash, body, tail) that plays as one burst where its node stands.</summary>
public sealed class ParticleBurst : Component
{
    private float[] _streamEnds = [];

    /// <summary>The layers, each an emitter on this node or a child.</summary>
    public BurstLayer[] Layers { get; set; } = [];

    /// <summary>The recipe this system was made from, so that a second copy can be made while this one is busy.</summary>
    public Template? Source { get; set; }

    /// <summary>Times played.</summary>
    public int Plays { get; private set; }

    /// <summary>Particles alive over all layers.</summary>
    public int Alive
    {
        get
        {
            var n = 0;
            foreach (var layer in Layers) n += layer.Emitter.Count;
            return n;
        }
    }

    /// <summary>Throws every layer's particles from where the node stands and starts the layers' streams.</summary>
    public void Play()
    {
        if (_streamEnds.Length != Layers.Length) _streamEnds = new float[Layers.Length];
        for (var i = 0; i < Layers.Length; i++)
        {
            var layer = Layers[i];
            if (layer.Count > 0) layer.Emitter.Emit(layer.Count);
            if (layer.Rate <= 0) continue;
            layer.Emitter.Rate = layer.Rate;
            _streamEnds[i] = layer.Duration > 0 ? Time.Now + layer.Duration : float.PositiveInfinity;
        }
        Plays++;
    }

    /// <summary>Ends the streams; particles already thrown live out their lives.</summary>
    public void Stop()
    {
        foreach (var layer in Layers) layer.Emitter.Rate = 0;
        Array.Fill(_streamEnds, 0f);
    }

    /// <inheritdoc />
    protected override void Frame()
    {
        for (var i = 0; i < _streamEnds.Length; i++)
            if (_streamEnds[i] > 0 && Time.Now >= _streamEnds[i])
            {
                Layers[i].Emitter.Rate = 0;
                _streamEnds[i] = 0;
            }
    }
}
