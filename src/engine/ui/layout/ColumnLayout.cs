namespace Lumora.Engine;

/// <summary>Children one under another, from the top.</summary>
public sealed class ColumnLayout() : LineLayout(along: 1);
