using System.Numerics;
using Lanternfall.Engine.Drawing;
using Lanternfall.Engine.Physics;
using Lanternfall.Engine.Scenes;
using Lanternfall.Engine.Storage;
using Lanternfall.Game.Hero;
using Lanternfall.Game.Stage;

namespace Lanternfall.Game.Level;

/// <summary>A weather layer that keeps up with the hero: it jumps a whole width ahead or back when he nears its edge.</summary>
public sealed class WeatherLoop : Component
{
    /// <summary>The layer's width: the distance it jumps.</summary>
    public const float Width = 90f;

    private const float BehindMost = 46f;
    private const float AheadMost = 44f;

    /// <summary>The hero's object.</summary>
    public Node? player;

    /// <inheritdoc />
    protected override void Start() => player = World.FindWithTag(LevelMessages.PlayerTag);

    /// <inheritdoc />
    protected override void Frame()
    {
        if (player is null) return;
        var p = Node.Position;
        var hx = player.Position.X;
        if (p.X < hx - BehindMost) p.X += Width;
        if (p.X > hx + AheadMost) p.X -= Width;
        if (p != Node.Position) Node.Position = p;
    }
}

/// <summary>A line drawn between two points (a rope, a washing line), once at the start or every frame.</summary>
public sealed class DayNoi : Component
{
    /// <summary>Where the line starts.</summary>
    [Required]
    public Node? startPoint;

    /// <summary>Where the line ends.</summary>
    [Required]
    public Node? endPoint;

    /// <summary>Redraw every frame, for ends that move.</summary>
    public bool lienTuc;

    /// <summary>The line.</summary>
    [Required]
    public StraightLine? line;

    /// <inheritdoc />
    protected override void Start() => Draw();

    /// <inheritdoc />
    protected override void Frame()
    {
        if (lienTuc) Draw();
    }

    private void Draw()
    {
        if (line is null || startPoint is null || endPoint is null) return;
        line.SetPosition(0, startPoint.Position);
        line.SetPosition(1, endPoint.Position);
    }
}

/// <summary>A head that shows a pumpkin when the equipped disguise is a pumpkin, the plain head otherwise.</summary>
public sealed class DauBiNgo : Component
{
    /// <summary>The equipped disguises that bring the pumpkin head.</summary>
    public static readonly string[] PumpkinDisguises = ["bienhinh_bingo", "bienhinh_bingo2"];

    /// <summary>The plain head.</summary>
    public Node? dauThuong;

    /// <summary>The pumpkin head.</summary>
    public Node? dauBiNgo;

    /// <inheritdoc />
    protected override void Start()
    {
        var worn = World.GetService<PreferenceStore>()?.GetString(SaveKeys.TransInUse) ?? "";
        var pumpkin = Array.IndexOf(PumpkinDisguises, worn) >= 0;
        dauBiNgo?.SetActive(pumpkin);
        dauThuong?.SetActive(!pumpkin);
    }
}

/// <summary>A pool's water: it has no fields or operations of its own; its zone carries the swimming rule.</summary>
public sealed class Water1 : Component
{
    /// <summary>The water zone: the hero inside swims and cannot throw.</summary>
    public class CharacterJumpOverride : Component
    {
        /// <summary>Authored; unused.</summary>
        public bool ResetNumberOfJumpsLeft = true;

        /// <summary>Authored; unused.</summary>
        public float _previousJumpHeight;

        /// <summary>Authored; unused.</summary>
        public float _previousJumpMinimumAirTime;

        /// <summary>Authored; unused.</summary>
        public int _previousNumberOfJumps;

        /// <summary>Authored; unused.</summary>
        public int _previousNumberOfJumpsLeft;

        /// <summary>A collider of the hero comes in: he swims.</summary>
        protected override void TriggerStart(Collider other) => OnZoneEnter(other);

        /// <summary>A collider of the hero goes out: he walks.</summary>
        protected override void TriggerEnd(Collider other) => OnZoneExit(other);

        /// <summary>Entering: the hero swims and cannot throw.</summary>
        protected virtual void OnZoneEnter(Collider other)
        {
            var hero = other.Node.Get<NinjaMovementScript>();
            if (hero is null) return;
            hero.canFi = false;
            hero.Swimming = true;
        }

        /// <summary>Leaving: he can throw and no longer swims.</summary>
        protected virtual void OnZoneExit(Collider other)
        {
            var hero = other.Node.Get<NinjaMovementScript>();
            if (hero is null) return;
            hero.canFi = true;
            hero.Swimming = false;
        }
    }
}

/// <summary>Releases the flying health carrier as the hero walks in, once.</summary>
public sealed class HPFly : Component
{
    /// <summary>The flying health carrier, hidden until now.</summary>
    public Node? Dragon;

    /// <inheritdoc />
    protected override void TriggerStart(Collider other)
    {
        if (other.Node.Tag != LevelMessages.PlayerTag || !TriggerZone.IsOn(Node)) return;
        TriggerZone.Switch(Node, false);
        Dragon?.SetActive(true);
    }
}
