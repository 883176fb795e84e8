namespace Lumora.Games.Runners.OrbitFlapper;

/// <summary>A character on sale: a picture from the library and its tuning.</summary>
public sealed record BirdLook(string Name, int Price, bool IsFree, string Picture);
