using static Lumora.Engine.PhysicsPart;

namespace Lumora.Engine;

/// <summary>The pairs that touch. Filled during a step, reported after it in an order that repeats from run to run.</summary>
internal sealed class ContactBook
{
    private static readonly Comparison<Pair> ByKey = (a, b) => a.Key.CompareTo(b.Key);

    /// <summary>Spare pairs are made a share of those in use at a time, so that a pile that comes and goes stops making them.</summary>
    private const int SpareShare = 4;
    private const int FewestSpares = 16;

    private readonly Dictionary<(int, int, bool), Pair> _byKey = [];
    private readonly List<Pair> _pairs = [];
    private readonly List<Pair> _new = [];
    private readonly Stack<Pair> _spare = [];
    private int _step;

    public void BeginStep() => _step++;

    public bool Holds(Collider a, Collider b) => _byKey.ContainsKey(KeyOf(a, b));

    /// <summary>Notes a touch; the first of a step gives the pair its point and normal.</summary>
    public void Touch(in Contact contact)
    {
        var key = KeyOf(contact.Own, contact.Other);
        if (!_byKey.TryGetValue(key, out var pair))
        {
            if (_spare.Count == 0)
                MakeSpares();
            pair = _spare.Pop();
            (pair.Key, pair.IsReported, pair.Step) = (key, false, 0);
            _byKey.Add(key, pair);
            _new.Add(pair);
        }
        if (pair.Step != _step)
            (pair.Step, pair.Contact) = (_step, contact.Own.Id < contact.Other.Id ? contact : contact.Reversed);
    }

    /// <summary>
    /// Whether two solids that did not meet in a step are still close enough to go on touching. A floor moved or
    /// reshaped by hand would otherwise end and begin its contact with what rests on it from step to step.
    /// </summary>
    public Func<Collider, Collider, bool>? Lingers { get; set; }

    /// <summary>Lets a known pair last through this step, as one at rest does.</summary>
    public void Keep(Collider a, Collider b, int points = 0)
    {
        if (!_byKey.TryGetValue(KeyOf(a, b), out var pair))
            return;
        pair.Step = _step;
        if (points > 0)
            pair.Contact = pair.Contact with { PointCount = points };
    }

    public void Deliver()
    {
        _new.Sort(ByKey);
        _pairs.AddRange(_new);
        _new.Clear();
        var kept = 0;
        for (var i = 0; i < _pairs.Count; i++)
        {
            var pair = _pairs[i];
            var lasts = Deliver(pair);
            if (_pairs.Count == 0)
                return;
            if (lasts)
                _pairs[kept++] = pair;
        }
        _pairs.RemoveRange(kept, _pairs.Count - kept);
    }

    public void Clear()
    {
        _byKey.Clear();
        _pairs.Clear();
        _new.Clear();
    }

    private void MakeSpares()
    {
        for (var i = Math.Max(FewestSpares, _byKey.Count / SpareShare); i > 0; i--)
            _spare.Push(new());
    }

    private bool Deliver(Pair pair)
    {
        var (contact, isTrigger) = (pair.Contact, pair.Key.IsTrigger);
        if (
            pair.Step != _step
            && pair.IsReported
            && !isTrigger
            && pair.HasFirst
            && pair.HasSecond
            && Lingers?.Invoke(contact.Own, contact.Other) == true
        )
            pair.Step = _step;
        if (pair.Step == _step && pair.HasFirst && pair.HasSecond)
        {
            if (!pair.IsReported)
                TellBoth(ContactPhase.Began, isTrigger, contact);
            pair.IsReported = true;
            if (pair.HasFirst && pair.HasSecond)
                TellBoth(ContactPhase.Stayed, isTrigger, contact);
            return true;
        }
        _byKey.Remove(pair.Key);
        var (tellFirst, tellSecond) = (pair.IsReported && pair.HasFirst, pair.IsReported && pair.HasSecond);
        if (tellFirst)
            Tell(ContactPhase.Ended, isTrigger, contact);
        if (tellSecond)
            Tell(ContactPhase.Ended, isTrigger, contact.Reversed);
        pair.Contact = default;
        _spare.Push(pair);
        return false;
    }

    private static void TellBoth(ContactPhase phase, bool isTrigger, in Contact contact)
    {
        Tell(phase, isTrigger, contact);
        Tell(phase, isTrigger, contact.Reversed);
    }

    private static void Tell(ContactPhase phase, bool isTrigger, in Contact contact)
    {
        contact.Own.Report(phase, isTrigger, contact);
        contact.Own.Carrier?.Report(phase, isTrigger, contact);
    }

    private static (int, int, bool) KeyOf(Collider a, Collider b) =>
        (Math.Min(a.Id, b.Id), Math.Max(a.Id, b.Id), a.IsTrigger || b.IsTrigger);

    private sealed class Pair
    {
        public (int First, int Second, bool IsTrigger) Key;
        public Contact Contact;
        public int Step;
        public bool IsReported;

        public bool HasFirst => Contact.Own.IsLive && Contact.Own.Id == Key.First;
        public bool HasSecond => Contact.Other.IsLive && Contact.Other.Id == Key.Second;
    }
}
