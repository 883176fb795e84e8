/*
 * Runs a game through the State field, with the score and lives in fields that the screens listen
 * to. OnUpdate counts _delay down while the state is Running, then either drops a ball of a colour
 * in play or, when enough balls have been generated, brings in a new colour and waits for a flip
 * of the switch. Gates report balls through ItemEntered, which StartGame subscribes to and EndGame
 * leaves. UiManager, CounterDown and BackgroundMusic must be set before play begins.
 */
using System.Globalization;

namespace Lumora.Games.Match.ColourRouting;

/// <summary>
/// The rules of a game: colours join as balls are dropped, each belongs to a gate in turn and adds a life; a ball in
/// its own gate scores and one in another costs a life. Pause and the end hold the time scale at 0.
/// </summary>
public sealed partial class ColourRoutingGameplayManager : Component
{
    private const float InitialGenerationRate = 1;
    private const float MaximumGenerationRate = 1.5f;
    private const int MaxDifficultyScore = 150;
    private const float DelayBeforeNewItem = 0.5f;
    private const float WaitBeforeRelease = 0.25f;
    private const float AutoPlaySeconds = 0.95f;
    private const float CameraSeconds = 0.5f;
    private const int TargetFrameRate = 60;

    private readonly IReadOnlyList<IGate> _gates;
    private readonly ColourRoutingSwitch _gatesSwitch;
    private readonly ColourRoutingItemGenerator _generator;
    private readonly ColourRoutingGuidance _guidance;
    private readonly IReadOnlyList<int> _levelsThresholds;
    /// <summary>
    /// From a colour's id to the index of its gate in _gates.
    /// </summary>
    private readonly Dictionary<int, int> _itemsGates = [];
    /// <summary>
    /// Ids in the order they joined. Each must have an entry in _itemsGates, since LastAssignedGate
    /// looks up the last one there.
    /// </summary>
    private readonly List<int> _itemsIds = [];
    private float _delay;
    private int _currentLevel;
    private int _generatedItems;
    private ColourRoutingGameplayState _stateBeforePausing = ColourRoutingGameplayState.Transitioning;
    /// <summary>
    /// The last ordinary ball. A new colour may join only after this ball has entered a gate or
    /// been recycled.
    /// </summary>
    private ColourRoutingItem? _lastGeneratedItem;
    /// <summary>
    /// The last ball of a new colour, held at the top until OnGateSwitched releases it.
    /// </summary>
    private ColourRoutingColorItem? _lastGenerated;
    /// <summary>
    /// Starts true so that the first colour need not wait for a ball that was never dropped.
    /// </summary>
    private bool _allItemsPassedGate = true;

    public ColourRoutingGameplayManager(
        IReadOnlyList<IGate> gates,
        ColourRoutingSwitch gatesSwitch,
        ColourRoutingItemGenerator generator,
        ColourRoutingGuidance guidance,
        IReadOnlyList<int> levelsThresholds
    )
    {
        (this._gates, this._gatesSwitch, this._generator, this._guidance, this._levelsThresholds) = (
            gates,
            gatesSwitch,
            generator,
            guidance,
            levelsThresholds
        );
        generator.Made = ball => ball.Recycled += OnRecycled;
    }

    public ColourRoutingFloatField Score { get; } = new();
    public ColourRoutingGameStateField State { get; } = new();
    public ColourRoutingIntField Lives { get; } = new();
    public ColourRoutingUIManager UiManager { get; set; } = null!;
    public ColourRoutingCountdown CounterDown { get; set; } = null!;
    public SoundSource BackgroundMusic { get; set; } = null!;
    public bool AutoPlay { get; set; }

    public bool GameRunning =>
        State.Value is ColourRoutingGameplayState.Running or ColourRoutingGameplayState.WaitingAction;
    /// <summary>
    /// The -1 for no colours makes the first assignment (-1 + 1) % count = 0. With two gates the
    /// colours then go to 0, 1, 0, 1 and so on.
    /// </summary>
    public int LastAssignedGate => _itemsIds.Count == 0 ? -1 : _itemsGates[_itemsIds[^1]];
    public IReadOnlyDictionary<int, int> ItemsGates => _itemsGates;
    public int GeneratedItems => _generatedItems;
    public int CurrentLevel => _currentLevel;

    /// <summary>
    /// The rate climbs with the score, so the gap shrinks: 1 s at score 0, 1 / 1.25 = 0.8 s at 75,
    /// and about 0.67 s from 150 on, where the clamp holds it. Score is a float, so the division
    /// keeps its fraction.
    /// </summary>
    public float TimeBetweenItems =>
        1
        / (
            InitialGenerationRate
            + (MaximumGenerationRate - InitialGenerationRate) * Maths.Clamp(Score.Value / MaxDifficultyScore, 0, 1)
        );

    /// <summary>
    /// _currentLevel is the index of the next threshold to reach; past the end of the list no more
    /// colours join.
    /// </summary>
    public bool ShouldIntroduceNewLevel =>
        _currentLevel < _levelsThresholds.Count && _generatedItems >= _levelsThresholds[_currentLevel];

