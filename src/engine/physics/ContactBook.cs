using static Lumora.Engine.PhysicsPart;

namespace Lumora.Engine;

/// <summary>The pairs that touch. Filled during a step, reported after it in an order that repeats from run to run.</summary>
internal sealed class ContactBook
{
    private static readonly Comparison<Pair> ByKey = (a, b) => a.Key.CompareTo(b.Key);

    // A pair's key holds the lower id, the higher one and whether a trigger takes part, in that order of weight.
    private const int IdShift = 33;
    private const int SecondShift = 1;
    private const ulong TriggerBit = 1;
    private const ulong IdMask = (1UL << 32) - 1;

    /// <summary>Spare pairs are made a share of those in use at a time, so that a pile that comes and goes stops making them.</summary>
    private const int SpareShare = 4;
    private const int FewestSpares = 16;

    private readonly Dictionary<ulong, Pair> _byKey = new(KeyHash.Instance);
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
            (pair.Key, pair.IsReported, pair.Step, pair.HeldCount) = (key, false, 0, 0);
            _byKey.Add(key, pair);
            _new.Add(pair);
        }
        if (pair.Step != _step)
            (pair.Step, pair.Contact) = (_step, contact.Own.Id < contact.Other.Id ? contact : contact.Reversed);
    }

    /// <summary>
    /// Notes a touch that the solver keeps until it says it has ended, so that a pair at rest need not be noted
    /// every step. A pair of colliders of several shapes can be held more than once.
    /// </summary>
    public void Hold(in Contact contact)
    {
        Touch(contact);
        _byKey[KeyOf(contact.Own, contact.Other)].HeldCount++;
    }

    /// <summary>
    /// The solver no longer holds one of a pair's touches. The pair is looked for as the solids that it was held
    /// as, since one of them may have become a trigger, which is what took it out of the solver.
    /// </summary>
    public void Release(Collider a, Collider b)
    {
        if (_byKey.TryGetValue(KeyOf(a, b, isTrigger: false), out var pair) && pair.HeldCount > 0)
            pair.HeldCount--;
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
            // Most pairs last and stay where they are, which needs no write.
            if (lasts && kept++ != i)
                _pairs[kept - 1] = pair;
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
        var isTrigger = pair.IsTrigger;
        if (pair.HeldCount > 0)
            pair.Step = _step;
        if (
            pair.Step != _step
            && pair.IsReported
            && !isTrigger
            && pair.HasFirst
            && pair.HasSecond
            && Lingers?.Invoke(pair.Contact.Own, pair.Contact.Other) == true
        )
            pair.Step = _step;
        if (pair.Step == _step && pair.HasFirst && pair.HasSecond)
        {
            if (AnyListens)
                TellLasting(pair, isTrigger);
            pair.IsReported = true;
            return true;
        }
        _byKey.Remove(pair.Key);
        if (pair.IsReported && AnyListens)
            TellEnded(pair, isTrigger);
        pair.Contact = default;
        _spare.Push(pair);
        return false;
    }

    /// <summary>The handlers are all told of the contact as it was when delivery reached the pair.</summary>
    private static void TellLasting(Pair pair, bool isTrigger)
    {
        var contact = pair.Contact;
        if (!pair.IsReported)
            TellBoth(ContactPhase.Began, isTrigger, contact);
        if (pair.HasFirst && pair.HasSecond)
            TellBoth(ContactPhase.Stayed, isTrigger, contact);
    }

    private static void TellEnded(Pair pair, bool isTrigger)
    {
        var contact = pair.Contact;
        var (tellFirst, tellSecond) = (pair.HasFirst, pair.HasSecond);
        if (tellFirst)
            Tell(ContactPhase.Ended, isTrigger, contact);
        if (tellSecond)
            Tell(ContactPhase.Ended, isTrigger, contact.Reversed);
    }

    private static void TellBoth(ContactPhase phase, bool isTrigger, in Contact contact)
    {
        Tell(phase, isTrigger, contact);
        // Most pairs in a pile have no one listening, and turning the contact round would be wasted on them.
        if (Hears(contact.Other, phase, isTrigger))
            Tell(phase, isTrigger, contact.Reversed);
    }

    private static void Tell(ContactPhase phase, bool isTrigger, in Contact contact)
    {
        contact.Own.Report(phase, isTrigger, contact);
        contact.Own.Carrier?.Report(phase, isTrigger, contact);
    }

    private static bool Hears(Collider collider, ContactPhase phase, bool isTrigger) =>
        collider.Hears(phase, isTrigger) || collider.Carrier?.Hears(phase, isTrigger) == true;

    private static ulong KeyOf(Collider a, Collider b) => KeyOf(a, b, a.IsTrigger || b.IsTrigger);

    private static ulong KeyOf(Collider a, Collider b, bool isTrigger) =>
        ((ulong)(uint)Math.Min(a.Id, b.Id) << IdShift)
        | ((ulong)(uint)Math.Max(a.Id, b.Id) << SecondShift)
        | (isTrigger ? TriggerBit : 0);

    /// <summary>The key's own hash folds the two ids together, and the pairs of a pile would crowd onto few values.</summary>
    private sealed class KeyHash : IEqualityComparer<ulong>
    {
        private const ulong Spread = 0x9E3779B97F4A7C15;

        public static readonly KeyHash Instance = new();

        public bool Equals(ulong a, ulong b) => a == b;

        public int GetHashCode(ulong key) => (int)((key * Spread) >> 32);
    }

    private sealed class Pair
    {
        public ulong Key;
        public Contact Contact;
        public int Step;
        public bool IsReported;

        /// <summary>How many of the pair's touches the solver holds.</summary>
        public int HeldCount;

        public bool IsTrigger => (Key & TriggerBit) != 0;
        public bool HasFirst => Contact.Own.IsLive && (uint)Contact.Own.Id == Key >> IdShift;
        public bool HasSecond => Contact.Other.IsLive && (uint)Contact.Other.Id == ((Key >> SecondShift) & IdMask);
    }
}
