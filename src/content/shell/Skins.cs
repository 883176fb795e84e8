/*
 * Offers one bundle recipe per universal skin, filled with the library pictures of the set that
 * belongs to the skin's file name.
 */
namespace Lumora.Content;

/// <summary>The bundles of the universal skins.</summary>
internal sealed class Skins : IContentSource
{
    public IEnumerable<Recipe> Recipes(Catalogue catalogue) =>
        UniversalSkin.All.Select(skin =>
            Recipe.Bundle(
                skin.FileName,
                () => SetOf(skin).Select(picture => (picture.Name, Pictures.Get(picture.Name).Texture))
            )
        );

    /// <summary>
    /// A new skin needs an arm here. Without one, listing the recipes still works, and the
    /// exception comes only when the bundle is made.
    /// </summary>
    private static IReadOnlyList<NamedPicture> SetOf(UniversalSkin skin) =>
        skin.FileName switch
        {
            "skin_animals" => PictureSets.Animals,
            "skin_fruit" => PictureSets.Fruit,
            "skin_food" => PictureSets.Food,
            "skin_vehicles" => PictureSets.Vehicles,
            "skin_sea" => PictureSets.Sea,
            "skin_toys" => PictureSets.Toys,
            "skin_plants" => PictureSets.Plants,
            "skin_sport" => PictureSets.Sport,
            _ => throw new ArgumentException($"The skin {skin.FileName} has no pictures.", nameof(skin)),
        };
}
