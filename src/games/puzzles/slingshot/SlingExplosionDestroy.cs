namespace Lumora.Games.Puzzles.Slingshot;

/// <summary>On a blast: its push lasts a tenth of a second and the whole effect three.</summary>
public sealed class SlingExplosionDestroy : Component
{
    private const float PushSeconds = 0.1f;
    private const float EffectSeconds = 3;

    protected override void OnStart()
    {
        After(
            PushSeconds,
            () =>
            {
                Node.Get<CircleCollider2D>()?.Remove();
                Node.Get<PointEffector2D>()?.Remove();
            }
        );
        Node.DestroyAfter(EffectSeconds);
    }
}
