namespace Lumora.Content;

/// <summary>The user agreement, the privacy policy and the notice about cancelling an account.</summary>
internal sealed class Policies : IContentSource
{
    private static readonly string[] Names = ["agreement", "privacy", "logout"];

    public IEnumerable<Recipe> Recipes(Catalogue catalogue) =>
        Names.Select(name => Recipe.Embedded(ContentPaths.Policy(name), $"policies/data/{name}.txt"));
}
