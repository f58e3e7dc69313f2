using System.Numerics;
using Lanternfall.Engine.Animation;
using Lanternfall.Engine.Scenes;
using Lanternfall.Engine.Tweens;
using Lanternfall.Game.Hero;

namespace Lanternfall.Game.Level;

/// <summary>The shrine: the hero's talk there reaches its guide, who speaks and then leads the way.</summary>
public sealed class MieuTho : Component
{
    /// <summary>The shrine's guide.</summary>
    [Required]
    public NPCScript? NPC;

    /// <summary>The talk begins: the guide speaks.</summary>
    public void StartTalk() => NPC?.StartTalk();

    /// <summary>The talk is over: the guide leads the way.</summary>
    public void DanDuong() => NPC?.DanDuong();

    /// <summary>Does nothing; nothing calls it.</summary>
    public void removeNBD() { }
}

/// <summary>The guide at a shrine: he hands the hero the length and style of their talk, shows his words, and walks off along his path.</summary>
public sealed class NPCScript : Component
{
    /// <summary>The guide's manner, which is also the hero's talk style.</summary>
    public enum Kieu
    {
        /// <summary>Wounded, on the ground.</summary>
        BiThuong = 0,
        /// <summary>Walking.</summary>
        DiBo = 1,
    }

    /// <summary>The guide's walking animator trigger.</summary>
    public const string GoTrigger = "Go";

    /// <summary>The guide's standing animator trigger.</summary>
    public const string StopTrigger = "Stop";

    /// <summary>The sprite object, mirrored to turn him.</summary>
    [Required]
    public Node? MySpriteOBJ;

    /// <summary>His animator, with the triggers "Go" and "Stop".</summary>
    public Animator? anim;

    /// <summary>The sprite's scale, copied at the start.</summary>
    public Vector3 MySpriteOriginalScale;

    /// <summary>Seconds the talk lasts; handed to the hero.</summary>
    public float TalkTime = 3f;

    /// <summary>His manner; handed to the hero as his talk style.</summary>
    public Kieu TalkStyle;

    /// <summary>His words, shown when the talk starts.</summary>
    public Node? FirstTalk;

    /// <summary>Whether he turns round before leading the way.</summary>
    public bool QuayLaiKhong;

    /// <summary>The walk along which he leads the way.</summary>
    public PathAnimation? dPath;

    /// <summary>Takes his sprite's scale and tells the hero how long and in what style they will talk.</summary>
    protected override void Start()
    {
        if (MySpriteOBJ is not null)
        {
            var s = MySpriteOBJ.LocalScale;
            MySpriteOriginalScale = new Vector3(s, 1f);
            MySpriteOBJ.LocalScale = new Vector2(MySpriteOriginalScale.X, s.Y);
        }
        var hero = NinjaMovementScript.Instance(World);
        if (hero is null) return;
        hero.talkTime = TalkTime;
        hero.talkStyle = TalkStyle == Kieu.DiBo ? 1 : 0;
    }

    /// <summary>His words show.</summary>
    public void StartTalk() => FirstTalk?.SetActive(true);

    /// <summary>He turns if he should, sets off and walks his path.</summary>
    public void DanDuong()
    {
        QuayDau();
        anim?.SetTrigger(GoTrigger);
        dPath?.Play();
    }

    /// <summary>Turns him to face the other way, when he is meant to.</summary>
    public void QuayDau()
    {
        if (!QuayLaiKhong || MySpriteOBJ is null) return;
        MySpriteOBJ.LocalScale = new Vector2(-MySpriteOriginalScale.X, MySpriteOBJ.LocalScale.Y);
    }

    /// <summary>He stands still; nothing calls it.</summary>
    public void DungLai() => anim?.SetTrigger(StopTrigger);
}
