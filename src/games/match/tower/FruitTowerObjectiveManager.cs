/*
 * Tracks what is left of the level and tells when it is won or lost. OnStart copies the level's
 * objectives and moves and builds a panel for each objective. BlockIsPoppable then counts popped
 * blocks down, sends an icon flying to the panel and tests for the win, while UseMoves takes a
 * move and puts off the test for a loss. The chain length arrives separately through
 * UpdateSuperComboBar, which sets SuperCombo for the input controller to read on release.
 */
namespace Lumora.Games.Match.Tower;

/// <summary>The level's objectives and moves, and the combo bar that counts a chain against ten.</summary>
public sealed class FruitTowerObjectiveManager : Component
{
    private const float FailCheckDelay = 2;
    private readonly Func<FruitTowerObjectiveItemPanel> _objectiveItemPanelTemplate;
    private readonly Node _objectiveItemPanelsParent;
    /// <summary>
    /// A panel has the same index as its objective in _currentObjectives, so the two lists must
    /// keep the same order.
    /// </summary>
    private readonly List<FruitTowerObjectiveItemPanel> _createdObjectiveItemPanels = [];
    private readonly List<Objective> _currentObjectives = [];
    private DelayedCall? _failCheck;
    private readonly FruitTowerManagers _managers;

    public FruitTowerObjectiveManager(
        Func<FruitTowerObjectiveItemPanel> objectiveItemPanelTemplate,
        Node objectiveItemPanelsParent,
        Label movesText,
        Image superComboBar,
        Image superComboStar,
        Label superComboCountText,
        FruitTowerManagers managers
    )
    {
        _managers = managers;
        (_objectiveItemPanelTemplate, _objectiveItemPanelsParent, MovesText) = (
            objectiveItemPanelTemplate,
            objectiveItemPanelsParent,
            movesText
        );
        (this.SuperComboBar, this.SuperComboStar, this.SuperComboCountText) = (
            superComboBar,
            superComboStar,
            superComboCountText
        );
    }

    public IReadOnlyList<Objective> CurrentObjectivesList => _currentObjectives;
    public IReadOnlyList<FruitTowerObjectiveItemPanel> Panels => _createdObjectiveItemPanels;
    public int CurrentMoves { get; private set; }
    public Label MovesText { get; }
    public Image SuperComboBar { get; }
    public Image SuperComboStar { get; }
    public Label SuperComboCountText { get; }
    public int CountForSuperCombo { get; } = 10;
    public Tween? StartSequence { get; private set; }
    public bool SuperCombo { get; private set; }

    protected override void OnStart()
    {
        var level = _managers.Levels.CurrentLevel;
        // Each objective is copied because its Count falls during play, and the level's own record
        // must keep its numbers.
        _currentObjectives.AddRange(level.LevelObjectives.Select(objective => objective with { }));
        CurrentMoves = level.Moves;
        UpdateMovesText();
        CreateUI();
        SuperComboBar.Fill = 0;
        SuperComboCountText.Text = $"0/{CountForSuperCombo}";
    }

    public void CreateUI()
    {
        foreach (var objective in _currentObjectives)
        {
            var panel = _objectiveItemPanelTemplate();
            panel.Node.SetParent(_objectiveItemPanelsParent, keepWorldPose: false);
            panel.Initialize(objective);
            _createdObjectiveItemPanels.Add(panel);
        }
    }

    /// <summary>Counts a popped block towards the first objective of its kind, if that one still wants any.</summary>
    public void BlockIsPoppable(FruitTowerBlock block)
    {
        var index = _currentObjectives.FindIndex(objective => objective.Color == block.BlockColor);
        if (index < 0 || _currentObjectives[index].Count < 1)
            return;
        var objective = _currentObjectives[index];
        objective.Count--;
        var panel = _createdObjectiveItemPanels[index];
        // The count has already fallen, so the win test below does not wait for the icon; only the
        // panel's text does.
        panel.InitializeWithDelay(objective);
        SpawnBlockUI(block, panel.Icon);
        CheckWinStatus();
    }

