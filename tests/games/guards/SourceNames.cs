/*
 * Scans C# source text once, character by character, and collects the dotted names in it, keywords
 * included, in order and with repeats. Of runs ReadCode, the main loop, which passes over
 * comments, directives, characters and numbers, and hands names to ReadChain and texts to
 * ReadText. ReadText picks the plain or the raw reader, and either calls ReadCode again for a
 * hole, so texts and holes can nest. They share one position, _at: a reader starts with it on the
 * first character of its piece and leaves it just after the last.
 */
using System.Text;

namespace Lumora.Games.Guards;

/// <summary>
/// The names that C# source code mentions, read without compiling it: comments, texts and characters are left out, and
/// the code in an interpolated text's holes is read. A mention is a dotted chain such as <c>Kits.Score.Best</c>, given
/// from its first name; a name after a dot that follows no name (<c>Make().Best</c>) starts no chain.
/// </summary>
internal sealed class SourceNames
{
    private readonly string _text;
    private readonly List<string> _chains = [];
    private int _at;

    private SourceNames(string text) => _text = text;

    public static IReadOnlyList<string> Of(string source)
    {
        var reader = new SourceNames(source);
        reader.ReadCode(endsAtBrace: false);
        return reader._chains;
    }

    /// <summary>
    /// The zero character given past the end is no letter, digit, space or sign that is looked for,
    /// so the loops over names and spaces stop there without a check of their own.
    /// </summary>
    private char Here => _at < _text.Length ? _text[_at] : '\0';

    private char Ahead(int offset) => _at + offset < _text.Length ? _text[_at + offset] : '\0';

    /// <summary>Reads code up to the end, or to the brace that closes an interpolation hole.</summary>
    private void ReadCode(bool endsAtBrace)
    {
        var depth = 0;
        // True from a dot that no chain took in until the next name, text, number or other sign;
        // spaces and comments leave it as it is.
        var afterDot = false;
        while (_at < _text.Length)
        {
            var c = Here;
            if (c == '/' && Ahead(1) == '/')
                SkipPast('\n');
            else if (c == '/' && Ahead(1) == '*')
            {
                _at = _text.IndexOf("*/", _at + 2, StringComparison.Ordinal) is var end and >= 0
                    ? end + 2
                    : _text.Length;
            }
            else if (c == '#' && IsLineStart())
                SkipPast('\n');
            else if (c is '"' or '@' or '$' && StartsText())
            {
                ReadText();
                afterDot = false;
            }
            else if (c == '\'')
            {
                SkipCharacter();
                afterDot = false;
            }
            else if (char.IsAsciiDigit(c))
            {
                // A dot belongs to the number only before a digit: 1.5f is read whole, but 3.Max
                // leaves .Max, whose name then starts no chain.
                while (char.IsAsciiLetterOrDigit(Here) || Here == '_' || (Here == '.' && char.IsAsciiDigit(Ahead(1))))
                    _at++;
                afterDot = false;
            }
            else if (IsNameStart(c) || (c == '@' && IsNameStart(Ahead(1))))
            {
                var chain = ReadChain();
                if (!afterDot)
                    _chains.Add(chain);
                afterDot = false;
            }
            else
            {
                // Braces within a hole are counted, and the count falls inside the test itself: in
                // {new { A = 1 }} the first closing brace takes depth from 1 to 0, and the second
                // finds 0 and ends the hole.
                if (c == '{')
                    depth++;
                else if (c == '}' && depth-- == 0 && endsAtBrace)
                {
                    _at++;
                    return;
                }
                if (!char.IsWhiteSpace(c))
                    afterDot = c == '.';
                _at++;
            }
        }
    }

