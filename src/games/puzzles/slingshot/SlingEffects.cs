namespace Lumora.Games.Puzzles.Slingshot;

/// <summary>The bursts of the game: a spark where a pin is struck, a blast where a bomb goes off.</summary>
public static class SlingEffects
{
    private const float BlastRadius = 1.6f;
    private const float BlastPush = 60;

    public static void Hit(Vector2 point) => Bursts.Sparkle(point, 0.5f);

    /// <summary>A blast that pushes loose things away for a tenth of a second.</summary>
    public static Node Blast()
    {
        var blast = new Node("Explosion");
        blast.Add(new CircleCollider2D(BlastRadius) { IsTrigger = true });
        blast.Add(new PointEffector2D { Force = BlastPush });
        blast.Add(new SoundSource { PlayOnEnable = true, Clip = SlingArt.Blast });
        blast.Add(new SlingExplosionDestroy());
        blast.Add(new Hooks { WhenStarted = () => Bursts.Explosion(blast.Position2D, 1.2f) });
        return blast;
    }
}
