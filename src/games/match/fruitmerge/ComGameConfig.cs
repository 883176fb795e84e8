namespace Lumora.Games.Match.FruitMerge;

/// <summary>The numbers of the rules, in seconds and world units.</summary>
public static class ComGameConfig
{
    public const float FRUIT_SCALE = 0.8f;
    public const float FRUIT_SPAWN_INTERVAL_TIME = 0.5f;
    public const float JUDGE_GAME_OVER_TIME_LENGHT = 3;
    public const float JUDGE_GAME_OVER_WARNING_TIME_LENGHT = 0.5f;
    public const float GAME_OVER_WARNING_LINE_DISTANCE = 1.5f;
    public const int COMPOUND_FRUIT_BASE_SCORE = 10;
}
