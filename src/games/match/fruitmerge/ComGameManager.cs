namespace Lumora.Games.Match.FruitMerge;

/// <summary>Watches the top of the pile: warns when it nears the line, and ends the game when it stays above.</summary>
public sealed class ComGameManager(ComFruitManager fruitManager, ComUIManager uiManager, Node warningline) : Component
{
    private float _overTimer;
    private float _warningTimer;

    public bool GameOverWarning { get; private set; }

    /// <summary>Only an overflow sets it: after a time-out the pile goes on moving.</summary>
    public bool GameOver { get; private set; }

    protected override void OnUpdate()
    {
        if (!GameOver)
            UpdateJudgeGaveOverAndWarning();
    }

    private void UpdateJudgeGaveOverAndWarning()
    {
        if (!IsGameOverWarning())
        {
            (GameOverWarning, _warningTimer, _overTimer) = (false, 0, 0);
            return;
        }
        _warningTimer += Time.DeltaTime;
        GameOverWarning = _warningTimer >= ComGameConfig.JUDGE_GAME_OVER_WARNING_TIME_LENGHT;
        _overTimer = IsJudgeGameOver() ? _overTimer + Time.DeltaTime : 0;
        if (_overTimer >= ComGameConfig.JUDGE_GAME_OVER_TIME_LENGHT)
            OnGameOver();
    }

    private bool IsGameOverWarning() =>
        Headroom(except: fruitManager.CurFruit) < ComGameConfig.GAME_OVER_WARNING_LINE_DISTANCE;

    private bool IsJudgeGameOver() => Headroom(except: null) <= 0;

    /// <summary>How far the highest loose fruit is below the line.</summary>
    private float Headroom(ComFruit? except)
    {
        var top = float.NegativeInfinity;
        for (var i = 0; i < fruitManager.Fruits.Count; i++)
        {
            if (fruitManager.Fruits[i].Get<ComFruit>() is { IsLoose: true } fruit && fruit != except)
                top = MathF.Max(top, fruit.Node.Position.Y + fruit.GetRadius());
        }
        return warningline.Position.Y - top;
    }

    private void OnGameOver()
    {
        GameOver = true;
        fruitManager.OnGameOver();
        uiManager.GameOver(isAction: true);
    }
}
