namespace Lumora.Games.Arcade.FlickBasketball;

/// <summary>The score of the game under way, its end, and the stars and best scores kept between visits.</summary>
public sealed class GameManager : Component
{
    private const float ResetDelay = 0.1f;
    private const float GameOverVolume = 0.5f;

    public GameState State { get; private set; } = GameState.Menu;
    public int StarsDefault { get; init; } = 100;
    public MenuManager MenuManager { get; set; } = null!;
    public SoundManager SoundManager { get; set; } = null!;
    public BasketManager BasketManager { get; set; } = null!;
    public Shooter TheBall { get; set; } = null!;
    public Func<Node> FloatingText { get; set; } = null!;
    public StandardBasket? Basket { get; private set; }
    public int Point { get; set; }

    public int SavedStars
    {
        get => Prefs.GetInt(StoredValues.Stars);
        set => Prefs.SetInt(StoredValues.Stars, value);
    }

    /// <summary>The best score of the mode being played.</summary>
    public int SavedPoints => new BestScore(BestKey(BasketManager.Mode)).Value;

    public static string BestKey(PlayMode mode) =>
        mode switch
        {
            PlayMode.Sliding => StoredValues.ModeSliding,
            PlayMode.TimeChallenge => StoredValues.ModeDual,
            _ => StoredValues.ModeNormal,
        };

    public void StartGame() => State = GameState.Playing;

    /// <summary>Keeps a better best, shows the score panel, and a moment later clears the field for the next flick.</summary>
    public void GameOver()
    {
        new BestScore(BestKey(BasketManager.Mode)).Raise(Point);
        MenuManager.GameOver();
        SoundManager.PlaySfx(SoundManager.SoundGameOver, GameOverVolume);
        Run(ResetCo(ResetDelay));
    }

    public IEnumerable<Wait> ResetCo(float time)
    {
        yield return Wait.Seconds(time);
        Point = 0;
        TheBall.Reset();
        Basket?.Reset();
        BasketManager.TimeChallengeBasket?.Reset();
        StoredValues.Combo = 1;
    }

    /// <summary>A short-lived label at the screen point of a place in the world.</summary>
    public void ShowFloatingText(string text, Vector2 position, Color color)
    {
        var node = Node.Build(FloatingText);
        MenuManager.Node.Add(node);
        var screen = Camera.Main.WorldToScreen(position.WithZ(0)).XY;
        node.LocalPosition = MenuManager.Node.ScreenToLocal(screen).WithZ(0);
        node.Get<FloatingText>()!.SetText(text, color);
    }

    protected override void OnCreate()
    {
        if (!Prefs.Has(StoredValues.Stars))
            Prefs.SetInt(StoredValues.Stars, StarsDefault);
    }

    protected override void OnStart() => Basket = Scenes.FindAll<StandardBasket>().FirstOrDefault();
}
