/*
 * Drives the stage music and the hero's sounds through a real world, and judges them by the clips
 * and volumes on the sources, the commands waiting on the sound bus and the saved preferences.
 * SoundStage builds that world with stage b1 loaded, and both test classes step it frame by frame.
 * To tie a sound to one action, a test drains the bus, acts, and then reads Pending before the
 * next drain. The snow test swaps in a second sound bank, because the first has already started
 * with the stage's own settings.
 */
using Lanternfall.Content;
using Lanternfall.Content.Sounds;
using Lanternfall.Content.Sounds.Music;
using Lanternfall.Engine.Scenes;
using Lanternfall.Engine.Services;
using Lanternfall.Engine.Sound;
using Lanternfall.Engine.Storage;
using Lanternfall.Game.Fx;
using Lanternfall.Game.Stage;

namespace Lanternfall.Game.Tests.Fx;

/// <summary>The first stage as the game builds it, with its sound banks, over a save kept in memory and made sounds.</summary>
internal sealed class SoundStage
{
    /// <summary>
    /// The save callback runs before CreateWorld, so the values it writes are already in the store
    /// when the world and its first scene start. A callback run later could not stand for a saved
    /// game.
    /// </summary>
    public SoundStage(Action<PreferenceStore>? save = null)
    {
        SoundLibrary.Shared.WaitUntilMade();
        Store = new PreferenceStore(new MemoryPreferenceBacking());
        save?.Invoke(Store);
        World = GameSetup.CreateWorld(Store);
        World.StrictFaults = true;
        World.LoadSceneNow("b1");
    }

    public World World { get; }
    public PreferenceStore Store { get; }
    public SoundBus Bus => World.GetService<SoundBus>()!;
    public ThemeController Music => ThemeController.Instance(World)!;
    public MainEventsLog Hub => MainEventsLog.Instance(World)!;

    public void Run(float seconds)
    {
        // Time is counted in frames of 1/120 second, rounded to the nearest: Run(2.1f) steps 252
        // frames and Run(0.1f) steps 12.
        for (var i = 0; i < (int)MathF.Round(seconds * 120); i++) World.Frame();
    }

    /// <summary>
    /// Searches only the commands still pending, so a Play that was drained earlier is not found.
    /// The source is matched by its node's id and the clip by its name.
    /// </summary>
    public bool Played(SoundSource? source, string clip) =>
        Bus.Pending.Any(c => c.Action == SoundAction.Play && c.Source == source!.Node.Id && c.Clip?.Name == clip);
}

public sealed class MusicTests
{
    [Fact]
    public void Stages_loaded_in_a_row_rotate_through_the_themes_and_a_restart_advances_too()
    {
        var s = new SoundStage();
        var heard = new List<string?>();
        // Goes one load past the number of themes, so the last load must wrap round to the first
        // theme. The constructor has already loaded b1, which is why load 0 loads nothing here.
        for (var load = 0; load < Scores.StageThemes.Length + 1; load++)
        {
            if (load > 0) s.World.LoadSceneNow("b1");
            s.Bus.Drain();
            s.Run(2.1f);
            heard.Add(s.Music.AudioSource_Music_Main!.Clip?.Name);
        }
        Assert.Equal([.. Scores.StageThemes, Scores.StageThemes[0]], heard);
        // The key holds the index of the theme to play next: it goes from 0 to 1 on the first
        // load, and the extra load after the wrap leaves it at 1 again.
        Assert.Equal(1, s.Store.GetInt(ThemeController.ThemeKey));
    }

