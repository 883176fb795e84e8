namespace Lumora.Games.Arcade.CoinField;

/// <summary>A button's press sent as an operation by name, with a whole-number argument, to an object found by tag.</summary>
public sealed class CoinFieldButtonFunction : Component
{
    public string targetTag { get; init; } = CoinFieldGameController.Tag;
    public Node? targetObject { get; set; }
    public string mouseDownFunction { get; init; } = "ChangeLane";
    public int parameter { get; init; }

    protected override void OnStart() => targetObject ??= Scenes.FindTagged(targetTag).FirstOrDefault();

    public void ExecuteMouseDown()
    {
        if (!string.IsNullOrEmpty(mouseDownFunction) && targetObject is not null)
            Messages.Send(targetObject, mouseDownFunction, parameter);
    }
}
