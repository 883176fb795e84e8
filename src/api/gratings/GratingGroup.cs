namespace Lumora.Api;

/// <summary>Gratings of the table, by display name, that are shown in turn. Its name contains "光栅组合".</summary>
public sealed record GratingGroup(string Name, float SecondsEach, IReadOnlyList<string> Members);