    /// <summary>
    /// Leaves _generatedItems and _allItemsPassedGate alone: a fresh scene has their initial
    /// values, and RestartGameplay resets them before it calls this.
    /// </summary>
    public void StartGame()
    {
        (Lives.Value, Score.Value, State.Value) = (0, 0, ColourRoutingGameplayState.Transitioning);
        _itemsGates.Clear();
        _itemsIds.Clear();
        foreach (var gate in _gates)
        {
            // Removing first keeps a single subscription for each gate, even when StartGame runs
            // without an EndGame before it; a second one would count each ball twice.
            gate.ItemEntered -= OnItemEnteredGate;
            gate.ItemEntered += OnItemEnteredGate;
        }
        // Takes every colour out of play in the generator too, to match the two collections
        // cleared above.
        _generator.Init();
        (_delay, _currentLevel, State.Value) = (0, 0, ColourRoutingGameplayState.Running);
        Camera.Main.Node.TweenY(0, CameraSeconds).Eased(Ease.OutQuad);
        BackgroundMusic.Play();
    }

    /// <summary>Replay: a new game on the play screen.</summary>
    public void RestartGameplay()
    {
        // EndGame left the scale at 0, and the new game needs time to move.
        Time.Scale = 1;
        foreach (var gate in _gates)
            gate.ResetGate();
        _gatesSwitch.ResetSwitch();
        UiManager.ShowScreen(Screens.Gameplay, hidePreviousScreen: true, playShowTween: true);
        _generatedItems = 0;
        _allItemsPassedGate = true;
        StartGame();
    }

    /// <summary>Home: the scene again, on its main menu.</summary>
    public void RestartTheGame()
    {
        Time.Scale = 1;
        GameScenes.Load(ColourRouting.SceneName);
    }

    public void Pause()
    {
        // Pausing during the count-down or after the end does nothing, so the state saved below is
        // either Running or WaitingAction.
        if (!GameRunning)
            return;
        _stateBeforePausing = State.Value;
        State.Value = ColourRoutingGameplayState.Paused;
        Time.Scale = 0;
        BackgroundMusic.Pause();
        UiManager.ShowScreen(Screens.Pause, hidePreviousScreen: false, playShowTween: true);
    }

    /// <summary>Back to play after a second's count-down, in which nothing drops and taps do nothing.</summary>
    public void Resume()
    {
        UiManager.ShowScreen(Screens.Gameplay, hidePreviousScreen: true, playShowTween: false);
        State.Value = ColourRoutingGameplayState.Transitioning;
        BackgroundMusic.Resume();
        CounterDown
            .StartCount()
            .OnComplete(() =>
            {
                // Goes back to WaitingAction if a new colour was still held when the game was
                // paused, so that it still needs its flip.
                State.Value = _stateBeforePausing;
                Time.Scale = 1;
            });
    }

    public void GameOver() => EndGame();

    public void EndGame()
    {
        // Balls already in flight can no longer score or cost lives.
        foreach (var gate in _gates)
            gate.ItemEntered -= OnItemEnteredGate;
        State.Value = ColourRoutingGameplayState.Finished;
        Time.Scale = 0;
        UiManager.ShowScreen(Screens.GameOver, hidePreviousScreen: true, playShowTween: true);
        BackgroundMusic.Stop();
        // Pending releases and automatic openings are dropped with the game.
        StopRoutines();
        CancelCalls();
    }

    /// <summary>Captures the screen into a file named by the date and time.</summary>
    public void TakeScreenShot() =>
        SafeFile.Write(
            Path.Combine(DataFolder.Path, $"{Time.Now.ToString("ddMMyyHHmmss", CultureInfo.InvariantCulture)}.png"),
            ScreenCapture.Take().EncodePng()
        );

    protected override void OnCreate()
    {
        Time.FrameRate = TargetFrameRate;
        // The number is the gate's place in the list, the same index that _itemsGates stores.
        for (var i = 0; i < _gates.Count; i++)
            _gates[i].GateType = i;
        _gatesSwitch.Gates = _gates;
        // A function, so that the switch can ask for the state of the moment instead of holding a
        // copy.
        _gatesSwitch.GameRunning = () => GameRunning;
        State.Value = ColourRoutingGameplayState.Transitioning;
        Signal<SwitchOpenGate>.Hub.AddListener(OnGateSwitched);
    }

    protected override void OnDestroy() => Signal<SwitchOpenGate>.Hub.RemoveListener(OnGateSwitched);

    protected override void OnUpdate()
    {
        // The state is tested first, so _delay loses nothing outside Running.
        if (State.Value != ColourRoutingGameplayState.Running || (_delay -= Time.DeltaTime) > 0)
            return;
        if (ShouldIntroduceNewLevel)
        {
            // The last ordinary ball is still on its way. _delay stays at or below 0, so this is
            // tried again on the next update.
            if (!_allItemsPassedGate)
                return;
            // Counted before the attempt: if the generator has no colour left, the threshold is
            // still used up and play does not stick on it.
            _currentLevel++;
            AddNewItemType();
            return;
        }
        GenerateItem();
        // GenerateItem has counted its ball by now, so this asks whether a new colour is due next.
        // At score 0 the wait is then 1.5 s instead of 1 s.
        _delay = TimeBetweenItems + (ShouldIntroduceNewLevel ? DelayBeforeNewItem : 0);
    }
}
