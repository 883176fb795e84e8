namespace Lumora.Games.Runners.Plane;

/// <summary>An obstacle that flashes at each hit and breaks after enough of them.</summary>
internal sealed class BreakableObstacle(MeshRenderer look, int hp = 10) : Component
{
    private const float FlashSeconds = 0.1f;

    private readonly Color _color = look.Color;
    private int _hits;

    public int HitPoints { get; private set; } = hp;

    public void Hit()
    {
        if (--HitPoints <= 0)
        {
            TunnelEffects.Break(look.Bounds.Center, _color);
            Node.Destroy();
        }
        look.Color = Color.White;
        // Only the latest hit's restore counts, so that an earlier one cannot cut a later flash short.
        var hit = ++_hits;
        After(
            FlashSeconds,
            () =>
            {
                if (hit == _hits)
                    look.Color = _color;
            }
        );
    }
}
