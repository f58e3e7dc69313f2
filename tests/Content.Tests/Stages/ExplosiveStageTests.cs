using System.Numerics;
using Lanternfall.Content.Templates.Level;
using Lanternfall.Engine.Drawing;
using Lanternfall.Engine.Physics;
using Lanternfall.Engine.Scenes;
using Lanternfall.Game.Level.Explosives;
using Key = Lanternfall.Engine.Services.Key;

namespace Lanternfall.Content.Tests.Stages;

/// <summary>Counts the blasts that reach it: a still point that blocks nothing.</summary>
internal sealed class ExplosionProbe : Component
{
    public int Heard { get; private set; }

    public void Exp(Vector3 centre) => Heard++;

    public static ExplosionProbe At(World world, Vector2 at)
    {
        var node = world.CreateNode("Probe");
        node.Layer = 30;
        node.Position = at;
        node.Add<CircleCollider>().Radius = 0.1f;
        return node.Add<ExplosionProbe>();
    }
}

/// <summary>Bombs, grenades and the detonator as a stage file places them, and the blast they share, met by the hero the stage builds.</summary>
public class ExplosiveStageTests
{
    private const string Floor = """
        ..........................
        ..........................
        ..........................
        ..P......................d
        ##########################
        """;

    private static MapStage Build() => MapStage.Build(Floor, Far, "14", "bombs.yaml");

    // A detonator far off, since a room names at least one thing.
    private const string Far = "      d: { is: detonator }\n";

    private static SpriteLibrary? Sprites(MapStage s) => s.World.GetService<SpriteLibrary>();

    /// <summary>Within the radius the blast kills an unshielded hero and does not also throw him down; a shielded one, or one beyond the radius but within the shock reach, is thrown down and lives. A bomb of no radius throws down a hero who stands clear of its centre.</summary>
    [Theory]
    [InlineData(4f, 3f, false, true, false)]
    [InlineData(4f, 3f, true, false, true)]
    [InlineData(4f, 6f, false, false, true)]
    [InlineData(0f, 2f, false, false, true)]
    [InlineData(4f, 8.5f, false, false, false)]
    public void The_blast_kills_inside_its_radius_and_throws_down_by_its_shock(float radius, float away, bool shielded, bool dies, bool thrownDown)
    {
        var s = Build();
        s.Hub.explorRadiusContact = 8f;
        if (shielded) s.Hero.tgbv = s.World.Clock.Now + 10f;
        ExplosiveTemplates.Bomb(Sprites(s), fuse: 0.4f, radius: radius).Spawn(s.World, s.Position + new Vector2(away, 0));
        Assert.True(s.RunUntil(() => s.World.FindFirst<Boom>() is null, 1f), "the bomb never went off");
        Assert.Equal(dies, s.Hero.isDieing);
        Assert.Equal(thrownDown, s.Hero.ngaNgua);
    }

    /// <summary>A bomb from a stage file hisses, shows its burning fuse the whole time, and goes off when its fuse has burnt down, killing the hero who stayed beside it; the one who ran off lives.</summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_bomb_in_the_stage_goes_off_at_the_end_of_its_fuse(bool runs, bool dies)
    {
        var s = MapStage.Build("""
            ..........................
            ..........................
            ..........................
            ..b.P.....................
            ##########################
            """, "      b: { is: bomb, fuse: 2.5 }\n", "14", "bombs.yaml");
        var bomb = s.One<Boom>();
        var sparks = bomb.Node.Find("Fuse")!.Get<Lanternfall.Engine.Particles.ParticleEmitter>()!;
        if (runs) s.Keys.PressKey(Key.Right);
        s.Run(1.9f);
        Assert.True(bomb.Node.Exists, "the bomb went off before its fuse burnt down");
        Assert.True(sparks.Count > 0, "the fuse shows no sparks");
        Assert.True(s.RunUntil(() => !bomb.Node.Exists, 0.3f), "the bomb never went off");
        Assert.Equal(dies, s.Hero.isDieing);
    }

    /// <summary>A grenade goes off where it lands, as soon as it lands; one that never touches anything goes off when its fuse runs out.</summary>
    [Fact]
    public void A_grenade_goes_off_when_it_lands_or_when_its_fuse_runs_out()
    {
        var s = Build();
        var thrown = s.World.Clock.Now;
        var falling = ExplosiveTemplates.Grenade(Sprites(s)).Spawn(s.World, s.Position + new Vector2(12f, 6f));
        var floating = ExplosiveTemplates.Grenade(Sprites(s), gravityScale: 0f).Spawn(s.World, s.Position + new Vector2(20f, 6f));
        var probe = ExplosionProbe.At(s.World, s.Position + new Vector2(12f, -0.8f));
        Assert.True(s.RunUntil(() => !falling.Exists, 1.5f), "the grenade never went off");
        Assert.Equal(1, probe.Heard);
        Assert.True(s.World.Clock.Now - thrown < 1f, "the grenade did not go off as it landed");
        s.RunUntil(() => s.World.Clock.Now >= thrown + LuuDan.Fuse - 0.1f, LuuDan.Fuse);
        Assert.True(floating.Exists, "the untouched grenade went off early");
        Assert.True(s.RunUntil(() => !floating.Exists, 0.2f), "the untouched grenade never went off");
    }

    /// <summary>A grenade that lands in a corner touches the floor and the wall in the same step, and still goes off once.</summary>
    [Fact]
    public void A_grenade_touching_two_things_at_once_goes_off_once()
    {
        var s = MapStage.Build("""
            ..........................
            ..........................
            ..........#...............
            ..P.......#..............d
            ##########################
            """, Far, "14", "bombs.yaml");
        // The corner where the floor meets the wall, the ball overlapping both.
        var corner = new Vector2(20f, 2f);
        var probe = ExplosionProbe.At(s.World, corner + new Vector2(-1.5f, 1f));
        var grenade = ExplosiveTemplates.Grenade(Sprites(s)).Spawn(s.World, corner + new Vector2(-0.3f, 0.3f));
        Assert.True(s.RunUntil(() => !grenade.Exists, 0.2f), "the grenade never went off");
        s.Run(0.2f);
        Assert.Equal(1, probe.Heard);
    }

    /// <summary>A blast of no radius reaches only what covers its centre.</summary>
    [Fact]
    public void A_blast_of_no_radius_reaches_only_what_covers_its_centre()
    {
        var s = Build();
        var at = s.Position + new Vector2(10f, 3f);
        var covering = ExplosionProbe.At(s.World, at + new Vector2(0.05f, 0));
        var beside = ExplosionProbe.At(s.World, at + new Vector2(0.5f, 0));
        s.World.Frame();
        Blast.Go(s.World, at, 0f);
        Assert.Equal(1, covering.Heard);
        Assert.Equal(0, beside.Heard);
    }
}
