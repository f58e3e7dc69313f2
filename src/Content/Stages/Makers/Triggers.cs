/*
 * Builds stones that tweens move, levers that play them, and unseen zones that act on other
 * things. Build hands each thing to Stone, Lever or Trigger, and each of these records its node
 * with Links, where others can find it as a target. Trigger goes by the word in `does`: some words
 * need no target, some take a list, and the rest take one target and end in TriggerActionTween or
 * TriggerAction. Options are checked twice there, first against all that triggers know, then
 * against those that fit the word.
 */
using System.Numerics;
using Lanternfall.Content.Templates.Level;
using Lanternfall.Engine.Scenes;
using Lanternfall.Engine.Tweens;
using Lanternfall.Game.Level;

namespace Lanternfall.Content.Stages.Makers;

/// <summary>`trigger` (an unseen zone as large as its cells that, as the hero walks in, `does` something to its `target`), `stone` (a carved stone that tweens move) and `tween-lever` (a lever whose kick plays the tweens it `plays`).</summary>
public sealed class Triggers : IThingMaker
{
    /// <summary>Seconds a stone's path or tween takes, unless given.</summary>
    public const float StoneTime = 1.5f;

    /// <summary>Seconds from a repeating trigger's play to its rewind, unless given.</summary>
    public const float Restart = 1f;

    /// <summary>Seconds from the end of a rewind until a repeating trigger is armed again, unless given.</summary>
    public const float Rearm = 2f;

    private static readonly Dictionary<string, Easing> Eases = new()
    {
        ["in-out"] = Easing.InOutQuad,
        ["linear"] = Easing.Linear,
        ["in"] = Easing.InQuad,
        ["out"] = Easing.OutQuad,
        ["back"] = Easing.OutBack,
        ["bounce"] = Easing.OutBounce,
    };

    /// <summary>
    /// Trigger checks `does` against this list before branching, and its catch-all arms rely on
    /// that. A word added here without an arm of its own would be built as `message`.
    /// </summary>
    private static readonly string[] Doings = ["destroy", "tween", "path", "animate", "message", "show", "hide", "tweens", "wake", "stop", "burst"];

    /// <inheritdoc />
    public IEnumerable<string> Names => ["trigger", "stone", "tween-lever"];

    /// <inheritdoc />
    public void Build(ThingContext c)
    {
        // Without this, a thing already recorded with Links would be spawned a second time.
        if (Links.AlreadyBuilt(c)) return;
        switch (c.Thing.Is)
        {
            case "stone": Stone(c); break;
            case "tween-lever": Lever(c); break;
            default: Trigger(c); break;
        }
    }

    private static void Stone(ThingContext c)
    {
        var thing = c.Thing;
        thing.CheckOptions("path", "move", "time", "ease");
        var b = thing.Bounds;
        var path = Array.Empty<Vector2>();
        if (thing.FindOption("path") is { } option)
        {
            var numbers = option.AsNumbers(option.Items.Count);
            // The same rule as Pairs in Scenery: [2, 0, 2, 3] gives the points (2, 0) and (2, 3)
            // in cells, and an odd count fails. Without the option the path stays empty.
            if (numbers.Length < 2 || numbers.Length % 2 != 0) throw option.Fail("expected pairs of cells, [dx, dy, dx, dy, ...]");
            path = new Vector2[numbers.Length / 2];
            for (var i = 0; i < path.Length; i++) path[i] = new Vector2(numbers[2 * i], numbers[2 * i + 1]) * StageGrid.CellSize;
        }
        var move = (thing.FindOption("move")?.AsVector2() ?? Vector2.Zero) * StageGrid.CellSize;
        var time = thing.FindOption("time")?.AsFloat() ?? StoneTime;
        var easing = Easing.InOutQuad;
        // The lookup runs only when `ease` is given, so InOutQuad stands otherwise. A failed
        // lookup overwrites easing, but the throw follows at once.
        if (thing.FindOption("ease") is { } ease && !Eases.TryGetValue(ease.AsText(), out easing))
            throw ease.Fail($"expected one of {string.Join(", ", Eases.Keys)}");
        Links.Record(c, TriggerTemplates.Stone(c.Sprites, new Vector2(b.Width, b.Height), path, move, time, easing).Spawn(c.World, b.Centre));
    }

    private static void Lever(ThingContext c)
    {
        var thing = c.Thing;
        thing.CheckOptions("plays");
        var lever = TriggerTemplates.TweenLever(c.Sprites).Spawn(c.World, new Vector2(thing.Bounds.Centre.X, thing.Bounds.Bottom));
        Links.Record(c, lever);
        // Targets are set on the spawned lever's own component, so the lever has to be spawned
        // first. `plays` is read as a required option and asks Links for stones only.
        lever.Get<DapActionTween>()!.Target = [.. Links.Targets(c, thing.Option("plays"), "stone")];
    }

