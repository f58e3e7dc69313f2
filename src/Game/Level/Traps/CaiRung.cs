using Lanternfall.Engine.Physics;
using Lanternfall.Engine.Scenes;
using Lanternfall.Game.Hero;

namespace Lanternfall.Game.Level;

/// <summary>Ground-shake zone: a falling trap piece that lands in it on screen shakes the camera and thuds.</summary>
public sealed class CaiRung : Component
{
    /// <summary>Half the view's width and height: a landing farther from the camera is off screen.</summary>
    private const float HalfWidth = 16f;
    private const float HalfHeight = 9f;

    /// <summary>The camera shake.</summary>
    public enum Style
    {
        /// <summary>A short thump.</summary>
        Thup = 0,
        /// <summary>Light.</summary>
        RungNhe = 1,
        /// <summary>Strong.</summary>
        RungManh = 2,
        /// <summary>Medium.</summary>
        RungVua = 3,
        /// <summary>Light and long.</summary>
        RungNheDai = 4,
        /// <summary>Strong and long.</summary>
        RungManhDai = 5,
        /// <summary>Medium and long.</summary>
        RungVuaDai = 6,
        /// <summary>No shake.</summary>
        None = 7,
    }

    /// <summary>The landing's sound.</summary>
    public enum AudioStyle
    {
        /// <summary>Silent.</summary>
        None = 0,
        /// <summary>Ground-shake sound of the first bank.</summary>
        Style1 = 1,
        /// <summary>Of the second bank.</summary>
        Style2 = 2,
        /// <summary>Of the third bank.</summary>
        Style3 = 3,
        /// <summary>Of the fourth bank.</summary>
        Style4 = 4,
        /// <summary>Of the fifth bank.</summary>
        Style5 = 5,
        /// <summary>The thud.</summary>
        Uych = 6,
    }

    /// <summary>The camera shake.</summary>
    public Style style = Style.RungVua;

    /// <summary>The sound.</summary>
    public AudioStyle styleAudio = AudioStyle.Uych;

    /// <summary>A trap piece on screen shakes and thuds.</summary>
    protected override void TriggerStart(Collider other)
    {
        if (other.Node.Tag != TrapNames.TrapTag) return;
        var cam = NinjaMovementScript.Instance(World)?.proCam;
        if (cam is null) return;
        var d = other.Node.Position - cam.Centre;
        if (MathF.Abs(d.X) > HalfWidth || MathF.Abs(d.Y) > HalfHeight) return;
        if (style != Style.None) LevelFx.Shake(World, (int)style);
        switch (styleAudio)
        {
            case AudioStyle.None: break;
            case AudioStyle.Uych: LevelFx.Sounds(World)?.AudioDapDat(); break;
            default: LevelFx.Sounds(World)?.AudioDatRung((int)styleAudio - 1); break;
        }
    }
}
