using System.Numerics;
using Lanternfall.Engine.Scenes;

namespace Lanternfall.Game.Fx;

/// <summary>The scenery's small effect service: four ground-rumble bursts and four puffs, each reused, or copied when asked again too soon.</summary>
public sealed class ParticlePlus : Component
{
    // A request this soon after the last of its kind copies the system instead of moving it.
    private const float ReuseGap = 0.2f;
    private const float CloneLife = 5f;

    /// <summary>The service of the current stage (cached by the world, found again when gone).</summary>
    public static ParticlePlus? Instance(World world) => world.Single<ParticlePlus>();

    /// <summary>Rumble burst 1.</summary>
    [Required]
    public ParticleBurst? ParRam1;
    /// <summary>Rumble burst 2.</summary>
    [Required]
    public ParticleBurst? ParRam2;
    /// <summary>Rumble burst 3.</summary>
    [Required]
    public ParticleBurst? ParRam3;
    /// <summary>Rumble burst 4.</summary>
    [Required]
    public ParticleBurst? ParRam4;
    /// <summary>Puff 1.</summary>
    [Required]
    public ParticleBurst? ParPhut1;
    /// <summary>Puff 2.</summary>
    [Required]
    public ParticleBurst? ParPhut2;
    /// <summary>Puff 3.</summary>
    [Required]
    public ParticleBurst? ParPhut3;
    /// <summary>Puff 4.</summary>
    [Required]
    public ParticleBurst? ParPhut4;

    /// <summary>Game time until which a rumble request copies.</summary>
    public float timeRam = float.NegativeInfinity;

    /// <summary>Game time until which a puff request copies.</summary>
    public float timePhut = float.NegativeInfinity;

    /// <summary>Rumble burst i (1 to 4) at pos; any other i does nothing.</summary>
    public void PlayParRam(int i, Vector2 pos)
    {
        var system = i switch { 1 => ParRam1, 2 => ParRam2, 3 => ParRam3, 4 => ParRam4, _ => null };
        if (i is < 1 or > 4) return;
        PlayOrCopy(system, pos, ref timeRam);
    }

    /// <summary>Puff i (1 to 4) at pos; any other i does nothing.</summary>
    public void PlayParPhut(int i, Vector2 pos)
    {
        var system = i switch { 1 => ParPhut1, 2 => ParPhut2, 3 => ParPhut3, 4 => ParPhut4, _ => null };
        if (i is < 1 or > 4) return;
        PlayOrCopy(system, pos, ref timePhut);
    }

    private void PlayOrCopy(ParticleBurst? system, Vector2 pos, ref float until)
    {
        if (Time.Now > until)
        {
            if (system is not null)
            {
                system.Node.Position = pos;
                system.Play();
            }
        }
        else if (system?.Source is not null)
        {
            var copy = system.Source.Spawn(World, pos);
            copy.Get<ParticleBurst>()?.Play();
            Destroy(copy, CloneLife);
        }
        until = Time.Now + ReuseGap;
    }
}
