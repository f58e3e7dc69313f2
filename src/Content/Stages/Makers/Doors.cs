/*
 * Builds a `door` or a `key-door` from a stage's thing. Build checks the drawn size, reads the
 * options, lets Pick turn their words into enum values, and has DoorTemplates spawn the door at
 * the middle of its cells' bottom edge. Links is asked first whether the thing is already built
 * and is handed the new node at the end.
 */
using Lanternfall.Content.Templates.Level;
using Lanternfall.Game.Level;

namespace Lanternfall.Content.Stages.Makers;

/// <summary>`door` (the lacquered door, locked or not, opened with the action button) and `key-door` (the carved stone door that slides away); each stands on the floor of its cells, one cell wide and two tall.</summary>
public sealed class Doors : IThingMaker
{
    private static readonly Dictionary<string, LockEnum> Locks = new()
    {
        ["none"] = LockEnum.KoKhoa,
        ["blue"] = LockEnum.KhoaXanh,
        ["red"] = LockEnum.KhoaDo,
        ["purple"] = LockEnum.KhoaTim,
        ["yellow"] = LockEnum.KhoaVang,
    };

    private static readonly Dictionary<string, CuaKeyNew.Loai> Ways = new()
    {
        ["up"] = CuaKeyNew.Loai.up,
        ["down"] = CuaKeyNew.Loai.down,
        ["mid"] = CuaKeyNew.Loai.mid,
    };

    /// <inheritdoc />
    public IEnumerable<string> Names => ["door", "key-door"];

    /// <inheritdoc />
    public void Build(ThingContext c)
    {
        if (Links.AlreadyBuilt(c)) return;
        var thing = c.Thing;
        var b = thing.Bounds;
        // Checked before the two kinds part, so a door drawn two cells wide throws before anything
        // is spawned.
        if (b.Width != DoorTemplates.Width || b.Height != DoorTemplates.Height)
            throw thing.Fail("expected a door drawn one cell wide and two cells tall");
        var at = new System.Numerics.Vector2(b.Centre.X, b.Bottom);
        if (thing.Is == "door")
        {
            thing.CheckOptions("lock", "many");
            // Leaving `lock` out gives the yellow lock; a door without one must say `none`.
            var lockKind = Pick(thing.FindOption("lock"), Locks, LockEnum.KhoaVang);
            // A missing `many` is null, and null == true is false, so it counts as `many` false.
            var use = thing.FindOption("many")?.AsBool() == true ? DoorEnum.DungNhieuLan : DoorEnum.Dung1Lan;
            Links.Record(c, DoorTemplates.Door(c.Sprites, lockKind, use).Spawn(c.World, at));
            return;
        }
        thing.CheckOptions("locked", "opens");
        var locked = thing.FindOption("locked")?.AsBool() ?? true;
        var way = Pick(thing.FindOption("opens"), Ways, CuaKeyNew.Loai.up);
        Links.Record(c, DoorTemplates.KeyDoor(c.Sprites, locked ? CuaKeyNew.LockEnum.CoKhoa : CuaKeyNew.LockEnum.KoKhoa, way).Spawn(c.World, at));
    }

    /// <summary>
    /// Only a missing option takes the fallback. A word outside the table throws and lists the
    /// keys, and case counts: `Blue` fails where `blue` passes.
    /// </summary>
    private static T Pick<T>(StageOption? option, Dictionary<string, T> table, T fallback)
    {
        if (option is null) return fallback;
        var text = option.AsText();
        return table.TryGetValue(text, out var v) ? v : throw option.Fail($"expected one of {string.Join(", ", table.Keys)}");
    }
}
