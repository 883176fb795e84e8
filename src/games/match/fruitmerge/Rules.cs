namespace Lumora.Games.Match.FruitMerge;

/// <summary>The numbers of the rules, in seconds and world units.</summary>
public static class Rules
{
    public const float FruitScale = 0.8f;
    public const float SpawnSeconds = 0.5f;
    public const float OverflowSeconds = 3;
    public const float WarningSeconds = 0.5f;
    public const float WarningDistance = 1.5f;
    public const int MergeScoreStep = 10;
}
