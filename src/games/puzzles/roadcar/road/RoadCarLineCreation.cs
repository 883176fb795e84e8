namespace Lumora.Games.Puzzles.RoadCar;

/// <summary>Starts a stroke at each press and leads it after the pointer until the release.</summary>
public sealed class RoadCarLineCreation(Func<RoadCarLine> template) : Component
{
    private RoadCarLine? _activeLine;

    protected override void OnUpdate()
    {
        if (Input.PointerDown && Time.Scale > 0)
            _activeLine = template();
        if (Input.PointerUp)
            _activeLine = null;
        _activeLine?.UpdateLine(Camera.Main.ScreenToWorld(Input.PointerPosition));
    }
}
