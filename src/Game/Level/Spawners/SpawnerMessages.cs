namespace Lanternfall.Game.Level.Spawners;

/// <summary>Names the projectiles, the turret and the swarm send or answer by method name.</summary>
public static class SpawnerMessages
{
    /// <summary>An arrow pierced the hero; carries the hit point.</summary>
    public const string NinjaBiTrapDam = "NinjaBiTrapDam";

    /// <summary>The turret's shot: a death nothing but a death already running saves him from.</summary>
    public const string NinjaDies = "NinjaDies";

    /// <summary>The spawner's repeating shot.</summary>
    public const string Spam = "Spam";

    /// <summary>The swarm's repeating look at how far the hero is.</summary>
    public const string CheckPlayerDistance = "CheckPlayerDistance";

    /// <summary>The turret's trigger: draw and shoot.</summary>
    public const string BanTrigger = "ban";

    /// <summary>The turret's trigger: death.</summary>
    public const string DieTrigger = "die";

    /// <summary>The turret's draw event.</summary>
    public const string ReadyToFire = "ReadyToFire";

    /// <summary>The turret's release event.</summary>
    public const string FireOneShot = "FireOneShot";

    /// <summary>The swarm's bool: chasing.</summary>
    public const string AttackBool = "Attack";

    /// <summary>The swarm's bool: dead.</summary>
    public const string DeadBool = "Dead";
}
