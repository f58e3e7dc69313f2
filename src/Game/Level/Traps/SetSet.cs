using System.Numerics;
using Lanternfall.Engine.Drawing;
using Lanternfall.Engine.Physics;
using Lanternfall.Engine.Scenes;
using Lanternfall.Engine.Sound;
using Lanternfall.Game.Stage;

namespace Lanternfall.Game.Level;

/// <summary>Lightning beam: a standing beam cut to the free space in front of it, on only while the hero is within range.</summary>
public sealed class SetSet : Component
{
    private const float Range = 35f;
    private const float Reach = 20f;
    private const float Width = 0.6f;

    /// <summary>The harmful collider is this much shorter than the free space, so it never touches what stops it.</summary>
    private const float Clearance = 0.2f;

    /// <summary>The visible beam, shown while it is on.</summary>
    [Required]
    public Node? TiaSet;

    /// <summary>What stops the beam.</summary>
    public int layerMask;

    /// <summary>The beam is on and its collider is being fitted.</summary>
    public bool running = true;

    /// <summary>The hero, taken at the start from the hub.</summary>
    public Node? player;

    /// <summary>The beam is switched on by distance.</summary>
    public bool active = true;

    /// <summary>The beam's harmful collider; its local y runs along the beam.</summary>
    [Required]
    public BoxCollider? coll;

    /// <summary>The beam's hum.</summary>
    [Required]
    public SoundSource? aud;

    /// <summary>The drawn beam, stretched with the collider so that what is seen is what kills.</summary>
    public SpriteRenderer? beamArt;

    /// <summary>Takes the hero.</summary>
    protected override void Start() => player = (MainEventsLog.Instance(World)?.NinjaMovScript)?.Node;

    /// <summary>Switches by distance and fits the collider to the free space ahead.</summary>
    protected override void Frame()
    {
        var near = player is not null && TrapNames.Near(Node.Position.X, player.Position.X, Range);
        if (near && !active)
        {
            active = true;
            TurnOn();
        }
        if (running)
        {
            var at = Node.Position;
            var length = World.Physics.Raycast(at, Node.Up, Reach, layerMask) is { } hit ? Vector2.Distance(at, hit.Point) : Reach;
            var cut = length < Reach;
            var c = coll!;
            var offset = new Vector2(0f, cut ? length / 2f : Reach / 2f);
            var size = new Vector2(Width, cut ? length - Clearance : Reach);
            // A collider is rebuilt whenever it is set, so only a change is set.
            if (c.Offset != offset) c.Offset = offset;
            if (c.Size != size) c.Size = size;
            if (beamArt is not null)
            {
                beamArt.Node.LocalPosition = new Vector2(0f, length / 2f);
                beamArt.Size = new Vector2(beamArt.Size.X, length);
            }
        }
        if (!near && active)
        {
            active = false;
            TurnOff();
        }
    }

    /// <summary>The beam shows and hums.</summary>
    public void TurnOn()
    {
        TiaSet!.SetActive(true);
        aud!.Play();
        running = true;
    }

    /// <summary>The beam goes dark and silent.</summary>
    public void TurnOff()
    {
        TiaSet!.SetActive(false);
        running = false;
        aud!.Stop();
    }
}
