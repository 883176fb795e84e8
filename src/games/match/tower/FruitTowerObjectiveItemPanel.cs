namespace Lumora.Games.Match.Tower;

/// <summary>One objective on screen: the kind's picture and how many are still to collect, or a tick once done.</summary>
public sealed class FruitTowerObjectiveItemPanel : Component
{
    private const float FillDelay = 0.55f;

    private readonly FruitTowerManagers _managers;

    public FruitTowerObjectiveItemPanel(Image icon, Label countText, Node tick, FruitTowerManagers managers) =>
        (Icon, this.CountText, this.Tick, _managers) = (icon, countText, tick, managers);

    public Image Icon { get; }
    public Label CountText { get; }
    public Node Tick { get; }
    public Objective? Objective { get; private set; }

    public void Initialize(Objective objective)
    {
        Objective = objective;
        UpdateTexts();
    }

    /// <summary>Fills the texts at about the time the flying icon lands.</summary>
    public void InitializeWithDelay(Objective objective)
    {
        Objective = objective;
        After(FillDelay, UpdateTexts);
    }

    public void UpdateTexts()
    {
        if (Objective is not { } objective)
            return;
        var done = objective.Count == 0;
        CountText.Text = done ? "" : $"{objective.Count}";
        Tick.Active = done;
        if (_managers.Visuals is { } visuals)
            Icon.Sprite = visuals.GetBlockSprite(objective.Color);
    }
}
