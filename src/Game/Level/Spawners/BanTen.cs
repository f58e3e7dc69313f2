using System.Collections;
using System.Numerics;
using Lanternfall.Engine.Animation;
using Lanternfall.Engine.Scenes;
using Lanternfall.Engine.Scheduling;
using Lanternfall.Engine.Sound;
using Lanternfall.Game.Hero;

namespace Lanternfall.Game.Level.Spawners;

/// <summary>A bow turret: when the hero stands in its line of fire it draws, and its release shoots along the line again, killing the hero if he is still first on it; then it waits its cooldown. A shuriken breaks it.</summary>
public sealed class BanTen : Component
{
    /// <summary>Kept with the turret's data; nothing reads it.</summary>
    public Node? muiTen;

    /// <summary>The bow: where the line of fire starts.</summary>
    [Required] public Node startPoint = null!;

    /// <summary>The aim point: the line of fire runs from the bow toward it.</summary>
    [Required] public Node endPoint = null!;

    /// <summary>Reach of the line of fire.</summary>
    public float maxDistance;

    /// <summary>Wait after a shot before it looks again.</summary>
    public float cooldown;

    /// <summary>Its voice.</summary>
    [Required] public SoundSource audioS = null!;

    /// <summary>The shot.</summary>
    public SoundClip? fireA;

    /// <summary>The draw.</summary>
    public SoundClip? readyA;

    /// <summary>Its breaking.</summary>
    public SoundClip? dieA;

    /// <summary>The line of fire, taken at the start.</summary>
    public Vector2 dir;

    /// <summary>Looking for the hero.</summary>
    public bool waiting;

    /// <summary>Not broken.</summary>
    public bool alive;

    /// <summary>Its animator, taken at the start.</summary>
    public Animator? anim;

    /// <summary>Kept with the turret's data; nothing reads it.</summary>
    public Node? mauFi;

    /// <summary>What the line of fire sees.</summary>
    public int layer;

    /// <summary>The splinters shown when it breaks.</summary>
    public Node? maufun;

    /// <summary>The hero, taken at the start.</summary>
    public Node? player;

    /// <inheritdoc />
    protected override void Start()
    {
        player = NinjaMovementScript.Instance(World)?.Node;
        waiting = true;
        alive = true;
        anim = Node.GetInChildren<Animator>();
        dir = endPoint.Position - startPoint.Position;
    }

    /// <summary>While looking: the hero first on the line of fire starts the draw.</summary>
    protected override void Frame()
    {
        if (!alive || !waiting || !HeroOnLine()) return;
        waiting = false;
        anim?.SetTrigger(SpawnerMessages.BanTrigger);
    }

    private bool HeroOnLine() =>
        World.Physics.Raycast(startPoint.Position, dir, maxDistance, layer) is { } hit && hit.Node.Tag == "Player";

    /// <summary>The draw's event: the creak of the drawn bow.</summary>
    public void ReadyToFire() => Play(readyA);

    /// <summary>The release's event: the twang, a death for the hero if he is still first on the line, and the cooldown either way.</summary>
    public void FireOneShot()
    {
        Play(fireA);
        if (World.Physics.Raycast(startPoint.Position, dir, maxDistance, layer) is { } hit && hit.Node.Tag == "Player")
            hit.Node.Send(SpawnerMessages.NinjaDies);
        StartRoutine(WaitCoolDown());
    }

    /// <summary>After the cooldown it looks again.</summary>
    public IEnumerator WaitCoolDown()
    {
        yield return new WaitSeconds(cooldown);
        waiting = true;
    }

    /// <summary>A shuriken struck: it breaks.</summary>
    public void Hit(Vector2 p) => die(p);

    /// <summary>Breaks once: the crack, the splinters and its broken pose.</summary>
    public void die(Vector2 p)
    {
        if (!alive) return;
        alive = false;
        Play(dieA);
        maufun?.SetActive(true);
        anim?.SetTrigger(SpawnerMessages.DieTrigger);
    }

    private void Play(SoundClip? clip)
    {
        audioS.Clip = clip;
        audioS.Play();
    }
}
