/*
 * Loads the stage scenes into fresh worlds, runs each for a few seconds and inspects what is in
 * them. Check prints what Problems gathers and turns it into an exit code; Problems tries the
 * stage data alone first and passes the scene to SceneProblems only when that loads. SceneProblems
 * reads the faults the world recorded, then has UnsetRequired and SoundListProblems examine
 * components by reflection. Census plays the same scenes but only notes which component classes
 * turn up, and PrintCensus writes that out.
 */
using Lanternfall.Content;
using Lanternfall.Content.Scenes;
using Lanternfall.Content.Stages;
using Lanternfall.Engine.Animation;
using Lanternfall.Engine.Drawing;
using Lanternfall.Engine.Scenes;
using Lanternfall.Engine.Sound;
using Lanternfall.Engine.Ui;
using Lanternfall.Game.Fx;

namespace Lanternfall.Workbench;

/// <summary>The content check and the census of component classes.</summary>
public static class Checks
{
    /// <summary>Seconds each scene runs during the check, so that late-built things are seen too.</summary>
    public const float RunSeconds = 3f;

    /// <summary>Every problem found in every scene, one line each.</summary>
    public static List<string> Problems()
    {
        var problems = new List<string>();
        foreach (var name in SceneList.Stages)
        {
            try
            {
                // The loaded stage is dropped, since the call is made for the StageError it may
                // throw. Such a scene yields that one message and no world is built for it, while
                // the loop moves on to the next name.
                StageBuilder.Load(name);
            }
            catch (StageError e)
            {
                problems.Add(e.Message);
                continue;
            }
            problems.AddRange(SceneProblems(name));
        }
        return problems;
    }

    /// <summary>Problems of one scene: faults while building and running it, missing art, unknown animator parameters, events and bindings without a receiver, clip parts that name nothing.</summary>
    public static List<string> SceneProblems(string scene)
    {
        var problems = new List<string>();
        var world = Pictures.NewWorld();
        // With strict faults off, the run carries on and FaultLog is read afterwards, so one scene
        // can yield many findings.
        world.StrictFaults = false;
        try
        {
            world.LoadSceneNow(scene);
            // A second is 120 frames, so this runs 360.
            for (var i = 0; i < RunSeconds * 120; i++) world.Frame();
        }
        catch (Exception e)
        {
            // A world that failed part-way would give misleading follow-on findings, so the
            // exception is the only problem returned for the scene.
            problems.Add($"{scene}: {e.Message}");
            return problems;
        }
        problems.AddRange(world.FaultLog.Select(f => $"{scene}: {f}"));
        // Read after the frames have run, so art first asked for during play counts too; sorting
        // keeps the output stable.
        foreach (var missing in world.GetService<SpriteLibrary>()!.Missing.Order()) problems.Add($"{scene}: missing art {missing}");
        foreach (var n in world.Nodes)
            foreach (var c in n.Components)
            {
                foreach (var unset in UnsetRequired(c)) problems.Add($"{scene}: {n.PathName}: {c.GetType().Name}.{unset} is not set");
                foreach (var list in SoundListProblems(c)) problems.Add($"{scene}: {n.PathName}: {c.GetType().Name}.{list}");
            }
        foreach (var a in world.FindAll<Animator>(includeInactive: true))
        {
            var where = $"{scene}: {a.Node.PathName}";
            foreach (var p in a.UnknownParameters) problems.Add($"{where}: unknown animator parameter {p}");
            // Without a controller there are no states or clips to examine. Unknown parameters
            // have already been reported by then.
            if (a.Controller is null) continue;
            foreach (var p in a.Controller.Problems()) problems.Add($"{where}: {p}");
            foreach (var p in a.MissingParts()) problems.Add($"{where}: clip part names nothing: {p}");
            // An event must be answered by a component on the animator's own node; one on a parent
            // or child does not count.
            foreach (var state in a.Controller.States.Values)
                foreach (var e in state.Clip.Events)
                    if (!a.Node.Components.Any(c => Messages.Answers(c.GetType(), e.Method)))
                        problems.Add($"{where}: event {e.Method} of clip {state.Clip.Name} has no receiver");
        }
        foreach (var b in world.FindAll<UiButton>(includeInactive: true))
        {
            foreach (var message in new[] { b.OnPress, b.OnRelease, b.OnClick })
            {
                // A button may leave any of its three messages unset. A missing target is a
                // problem only when there is a message to send.
                if (message is null) continue;
                if (b.Target is null) problems.Add($"{scene}: {b.Node.PathName}: button sends {message} to no target");
                else if (!b.Target.Components.Any(c => Messages.Answers(c.GetType(), message)))
                    problems.Add($"{scene}: {b.Node.PathName}: button sends {message}, which {b.Target.PathName} does not answer");
            }
        }
        // Findings can repeat, for instance when two states share a clip whose event has no
        // receiver, so equal lines are merged into one.
        return problems.Distinct().ToList();
    }

