/*
 * Builds the stage things that sink, drop, prick or shake the ground. Build checks a thing's
 * options and cells, then spawns it from FallTemplates, and some kinds are wired up after the
 * spawn because they need a node that exists only then. Drop zones and falling stones are tied
 * together through Links: the zone asks for its stone by the `drops` option, and both are recorded
 * there. Pick turns the quake's option words into enum values through the two tables.
 */
using System.Numerics;
using Lanternfall.Content.Templates.Level;
using Lanternfall.Game.Level;

namespace Lanternfall.Content.Stages.Makers;

/// <summary>What sinks, falls, fastens or shakes: `sinking-stone`, `sinking-platform`, `drop-zone` with the `falling-stone` it `drops`, `spikes` and `quake`.</summary>
public sealed class Falls : IThingMaker
{
    private static readonly Dictionary<string, CaiRung.Style> Shakes = new()
    {
        ["thump"] = CaiRung.Style.Thup,
        ["light"] = CaiRung.Style.RungNhe,
        ["strong"] = CaiRung.Style.RungManh,
        ["medium"] = CaiRung.Style.RungVua,
        ["light-long"] = CaiRung.Style.RungNheDai,
        ["strong-long"] = CaiRung.Style.RungManhDai,
        ["medium-long"] = CaiRung.Style.RungVuaDai,
        ["none"] = CaiRung.Style.None,
    };

    private static readonly Dictionary<string, CaiRung.AudioStyle> Sounds = new()
    {
        ["none"] = CaiRung.AudioStyle.None,
        ["rumble1"] = CaiRung.AudioStyle.Style1,
        ["rumble2"] = CaiRung.AudioStyle.Style2,
        ["rumble3"] = CaiRung.AudioStyle.Style3,
        ["rumble4"] = CaiRung.AudioStyle.Style4,
        ["rumble5"] = CaiRung.AudioStyle.Style5,
        ["thud"] = CaiRung.AudioStyle.Uych,
    };

    /// <inheritdoc />
    public IEnumerable<string> Names => ["sinking-stone", "sinking-platform", "drop-zone", "falling-stone", "spikes", "quake"];

    /// <inheritdoc />
    public void Build(ThingContext c)
    {
        // Skips a thing that Links already has, so that a recorded stone or zone is not spawned a
        // second time.
        if (Links.AlreadyBuilt(c)) return;
        var thing = c.Thing;
        var b = thing.Bounds;
        var w = c.World;
        var s = c.Sprites;
        switch (thing.Is)
        {
            case "sinking-stone":
                thing.CheckOptions("fall", "rise", "back");
                TrapPlaces.Height(thing, 1);
                FallTemplates.SinkingStone(s, b.Width, TrapPlaces.Number(thing, "fall", 0.8f, zeroAllowed: true), TrapPlaces.Number(thing, "rise", 3f), TrapPlaces.Number(thing, "back", 0.5f, zeroAllowed: true)).Spawn(w, b.Centre);
                break;
            case "sinking-platform":
                {
                    thing.CheckOptions("by", "speed", "fall");
                    TrapPlaces.Height(thing, 1);
                    // The platform is placed by its top edge, while the sinking stone is placed by
                    // the centre of its cells.
                    var top = new Vector2(b.Centre.X, b.Top);
                    var raft = FallTemplates.SinkingPlatform(s, b.Width, TrapPlaces.Number(thing, "speed", 3f), TrapPlaces.Number(thing, "fall", 0.6f, zeroAllowed: true)).Spawn(w, top);
                    var by = thing.FindOption("by")?.AsVector2() ?? new Vector2(0, -2);
                    // `by` counts cells from the platform's start, so it is scaled to world units
                    // and added to `top`. The default (0, -2) puts the end point two cells
                    // straight down.
                    raft.Get<DatTut>()!.EndPos!.Position = top + by * StageGrid.CellSize;
                    break;
                }
            case "drop-zone":
                {
                    thing.CheckOptions("drops");
                    var zone = FallTemplates.DropZone(new Vector2(b.Width, b.Height)).Spawn(w, b.Centre);
                    // Option is used here with no fallback, unlike the FindOption reads, because a
                    // zone has to name its stone.
                    var stone = Links.Target(c, thing.Option("drops"), "falling-stone");
                    // The zone is given the stone's child named `Piece`, not its root, so that
                    // name must stay in step with the falling-stone template.
                    zone.Get<Trap2>()!.mainTrap = stone.Find("Piece");
                    Links.Record(c, zone);
                    break;
                }
            case "falling-stone":
                thing.CheckOptions();
                TrapPlaces.Width(thing, 1);
                TrapPlaces.Height(thing, 1);
                Links.Record(c, FallTemplates.FallingStone(s).Spawn(w, b.Centre));
                break;
            case "spikes":
                thing.CheckOptions();
                TrapPlaces.Height(thing, 1);
                // One set of spikes per step of a cell, the first 1 unit in from the left edge.
                // The test is strict, so none is placed on the right edge itself.
                for (var x = b.Left + 1; x < b.Right; x += StageGrid.CellSize) FallTemplates.Spikes(s).Spawn(w, new Vector2(x, b.Bottom));
                break;
            default:
                {
                    thing.CheckOptions("shake", "sound");
                    // Leaving an option out is not the same as `none`: a quake with neither option
                    // gets the medium shake and the thud, so a silent or still one must say so.
                    var shake = Pick(thing, "shake", Shakes, CaiRung.Style.RungVua);
                    var sound = Pick(thing, "sound", Sounds, CaiRung.AudioStyle.Uych);
                    FallTemplates.Quake(new Vector2(b.Width, b.Height), shake, sound).Spawn(w, b.Centre);
                    break;
                }
        }
    }

    /// <summary>
    /// Returns the fallback only when the option is missing; an unknown word throws with the list
    /// of accepted keys.
    /// </summary>
    private static T Pick<T>(StageThing thing, string name, Dictionary<string, T> kinds, T fallback)
    {
        var option = thing.FindOption(name);
        if (option is null) return fallback;
        return kinds.TryGetValue(option.AsText(), out var kind) ? kind : throw option.Fail($"expected one of {string.Join(", ", kinds.Keys)}");
    }
}
