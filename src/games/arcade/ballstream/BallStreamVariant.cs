namespace Lumora.Games.Arcade.BallStream;

/// <summary>What the plain game and its red/blue copy do differently: the colours of the balls and of the bricks.</summary>
/// <param name="ColoursByNumber">
/// True: a brick's colour follows its number along the ramp and a ball gets any colour. False: a brick shows a colour drawn
/// from the list, again at every hit, and a ball is red or blue.
/// </param>
public sealed record BallStreamVariant(string SceneName, string Title, Glasses Glasses, bool ColoursByNumber)
{
    public static readonly BallStreamVariant Plain = new("BallStream", "弹球消砖", Glasses.None, true);
    public static readonly BallStreamVariant RedBlue = new("BallStreamRedBlue", "红蓝弹球消砖", Glasses.RedBlue, false);

    public static IReadOnlyList<BallStreamVariant> All { get; } = [Plain, RedBlue];

    /// <summary>The brick colours: a ramp by number, or the two filter colours to draw from.</summary>
    public IReadOnlyList<Color> CellColors =>
        ColoursByNumber ? BallStreamArt.Ramp : [Glasses.FirstTint, Glasses.SecondTint];

    /// <summary>The colour of a new ball.</summary>
    public Color BallColour() =>
        ColoursByNumber ? new(Rng.Range(0f, 1f), Rng.Range(0f, 1f), Rng.Range(0f, 1f), 1)
        : Rng.Range(0, 2) == 0 ? Color.Red
        : Color.Blue;
}
