using System.Numerics;
using Lanternfall.Content.Templates.Level;
using Lanternfall.Game.Level;

namespace Lanternfall.Content.Stages.Makers;

/// <summary>`exit` (a roofed gate on its cells' floor that ends the stage, by `kind`) and `moon-gate` (a round gate where lightning opens a portal that ends it).</summary>
public sealed class Exits : IThingMaker
{
    private static readonly Dictionary<string, kieucong> Kinds = new()
    {
        ["plain"] = kieucong.baibth,
        ["first"] = kieucong.bai1,
        ["portal"] = kieucong.portal,
    };

    /// <inheritdoc />
    public IEnumerable<string> Names => ["exit", "moon-gate"];

    /// <inheritdoc />
    public void Build(ThingContext c)
    {
        if (Links.AlreadyBuilt(c)) return;
        var thing = c.Thing;
        var b = thing.Bounds;
        var floor = new Vector2(b.Centre.X, b.Bottom);
        if (thing.Is == "moon-gate")
        {
            thing.CheckOptions();
            Links.Record(c, ExitTemplates.MoonGate(c.Sprites).Spawn(c.World, floor));
            return;
        }
        thing.CheckOptions("kind");
        var option = thing.FindOption("kind");
        var text = option?.AsText() ?? "plain";
        if (!Kinds.TryGetValue(text, out var kind)) throw option!.Fail($"expected one of {string.Join(", ", Kinds.Keys)}");
        Links.Record(c, ExitTemplates.Gate(c.Sprites, kind).Spawn(c.World, floor));
    }
}
