namespace Lumora.Server.Tests;

/// <summary>Stands still until it is moved. Its zone is eight hours east, so local days differ from UTC days.</summary>
public sealed class TestClock : TimeProvider
{
    private static readonly TimeSpan Offset = TimeSpan.FromHours(8);

    public DateTimeOffset Now { get; set; } = new(2026, 3, 10, 7, 0, 0, Offset);

    public override TimeZoneInfo LocalTimeZone { get; } = TimeZoneInfo.CreateCustomTimeZone("Test", Offset, null, null);

    public override DateTimeOffset GetUtcNow() => Now.ToUniversalTime();

    public void Advance(TimeSpan time) => Now += time;
}
