/*
 * Keeps one flight's totals and links the screen to the plane. OnStart reads the chosen plane and
 * the stored coins, mounts the model and calls the controller's Begin. After that the score
 * follows the plane's distance, while the controller reports coins through CoinAdd and a crash
 * through GameOver.
 */
namespace Lumora.Games.Runners.Plane;

/// <summary>One flight's score and coins, its end, and its buttons.</summary>
internal sealed class FlightManager(PlaneController player) : Component
{
    private const float ModelScale = 0.75f;
    private const float UnitsPerPoint = 10;

    private readonly Dialog _pause = GamePanels.Pause(restart: ButtonRestart, menu: ButtonMain);

    public StatBox ScoreText { get; } = Ui.Stat("得分");
    public StatBox CoinText { get; } = Ui.Stat("金币");
    public StatBox BulletCountText { get; } = Ui.Stat("子弹");
    public ResultPanel GameOverUI { get; } = GamePanels.Result(ButtonRestart, ButtonMain);
    public int Score { get; private set; }
    public int CoinCount { get; private set; }

    public static void ButtonRestart() => Load(GameScenes.Name);

    public static void ButtonMain() => Load(EndlessPlane.MenuScene);

    public void SlideL() => player.SlideL();

    public void SlideR() => player.SlideR();

    public void SlideOff() => player.SlideOff();

    public void FireOn() => player.FireOn();

    public void FireOff() => player.FireOff();

    /// <summary>The dialog stops time until its "继续" closes it.</summary>
    public void ButtonPause() => _pause.Open();

    public void CoinAdd()
    {
        CoinText.Show(++CoinCount);
        CoinText.Punch();
    }

    /// <summary>Only here are the flight's coins stored.</summary>
    public void GameOver()
    {
        ShowScore();
        // CoinCount started as the stored total, so it replaces the stored value instead of being
        // added to it.
        Prefs.SetInt(PlaneKeys.Coin, CoinCount);
        GameOverUI.Open();
    }

    /// <summary>Shows the best score from before this flight, and says so when the flight has beaten it.</summary>
    public void ShowScore()
    {
        var kept = new BestScore(PlaneKeys.BestScore);
        // Read before Raise, so that the message can still name the old record.
        var best = kept.Value;
        if (!kept.Raise(Score))
        {
            GameOverUI.Fill($"{Score}", kept.Text);
            return;
        }
        GameOverUI.Fill($"{Score}", $"之前的纪录：{best}", won: true, title: "新纪录！");
    }

    protected override void OnStart()
    {
        // A stored number outside the list falls back to the first plane.
        var kind = PlaneKind.All.ElementAtOrDefault(Prefs.GetInt(PlaneKeys.PlaneNum)) ?? PlaneKind.All[0];
        kind.CreateModel().Under(player.PlanePoint).Scaled(ModelScale);
        player.Begin(this, kind.BulletCount);
        CoinText.Show(CoinCount = Prefs.GetInt(PlaneKeys.Coin));
    }

    /// <summary>
    /// A plane at Z 57 scores 5, and a position behind zero still shows 0.
    /// </summary>
    protected override void OnPhysicsStep() =>
        ScoreText.Show(Score = Math.Max(0, Maths.FloorToInt(player.Node.Position.Z / UnitsPerPoint)));

    private static void Load(string scene)
    {
        // The pause dialog stops time, and the next scene must not begin with time stopped.
        Time.Scale = 1;
        GameScenes.Load(scene);
    }
}
