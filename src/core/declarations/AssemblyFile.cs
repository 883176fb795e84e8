using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Lumora.Core;

/// <summary>Where an assembly's code lies: its own file on the runtime, the program's file when compiled ahead of time.</summary>
public static class AssemblyFile
{
    private const string EmptyWhenCompiledAhead =
        "Compiled ahead of time an assembly has no file of its own, and its empty location is what tells so.";

    /// <summary>
    /// Compiled ahead of time, the program is one file that holds every assembly. A runtime switch cannot tell it: a
    /// program built to be compiled ahead runs on the runtime with the same switches, dynamic code off among them.
    /// </summary>
    [UnconditionalSuppressMessage("SingleFile", "IL3000", Justification = EmptyWhenCompiledAhead)]
    public static bool IsCompiledAhead => typeof(AssemblyFile).Assembly.Location.Length == 0;

    [UnconditionalSuppressMessage("SingleFile", "IL3000", Justification = EmptyWhenCompiledAhead)]
    public static string PathOf(Assembly assembly) =>
        assembly.Location is { Length: > 0 } file ? file : Environment.ProcessPath!;
}
