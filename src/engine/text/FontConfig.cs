using System.Runtime.InteropServices;

namespace Lumora.Engine;

/// <summary>Asks the system's font configuration, where it has one, which file holds a font.</summary>
internal static partial class FontConfig
{
    private const string Library = "libfontconfig.so.1";
    private const int MatchPattern = 0;
    private const int Matched = 0;
    private const int Upright = 0;
    private const int Italic = 100;

    /// <summary>The file and its index in a collection; null where there is no font configuration or no such file.</summary>
    public static (string Path, int Index)? FileOf(string family, int weight, bool italic)
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD())
            return null;
        try
        {
            return Match(family, weight, italic);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    private static (string Path, int Index)? Match(string family, int weight, bool italic)
    {
        var wanted = PatternCreate();
        var found = IntPtr.Zero;
        try
        {
            _ = PatternAddString(wanted, "family", family);
            _ = PatternAddInteger(wanted, "weight", WeightFromOpenType(weight));
            _ = PatternAddInteger(wanted, "slant", italic ? Italic : Upright);
            _ = ConfigSubstitute(IntPtr.Zero, wanted, MatchPattern);
            DefaultSubstitute(wanted);
            found = FontMatch(IntPtr.Zero, wanted, out _);
            return
                found != IntPtr.Zero
                && PatternGetString(found, "file", 0, out var file) == Matched
                && PatternGetInteger(found, "index", 0, out var index) == Matched
                && Marshal.PtrToStringUTF8(file) is { } path
                ? (path, index)
                : null;
        }
        finally
        {
            if (found != IntPtr.Zero)
                PatternDestroy(found);
            PatternDestroy(wanted);
        }
    }

    [LibraryImport(Library, EntryPoint = "FcPatternCreate")]
    private static partial IntPtr PatternCreate();

    [LibraryImport(Library, EntryPoint = "FcPatternDestroy")]
    private static partial void PatternDestroy(IntPtr pattern);

    [LibraryImport(Library, EntryPoint = "FcPatternAddString", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int PatternAddString(IntPtr pattern, string name, string value);

    [LibraryImport(Library, EntryPoint = "FcPatternAddInteger", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int PatternAddInteger(IntPtr pattern, string name, int value);

    [LibraryImport(Library, EntryPoint = "FcWeightFromOpenType")]
    private static partial int WeightFromOpenType(int weight);

    [LibraryImport(Library, EntryPoint = "FcConfigSubstitute")]
    private static partial int ConfigSubstitute(IntPtr config, IntPtr pattern, int kind);

    [LibraryImport(Library, EntryPoint = "FcDefaultSubstitute")]
    private static partial void DefaultSubstitute(IntPtr pattern);

    [LibraryImport(Library, EntryPoint = "FcFontMatch")]
    private static partial IntPtr FontMatch(IntPtr config, IntPtr pattern, out int result);

    [LibraryImport(Library, EntryPoint = "FcPatternGetString", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int PatternGetString(IntPtr pattern, string name, int at, out IntPtr value);

    [LibraryImport(Library, EntryPoint = "FcPatternGetInteger", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int PatternGetInteger(IntPtr pattern, string name, int at, out int value);
}
