using Lanternfall.Engine.Drawing;
using Lanternfall.Engine.Scenes;
using Lanternfall.Engine.Sound;
using Lanternfall.Game.Hero;

namespace Lanternfall.Game.Level;

/// <summary>The tell of a spout: its mouth glows up and sputters in the last moments before each jet, and the jet roars while it sprays, heard only near the hero.</summary>
public sealed class SpoutWarning : Component
{
    /// <summary>How long before a jet the mouth starts to glow.</summary>
    public const float Lead = 0.6f;

    /// <summary>The spout it tells of.</summary>
    [Required]
    public Spout? spout;

    /// <summary>The glow at the mouth.</summary>
    [Required]
    public SpriteRenderer? glow;

    /// <summary>The colour of the glow at its brightest.</summary>
    public Colour colour = Colour.White;

    /// <summary>The sputter before a jet.</summary>
    public SoundSource? warn;

    /// <summary>The roar of the jet, looping while it sprays.</summary>
    public SoundSource? roar;

    private bool _warned;

    /// <inheritdoc />
    protected override void Frame()
    {
        var s = spout!;
        var left = s.NextJetAt - Time.Now;
        float a;
        if (s.Jetting) a = 1f;
        else if (left <= Lead && left >= 0f) a = 1f - left / Lead * 0.8f + 0.15f * MathF.Sin(Time.Now * 60f);
        else a = 0f;
        glow!.Tint = colour.WithAlpha(Math.Clamp(a, 0f, 1f) * colour.A / 255f);

        var hero = NinjaMovementScript.Instance(World);
        var near = hero is not null && TrapNames.Near(Node.Position.X, hero.Node.Position.X, TrapNames.SoundRange);
        var warning = !s.Jetting && left <= Lead && left >= 0f;
        if (warning && !_warned && near) warn?.Play();
        _warned = warning;
        if (roar is null) return;
        if (s.Jetting && near && !roar.IsPlaying) roar.Play();
        else if ((!s.Jetting || !near) && roar.IsPlaying) roar.Stop();
    }
}
