using Lanternfall.Engine.Services;
using Lanternfall.Game.Stage;

namespace Lanternfall.Game.Hero;

/// <summary>The hero's input: on-screen buttons and the keys that stand for them.</summary>
public sealed partial class NinjaMovementScript
{
    private bool _moveShownBefore;


    /// <summary>Left button down: left held, right let go.</summary>
    public void Button_Left_press()
    {
        Btn_Left_bool = BtnLeftTG = true;
        Btn_Right_bool = BtnRightTG = false;
    }

    /// <summary>Left button up.</summary>
    public void Button_Left_release() => Btn_Left_bool = BtnLeftTG = false;

    /// <summary>Right button down: right held, left let go.</summary>
    public void Button_Right_press()
    {
        Btn_Right_bool = BtnRightTG = true;
        Btn_Left_bool = BtnLeftTG = false;
    }

    /// <summary>Right button up.</summary>
    public void Button_Right_release() => Btn_Right_bool = BtnRightTG = false;

    /// <summary>Jump button up: a release does not shorten a jump.</summary>
    public void Button_Jump_release() { }

    /// <summary>Check button down: does nothing.</summary>
    public void Button_Check_press() { }

    /// <summary>Check button up: ends a check.</summary>
    public void Button_Check_release()
    {
        Checking = false;
        SetAnimatorBool("Checking", false);
    }

    /// <summary>The attack button and the S key.</summary>
    public void Button_Attack_Press() => AttackPressed();

    /// <summary>The dash button and the D key.</summary>
    public void Button_Dash_press() => DashPressed();

    /// <summary>The disguise button and the W key.</summary>
    public void Button_Trans_press() => DisguisePressed();

    /// <summary>The throw button.</summary>
    public void Button_Fi_press() => ThrowPressed();

    /// <summary>Lets go of both directions (a level trigger stops the hero).</summary>
    public void StopMove() => Btn_Left_bool = Btn_Right_bool = false;

    /// <summary>Named by content; does nothing.</summary>
    public void ChinhGocBan() { }

    /// <summary>Named by content; does nothing.</summary>
    public void TalkXong() { }

    /// <summary>Named by content; does nothing.</summary>
    public void BayXong() { }

    private bool Shown(HeroButton button)
    {
        return MainEventsLog_script is null || MainEventsLog_script.ButtonShown(button);
    }

    // A key acts only while its button is shown; a release always counts; an arrow still
    // held when the move buttons come back acts as if pressed then.
    private void ReadKeys()
    {
        var keys = World.Input;
        var move = Shown(HeroButton.Move);
        var moveCameBack = move && !_moveShownBefore;
        _moveShownBefore = move;

        if (move && (keys.WentDown(Key.Left) || moveCameBack && keys.Held(Key.Left))) Button_Left_press();
        if (keys.WentUp(Key.Left)) Button_Left_release();
        if (move && (keys.WentDown(Key.Right) || moveCameBack && keys.Held(Key.Right))) Button_Right_press();
        if (keys.WentUp(Key.Right)) Button_Right_release();
        if (keys.WentDown(Key.A) && Shown(HeroButton.Jump)) Button_Jump_press();
        if (keys.WentDown(Key.S) && Shown(HeroButton.Attack)) Button_Attack_Press();
        if (keys.WentDown(Key.D) && Shown(HeroButton.Dash)) Button_Dash_press();
        if (keys.WentDown(Key.W) && Shown(HeroButton.Disguise)) Button_Trans_press();
        if (keys.WentDown(Key.Escape)) MainEventsLog_script?.Pause();
    }

    /// <summary>The attack: context action, slash or throw.</summary>
    partial void AttackPressed();

    /// <summary>Starts a dash when it is ready.</summary>
    partial void DashPressed();

    /// <summary>Starts a disguise when it is ready.</summary>
    partial void DisguisePressed();

    /// <summary>Throws when throwing is allowed.</summary>
    partial void ThrowPressed();
}
