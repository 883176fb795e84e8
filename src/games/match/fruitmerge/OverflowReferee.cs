namespace Lumora.Games.Match.FruitMerge;

/// <summary>Watches the top of the pile: warns when it nears the line, and ends the game when it stays above.</summary>
public sealed class OverflowReferee(FruitManager fruitManager, FruitMergeUI uiManager, Node warningLine) : Component
{
    private float _overTimer;
    private float _warningTimer;

    public bool GameOverWarning { get; private set; }

    /// <summary>Only an overflow sets it: after a time-out the pile goes on moving.</summary>
    public bool GameOver { get; private set; }

    protected override void OnUpdate()
    {
        if (!GameOver)
            JudgeOverflow();
    }

    private void JudgeOverflow()
    {
        if (!NearsLine())
        {
            (GameOverWarning, _warningTimer, _overTimer) = (false, 0, 0);
            return;
        }
        _warningTimer += Time.DeltaTime;
        GameOverWarning = _warningTimer >= Rules.WarningSeconds;
        _overTimer = IsOverLine() ? _overTimer + Time.DeltaTime : 0;
        if (_overTimer >= Rules.OverflowSeconds)
            OnGameOver();
    }

    private bool NearsLine() => Headroom(except: fruitManager.CurrentFruit) < Rules.WarningDistance;

    private bool IsOverLine() => Headroom(except: null) <= 0;

    /// <summary>How far the highest loose fruit is below the line.</summary>
    private float Headroom(Fruit? except)
    {
        var top = float.NegativeInfinity;
        for (var i = 0; i < fruitManager.Fruits.Count; i++)
        {
            if (fruitManager.Fruits[i].Get<Fruit>() is { IsLoose: true } fruit && fruit != except)
                top = MathF.Max(top, fruit.Node.Position.Y + fruit.GetRadius());
        }
        return warningLine.Position.Y - top;
    }

    private void OnGameOver()
    {
        GameOver = true;
        fruitManager.OnGameOver();
        uiManager.GameOver(isOverflow: true);
    }
}
