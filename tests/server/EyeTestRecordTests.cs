/*
 * Checks that eye test results are saved, compared and listed through the API, and that requests
 * without a login or without content are refused. Each test gets its own server, since xUnit
 * creates the class anew for each one.
 */
using static Lumora.Api.VisualTestConfig;

namespace Lumora.Server.Tests;

public sealed class EyeTestRecordTests : IDisposable
{
    private readonly TestServer _test = new();

    /// <summary>
    /// Taken from the server's test clock, so that the month asked for is the month of the records.
    /// </summary>
    private DateTimeOffset Now => _test.Clock.GetLocalNow();

    public void Dispose() => _test.Dispose();

    [Fact]
    public async Task An_acuity_is_compared_with_the_same_eye_and_listed_for_its_owner_and_month_only()
    {
        var token = await _test.LogIn();
        foreach (var (testEye, visionMark) in new[] { (0, 0.6f), (1, 0.12f), (0, 0.8f), (1, 0.12f), (0, 0.5f) })
            await _test.Post(ApiPaths.SaveVisionVisualTest, new { testEye, visionMark }, token);

        Task<List<EyeResult>> List(DateTimeOffset time, string who) =>
            _test.Result<List<EyeResult>>(
                ApiPaths.VisionVisualTestList,
                new { year = time.Year, month = time.Month },
                who
            );
        // Newest first, each compared with the one before it of the same eye: 0.5 after 0.8 gives
        // -1, 0.8 after 0.6 gives 1, and an equal or first result gives 0.
        Assert.Equal(
            [(0.5f, -1), (0.12f, 0), (0.8f, 1), (0.12f, 0), (0.6f, 0)],
            (await List(Now, token)).Select(test => (test.VisionMark, test.IsUp))
        );
        Assert.Empty(await List(Now.AddMonths(-1), token));
        Assert.Empty(await List(Now, await _test.LogIn(TestServer.OtherPhone)));
    }

    [Theory]
    [InlineData(ApiPaths.SaveVisionVisualTest)]
    [InlineData(ApiPaths.VisionVisualTestList)]
    [InlineData(ApiPaths.SaveMyopiaFatigueTest)]
    [InlineData(ApiPaths.MyopiaFatigueTestList)]
    [InlineData(ApiPaths.AstigmatismTestSave)]
    [InlineData(ApiPaths.AstigmatismTestList)]
    public async Task Guests_and_empty_requests_are_turned_away(string path)
    {
        Assert.Equal(Envelope.LoginExpired, (await _test.Post(path, new { })).Code);
        Assert.False((await _test.Post(path, new { }, await _test.LogIn())).Success);
    }
}
