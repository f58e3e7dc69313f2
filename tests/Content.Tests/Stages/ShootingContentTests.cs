using Lanternfall.Engine.Animation;
using Lanternfall.Engine.Drawing;
using Lanternfall.Engine.Scenes;
using Lanternfall.Workbench;

namespace Lanternfall.Content.Tests.Stages;

/// <summary>The content check over a stage that holds every shooter and shooting hazard, since no shipped stage holds them yet.</summary>
public class ShootingContentTests
{
    /// <summary>Every shooter, spawner, turret and swarm builds with its references set and its art found, and through a few seconds of play their clips name only parts that exist and their events and parameters all have a receiver.</summary>
    [Fact]
    public void EveryShootingThingPassesTheContentCheck()
    {
        var s = MapStage.Build("""
            ..............................#
            .....b........................#
            ..............................i
            ..............................o
            ..P...a...g...k....t..........f
            ###############################
            """, """
                  a: { is: archer }
                  g: { is: gunner }
                  k: { is: skeleton-archer }
                  t: { is: turret }
                  b: { is: bees }
                  i: { is: spawner, shoots: ice, delay: 0.1, every: 0.6 }
                  o: { is: spawner, shoots: bomb-arrow, delay: 0.2, every: 0.6 }
                  f: { is: spawner, shoots: poison, delay: 0.3, every: 0.6 }

            """, "7", "shooting.yaml");
        var problems = new List<string>();
        for (var i = 0; i < 4; i++)
        {
            s.Run(1f);
            foreach (var n in s.World.Nodes.Where(Ours))
                foreach (var c in n.Components)
                    problems.AddRange(Checks.UnsetRequired(c).Concat(Checks.SoundListProblems(c)).Select(p => $"{n.PathName}: {c.GetType().Name}.{p}"));
            foreach (var a in s.World.FindAll<Animator>(includeInactive: true).Where(a => Ours(a.Node)))
            {
                problems.AddRange(a.UnknownParameters.Select(p => $"{a.Node.PathName}: unknown parameter {p}"));
                if (a.Controller is null) continue;
                problems.AddRange(a.Controller.Problems().Select(p => $"{a.Node.PathName}: {p}"));
                problems.AddRange(a.MissingParts().Select(p => $"{a.Node.PathName}: clip part names nothing: {p}"));
                foreach (var state in a.Controller.States.Values)
                    foreach (var e in state.Clip.Events)
                        if (!a.Node.Components.Any(c => Messages.Answers(c.GetType(), e.Method)))
                            problems.Add($"{a.Node.PathName}: event {e.Method} of {state.Clip.Name} has no receiver");
            }
        }
        problems.AddRange(s.World.GetService<SpriteLibrary>()!.Missing.Select(m => $"missing art {m}"));
        Assert.Empty(problems.Distinct());
    }

    // What the shooters and the shooting hazards are made of: the nodes under one of their components.
    private static bool Ours(Node n)
    {
        var top = n;
        while (top.Parent is not null) top = top.Parent;
        return top.Components.Any(c => c.GetType().Namespace == typeof(Game.Level.Spawners.SpamDan).Namespace
            || c is Game.Enemies.LinhGacCungTen or Game.Enemies.LinhGacSung or Game.Enemies.Skeletons.LinhXuongCungTen);
    }
}
