namespace Lumora.Content;

/// <summary>A bundle for every picture of the grating table.</summary>
internal sealed class GratingFiles : IContentSource
{
    public IEnumerable<Recipe> Recipes(Catalogue catalogue) =>
        GratingTable.Pictures.Select(name => Recipe.Bundle(name, () => [(name, GratingPicture.Paint(name))]));
}
