/*
 * Plays pictures in turns of light and darkness for a fixed time, with a sound between showings.
 * The menu leads through InitGame to the instructions and on to StartGame, which starts the
 * ShowPictures routine; a restart or VR goes there directly from OnStart. The routine sets _isGame
 * once pictures have arrived, and OnUpdate counts the time down only while it is set. GameOver
 * clears it, which also ends the routine. Starting again reloads the scene, with the choice to
 * skip the menu carried over in the stores.
 */
namespace Lumora.Programs.Afterimage;

/// <summary>The audio training: each picture of a skin is shown twice, and a sound announces every showing.</summary>
public sealed class AudioTraining : Component
{
    public const string SkinKey = "PSTDropdownSkin";

    private const float ShowDuration = 3;
    private const float HideDuration = 2;
    /// <summary>
    /// One showing takes 3 + 2 = 5 seconds, so a run of 120 has room for about 24 showings, or 12
    /// pictures shown twice.
    /// </summary>
    private const int Showings = 2;

    private readonly ProgramVoice _voice = new();
    private readonly Node _light = AfterimageArt.Light();
    private readonly Node _dark = AfterimageArt.Cover(Color.Black).Node;
    private readonly AfterimageFrame _frame;
    private readonly Node _mainPanel;
    private readonly Node _startPanel;
    private readonly Dropdown _dropdownSkin;
    private List<Sprite> _skins = [];
    private float _totalTime = Afterimage.RunSeconds;
    private bool _isGame;

    private readonly ProgramStores _stores;

    /// <param name="stores">Where a reload that skips the menu is marked, for the scene that follows.</param>
    public AudioTraining(ProgramStores stores)
    {
        _stores = stores;
        // The picture belongs to the light node and so appears and vanishes with it. The fixation
        // point comes last in the group below, which keeps it on top in both phases.
        _light.With(Item).Hidden();
        _frame = new(Ui.Group(_dark, _light, AfterimageArt.FixationPoint()), ButtonHome);
        (var row, _dropdownSkin) = GamePanels.Choice("皮肤", SkinRequest.Names, SkinKey);
        _mainPanel = _frame.AddMenu(InitGame, row);
        _startPanel = _frame.AddInstructions(() => ButtonHome(true), StartGame, AfterimageArt.FlashTips());
        if (GameFlow.IsVr)
            return;
        var settings = GamePanels.Pause(
            [GamePanels.SoundToggle(true, ButtonMusic)],
            restart: () => ButtonHome(false),
            menu: () => ButtonHome(true),
            title: "设置"
        );
        _frame.AddSettingsButton(settings.Open);
    }

    public Image Item { get; } = Ui.Picture((Sprite?)null, 600);

    protected override void OnAttached() => Node.Add(_voice);

    /// <summary>
    /// The mark is cleared as soon as it is read, so it skips the menu for one start only. VR skips
    /// it every time and draws a skin at random, which is not saved, since only InitGame writes the
    /// preference.
    /// </summary>
    protected override void OnStart()
    {
        var restarts = _stores.AudioTrainingRestarts;
        _stores.AudioTrainingRestarts = false;
        if (GameFlow.IsVr)
            _dropdownSkin.Value = Rng.Range(0, SkinRequest.Names.Count);
        if (restarts || GameFlow.IsVr)
            Restart();
        else
            _frame.Show(_mainPanel);
    }

    protected override void OnUpdate()
    {
        // The test of _isGame comes first, so the time spent in menus or waiting for pictures is
        // not taken from the run.
        if (_isGame && (_totalTime -= Time.DeltaTime) <= 0)
            GameOver();
    }

    /// <summary>
    /// True leads back to the menu; false marks a restart, which the reloaded scene's OnStart picks
    /// up.
    /// </summary>
    private void ButtonHome(bool main)
    {
        _stores.AudioTrainingRestarts = !main;
        ProgramPages.Reload();
    }

    private void ButtonMusic(bool isOn) => _voice.Source.Volume = isOn ? 1 : 0;

    /// <summary>
    /// The skin is requested before the instructions show, so it can load while they are read out.
    /// </summary>
    private void InitGame()
    {
        Prefs.SetInt(SkinKey, _dropdownSkin.Value);
        RequestSkin();
        _frame.Show(_startPanel);
        _voice.Source.Play(_voice.Clip("后像音频"));
    }

    private void Restart()
    {
        RequestSkin();
        StartGame();
    }

    private void RequestSkin() =>
        SkinRequest.Load(_dropdownSkin.Value, AssetBundleSuccess, lostTip: Afterimage.SkinLostTip);

    /// <summary>
    /// Filling the list is what releases ShowPictures from its wait.
    /// </summary>
    private void AssetBundleSuccess(List<Sprite> pictures) => _skins = Shuffle.DrawAllFrom(pictures);

    private void StartGame()
    {
        // Cuts off the spoken instructions if the child starts before they end.
        _voice.Source.Stop();
        _frame.Show(_frame.PanelGame);
        Run(ShowPictures());
    }

    private IEnumerable<Wait> ShowPictures()
    {
        // The pictures may arrive after the play has opened. Until then the list is empty, and the
        // remainder by its count below would divide by zero.
        while (_skins.Count == 0)
            yield return Wait.Frame;
        _isGame = true;
        for (var showing = 0; _isGame; showing++)
        {
            // The division comes first: showings 0 and 1 give picture 0, showings 2 and 3 give
            // picture 1. With 12 pictures, showing 24 begins again at picture 0.
            Item.Sprite = _skins[showing / Showings % _skins.Count];
            (_light.Active, _dark.Active) = (true, false);
            yield return Wait.Seconds(ShowDuration);
            (_light.Active, _dark.Active) = (false, true);
            yield return Wait.Seconds(HideDuration);
            // The run can end during either wait, and then no sound may announce a showing that
            // does not follow. The first showing has no sound before it.
            if (_isGame)
                _voice.Source.PlayOnce(AfterimageArt.Flip);
        }
    }

    private void GameOver()
    {
        _isGame = false;
        _frame.Show(_frame.PanelOver);
        _voice.Say("训练完成");
        // The end page has no buttons in VR, so the next run starts by itself after a pause.
        if (GameFlow.IsVr)
            After(FlashProgram.VrRestartSeconds, () => ButtonHome(false));
    }
}
