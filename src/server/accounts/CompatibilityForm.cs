/*
 * Rewrites a text in three passes over one list of code points: points are replaced by their
 * parts, marks are sorted behind their letter, and what can be joined is joined again. The order
 * matters, as joining relies on sorted marks, and sorting on marks already split from their
 * letters. Korean syllables are worked out by arithmetic; the rest is looked up in Tables, filled
 * once from an embedded resource.
 */
using System.Globalization;
using System.Text;

namespace Lumora.Server;

/// <summary>
/// The compatibility form of a text (Unicode's NFKC), in which a wide, circled, superscript or mathematical letter or
/// digit is the plain one and accents sit composed on their letters. The app runs without the platform's Unicode data,
/// so the tables come with it (compatibility-forms.txt).
/// </summary>
internal static class CompatibilityForm
{
    /// <summary>
    /// Unicode lays the Korean syllables out from 0xAC00 as 19 leads by 21 vowels by 28 trails,
    /// 11172 in all. Trail 0 means none, so TrailBase lies one below the first real trail.
    /// </summary>
    private const int SyllableBase = 0xAC00;
    private const int LeadBase = 0x1100;
    private const int VowelBase = 0x1161;
    private const int TrailBase = 0x11A7;
    private const int Leads = 19;
    private const int Vowels = 21;
    private const int Trails = 28;
    private const int Syllables = Leads * Vowels * Trails;

    private static readonly Lazy<Tables> Data = new(Tables.Load);

    public static string Of(string text)
    {
        var data = Data.Value;
        var points = new List<int>(text.Length);
        foreach (var rune in text.EnumerateRunes())
            Decompose(data, rune.Value, points);
        PutMarksInOrder(data, points);
        Compose(data, points);
        var form = new StringBuilder(points.Count);
        foreach (var point in points)
            form.Append(new Rune(point).ToString());
        return form.ToString();
    }

    /// <summary>
    /// Parts from the table are not looked up again, so an entry has to hold the complete
    /// decomposition.
    /// </summary>
    private static void Decompose(Tables data, int point, List<int> into)
    {
        if (point - SyllableBase is >= 0 and < Syllables)
        {
            // 0xD55C has index 10588: lead 10588 / 588 = 18, then from the remainder 4 vowel 0 and
            // trail 4, giving 0x1112, 0x1161 and 0x11AB.
            var index = point - SyllableBase;
            into.Add(LeadBase + index / (Vowels * Trails));
            into.Add(VowelBase + index % (Vowels * Trails) / Trails);
            if (index % Trails > 0)
                into.Add(TrailBase + index % Trails);
        }
        else if (data.Decompositions.TryGetValue(point, out var parts))
            into.AddRange(parts);
        else
            into.Add(point);
    }

    // Marks that follow one letter are put in the order of their classes, so that either typing order is one text.
    private static void PutMarksInOrder(Tables data, List<int> points)
    {
        for (var index = 1; index < points.Count; index++)
        {
            var mark = points[index];
            var markClass = data.ClassOf(mark);
            var place = index;
            // Stops at an equal or lower class, so marks of one class keep their typed order and
            // none passes a letter, whose class is 0.
            while (markClass > 0 && place > 0 && data.ClassOf(points[place - 1]) > markClass)
            {
                points[place] = points[place - 1];
                place--;
            }
            points[place] = mark;
        }
    }

    private static void Compose(Tables data, List<int> points)
    {
        if (points.Count == 0)
            return;
        var starter = 0;
        // A text that opens with a mark has no letter to join to; the highest value blocks joining
        // until a point of class 0 arrives.
        var lastClass = data.ClassOf(points[0]) == 0 ? 0 : int.MaxValue;
        var kept = 1;
        for (var index = 1; index < points.Count; index++)
        {
            var point = points[index];
            var pointClass = data.ClassOf(point);
            // A point joins the starter only if its class is above that of the last mark kept
            // after it, or if nothing was kept after it (lastClass 0). A join keeps no point, so
            // lastClass stays as it is.
            if ((lastClass < pointClass || lastClass == 0) && Composite(data, points[starter], point) is { } composite)
            {
                points[starter] = composite;
                continue;
            }
            if (pointClass == 0)
                starter = kept;
            lastClass = pointClass;
            points[kept++] = point;
        }
        points.RemoveRange(kept, points.Count - kept);
    }

    private static int? Composite(Tables data, int first, int second)
    {
        if (first - LeadBase is >= 0 and < Leads && second - VowelBase is >= 0 and < Vowels)
            return SyllableBase + ((first - LeadBase) * Vowels + second - VowelBase) * Trails;
        // Only a syllable without a trail can take one: 0xD558 and 0x11AB give 0xD558 + 4 =
        // 0xD55C.
        if (
            first - SyllableBase is >= 0 and < Syllables
            && (first - SyllableBase) % Trails == 0
            && second - TrailBase is > 0 and < Trails
        )
            return first + second - TrailBase;
        return data.Compositions.TryGetValue((first, second), out var composite) ? composite : null;
    }

    private sealed class Tables
    {
        public Dictionary<int, int[]> Decompositions { get; } = [];
        public Dictionary<int, int> Classes { get; } = [];
        public Dictionary<(int, int), int> Compositions { get; } = [];

        public int ClassOf(int point) => Classes.GetValueOrDefault(point);

        public static Tables Load()
        {
            var tables = new Tables();
            using var stream = typeof(Tables).Assembly.GetManifestResourceStream("compatibility-forms.txt")!;
            using var reader = new StreamReader(stream);
            while (reader.ReadLine() is { } line)
            {
                if (line.StartsWith('#'))
                    continue;
                var fields = line.Split(' ');
                int Hex(int field) => int.Parse(fields[field], NumberStyles.HexNumber, CultureInfo.InvariantCulture);
                // D lines hold a point and its parts, M lines a point and its class in decimal, P
                // lines a pair and its composite; other lines are passed over.
                switch (fields[0])
                {
                    case "D":
                        tables.Decompositions[Hex(1)] = [.. Enumerable.Range(2, fields.Length - 2).Select(Hex)];
                        break;
                    case "M":
                        tables.Classes[Hex(1)] = int.Parse(fields[2], CultureInfo.InvariantCulture);
                        break;
                    case "P":
                        tables.Compositions[(Hex(1), Hex(2))] = Hex(3);
                        break;
                }
            }
            return tables;
        }
    }
}