    private static void Trigger(ThingContext c)
    {
        var thing = c.Thing;
        // This lets through the options of all kinds of trigger; the calls to Only below narrow
        // them once the word in `does` is known.
        thing.CheckOptions("does", "target", "delay", "once", "again", "restart", "rearm", "message");
        var does = thing.Option("does");
        var doing = does.AsText();
        if (Array.IndexOf(Doings, doing) < 0) throw does.Fail($"expected one of {string.Join(", ", Doings)}");
        var b = thing.Bounds;
        var delay = thing.FindOption("delay")?.AsFloat() ?? 0f;
        var world = c.World;
        switch (doing)
        {
            case "stop":
                Only(thing, "does");
                // Place returns the zone it was given, so the component that does the work can be
                // added in the same statement.
                Place(c, TriggerTemplates.Zone(world, "TriggerStop", Size(b)), b).Add<TriggerStop>();
                return;
            case "burst":
                Only(thing, "does");
                Place(c, TriggerTemplates.Burst(c.Sprites, Size(b)).Spawn(world), b);
                return;
            case "show" or "hide" or "tweens" or "wake":
                {
                    Only(thing, "does", "target", "delay");
                    // The targets are looked up before the zone is made, so a failed lookup leaves
                    // no zone behind.
                    var targets = Targets(c);
                    var zone = Place(c, TriggerTemplates.Zone(world, "Trigger", Size(b)), b);
                    switch (doing)
                    {
                        case "show":
                            // What a trigger shows is hidden until then.
                            foreach (var t in targets) t.SetActive(false);
                            var hien = zone.Add<TriggerHien>();
                            hien.HienOBJ = [.. targets];
                            hien.Delay = delay;
                            break;
                        case "hide":
                            var an = zone.Add<TriggerAn>();
                            an.AnOBJ = [.. targets];
                            an.Delay = delay;
                            break;
                        case "tweens":
                            var play = zone.Add<TriggerPlayTween>();
                            play.DoOBJ = [.. targets];
                            play.Delay = delay;
                            break;
                        // Only `wake` gets here, as the outer case admits four words and the other
                        // three have arms.
                        default:
                            zone.Add<TriggerActive>().activeOBJ = [.. targets];
                            break;
                    }
                    return;
                }
        }
        // The words left are destroy, tween, path, animate and message, and each acts on one
        // target, which may be of any known kind.
        var target = Links.Target(c, thing.Option("target"), [.. Things.Known]);
        var node = Place(c, TriggerTemplates.Zone(world, "Trigger", Size(b)), b);
        // It is the presence of `again` that picks this component, not its value: `again: false`
        // still comes here and gets Lam1Lan. `or` joins the two words inside the pattern, so
        // `again` is needed for both.
        if (doing is "tween" or "path" && thing.FindOption("again") is { } again)
        {
            // `once` and `message` belong to TriggerAction below and are refused here, so a stage
            // can't mix the two ways of repeating.
            Only(thing, "does", "target", "delay", "again", "restart", "rearm");
            var tween = node.Add<TriggerActionTween>();
            tween.Target = target;
            tween.type = doing == "path" ? TriggerActionTween.TypeAction.PlayTweenPath : TriggerActionTween.TypeAction.PlayTween;
            tween.action = again.AsBool() ? TriggerActionTween.ActionAfter.LamNhieuLan : TriggerActionTween.ActionAfter.Lam1Lan;
            tween.Delay = delay;
            tween.DelayRestart = thing.FindOption("restart")?.AsFloat() ?? Restart;
            tween.TimeToWork = thing.FindOption("rearm")?.AsFloat() ?? Rearm;
            return;
        }
        // `again`, `restart` and `rearm` are missing from this list, so `destroy` with `again`, or
        // `tween` with `restart` but no `again`, fails instead of being ignored.
        Only(thing, "does", "target", "delay", "once", "message");
        var action = node.Add<TriggerAction>();
        action.Target = target;
        action.Delay = delay;
        // A trigger without `once` gets autoKill set; `once: false` clears it.
        action.autoKill = thing.FindOption("once")?.AsBool() ?? true;
        action.type = doing switch
        {
            "destroy" => TriggerAction.TypeAction.BienMat,
            "tween" => TriggerAction.TypeAction.PlayTween,
            "path" => TriggerAction.TypeAction.PlayTweenPath,
            "animate" => TriggerAction.TypeAction.PlayAnimation,
            _ => TriggerAction.TypeAction.SendMessage,
        };
        // Only above accepts `message` for all five words, so the pairing is settled here: the
        // word `message` requires the option, and the other four refuse it.
        if (action.type == TriggerAction.TypeAction.SendMessage) action.message = thing.Option("message").AsText();
        else if (thing.FindOption("message") is { } stray) throw stray.Fail("only a trigger that does `message` sends one");
    }

    private static Vector2 Size(StageRect b) => new(b.Width, b.Height);

    /// <summary>
    /// Centres the zone on its cells and records it, which also lets other things name this trigger
    /// as their target. Zones are made without a position, so each one has to pass through here.
    /// </summary>
    private static Node Place(ThingContext c, Node zone, StageRect b)
    {
        zone.Position = b.Centre;
        Links.Record(c, zone);
        return zone;
    }

    /// <summary>
    /// For the words that act on several things at once; those that act on one use Links.Target
    /// instead.
    /// </summary>
    private static List<Node> Targets(ThingContext c) => Links.Targets(c, c.Thing.Option("target"), [.. Things.Known]);

    // The options this kind of trigger takes; any other is an error at its place.
    private static void Only(StageThing thing, params string[] known) => thing.CheckOptions(known);
}
