/*
 * Builds two canvases, the tutorial and the driving controls, and switches their nodes on and off
 * as the game moves from start to play to game over. The scene hands it to the shop's UI manager
 * as an IShopScreenExtras. The driving buttons call straight into PlayerCarController, which
 * decides whether a press counts. During play EachFrame samples the car's speed for the
 * speedometer and keeps the highest sample in MaxSpeed, which ShowGameOver then puts on the same
 * label.
 */
using System.Globalization;
using Lumora.Games.Runners.Kits;

namespace Lumora.Games.Runners.CarRunner;

/// <summary>
/// What the car runner adds to the shop's screens: the first-run tutorial, the speedometer, the driving buttons, and
/// its sky and sun.
/// </summary>
public sealed class CarScreens : Component, IShopScreenExtras
{
    public const string FirstTimeKey = "firstTime";
    public const string SwipeSidewaysHint = "左右滑动，换车道";
    public const string SwipeUpHint = "向上滑动，加速";
    public const string NextCaption = "下一步";
    public const string GotItCaption = "知道了";
    public const string TopSpeedNote = "最高速度";
    public const string SpeedUnit = "速度";
    private const float RefreshSeconds = 0.25f;
    private const float SunIntensity = 1.7f;
    /// <summary>
    /// Above DrivingOrder, so the tutorial and its dimmed sheet lie over the driving controls.
    /// </summary>
    private const int TutorialOrder = 80;
    private const int DrivingOrder = 45;
    private const float DriveButton = 200;
    private static readonly Vector3 SunAngles = new(60, -30, 0);

    private readonly CarRunnerGameManager _manager;
    private readonly PlayerCarController _playerController;
    private readonly Label _velocityText;
    private float _timeCount;

    public CarScreens(CarRunnerGameManager manager, PlayerCarController playerController)
    {
        (_manager, _playerController) = (manager, playerController);
        SwipeSideways = Hint(SwipeSidewaysHint, Icons.Swap, NextCaption, ShowSwipeUp, "SwipeLR");
        SwipeUp = Hint(SwipeUpHint, Icons.ArrowUp, GotItCaption, HideTutorial, "SwipeUp");
        var dim = Ui.Box(Theme.Ink.WithAlpha(0.6f), 0).Stretched();
        // The sheet fills the screen and takes the pointer, so the controls beneath it cannot be
        // pressed while the tutorial is open.
        dim.BlocksPointer = true;
        Tutorial = Ui.Canvas("Tutorial", TutorialOrder, dim, SwipeSideways, SwipeUp).Node;

        _velocityText = Ui.Title("0", Theme.TitleText * 1.4f, Theme.Ink);
        VelocityNote = Ui.Label(TopSpeedNote, Theme.BodyText, Theme.Orange).Node;
        VelocityBoard = Ui.Column(4, VelocityNote, _velocityText, Ui.Label(SpeedUnit, Theme.SmallText, Theme.Ink))
            .Padded(Theme.Gap, 12)
            .Node;
        VelocityBoard.Add(new RoundedBox(Color.White.WithAlpha(0.9f)) { Shadow = 12 });
        LeftButton = DriveButtonOf(Icons.ArrowLeft, "Left", playerController.TurnLeftButton, Theme.Blue);
        RightButton = DriveButtonOf(Icons.ArrowRight, "Right", playerController.TurnRightButton, Theme.Blue);
        SpeedButton = DriveButtonOf(Icons.FastForward, "Speed", playerController.TurnSpeedButton, Theme.Orange);
        // The speed and right buttons share a corner: their places are 320 - 80 = 240 apart and
        // each button is 200 in size, which leaves a gap of 40. A larger DriveButton needs a
        // larger distance here.
        Ui.Canvas(
            "Driving",
            DrivingOrder,
            VelocityBoard.Anchored(Anchor.TopLeft, 48, -200),
            LeftButton.Anchored(Anchor.BottomLeft, 60, 80),
            SpeedButton.Anchored(Anchor.BottomRight, -60, 320),
            RightButton.Anchored(Anchor.BottomRight, -60, 80)
        );
    }

