using Lanternfall.Engine.Physics;
using Lanternfall.Engine.Scenes;

namespace Lanternfall.Game.Enemies;

/// <summary>The giant's wake zone: the hero walking in starts the giant's rising, once; the zone goes a little later, or at once when its giant rises by himself.</summary>
public sealed class LinhKhongLoTrigger : Component
{
    /// <summary>The zone stays this long after it fired.</summary>
    private const float GoneAfter = 2f;

    /// <summary>The giant this zone wakes.</summary>
    [Required] public LinhKhongLo linh = null!;

    /// <summary>The zone has fired.</summary>
    public bool active;

    /// <inheritdoc />
    protected override void Start()
    {
        if (linh.NgoiLuon) Destroy(Node);
    }

    /// <inheritdoc />
    protected override void TriggerStart(Collider other)
    {
        if (active || other.Node.Tag != "Player") return;
        linh.Len();
        active = true;
        Destroy(Node, GoneAfter);
    }
}

/// <summary>The giant's animation-event relay on his sprite object: the attack clips' "Xien" stabs and "Bo" slams.</summary>
public sealed class LinhKhongLoAnimation : Component
{
    /// <summary>The giant on the parent.</summary>
    [Required] public LinhKhongLo mainScript = null!;

    /// <summary>The stab lands.</summary>
    public void Xien() => mainScript.Xien();

    /// <summary>The hammer comes down.</summary>
    public void Bo() => mainScript.Bo();
}

/// <summary>The giant's own animator parameters and events.</summary>
public static class GiantParams
{
    /// <summary>Trigger: rise from sleep.</summary>
    public const string Len = "Len";

    /// <summary>Int: the attack style, which picks the attack clip.</summary>
    public const string AttStyle = "AttStyle";

    /// <summary>Int: a variant of the attack, 0 or 1, drawn at each attack.</summary>
    public const string Style = "Style";

    /// <summary>Event: the stab lands.</summary>
    public const string XienEvent = "Xien";

    /// <summary>Event: the hammer comes down.</summary>
    public const string BoEvent = "Bo";
}
