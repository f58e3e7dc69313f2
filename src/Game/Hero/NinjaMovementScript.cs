using System.Numerics;
using Lanternfall.Engine.Scenes;

namespace Lanternfall.Game.Hero;

/// <summary>The hero: input, movement, contacts, skills, hurt and death.</summary>
public sealed partial class NinjaMovementScript : Component
{
    /// <summary>The hero of the current stage (cached by the world, found again when gone).</summary>
    public static NinjaMovementScript? Instance(World world) => world.Single<NinjaMovementScript>();

    /// <summary>Left held.</summary>
    public bool Btn_Left_bool;

    /// <summary>Right held.</summary>
    public bool Btn_Right_bool;

    /// <summary>Where the hero is reborn.</summary>
    public Vector3 ActiveCheckpoint;

    /// <summary>Chance in percent of a homing knife on a throw.</summary>
    public float fidaoRate;

    /// <summary>Dash skill at its top level.</summary>
    public bool MaxSkillDash;
}
