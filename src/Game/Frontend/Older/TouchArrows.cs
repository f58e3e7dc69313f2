using Lanternfall.Engine.Drawing;
using Lanternfall.Engine.Scenes;
using Lanternfall.Game.Hero;

namespace Lanternfall.Game.Frontend.Older;

/// <summary>The older left and right pad: the side under the finger is held, a finger sliding across the pad's middle swaps sides, and lifting it lets go.</summary>
public sealed class Touch_BTN_Arrows : TouchKitButton
{
    /// <summary>The hero.</summary>
    public NinjaMovementScript? NinjaMovScript;

    /// <summary>The touch dispatcher, for where the finger is.</summary>
    public CameraTouchControl? touches;

    /// <summary>The two halves' pictures.</summary>
    public SpriteRenderer? ButtonLeft_EnableSprite, ButtonRight_EnableSprite;

    /// <summary>A finger is on the pad.</summary>
    public bool IsPressed;

    /// <summary>The side held.</summary>
    public bool RightSide, LeftSide;

    /// <summary>The finger's touch index.</summary>
    public int StoredTouchID;

    /// <inheritdoc />
    protected override void Pressed(int touch)
    {
        IsPressed = true;
        StoredTouchID = touch;
        Hold(FingerX(touch) >= Node.Position.X);
    }

    /// <summary>Swaps sides when the finger slides across the middle.</summary>
    protected override void Frame()
    {
        if (!IsPressed) return;
        var right = FingerX(StoredTouchID) >= Node.Position.X;
        if (right != RightSide) Hold(right);
    }

    /// <inheritdoc />
    protected override void Act()
    {
        if (RightSide) NinjaMovScript?.Button_Right_release();
        if (LeftSide) NinjaMovScript?.Button_Left_release();
        RightSide = LeftSide = IsPressed = false;
        if (ButtonLeft_EnableSprite is not null) ButtonLeft_EnableSprite.Tint = ColorOFF;
        if (ButtonRight_EnableSprite is not null) ButtonRight_EnableSprite.Tint = ColorOFF;
    }

    private float FingerX(int touch) => touches is null ? Node.Position.X : touches.DragPos[touch].X;

    private void Hold(bool right)
    {
        if (right)
        {
            if (LeftSide) NinjaMovScript?.Button_Left_release();
            NinjaMovScript?.Button_Right_press();
            if (ButtonLeft_EnableSprite is not null) ButtonLeft_EnableSprite.Tint = ColorON;
        }
        else
        {
            if (RightSide) NinjaMovScript?.Button_Right_release();
            NinjaMovScript?.Button_Left_press();
            if (ButtonRight_EnableSprite is not null) ButtonRight_EnableSprite.Tint = ColorON;
        }
        RightSide = right;
        LeftSide = !right;
    }
}
