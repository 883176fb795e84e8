namespace Lumora.Games.Arcade.FallingBlocks;

/// <summary>Brings the shapes down one after another, and sets their pace.</summary>
/// <param name="blockContainer">The parent of the falling and the landed shapes; they enter at its origin.</param>
/// <param name="nextPos">The anchor of the preview, which also takes its scale.</param>
public sealed class RowClearGameManager(
    RowClearModel model,
    RowClearUICanvas uiCanvas,
    RowClearSounds sounds,
    Node blockContainer,
    Node nextPos
) : Component
{
    public static readonly Vector2 PreviewOffset = new(-3.2f, 1.5f);

    private const float PreviewDepth = 10;
    private const float InitSpeed = 0.8f;
    private const int MaxSpeedLevel = 3;

    private bool _isPause = true;
    private float _currentSpeed = InitSpeed;
    private int _currentLevel;

    public RowClearShape? CurrentShape { get; private set; }
    public RowClearShape? NextShape { get; private set; }

    /// <summary>Raised when a shape lands with the pile above the field.</summary>
    public event Action? Over;

    /// <summary>Raised when a shape first rockets down.</summary>
    public event Action? RocketFired;

    public void StartGame()
    {
        _isPause = false;
        CurrentShape?.Resume();
    }

    public void PauseGame()
    {
        _isPause = true;
        CurrentShape?.Pause();
    }

    public void RestartGame()
    {
        _currentLevel = 0;
        blockContainer.DestroyChildren();
        CurrentShape = null;
        ResetSpeed();
    }

    public void ShapeFallDown()
    {
        if (!model.IsGameOver())
        {
            CurrentShape = null;
            return;
        }
        model.SaveData();
        Over?.Invoke();
    }

    public void UpgradeLevel()
    {
        if (++_currentLevel > MaxSpeedLevel)
            return;
        _currentSpeed = CurrentShape!.Upgrade();
        NextShape!.Upgrade();
        Log.Info("升级");
    }

    protected override void OnCreate()
    {
        model.Restarted += RestartGame;
        model.RowsFlashing += PauseGame;
        model.RowsCleared += StartGame;
        model.LevelRaised += UpgradeLevel;
    }

    protected override void OnUpdate()
    {
        if (!_isPause && CurrentShape is null)
            SpawnShape();
    }

    private void ResetSpeed()
    {
        NextShape?.SetSpeed(InitSpeed);
        _currentSpeed = InitSpeed;
    }

    private void SpawnShape()
    {
        CurrentShape = NextShape ?? NewShape(Rng.Pick(ShapeTemplate.All));
        CurrentShape.Under(blockContainer).At(Vector3.Zero).Scaled(1).Resume();

        var template = Rng.Pick(ShapeTemplate.All);
        var scale = nextPos.LocalScale.X;
        var place = nextPos.Position2D + PreviewOffset + Vector2.Left * template.Middle * scale;
        NextShape = NewShape(template).At(place.WithZ(PreviewDepth)).Scaled(scale);
        NextShape.Pause();
    }

    private RowClearShape NewShape(ShapeTemplate template)
    {
        var shape = template.Create(model, sounds);
        shape.Landed += ShapeFallDown;
        shape.RocketFired += () => RocketFired?.Invoke();
        // The difficulty sets the pace until the first level-up; from then on the quickened pace carries over.
        shape.Init(uiCanvas.ColorB, _currentLevel == 0 ? uiCanvas.CurrentSpeed : _currentSpeed);
        return shape;
    }
}
