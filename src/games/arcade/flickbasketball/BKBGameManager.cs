namespace Lumora.Games.Arcade.FlickBasketball;

/// <summary>The score of the game under way, its end, and the stars and best scores kept between visits.</summary>
public sealed class BKBGameManager : Component
{
    private const float ResetDelay = 0.1f;
    private const float GameOverVolume = 0.5f;

    public GameState State { get; private set; } = GameState.Menu;
    public int starsDefault { get; init; } = 100;
    public BKBMenuManager menuManager { get; set; } = null!;
    public BKBSoundManager soundManager { get; set; } = null!;
    public BKBBasketManager basketManager { get; set; } = null!;
    public BKBTheBall theBall { get; set; } = null!;
    public Func<Node> FloatingText { get; set; } = null!;
    public BKBBasket? _Basket { get; private set; }
    public int Point { get; set; }

    public int SavedStars
    {
        get => Prefs.GetInt(BKBGlobalValue.Stars);
        set => Prefs.SetInt(BKBGlobalValue.Stars, value);
    }

    /// <summary>The best score of the mode being played.</summary>
    public int SavedPoints
    {
        get => Prefs.GetInt(BestKey(basketManager.Mode));
        set => Prefs.SetInt(BestKey(basketManager.Mode), value);
    }

    public static string BestKey(BKBPlayMode mode) =>
        mode switch
        {
            BKBPlayMode.Sliding => BKBGlobalValue.ModeSliding,
            BKBPlayMode.TimeChallenge => BKBGlobalValue.ModeDual,
            _ => BKBGlobalValue.ModeNormal,
        };

    public void StartGame() => State = GameState.Playing;

    /// <summary>Keeps a better best, shows the score panel, and a moment later clears the field for the next flick.</summary>
    public void GameOver()
    {
        if (Point > SavedPoints)
            SavedPoints = Point;
        menuManager.GameOver();
        soundManager.PlaySfx(soundManager.soundGameover, GameOverVolume);
        Run(ResetCo(ResetDelay));
    }

    public IEnumerable<Wait> ResetCo(float time)
    {
        yield return Wait.Seconds(time);
        Point = 0;
        theBall.Reset();
        _Basket?.Reset();
        basketManager.TimeChallengeBasket?.Reset();
        BKBGlobalValue.combo = 1;
    }

    /// <summary>A short-lived label at the screen point of a place in the world.</summary>
    public void ShowFloatingText(string text, Vector2 positon, Color color)
    {
        var node = Node.Build(FloatingText);
        menuManager.Node.Add(node);
        var screen = Camera.Main.WorldToScreen(positon.WithZ(0)).XY;
        node.LocalPosition = menuManager.Node.ScreenToLocal(screen).WithZ(0);
        node.Get<BKBFloatingText>()!.SetText(text, color);
    }

    protected override void OnCreate()
    {
        if (!Prefs.Has(BKBGlobalValue.Stars))
            Prefs.SetInt(BKBGlobalValue.Stars, starsDefault);
    }

    protected override void OnStart() => _Basket = Scenes.FindAll<BKBBasket>().FirstOrDefault();
}
