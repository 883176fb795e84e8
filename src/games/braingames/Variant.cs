namespace Lumora.Games.BrainGames;

/// <summary>What differs between the plain, the red/blue and the red/green game.</summary>
/// <param name="CountingExample">The sum in words that explains picture counting.</param>
/// <param name="CountingPicture">The picture that this sum speaks of.</param>
public sealed record Variant(
    string SceneName,
    string Title,
    TrainingCategory Category,
    Glasses Glasses,
    string CountingExample,
    string CountingPicture
)
{
    public static Variant Plain { get; } =
        new("BrainGames", "趣味算术", TrainingCategory.FineVision, Glasses.None, "3个苹果+4个苹果", "red-apple");
    public static Variant RedBlue { get; } =
        new(
            "MABrainGames",
            "红蓝算术",
            TrainingCategory.Simultaneously,
            Glasses.RedBlue,
            "3只小螃蟹+4只小螃蟹",
            "crab"
        );
    public static Variant RedGreen { get; } =
        new(
            "AGBrainGames",
            "红绿算术",
            TrainingCategory.Disinhibition,
            Glasses.RedGreen,
            "3只小鸡+4只小鸡",
            "front-facing-baby-chick"
        );
    public static IReadOnlyList<Variant> All { get; } = [Plain, RedBlue, RedGreen];

    public bool IsColoured => Glasses != Glasses.None;

    /// <summary>A task's text with one half for each eye.</summary>
    public string Halves(string first, string gap, string second) =>
        IsColoured
            ? $"<color={Glasses.FirstTint.ToHex()}>{first}</color>{gap}<color={Glasses.SecondTint.ToHex()}>{second}</color>"
            : first + gap + second;

    /// <summary>Gives a text to one eye or the other. The plain game leaves its colour alone.</summary>
    public void TintAtRandom(Label label)
    {
        if (IsColoured)
            label.Color = Glasses.RandomTint();
    }
}