    public Node Tutorial { get; }
    public Node SwipeSideways { get; }
    public Node SwipeUp { get; }
    public Node VelocityBoard { get; }
    public Node VelocityNote { get; }
    public Node SpeedButton { get; }
    public Node LeftButton { get; }
    public Node RightButton { get; }
    /// <summary>
    /// The highest whole-number speed sampled by EachFrame. It only ever rises during the life of
    /// this component; Reset leaves it as it is.
    /// </summary>
    public float MaxSpeed { get; private set; }
    public string VelocityText => _velocityText.Text;

    public void ShowSwipeUp() => (SwipeSideways.Active, SwipeUp.Active) = (false, true);

    /// <summary>
    /// Sets both cards as well as the canvas, so the tutorial opens on the first card even if it
    /// was last closed on the second.
    /// </summary>
    public void ShowTutorial() => (Tutorial.Active, SwipeSideways.Active, SwipeUp.Active) = (true, true, false);

    public void HideTutorial() => Tutorial.Active = false;

    public void Reset() => SetDriving(false);

    public void ShowStart()
    {
        if (Prefs.GetInt(FirstTimeKey) != 0)
            HideTutorial();
        else
        {
            ShowTutorial();
            // The flag is stored as soon as the tutorial appears, not when it is finished, so a
            // player who leaves halfway is not shown it again at the next start.
            Prefs.SetInt(FirstTimeKey, 1);
        }
        SetDriving(false);
    }

    public void ShowGame()
    {
        SetDriving(true);
        // During play the board shows the current speed, so the note that calls the figure a top
        // speed is hidden until the game is over.
        VelocityNote.Active = false;
    }

    public void ShowGameOver()
    {
        // SetDriving(false) would hide the speedometer too, and that has to stay up to show the
        // top speed.
        SpeedButton.Active = LeftButton.Active = RightButton.Active = false;
        _velocityText.Text = ((int)MaxSpeed).ToString(CultureInfo.InvariantCulture);
        VelocityNote.Active = true;
    }

    public void EachFrame()
    {
        // Outside play neither the clock nor the label moves, so the top speed written by
        // ShowGameOver is not overwritten by a later frame.
        if (_manager.GameState != GameState.Playing)
            return;
        _timeCount += Time.DeltaTime;
        // The label changes only after more than a quarter of a second has built up, about every
        // 16th frame at 60 frames a second, which keeps the digits readable.
        if (_timeCount <= RefreshSeconds)
            return;
        // The cast drops the fraction, so 69.9 reads 69. MaxSpeed is taken from the same whole
        // number, so the final figure is one that the speedometer has shown.
        var speed = (int)_playerController.CurrentSpeed;
        _velocityText.Text = speed.ToString(CultureInfo.InvariantCulture);
        MaxSpeed = MathF.Max(MaxSpeed, speed);
        _timeCount = 0;
    }

    protected override void OnEnable()
    {
        var light = Lighting.Current;
        light.Sky = new(CarRunnerArt.SkyTop, CarRunnerArt.SkyHorizon);
        light.SunDirection = Quaternion.Euler(SunAngles).Rotate(Vector3.Forward);
        // The strength of the sun is carried in its colour: each channel is multiplied by 1.7.
        light.Sun = CarRunnerArt.Sunlight * new Color(SunIntensity, SunIntensity, SunIntensity);
    }

    private void SetDriving(bool shown) =>
        SpeedButton.Active = LeftButton.Active = RightButton.Active = VelocityBoard.Active = shown;

    /// <summary>
    /// Both cards are anchored at the centre and would cover each other, so ShowTutorial and
    /// ShowSwipeUp keep just one active. The button's name is built from the card's, as in
    /// "SwipeLRNext".
    /// </summary>
    private static Node Hint(string text, Sprite icon, string button, Action next, string name)
    {
        var card = Ui.Card(
                Ui.Icon(icon, 160, Theme.Orange),
                Ui.Title(text, Theme.TitleText, Theme.Ink),
                Ui.Button(button, next, Icons.Check, Theme.Orange).Named(name + "Next")
            )
            .Named(name);
        return card.Anchored(Anchor.Center, 0, 0).Node;
    }

    private static Node DriveButtonOf(Sprite icon, string name, Action press, Color colour) =>
        Ui.IconButton(icon, press, colour, DriveButton).Named(name).Node;
}
