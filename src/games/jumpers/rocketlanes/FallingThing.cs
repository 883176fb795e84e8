namespace Lumora.Games.Jumpers.RocketLanes;

/// <summary>What a falling thing shares: it reacts only to the rocket's "Front" and "Back", once.</summary>
public abstract class FallingThing : Component
{
    public static readonly string[] RocketParts = ["Front", "Back"];

    protected FallingThing(Collider trigger) => trigger.TriggerEntered += OnTrigger;

    protected abstract bool IsSpent { get; }

    protected abstract void Hit();

    private void OnTrigger(Contact contact)
    {
        if (!IsSpent && RocketParts.Contains(contact.Other.Node.Name))
            Hit();
    }
}
