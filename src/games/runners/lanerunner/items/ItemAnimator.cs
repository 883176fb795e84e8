namespace Lumora.Games.Runners.LaneRunner;

/// <summary>Brings a pick-up's look to life once the runner is near: a coin spins, a flat badge throbs.</summary>
public sealed class ItemAnimator(bool spins) : Component
{
    private const float Seconds = 1.2f;
    private const float Throb = 1.2f;

    private static readonly Curve FullTurn = Curve.Linear((0, 0), (Seconds, 360));

    private Animator _animator = null!;

    public void PlayCoin() => _animator.Enabled = true;

    protected override void OnAttached()
    {
        var clip = new AnimationClip("CoinAnimation", Seconds, loops: true);
        if (spins)
            clip.Value(angle => Node.LocalAngles = new(0, angle, 0), FullTurn);
        else
            clip.Scale(Node, (0, Vector3.One), (Seconds / 2, new(Throb)), (Seconds, Vector3.One));
        _animator = Node.Add(new Animator(clip) { Enabled = false });
    }
}
