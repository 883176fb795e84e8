/*
 * Starts the short-lived visuals and sounds for shots, hits, pick-ups and crashes, leaving the
 * caller nothing to clean up. The methods keep no state between calls and share only the clips,
 * which are made once. Hit and Crash are drawn nearer to the camera, while the other effects
 * appear exactly where they are asked for.
 */
namespace Lumora.Games.Runners.Plane;

/// <summary>The flight's effects. Each clears itself away.</summary>
internal static class TunnelEffects
{
    private const float FlashSeconds = 0.07f;

    /// <summary>Towards the camera, so that the effect is not hidden inside what was hit.</summary>
    private static readonly Vector3 Nearer = new(0, 0, -0.5f);
    private static readonly AudioClip CrashSound = Sfx.Explosion.Varied(EndlessPlane.GameScene);
    private static readonly AudioClip BreakSound = Sfx.Break.Varied(EndlessPlane.GameScene);

    public static void MuzzleFlash(Node muzzle)
    {
        // As a child of the muzzle, the flash moves along with the plane for its short life.
        var flash = muzzle.AddChild("Flash").Scaled(0.7f);
        flash.Add(new SpriteRenderer(Shapes.Sparkle) { Color = Theme.Gold.Lighter(0.4f) });
        flash.DestroyAfter(FlashSeconds);
    }

    public static void Hit(Vector3 at) => Bursts.Sparkle(at + Nearer, size: 0.8f).Burst = 4;

    public static void PickUp(Vector3 at, Node player) => Bursts.Sparkle(at).Riding(player);

    public static void Break(Vector3 at, Color color)
    {
        Bursts.Shards(at, size: 1.8f, tint: color);
        Audio.Play(BreakSound);
    }

    public static void Crash(Vector3 at)
    {
        Bursts.Explosion(at + Nearer, size: 0.8f);
        Audio.Play(CrashSound);
    }
}
