/*
 * Sends content by path, whole or as the one range asked for. Open turns the path into a seekable
 * stream, from the package shelf or a file on disk, and Respond sets the headers from its length
 * before copying the bytes.
 */
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Extensions;
using Microsoft.AspNetCore.StaticFiles;
using Microsoft.Net.Http.Headers;

namespace Lumora.Server;

/// <summary>Serves made files and asset packages. A path is only ever looked up, never joined to a folder.</summary>
internal sealed class ContentResponder(BundledServer server)
{
    private static readonly FileExtensionContentTypeProvider Types = new();

    private readonly PackageShelf _packages = new(server.Options.Packages);

    public async Task Respond(HttpContext context, string path)
    {
        await using var content = await Open(path);
        var response = context.Response;
        if (content is null)
        {
            response.StatusCode = StatusCodes.Status404NotFound;
            return;
        }
        var type = Types.TryGetContentType(path, out var known) ? known : "application/octet-stream";
        response.ContentType = type.StartsWith("text/") ? type + "; charset=utf-8" : type;
        response.Headers.AcceptRanges = "bytes";

        // Both ends are inclusive. Of 1000 bytes, "bytes=900-" gives 900 to 999, "bytes=-200"
        // gives 800 to 999, and an end past the last byte is cut to 999. A request for several
        // ranges gets the whole content.
        var (first, last) = (0L, content.Length - 1);
        // Video players seek by asking for ranges.
        if (context.Request.GetTypedHeaders().Range?.Ranges.ToList() is [var range])
        {
            (first, last) = range.From is { } from
                ? (from, Math.Min(range.To ?? last, last))
                : (Math.Max(0, content.Length - range.To!.Value), last);
            // A start at or past the end lands here, such as 1000 of 1000 bytes, and so does a
            // suffix of zero bytes.
            if (first > last)
            {
                response.StatusCode = StatusCodes.Status416RangeNotSatisfiable;
                return;
            }
            response.StatusCode = StatusCodes.Status206PartialContent;
            response.GetTypedHeaders().ContentRange = new ContentRangeHeaderValue(first, last, content.Length);
        }
        // Bytes 800 to 999 make 200; empty content without a range has last at -1 and makes 0.
        response.ContentLength = last - first + 1;
        content.Position = first;
        // HEAD gets the same headers as GET, without the bytes.
        if (!HttpMethods.IsHead(context.Request.Method))
            await StreamCopyOperation.CopyToAsync(
                content,
                response.Body,
                response.ContentLength,
                context.RequestAborted
            );
    }

    private async Task<Stream?> Open(string path)
    {
        if (path.StartsWith(ContentPaths.PackagesFolder, StringComparison.Ordinal))
            return _packages.Find(path) is { } bytes ? new MemoryStream(bytes) : null;
        // The sharing flags let the file be written or deleted by others while it is being sent.
        return await server.Content.GetFile(path) is { } file
            ? File.Open(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete)
            : null;
    }
}
