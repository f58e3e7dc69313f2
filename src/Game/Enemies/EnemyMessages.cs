namespace Lanternfall.Game.Enemies;

/// <summary>Names of the enemy protocol's messages that the hero's own list does not hold; a receiver acts only if it has a method of that name.</summary>
public static class EnemyMessages
{
    /// <summary>A blast reached the receiver; carries the blast centre.</summary>
    public const string Exp = "Exp";

    /// <summary>Flinch and turn toward the hero.</summary>
    public const string HitBack = "HitBack";

    /// <summary>Pause a second facing the hero's side.</summary>
    public const string HitIdle = "HitIdle";

    /// <summary>Stunned for the seconds it carries.</summary>
    public const string HitStun = "HitStun";

    /// <summary>A witch's protection on.</summary>
    public const string BaoVeAnh = "BaoVeAnh";

    /// <summary>A witch's protection off.</summary>
    public const string ThoiBaoVe = "ThoiBaoVe";

    /// <summary>The golden knife takes the receiver as its target, without passing the throw on.</summary>
    public const string DuaDauRaDay2 = "DuaDauRaDay2";

    /// <summary>Crushed: an instant kill for the older soldiers.</summary>
    public const string Hit2 = "Hit2";

    /// <summary>Detonate now (bomb carriers).</summary>
    public const string AttackNo = "AttackNo";

    /// <summary>Raise the spiked shield.</summary>
    public const string NangKhien = "NangKhien";

    /// <summary>The hero's impaled death, asked for by name so that it reaches whichever entry point the hero carries.</summary>
    public const string NinjaBiXien = "NinjaBiXien";
}

/// <summary>Tags a soldier sets on itself.</summary>
public static class SoldierTags
{
    /// <summary>Alive and not protected.</summary>
    public const string Enemy = "Enemy";

    /// <summary>Protected by a witch.</summary>
    public const string EnemyBV = "EnemyBV";

    /// <summary>A corpse that stays a while.</summary>
    public const string Thit = "Thit";

    /// <summary>An iron shield: blows bounce off it.</summary>
    public const string KhienSat = "KhienSat";
}

/// <summary>The soldiers' animator parameters.</summary>
public static class SoldierParams
{
    /// <summary>Bool: the idle phase of the patrol.</summary>
    public const string Idle = "Idle";

    /// <summary>Bool: sees the hero and chases him.</summary>
    public const string Follow = "Follow";

    /// <summary>Bool: stunned.</summary>
    public const string Stunning = "Stunning";

    /// <summary>Bool: confused by a dash.</summary>
    public const string Matting = "Matting";

    /// <summary>Bool: knocked back.</summary>
    public const string Vanging = "Vanging";

    /// <summary>Trigger: an attack starts.</summary>
    public const string Attack = "Attack";

    /// <summary>Trigger: death.</summary>
    public const string Die = "Die";

    /// <summary>Trigger: a stun starts.</summary>
    public const string Stun = "Stun";

    /// <summary>Trigger: a confusion starts.</summary>
    public const string Mat = "Mat";

    /// <summary>Trigger: a knock-back starts.</summary>
    public const string BatRa = "BatRa";

    /// <summary>The attack clip's event: the blow lands.</summary>
    public const string ChemEvent = "Chem";
}
