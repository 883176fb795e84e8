/*
 * Drives the display of a run from two sides: it reads the skater's position itself each frame,
 * while hearts, finish distance and power-up times are pushed in by calls. Hearts come from a
 * pool, and a second list holds just those standing for lives left. HideLayout returns the hearts
 * to the pool, so it belongs before CreateHeartItems when a new row is laid out.
 */
using Lumora.Games.Runners.Kits;

namespace Lumora.Games.Runners.Skate;

/// <summary>The display over a run: the level's progress to the finish, the hearts, and the time left of each power-up.</summary>
internal sealed class InGameViewController(
    InGameParts parts,
    Func<SkateInGameManager> manager,
    Func<SkaterController> player
) : RunnerView
{
    public const float SlideSeconds = 0.5f;
    private const float LevelsShown = 300;
    private const float LevelsHidden = -500;
    private const float HealthHidden = -100;
    private const Ease Curve = Ease.OutQuart;

    private readonly Pool<HeartItemController> _hearts = new(() => NewHeart(parts.HeartRow));
    /// <summary>
    /// Lives left, in row order. A lost heart leaves this list but its node stays on, showing the
    /// broken picture.
    /// </summary>
    private readonly List<HeartItemController> _listActiveHeartItem = [];
    /// <summary>
    /// Starts at 1 so that the division in OnUpdate is defined before SetFinishZPosition is called.
    /// </summary>
    private float _finishZ = 1;

    public IReadOnlyList<HeartItemController> CreatedHearts => _hearts.Items;
    public IReadOnlyList<HeartItemController> ActiveHearts => _listActiveHeartItem;
    public float LevelFill => parts.LevelSlider.Value;

    public override void OnShow()
    {
        ViewTransitions.MoveRectY(Motions, parts.LevelsPanel, LevelsShown, SlideSeconds, Curve);
        ViewTransitions.MoveRectX(Motions, parts.HealthPanel, 0, SlideSeconds, Curve);
        var level = manager().CurrentLevel;
        parts.CurrentLevel.Text = $"{level}";
        parts.NextLevel.Text = $"{level + 1}";
        DisableMagnetModePanel();
        DisableShieldModePanel();
    }

    protected override void HideLayout()
    {
        ViewTransitions.PlaceY(parts.LevelsPanel, LevelsHidden);
        ViewTransitions.PlaceX(parts.HealthPanel, HealthHidden);
        // Switching the node off is what makes a heart free for the pool to hand out again; the
        // lost mark is cleared with it.
        foreach (var heart in _hearts.Items.Where(heart => heart.Node.Active))
        {
            heart.OnUpdateStatus(false);
            heart.Node.Active = false;
        }
    }

    protected override void OnUpdate()
    {
        // Progress is z over the finish z: at 150 of 600 the bar stands at 0.25. When the skater
        // is absent or not living, the bar keeps its last value.
        if (player() is { PlayerState: SkaterState.Living } living)
            parts.LevelSlider.Value = Math.Clamp(living.Node.Position.Z / _finishZ, 0, 1);
    }

    public void SetFinishZPosition(float finishZPos) => _finishZ = finishZPos;

    public void CreateHeartItems(int amount)
    {
        // This empties the list alone; hearts still switched on stay in the row beside the new
        // ones.
        _listActiveHeartItem.Clear();
        for (var i = 0; i < amount; i++)
        {
            var heart = _hearts.Take();
            heart.OnUpdateStatus(false);
            _listActiveHeartItem.Add(heart);
        }
    }

    /// <summary>Marks the last heart of the lives left as lost; with none left there is nothing to mark.</summary>
    public void ReduceHeartItem()
    {
        // With three lives left, the first call marks the third heart and leaves two in the list,
        // so the next call marks the second.
        if (_listActiveHeartItem.Count == 0)
            return;
        _listActiveHeartItem[^1].OnUpdateStatus(true);
        _listActiveHeartItem.RemoveAt(_listActiveHeartItem.Count - 1);
    }

    /// <summary>
    /// Shows the panel as well as filling it, so the first call opens it. 3 seconds left of 10 fill
    /// 0.3; the maximum must be above zero.
    /// </summary>
    public void UpdateMagnetModeActiveTime(float maxActiveTime, float currentActiveTime) =>
        Show(parts.MagnetPanel, parts.MagnetSlider, currentActiveTime / maxActiveTime);

    public void DisableMagnetModePanel() => Hide(parts.MagnetPanel, parts.MagnetSlider);

    public void UpdateShieldModeActiveTime(float maxActiveTime, float currentActiveTime) =>
        Show(parts.ShieldPanel, parts.ShieldSlider, currentActiveTime / maxActiveTime);

    public void DisableShieldModePanel() => Hide(parts.ShieldPanel, parts.ShieldSlider);

    private static void Show(Node panel, ProgressBar fill, float value)
    {
        panel.Active = true;
        fill.Value = Math.Clamp(value, 0, 1);
    }

    private static void Hide(Node panel, ProgressBar fill)
    {
        panel.Active = false;
        // The bar is left full, ready for the next time the panel opens.
        fill.Value = 1;
    }

    private static HeartItemController NewHeart(Node row)
    {
        var lost = Ui.Picture(Pictures.Get("broken-heart"), 76).Named("Lost").Floating().Node;
        var heart = Ui.Group(Ui.Picture(Pictures.Get("red-heart"), 76), lost).Sized(84, 84);
        heart.SetParent(row, keepWorldPose: false);
        return heart.Add(new HeartItemController(lost));
    }
}

/// <summary>The parts of the run's display.</summary>
internal sealed record InGameParts(
    Node LevelsPanel,
    Node HealthPanel,
    Node HeartRow,
    Node MagnetPanel,
    Node ShieldPanel,
    ProgressBar LevelSlider,
    ProgressBar MagnetSlider,
    ProgressBar ShieldSlider,
    Label CurrentLevel,
    Label NextLevel
);
