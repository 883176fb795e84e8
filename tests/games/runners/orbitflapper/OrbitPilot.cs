using Lumora.Games.Runners.Kits;

namespace Lumora.Games.Runners.OrbitFlapper;

/// <summary>Holds the button to climb to the height of the next fruit ahead, and lets go to sink to it.</summary>
internal sealed class OrbitPilot(TestApp app)
{
    private const float Margin = 0.3f;
    private bool _held;

    public OrbitGameManager Manager { get; } = app.Find<OrbitGameManager>();
    public OrbitBirdController Bird => Manager.PlayerController!;

    public void FlyUntil(Func<bool> done, bool idle = false, float seconds = 120)
    {
        for (var waited = 0f; !done() && Manager.GameState == GameState.Playing && waited < seconds; waited += 0.1f)
        {
            var goal = idle ? (float?)null : NextFruitHeight();
            Hold(goal is { } height && Bird.Node.LocalPosition.Y < height - Margin);
            app.Wait(0.1f);
        }
        Hold(false);
    }

    /// <summary>The height, in the rig's frame, of the nearest fruit still ahead of the bird.</summary>
    private float? NextFruitHeight()
    {
        var rig = Manager.TargetCameraController.Node;
        return Manager
            .Foods.Where(food => food.IsAlive)
            .Select(food => rig.PointToLocal(food.Position))
            .Where(place => place.X > -0.5f)
            .OrderBy(place => place.X)
            .Select(place => (float?)place.Y)
            .FirstOrDefault();
    }

    private void Hold(bool held)
    {
        if (held == _held)
            return;
        _held = held;
        if (held)
            app.Hold(Key.LeftControl);
        else
            app.Release(Key.LeftControl);
    }
}
