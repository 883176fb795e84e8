/*
 * Watches the car's drift state each frame, giving each wheel a trail when a drift starts and
 * letting those trails go when it ends.
 */
using Lumora.Games.Arcade.Kits.Drift;

namespace Lumora.Games.Arcade.DriftCar;

/// <summary>Skid marks: a trail from every wheel while the car drifts, left on the road to fade when it stops.</summary>
public sealed class CarTrail(Car car, Func<Node, TrailRenderer> trailRendererPrefab, Node[] wheels) : Component
{
    private readonly List<TrailRenderer> _trailsTransforms = [];
    private bool _wasDrifting;
    private float _destroyTime;

    public Node[] WheelsTransforms { get; } = wheels;
    public int TrailCount => _trailsTransforms.Count;

    protected override void OnStart()
    {
        // A trail is built only to read its Seconds, the delay after which a left trail is
        // destroyed, and is then removed.
        var probe = trailRendererPrefab(Node);
        _destroyTime = probe.Seconds;
        probe.Node.Destroy();
    }

    protected override void OnUpdate()
    {
        var drifting = car.IsDrifting();
        if (!_wasDrifting && drifting)
        {
            _wasDrifting = true;
            foreach (var wheel in WheelsTransforms)
                _trailsTransforms.Add(trailRendererPrefab(wheel));
        }
        else if (_wasDrifting && !drifting)
        {
            _wasDrifting = false;
            foreach (var trail in _trailsTransforms)
            {
                // Without a parent, and with its world pose kept, the trail stays on the road
                // instead of following the wheel.
                trail.Node.SetParent(null, keepWorldPose: true);
                trail.Emitting = false;
                trail.Node.DestroyAfter(_destroyTime);
            }
            // Empties only the list; the nodes live on until their delay runs out.
            _trailsTransforms.Clear();
        }
    }
}
