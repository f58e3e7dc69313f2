using System.Numerics;
using Lanternfall.Engine.Animation;
using Lanternfall.Engine.Camera;
using Lanternfall.Engine.Particles;
using Lanternfall.Engine.Physics;
using Lanternfall.Engine.Scenes;
using Lanternfall.Engine.Sound;
using Lanternfall.Engine.Storage;
using Lanternfall.Game.Stage;

namespace Lanternfall.Game.Hero;

/// <summary>The hero: input, movement, contacts, skills, hurt and death.</summary>
public sealed partial class NinjaMovementScript : Component
{
    /// <summary>Which of the two authored control styles runs (they differ in the dash).</summary>
    public enum ControlStyle
    {
        /// <summary>The older style: the dash cuts like a slash.</summary>
        KieuCu = 0,
        /// <summary>The newer style: the dash confuses enemies and nudges other things.</summary>
        KieuMoi = 1,
    }

    /// <summary>The hero of the current stage (cached by the world, found again when gone).</summary>
    public static NinjaMovementScript? Instance(World world) => world.Single<NinjaMovementScript>();

    // ---- Authored tuning ----

    /// <summary>Current run force factor; a mode (swimming, flying, hurt, praying, disguised) replaces it while it lasts.</summary>
    public float PlayerSpeed;

    /// <summary>Base run force factor, restored when a mode ends.</summary>
    public float PlayerSpeedtg;

    /// <summary>Run force factor while swimming.</summary>
    public float swimSpeed;

    /// <summary>Run force factor while flying in an updraft.</summary>
    public float flySpeed;

    /// <summary>Run force factor while hurt.</summary>
    public float hurtSpeed;

    /// <summary>Run force factor while praying at a shrine.</summary>
    public float praySpeed;

    /// <summary>Run force factor while disguised.</summary>
    public float PlayerSpeedTrans;

    /// <summary>Horizontal speed set at once when the hero starts running or turns.</summary>
    public float maxVelocity;

    /// <summary>Jump speed.</summary>
    public float JumpForce;

    /// <summary>Gravity scale of the body while airborne or on a wall.</summary>
    public float gravityScalef;

    /// <summary>Force on a pushed block.</summary>
    public float pushForce;

    /// <summary>Chance in percent of the flip on a double jump.</summary>
    public float tiLeLon;

    /// <summary>Rate of the camera-target movement.</summary>
    public float timeToMoveTarget = 1f;

    /// <summary>Length of the hurt slow-down in seconds.</summary>
    public float hurtDelay = 4f;

    /// <summary>The next slash lunges forward.</summary>
    public bool chemVangRa = true;

    /// <summary>Which control style runs.</summary>
    public ControlStyle ctrlStyle;

    /// <summary>Layers of the ground, wall and push probes and of the dash obstacle test.</summary>
    public int dashLayer;

    // ---- Authored references ----

    /// <summary>The stage hub.</summary>
    public MainEventsLog? MainEventsLog_script;

    /// <summary>The wall-grip loop.</summary>
    public SoundSource? AudioSource_Wall;

    /// <summary>The hero's animator, on the sprite node.</summary>
    [Required]
    public Animator? AnimatorController;

    /// <summary>The sprite node; facing is its x scale.</summary>
    [Required]
    public Node MySpriteOBJ = null!;

    /// <summary>The visual root whose up and right axes orient jumps and the run force.</summary>
    [Required]
    public Node NinjaVisualRoot = null!;

    /// <summary>Melee point in front of the hero.</summary>
    public Node? meleePos;

    /// <summary>Point ahead of the hero toward which a dash moves.</summary>
    public Node? dashPos;

    /// <summary>Low point of the hero: the dash sweep's centre and its obstacle ray's origin on the ground.</summary>
    public Node? LonPos;

    /// <summary>Throw point.</summary>
    public Node? FiPos;

    /// <summary>Point in front of the hero that the push probe aims at.</summary>
    public Node PushPos = null!;

    /// <summary>Bear-trap anchor.</summary>
    public Node? HurtPos;

    /// <summary>Top of the wall-grip height band.</summary>
    public Node wallCheckUpPos = null!;

    /// <summary>Bottom of the wall-grip height band.</summary>
    public Node wallCheckDownPos = null!;

    /// <summary>Origin of the wall probe.</summary>
    public Node wallCheckBottomPos = null!;

    /// <summary>Origin of the ground probe.</summary>
    public Node groundCheckPos = null!;

    /// <summary>The look-ahead camera target, a child of the hero.</summary>
    [Required]
    public Node camTarget = null!;

    /// <summary>The camera that follows the camera target.</summary>
    [Required]
    public CameraRig? proCam;

    /// <summary>The disguise figure.</summary>
    public Node? Transformer;

    /// <summary>The disguise looks T0 to T11.</summary>
    public Node[] TransObj = [];

