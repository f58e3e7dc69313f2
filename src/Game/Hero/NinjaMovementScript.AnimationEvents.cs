namespace Lanternfall.Game.Hero;

/// <summary>What the hero's animation events reach through the sprite's relay.</summary>
public sealed partial class NinjaMovementScript
{
    /// <summary>The moment a slash lands: a blow that meets an iron shield recoils.</summary>
    public void CheckShield() => CheckShieldOnBlow();

    /// <summary>A footstep is heard.</summary>
    public void FootStep() => PlayFootStep();

    /// <summary>The landing after a hook flight is heard.</summary>
    public void TiepDatAudio() => PlayHookLanding();

    /// <summary>The kick lands on what is being kicked.</summary>
    public void DapPhase2() => KickLands();

    /// <summary>Tests the slash's reach for iron shields.</summary>
    partial void CheckShieldOnBlow();

    /// <summary>The footstep sound.</summary>
    partial void PlayFootStep();

    /// <summary>The sound of landing after a hook flight.</summary>
    partial void PlayHookLanding();

    /// <summary>Tells the kicked object that the kick has landed.</summary>
    partial void KickLands();
}
