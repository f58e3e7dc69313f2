using System.Numerics;
using Lanternfall.Engine.Scenes;

namespace Lanternfall.Game.Hero;

/// <summary>The hero's pickups, each handed to the hub with its effect, and the exit gates' messages that finish the stage.</summary>
public sealed partial class NinjaMovementScript
{
    private const int FinishWin = 0;
    private const int FollowedWin = 1;
    private const int PortalWin = 2;

    /// <summary>A coin at p: a small amount.</summary>
    public void AnTien(Vector3 p)
    {
        PlayCoinEffect(p);
        MainEventsLog_script?.AnTien(0, Node);
    }

    /// <summary>A big pile of coins at p: a big amount.</summary>
    public void AnTienTo(Vector3 p)
    {
        PlayCoinEffect(p);
        MainEventsLog_script?.AnTien(1, Node);
    }

    /// <summary>A shield charm: a full shield from now, whatever shield ran before, and the end of a hurt slowdown.</summary>
    public void AnBV()
    {
        ShowShieldRing(timeBV);
        tgbv = Now + timeBV;
        // The slowdown ends at the next step's test.
        hurtTime = Now;
    }

    /// <summary>A soul: one more life.</summary>
    public void AnMau(Vector3 p)
    {
        PlayLifeEffect(new Vector3(Node.Position, 0f));
        MainEventsLog_script?.AnMau();
    }

    /// <summary>A diamond.</summary>
    public void AnDM(Vector3 p)
    {
        PlayDiamondEffect(new Vector3(Node.Position, 0f));
        MainEventsLog_script?.AnDM(Node);
    }

    /// <summary>A scroll: one more of the stage's three, and its mark.</summary>
    public void AnScroll(Vector3 p)
    {
        PlayScrollEffect(new Vector3(Node.Position, 0f));
        MainEventsLog_script?.AnScroll();
    }

    /// <summary>A plain exit gate: controls away, he walks on to the right while the camera stays, and the stage is won.</summary>
    public void CongFinish(Node? target)
    {
        LeaveThroughGate(walkOn: true);
        // The camera stops where it is, so he walks out of the picture.
        if (proCam is not null) proCam.Target = null;
        MainEventsLog_script?.Finish(FinishWin);
    }

    /// <summary>An exit gate the camera follows him through: controls away, he walks on to the right, and the stage is won.</summary>
    public void CongBai1(Node? target)
    {
        LeaveThroughGate(walkOn: true);
        MainEventsLog_script?.Finish(FollowedWin);
    }

    /// <summary>A portal: controls away, he stops where he stands, and the stage is won.</summary>
    public void CongPortal(Node? target)
    {
        LeaveThroughGate(walkOn: false);
        MainEventsLog_script?.Finish(PortalWin);
    }

    private void LeaveThroughGate(bool walkOn)
    {
        MainEventsLog_script?.RemoveControl();
        Btn_Left_bool = false;
        Btn_Right_bool = walkOn;
    }

    /// <summary>The coin effect at a point.</summary>
    partial void PlayCoinEffect(Vector3 at);

    /// <summary>The shield ring and its sound, for a shield of so many seconds.</summary>
    partial void ShowShieldRing(float seconds);

    /// <summary>The extra-life effect at a point.</summary>
    partial void PlayLifeEffect(Vector3 at);

    /// <summary>The diamond effect at a point.</summary>
    partial void PlayDiamondEffect(Vector3 at);

    /// <summary>The scroll effect at a point.</summary>
    partial void PlayScrollEffect(Vector3 at);
}
