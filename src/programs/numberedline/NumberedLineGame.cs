/*
 * Guides a trainee from the choices and the briefing through the passes to the results page.
 * ButtonMainPlay settles the plan, ButtonEyeStart loads the chosen skin, and AssetBundleSuccess
 * fills the board and starts Train, which shows the pictures one by one and rests between passes.
 * Meanwhile OnUpdate moves the progress bar, steered by Train through _isFilling. The plan must be
 * settled before the skin loads, because the board is built along its mark. The items are added
 * and not cleared, so another run needs the reloaded scene that follows the results.
 */
namespace Lumora.Programs.NumberedLine;

/// <summary>Runs the numbered line for as many passes as the plan asks. In VR only the trained eye sees it.</summary>
public sealed class NumberedLineGame : Component
{
    /// <summary>Seconds from one picture to the next.</summary>
    public const float EveryImageTime = 3;

    private const float BarStepSeconds = 0.1f;

    /// <summary>Six frames add up to a hair under a tenth of a second.</summary>
    private const float Rounding = 1e-4f;

    private readonly Variant _variant;
    private readonly EyePlan? _givenPlan;
    private readonly ProgramVoice _voice = new();
    private readonly List<NumberedPicture> _items = [];
    private readonly Label _textGameCount = Ui.Label("", 44, Color.White);
    private readonly Node _board = Ui.Group();
    private readonly Node _panelGame;
    private readonly Dropdown _dropdownSkin;
    private readonly Dropdown _dropdownEye;
    private readonly Dropdown _dropdownTime;
    private readonly EyeBriefing _briefing;
    private readonly ResultsPage _results;
    private readonly (EyeStage Stage, VrCountdown Countdown)? _headset;
    private EyePlan _plan = new(StrabismusConfig.LeftEye, Mark: 0, Passes: 1);
    /// <summary>
    /// Set as a pass starts and cleared by RestStart, so that the emptied bar stays at zero during
    /// the rest.
    /// </summary>
    private bool _isFilling;
    private float _timer;

    /// <param name="plan">The plan's eye, line and passes, which skip the choices; null without a plan.</param>
    public NumberedLineGame(Variant variant, EyePlan? plan)
    {
        (_variant, _givenPlan) = (variant, plan);
        // The place in the list is the mark itself, so hour 0 comes first and is only worded as
        // the full EyePlan.Hours.
        var hours = Enumerable.Range(0, EyePlan.Hours).Select(hour => $"{(hour == 0 ? EyePlan.Hours : hour)}点钟方向");
        (var skinRow, _dropdownSkin) = GamePanels.Choice("皮肤", SkinRequest.Names, variant.SkinKey);
        (var eyeRow, _dropdownEye) = GamePanels.Choice("眼睛", ["左眼", "右眼"], variant.EyeKey);
        (var lineRow, _dropdownTime) = GamePanels.Choice("方向", hours, variant.LineKey);
        // A given plan has already fixed the eye and the line, so only the skin is left to choose.
        eyeRow.Active = lineRow.Active = _givenPlan is null;
        _briefing = new(
            Backdrops.NightSky(),
            [skinRow, eyeRow, lineRow],
            ButtonMainPlay,
            ProgramUi.Tip("头不要动\n看新出现的数字", Pictures.Get("input-numbers")),
            ButtonEyeStart
        );
        _results = new(variant, ResultsConfirmed);
        _panelGame = Ui.Group(DialLine.Lines(variant.IsVr), _board, PassCounter()).Hidden();
        if (variant.IsVr)
        {
            var (stage, countdown) = (new EyeStage(_panelGame), _voice.NewCountdown());
            stage.AddControls(ProgramPages.Reload);
            stage.Overlay.With(_briefing.Node, countdown.Node, _results.Node);
            _headset = (stage, countdown);
        }
        else
        {
            Ui.Canvas(_briefing.Node, _panelGame.With(Ui.BackButton(ProgramPages.Reload)), _results.Node);
        }
    }

    /// <summary>In the order of the pass being run.</summary>
    public IReadOnlyList<NumberedPicture> Items => _items;

    /// <summary>The ring of passes left.</summary>
    public Image ImageGameCount { get; } = Ui.Icon(Shapes.Ring, 150, Theme.Gold);
    public Image? ProgressBar { get; private set; }

    protected override void OnAttached() => Node.Add(_voice);

    protected override void OnUpdate()
    {
        // The timer comes last in the test, so it gathers time only while a pass runs and the bar
        // is not yet full.
        if (
            !_isFilling
            || ProgressBar is not { Fill: < 1 } bar
            || (_timer += Time.DeltaTime) < BarStepSeconds - Rounding
        )
            return;
        _timer = 0;
        // The bar spans the gaps between pictures, one fewer than the pictures. With 11 pictures
        // that is 30 seconds, or 1/300 a step, so it fills at about the time the last picture
        // appears and stays full while that one is shown.
        var fill = bar.Fill + BarStepSeconds / (EveryImageTime * (_items.Count - 1));
        // Summed fractions may stop just short of 1; snapping to 1 ends the updates.
        bar.Fill = fill >= 1 - Rounding ? 1 : fill;
    }

