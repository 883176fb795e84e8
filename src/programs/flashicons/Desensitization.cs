/*
 * Runs a timed exercise as a small state machine. The menu sets level and eye, the instructions
 * follow, and the start button enters NextRoundWait. From there OnUpdate moves by timer to a flash
 * and then to the choice, where only a press or the end of play time leads on. Enter restarts the
 * state timer at each change, while the total runs on through all the states but None. Sprites and
 * answer are drawn once a round and shared by the flash and the buttons.
 */
namespace Lumora.Programs.FlashIcons;

/// <summary>Runs rounds of flash, choice and pause until the play time is over. Nothing is scored.</summary>
public sealed class Desensitization : Component
{
    public const string LevelKey = "DesensitizationDiff";
    /// <summary>
    /// Seconds of play, with pauses and the time spent choosing counted in.
    /// </summary>
    public const float GameTime = 180;

    private const float IconShowTime = 0.7f;
    private const float NextGameWait = 1.2f;
    private const float WaitGenerateTimeLow = 0.6f;
    private const float WaitGenerateTimeHigh = 2;
    private const float SafeDisToBorder = 0.5f;
    private const int MostChoices = 5;
    private const int TintedLevel = 1;

    private static readonly Vector2 Field = new(1240, 920);
    /// <summary>
    /// The position here is the number handed to OnClickSelectEye, which also picks the tip in
    /// _practiceList, so the two must keep the same order.
    /// </summary>
    private static readonly TrainedEye[] Eyes = [TrainedEye.Left, TrainedEye.Both, TrainedEye.Right];
    private static readonly AudioClip Flash = Sfx.Shutter.Varied("flashicons");

    private readonly ProgramVoice _voice = new();
    private readonly Node[] _practiceList = [.. Eyes.Select(eye => ProgramUi.EyeTip(eye, inHeadset: false).Node)];
    /// <summary>
    /// Indexed by the values of Page, so the order here must match that enum.
    /// </summary>
    private readonly Node[] _pages;
    private readonly Node _selectIconPanel;
    private readonly Dialog _finishPractice = ProgramUi.Over(ProgramPages.Reload, ProgramUi.QuitTraining);
    private readonly Dropdown _diffDropdown;
    private List<Sprite> _selectedSprites = [];
    /// <summary>
    /// Index of the flashed icon, valid for both _selectedSprites and Choices, since sprite i goes
    /// to button i.
    /// </summary>
    private int _select;
    private float _stateTimer;
    private float _totalGameTime;

    public Desensitization()
    {
        TrainingScene.Flat();
        Choices = [.. Enumerable.Range(0, MostChoices).Select(i => new IconChoice(() => OnClickSelectIcon(i)))];
        _selectIconPanel = Ui.Panel(
                Ui.Label(_voice.Text("choose"), Theme.LargeText),
                Ui.Row(16, Choices.Select(choice => choice.Button))
            )
            .Hidden()
            .Node;
        (var levelRow, _diffDropdown) = GamePanels.Choice("难度", GamePanels.Difficulties, LevelKey);
        var setting = Backdrops.Beach();
        var stage = Stage.OnCanvas(Field.X + 64, Field.Y + 64, Backdrops.Beach(1304, 984));
        _pages =
        [
            ProgramUi.Page(
                "闪图脱敏",
                setting,
                levelRow,
                Ui.Label("今天练哪只眼睛？", Theme.LargeText),
                Ui.Row(Eyes.Select((eye, number) => ProgramUi.EyeChoice(eye, () => OnClickSelectEye(number))))
            ),
            ProgramPages.Instructions(
                setting,
                () => Show(Page.Menu),
                OnClickStartGame,
                [.. _practiceList, ProgramUi.Tip("看清闪过的图案\n再把它点出来", Pictures.Get("camera-with-flash"))]
            ),
            // A veil over the scenery keeps the flash the only thing that stands out.
            Ui.Group(
                    stage.With(Ui.Box(Color.White.WithAlpha(0.6f)).Stretched(), Icon, _selectIconPanel),
                    Ui.BackButton(ProgramPages.Reload)
                )
                .Hidden(),
        ];
        Ui.Canvas([.. _pages, _finishPractice]);
    }

