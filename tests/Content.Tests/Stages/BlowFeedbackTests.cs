/*
 * Plays the first stage through key presses and checks that a throw queues its sound and a jump
 * emits dust.
 */
using Lanternfall.Engine.Particles;
using Lanternfall.Engine.Services;
using Lanternfall.Engine.Sound;
using Lanternfall.Workbench;

namespace Lanternfall.Content.Tests.Stages;

public sealed class BlowFeedbackTests
{
    [Fact]
    public void A_throw_in_the_first_stage_is_heard_and_a_jump_raises_dust()
    {
        Lanternfall.Content.Sounds.SoundLibrary.Shared.WaitUntilMade();
        var world = Pictures.NewWorld();
        world.LoadSceneNow("b1");
        // Lets the stage run before any key is pressed.
        for (var i = 0; i < 360; i++) world.Frame();
        var bus = world.GetService<SoundBus>()!;
        // Empties the queue first, so a sound found in Pending below was queued after the key
        // press.
        bus.Drain();

        world.Input.PressKey(Key.S);
        world.Frame();
        world.Input.ReleaseKey(Key.S);
        for (var i = 0; i < 3; i++) world.Frame();
        Assert.Contains(bus.Pending, c => c.Clip?.Name == "AudioSource_Fi");

        world.Input.PressKey(Key.A);
        world.Frame();
        world.Input.ReleaseKey(Key.A);
        world.Frame();
        // Requires live particles, since an idle emitter proves nothing.
        Assert.Contains(world.FindAll<ParticleEmitter>(), e => e.Node.Name == "JumpParticles_floor" && e.Count > 0);
    }
}
