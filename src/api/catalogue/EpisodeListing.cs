namespace Lumora.Api;

/// <summary>One episode of a picture book: paths on the content server, each starting with "/", or empty for none.</summary>
public sealed record EpisodeListing(string CoverPath, string AudioPath = "", string VideoPath = "");
