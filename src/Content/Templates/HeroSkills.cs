using System.Numerics;
using Lanternfall.Engine.Scenes;
using Lanternfall.Engine.Sound;
using Lanternfall.Game;
using Lanternfall.Game.Hero;

namespace Lanternfall.Content.Templates;

/// <summary>The hero's fighting kit: slash, dash and throw tuning, the knife's spark point, his throw sounds and the shuriken pool.</summary>
public static class HeroSkills
{
    /// <summary>Fits the fighting kit on a hero being built; the sprite node carries the points that turn with his facing.</summary>
    public static void Equip(World world, Node hero, Node sprite, NinjaMovementScript ninja)
    {
        var spark = world.CreateNode("baoKiem", sprite);
        // Where the sword's hilt stands over his shoulder.
        spark.LocalPosition = new Vector2(-0.2f, 0.85f);
        ninja.baoKiem = spark;
        ninja.AudioSource_Fi = world.CreateNode("AudioSource_Fi", hero).Add<SoundSource>();
        ninja.AudioSource_FiDao = world.CreateNode("AudioSource_FiDao", hero).Add<SoundSource>();
        var sounds = Lanternfall.Content.Sounds.SoundLibrary.Shared;
        ninja.AudioSource_Fi.Clip = sounds.Clip("AudioSource_Fi");
        ninja.AudioSource_FiDao.Clip = sounds.Clip("AudioSource_FiDao");
        ThrowTemplates.Pool(world, ninja);
        Tune(ninja);
    }

    private static void Tune(NinjaMovementScript ninja)
    {
        // A lunge of about 5 units a second that the body's drag eats within the blow.
        ninja.chemForce = 250f;
        ninja.chemTime = 0.18f;
        ninja.chemLayer = Layers.GroundMask;
        ninja.BatRaForce = 350f;
        ninja.tgbthuong = 0.5f;
        ninja.tgbthuongNgaNgua = 1.2f;

        // About seven units in 0.3 s: a jump's length, through whatever stands in the way.
        ninja.dashTime = 0.3f;
        ninja.dashSpeed = 24f;
        ninja.dashSpeedDown = 24f;
        ninja.dashSpeedUp = 20f;

        ninja.FiCoolDown = 0.45f;
        ninja.fiDaoLayer = (1 << Layers.Ground) | (1 << Layers.Enemy);
        ninja.fiDaoCoolDown = 3f;
        ninja.XuyenRate = 30f;
    }
}
