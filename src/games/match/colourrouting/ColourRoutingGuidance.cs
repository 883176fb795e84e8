namespace Lumora.Games.Match.ColourRouting;

/// <summary>The highlighter that announces each drop in the coming ball's colour, and the finger that asks for a tap.</summary>
public sealed class ColourRoutingGuidance(SpriteRenderer highlighter, Animator highlighterAnimator, Node finger)
    : Component
{
    public const string HighlightTrigger = "Highlight";

    public bool IsFingerShown => finger.Active;

    public void Highlight(int id)
    {
        highlighter.Color = ColorItemUtilities.IntIdToColor(id);
        highlighterAnimator.SetTrigger(HighlightTrigger);
    }

    public void ShowFinger(bool shown) => finger.Active = shown;
}
