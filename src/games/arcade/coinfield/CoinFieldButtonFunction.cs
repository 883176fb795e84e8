namespace Lumora.Games.Arcade.CoinField;

/// <summary>A button's press sent as an operation by name, with a whole-number argument, to an object found by tag.</summary>
public sealed class CoinFieldButtonFunction : Component
{
    public string TargetTag { get; init; } = CoinFieldGameController.Tag;
    public Node? TargetObject { get; set; }
    public string MouseDownFunction { get; init; } = "ChangeLane";
    public int Parameter { get; init; }

    protected override void OnStart() => TargetObject ??= Scenes.FindTagged(TargetTag).FirstOrDefault();

    public void ExecuteMouseDown()
    {
        if (!string.IsNullOrEmpty(MouseDownFunction) && TargetObject is not null)
            Messages.Send(TargetObject, MouseDownFunction, Parameter);
    }
}