    [Fact]
    public void A_theme_change_early_in_a_stage_plays_the_next_theme_and_takes_the_place_of_the_rotation()
    {
        var s = new SoundStage(store => store.SetInt(ThemeController.ThemeKey, 2));
        s.Run(1f);
        // The two calls count as one change: from a saved 2, theme 2 plays and the key moves to 3,
        // not 4. The 2.5 seconds run in all are longer than the 2.1 in which the rotation is heard
        // above, so a rotation that still advanced would show in the key.
        s.Music.ThemeChange();
        s.Music.ThemeChange();
        s.Run(1.5f);
        Assert.Equal(Scores.StageThemes[2], s.Music.AudioSource_Music_Main!.Clip?.Name);
        Assert.Equal(Scores.StageThemes[2], s.Music.AudioSource_Music_Phu!.Clip?.Name);
        Assert.Equal(3, s.Store.GetInt(ThemeController.ThemeKey));
        Assert.False(s.Music.MainPlaying);
    }

    [Fact]
    public void The_sound_switch_mutes_everything_and_is_remembered()
    {
        var s = new SoundStage();
        s.Run(0.1f);
        Assert.Equal(1, s.Store.GetInt(SaveKeys.MusicOn));
        Assert.Equal(1f, s.Bus.MasterVolume);

        s.Music.MusicOnOff();
        Assert.False(s.Music.musicOn);
        Assert.Equal(0f, s.Bus.MasterVolume);
        Assert.Equal(0, s.Store.GetInt(SaveKeys.MusicOn));

        // Drops the commands from the start of the stage, so the Play commands found below can
        // only come from switching the sound back on.
        s.Bus.Drain();
        s.Music.MusicOnOff();
        Assert.Equal(1f, s.Bus.MasterVolume);
        Assert.Equal(1, s.Store.GetInt(SaveKeys.MusicOn));
        Assert.True(s.Played(s.Music.AudioSource_Music_Main, Scores.StageThemes[0]));
        Assert.True(s.Played(s.Hub.AudioSource_Click, "AudioSource_Click"));

        var muted = new SoundStage(store =>
        {
            store.SetInt(SaveKeys.Gold, 0);
            store.SetInt(SaveKeys.MusicOn, 0);
        });
        muted.Run(0.1f);
        Assert.Equal(0f, muted.Bus.MasterVolume);
        Assert.False(muted.Music.AudioSource_Music_Main!.IsPlaying);
    }

    [Fact]
    public void A_snow_fade_takes_two_hundred_frames_and_no_volume_passes_its_full_value()
    {
        var s = new SoundStage();
        var music = s.Music;
        // The same stage authored as a snow stage: the music reads it when it starts.
        s.Hub.freezzLevel = true;
        // The controller from the first load has already started without the flag, so a fresh bank
        // has to be made for the snow setting to take hold.
        var controller = SoundBanksFor(s);
        s.Run(0.1f);
        Assert.True(controller.BaoTuyet);

        controller.GiamAm();
        var frames = 0;
        // The limit of 400 turns a fade that never ends into a failed range check instead of an
        // endless loop.
        while (controller.Giaming && frames < 400)
        {
            s.World.Frame();
            frames++;
            AssertWithin(controller);
        }
        Assert.InRange(frames, 199, 201);
        Assert.Equal(controller.BaoVol, controller.AudioSource_Music_Phu!.Volume, 3);

        controller.TangAm();
        // Runs about twice the length of a fade, so the bounds are also checked on the frames
        // after it has ended.
        for (var i = 0; i < 400; i++)
        {
            s.World.Frame();
            AssertWithin(controller);
        }
        Assert.False(controller.Tanging);
        Assert.Equal(0f, controller.AudioSource_Music_Lua!.Volume);
        Assert.NotNull(music);
    }

    [Fact]
    public void A_timed_fade_restarted_midway_stays_within_bounds()
    {
        var s = new SoundStage();
        var m = s.Music;
        s.Run(0.1f);
        m.GiamAm();
        s.Run(m.ChangeDuration * 0.5f);
        m.TangAm();
        // Halving the duration under a running fade changes the scale its progress is measured on.
        // The bounds are therefore checked on each of the 600 frames, not just at the end.
        m.ChangeDuration *= 0.5f;
        for (var i = 0; i < 600; i++)
        {
            s.World.Frame();
            AssertWithin(m);
        }
        Assert.Equal(m.maxVol, m.AudioSource_Music_Main!.Volume, 3);
        Assert.Equal(0f, m.AudioSource_Music_Phu!.Volume);
    }