    /// <summary>Names of the component's required references that are empty.</summary>
    public static IEnumerable<string> UnsetRequired(Component c)
    {
        const System.Reflection.BindingFlags all = System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.NonPublic;
        foreach (var f in c.GetType().GetFields(all))
            if (f.IsDefined(typeof(RequiredAttribute), true) && f.GetValue(c) is null) yield return f.Name;
        // Indexers are passed over before GetValue, which would throw without index arguments.
        foreach (var p in c.GetType().GetProperties(all))
            if (p.IsDefined(typeof(RequiredAttribute), true) && p.GetIndexParameters().Length == 0 && p.GetValue(c) is null) yield return p.Name;
    }

    /// <summary>The component's random sound lists that are empty, hold an empty entry, or are too short for a pick that avoids the last ones.</summary>
    public static IEnumerable<string> SoundListProblems(Component c)
    {
        const System.Reflection.BindingFlags all = System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.NonPublic;
        foreach (var f in c.GetType().GetFields(all))
        {
            // The match is on the exact array type, so a List of clips or a single clip is not
            // examined.
            if (f.FieldType != typeof(SoundClip[]) && f.FieldType != typeof(SoundSource[])) continue;
            var list = (Array?)f.GetValue(c);
            // A null array counts as length 0 and is reported as empty, just like an array with no
            // elements.
            var count = list?.Length ?? 0;
            if (count == 0) yield return $"{f.Name} is an empty sound list";
            else if (list!.Cast<object?>().Any(e => e is null)) yield return $"{f.Name} holds an empty entry";
            // Separate from the chain above, so a list can be reported both for an empty entry and
            // for its length: with a Minimum of 3, an array of two with one null gives two lines.
            // Length 0 is excluded because it has already been reported.
            if (count > 0 && f.GetCustomAttributes(typeof(NoRepeatAttribute), false) is [NoRepeatAttribute rule] && count < rule.Minimum)
                yield return $"{f.Name} holds {count}, too few for a pick that avoids the last {rule.LastPicks} (it needs {rule.Minimum})";
        }
    }

    /// <summary>Runs the check and prints it; non-zero when anything is wrong.</summary>
    public static int Check()
    {
        var problems = Problems();
        foreach (var p in problems) Console.WriteLine(p);
        Console.WriteLine(problems.Count == 0 ? "check: no problems" : $"check: {problems.Count} problems");
        return problems.Count == 0 ? 0 : 1;
    }

    /// <summary>For each component class of the game, the scenes that hold it.</summary>
    public static SortedDictionary<string, SortedSet<string>> Census()
    {
        // Each class starts with an empty set, so one that no scene holds still appears in the
        // result. Keys are simple names without namespace, and ToDictionary throws if two classes
        // share one.
        var classes = typeof(Lanternfall.Game.DrawBands).Assembly.GetTypes()
            .Where(t => t.IsSubclassOf(typeof(Component)) && !t.IsAbstract)
            .ToDictionary(t => t.Name, _ => new SortedSet<string>(Comparer<string>.Create(CompareScenes)));
        foreach (var scene in SceneList.Stages)
        {
            var world = Pictures.NewWorld();
            world.StrictFaults = false;
            world.LoadSceneNow(scene);
            for (var i = 0; i < RunSeconds * 120; i++) world.Frame();
            foreach (var n in world.Nodes)
                foreach (var c in n.Components)
                    if (classes.TryGetValue(c.GetType().Name, out var set)) set.Add(scene);
        }
        return new SortedDictionary<string, SortedSet<string>>(classes);
    }

    /// <summary>
    /// Orders scenes by the number after their first character, so "x2" comes before "x10", which
    /// plain text order would reverse. It returns 0 only for identical names; otherwise the sorted
    /// set would drop one of two different scenes. Names must not be empty, as AsSpan(1) would
    /// throw.
    /// </summary>
    private static int CompareScenes(string a, string b)
    {
        // A name with no number there gets the largest int and sorts after the numbered ones, by
        // ordinal text among its equals.
        var na = int.TryParse(a.AsSpan(1), out var x) ? x : int.MaxValue;
        var nb = int.TryParse(b.AsSpan(1), out var y) ? y : int.MaxValue;
        return na != nb ? na.CompareTo(nb) : string.CompareOrdinal(a, b);
    }

    /// <summary>Prints the census.</summary>
    public static int PrintCensus()
    {
        foreach (var (cls, scenes) in Census()) Console.WriteLine($"{cls}: {string.Join(' ', scenes)}");
        return 0;
    }
}
