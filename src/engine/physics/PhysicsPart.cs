namespace Lumora.Engine;

/// <summary>What bodies and colliders report. A body hears all the colliders on and under its node.</summary>
public abstract class PhysicsPart : Component
{
    /// <summary>Two solid colliders, at least one of a dynamic body, have met.</summary>
    public event Action<Contact>? ContactBegan;

    /// <summary>After every step in which they touch, the first included.</summary>
    public event Action<Contact>? ContactStayed;

    /// <summary>They have parted, or the other was switched off or destroyed.</summary>
    public event Action<Contact>? ContactEnded;

    /// <summary>Two colliders overlap, at least one a trigger and at least one with a body.</summary>
    public event Action<Contact>? TriggerEntered;
    public event Action<Contact>? TriggerStayed;
    public event Action<Contact>? TriggerExited;

    /// <summary>The pointer went down on it, and not on a control in front of it.</summary>
    public event Action? Pressed;

    /// <summary>Every frame while that press lasts, wherever the pointer is.</summary>
    public event Action? Dragged;

    /// <summary>That press ended, wherever the pointer is.</summary>
    public event Action? Released;

    /// <summary>That press ended on it.</summary>
    public event Action? Clicked;

    internal bool HearsPointer => (Pressed ?? Dragged ?? Released ?? Clicked) is not null;

    internal bool HearsContacts => (ContactBegan ?? ContactStayed ?? ContactEnded) is not null;

    internal bool Hears(ContactPhase phase, bool isTrigger) => HandlerOf(phase, isTrigger) is not null;

    internal void Report(ContactPhase phase, bool isTrigger, in Contact contact)
    {
        if (HandlerOf(phase, isTrigger) is { } handler)
            Log.Guard(handler, contact);
    }

    private Action<Contact>? HandlerOf(ContactPhase phase, bool isTrigger) =>
        phase switch
        {
            ContactPhase.Began => isTrigger ? TriggerEntered : ContactBegan,
            ContactPhase.Stayed => isTrigger ? TriggerStayed : ContactStayed,
            _ => isTrigger ? TriggerExited : ContactEnded,
        };

    internal void Report(PressPhase phase)
    {
        var handler = phase switch
        {
            PressPhase.Pressed => Pressed,
            PressPhase.Dragged => Dragged,
            PressPhase.Released => Released,
            _ => Clicked,
        };
        Log.Guard(handler);
    }

    internal enum ContactPhase
    {
        Began,
        Stayed,
        Ended,
    }

    internal enum PressPhase
    {
        Pressed,
        Dragged,
        Released,
        Clicked,
    }
}
