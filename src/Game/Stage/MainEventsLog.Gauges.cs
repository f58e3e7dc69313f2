using Lanternfall.Engine.Ui;

namespace Lanternfall.Game.Stage;

/// <summary>The stage hub's cooldown gauges: each runs from full to empty between its start and its end time on the game clock.</summary>
public sealed partial class MainEventsLog
{
    /// <summary>The dash gauge.</summary>
    public UiImage? DashCoolDown;

    /// <summary>The attack gauge, shared by slash and throw.</summary>
    public UiImage? FiCoolDown;

    /// <summary>The disguise-cooldown gauge.</summary>
    public UiImage? TransCoolDown;

    /// <summary>The running-disguise gauge.</summary>
    public UiImage? Trans2CoolDown;

    /// <summary>The dash gauge runs.</summary>
    public bool isDashFill;

    /// <summary>The attack gauge runs.</summary>
    public bool isFiFill;

    /// <summary>The disguise-cooldown gauge runs.</summary>
    public bool isTransFill;

    /// <summary>The running-disguise gauge runs.</summary>
    public bool isTrans2Fill;

    /// <summary>Game time at which the dash gauge empties.</summary>
    public float timeDashFill;

    /// <summary>Game time at which the attack gauge empties.</summary>
    public float timeFiFill;

    /// <summary>Game time at which the disguise-cooldown gauge empties.</summary>
    public float timeTransFill;

    /// <summary>Game time at which the running-disguise gauge empties.</summary>
    public float timeTrans2Fill;

    /// <summary>Length of the dash gauge's run.</summary>
    public float dtime;

    /// <summary>Length of the attack gauge's run.</summary>
    public float ftime;

    /// <summary>Length of the disguise-cooldown gauge's run.</summary>
    public float ttime;

    /// <summary>Length of the running-disguise gauge's run.</summary>
    public float t2time;

    /// <summary>Last fill of the dash gauge.</summary>
    public float colD;

    /// <summary>Last fill of the attack gauge.</summary>
    public float colF;

    /// <summary>Last fill of the disguise-cooldown gauge.</summary>
    public float colT;

    /// <summary>Last fill of the running-disguise gauge.</summary>
    public float colT2;

    /// <summary>Starts the dash gauge for t seconds.</summary>
    public void DashCoolDownFill(float t)
    {
        isDashFill = true;
        dtime = t;
        timeDashFill = Time.Now + t;
    }

    /// <summary>Starts the attack gauge for a slash of t seconds.</summary>
    public void ChemCoolDownFill(float t) => StartAttackGauge(t);

    /// <summary>Starts the attack gauge for a throw of t seconds.</summary>
    public void FiCoolDownFill(float t) => StartAttackGauge(t);

    /// <summary>Starts the disguise-cooldown gauge for t seconds.</summary>
    public void TransCoolDownFill(float t)
    {
        isTransFill = true;
        ttime = t;
        timeTransFill = Time.Now + t;
    }

    /// <summary>Starts the running-disguise gauge for t seconds.</summary>
    public void Trans2CoolDownFill(float t)
    {
        isTrans2Fill = true;
        t2time = t;
        timeTrans2Fill = Time.Now + t;
    }

    private void StartAttackGauge(float t)
    {
        isFiFill = true;
        ftime = t;
        timeFiFill = Time.Now + t;
    }

    private void RunGauges()
    {
        var now = Time.Now;
        RunGauge(ref isDashFill, timeDashFill, dtime, ref colD, DashCoolDown, now);
        RunGauge(ref isFiFill, timeFiFill, ftime, ref colF, FiCoolDown, now);
        RunGauge(ref isTransFill, timeTransFill, ttime, ref colT, TransCoolDown, now);
        RunGauge(ref isTrans2Fill, timeTrans2Fill, t2time, ref colT2, Trans2CoolDown, now);
    }

    private static void RunGauge(ref bool running, float end, float length, ref float ratio, UiImage? image, float now)
    {
        if (!running) return;
        ratio = (end - now) / length;
        if (ratio > 0f)
        {
            if (image is not null) image.FillAmount = ratio;
            return;
        }
        if (image is not null) image.FillAmount = 0f;
        running = false;
    }
}
