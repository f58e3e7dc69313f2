using System.Numerics;
using Lanternfall.Content.Sounds;
using Lanternfall.Engine.Drawing;
using Lanternfall.Engine.Particles;
using Lanternfall.Engine.Scenes;
using Lanternfall.Engine.Sound;
using Lanternfall.Game;

namespace Lanternfall.Content.Frontend;

/// <summary>What the title, the story and the menu share: colours, a dusk backdrop, drifting leaves and fireflies, sounds.</summary>
internal static class FrontendLook
{
    public static readonly Colour Cream = Colour.Hex("#fbf3e2");
    public static readonly Colour Ink = Colour.Hex("#2a1a22");
    public static readonly Colour Gold = Colour.Hex("#f6d27a");
    public static readonly Colour Shadow = Colour.Hex("#1d142099");
    public static readonly Colour Night = Colour.Hex("#140c16");

    public static readonly Vector2 TopLeft = new(0, 0);
    public static readonly Vector2 TopCentre = new(0.5f, 0);
    public static readonly Vector2 TopRight = new(1, 0);
    public static readonly Vector2 BottomLeft = new(0, 1);
    public static readonly Vector2 BottomCentre = new(0.5f, 1);
    public static readonly Vector2 BottomRight = new(1, 1);
    public static readonly Vector2 Centre = new(0.5f, 0.5f);
    public static readonly Vector2 MiddleLeft = new(0, 0.5f);
    public static readonly Vector2 MiddleRight = new(1, 0.5f);

    // The view without a camera is 18 units tall about the origin; 44 units wide covers a 21:9 screen with room to spare.
    private const float CoverWidth = 46f;

    /// <summary>The bamboo vale at dusk as a still backdrop: sky, six depth layers lower and lower, mist.</summary>
    public static void DuskBackdrop(World world, SpriteLibrary? sprites, float horizon)
    {
        var sky = world.CreateNode("Sky");
        var sr = sky.Add<SpriteRenderer>();
        sr.Sprite = sprites?.TryGet("bamboo/sky");
        sr.Size = new Vector2(CoverWidth, CoverWidth * 9f / 16f);
        sr.Band = DrawBands.Sky;
        for (var i = 0; i < 6; i++)
        {
            var layer = world.CreateNode($"Depth{i + 1}");
            // Alternate sides a little so the layers do not line up, yet each still spans a 21:9 view.
            layer.Position = new Vector2(i % 2 == 0 ? -3f : 3f, horizon - 1.1f * i);
            var l = layer.Add<SpriteRenderer>();
            l.Sprite = sprites?.TryGet($"bamboo/far{i + 1}");
            l.Band = DrawBands.FarLayers + i;
        }
        var mist = world.CreateNode("Mist");
        mist.Position = new Vector2(0, -5.5f);
        var m = mist.Add<SpriteRenderer>();
        m.Sprite = sprites?.TryGet("fx/mist");
        m.Band = DrawBands.Haze;
        m.Tint = Colour.White.WithAlpha(0.5f);
        m.Size = new Vector2(CoverWidth, 6);
    }

    /// <summary>Leaves and fireflies drifting across the whole view.</summary>
    public static void Drifters(World world, SpriteLibrary? sprites, float fireflies = 2.5f, float leaves = 0.8f)
    {
        Drift(world, sprites, "fx/firefly", fireflies, Blend.Add);
        Drift(world, sprites, "fx/leaf1", leaves, Blend.Alpha);
        Drift(world, sprites, "fx/leaf2", leaves * 0.8f, Blend.Alpha);
    }

    private static void Drift(World world, SpriteLibrary? sprites, string name, float rate, Blend blend)
    {
        var node = world.CreateNode("Drift " + name);
        var e = node.Add<ParticleEmitter>();
        e.Sprite = sprites?.TryGet(name);
        e.Band = blend == Blend.Add ? DrawBands.Effects : DrawBands.Front - 1;
        e.Blend = blend;
        e.Rate = rate;
        e.Area = new Vector2(CoverWidth - 4, 16);
        e.Life = new Vector2(6, 11);
        e.Speed = new Vector2(0.2f, 0.9f);
        e.Direction = blend == Blend.Add ? 90 : -20;
        e.Spread = blend == Blend.Add ? 360 : 50;
        e.Gravity = blend == Blend.Add ? Vector2.Zero : new Vector2(-0.15f, -0.25f);
        e.SpinRange = blend == Blend.Add ? Vector2.Zero : new Vector2(-120, 120);
        e.StartSize = new Vector2(0.6f, 1.2f);
        e.StartColour = Colour.White;
        e.EndColour = Colour.White.WithAlpha(0);
        e.Max = 60;
    }

    /// <summary>A sound source on a node, holding a clip of the sound library.</summary>
    public static SoundSource Source(World world, Node parent, string name, string clip, bool loop = false, float volume = 1f)
    {
        var sounds = world.GetService<SoundLibrary>() ?? SoundLibrary.Shared;
        var source = world.CreateNode(name, parent).Add<SoundSource>();
        source.Clip = sounds.TryClip(clip);
        source.Loop = loop;
        source.Volume = volume;
        return source;
    }
}
