using System.Globalization;

namespace Lumora.Games.Jumpers.TapToFly;

/// <summary>The flyer: each tap sends it up, the ground, the sky and the columns end the run, and stars count.</summary>
public sealed class RerudaVezevPlayerControl : Component
{
    public const string StarName = "Star";
    public const float FlapSpeed = 7;
    public const float OverDelay = 1;

    private readonly RerudaVezevGameManager _gameManager;

    public RerudaVezevPlayerControl(Body2D body, RerudaVezevGameManager gameManager)
    {
        (rb, _gameManager) = (body, gameManager);
        rb.TriggerEntered += OnTriggerEnter;
    }

    public Body2D rb { get; }
    public int moneyAmout { get; private set; }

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
        _gameManager.CurrentScore.Text = moneyAmout.ToString(CultureInfo.InvariantCulture);
        _gameManager.BestScore.Text = RerudaVezevGameManager.BestPrefix + Prefs.GetInt(BestKey);
        yield return Wait.Seconds(OverDelay);
        _gameManager.GameOver();
    }

    protected override void OnStart()
    {
        rb.Velocity = new(0, FlapSpeed);
        moneyAmout = 0;
        _gameManager.MoneyText.Text = "0";
    }

    protected override void OnUpdate()
    {
        if (RerudaVezevGameManager.isPause)
        {
            // After a crash the flyer goes on falling.
            if (!RerudaVezevGameManager.isOver)
                rb.Frozen = Freeze.All;
            return;
        }
        rb.Frozen = Freeze.X | Freeze.Rotation;
        var isPointerTap = Input.PointerDown && !Pointer.IsOverUi;
        // The mouse answers both questions; one press is one flap.
        if (isPointerTap || (InputTool.TapDown() && !Input.PointerDown))
        {
            rb.Velocity = new(0, FlapSpeed);
            Audio.Play(TapToFlyArt.Flap);
        }
    }

    private void OnTriggerEnter(Contact contact)
    {
        // The crash is final: nothing that is touched afterwards counts.
        if (RerudaVezevGameManager.isOver)
            return;
        var other = contact.Other.Node;
        if (other.Tag == RerudaVezevMovement.FinishTag)
        {
            RerudaVezevGameManager.isPause = true;
            RerudaVezevGameManager.isOver = true;
            Run(GameOver());
            return;
        }
        if (other.Name != StarName || other.IsDoomed)
            return;
        other.Destroy();
        moneyAmout += 1;
        _gameManager.MoneyText.Text = moneyAmout.ToString(CultureInfo.InvariantCulture);
        if (Prefs.GetInt(BestKey) < moneyAmout)
            Prefs.SetInt(BestKey, moneyAmout);
        Audio.Play(TapToFlyArt.StarSound);
    }
}
