namespace Lumora.Games.Jumpers.ColumnHopper;

/// <summary>
/// The touch area over the field: a press and a release call the controller's operations by name, so that a finger on
/// the screen charges and releases a jump.
/// </summary>
public sealed class ColumnHopButtonFunction : Component, IPressHandler
{
    public string MouseDownFunction { get; init; } = "StartJump";
    public string MouseUpFunction { get; init; } = "EndJump";
    public ColumnHopGameController? TargetObject { get; set; }

    public void ExecuteMouseDown() => Execute(MouseDownFunction);

    public void ExecuteMouseUp() => Execute(MouseUpFunction);

    public void OnPress(PointerEvent pointer) => ExecuteMouseDown();

    public void OnRelease(PointerEvent pointer) => ExecuteMouseUp();

    private void Execute(string name)
    {
        if (name.Length > 0 && TargetObject is not null)
            TargetObject.Call(name);
    }
}
