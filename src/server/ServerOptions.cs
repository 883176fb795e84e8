using System.Security.Cryptography;

namespace Lumora.Server;

/// <summary>What the hosting app gives the bundled server. Callbacks are called on the server's threads.</summary>
/// <param name="DataFolder">Where the database is kept.</param>
public sealed record ServerOptions(string DataFolder)
{
    public const int CodeKeyBytes = 32;

    /// <summary>Where made content is kept. Servers and processes may share it.</summary>
    public string ContentFolder { get; init; } = Path.Combine(DataFolder, "content");
    public IReadOnlyList<CourseListing> Courses { get; init; } = [];

    /// <summary>The files of the asset package of that name; null when there is no such package.</summary>
    public Func<string, IReadOnlyDictionary<string, byte[]>?> Packages { get; init; } = _ => null;
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public StrabismusPlan StrabismusPlan { get; init; } = new();

    /// <summary>
    /// Keys the stored hashes of verification codes. It is kept outside the database, so that a copy of that gives no
    /// code away; one made up here lasts as long as these options, and codes then do not outlive the process.
    /// </summary>
    public byte[] CodeKey { get; init; } = RandomNumberGenerator.GetBytes(CodeKeyBytes);

    /// <summary>How long a login token is good for after its last use.</summary>
    public TimeSpan TokenLifetime { get; init; } = TimeSpan.FromDays(30);

    /// <summary>Stands in for a text message: receives each verification code, which is told to nobody else.</summary>
    public Action<LoginCode> OnLoginCode { get; init; } = _ => { };

    /// <summary>Receives what went wrong inside the server, for the app's log.</summary>
    public Action<string> OnError { get; init; } = Console.Error.WriteLine;

    /// <summary>Content whose recipes live outside the content project.</summary>
    public IReadOnlyList<IContentSource> FurtherContent { get; init; } = [];

    /// <summary>Endpoints that live outside the server project.</summary>
    public IReadOnlyList<IEndpointGroup> FurtherEndpoints { get; init; } = [];
}
