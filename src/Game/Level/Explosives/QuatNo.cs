using Lanternfall.Engine.Physics;
using Lanternfall.Engine.Scenes;
using Lanternfall.Game.Enemies;

namespace Lanternfall.Game.Level.Explosives;

/// <summary>Detonator: whatever body bumps into it is told to set off its bomb; a bomb carrier does, everyone else ignores it.</summary>
public sealed class QuatNo : Component
{
    /// <inheritdoc />
    protected override void ContactStart(Contact contact) =>
        (contact.Other.AttachedBody?.Node ?? contact.OtherNode).Send(EnemyMessages.AttackNo);
}
