using Lanternfall.Content.Templates.Level;

namespace Lanternfall.Content.Stages.Makers;

/// <summary>`auto-gate`: a gate one cell wide and two tall, standing on its floor, that rises as the hero comes up to it and slams down behind him.</summary>
public sealed class Gates : IThingMaker
{
    /// <inheritdoc />
    public IEnumerable<string> Names => ["auto-gate"];

    /// <inheritdoc />
    public void Build(ThingContext c)
    {
        if (Links.AlreadyBuilt(c)) return;
        var thing = c.Thing;
        thing.CheckOptions("from");
        var b = thing.Bounds;
        if (b.Width != DoorTemplates.Width || b.Height != DoorTemplates.Height)
            throw thing.Fail("expected a gate drawn one cell wide and two cells tall");
        var from = thing.FindOption("from");
        var text = from?.AsText() ?? "left";
        if (text is not ("left" or "right")) throw from!.Fail("expected left or right");
        Links.Record(c, GateTemplates.AutoGate(c.Sprites, text == "left").Spawn(c.World, new System.Numerics.Vector2(b.Centre.X, b.Bottom)));
    }
}
