/*
 * Scatters the child bodies of a freshly spawned node outwards once, at its start, and then
 * schedules the node's removal.
 */
namespace Lumora.Games.Arcade.BallSlicing;

/// <summary>Debris: pushes its pieces apart, sounds, and goes after a delay, taking its pieces with it or leaving them.</summary>
public sealed class BallSlicingDestroyAfterDelay(float delay, bool destroyChildren, float pushChildAmount) : Component
{
    public AudioClip? DestroySound { get; init; }
    public AudioClip? DestroySoundTwo { get; init; }
    public float Delay { get; } = delay;

    protected override void OnStart()
    {
        // A copy, because detaching changes the node's own child list and the pushes below still
        // need the detached pieces.
        var children = Node.Children.ToList();
        if (!destroyChildren)
            foreach (var child in children)
                child.SetParent(null);
        foreach (var child in children)
        {
            if (pushChildAmount == 0 || child.Get<Body3D>() is not { } body)
                continue;
            // The push grows with the distance from the centre: an offset of (2, 0, 0) and an
            // amount of 10 give (20, 0, 0).
            body.AddForce(pushChildAmount * (child.Position - Node.Position));
            body.AddTorque(Rng.Source.InsideSphere);
        }
        if (DestroySound is not null)
            Audio.Play(DestroySound);
        if (DestroySoundTwo is not null)
            Audio.Play(DestroySoundTwo);
        Node.DestroyAfter(Delay);
    }
}
