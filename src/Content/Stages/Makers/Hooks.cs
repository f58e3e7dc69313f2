using System.Numerics;
using Lanternfall.Content.Templates.Level;

namespace Lanternfall.Content.Stages.Makers;

/// <summary>`rope-hook` (a zone on its cells' floor whose action swings the hero to the ring of the `hook-post` it goes `to`), `hook-post`, `flying-hook` (a ring in the air that carries him along its `path`) and `seat` (a straw mat he sits on).</summary>
public sealed class Hooks : IThingMaker
{
    /// <inheritdoc />
    public IEnumerable<string> Names => ["rope-hook", "hook-post", "flying-hook", "seat"];

    /// <inheritdoc />
    public void Build(ThingContext c)
    {
        if (Links.AlreadyBuilt(c)) return;
        var thing = c.Thing;
        var b = thing.Bounds;
        var floor = new Vector2(b.Centre.X, b.Bottom);
        switch (thing.Is)
        {
            case "hook-post":
                thing.CheckOptions();
                Links.Record(c, HookTemplates.Post(c.Sprites).Spawn(c.World, floor));
                break;
            case "rope-hook":
                {
                    thing.CheckOptions("to");
                    var post = Links.Target(c, thing.Option("to"), "hook-post");
                    Links.Record(c, HookTemplates.RopeHook(c.Sprites, new Vector2(b.Width, b.Height), post.Position - floor).Spawn(c.World, floor));
                    break;
                }
            case "flying-hook":
                {
                    thing.CheckOptions("path");
                    var option = thing.Option("path");
                    var numbers = option.AsNumbers(option.Items.Count);
                    if (numbers.Length < 2 || numbers.Length % 2 != 0) throw option.Fail("expected pairs of cells, [dx, dy, dx, dy, ...]");
                    var points = new Vector2[numbers.Length / 2];
                    for (var i = 0; i < points.Length; i++) points[i] = new Vector2(numbers[2 * i], numbers[2 * i + 1]) * StageGrid.CellSize;
                    Links.Record(c, HookTemplates.FlyingHook(c.Sprites, points).Spawn(c.World, b.Centre));
                    break;
                }
            default:
                thing.CheckOptions();
                Links.Record(c, HookTemplates.Seat(c.Sprites, b.Width).Spawn(c.World, floor));
                break;
        }
    }
}