    /// <summary>The default hat pieces, worn without a mask.</summary>
    public Node[] defauldHat = [];

    /// <summary>Where the mask is worn.</summary>
    public Node? MaskOfMorqen;

    /// <summary>The mask.</summary>
    public Template? theMask;

    /// <summary>Wall-grip dust.</summary>
    public ParticleEmitter? WallGripParticles;

    /// <summary>Dust of a jump from the ground and of a foot touching down.</summary>
    public ParticleEmitter? JumpParticles_floor;

    /// <summary>Dust of a wall jump.</summary>
    public ParticleEmitter? JumpParticles_wall;

    /// <summary>Puff of a double jump.</summary>
    public ParticleEmitter? JumpParticles_doublejump;

    /// <summary>Template of the platform root.</summary>
    public Template NinjaPlatformRoot_PREFAB = null!;

    // ---- State flags ----

    /// <summary>Standing on ground.</summary>
    public bool IsGrounded;

    /// <summary>Clinging to a wall.</summary>
    public bool WallTouch;

    /// <summary>Facing right.</summary>
    public bool PlayerLooksRight;

    /// <summary>Left held.</summary>
    public bool Btn_Left_bool;

    /// <summary>Right held.</summary>
    public bool Btn_Right_bool;

    /// <summary>Left as the button last set it, to restore the held direction after a knock-down, a check or a seat.</summary>
    public bool BtnLeftTG;

    /// <summary>Right as the button last set it.</summary>
    public bool BtnRightTG;

    /// <summary>Set by every jump press; cleared only when a slash or a dash starts.</summary>
    public bool Btn_Jump_bool;

    /// <summary>Double jump allowed.</summary>
    public bool DoubleJump;

    /// <summary>A double jump is left.</summary>
    public bool DJ_available;

    /// <summary>The flip of a double jump is playing.</summary>
    public bool DJing;

    /// <summary>Movement locked (hook throw, kick, trap hold).</summary>
    public bool Freezz;

    /// <summary>Knocked down or blocked: movement locked.</summary>
    public bool Checking;

    /// <summary>Stood still in the last step, so the next run input sets the speed at once.</summary>
    public bool stoping;

    /// <summary>Pushing a block.</summary>
    public bool Pushing;

    /// <summary>Seated.</summary>
    public bool Sitting;

    /// <summary>In water.</summary>
    public bool Swimming;

    /// <summary>In an updraft or on a hook flight.</summary>
    public bool Flying;

    /// <summary>At a shrine.</summary>
    public bool Praying;

    /// <summary>Inside an updraft.</summary>
    public bool isInWind;

    /// <summary>The umbrella is open.</summary>
    public bool bungO;

    /// <summary>Jumping allowed although swimming or praying.</summary>
    public bool allowToJump;

    /// <summary>Inside a fixed-camera zone.</summary>
    public bool camfixed;

    /// <summary>Throwing allowed.</summary>
    public bool canFi;

    /// <summary>A dash runs.</summary>
    public bool dashing;

    /// <summary>A slash runs.</summary>
    public bool chemming;

    /// <summary>A hook flight runs.</summary>
    public bool duing;

    /// <summary>The landing of a hook flight has started.</summary>
    public bool actionDu;

    /// <summary>Dying.</summary>
    public bool isDieing;

    /// <summary>The hurt slow-down runs.</summary>
    public bool isHurt;

    /// <summary>A knock-down runs.</summary>
    public bool ngaNgua;

    /// <summary>Shielded; worked out again at the end of every physics step.</summary>
    public bool BVed;

    /// <summary>Disguised.</summary>
    public bool isTransing;

    /// <summary>The last wall jump was made on the wall, so leaving it starts no wall-jump grace.</summary>
    public bool NoNeedForSafeJump_bool;

    /// <summary>The wall-grip loop is playing.</summary>
    public bool dangphattiengtreo;

    // ---- Time stamps and timers ----

    /// <summary>Time from which the dash may be used again.</summary>
    public float timeToDash;

    /// <summary>Time from which the slash may be used again.</summary>
    public float timeToChem;

    /// <summary>Time from which the disguise may be used again.</summary>
    public float timeToTrans;

    /// <summary>Dash cooldown, from the hub.</summary>
    public float DashCoolDown;

    /// <summary>Slash cooldown, from the hub.</summary>
    public float ChemCoolDown;

    /// <summary>Disguise cooldown, from the hub.</summary>
    public float TransCoolDown;

    /// <summary>Disguise length, from the hub.</summary>
    public float timeTrans;

    /// <summary>Shield length, from the hub.</summary>
    public float timeBV;

    /// <summary>Shield end time.</summary>
    public float tgbv;

    /// <summary>Disguise end time.</summary>
    public float tgtrans;

    /// <summary>End of the hurt slow-down.</summary>
    public float hurtTime;

