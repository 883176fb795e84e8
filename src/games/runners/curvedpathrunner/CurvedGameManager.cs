/*
 * Carries the curved-path run from Prepare through Playing to GameOver and holds the settings of
 * the road, ball and colours. The road builder's PlayerDied event ends a run, which plays the
 * sound, changes the state and counts the game. A restart waits, leaves a mark and loads the
 * scene; PrepareGame then uses up the mark and goes straight to Playing. A repeating timer steps
 * the sky's tint on the side.
 */
using Lumora.Games.Runners.Kits;

namespace Lumora.Games.Runners.CurvedPathRunner;

/// <summary>The curved-path runner's states, restart, game count and the sky's tint, stepped while a run is on.</summary>
public sealed class CurvedGameManager(ShopParts shop)
    : RunnerGameManager(CurvedPathRunner.SceneName, GameState.Prepare),
        IShopGame
{
    public const float RestartDelay = 0.2f;
    private const float FirstTint = 1;

    public int TargetFrameRate { get; init; } = 30;
    public float Width { get; init; } = 50;
    public float Spacing { get; init; } = 12;

    /// <summary>The ball writes its speed here every frame.</summary>
    public float Speed { get; set; } = 200;
    public float Length { get; init; } = 25;
    public float TimeCreateBall { get; init; } = 0.5f;
    public int LimitPlane { get; init; } = 60;
    public float SwipeForce { get; init; } = 2000;
    public float IncreaseSpeedRatio { get; init; } = 0.05f;
    public float LimitSpeed { get; init; } = 300;
    public Color PlaneFirstColor { get; init; } = Color.White;
    public Color PlaneSecondColor { get; init; } = new(0.5f, 0.5f, 0.5f, 1);
    public Color Color1 { get; init; } = new(1, 0.92156863f, 0.015686275f, 1);
    public Color Color2 { get; init; } = new(0, 1, 0, 1);
    public Color Color3 { get; init; } = new(1, 0, 0, 1);
    public IReadOnlyList<Color> SkyColors { get; init; } = CurvedArt.SkyColors;
    public float TimeIndex { get; init; } = 0.3f;
    public int ColorIndex { get; private set; }
    public RoadBuilder PlayerController { get; set; } = null!;

    /// <summary>
    /// Kinds outside the first two colours all fall through to Color3, including any that carry no
    /// colour.
    /// </summary>
    public Color ColorOf(ItemType kind) =>
        kind switch
        {
            ItemType.Color1 or ItemType.ChangeToColor1 => Color1,
            ItemType.Color2 or ItemType.ChangeToColor2 => Color2,
            _ => Color3,
        };

    public void StartGame() => GameState = GameState.Playing;

    public void GameOver()
    {
        Run(shop.Sounds.PlaySoundRoutine(shop.Sounds.Sounds.GameOver, false, true, 1));
        GameState = GameState.GameOver;
        CountGame();
    }

    public void RestartGame() => RestartGame(RestartDelay);

    public void RestartGame(float delay) => Run(RestartGameRoutine(delay));

    public void PrepareGame()
    {
        GameState = GameState.Prepare;
        if (ConsumeRestart())
            GameState = GameState.Playing;
    }

    /// <summary>
    /// Takes the tints in order, not at random, and wraps after the last: six at 0.3 seconds make a
    /// round of 1.8 seconds. Outside a run the timer's calls return early and leave ColorIndex
    /// alone, so the cycle resumes where it stopped.
    /// </summary>
    public void SkyRandColor()
    {
        if (GameState != GameState.Playing || SkyColors.Count == 0)
            return;
        if (ColorIndex >= SkyColors.Count)
            ColorIndex = 0;
        var tint = SkyColors[ColorIndex++];
        Lighting.Current.Sky = new(tint.Darker(0.1f), tint.Lighter(0.6f));
    }

    /// <summary>
    /// PlayerController starts as null, so it must be assigned before this component is enabled.
    /// </summary>
    protected override void OnEnable() => PlayerController.PlayerDied += GameOver;

    protected override void OnDisable() => PlayerController.PlayerDied -= GameOver;

    protected override void OnStart()
    {
        Time.FrameRate = TargetFrameRate;
        shop.Score.ResetCurrentScore();
        PrepareGame();
        After(FirstTint, StartTints);
    }

    private void StartTints()
    {
        SkyRandColor();
        Every(TimeIndex, SkyRandColor);
    }

    private IEnumerable<Wait> RestartGameRoutine(float delay)
    {
        yield return Wait.Seconds(delay);
        // The mark has to be set before the load, or PrepareGame would find none and stay in
        // Prepare.
        MarkRestart();
        GameScenes.Load(GameScenes.Name);
    }
}
