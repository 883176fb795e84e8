/*
 * Answers a ball entering the trigger with a glow and sparks in its colour. Entered drops contacts
 * whose root carries no ball, and ShowEffect can also be called directly with a colour.
 */
namespace Lumora.Games.Match.ColourRouting;

/// <summary>A glow and a burst in a ball's colour where it lands.</summary>
public sealed class ColourRoutingEffectController(SpriteRenderer gradientSpriteRenderer, ParticleEmitter particles)
    : Component
{
    private const float GlowIn = 0.1f;
    private const float GlowOut = 0.35f;
    private const int Sparks = 16;

    public void Entered(Contact contact)
    {
        if (contact.OtherRoot.Get<ColourRoutingColorItem>() is { } ball)
            ShowEffect(ColorItemUtilities.IntIdToColor(ball.ItemId));
    }

    public void ShowEffect(Color color)
    {
        // Leftovers of the previous ball go first, so that two quick landings do not mix their
        // colours.
        particles.Clear();
        particles.Palette = [color];
        gradientSpriteRenderer.KillTweens();
        gradientSpriteRenderer.Color = color.WithAlpha(0);
        // The sparks fly when the glow peaks at 0.1 seconds, and the whole effect lasts 0.45.
        new Sequence(gradientSpriteRenderer.Node)
            .Append(gradientSpriteRenderer.TweenAlpha(1, GlowIn))
            .Call(() => particles.Emit(Sparks))
            .Append(gradientSpriteRenderer.TweenAlpha(0, GlowOut));
    }
}
