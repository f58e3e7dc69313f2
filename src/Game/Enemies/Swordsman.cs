namespace Lanternfall.Game.Enemies;

/// <summary>A soldier who fights with a blade and answers the whole enemy protocol, a blow that bounced off a shield included.</summary>
public abstract class Swordsman : FleshSoldier
{
    /// <summary>Whether a blow that bounced off a shield knocks this soldier back.</summary>
    protected abstract bool TakesShieldBounce { get; }

    /// <summary>A blow bounced off a shield: knocked back for a moment, pushed away if there is room behind.</summary>
    public virtual void BatRa()
    {
        if (TakesShieldBounce) StartKnockBack();
    }
}
