using Lanternfall.Engine.Scenes;
using Lanternfall.Engine.Storage;
using Lanternfall.Game.Hero;
using Lanternfall.Game.Stage;

namespace Lanternfall.Game.Frontend.Older;

/// <summary>The older menu's scene names.</summary>
public static class OlderScenes
{
    /// <summary>The older level menu.</summary>
    public const string LevelSelect = "LevelSelect";
}

/// <summary>Jump: the press jumps, the release lets go.</summary>
public sealed class Touch_BTN_Jump : TouchKitButton
{
    /// <summary>The hero.</summary>
    public NinjaMovementScript? NinjaMovScript;

    /// <inheritdoc />
    protected override void Pressed(int touch) => NinjaMovScript?.Button_Jump_press();

    /// <inheritdoc />
    protected override void Act() => NinjaMovScript?.Button_Jump_release();
}

/// <summary>Back to the older level menu.</summary>
public sealed class Touch_BTN_Back : TouchKitButton
{
    /// <inheritdoc />
    protected override void Act() => World.LoadScene(OlderScenes.LevelSelect);
}

/// <summary>Play: to the older level menu, staying pressed.</summary>
public sealed class Touch_BTN_Play : TouchKitButton
{
    /// <inheritdoc />
    protected override bool KeepsPress => true;

    /// <inheritdoc />
    protected override void Act() => World.LoadScene(OlderScenes.LevelSelect);
}

/// <summary>On to the scene named in the field.</summary>
public sealed class Touch_BTN_Next : TouchKitButton
{
    /// <summary>The next scene.</summary>
    public string nextLevel = "";

    /// <inheritdoc />
    protected override void Act() => World.LoadScene(nextLevel);
}

/// <summary>The scene again.</summary>
public sealed class Touch_BTN_Restart : TouchKitButton
{
    /// <inheritdoc />
    protected override void Act() => World.LoadScene(World.SceneName);
}

/// <summary>Lifts the stage hub's pause flag.</summary>
public sealed class Touch_BTN_Resume : TouchKitButton
{
    /// <inheritdoc />
    protected override void Act()
    {
        var hub = MainEventsLog.Instance(World);
        if (hub is not null) hub.pausing = false;
    }
}

/// <summary>A share button of the older finish board; nothing is posted anywhere.</summary>
public sealed class Touch_BTN_ShareFB : TouchKitButton
{
    /// <inheritdoc />
    protected override void Act() { }
}

/// <summary>The second share button; nothing is posted anywhere.</summary>
public sealed class Touch_BTN_ShareTwinter : TouchKitButton
{
    /// <inheritdoc />
    protected override void Act() { }
}

/// <summary>Quits.</summary>
public sealed class RateLater : TouchKitButton
{
    /// <inheritdoc />
    protected override void Act() => PageLinks.Quit(World);
}

/// <summary>Never asks again, and quits.</summary>
public sealed class RateNo : TouchKitButton
{
    /// <inheritdoc />
    protected override void Act()
    {
        var store = World.GetService<PreferenceStore>();
        store?.SetInt(OlderKeys.Rated, 1);
        store?.Save();
        PageLinks.Quit(World);
    }
}

/// <summary>Never asks again, opens the second store page, and quits.</summary>
public sealed class RateOk : TouchKitButton
{
    /// <inheritdoc />
    protected override void Act()
    {
        var store = World.GetService<PreferenceStore>();
        store?.SetInt(OlderKeys.Rated, 1);
        store?.Save();
        PageLinks.Open(World, PageLinks.Of(World).SecondStorePage);
        PageLinks.Quit(World);
    }
}

/// <summary>Moves its board to a place, on the press.</summary>
public sealed class NextPageButton : TouchKitButton
{
    /// <summary>The board.</summary>
    public Node? bang;

    /// <summary>Where it goes.</summary>
    public System.Numerics.Vector2 Vec3;

    /// <inheritdoc />
    protected override void Pressed(int touch)
    {
        if (bang is not null) bang.Position = Vec3;
    }

    /// <inheritdoc />
    protected override void Act() { }
}

/// <summary>A touch-kit level: its look from its key ("1" to N: 0 locked, 1 open, 2 to 4 no to three stars), armed only when open, and its scene on release.</summary>
public sealed class LevelSelectButton : TouchKitButton
{
    /// <summary>Its level number, also its key and its scene.</summary>
    public int level = 1;

    /// <summary>Shows the number.</summary>
    public Engine.Ui.UiText? number;

    /// <summary>The picture by the key's value: locked, open, one, two, three stars.</summary>
    public Engine.Drawing.Sprite? locked, star_0, star_1, star_2, star_3;

    /// <summary>Shown as the level loads.</summary>
    public Node? show;

    private string Key => level.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>The number, the key made when missing, and the picture.</summary>
    protected override void Start()
    {
        if (number is not null) number.Text = Key;
        var store = World.GetService<PreferenceStore>();
        if (store is null || ButtonEnabledSprite is null) return;
        if (!store.HasKey(Key)) store.SetInt(Key, level == 1 ? 1 : 0);
        var pick = store.GetInt(Key) switch
        {
            0 => locked,
            1 => star_0,
            2 => star_1,
            3 => star_2,
            4 => star_3,
            _ => ButtonEnabledSprite.Sprite,
        };
        ButtonEnabledSprite.Sprite = pick;
    }

    /// <inheritdoc />
    protected override void Pressed(int touch)
    {
        if ((World.GetService<PreferenceStore>()?.GetInt(Key) ?? 0) <= 0) tg = false;
    }

    /// <inheritdoc />
    protected override void Act()
    {
        show?.SetActive(true);
        World.LoadScene(Key);
    }
}

/// <summary>The touch kit's quit: every so many quits of a player who has not rated, once the fifth level is open, the rating board comes instead.</summary>
public sealed class Quit : TouchKitButton
{
    /// <summary>Quits so far.</summary>
    public int rate;

    /// <summary>Rated already.</summary>
    public int rated;

    /// <summary>Quits between two prompts.</summary>
    public int tx;

    /// <summary>The rating board.</summary>
    public Node? bang;

    /// <summary>Where the board comes to.</summary>
    public System.Numerics.Vector2 Vec3;

    /// <summary>Reads or starts the counters.</summary>
    protected override void Start()
    {
        var store = World.GetService<PreferenceStore>();
        if (store is null) return;
        if (!store.HasKey(OlderKeys.Rate))
        {
            rate = 0;
            rated = 0;
            tx = 1;
            store.SetInt(OlderKeys.Rate, 0);
            store.SetInt(OlderKeys.Rated, 0);
            store.SetInt(OlderKeys.Tanxuat, 1);
            return;
        }
        rate = store.GetInt(OlderKeys.Rate);
        rated = store.GetInt(OlderKeys.Rated);
        tx = store.GetInt(OlderKeys.Tanxuat);
    }

    /// <inheritdoc />
    protected override void Act()
    {
        var store = World.GetService<PreferenceStore>();
        if (store is not null && rated == 0 && store.HasKey("5") && store.GetInt("5") > 0)
        {
            if (tx < rate)
            {
                rate = 0;
                store.SetInt(OlderKeys.Rate, 0);
                store.Save();
                if (bang is not null) bang.Position = Vec3;
                return;
            }
            rate++;
            store.SetInt(OlderKeys.Rate, rate);
            store.Save();
        }
        PageLinks.Quit(World);
    }
}
