using System.Globalization;

namespace Lumora.Games.Jumpers.TapToFly;

/// <summary>The flyer: each tap sends it up, the ground, the sky and the columns end the run, and stars count.</summary>
public sealed class FlyerControl : Component
{
    public const string StarName = "Star";
    public const float FlapSpeed = 7;
    public const float OverDelay = 1;

    private readonly FlightGame _gameManager;

    public FlyerControl(Body2D body, FlightGame gameManager)
    {
        (Body, _gameManager) = (body, gameManager);
        Body.TriggerEntered += OnTriggerEnter;
    }

    public Body2D Body { get; }
    public int StarsCaught { get; private set; }

    /// <summary>The settings key of the best count, by the scene's name; every headset scene shares one.</summary>
    public static string BestKey => BestKeyFor(Scenes.Active.Name);

    /// <inheritdoc cref="BestKey"/>
    public static string BestKeyFor(string scene) =>
        scene switch
        {
            var name when name.Contains("VR", StringComparison.Ordinal) => "RerudaVezevBestScoreVR",
            var name when name.Contains(FlyerSkin.Carpet.Word, StringComparison.Ordinal) => "RerudaVezevBestScore",
            var name when name.Contains(FlyerSkin.Bird.Word, StringComparison.Ordinal) => "VudorOvuvedBestScore",
            _ => "RuzoriridOviduzorBestScore",
        };

    public IEnumerable<Wait> GameOver()
    {
        _gameManager.CurrentScore.Text = StarsCaught.ToString(CultureInfo.InvariantCulture);
        _gameManager.BestScore.Text = FlightGame.BestPrefix + Prefs.GetInt(BestKey);
        yield return Wait.Seconds(OverDelay);
        _gameManager.GameOver();
    }

    protected override void OnStart()
    {
        Body.Velocity = new(0, FlapSpeed);
        StarsCaught = 0;
        _gameManager.MoneyText.Text = "0";
    }

    protected override void OnUpdate()
    {
        if (_gameManager.IsPaused)
        {
            // After a crash the flyer goes on falling.
            if (!_gameManager.IsOver)
                Body.Frozen = Freeze.All;
            return;
        }
        Body.Frozen = Freeze.X | Freeze.Rotation;
        var isPointerTap = Input.PointerDown && !Pointer.IsOverUi;
        // The mouse answers both questions; one press is one flap.
        if (isPointerTap || (GameControls.TapDown() && !Input.PointerDown))
        {
            Body.Velocity = new(0, FlapSpeed);
            Audio.Play(TapToFlyArt.Flap);
        }
    }

    private void OnTriggerEnter(Contact contact)
    {
        // The crash is final: nothing that is touched afterwards counts.
        if (_gameManager.IsOver)
            return;
        var other = contact.Other.Node;
        if (other.Tag == Scroller.DeadlyTag)
        {
            _gameManager.IsPaused = true;
            _gameManager.IsOver = true;
            Run(GameOver());
            return;
        }
        if (other.Name != StarName || other.IsDoomed)
            return;
        other.Destroy();
        StarsCaught += 1;
        _gameManager.MoneyText.Text = StarsCaught.ToString(CultureInfo.InvariantCulture);
        new BestScore(BestKey).Raise(StarsCaught);
        Audio.Play(TapToFlyArt.StarSound);
    }
}
