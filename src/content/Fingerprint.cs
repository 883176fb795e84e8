using System.Text;

namespace Lumora.Content;

/// <summary>A short name for a text that is the same in every run and safe in paths.</summary>
internal static class Fingerprint
{
    private const int Length = 12;

    public static string Of(string text) => PackageFile.Hash(Encoding.UTF8.GetBytes(text))[..Length];
}
