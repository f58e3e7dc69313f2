using Lanternfall.Content.Effects;
using Lanternfall.Content.Templates;
using Lanternfall.Engine.Camera;
using Lanternfall.Engine.Scenes;
using Lanternfall.Game.Hero;

namespace Lanternfall.Content.Stages;

/// <summary>Puts the hero and the stage hub into a stage.</summary>
public static class StageActors
{
    /// <summary>Creates the hero at the stage's start and the hub with its interface; returns the hero.</summary>
    public static Node Build(World world, StageFile file, CameraRig camera)
    {
        var start = file.Start.Bounds;
        var hero = HeroTemplate.Create(null, camera).Spawn(world, new System.Numerics.Vector2(start.Centre.X, start.Bottom + 1f));
        var ninja = hero.Get<NinjaMovementScript>()!;
        var hud = StageHud.Create(world, ninja, file.Hub.Level, file.Hub.Next ?? "", file.Hub.Boss);
        ninja.MainEventsLog_script = hud.Hub;
        hud.Hub.maxGold = file.Hub.MaxGold;
        SoundBanks.Create(world, ninja);
        EffectServices.Build(world, hud.Hub);
        return hero;
    }
}
