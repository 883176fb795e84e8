namespace Lumora.Games.Findpicture.EyeChallenge;

/// <summary>A copy of the game: its scene, glasses and settings keys; only one keeps its grid size.</summary>
public sealed record EyeChallengeVariant(
    string SceneName,
    string Title,
    Glasses Glasses,
    string DifficultyKey,
    string BestKey,
    string? GridKey
)
{
    public static EyeChallengeVariant RedGreen { get; } =
        new("EyeChallenge", "红绿找相同", Glasses.RedGreen, "EyeChallengeDiff", "EyeChallengeBestHistory", null);

    public static EyeChallengeVariant RedBlue { get; } =
        new(
            "TestYourEyes",
            "红蓝找相同",
            Glasses.RedBlue,
            "TestYourEyesDiff",
            "TestYourEyesBestHistory",
            "TestYourEyesGrid"
        );

    public static IReadOnlyList<EyeChallengeVariant> All { get; } = [RedGreen, RedBlue];
}
