namespace Lumora.Games.Runners.Kits;

/// <summary>A coin in the world: it spins and bobs, and when taken rises out of sight and goes back to its pool.</summary>
public sealed class ShopCoinController(ShopSettings settings, Node idleCoins) : Component
{
    private const float SpinPerFrame = 2;
    private const float BobHeight = 0.5f;
    private const float BobSeconds = 0.5f;
    private const float RiseHeight = 10;

    public bool Stop { get; private set; }

    /// <summary>Who may take the coin, if it is taken by touch; the game credits it.</summary>
    public Func<Contact, bool>? TakenBy { get; init; }

    /// <summary>Credited once, when taken.</summary>
    public event Action? Taken;

    public void GoUp()
    {
        Stop = true;
        Run(Rise());
    }

    protected override void OnEnable()
    {
        Stop = false;
        Run(Bob());
        if (Node.Get<Collider>() is { } collider)
            collider.TriggerEntered += OnTouched;
    }

    protected override void OnDisable()
    {
        if (Node.Get<Collider>() is { } collider)
            collider.TriggerEntered -= OnTouched;
    }

    protected override void OnUpdate() => Node.Rotate(0, SpinPerFrame, 0);

    private void OnTouched(Contact contact)
    {
        // A rising coin is still touched on its way up: it counts once.
        if (Stop || TakenBy?.Invoke(contact) != true)
            return;
        Taken?.Invoke();
        GoUp();
    }

    private IEnumerable<Wait> Bob()
    {
        while (true)
        {
            var start = Node.LocalPosition.Y;
            foreach (var (from, to) in new[] { (start, start + BobHeight), (start + BobHeight, start) })
                for (var t = 0f; t < BobSeconds; )
                {
                    if (Stop)
                        yield break;
                    t += Time.DeltaTime;
                    Node.LocalPosition = Node.LocalPosition.WithY(Maths.Lerp(from, to, t / BobSeconds));
                    yield return Wait.Frame;
                }
        }
    }

    private IEnumerable<Wait> Rise()
    {
        var start = Node.LocalPosition.Y;
        for (var t = 0f; t < settings.CoinRiseSeconds; )
        {
            t += Time.DeltaTime;
            Node.LocalPosition = Node.LocalPosition.WithY(
                Maths.Lerp(start, start + RiseHeight, t / settings.CoinRiseSeconds)
            );
            yield return Wait.Frame;
        }
        Node.Active = false;
        Node.SetParent(idleCoins, keepWorldPose: false);
        Node.LocalPosition = Vector3.Zero;
    }
}
