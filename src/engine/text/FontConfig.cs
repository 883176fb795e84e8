/*
 * Calls the native fontconfig library to turn a family, weight and slant into a font file. Open
 * loads the configuration, FileOf builds a pattern and has it matched, and Dispose frees the
 * configuration. The library answers with its nearest font rather than none, so a caller has to
 * check the family of what it gets, as FontFace does.
 */
using System.Runtime.InteropServices;

namespace Lumora.Engine;

/// <summary>
/// Asks the system's font configuration, where it has one, which file holds a font. It loads a configuration of its
/// own and lets it go when disposed: the library's current one would stay loaded for good beside the font manager's.
/// </summary>
internal sealed partial class FontConfig : IDisposable
{
    private const string Library = "libfontconfig.so.1";
    /// <summary>
    /// This and the next three repeat constants of the library's C header, so they must keep its
    /// values.
    /// </summary>
    private const int MatchPattern = 0;
    private const int Matched = 0;
    private const int Upright = 0;
    private const int Italic = 100;

    private IntPtr _config;

    private FontConfig(IntPtr config) => _config = config;

    /// <summary>Null where there is no font configuration.</summary>
    public static FontConfig? Open()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD())
            return null;
        try
        {
            // The import is bound at its first call, so a missing library shows up here as an
            // exception, which becomes null. FontFace then asks the font manager instead.
            var config = InitLoadConfigAndFonts();
            return config == IntPtr.Zero ? null : new(config);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    /// <summary>The file and its index in a collection; null where there is no such file.</summary>
    public (string Path, int Index)? FileOf(string family, int weight, bool italic)
    {
        // Must stop here: the library takes a null configuration to mean its current one and would
        // load that.
        ObjectDisposedException.ThrowIf(_config == IntPtr.Zero, this);
        var wanted = PatternCreate();
        var found = IntPtr.Zero;
        try
        {
            _ = PatternAddString(wanted, "family", family);
            // The library has its own scale of weights: OpenType's 400 becomes 80 and 700 becomes
            // 200.
            _ = PatternAddInteger(wanted, "weight", WeightFromOpenType(weight));
            _ = PatternAddInteger(wanted, "slant", italic ? Italic : Upright);
            // Both substitutions have to come before the match: the first applies the
            // configuration's rules, the second fills in what the pattern still leaves open.
            _ = ConfigSubstitute(_config, wanted, MatchPattern);
            DefaultSubstitute(wanted);
            found = FontMatch(_config, wanted, out _);
            // The path's memory belongs to the found pattern, so it is copied into a string before
            // the finally block frees that pattern. A match without a file or an index counts as
            // none.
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

    public void Dispose()
    {
        if (_config == IntPtr.Zero)
            return;
        ConfigDestroy(_config);
        // Zero marks the object as disposed, for FileOf and for a second Dispose.
        _config = IntPtr.Zero;
    }

    [LibraryImport(Library, EntryPoint = "FcInitLoadConfigAndFonts")]
    private static partial IntPtr InitLoadConfigAndFonts();

    [LibraryImport(Library, EntryPoint = "FcConfigDestroy")]
    private static partial void ConfigDestroy(IntPtr config);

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

    /// <summary>
    /// The value comes back as a pointer because the pattern owns it; marshalled as an out string,
    /// it would be freed here as well.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "FcPatternGetString", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int PatternGetString(IntPtr pattern, string name, int at, out IntPtr value);

    [LibraryImport(Library, EntryPoint = "FcPatternGetInteger", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int PatternGetInteger(IntPtr pattern, string name, int at, out int value);
}
