namespace Lumora.Engine;

/// <summary>The shortest way between two pieces.</summary>
/// <param name="Distance">Zero or less when they overlap.</param>
/// <param name="Normal">From the second piece to the first; zero when they overlap too deeply to tell.</param>
/// <param name="Point">On the second piece, from its origin.</param>
internal readonly record struct Gap(float Distance, Vector3 Normal, Vector3 Point);
