using Lanternfall.Engine.Animation;
using Lanternfall.Engine.Physics;
using Lanternfall.Engine.Scenes;
using Lanternfall.Game.Hero;

namespace Lanternfall.Game.Level;

/// <summary>A cover that opens while the hero is inside it (foliage, a curtain); a one-use cover opens once and is gone.</summary>
public sealed class Faded : Component
{
    /// <summary>The animator trigger that opens the cover.</summary>
    public const string OpenTrigger = "Open";

    /// <summary>The animator trigger that closes it.</summary>
    public const string CloseTrigger = "Close";

    private const float GoneDelay = 3f;
    private const float CloseAfterDeath = 2f;
    private HeroInside _inside;

    /// <summary>Opens once and then removes itself.</summary>
    public bool Dung1Lan;

    /// <summary>Open now.</summary>
    public bool opened;

    /// <summary>Its own animator, taken at the start.</summary>
    public Animator? anim;

    /// <inheritdoc />
    protected override void Start()
    {
        opened = false;
        anim = Node.Get<Animator>();
    }

    /// <summary>The hero walks in: it opens.</summary>
    protected override void TriggerStart(Collider other)
    {
        if (!_inside.Enter(other) || opened) return;
        opened = true;
        anim?.SetTrigger(OpenTrigger);
        if (Dung1Lan) Invoke(nameof(TuHuy), GoneDelay);
    }

    /// <summary>The hero walks out: it closes, except behind a dash; behind a death it closes a while later.</summary>
    protected override void TriggerEnd(Collider other)
    {
        if (!_inside.Leave(other) || Dung1Lan || !opened) return;
        var hero = NinjaMovementScript.Instance(World);
        if (hero is { isDieing: true }) Invoke(nameof(FadeOutAfterSecs), CloseAfterDeath);
        else if (hero is not { dashing: true })
        {
            opened = false;
            anim?.SetTrigger(CloseTrigger);
        }
    }

    /// <summary>Closes.</summary>
    public void FadeOutAfterSecs()
    {
        opened = false;
        anim?.SetTrigger(CloseTrigger);
    }

    /// <summary>Removes the cover.</summary>
    public void TuHuy() => Destroy(Node);
}

/// <summary>A barrel that shakes while the hero touches it.</summary>
public sealed class Thung : Component
{
    /// <summary>The animator bool held while he touches it.</summary>
    public const string HitBool = "Hit";

    /// <summary>Its animator.</summary>
    public Animator? anim;

    /// <inheritdoc />
    protected override void ContactStart(Contact contact)
    {
        if (contact.OtherNode.Tag == LevelMessages.PlayerTag) anim?.SetBool(HitBool, true);
    }

    /// <inheritdoc />
    protected override void ContactEnd(Contact contact)
    {
        if (contact.OtherNode.Tag == LevelMessages.PlayerTag) anim?.SetBool(HitBool, false);
    }
}

/// <summary>An object whose animation starts at its first touch of anything.</summary>
public sealed class CucMau : Component
{
    /// <summary>Its own animator, taken at the start and off until the first touch.</summary>
    public Animator? anim;

    /// <summary>Touched already.</summary>
    public bool action;

    /// <inheritdoc />
    protected override void Start()
    {
        anim = Node.Get<Animator>();
        action = false;
    }

    /// <inheritdoc />
    protected override void ContactStart(Contact contact)
    {
        if (action) return;
        action = true;
        if (anim is not null) anim.Enabled = true;
    }
}
