using System.Reflection;
using System.Runtime.CompilerServices;

namespace Lumora.Core;

/// <summary>Where an assembly's code lies: its own file on the runtime, the program's file when compiled ahead of time.</summary>
public static class AssemblyFile
{
    /// <summary>Compiled ahead of time, the program is one file that holds every assembly, and makes no code as it runs.</summary>
    public static bool IsCompiledAhead => !RuntimeFeature.IsDynamicCodeSupported;

    public static string PathOf(Assembly assembly) =>
        RuntimeFeature.IsDynamicCodeSupported ? assembly.Location : Environment.ProcessPath!;
}
