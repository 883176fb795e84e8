namespace Lumora.Content;

/// <summary>A family of content files. Every such class in this project is found by scanning.</summary>
public interface IContentSource
{
    /// <summary>Only names the files; nothing is drawn until one is asked for.</summary>
    IEnumerable<Recipe> Recipes(Catalogue catalogue);
}
