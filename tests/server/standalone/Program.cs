// The bundled server alone, in a process of its own, for the tests that kill or flood it. It prints its address and
// then its secret to the test that reads its output, and ends when its input closes or after a while, so that it never
// outlives that test. A second argument lowers the number of files and sockets that it may hold at once.
using System.Globalization;
using Lumora.Server;

if (args.Length is not (1 or 2))
{
    Console.Error.WriteLine("Usage: Lumora.Server.Standalone DATA_FOLDER [DESCRIPTOR_LIMIT]");
    return 2;
}
var folder = args[0];
if (args is [_, var limit])
    OpenFiles.Limit(ulong.Parse(limit, CultureInfo.InvariantCulture));
var longest = TimeSpan.FromMinutes(2);
using var server = BundledServer.Start(new(folder) { Courses = [.. Standalone.Courses] });
Console.WriteLine(server.Addresses.Api);
Console.WriteLine(server.Secret);
await Task.WhenAny(Task.Run(() => Console.In.ReadToEnd()), Task.Delay(longest));
return 0;
