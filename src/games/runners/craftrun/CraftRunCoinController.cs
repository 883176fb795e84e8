namespace Lumora.Games.Runners.CraftRun;

/// <summary>
/// A coin on a segment. It shows a frame after its segment comes, pulses while shown, and is taken by the craft. The
/// pulse always starts from the coin's own size, so a coin retired halfway through a pulse does not come back larger.
/// </summary>
public sealed class CraftRunCoinController(CraftRunGameManager game) : Component
{
    private const float PulseGrowth = 1.2f;
    private const float PulseSeconds = 0.5f;

    private MeshRenderer? _meshRender;
    private Collider? _meshCollider;
    private Vector3 _originalScale;

    protected override void OnCreate()
    {
        _originalScale = Node.LocalScale;
        Node.Get<Collider>()!.TriggerEntered += Touched;
    }

    protected override void OnEnable()
    {
        _meshRender ??= Node.Get<MeshRenderer>()!;
        _meshCollider ??= Node.Get<Collider>()!;
        Node.LocalScale = _originalScale;
        Run(EnableMesh());
        Run(Scaling());
    }

    private IEnumerable<Wait> EnableMesh()
    {
        yield return Wait.Frame;
        _meshRender!.Enabled = true;
        _meshCollider!.Enabled = true;
    }

    private IEnumerable<Wait> Scaling()
    {
        while (_meshRender!.Enabled)
        {
            var (start, end) = (_originalScale, _originalScale * PulseGrowth);
            foreach (var (from, to) in new[] { (start, end), (end, start) })
                for (var t = 0f; t < PulseSeconds; )
                {
                    t += Time.DeltaTime;
                    Node.LocalScale = Vector3.Lerp(from, to, Math.Clamp(t / PulseSeconds, 0, 1));
                    yield return Wait.Frame;
                }
        }
    }

    private void Touched(Contact contact)
    {
        if (contact.OtherRoot.Get<CraftRunPlayerController>() is null || !_meshCollider!.Enabled)
            return;
        var sound = game.Services.SoundManager;
        sound.PlaySound(sound.Sounds.Coin);
        game.Services.CoinManager.AddTotalCoins(1);
        _meshCollider.Enabled = false;
        _meshRender!.Enabled = false;
        game.CreateCoinExplode(Node.Position);
    }
}
