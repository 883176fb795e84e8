namespace Lumora.Engine;

/// <summary>What bodies and colliders report. A body hears all the colliders on and under its node.</summary>
public abstract class PhysicsPart : Component
{
    // How many parts in the process have a contact or trigger handler. While none has, a step need not find out what
    // it would tell them: a pile of some hundreds of bodies makes over a thousand touching pairs a step.
    private static int _listeningParts;

    private Action<Contact>? _contactBegan;
    private Action<Contact>? _contactStayed;
    private Action<Contact>? _contactEnded;
    private Action<Contact>? _triggerEntered;
    private Action<Contact>? _triggerStayed;
    private Action<Contact>? _triggerExited;
    private bool _isCounted;
    private bool _isDestroyed;

    /// <summary>Two solid colliders, at least one of a dynamic body, have met.</summary>
    public event Action<Contact>? ContactBegan
    {
        add => Listen(ref _contactBegan, value, true);
        remove => Listen(ref _contactBegan, value, false);
    }

    /// <summary>After every step in which they touch, the first included.</summary>
    public event Action<Contact>? ContactStayed
    {
        add => Listen(ref _contactStayed, value, true);
        remove => Listen(ref _contactStayed, value, false);
    }

    /// <summary>They have parted, or the other was switched off or destroyed.</summary>
    public event Action<Contact>? ContactEnded
    {
        add => Listen(ref _contactEnded, value, true);
        remove => Listen(ref _contactEnded, value, false);
    }

    /// <summary>Two colliders overlap, at least one a trigger and at least one with a body.</summary>
    public event Action<Contact>? TriggerEntered
    {
        add => Listen(ref _triggerEntered, value, true);
        remove => Listen(ref _triggerEntered, value, false);
    }

    public event Action<Contact>? TriggerStayed
    {
        add => Listen(ref _triggerStayed, value, true);
        remove => Listen(ref _triggerStayed, value, false);
    }

    public event Action<Contact>? TriggerExited
    {
        add => Listen(ref _triggerExited, value, true);
        remove => Listen(ref _triggerExited, value, false);
    }

    /// <summary>The pointer went down on it, and not on a control in front of it.</summary>
    public event Action? Pressed;

    /// <summary>Every frame while that press lasts, wherever the pointer is.</summary>
    public event Action? Dragged;

    /// <summary>That press ended, wherever the pointer is.</summary>
    public event Action? Released;

    /// <summary>That press ended on it.</summary>
    public event Action? Clicked;

    internal bool HearsPointer => (Pressed ?? Dragged ?? Released ?? Clicked) is not null;

    internal bool HearsContacts => (_contactBegan ?? _contactStayed ?? _contactEnded) is not null;

    /// <summary>Whether any part that is not destroyed has a contact or trigger handler.</summary>
    internal static bool AnyListens => Volatile.Read(ref _listeningParts) > 0;

    internal bool Hears(ContactPhase phase, bool isTrigger) => HandlerOf(phase, isTrigger) is not null;

    internal void Report(ContactPhase phase, bool isTrigger, in Contact contact)
    {
        if (HandlerOf(phase, isTrigger) is { } handler)
            Log.Guard(handler, contact);
    }

    private Action<Contact>? HandlerOf(ContactPhase phase, bool isTrigger) =>
        phase switch
        {
            ContactPhase.Began => isTrigger ? _triggerEntered : _contactBegan,
            ContactPhase.Stayed => isTrigger ? _triggerStayed : _contactStayed,
            _ => isTrigger ? _triggerExited : _contactEnded,
        };

    /// <summary>A destroyed part hears nothing more, whatever is still subscribed.</summary>
    protected override void OnDestroy()
    {
        _isDestroyed = true;
        Recount();
    }

    private void Listen(ref Action<Contact>? handlers, Action<Contact>? handler, bool add)
    {
        handlers = add ? handlers + handler : handlers - handler;
        Recount();
    }

    private void Recount()
    {
        var listens =
            !_isDestroyed && (HearsContacts || (_triggerEntered ?? _triggerStayed ?? _triggerExited) is not null);
        if (listens == _isCounted)
            return;
        _isCounted = listens;
        Interlocked.Add(ref _listeningParts, listens ? 1 : -1);
    }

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
