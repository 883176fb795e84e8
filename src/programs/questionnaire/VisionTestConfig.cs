namespace Lumora.Programs.Questionnaire;

/// <summary>The table of tests. In a question's title and an answer's result, the letter "n" breaks the line.</summary>
public sealed record VisionTestConfig(IReadOnlyList<VisionTestConfig.Config> Configs)
{
    /// <summary>One test: its name, and a line on how to take it.</summary>
    public sealed record Config(string VisionTitleName, string VisionTestName, IReadOnlyList<ChoiceBox> ChoiceBoxs);

    /// <summary>One question, with its picture on a coloured card.</summary>
    public sealed record ChoiceBox(string Title, Sprite Sprite, Color Color, IReadOnlyList<Choice> Choices);

    public sealed record Choice(string Name, string Result);
}