    /// <summary>Names joined by dots (or by "?."), read from the first.</summary>
    private string ReadChain()
    {
        var chain = new StringBuilder(ReadName());
        while (true)
        {
            // Kept so that spaces and a question mark read in vain are given back: in x?.5:y the
            // chain is x, and ReadCode goes on from the question mark.
            var back = _at;
            SkipSpace();
            if (Here == '?' && Ahead(1) == '.')
                _at++;
            // Two dots are a range, not the dot before a member, so they end the chain.
            if (Here != '.' || Ahead(1) == '.')
            {
                _at = back;
                return chain.ToString();
            }
            _at++;
            SkipSpace();
            if (!IsNameStart(Here) && !(Here == '@' && IsNameStart(Ahead(1))))
            {
                _at = back;
                return chain.ToString();
            }
            chain.Append('.').Append(ReadName());
        }
    }

    private string ReadName()
    {
        if (Here == '@')
            _at++;
        var start = _at;
        while (char.IsAsciiLetterOrDigit(Here) || Here == '_')
            _at++;
        return _text[start.._at];
    }

    private bool StartsText()
    {
        var at = _at;
        while (at < _text.Length && _text[at] is '@' or '$')
            at++;
        return at < _text.Length && _text[at] == '"' && at - _at <= 3;
    }

    private void ReadText()
    {
        var (dollars, verbatim) = (0, false);
        for (; Here is '$' or '@'; _at++)
        {
            if (Here == '$')
                dollars++;
            else
                verbatim = true;
        }
        var quotes = 0;
        while (Ahead(quotes) == '"')
            quotes++;
        if (quotes >= 3)
            ReadRawText(quotes, dollars);
        else if (quotes == 2 && !verbatim)
            _at += 2;
        else
            ReadQuotedText(verbatim, interpolated: dollars > 0);
    }

    private void ReadQuotedText(bool verbatim, bool interpolated)
    {
        _at++;
        while (_at < _text.Length)
        {
            var c = Here;
            // A backslash hides the next character, so an escaped quote does not end the text. In
            // a verbatim text it is an ordinary character, and a doubled quote is passed as a pair
            // instead.
            if (c == '\\' && !verbatim)
                _at += 2;
            else if (c == '"' && verbatim && Ahead(1) == '"')
                _at += 2;
            else if (c == '"')
            {
                _at++;
                return;
            }
            else if (interpolated && c == '{' && Ahead(1) == '{')
                _at += 2;
            else if (interpolated && c == '{')
            {
                _at++;
                ReadCode(endsAtBrace: true);
            }
            else
                _at++;
        }
    }

    /// <summary>A raw text: it ends with as many quotes as began it, and its holes open with as many braces as it has dollars.</summary>
    private void ReadRawText(int quotes, int dollars)
    {
        _at += quotes;
        var closing = new string('"', quotes);
        while (_at < _text.Length)
        {
            if (string.CompareOrdinal(_text, _at, closing, 0, quotes) == 0)
            {
                _at += quotes;
                return;
            }
            // With two dollars, {hidden} is text and {{Shown}} is a hole. ReadCode stops after the
            // first closing brace of the hole, and the loop after it takes the rest.
            var braces = 0;
            while (Ahead(braces) == '{')
                braces++;
            if (dollars > 0 && braces >= dollars)
            {
                _at += braces;
                ReadCode(endsAtBrace: true);
                while (Here == '}')
                    _at++;
            }
            else
                _at += Math.Max(braces, 1);
        }
    }

    private void SkipCharacter()
    {
        _at++;
        while (_at < _text.Length && Here != '\'')
            _at += Here == '\\' ? 2 : 1;
        _at++;
    }

    private void SkipPast(char end)
    {
        var found = _text.IndexOf(end, _at);
        _at = found < 0 ? _text.Length : found + 1;
    }

    private void SkipSpace()
    {
        while (char.IsWhiteSpace(Here))
            _at++;
    }

    /// <summary>
    /// A # opens a directive only when nothing but spaces and tabs stands before it on its line.
    /// </summary>
    private bool IsLineStart()
    {
        var at = _at - 1;
        while (at >= 0 && _text[at] is ' ' or '\t')
            at--;
        return at < 0 || _text[at] == '\n';
    }

    private static bool IsNameStart(char c) => char.IsAsciiLetter(c) || c == '_';
}
