using Lanternfall.Engine.Physics;
using Lanternfall.Engine.Scenes;
using Lanternfall.Game.Fx;

namespace Lanternfall.Game.Level;

/// <summary>The falling cage of a cage trap: it clangs when it first lands.</summary>
public sealed class TrapLongCaiLong : Component
{
    /// <summary>The landing sound was played.</summary>
    public bool sended;

    /// <summary>The first landing clangs; later ones are silent.</summary>
    protected override void ContactStart(Contact contact)
    {
        if (sended) return;
        sended = true;
        EffectController.Instance(World)?.LongRoi();
    }
}
