using System.Numerics;
using Lanternfall.Engine.Drawing;
using Lanternfall.Engine.Scenes;

namespace Lanternfall.Game.Level;

/// <summary>Makes loot look alive: its picture bobs gently, and a glint flashes across it now and then.</summary>
public sealed class LootShine : Component
{
    /// <summary>The picture that bobs.</summary>
    public Node? Art;

    /// <summary>The glint, flashed on its own.</summary>
    public SpriteRenderer? Glint;

    /// <summary>Height of the bob in units, up and down.</summary>
    public float Height = 0.12f;

    /// <summary>Seconds of one bob.</summary>
    public float Period = 1.8f;

    /// <summary>Seconds from one glint to the next.</summary>
    public float GlintEvery = 2.6f;

    /// <summary>Seconds a glint lasts.</summary>
    public float GlintLength = 0.4f;

    /// <summary>Size of the glint at its brightest, in units.</summary>
    public float GlintSize = 0.9f;

    private float _phase;
    private Vector2 _rest;

    /// <summary>Picks the object's own phase from where it lies, so neighbours do not bob in step.</summary>
    protected override void Start()
    {
        var p = Node.Position;
        _phase = MathF.Abs(MathF.Sin(p.X * 12.9898f + p.Y * 78.233f)) * 43758.5453f % 1f;
        if (Art is not null) _rest = Art.LocalPosition;
        Frame();
    }

    /// <summary>Moves the picture and the glint.</summary>
    protected override void Frame()
    {
        var t = Time.Now;
        if (Art is not null)
        {
            var bob = MathF.Sin((t / Period + _phase) * MathF.Tau) * Height;
            Art.LocalPosition = _rest + new Vector2(0f, bob);
        }
        if (Glint is null) return;
        var since = (t + _phase * GlintEvery) % GlintEvery;
        var u = since / GlintLength;
        var light = u < 1f ? MathF.Sin(u * MathF.PI) : 0f;
        Glint.Tint = Colour.White.WithAlpha(light);
        Glint.Size = new Vector2(GlintSize * (0.4f + 0.6f * light));
        Glint.Node.LocalRotation = since * 90f;
    }
}
