namespace Lumora.Engine;

/// <summary>Finds what triggers overlap at the end of a step, and what they passed through on the way.</summary>
internal sealed class TriggerFinder(PhysicsWorld world)
{
    // A node that moves much further than it lately did has been put elsewhere (wrapped round, respawned), not flown there.
    private const float JumpRatio = 4;
    private const float PaceMemory = 0.6f;
    private const float FirstPace = 3;

    public void BeginStep()
    {
        foreach (var collider in world.Colliders)
        {
            ref var track = ref collider.Track;
            var origin = collider.Origin;
            if (!track.IsKnown)
            {
                track = new()
                {
                    IsKnown = true,
                    Start = origin,
                    Pace = FirstPace,
                };
                continue;
            }
            var moved = Vector3.Distance(origin, track.Start);
            if (track.HasJumped || moved > track.Pace * JumpRatio)
                (track.Start, track.HasJumped) = (origin, false);
            track.Pace = MathF.Max(moved, track.Pace == FirstPace ? 0 : track.Pace * PaceMemory);
        }
    }

    public void EndStep()
    {
        var (hasTrigger, hasBody) = (false, false);
        foreach (var collider in world.Colliders)
        {
            var origin = collider.Origin;
            (collider.Track.Travel, collider.Track.Start) = (origin - collider.Track.Start, origin);
            hasTrigger |= collider.IsTrigger;
            hasBody |= collider.CountsAsBody;
        }
        if (!hasTrigger || !hasBody)
            return;
        world.Index.Refresh();
        foreach (var trigger in world.Colliders)
        {
            if (!trigger.IsTrigger || !trigger.IsLive)
                continue;
            foreach (var other in world.Index.Near(trigger.Indexed.Bounds))
                if (IsPair(trigger, other))
                    Test(trigger, other);
        }
    }

    private bool IsPair(Collider trigger, Collider other) =>
        (!other.IsTrigger || other.Id > trigger.Id)
        && (trigger.CountsAsBody || other.CountsAsBody)
        && (
            trigger.Carrier is null
                ? !IsPartOf(trigger, other) && !IsPartOf(other, trigger)
                : trigger.Carrier != other.Carrier
        )
        && world.CanMeet(trigger, other);

    /// <summary>A mover does not set off the triggers that it carries.</summary>
    private static bool IsPartOf(Collider part, Collider mover) =>
        mover is CapsuleMover && part.Carrier is null && part.Node.IsWithin(mover.Node);

    private void Test(Collider trigger, Collider other)
    {
        var travel = trigger.Track.Travel - other.Track.Travel;
        var hit = world.Queries.Cast(trigger.Figure, trigger.Origin, Vector3.Zero, 0, other);
        if (hit is null && travel != Vector3.Zero && !world.Contacts.Holds(trigger, other))
            hit = world.Queries.Cast(
                trigger.Figure,
                trigger.Origin - travel,
                travel.Normalized,
                travel.Length(),
                other
            );
        if (hit is { } found)
            world.Contacts.Touch(new(trigger, other, found.Point, Vector3.Zero, -travel / Time.PhysicsStep));
    }

    /// <summary>A collider's movement from step to step.</summary>
    internal struct Track
    {
        public bool IsKnown;
        public bool HasJumped;
        public Vector3 Start;
        public Vector3 Travel;

        /// <summary>How far the game lately moved its node between two steps.</summary>
        public float Pace;
    }
}
