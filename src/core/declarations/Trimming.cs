namespace Lumora.Core;

/// <summary>Why looking up Lumora's own types by reflection is safe when the program is compiled ahead of time.</summary>
public static class Trimming
{
    public const string KeptWhole =
        "Compiled ahead of time, every Lumora assembly is kept whole (Directory.Build.targets): its types and members are all there.";
}
