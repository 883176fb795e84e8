namespace Lumora.Core.Tests.Wire;

/// <summary>
/// Every name that JSON goes by on the wire and on disk stays as it is: requests and replies, saves, prefs, level and
/// data files. <see cref="JsonShapes"/> lists, for each assembly, the member names of every object that its serializer
/// contexts write and the texts of every enum written as text; json-names.txt holds the list as it must stay. The lists
/// are compared as a bag of lines, without any C# name, so renaming a type or a context moves nothing, while a member
/// whose written name changes fails the test. A new record, or one meant to change, is written into the file by running
/// the test with LUMORA_WRITE_PINS=1; read the file's diff before committing it.
/// </summary>
public sealed class JsonNamesTests
{
    private const string ExpectedFile = "json-names.txt";

    [Fact]
    public void Every_object_and_enum_keeps_the_names_it_is_written_with() =>
        Pins.Check(ExpectedFile, [.. JsonShapes.Describe()], Pins.Prefix);
}
