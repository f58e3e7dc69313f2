using System.Numerics;
using Lanternfall.Content.Templates;
using Lanternfall.Engine.Physics;
using Lanternfall.Engine.Scenes;
using Lanternfall.Engine.Services;
using Lanternfall.Game;
using Lanternfall.Game.Frontend.Tutorial;
using Guid = Lanternfall.Game.Frontend.Tutorial.Guid;

namespace Lanternfall.Content.Stages.Makers;

/// <summary>Tutorial prompts, each a zone as wide and tall as its cells: `hint` (a paper sign on the floor, gone from the next visit once passed; `now` takes it away as he passes), `guide` (stops the game with a card that goes on, after a moment, at its key or a click; once only), `pause` (stops the clock with a card until its key or a click, at every visit), `picture` (a card shown once that a click or its key closes). Options: `text` (the word), `keys` (the keys it teaches: Left, Right, A, S, D, W), `line` (the card's advice), `save` (the saved key that keeps hint, guide and picture passed), `delay`, `freeze`.</summary>
public sealed class Prompts : IThingMaker
{
    private const float DefaultFreeze = 0.6f;
    private const float DefaultHintDelay = 1.2f;

    /// <inheritdoc />
    public IEnumerable<string> Names => ["hint", "guide", "pause", "picture"];

    /// <inheritdoc />
    public void Build(ThingContext c)
    {
        var thing = c.Thing;
        switch (thing.Is)
        {
            case "hint": Hint(c); break;
            case "guide": Guide(c); break;
            case "pause": Pause(c); break;
            default: Picture(c); break;
        }
    }

    private static void Hint(ThingContext c)
    {
        var thing = c.Thing;
        thing.CheckOptions("text", "keys", "save", "now", "delay");
        var zone = Zone(c, "Hint");
        var guild = zone.Add<TriggerGuild>();
        guild.saveString = Save(thing);
        var now = thing.FindOption("now")?.AsBool() ?? false;
        guild.AnSau = !now;
        guild.Delay = thing.FindOption("delay")?.AsFloat() ?? DefaultHintDelay;
        var b = thing.Bounds;
        guild.AnOBJ.Add(PromptTemplates.Sign(c.World, new Vector2(b.Centre.X, b.Bottom), Lesson(thing, needLine: false)));
    }

    private static void Guide(ThingContext c)
    {
        var thing = c.Thing;
        thing.CheckOptions("text", "keys", "line", "save", "freeze");
        var zone = Zone(c, "Guide");
        var guide = zone.Add<GuideTrigger>();
        guide.G = Save(thing);
        guide.timeFreeze = thing.FindOption("freeze")?.AsFloat() ?? DefaultFreeze;
        var card = PromptTemplates.Card(c.World, "Guide card", Lesson(thing, needLine: true), zone, nameof(GuideTrigger.Resume));
        guide.ShowObj.Add(card);
        guide.HideObj.Add(card);
    }

    private static void Pause(ThingContext c)
    {
        var thing = c.Thing;
        thing.CheckOptions("text", "keys", "line", "delay");
        var zone = Zone(c, "Pause");
        var pause = zone.Add<TriggerPause>();
        pause.delay = thing.FindOption("delay")?.AsFloat() ?? 0f;
        var card = PromptTemplates.Card(c.World, "Pause card", Lesson(thing, needLine: true), zone, nameof(TriggerPause.UnPauseGame));
        pause.Paused += () => card.SetActive(true);
        pause.Lifted += () => card.SetActive(false);
    }

    private static void Picture(ThingContext c)
    {
        var thing = c.Thing;
        thing.CheckOptions("text", "keys", "line", "save");
        var zone = Zone(c, "Picture");
        var shown = zone.Add<HuongDan>();
        shown.nameGuild = Save(thing);
        shown.isActive = 1;
        var card = PromptTemplates.Card(c.World, "Picture card", Lesson(thing, needLine: true), null, nameof(Guid.OnPress_IE));
        card.Add<Guid>().guid = card;
        shown.guid = card;
    }

    private static Node Zone(ThingContext c, string name)
    {
        var b = c.Thing.Bounds;
        var node = c.World.CreateNode(name);
        node.Layer = Layers.Trigger;
        node.Position = b.Centre;
        var box = node.Add<BoxCollider>();
        box.IsTrigger = true;
        box.Size = new Vector2(b.Width, b.Height);
        return node;
    }

    private static string Save(StageThing thing) => thing.Option("save").AsText();

    private static Lesson Lesson(StageThing thing, bool needLine)
    {
        var title = thing.Option("text").AsText();
        var keys = new List<Key>();
        if (thing.FindOption("keys") is { } option)
        {
            var items = option.Kind == StageOptionKind.List ? option.Items : [option];
            foreach (var item in items)
            {
                if (!Enum.TryParse<Key>(item.AsText(), out var key) || !Taught.Contains(key))
                    throw item.Fail($"expected a key the hero uses ({string.Join(", ", Taught)})");
                keys.Add(key);
            }
        }
        var line = needLine ? thing.Option("line").AsText() : "";
        return new Lesson(title, keys.ToArray(), line);
    }

    private static readonly Key[] Taught = [Key.Left, Key.Right, Key.A, Key.S, Key.D, Key.W];
}
