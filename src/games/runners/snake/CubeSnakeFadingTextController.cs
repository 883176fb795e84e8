/*
 * Shows a short-lived text that a routine lifts and fades until its node switches off. The rise
 * starts from where the node stands, so it must be placed before SetTextAndMoveUp is called.
 */
namespace Lumora.Games.Runners.Snake;

/// <summary>A word that rises five units from a broken block and fades out.</summary>
internal sealed class CubeSnakeFadingTextController(WorldText textMesh) : Component
{
    public const float RiseHeight = 5;

    public void SetTextAndMoveUp(string text, float movingUpSpeed, Color textColor)
    {
        (textMesh.Text, textMesh.Color) = (text, textColor);
        // Ends a rise still under way, which would otherwise fight the new one over position and
        // colour.
        StopRoutines();
        Run(Rise(movingUpSpeed, textColor));
    }

    private IEnumerable<Wait> Rise(float movingUpSpeed, Color colour)
    {
        var start = Node.Position;
        var end = start + Vector3.Up * RiseHeight;
        // A speed of 10 gives half a second, with alpha at 0.5 halfway. The speed must be above
        // zero: at zero the time is infinite and the text never goes away.
        var riseTime = RiseHeight / movingUpSpeed;
        for (var elapsed = 0f; elapsed < riseTime; elapsed += Time.DeltaTime)
        {
            var f = Math.Min(elapsed / riseTime, 1);
            Node.Position = Vector3.Lerp(start, end, f);
            textMesh.Color = colour.WithAlpha(1 - f);
            yield return Wait.Frame;
        }
        // Undoes the fade, so the text isn't left transparent for its next use.
        textMesh.Color = colour;
        Node.Active = false;
    }
}