    private Image PassCounter()
    {
        (ImageGameCount.Mode, ImageGameCount.FillDirection) = (ImageMode.Stretch, FillDirection.Clockwise);
        return Ui.Icon(Shapes.Ring, 150, Theme.SoftInk)
            .With(ImageGameCount, _textGameCount)
            .Anchored(Anchor.BottomLeft, Theme.Gap, Theme.Gap);
    }

    private void ButtonMainPlay()
    {
        if (_variant.IsVr)
            Prefs.SetInt(_variant.SkinKey, _dropdownSkin.Value);
        // With a given plan the rows are hidden, and their values must not overwrite the
        // remembered choices.
        if (_givenPlan is null)
        {
            Prefs.SetInt(_variant.EyeKey, _dropdownEye.Value);
            Prefs.SetInt(_variant.LineKey, _dropdownTime.Value);
        }
        // The dropdown values are used directly as eye and mark, so their options must keep the
        // order of those numbers. Without a plan there is a single pass.
        _plan = _givenPlan ?? new(_dropdownEye.Value, _dropdownTime.Value, Passes: 1);
        _briefing.ShowInstructions(_plan.Eye);
    }

    private void ButtonEyeStart()
    {
        Prefs.SetInt(_variant.SkinKey, _dropdownSkin.Value);
        SkinRequest.Load(_dropdownSkin.Value, AssetBundleSuccess);
    }

    private void AssetBundleSuccess(List<Sprite> pictures)
    {
        Log.Info($"{pictures.Count}");
        InstantiateTime(_plan.Mark, Shuffle.DrawAllFrom(pictures));
        ShowPassesLeft(_plan.Passes);
        (_briefing.Node.Active, _panelGame.Active) = (false, true);
        Run(Train());
    }

    private void InstantiateTime(int time, List<Sprite> pictures)
    {
        var line = new DialLine(time, _variant.IsVr);
        ProgressBar = line.ProgressBar;
        for (var number = 0; number < DialLine.Stars; number++)
        {
            // On the flat screen the start prompt is speaking when the first picture appears.
            var clip = number > 0 || _variant.IsVr ? _voice.Clip($"{number}") : null;
            // With fewer pictures than stars they repeat: of 5 pictures, number 7 takes index 2.
            // An empty list would fail here with a division by zero.
            _items.Add(new(number, pictures[number % pictures.Count], clip, line));
        }
        _board.With([line.Node, .. _items.Select(item => item.Node)]);
    }

    private IEnumerable<Wait> Train()
    {
        if (_headset is var (stage, countdown))
        {
            // Both eyes see the dial and the passes while the headset goes on.
            stage.ShowTo(TrainedEye.Both);
            yield return _voice.CountAloud(countdown);
            yield return _voice.Say("ST2_训练开始准备");
            stage.ShowTo(EyeBriefing.Eyes[_plan.Eye]);
        }
        else
        {
            _voice.Say("ST2_训练开始准备");
        }

        for (var pass = 1; pass <= _plan.Passes; pass++)
        {
            if (pass > 1)
                yield return RestStart();
            _isFilling = true;
            // The list may be reversed only between two of these loops, since changing it inside
            // one would throw.
            foreach (var item in _items)
            {
                item.ShowImage(_voice.Source);
                yield return Wait.Seconds(EveryImageTime);
                item.Pass();
            }
            ShowPassesLeft(_plan.Passes - pass);
            Log.Info($"往返第{pass + 1}次");
        }
        OpenResultsPage();
    }

    /// <summary>Clears the line and turns it round for the next pass.</summary>
    private Wait RestStart()
    {
        // Not waited for: the rest lasts EveryImageTime, however long the clip is.
        _voice.Say("ST2_再次开始训练");
        _items.ForEach(item => item.Node.Active = false);
        // The next pass starts where the last one ended: first from 0 upwards, then from the
        // highest number back to 0, and so on.
        _items.Reverse();
        _isFilling = false;
        ProgressBar?.Fill = 0;
        // Turned half round, the bar fills from the other end, in step with the reversed items.
        ProgressBar?.Node.Angle += 180;
        return Wait.Seconds(EveryImageTime);
    }

    private void ShowPassesLeft(int left) =>
        (_textGameCount.Text, ImageGameCount.Fill) = ($"{left}次", (float)left / _plan.Passes);

    private void OpenResultsPage()
    {
        _voice.Say(_variant.IsVr ? "扇形VR结束" : $"{ResultsPage.NameOf(_plan.Eye)}专项训练结束");
        _headset?.Stage.Hide();
        _panelGame.Active = false;
        _results.Open(_plan.Eye);
    }

    private void ResultsConfirmed()
    {
        // Not on the scene's own source, which would fall silent with the reload.
        if (_variant.IsVr)
            Audio.Play(_voice.Clip($"选择{ResultsPage.NameOf(_plan.Eye)}VR"));
        ProgramPages.Reload();
    }
}
