using System.Numerics;
using Lanternfall.Engine.Animation;
using Lanternfall.Engine.Drawing;
using Lanternfall.Engine.Scenes;
using Lanternfall.Game;
using Lanternfall.Game.Hero;

namespace Lanternfall.Content.Templates;

/// <summary>The hero's projectiles: spinning shurikens, the two glowing golden knives and the pool that holds them.</summary>
public static class ThrowTemplates
{
    /// <summary>Shurikens in the pool for each side: enough for every throw of a 3 s flight at the throw cooldown.</summary>
    public const int ShurikensPerSide = 6;

    /// <summary>Speed of a shuriken in units a second.</summary>
    public const float ShurikenSpeed = 18f;

    /// <summary>Speed of a golden knife in units a second.</summary>
    public const float KnifeSpeed = 24f;

    private const string Spin = "spin";
    private const float ShurikenSize = 0.58f;
    private const float SpinTime = 0.18f;
    private const float GlowPulse = 0.4f;
    private const int ProjectileOrder = 80;

    /// <summary>What a projectile's flight ray strikes: ground, enemies and hazards, never zones or the hero.</summary>
    public static int FlightMask => (1 << Layers.Ground) | (1 << Layers.Enemy) | (1 << Layers.Hazard);

    /// <summary>Builds the pool with its shurikens and knives, every member put away, and hands the knives to the hero.</summary>
    public static FiTieuPool Pool(World world, NinjaMovementScript hero)
    {
        var node = world.CreateNode("FiTieuPool");
        var pool = node.Add<FiTieuPool>();
        pool.FiL = new Node[ShurikensPerSide];
        pool.FiR = new Node[ShurikensPerSide];
        for (var i = 0; i < ShurikensPerSide; i++)
        {
            pool.FiL[i] = Shuriken(world, node, FiTieu.DirFly.Left, i);
            pool.FiR[i] = Shuriken(world, node, FiTieu.DirFly.Right, i);
        }
        pool.CritFiL = Knife(world, node, FiTieuGolden.DirFly.Left);
        pool.CritFiR = Knife(world, node, FiTieuGolden.DirFly.Right);
        hero.fiPool = pool;
        hero.FiGL = pool.CritFiL.Get<FiTieuGolden>();
        hero.FiGR = pool.CritFiR.Get<FiTieuGolden>();
        return pool;
    }

    private static Node Shuriken(World world, Node pool, FiTieu.DirFly side, int i)
    {
        var node = world.CreateNode($"FiTieu{side}{i}", pool);
        var shot = node.Add<FiTieu>();
        shot.dirF = side;
        shot.maxSpeed = ShurikenSpeed;
        shot.layer = FlightMask;
        node.InterpolateSteps = true;
        var look = Visual(world, node, side == FiTieu.DirFly.Left, "hero/shuriken", SpinningStar());
        // A little larger than in the hand, so it reads in flight.
        look.Find("art")!.Get<SpriteRenderer>()!.Size = new Vector2(ShurikenSize, ShurikenSize);
        node.SetActive(false);
        return node;
    }

    private static Node Knife(World world, Node pool, FiTieuGolden.DirFly side)
    {
        var node = world.CreateNode($"FiTieuGolden{side}", pool);
        var knife = node.Add<FiTieuGolden>();
        knife.dirF = side;
        knife.maxSpeed = KnifeSpeed;
        knife.layer = FlightMask;
        node.InterpolateSteps = true;
        var look = Visual(world, node, side == FiTieuGolden.DirFly.Left, "hero/knife", GlowingKnife());
        // The gold halo is light added behind the blade.
        var glow = world.CreateNode("glow", look);
        var halo = glow.Add<SpriteRenderer>();
        halo.Sprite = world.GetService<SpriteLibrary>()?.TryGet("hero/knife_glow");
        halo.Band = DrawBands.Effects;
        halo.Order = ProjectileOrder - 1;
        halo.Blend = Blend.Add;
        node.SetActive(false);
        return node;
    }

    // A mirrored look for the left side, so the spin turns with the flight; the sprite itself sits on a child the clip turns.
    private static Node Visual(World world, Node shot, bool mirrored, string sprite, Controller clips)
    {
        var look = world.CreateNode("look", shot);
        if (mirrored) look.LocalScale = new Vector2(-1f, 1f);
        var art = world.CreateNode("art", look);
        var r = art.Add<SpriteRenderer>();
        r.Sprite = world.GetService<SpriteLibrary>()?.TryGet(sprite);
        r.Band = DrawBands.Effects;
        r.Order = ProjectileOrder;
        look.Add<Animator>().Controller = clips;
        return look;
    }

    private static Controller SpinningStar()
    {
        var clip = new Clip(Spin, SpinTime, true);
        // Clockwise as it flies right: the top edge leads.
        clip.Set("art", Channel.Rotation, 0, 0, Ease.Linear).Set("art", Channel.Rotation, SpinTime, -360, Ease.Linear);
        return new Controller("shuriken").Add(clip);
    }

    private static Controller GlowingKnife()
    {
        var clip = new Clip(Spin, GlowPulse, true);
        clip.Set("glow", Channel.Alpha, 0, 0.75f).Set("glow", Channel.Alpha, GlowPulse / 2, 1f).Set("glow", Channel.Alpha, GlowPulse, 0.75f);
        clip.Set("glow", Channel.ScaleY, 0, 0.9f).Set("glow", Channel.ScaleY, GlowPulse / 2, 1.1f).Set("glow", Channel.ScaleY, GlowPulse, 0.9f);
        return new Controller("golden knife").Add(clip);
    }
}
