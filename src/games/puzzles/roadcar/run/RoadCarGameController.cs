/*
 * Runs one drive from start to finish. Each frame measures the distance from the car's starting X,
 * raises the speed in steps and refreshes the bar, until the car is gone and EndGame stores the
 * results and shows them. The panels call back into Pause and ResumeButton, while the static
 * restart and menu handlers need no running instance.
 */
namespace Lumora.Games.Puzzles.RoadCar;

/// <summary>One run: its distance, speed and coins, its pause and its end.</summary>
public sealed class RoadCarGameController : Component
{
    /// <summary>
    /// Speeds are negative: the lower the value, the faster the car.
    /// </summary>
    private const float TopSpeed = -3000;
    private const float SpeedStep = 200;
    private const int DistancePerStep = 200;

    private readonly CarController _car;
    private readonly Node _lineCreation;
    private readonly float _startingX;
    /// <summary>
    /// The distance already paid for with speed steps, in multiples of 200.
    /// </summary>
    private int _xPosModifier;
    private int _totalCoins;
    /// <summary>
    /// What the bar shows now; null before the first frame, which forces the first write.
    /// </summary>
    private (int Tenths, int Coins)? _shown;

    public RoadCarGameController(CarController car, Node lineCreation, RoadCarAudioManager audio)
    {
        Audio = audio;
        (_car, _lineCreation, _startingX) = (car, lineCreation, car.Node.Position.X);
        Panels = new(Pause, ResumeButton);
    }

    public RunPanels Panels { get; }
    public RoadCarAudioManager Audio { get; }
    public int CurrentCoins { get; set; }
    public float Distance { get; private set; }

    private string DistanceText => $"距离 : {Distance:0.0}";
    private string CoinsText => $"金币 : {CurrentCoins}$";

    public static void RestartButton() => Leave(RoadCar.RunScene);

    public static void MainMenuButton() => Leave(RoadCar.MenuScene);

    public void Pause()
    {
        Audio.Play(RoadCarAudioManager.Button);
        Panels.PausePanel.Open();
    }

    public void ResumeButton()
    {
        Audio.Play(RoadCarAudioManager.Button);
        Panels.PausePanel.Close();
    }

    public void EndGame()
    {
        // The stored coins were read in OnStart, so calling this twice would store the same sum,
        // not add the run's coins again.
        Prefs.SetInt(RoadCarKeys.Coins, CurrentCoins + _totalCoins);
        new BestScore(RoadCarKeys.HighScore).RaiseDecimal(Distance);
        Panels.PausePanel.Close();
        Panels.GameOverPanel.Show(DistanceText, CoinsText);
        Panels.MainPanel.Active = Panels.PauseButton.Node.Active = _lineCreation.Active = false;
        // Stops OnUpdate, which would otherwise end the run again on each frame without a car.
        Enabled = false;
    }

    protected override void OnStart()
    {
        _totalCoins = Prefs.GetInt(RoadCarKeys.Coins);
        if (!Prefs.Has(RoadCarKeys.HighScore))
            new BestScore(RoadCarKeys.HighScore).StoreDecimal(0);
    }

    protected override void OnUpdate()
    {
        if (!_car.IsAlive)
        {
            EndGame();
            return;
        }
        Distance = _car.Node.Position.X - _startingX;
        // At distance 200 the speed drops by 200 and the modifier becomes 200, so the next step
        // waits for 400. The limit is tested before the step, so a speed of -2900 still goes to
        // -3100.
        if (_car.Speed > TopSpeed && Distance - _xPosModifier >= DistancePerStep)
        {
            _car.Speed -= SpeedStep;
            _xPosModifier += DistancePerStep;
        }
        ShowBar();
        if (Input.KeyDown(Key.P))
            Pause();
    }

    private static void Leave(string scene)
    {
        // Time may stand still when a dialog is left, and the next scene must not start frozen.
        Time.Scale = 1;
        RoadCarAudioManager.ClickTo(scene);
    }

    private void ShowBar()
    {
        // Compares in tenths, as displayed: 12.34 becomes 123, so the texts are rebuilt only when
        // a visible digit or the coins change.
        var now = (Maths.RoundToInt(Distance * 10), CurrentCoins);
        if (now != _shown)
            (_shown, Panels.DistanceText.Text, Panels.CoinsText.Text) = (now, DistanceText, CoinsText);
    }
}
