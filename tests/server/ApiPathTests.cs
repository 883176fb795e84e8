namespace Lumora.Server.Tests;

public class ApiPathTests
{
    [Fact]
    public async Task Every_path_is_answered()
    {
        using var test = new TestServer();
        var token = await test.LogIn();
        var paths = typeof(ApiPaths)
            .GetFields()
            .Select(field => (string)field.GetRawConstantValue()!)
            .Except([ApiPaths.TokenHeader, ApiPaths.UserSuffix, ApiPaths.GuestSuffix])
            // It ends the login that the others need.
            .OrderBy(path => path == ApiPaths.UserWriteOff);
        var routes = test.Server.Routes.Paths.ToHashSet();

        foreach (var path in paths)
        {
            string[] forms = routes.Contains(path) ? [path] : [path + ApiPaths.UserSuffix, path + ApiPaths.GuestSuffix];
            foreach (var form in forms)
            {
                // An empty request may be turned down, but it has to reach a handler and not break it.
                var reply = await test.Post(form, "{}", token);
                Assert.Contains(form, routes);
                Assert.True(
                    reply.Code is Envelope.Ok or Refusal.BadRequest or Refusal.NotFound,
                    $"{form}: {reply.Code} {reply.Message}"
                );
            }
        }
        Assert.Empty(test.Errors);
    }
}
