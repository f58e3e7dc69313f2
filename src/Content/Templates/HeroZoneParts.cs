using System.Numerics;
using Lanternfall.Content.Figures;
using Lanternfall.Engine.Drawing;
using Lanternfall.Engine.Particles;
using Lanternfall.Engine.Physics;
using Lanternfall.Engine.Scenes;
using Lanternfall.Game;
using Lanternfall.Game.Hero;

namespace Lanternfall.Content.Templates;

/// <summary>The hero's parts for zones, the hook and the disguise: the umbrella, the disguise figure, the hook chain and the stage's shield ring.</summary>
public static class HeroZoneParts
{
    private static readonly Vector2 LinkSize = new(0.2f, 0.11f);
    private const float LinkSpacing = 0.16f;
    private const float ChainWavelength = 2.4f;

    /// <summary>Adds the parts to a hero built under its sprite node, and sets their tuning.</summary>
    public static void Attach(World world, Node hero, Node sprite, NinjaMovementScript ninja)
    {
        var sprites = world.GetService<SpriteLibrary>();
        ninja.umbrella = HeroFigure.BuildUmbrella(world, sprite);
        ninja.ninjaroot = sprite.Find(HeroFigure.RootPart);
        var (transformer, looks) = DisguiseFigure.Build(world, sprite, hero.Get<Body>()!);
        ninja.Transformer = transformer;
        ninja.TransObj = looks;
        // Enough to lift him off the ground that presses him down, like a small jump.
        ninja.forceUp = 600f;
        ninja.speedDu = 0.5f;
        ninja.DistanceDu = 1.5f;
        ninja.horiBay = 0.35f;
        ninja.mocLayer = 1 << Layers.Trigger;
        ninja.dayXich = Chain(world, hero, sprite, sprites);
        Ring(world, sprites);
    }

    private static NinjaDayXich Chain(World world, Node hero, Node sprite, SpriteLibrary? sprites)
    {
        var chain = hero.Add<NinjaDayXich>();
        chain.startPos = sprite.Find(HeroFigure.ChainHandPath) ?? sprite;
        // The tip and the line live at the top, so the tip stays where it caught while the hero moves.
        var tip = world.CreateNode("ChainTip");
        var tipArt = tip.Add<SpriteRenderer>();
        tipArt.Sprite = sprites?["hero/hook_tip"];
        tipArt.Band = DrawBands.Hero;
        tipArt.Order = 46;
        tip.SetActive(false);
        chain.endPos = tip;
        var lineNode = world.CreateNode("ChainLine");
        var line = lineNode.Add<WaveLine>();
        line.From = chain.startPos;
        line.To = tip;
        line.Sprite = sprites?["hero/chain_link"];
        line.AlternateSprite = sprites?["hero/chain_link_edge"];
        line.Spacing = LinkSpacing;
        line.LinkSize = LinkSize;
        line.Wavelength = ChainWavelength;
        line.Band = DrawBands.Hero;
        line.Order = 45;
        lineNode.SetActive(false);
        chain.soiDayXich = line;
        chain.speedMoc = 0.4f;
        return chain;
    }

    private static void Ring(World world, SpriteLibrary? sprites)
    {
        var node = world.CreateNode("VongBaoVe");
        node.Position = VongBaoVe.Away;
        var ring = node.Add<VongBaoVe>();
        var art = node.Add<SpriteRenderer>();
        art.Sprite = sprites?["hero/shield_ring"];
        art.Size = new Vector2(2.8f, 2.8f);
        art.Band = DrawBands.Effects;
        art.Blend = Blend.Add;
        var sparks = world.CreateNode("particleCyrcle", node).Add<ParticleEmitter>();
        sparks.Sprite = sprites?.TryGet("fx/firefly");
        sparks.Band = DrawBands.Effects;
        sparks.Blend = Blend.Add;
        sparks.Rate = 0f;
        sparks.Area = new Vector2(1.1f, 1.2f);
        sparks.Life = new Vector2(0.3f, 0.6f);
        sparks.Speed = new Vector2(0.3f, 1f);
        sparks.Direction = 90f;
        sparks.Spread = 360f;
        sparks.StartSize = new Vector2(0.3f, 0.6f);
        sparks.EndSize = 0.2f;
        sparks.StartColour = new Colour(255, 230, 160, 230);
        sparks.EndColour = new Colour(255, 190, 90, 0);
        ring.particleCyrcle = sparks;
    }
}
