using Lanternfall.Engine.Scenes;
using Lanternfall.Engine.Storage;
using Lanternfall.Game.Stage;

namespace Lanternfall.Game.Hero;

/// <summary>Dresses a corpse or ragdoll as the hero is dressed: the default hat without a mask, else a copy of the hero's mask at the mask anchor.</summary>
public static class MaskDressing
{
    /// <summary>Shows the hats when the saved mask is none, or hides them and puts a copy of the mask on the anchor; returns the copy.</summary>
    public static Node? Dress(World world, Node[] defauldHat, Node? maskOfMorqen, Template? theMask, bool mirrored = false)
    {
        var plainHat = world.GetService<PreferenceStore>()?.GetString(SaveKeys.MaskInUse) == SaveKeys.NoMask;
        foreach (var hat in defauldHat) hat.SetActive(plainHat);
        if (plainHat || theMask is null || maskOfMorqen is null) return null;
        var copy = theMask.Spawn(world, maskOfMorqen.Position);
        // A mirrored ragdoll turns the mask about the upright axis: it faces the other way.
        if (mirrored) copy.LocalScale = new System.Numerics.Vector2(-copy.LocalScale.X, copy.LocalScale.Y);
        copy.SetParent(maskOfMorqen);
        return copy;
    }
}
