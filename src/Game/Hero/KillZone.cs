using Lanternfall.Engine.Drawing;
using Lanternfall.Engine.Physics;
using Lanternfall.Engine.Scenes;

namespace Lanternfall.Game.Hero;

/// <summary>The solid floor along the bottom of a pit: the hero who touches it dies.</summary>
public sealed class KillZone : Component
{
    /// <summary>The zone's picture, for placing it; hidden in play.</summary>
    public SpriteRenderer? MyMeshrenderer;

    /// <inheritdoc />
    protected override void Start()
    {
        if (MyMeshrenderer is not null) MyMeshrenderer.Enabled = false;
    }

    /// <inheritdoc />
    protected override void ContactStart(Contact contact)
    {
        if (contact.OtherNode.Tag == "Player") NinjaMovementScript.Instance(World)?.NinjaDiesKillZone();
    }
}
