namespace Lumora.Games.Arcade.Kits.Drift;

/// <summary>An object that its owner keeps in a pool; it answers events only while it is out of the pool.</summary>
public abstract class PoolableElement : DriftComponent
{
    public virtual void Subscribe() { }

    public virtual void Unsubscribe() { }

    public virtual void OnRetrieved() { }

    public virtual void OnReturned() { }
}