    /// <summary>
    /// Replaces the whole sound bank by destroying the parent of the music node. The frame in
    /// between lets the removal finish before the new bank is made, and Single fails unless exactly
    /// one live controller is left.
    /// </summary>
    private static ThemeController SoundBanksFor(SoundStage s)
    {
        var old = s.Music.Node.Parent!;
        s.World.Destroy(old);
        s.World.Frame();
        Content.Templates.SoundBanks.Create(s.World, Lanternfall.Game.Hero.NinjaMovementScript.Instance(s.World));
        return s.World.FindAll<ThemeController>().Single(c => c.Exists);
    }

    /// <summary>
    /// The ceiling depends on the stage: BaoVol when BaoTuyet is set, otherwise maxVol, while the
    /// Lua source has its own. The 1e-5 absorbs float rounding in the volumes; vol1 and vol2 get no
    /// such margin.
    /// </summary>
    private static void AssertWithin(ThemeController m)
    {
        var full = m.BaoTuyet ? m.BaoVol : m.maxVol;
        Assert.InRange(m.AudioSource_Music_Main!.Volume, 0f, full + 1e-5f);
        Assert.InRange(m.AudioSource_Music_Phu!.Volume, 0f, full + 1e-5f);
        Assert.InRange(m.AudioSource_Music_Lua!.Volume, 0f, m.LuaVol + 1e-5f);
        Assert.InRange(m.vol1, 0f, 1f);
        Assert.InRange(m.vol2, 0f, 1f);
    }
}

public sealed class HeroSoundTests
{
    [Fact]
    public void The_jump_key_plays_the_jump_sound()
    {
        var s = new SoundStage();
        // A jump needs a hero who is in play and on the ground, so the key is pressed only once
        // both hold.
        Assert.True(SpinUntil(s, () => s.Hub.InPlay && s.World.Single<Lanternfall.Game.Hero.NinjaMovementScript>()!.IsGrounded, 5f));
        var bank = s.World.Single<AudioPlayer>()!;
        s.Bus.Drain();
        s.World.Input.PressKey(Key.A);
        s.World.Frame();
        s.World.Input.ReleaseKey(Key.A);
        Assert.True(s.Played(bank.AudioSource_Jump, "AudioSource_Jump"));
    }

    [Fact]
    public void Running_is_heard_in_footsteps_of_more_than_one_variant()
    {
        var s = new SoundStage();
        Assert.True(SpinUntil(s, () => s.Hub.InPlay, 5f));
        var steps = s.World.Single<AudioPlayer>()!.AudioSource_FootStep!.Node.Id;
        var heard = new HashSet<string>();
        s.World.Input.PressKey(Key.Right);
        for (var i = 0; i < 240; i++)
        {
            // Draining before each frame leaves only that frame's commands in Pending, so each
            // footstep is read once over the two seconds of running.
            s.Bus.Drain();
            s.World.Frame();
            foreach (var c in s.Bus.Pending)
                if (c.Action == SoundAction.Play && c.Source == steps) heard.Add(c.Clip!.Name);
        }
        Assert.True(heard.Count >= 2, string.Join(", ", heard));
        Assert.All(heard, n => Assert.StartsWith("AudioClip_FootStep/", n, StringComparison.Ordinal));
    }

    /// <summary>
    /// Steps a frame before it asks, so a condition that already holds still costs one frame. It
    /// gives up with false when the time is over: 5 seconds are 600 frames.
    /// </summary>
    private static bool SpinUntil(SoundStage s, Func<bool> done, float seconds)
    {
        for (var i = 0; i < seconds * 120; i++)
        {
            s.World.Frame();
            if (done()) return true;
        }
        return false;
    }
}
