// The bundled server alone, in a process of its own, for the tests that kill it. It prints its address and then its
// secret to the test that reads its output, and ends when its input closes or after a while, so that it never outlives
// that test.
using Lumora.Server;

if (args is not [var folder])
{
    Console.Error.WriteLine("Usage: Lumora.Server.Standalone DATA_FOLDER");
    return 2;
}
var longest = TimeSpan.FromMinutes(2);
using var server = BundledServer.Start(new(folder) { Courses = [.. Standalone.Courses] });
Console.WriteLine(server.Addresses.Api);
Console.WriteLine(server.Secret);
await Task.WhenAny(Task.Run(() => Console.In.ReadToEnd()), Task.Delay(longest));
return 0;
