using System.Numerics;
using Lanternfall.Engine.Scenes;
using Lanternfall.Game.Fx;
using Lanternfall.Game.Hero;

namespace Lanternfall.Game.Level.Spawners;

/// <summary>A projectile spawner: from its first delay on, every cycle it fires a copy of its projectile from its muzzle, turned as the muzzle is, while the hero is within reach along x; a due shot out of reach is skipped, not delayed.</summary>
public sealed class SpamDan : Component
{
    /// <summary>The shot sound, by element.</summary>
    public enum SpamStyle
    {
        /// <summary>Ice.</summary>
        DanBang = 0,
        /// <summary>Poison.</summary>
        DanDoc = 1,
        /// <summary>Fire.</summary>
        DanLua = 2,
    }

    /// <summary>The spawner fires only while the hero is this near along x.</summary>
    public const float Reach = 35f;

    /// <summary>Wait before the first shot.</summary>
    public float delay;

    /// <summary>Time between shots.</summary>
    public float timeCycle;

    /// <summary>The muzzle: where each projectile starts and how it is turned.</summary>
    [Required] public Node StartPoint = null!;

    /// <summary>The hero, taken at the start.</summary>
    public Node? player;

    /// <summary>The projectile.</summary>
    [Required] public Template vienDan = null!;

    /// <summary>Kept with the spawner's data; nothing reads it.</summary>
    public string pathDan = "";

    /// <summary>The shot sound.</summary>
    public SpamStyle style;

    /// <summary>Game time of the next shot, due or skipped; the spawner's glow reads it.</summary>
    public float nextShot;

    /// <summary>Whether the hero is within reach.</summary>
    public bool Near => player is not null && MathF.Abs(Node.Position.X - player.Position.X) <= Reach;

    /// <inheritdoc />
    protected override void Start()
    {
        player = NinjaMovementScript.Instance(World)?.Node;
        InvokeRepeating(SpawnerMessages.Spam, delay, timeCycle);
        nextShot = Time.Now + delay;
    }

    /// <summary>One beat of the rhythm: a shot when the hero is near, nothing otherwise.</summary>
    public void Spam()
    {
        nextShot = Time.Now + timeCycle;
        if (!Near) return;
        var shot = vienDan.Spawn(World, StartPoint.Position);
        shot.Rotation = StartPoint.Rotation;
        var at = new Vector3(Node.Position, 0f);
        var bank = AudioPlus.Instance(World);
        switch (style)
        {
            case SpamStyle.DanBang: bank?.BanDanBang(at); break;
            case SpamStyle.DanDoc: bank?.BanDanDoc(at); break;
            case SpamStyle.DanLua: bank?.BanDanLua(at); break;
        }
    }
}
