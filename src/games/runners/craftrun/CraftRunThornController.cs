/*
 * Keeps a thorn at zero scale until the player's craft comes within a set distance, then eases it
 * up to its full size; Grow must be called to start this.
 */
namespace Lumora.Games.Runners.CraftRun;

/// <summary>A thorn: at nothing when enabled, it grows once the craft is near enough.</summary>
public sealed class CraftRunThornController(CraftRunGameManager game) : Component
{
    protected override void OnEnable() => Node.LocalScale = Vector3.Zero;

    public void Grow(float distance, Vector3 newScale, float scalingTime, Ease ease) =>
        Run(Growing(distance, newScale, scalingTime, ease));

    private IEnumerable<Wait> Growing(float distance, Vector3 newScale, float scalingTime, Ease ease)
    {
        yield return Wait.Frame;
        Node.LocalAngles = new(0, Rng.Range(0, 360), 0);
        // With no player yet, the test fails and the wait goes on.
        yield return Wait.Until(() =>
            game.Player is { } craft && Vector3.Distance(craft.Node.Position, Node.Position) <= distance
        );
        var start = Node.LocalScale;
        for (var t = 0f; t < scalingTime; )
        {
            t += Time.DeltaTime;
            // Held to 0..1, so a last frame that runs past scalingTime cannot carry the thorn
            // beyond newScale.
            var f = Math.Clamp(ease.Unclamped(t / scalingTime), 0, 1);
            Node.LocalScale = start + (newScale - start) * f;
            yield return Wait.Frame;
        }
    }
}
