/*
 * Drops a note by a fixed distance on each physics step and shows the outcome of a hit or a
 * penalty. Particles and Fizzle pair a burst on the note with a rising caption from Caption, and a
 * tint replaces the usual caption colour in both.
 */
namespace Lumora.Games.Board.Piano;

/// <summary>A falling note.</summary>
/// <param name="tint">Its filter colour, if it has one.</param>
public sealed class PianoNote(string pitch, float speed, Body3D body, Color? tint) : Component
{
    private const float CaptionSeconds = 0.6f;
    private const float CaptionRise = 70;

    public string Pitch => pitch;

    /// <summary>The hit effect, which removes itself.</summary>
    public void Particles(int points)
    {
        // A note outside its parent's rectangle gives no burst or caption, whatever the points.
        if (!IsInView())
            return;
        if (points > 0)
            Bursts.Sparkle(this, 0.8f, tint);
        else
            Bursts.Puff(this, 0.8f, tint);
        Caption($"+{points}", Theme.Gold);
    }

    public void Fizzle(int penalty)
    {
        Bursts.Puff(this, 0.8f, tint);
        Caption($"-{penalty}", Theme.Pink.Lighter(0.4f));
    }

    protected override void OnPhysicsStep() => body.MoveTo(body.Position + Vector3.Down * speed * Time.PhysicsStep);

    private bool IsInView() => Node.Parent!.Rect.Local.Contains(Node.LocalPosition2D);

    private void Caption(string text, Color color)
    {
        // The label goes under the note's parent, so it does not fall with the note.
        var label = Ui.Label(text, 48, tint ?? color).Under(Node.Parent!);
        label.Node.LocalPosition2D = Node.LocalPosition2D + Vector2.Up * CaptionRise;
        label.Outline = new(tint is null ? Theme.Ink : Color.Clear);
        // It rises from 70 to 140 above the note's height at the time of the call, then destroys
        // itself.
        label.TweenLocalY(Node.LocalPosition.Y + 2 * CaptionRise, CaptionSeconds).OnComplete(label.Node.Destroy);
    }
}
