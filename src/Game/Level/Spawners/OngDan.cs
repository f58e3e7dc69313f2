using System.Numerics;
using Lanternfall.Engine.Animation;
using Lanternfall.Engine.Physics;
using Lanternfall.Engine.Scenes;
using Lanternfall.Engine.Sound;
using Lanternfall.Game.Fx;
using Lanternfall.Game.Hero;
using Lanternfall.Game.Stage;

namespace Lanternfall.Game.Level.Spawners;

/// <summary>A bee swarm: wakes when the hero comes near and chases him, sleeps again where it is when he gets away, stings him to death on touch, and dies to any blow, once.</summary>
public sealed class OngDan : Component
{
    /// <summary>How often it looks at how far the hero is.</summary>
    private const float LookEvery = 0.5f;

    /// <summary>A dead swarm is gone this long after.</summary>
    private const float DeadLife = 2f;

    /// <summary>Chase speed in units a second.</summary>
    public float speed;

    /// <summary>The hero, taken at the start.</summary>
    public NinjaMovementScript? PlayerScript;

    /// <summary>Kept with the swarm's data; nothing sets or reads it.</summary>
    public MainEventsLog? mainEvent;

    /// <summary>Chasing.</summary>
    public bool EnemyAwake;

    /// <summary>Dead.</summary>
    public bool EnemyDead;

    /// <summary>It wakes when the hero is this near.</summary>
    public float AwakeDistance = 10f;

    /// <summary>Its animator, taken at the start.</summary>
    public Animator? AnimatorController;

    /// <summary>Its death sound; may be empty.</summary>
    public SoundSource? EnemyDiesAudio;

    /// <inheritdoc />
    protected override void Start()
    {
        PlayerScript = World.FindWithTag("Player")?.Get<NinjaMovementScript>();
        AnimatorController = Node.GetInChildren<Animator>();
        InvokeRepeating(SpawnerMessages.CheckPlayerDistance, LookEvery, LookEvery);
    }

    /// <summary>Awake while the hero is within the wake distance.</summary>
    public void CheckPlayerDistance()
    {
        if (PlayerScript is null) return;
        EnemyAwake = Vector2.Distance(Node.Position, PlayerScript.Node.Position) <= AwakeDistance;
    }

    /// <summary>While awake and alive it flies at the hero.</summary>
    protected override void Step()
    {
        if (EnemyAwake && !EnemyDead && PlayerScript is not null)
        {
            var to = PlayerScript.Node.Position - Node.Position;
            var most = speed * Time.StepDelta;
            Node.Position += to.Length() <= most ? to : Vector2.Normalize(to) * most;
        }
        AnimatorController?.SetBool(SpawnerMessages.AttackBool, EnemyAwake);
    }

    /// <summary>The hero flew into it: stung.</summary>
    protected override void TriggerStart(Collider other)
    {
        if (EnemyDead || other.Node.Tag != "Player") return;
        PlayerScript?.NinjaBiMuoiDot();
    }

    /// <summary>A shot struck it.</summary>
    public void Hit(Vector2 p) => OngDatChet();

    /// <summary>Crushed.</summary>
    public void Hit2() => OngDatChet();

    /// <summary>The hero's blade: green blood, and death.</summary>
    public void DashOver() => Splatted();

    /// <summary>A blast: green blood, and death.</summary>
    public void Exp() => Splatted();

    private void Splatted()
    {
        if (EnemyDead) return;
        EffectController.Instance(World)?.ToeMauXanh(Node.Position);
        OngDatChet();
    }

    /// <summary>Dies once: the sound, the hero told, its dying look, its sting gone, and the swarm removed a little later.</summary>
    public void OngDatChet()
    {
        if (EnemyDead) return;
        EnemyDiesAudio?.Play();
        EnemyDead = true;
        PlayerScript?.NinjaKilledEnemy(new Vector3(Node.Position, 0f));
        AnimatorController?.SetBool(SpawnerMessages.DeadBool, true);
        // Its tag stings by itself; a dead swarm must not.
        foreach (var c in Node.Components)
            if (c is Collider col) col.Enabled = false;
        Destroy(Node, DeadLife);
    }
}
