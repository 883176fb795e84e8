namespace Lumora.Games.Jumpers.CircleDodge;

/// <summary>The colours of the filter-glasses scenes: each thing drawn red or the scene's second colour, one in two.</summary>
internal static class VariantColour
{
    /// <summary>The scene's second colour, or null in the plain scene, whose things keep their own colours.</summary>
    public static Color? Second =>
        Scenes.Active.Name switch
        {
            CircleDodge.RedBlueScene => Color.Blue,
            CircleDodge.RedGreenScene => Color.Green,
            CircleDodge.PlainScene => null,
            _ => null,
        };

    /// <summary>Recolours the picture as the rules draw it; in the plain scene it is left as it is.</summary>
    public static void Draw(SpriteRenderer picture)
    {
        if (Second is { } second)
            picture.Color = Rng.Range(0, 10) <= 4 ? second : Color.Red;
    }
}