    /// <summary>
    /// None holds before the start and after the end, and stops OnUpdate from counting.
    /// </summary>
    public enum State
    {
        None,
        ShowingIcon,
        WaitingSelect,
        NextRoundWait,
    }

    private enum Page
    {
        Menu,
        Instructions,
        Practice,
    }

    public State CurrentState { get; private set; }
    public Image Icon { get; } = Ui.Picture((Sprite?)null).Hidden();
    public IReadOnlyList<IconChoice> Choices { get; }

    protected override void OnAttached() => Node.Add(_voice);

    protected override void OnUpdate()
    {
        if (CurrentState == State.None)
            return;
        _totalGameTime += Time.DeltaTime;
        _stateTimer += Time.DeltaTime;
        // Tested before the state, so the game ends on time even in mid-flash or while a choice is
        // awaited.
        if (_totalGameTime >= GameTime)
        {
            GameOver();
        }
        else if (CurrentState == State.ShowingIcon && _stateTimer >= IconShowTime)
        {
            ShowSelectPanel();
        }
        else if (CurrentState == State.NextRoundWait && _stateTimer >= NextGameWait)
        {
            // The answer and its marks stay up for the first 1.2 s. The extra wait is drawn anew
            // each frame, so the next flash can come from 1.8 s on and is due by 3.2 s at the
            // latest.
            _selectIconPanel.Active = false;
            if (_stateTimer >= NextGameWait + Rng.Range(WaitGenerateTimeLow, WaitGenerateTimeHigh))
                PrepareNextIcon();
        }
    }

    private void Show(Page page) => ProgramPages.ShowOnly(_pages, (int)page);

    private void Enter(State state) => (CurrentState, _stateTimer) = (state, 0);

    private void OnClickSelectEye(int eye)
    {
        ProgramPages.ShowOnly(_practiceList, eye);
        Show(Page.Instructions);
    }

    private void OnClickStartGame()
    {
        Prefs.SetInt(LevelKey, _diffDropdown.Value);
        Show(Page.Practice);
        Enter(State.NextRoundWait);
    }

    private void PrepareNextIcon()
    {
        // Level 0 offers four icons and the others five. The source must hold at least that many,
        // or _select could point past the end of the list.
        var level = _diffDropdown.Value;
        var count = level == 0 ? MostChoices - 1 : MostChoices;
        _selectedSprites = [.. Rng.Shuffled(IconSets.SourceFor(level, Rng.Source)).Take(count)];
        _select = Rng.Range(0, count);
        Icon.Sprite = _selectedSprites[_select];
        // The buttons take this same colour later, so the tint does not give the answer away.
        Icon.Color = level == TintedLevel ? Rng.Pick(IconSets.Colors) : Color.White;
        Icon.SetNativeSize();
        // Farthest the icon's middle may lie from the centre with the whole icon inside the field.
        // An icon 160 wide gets (1240 - 160) / 2 - 0.5 = 539.5 to either side.
        var reach = (Field - Icon.NativeSize) / 2 - new Vector2(SafeDisToBorder);
        Icon.At(Rng.Range(-reach.X, reach.X), Rng.Range(-reach.Y, reach.Y)).Node.Active = true;
        Audio.Play(Flash);
        Enter(State.ShowingIcon);
    }

    private void ShowSelectPanel()
    {
        (Icon.Node.Active, _selectIconPanel.Active) = (false, true);
        // Goes through all five buttons: with four sprites the last one is offered null and hides
        // itself.
        for (var i = 0; i < Choices.Count; i++)
            Choices[i].Offer(_selectedSprites.ElementAtOrDefault(i), Icon.Color);
        _voice.Source.Play(_voice.Clip("choose"));
        Enter(State.WaitingSelect);
    }

    private void OnClickSelectIcon(int i)
    {
        _voice.Source.Play(i == _select ? Sfx.Correct : Sfx.Wrong);
        Choices[i].ShowMark(i == _select);
        // Allows one answer a round, right or wrong. Offer makes the buttons live again.
        foreach (var choice in Choices)
            choice.Button.Interactable = false;
        Enter(State.NextRoundWait);
    }

    private void GameOver()
    {
        // Leaving the running states first keeps the next update from ending the game again.
        Enter(State.None);
        _pages[(int)Page.Practice].Active = false;
        _voice.Source.Play(Sfx.Win);
        _finishPractice.Open();
    }
}
