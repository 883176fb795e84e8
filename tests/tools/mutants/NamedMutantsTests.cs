/*
 * Checks how the survivors listed by an earlier run are found again among newly made mutants.
 * NamedMutants.Parse reads the lines of the list, and Keep picks the mutants whose file, member
 * and both values match, leaving the line number out of the comparison.
 */
namespace Lumora.Mutants;

public sealed class NamedMutantsTests
{
    /// <summary>
    /// The TileCard line stands twice on purpose. The last line has the form of a mutant, but its
    /// leading # makes it a comment.
    /// </summary>
    private static readonly string[] EarlierList =
    [
        "# Survivors of screens (art left out, at most 12 literals a member): 3 of 9 mutants tried, ...",
        "# file:line  member  value -> changed value",
        "src/screens/login/CodeButton.cs:9  CodeButton.WaitSeconds  60 -> 61",
        "src/screens/shared/TileCard.cs:7  TileCard.Radius  44 -> 45",
        "src/screens/shared/TileCard.cs:7  TileCard.Radius  44 -> 45",
        "# Did not build:",
        "#   src/screens/courses/CourseListView.cs:6  CourseListView.WithoutVr  1 -> 2",
    ];

    /// <summary>
    /// A survivor is found again wherever its line moved to; a mutant of another value, member or file, or one that
    /// did not build, is not taken.
    /// </summary>
    [Fact]
    public void An_earlier_list_keeps_its_mutants_by_file_member_and_values()
    {
        var named = NamedMutants.Parse(EarlierList);
        Mutant[] now =
        [
            Make("src/screens/login/CodeButton.cs", 14, "CodeButton.WaitSeconds", "60", "61"),
            Make("src/screens/login/CodeButton.cs", 15, "CodeButton.WaitSeconds", "1", "2"),
            Make("src/screens/shared/TileCard.cs", 7, "TileCard.Radius", "44", "45"),
            Make("src/screens/shared/TileCard.cs", 8, "TileCard.NoteHeight", "44", "45"),
            Make("src/screens/shared/Other.cs", 7, "TileCard.Radius", "44", "45"),
            Make("src/screens/courses/CourseListView.cs", 6, "CourseListView.WithoutVr", "1", "2"),
        ];

        // One CodeButton line and two TileCard lines: a repeated line is counted each time.
        Assert.Equal(3, named.Count);
        Assert.Equal([now[0], now[2]], named.Keep(now));
    }

    private static Mutant Make(string file, int line, string member, string original, string replacement) =>
        new(file, line, member, "Lumora", 0, original.Length, original, replacement);
}
