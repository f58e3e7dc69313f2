using System.Numerics;
using Lanternfall.Engine.Scenes;
using Lanternfall.Game.Fx;

namespace Lanternfall.Game.Level;

/// <summary>The effect and sound services as level objects use them; each does nothing where the stage has no such service.</summary>
internal static class LevelFx
{
    /// <summary>A camera shake by preset number; a preset the stage lacks gives none.</summary>
    public static void Shake(World world, int preset)
    {
        var fx = EffectController.Instance(world);
        if (fx is null || preset >= fx.ShakePresets.Length) return;
        fx.RungDat(preset);
    }

    /// <summary>The environment's bank.</summary>
    public static AudioPlus? Sounds(World world) => AudioPlus.Instance(world);

    /// <summary>A door starts rising at a point.</summary>
    public static void DoorRises(World world, Vector2 at) => Sounds(world)?.CuaKeyLen(at);

    /// <summary>A door is fully up.</summary>
    public static void DoorRisen(World world) => Sounds(world)?.CuaKeyLenXong();
}
