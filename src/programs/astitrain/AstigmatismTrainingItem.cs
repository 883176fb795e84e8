/*
 * Keeps a star's state in the opacity of its image, which the manager takes from Unlit to Lit to
 * Passed and back to Unlit.
 */
namespace Lumora.Programs.AstigmatismTrain;

/// <summary>One star on a training picture.</summary>
public sealed class AstigmatismTrainingItem(Image imageIcon) : Component
{
    public const float Unlit = 0;
    public const float Passed = 0.5f;
    public const float Lit = 1;

    public float Alpha
    {
        get => imageIcon.Color.A;
        set => imageIcon.Color = Color.White.WithAlpha(value);
    }

    public void InitItem(Sprite sprite) => (imageIcon.Sprite, Alpha) = (sprite, Unlit);
}
