namespace Lumora.Harness;

/// <summary>The wall clock of an app under test and of its server. It moves with the frames, or when told to.</summary>
public sealed class SimulatedClock : TimeProvider
{
    private long _ticks = new DateTime(2027, 3, 15, 10, 0, 0).Ticks;

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => new(Interlocked.Read(ref _ticks), TimeSpan.Zero);

    public void Advance(TimeSpan time) => Interlocked.Add(ref _ticks, time.Ticks);
}
