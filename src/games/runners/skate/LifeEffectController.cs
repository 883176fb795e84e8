/*
 * Plays one rise per MoveUp call, starting from wherever the node stands, so it must be placed
 * beforehand.
 */
namespace Lumora.Games.Runners.Skate;

/// <summary>The marker where the skater loses a life: it rises 15 units in 1.5 s, fading, then waits in its pool.</summary>
internal sealed class LifeEffectController(SpriteRenderer spriteRenderer, WorldText text) : Component
{
    public const float Seconds = 1.5f;
    public const float Rise = 15;

    public void MoveUp() => Run(MovingUp());

    private IEnumerable<Wait> MovingUp()
    {
        Node.LocalScale = new(0.5f, 0.5f, 1);
        var start = Node.Position;
        var end = start + new Vector3(0, Rise, 0);
        var startColor = spriteRenderer.Color;
        var endColor = startColor.WithAlpha(0);
        for (var t = 0f; t < Seconds; )
        {
            // Time is added before use, so the last step clamps to 1 and reaches the full height.
            t += Time.DeltaTime;
            var f = Math.Clamp(t / Seconds, 0, 1);
            Node.Position = start + (end - start) * f;
            spriteRenderer.Color = text.Color = Color.Lerp(startColor, endColor, f);
            yield return Wait.Frame;
        }
        // The next run takes its starting colour from the sprite, which would otherwise still be
        // transparent.
        spriteRenderer.Color = text.Color = startColor;
        Node.Active = false;
    }
}
