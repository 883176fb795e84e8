namespace Lumora.Games.Arcade.BallSlicing;

/// <summary>Debris: pushes its pieces apart, sounds, and goes after a delay, taking its pieces with it or leaving them.</summary>
public sealed class BallSlicingDestroyAfterDelay(float delay, bool destroyChildren, float pushChildAmount) : Component
{
    public AudioClip? destroySound { get; init; }
    public AudioClip? destroySoundTwo { get; init; }
    public float delay { get; } = delay;

    protected override void OnStart()
    {
        var children = Node.Children.ToList();
        if (!destroyChildren)
            foreach (var child in children)
                child.SetParent(null);
        foreach (var child in children)
        {
            if (pushChildAmount == 0 || child.Get<Body3D>() is not { } body)
                continue;
            body.AddForce(pushChildAmount * (child.Position - Node.Position));
            body.AddTorque(Rng.Source.InsideSphere);
        }
        if (destroySound is not null)
            Audio.Play(destroySound);
        if (destroySoundTwo is not null)
            Audio.Play(destroySoundTwo);
        Node.DestroyAfter(delay);
    }
}
