/*
 * Lists the scenes, serves as a worker or runs the guide, as the arguments decide.
 */
using Lumora.Tour;

if (args is ["--list-scenes"])
{
    Installation.WriteListing();
    return 0;
}

if (TourOptions.Parse(args) is not { } options)
{
    Console.Error.WriteLine("Usage: ./run tour [--out DIR] [--seed N] [--marathon] [--home] [SCENE|FAMILY ...]");
    return 2;
}
if (options.IsWorker)
{
    Worker.Serve(options);
    return 0;
}
// False exits with 1, distinct from the 2 for unparsed arguments.
return await new Guide(options).RunAsync() ? 0 : 1;
