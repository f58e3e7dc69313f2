using System.Numerics;
using Lanternfall.Content.Effects;
using Lanternfall.Content.Sounds;
using Lanternfall.Engine.Physics;
using Lanternfall.Engine.Scenes;
using Lanternfall.Engine.Sound;
using Lanternfall.Game;
using Lanternfall.Game.Fx;

namespace Lanternfall.Content.Templates.Level;

/// <summary>The pieces the traps' templates share: harmful zones, their own sound sources and particle systems.</summary>
internal static class TrapParts
{
    /// <summary>A child zone on the hazard layer with a hazard tag, as large as what it stands for.</summary>
    public static BoxCollider Harm(World world, Node parent, string name, string tag, Vector2 size, Vector2 at, bool trigger = true)
    {
        var node = world.CreateNode(name, parent);
        node.Tag = tag;
        node.Layer = Layers.Hazard;
        node.LocalPosition = at;
        var box = node.Add<BoxCollider>();
        box.Size = size;
        box.IsTrigger = trigger;
        box.Friction = 0f;
        return box;
    }

    /// <summary>A sound source of the trap's own, with a clip of the sound library.</summary>
    public static SoundSource Sound(World world, Node parent, string clip, bool loop = false, float volume = 1f)
    {
        var sounds = world.GetService<SoundLibrary>() ?? SoundLibrary.Shared;
        var source = world.CreateNode("Sound", parent).Add<SoundSource>();
        source.Clip = sounds.Clip(clip);
        source.Loop = loop;
        source.Volume = volume;
        return source;
    }

    /// <summary>A particle system of layer looks under the parent, at a local point.</summary>
    public static ParticleBurst Particles(World world, Node parent, string name, LayerLook[] looks, Vector2 at, float rotation = 0f, int most = 0)
    {
        var node = BurstRecipe.Template(name, looks).Spawn(world);
        node.SetParent(parent, keepWorld: false);
        node.LocalPosition = at;
        node.LocalRotation = rotation;
        var burst = node.Get<ParticleBurst>()!;
        if (most > 0)
            foreach (var layer in burst.Layers) layer.Emitter.Max = most;
        return burst;
    }
}
