/*
 * Shows a picture small at one place and then doubled at another, over and over, on a flat screen
 * or in a headset. The start button loads the chosen skin, and its callback hides the menu and
 * runs the JumpAtRandom routine. Whether _headset is set decides the rest: the countdown, the way
 * places are drawn and what is logged. In VR Finish stops the routine and shows the end panel; on
 * the flat screen the back button reloads the scene.
 */
namespace Lumora.Programs.JumpingPicture;

/// <summary>Makes the picture jump until the course ends. In VR a countdown comes first, and both eyes see it.</summary>
public sealed class JumpingPictureGame : Component
{
    private const float SmallSeconds = 2;
    private const float LargeSeconds = 3;

    /// <summary>A bright disc behind the picture sets it off from the scenery.</summary>
    private const float HaloShare = 1.35f;

    private readonly string _skinKey;
    private readonly ProgramVoice _voice = new();
    private readonly RoundedBox _halo = Ui.Box(Theme.Gold.Lighter(0.6f), RoundedBox.FullyRound);
    private readonly Dropdown _dropdownSkin;
    private readonly Node _menu;
    private readonly Node _panelGame;
    /// <summary>
    /// Null on a flat screen, so a test for null also tells the two modes apart.
    /// </summary>
    private readonly (EyeStage Stage, VrCountdown Countdown, VrEndPanel Over)? _headset;

    public JumpingPictureGame(string skinKey)
    {
        _skinKey = skinKey;
        (var skinRow, _dropdownSkin) = GamePanels.Choice("皮肤", SkinRequest.Names, skinKey);
        _menu = ProgramPages.Menu(Backdrops.Sky(), skinRow, ProgramUi.StartButton(StartGame));
        _halo.Border = new(Theme.UnderWhiteText(Theme.Orange), 8);
        var setting = GameFlow.IsVr ? Backdrops.Sky(EyeStage.Side, EyeStage.Side) : Backdrops.Sky();
        // The picture is a child of the halo and moves with it.
        _panelGame = Ui.Group(Ui.Backdrop(setting), _halo.With(Picture)).Hidden();
        if (GameFlow.IsVr)
        {
            var (stage, countdown) = (new EyeStage(_panelGame), _voice.NewCountdown());
            var over = new VrEndPanel(ProgramPages.Reload, ProgramUi.QuitTraining);
            over.SetMessage($"{ProgramUi.Finished}\n要再练一次吗？");
            stage.AddControls(Finish);
            stage.Overlay.With(_menu, countdown.Node, over.Node);
            _headset = (stage, countdown, over);
        }
        else
        {
            Ui.Canvas(_menu, _panelGame.With(Ui.BackButton(ProgramPages.Reload)));
        }
    }

    public Image Picture { get; } = Ui.Picture((Sprite?)null);

    protected override void OnAttached() => Node.Add(_voice);

    private void StartGame() => SkinRequest.Load(_dropdownSkin.Value, AssetBundleSuccess);

    /// <summary>
    /// Runs once the skin is loaded. Until then the menu stays up and the choice is not saved.
    /// </summary>
    private void AssetBundleSuccess(List<Sprite> pictures)
    {
        Prefs.SetInt(_skinKey, _dropdownSkin.Value);
        _menu.Active = false;
        Run(JumpAtRandom(pictures));
    }

    private IEnumerable<Wait> JumpAtRandom(List<Sprite> pictures)
    {
        // Matches only in VR. The view is split before the countdown, and the game is shown to
        // both eyes only after the spoken start.
        if (_headset is var (stage, countdown, _))
        {
            stage.Split();
            yield return _voice.CountAloud(countdown);
            yield return _voice.Say("VR开始训练");
            stage.ShowTo(TrainedEye.Both);
        }
        _panelGame.Active = true;
        // Has no end of its own and goes round every five seconds until the routine is stopped or
        // the scene is left.
        while (true)
        {
            Picture.Sprite = Rng.Pick(pictures);
            var jump = _headset is null ? Jump.Flat(Rng.Source) : Jump.Vr(Rng.Source);
            if (_headset is null)
                Log.Info(jump.FlatLogLine);
            // A flat jump starts with a picture of 80 in a halo of 108 and ends with 160 in 216.
            SetImageSize(jump.From, jump.Size);
            yield return Wait.Seconds(SmallSeconds);
            SetImageSize(jump.To, 2 * jump.Size);
            yield return Wait.Seconds(LargeSeconds);
        }
    }

    private void SetImageSize(Vector2 place, float size)
    {
        Audio.Play(Rng.Pick(ProgramVoice.Flips));
        if (_headset is not null)
            Log.Info($"position.x : {place.X} position.y : {place.Y}");
        // Only the halo is given a place, as the picture inside needs just its size.
        Picture.Sized(size);
        _halo.Sized(size * HaloShare).At(place);
    }

    private void Finish()
    {
        // Comes first, or the jumps and their sounds would go on behind the end panel.
        StopRoutines();
        _headset?.Stage.Hide();
        _headset?.Over.Node.Active = true;
    }
}
