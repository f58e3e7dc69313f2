/*
 * Plays one stage holding four enemy kinds, then gathers problems from the fault log, the sprite
 * library, the components and the animators into a single list that must be empty, so one failure
 * reports them together.
 */
using Lanternfall.Engine.Animation;
using Lanternfall.Engine.Drawing;
using Lanternfall.Engine.Scenes;
using Lanternfall.Workbench;

namespace Lanternfall.Content.Tests.Enemies.Leapers;

public class LeaperContentTests
{
    /// <summary>A stage holding each kind, played until they have walked, whirled and leapt, passes the content check: no fault, no missing art, no unset reference, no unknown animator parameter, no event without a receiver.</summary>
    [Fact]
    public void TheKindsPassTheContentCheck()
    {
        var s = SoldierStage.Build("""
            ..........................
            ...P....s.......q...b...h.
            ##########################
            """, "      s: { is: spinner, patrol: 1, watch: 8 }\n      q: { is: leaper }\n      b: { is: bone-leaper }\n      h: { is: horned-leaper }\n");
        s.Run(3f);
        // Copying the log keeps the problems added below out of the world's own list.
        var problems = new List<string>(s.World.FaultLog);
        problems.AddRange(s.World.GetService<SpriteLibrary>()!.Missing.Select(m => $"missing art {m}"));
        foreach (var n in s.World.Nodes)
            foreach (var c in n.Components)
                problems.AddRange(Checks.UnsetRequired(c).Select(u => $"{n.PathName}: {c.GetType().Name}.{u} is not set"));
        // Inactive animators are included, so a figure that is switched off when the run ends is
        // still checked.
        foreach (var a in s.World.FindAll<Animator>(includeInactive: true))
        {
            problems.AddRange(a.UnknownParameters.Select(p => $"{a.Node.PathName}: unknown parameter {p}"));
            problems.AddRange(a.Controller!.Problems());
            problems.AddRange(a.MissingParts().Select(p => $"{a.Node.PathName}: clip part names nothing: {p}"));
            // Going through the controller's states covers clips that the three seconds never
            // played; an event counts as received only if a component on the animator's own node
            // answers it.
            foreach (var state in a.Controller.States.Values)
                foreach (var e in state.Clip.Events)
                    if (!a.Node.Components.Any(c => Messages.Answers(c.GetType(), e.Method)))
                        problems.Add($"{a.Node.PathName}: event {e.Method} has no receiver");
        }
        Assert.Empty(problems);
    }
}
