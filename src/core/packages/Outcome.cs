namespace Lumora.Core;

/// <summary>A value, or why there is none.</summary>
internal readonly record struct Outcome<T>(T? Value, string Error = "")
    where T : class;