    /// <summary>Wall-jump grace left, in seconds, counted down every frame.</summary>
    public float walljump_count;

    /// <summary>Time of the last landing.</summary>
    public float timeTiepDat;

    /// <summary>Time of the last sit-down or jump press.</summary>
    public float timeNgoi;

    // ---- Counters and contact bookkeeping ----

    /// <summary>Jump sustain left.</summary>
    public float JumpForceCount;

    /// <summary>2 on a jump press; counts down per physics step (the run speed reads 0 meanwhile).</summary>
    public int JustPressedSpace;

    /// <summary>2 while a first air jump of the ground kind is still allowed.</summary>
    public int j2 = 2;

    /// <summary>Consecutive contact reports while neither grounded nor walled.</summary>
    public int FixStateTimer;

    /// <summary>Contact reports since the last physics step.</summary>
    public int OnCollisionStayCounter;

    /// <summary>Physics steps without a new contact.</summary>
    public int OnCollisionBugThreshold;

    /// <summary>Physics steps since the last contact report.</summary>
    public int UpInTheAir_Counter;

    /// <summary>What the hero stands on.</summary>
    public List<Node> GroundedToObjectsList = new();

    /// <summary>What the hero clings to.</summary>
    public List<Node> WalledToObjectsList = new();

    /// <summary>Least x of a ground-like contact normal.</summary>
    public float Ground_X_MIN;

    /// <summary>Greatest x of a ground-like contact normal.</summary>
    public float Ground_X_MAX;

    /// <summary>Least y of a ground-like contact normal.</summary>
    public float Ground_Y_MIN;

    /// <summary>Greatest y of a ground-like contact normal.</summary>
    public float Ground_Y_MAX;

    /// <summary>The platform root created at start, which follows what the hero stands on or clings to.</summary>
    public NinjaPlatformRoot? NinjaPlatformRoot;

    /// <summary>Emission rate of the wall-grip dust while clinging.</summary>
    public int WallGripEmissionRate;

    /// <summary>Where the hero is reborn.</summary>
    public Vector3 ActiveCheckpoint;

    /// <summary>Sprite scale at start; facing left negates its x.</summary>
    public Vector2 MySpriteOriginalScale;

    /// <summary>Chance in percent of a homing knife on a throw.</summary>
    public float fidaoRate;

    /// <summary>Dash skill at its top level.</summary>
    public bool MaxSkillDash;

    /// <summary>The hero's own box collider.</summary>
    public BoxCollider? boxColl;

    private Body rb = null!;

    private float Now => Time.Now;

    private static float StepTime => Engine.Scheduling.GameClock.StepLength;

    /// <inheritdoc />
    protected override void Awake() => rb = Node.Get<Body>()!;

    /// <inheritdoc />
    protected override void Start()
    {
        MainEventsLog_script ??= MainEventsLog.Instance(World);
        MainEventsLog_script?.FadeIn();
        // The opening walk-in: he runs right until the fade's end clears both directions.
        Btn_Left_bool = false;
        Btn_Right_bool = true;
        PlayerSpeedtg = PlayerSpeed;
        canFi = true;
        dashing = chemming = duing = isDieing = isTransing = dangphattiengtreo = false;
        stoping = true;
        tgbv = Now - 1f;
        tgtrans = Now - 1f;
        timeToDash = timeToChem = timeToTrans = Now;
        CopyCooldownsFromHub();
        GroundedToObjectsList = new List<Node>();
        WalledToObjectsList = new List<Node>();
        SetCameraPresets();
        DoubleJump = true;
        Ground_X_MIN = -0.75f;
        Ground_X_MAX = 0.75f;
        Ground_Y_MIN = 0.5f;
        Ground_Y_MAX = 1f;
        ActiveCheckpoint = new Vector3(Node.Position, 0f);
        var root = NinjaPlatformRoot_PREFAB.Spawn(World, Vector2.Zero);
        root.Name = "NINJA_PlatformRoot";
        NinjaPlatformRoot = root.Get<NinjaPlatformRoot>();
        WallGripEmissionRate = 10;
        SetWallGripDust(0);
        PlayerLooksRight = true;
        MySpriteOriginalScale = MySpriteOBJ.LocalScale;
        TakeCorpse();
        Freezz = Checking = Pushing = false;
        WearSavedLooks();
        TakeCameraWindow();
        boxColl = Node.Get<BoxCollider>();
        ApplyHubPerks();
        AnimatorController?.SetBool("NewControl", ctrlStyle == ControlStyle.KieuMoi);
    }

