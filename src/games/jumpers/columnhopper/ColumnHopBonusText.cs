/*
 * Reuses one label for each landing, starting 1.3 above the given point.
 */
namespace Lumora.Games.Jumpers.ColumnHopper;

/// <summary>The points of a landing, floating up from the player and fading.</summary>
public sealed class ColumnHopBonusText(WorldText text) : Component
{
    private const float Rise = 1.2f;
    private const float Seconds = 0.8f;
    private const float Above = 1.3f;

    public string Text => text.Text;

    public void Show(Vector2 at, string shown)
    {
        text.Text = shown;
        Node.Active = true;
        // Tweens from an earlier landing would go on moving and fading the label, so both are
        // stopped before its place and alpha are reset.
        Node.KillTweens();
        text.KillTweens();
        Node.Position = (at + new Vector2(0, Above)).WithZ(0);
        text.Color = text.Color.WithAlpha(1);
        Node.TweenY(Node.Position.Y + Rise, Seconds).Eased(Ease.OutQuad);
        text.TweenAlpha(0, Seconds).Eased(Ease.InQuad);
    }
}
