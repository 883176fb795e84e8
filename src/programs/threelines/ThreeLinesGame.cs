/*
 * Runs the exercise in two phases: a briefing where skin, direction and stage are chosen, then an
 * endless hop of one picture along three lines of stones. Control passes from ButtonStartGame to
 * ButtonEyeStart, which loads the skin's pictures; AssetBundleSuccess then swaps the panels and
 * starts the ShowSteps coroutine. Fan supplies the positions and SequenceStep the order and
 * timing, so this class only plays them back.
 */
namespace Lumora.Programs.ThreeLines;

/// <summary>Takes the choices, then moves the picture through the sequence without end.</summary>
public sealed class ThreeLinesGame : Component
{
    public const string SkinKey = "ST_DropdownSkin";

    private static readonly AudioClip Hop = Sfx.Bubble.Varied("threelines");
    private static readonly Color IdleStone = Color.White.WithAlpha(0.35f);

    private readonly int _eye;
    private readonly ProgramVoice _voice = new();
    private readonly Image _picture = Ui.Picture((Sprite?)null, Fan.PictureSize * 0.82f);
    private readonly Node _board = Ui.Group();
    private readonly Node _panelGame;
    private readonly Dropdown _skin;
    private readonly Dropdown _direction;
    private readonly Dropdown _stage;
    private readonly EyeBriefing _briefing;

    /// <param name="eye">The eye in force: 0 is the left one, any other value the right.</param>
    public ThreeLinesGame(int eye)
    {
        // Set before the direction dropdown is built, because the names on offer depend on the
        // eye.
        _eye = eye;
        (var skinRow, _skin) = GamePanels.Choice("皮肤", SkinRequest.Names, SkinKey);
        (var directionRow, _direction) = GamePanels.Choice("方向", Fan.DirectionNames(_eye));
        (var stageRow, _stage) = GamePanels.Choice("阶段", ["第一阶段", "第二阶段", "第三阶段"]);
        var setting = Backdrops.Underwater();
        _briefing = new(
            setting,
            [skinRow, directionRow, stageRow],
            ButtonStartGame,
            ProgramUi.Tip("头不要动\n图片跳到哪看到哪", Pictures.Get("tropical-fish")),
            ButtonEyeStart
        );
        var bubble = Ui.Box(Color.White, RoundedBox.FullyRound).Sized(Fan.PictureSize).With(_picture);
        bubble.Border = new(Theme.Orange, 6);
        HoppingPicture = bubble.Node;
        // Later children lie on top: the backdrop, then the stones, then the hopping picture. The
        // board stays empty until ShowSteps fills it.
        _panelGame = Ui.Group(Ui.Backdrop(setting), _board, HoppingPicture, Ui.BackButton(ProgramPages.Reload))
            .Hidden();
        Ui.Canvas(_briefing.Node, _panelGame);
    }

    /// <summary>The picture that hops.</summary>
    public Node HoppingPicture { get; }
    public SequenceStep? Step { get; private set; }

    protected override void OnAttached() => Node.Add(_voice);

    /// <summary>
    /// Fan places are screen pixels from a corner, while nodes are placed from the centre, so
    /// Display.Center is subtracted here and again for the hopping picture.
    /// </summary>
    private static Image Stone(Vector2 place) => Ui.Icon(Shapes.Circle, 28, IdleStone).At(place - Display.Center);

    /// <summary>
    /// Only the skin is saved for next time; direction and stage are read from their dropdowns when
    /// the sequence starts.
    /// </summary>
    private void ButtonStartGame()
    {
        Log.Info($"眼睛：{_eye} 皮肤：{_skin.Value} 方向：{_direction.Value} 阶段：{_stage.Value}");
        Prefs.SetInt(SkinKey, _skin.Value);
        _briefing.ShowInstructions(_eye);
    }

    private void ButtonEyeStart() => SkinRequest.Load(_skin.Value, AssetBundleSuccess);

    private void AssetBundleSuccess(List<Sprite> pictures)
    {
        Log.Info($"{pictures.Count}");
        (_briefing.Node.Active, _panelGame.Active) = (false, true);
        Run(ShowSteps(Fan.InitFromData(_eye, _direction.Value), Shuffle.DrawAllFrom(pictures)));
    }

    private IEnumerable<Wait> ShowSteps(Fan fan, List<Sprite> pictures)
    {
        var steps = SequenceStep.ImageCreate(fan.Counts, _stage.Value);
        foreach (var step in steps)
            Log.Warning($"{fan.Lines[step.Line][step.Index]}");
        // Kept as one list per line so that a whole line can be recoloured at once; the board
        // receives them flattened.
        var stones = fan.Lines.Select(line => line.Select(Stone).ToList()).ToList();
        _board.With(stones.SelectMany(line => line));
        // Wraps to the first step after the last. With runs of 2, 2 and 1 in the first stage there
        // are 44 + 44 + 22 = 110 steps, so index 109 is followed by 0 and line A is announced
        // again.
        for (var index = 0; ; index = (index + 1) % steps.Count)
        {
            var step = Step = steps[index];
            for (var line = 0; line < stones.Count; line++)
            {
                foreach (var stone in stones[line])
                    stone.Color = line == step.Line ? Theme.Gold : IdleStone;
            }
            Audio.Play(Hop);
            if (step.Prompt is not null)
                _voice.Say(step.Prompt);
            // The picture depends on the position, not on the step count: with 5 pictures,
            // position 7 shows picture 2 on each line, out and back. The list must not be empty.
            _picture.Sprite = pictures[step.Index % pictures.Count];
            _picture.PunchScale();
            HoppingPicture.Named(step.Name).At(fan.Lines[step.Line][step.Index] - Display.Center);
            Log.Info($"{step.Name}时间：{step.Seconds}");
            yield return Wait.Seconds(step.Seconds);
        }
    }
}