    /// <summary>The physics step: movement only while neither frozen nor knocked down; slash hits, animator, camera and timers always.</summary>
    protected override void Step()
    {
        if (!Freezz && !Checking)
        {
            if (dashing)
            {
                DashStep();
                if (duing) HookFlightFollow();
            }
            else if (chemming || duing || Sitting)
            {
                if (Sitting) SeatedTurnAndStop();
                if (duing) HookFlightFollow();
            }
            else
            {
                RunInput();
            }
            GravitySwitch();
            WallSlide();
            RightingTorque();
            JumpSustain();
            ContactWatchdog();
        }
        if (chemming) SlashHits();
        WriteAnimatorParameters();
        MoveCameraTarget();
        BVed = tgbv >= Now;
        if (MainEventsLog_script is not null) MainEventsLog_script.freezzPause = BVed;
        EndHurtWhenDue();
        if (isTransing && tgtrans < Now) bienhinhnguoc();
    }

    /// <summary>Every frame: the keys, the wall-jump grace, the wall-grip sound, and the end of a knock-down once airborne.</summary>
    protected override void Frame()
    {
        ReadKeys();
        if (walljump_count >= 0) walljump_count -= Time.FrameDelta;
        UpdateWallGripSound();
        if (Checking && !IsGrounded)
        {
            Checking = false;
            Btn_Left_bool = BtnLeftTG;
            Btn_Right_bool = BtnRightTG;
        }
    }

    private void CopyCooldownsFromHub()
    {
        var hub = MainEventsLog_script;
        if (hub is null) return;
        DashCoolDown = hub.dashCoolDown;
        ChemCoolDown = hub.chemCoolDown;
        TransCoolDown = hub.transCoolDown;
        timeTrans = hub.transTime;
        timeBV = hub.timeBV;
    }

    private void ApplyHubPerks()
    {
        var hub = MainEventsLog_script;
        if (hub is null) return;
        if (hub.t5SpeedTrans) PlayerSpeedTrans = 900f;
        if (hub.k9DayManh) pushForce = 2600f;
        if (hub.k10BoiNhanh) swimSpeed = 750f;
    }

    private const int DisguiseLooks = 12;

    private void WearSavedLooks()
    {
        var store = World.GetService<PreferenceStore>();
        var look = store?.GetString("TransInUse") ?? "";
        Transformer?.SetActive(false);
        foreach (var t in TransObj) t.SetActive(false);
        for (var n = 0; n < DisguiseLooks && n < TransObj.Length; n++)
            if (look == "T" + n) TransObj[n].SetActive(true);

        // A missing key gives the mask too: only "M0" keeps the default hat.
        var mask = store?.GetString("MaskInUse") ?? "";
        var plainHat = mask == "M0";
        foreach (var h in defauldHat) h.SetActive(plainHat);
        if (!plainHat && theMask is not null && MaskOfMorqen is not null)
            theMask.Spawn(World, MaskOfMorqen.Position, 0f, MaskOfMorqen);
    }

    private void SetWallGripDust(int rate)
    {
        if (WallGripParticles is not null) WallGripParticles.Rate = rate;
    }

    private void SetAnimatorBool(string name, bool value) => AnimatorController?.SetBool(name, value);

    private void SetAnimatorTrigger(string name) => AnimatorController?.SetTrigger(name);

    private void WriteAnimatorParameters()
    {
        var v = rb.Velocity;
        var horizontal = 4f * (v.X * v.X + v.Y * v.Y);
        if (JustPressedSpace >= 1)
        {
            horizontal = 0f;
            JustPressedSpace--;
        }
        AnimatorController?.SetFloat("HorizontalSpeed", horizontal);
        AnimatorController?.SetFloat("VerticalSpeed", !Btn_Jump_bool && IsGrounded ? 0f : v.Y);
        SetAnimatorBool("Grounded", IsGrounded);
        SetAnimatorBool("Walled", WallTouch);
    }

    private void EndHurtWhenDue()
    {
        if (hurtTime >= Now) return;
        isHurt = false;
        SetAnimatorBool("Hurt", false);
        if (!Swimming && !Flying && !Praying && !isTransing) PlayerSpeed = PlayerSpeedtg;
    }

    private void UpdateWallGripSound()
    {
        var clinging = WallTouch && !IsGrounded;
        if (clinging && !dangphattiengtreo)
        {
            dangphattiengtreo = true;
            AudioSource_Wall?.Play();
        }
        else if (!clinging && dangphattiengtreo)
        {
            dangphattiengtreo = false;
            AudioSource_Wall?.Stop();
        }
    }

    /// <summary>Takes the corpse actor from the corpse object.</summary>
    partial void TakeCorpse();

    /// <summary>One step of a running dash: its sweep and its motion.</summary>
    partial void DashStep();

    /// <summary>One step of following a hook flight toward its goal.</summary>
    partial void HookFlightFollow();

    /// <summary>One step of a running slash: every blow within reach.</summary>
    partial void SlashHits();

    /// <summary>Ends a running disguise.</summary>
    partial void bienhinhnguoc();
}