    public void SpawnBlockUI(FruitTowerBlock? block, Image target)
    {
        if (block is null)
            return;
        // Gives null until the icons have been made ahead; the block is counted all the same,
        // without a flying icon.
        var flying = _managers.Effects.Show<FruitTowerFlyingBlockUI>(
            "FlayingBlockUI",
            block.Node.Position,
            Quaternion.Identity,
            5
        );
        if (flying is null || _managers.Visuals is not { } visuals)
            return;
        // The parent must be set before Initialize, which writes positions local to it.
        flying.Node.SetParent(target.Node, keepWorldPose: false);
        // Over the block on the screen, in the icon's own space, and to the icon's middle.
        var start = target.ScreenToLocal(Camera.Main.WorldToScreen(block.Node.Position).XY);
        flying.Initialize(start.WithZ(0), Vector3.Zero, visuals.GetBlockSprite(block.BlockColor));
    }

    public void CheckWinStatus()
    {
        if (_currentObjectives.All(objective => objective.Count < 1))
            Win();
    }

    /// <summary>
    /// BlockIsPoppable gets here only as the last open count falls to 0, because a finished
    /// objective returns before the test, so later pops do not pay the prize again.
    /// </summary>
    public void Win()
    {
        _managers.Data.AddGem(_managers.Levels.CurrentLevel.LevelPrize);
        _managers.Game.Win();
        _managers.Audio.PlayWinSound();
    }

    /// <summary>Spends a move; whether it was the last is judged two seconds later, and only for the latest move.</summary>
    public void UseMoves()
    {
        CurrentMoves--;
        UpdateMovesText();
        _failCheck?.Cancel();
        // The delay gives this move's pops time to count; a win in that time stands, since
        // Game.Fail returns once the status is Win.
        _failCheck = After(FailCheckDelay, CheckFail);
    }

    public void AddMoves(int amount)
    {
        CurrentMoves += amount;
        UpdateMovesText();
    }

    /// <summary>
    /// Moves are read when the delay ends: if the last move leaves 0 and AddMoves(5) comes in time,
    /// 5 are found and play goes on.
    /// </summary>
    public void CheckFail()
    {
        if (CurrentMoves < 1)
            _managers.Game.Fail();
    }

    public void UpdateMovesText()
    {
        var text = MovesText;
        new Sequence(text.Node)
            .Append(text.Node.TweenScale(1.7f, 0.2f))
            .Call(() =>
            {
                // The number is read at the top of the swell, so overlapping calls show the
                // latest; below 0 the old text stays.
                if (CurrentMoves >= 0)
                    text.Text = $"{CurrentMoves}";
            })
            .Append(text.Node.TweenScale(1, 0.1f));
    }

    public void UpdateSuperComboBar(int count)
    {
        SuperComboCountText.Text = $"{count}/10";
        var from = SuperComboBar.Fill;
        // A chain of 4 fills 0.4 of the bar; one of 12 is held at 1.
        var to = Math.Clamp((float)count / CountForSuperCombo, 0, 1);
        SuperComboBar.TweenValue(from, to, 0.5f, fill => SuperComboBar.Fill = fill);
        if (count >= CountForSuperCombo)
        {
            // The star's loop starts once, on reaching ten; longer chains leave it running.
            if (SuperCombo)
                return;
            SuperComboStar.Node.KillTweens();
            StartSequence = new Sequence(SuperComboStar.Node)
                .Append(SuperComboStar.Node.TweenScale(1, 0.15f).Eased(Ease.Linear))
                .Append(SuperComboStar.Node.TweenScale(1.5f, 0.15f).Eased(Ease.Linear))
                .Append(SuperComboStar.Node.TweenScale(1, 0.15f).Eased(Ease.Linear))
                .Looped();
            SuperCombo = true;
        }
        else if (SuperCombo)
        {
            SuperCombo = false;
            // The loop has no end of its own and would go on scaling the star against the tween
            // below.
            StartSequence?.Kill();
            SuperComboStar.Node.TweenScale(1, 0.25f);
        }
    }

    public void UpdateSuperComboBarSprite(Sprite sprite)
    {
        var star = SuperComboStar;
        new Sequence(star.Node)
            .Append(star.Node.TweenScale(0.001f, 0.1f))
            .Call(() => star.Sprite = sprite)
            .Append(star.Node.TweenScale(1, 0.1f));
    }
}
