using Lanternfall.Engine.Scenes;
using Lanternfall.Game.Hero;

namespace Lanternfall.Game.Stage;

/// <summary>The on-screen buttons whose keys the hero honours only while they are shown.</summary>
public enum HeroButton
{
    /// <summary>Left and right.</summary>
    Move,
    /// <summary>Jump.</summary>
    Jump,
    /// <summary>Attack, and the context action buttons that stand in its place.</summary>
    Attack,
    /// <summary>Dash.</summary>
    Dash,
    /// <summary>Disguise, and the running-disguise panel.</summary>
    Disguise,
    /// <summary>Throw.</summary>
    Throw,
}

/// <summary>The stage hub: lives, balances, keys and scrolls, the HUD, boards, controls and the save data of a stage.</summary>
public sealed partial class MainEventsLog : Component
{
    /// <summary>The hub of the current stage (cached by the world, found again when gone).</summary>
    public static MainEventsLog? Instance(World world) => world.Single<MainEventsLog>();

    /// <summary>The hero.</summary>
    public NinjaMovementScript? NinjaMovScript { get; set; }

    /// <summary>Dash cooldown in seconds, derived from the save.</summary>
    public float dashCoolDown = 14f;

    /// <summary>Slash cooldown in seconds.</summary>
    public float chemCoolDown = 0.3f;

    /// <summary>Disguise cooldown in seconds.</summary>
    public float transCoolDown = 11f;

    /// <summary>Disguise length in seconds.</summary>
    public float transTime = 4f;

    /// <summary>Shield length in seconds.</summary>
    public float timeBV = 8f;

    /// <summary>Disguise level-5 perk: faster while disguised.</summary>
    public bool t5SpeedTrans;

    /// <summary>Resistance level-9 perk: stronger push.</summary>
    public bool k9DayManh;

    /// <summary>Resistance level-10 perk: faster swimming.</summary>
    public bool k10BoiNhanh;

    /// <summary>Mirror of the hero's shield state, written every physics step.</summary>
    public bool freezzPause = true;

    /// <summary>Whether the on-screen button that a key stands for is shown now.</summary>
    public bool ButtonShown(HeroButton button) => true;

    /// <summary>The opening fade: controls off, black screen fading in.</summary>
    public void FadeIn() { }

    /// <summary>Pause (the pause button and the back key).</summary>
    public void Pause() { }
}
