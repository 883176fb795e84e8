namespace Lumora.Games.Jumpers.ColumnHopper;

/// <summary>
/// The touch area over the field: a press and a release call the controller's operations by name, so that a finger on
/// the screen charges and releases a jump.
/// </summary>
public sealed class ColumnHopButtonFunction : Component, IPressHandler
{
    public string mouseDownFunction { get; init; } = "StartJump";
    public string mouseUpFunction { get; init; } = "EndJump";
    public ColumnHopGameController? targetObject { get; set; }

    public void ExecuteMouseDown() => Execute(mouseDownFunction);

    public void ExecuteMouseUp() => Execute(mouseUpFunction);

    public void OnPress(PointerEvent pointer) => ExecuteMouseDown();

    public void OnRelease(PointerEvent pointer) => ExecuteMouseUp();

    protected override void OnStart() => targetObject ??= ColumnHopGameController.Instance;

    private void Execute(string name)
    {
        if (name.Length > 0 && targetObject is not null)
            targetObject.Call(name);
    }
}
