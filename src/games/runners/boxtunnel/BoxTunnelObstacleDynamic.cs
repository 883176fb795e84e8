/*
 * Runs the position, rotation and scale movers of a layout's parts. OnEnable must initialise each
 * mover before Animate updates it, since the movers work on the part given to Init; entries with
 * no part are skipped in both places.
 */
namespace Lumora.Games.Runners.BoxTunnel;

/// <summary>Drives a layout's moving parts at the end of every frame while the layout is shown.</summary>
public sealed class BoxTunnelObstacleDynamic(IReadOnlyList<BoxTunnelDynamicInfo> objects) : Component
{
    public IReadOnlyList<BoxTunnelDynamicInfo> Objects => objects;

    protected override void OnEnable()
    {
        foreach (var entry in objects)
            if (entry.Transform is { } part)
            {
                entry.Position.Init(part);
                entry.Rotation.Init(part);
                entry.Scale.Init(part);
            }
        // The endless loop relies on ending with the component's enabled time; each showing starts
        // a new one.
        Run(Animate());
    }

    private IEnumerable<Wait> Animate()
    {
        while (true)
        {
            yield return Wait.EndOfFrame;
            foreach (var entry in objects)
                if (entry.Transform is not null)
                {
                    entry.Position.OnUpdate();
                    entry.Rotation.OnUpdate();
                    entry.Scale.OnUpdate();
                }
        }
    }
}
