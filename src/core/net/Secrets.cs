using System.Text.RegularExpressions;

namespace Lumora.Core;

/// <summary>Keeps tokens, verification codes and passwords out of the log.</summary>
internal static partial class Secrets
{
    private const string Mask = "***";

    /// <summary>
    /// The text without the login token and without the values of JSON members named like a secret. The names matter
    /// for the login reply, which holds a token that the app does not know yet.
    /// </summary>
    public static string Hide(string text)
    {
        if (UserSession.Current.Token is { Length: > 0 } token)
            text = text.Replace(token, Mask, StringComparison.Ordinal);
        return SecretMember().Replace(text, $"$1\"{Mask}\"");
    }

    // A "code" that is a number is the envelope's; one that is a text may be a verification code.
    [GeneratedRegex(
        """("\w*(?:token|password|captcha)\w*"\s*:\s*|"code"\s*:\s*(?="))(?:"(?:[^"\\]|\\.)*"?|\d+)""",
        RegexOptions.IgnoreCase
    )]
    private static partial Regex SecretMember();
}
