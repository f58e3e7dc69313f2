using System.Numerics;
using Lanternfall.Content.Sounds;
using Lanternfall.Content.Templates;
using Lanternfall.Engine.Physics;
using Lanternfall.Game;
using Lanternfall.Game.Bosses;
using Lanternfall.Game.Fx;
using Lanternfall.Game.Hero;

namespace Lanternfall.Content.Stages.Makers;

/// <summary>The stage bosses and their arenas: `boss1`, the sword boss, standing on his cell's floor, inert until a `trigger` sends him `ActiveBossNow`, with `patrol` cells each way (3), `arena` cells each way to the ends of his arena (7) and `hp`; and `boss-checkpoint`, a zone as large as its cells whose first entry shows the boss's health display and each thing it `shows` (hidden until then), and starts the boss music unless `music: false`.</summary>
public sealed class Bosses : IThingMaker
{
    private const int DefaultPatrol = 3;
    private const int DefaultArena = 7;
    private const string BossMusic = "music/boss";

    /// <inheritdoc />
    public IEnumerable<string> Names => ["boss1", "boss-checkpoint"];

    /// <inheritdoc />
    public void Build(ThingContext c)
    {
        if (Links.AlreadyBuilt(c)) return;
        if (c.Thing.Is == "boss1") Boss(c);
        else Checkpoint(c);
    }

    private static void Boss(ThingContext c)
    {
        var thing = c.Thing;
        thing.CheckOptions("patrol", "arena", "hp");
        var patrol = thing.FindOption("patrol")?.AsFloat() ?? DefaultPatrol;
        var arena = thing.FindOption("arena")?.AsFloat() ?? DefaultArena;
        if (patrol <= 0) throw thing.Option("patrol").Fail("expected more than 0 cells");
        if (arena <= patrol) throw (thing.FindOption("arena") ?? thing.Option("patrol")).Fail("expected the arena to reach beyond the patrol");
        var b = thing.Bounds;
        var x = b.Centre.X;
        var cell = StageGrid.CellSize;
        var ground = new SoldierGround(x - patrol * cell, x + patrol * cell, x - arena * cell, x + arena * cell);
        var boss = BossTemplates.Boss1(c.World, new Vector2(x, b.Bottom), ground);
        if (thing.FindOption("hp") is { } hp)
        {
            boss.hp = hp.AsInt();
            if (boss.hp < 1) throw hp.Fail("expected at least 1 hit point");
        }
        BossTemplates.HealthBar(c.World, boss);
        Links.Record(c, boss.Node);
    }

    private static void Checkpoint(ThingContext c)
    {
        var thing = c.Thing;
        thing.CheckOptions("boss", "shows", "music");
        var b = thing.Bounds;
        var node = c.World.CreateNode("CheckPointBoss");
        node.Position = b.Centre;
        node.Layer = Layers.Trigger;
        var zone = node.Add<BoxCollider>();
        zone.IsTrigger = true;
        zone.Size = new Vector2(b.Width, b.Height);
        var marker = node.Add<CheckPointBoss>();
        var boss = Links.Target(c, thing.Option("boss"), "boss1").Get<StageBoss>()!;
        marker.mauBoss = boss.HpTransform?.Parent;
        if (thing.FindOption("shows") is { } shows)
        {
            var shown = Links.Targets(c, shows, [.. Things.Known]);
            if (shown.Count > 1) throw shows.Fail("expected the character of one thing, the arena's platform");
            marker.bossPlatform = shown[0];
            shown[0].SetActive(false);
        }
        if (thing.FindOption("music")?.AsBool() ?? true) Music(c, b);
        Links.Record(c, node);
    }

    // The boss theme comes in as the hero walks into the arena, once.
    private static void Music(ThingContext c, StageRect b)
    {
        var node = c.World.CreateNode("BossMusic");
        node.Position = b.Centre;
        node.Layer = Layers.Trigger;
        var zone = node.Add<BoxCollider>();
        zone.IsTrigger = true;
        zone.Size = new Vector2(b.Width, b.Height);
        var music = node.Add<ThemeTrigger>();
        music.themeStyle = ThemeStyle.Clip;
        var lib = c.World.GetService<SoundLibrary>() ?? SoundLibrary.Shared;
        music.AudioClipR = [lib.Clip(BossMusic)];
    }
}
