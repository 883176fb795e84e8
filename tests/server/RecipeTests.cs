/*
 * Checks the content that the server makes: tile paths, every file it lists, and the picture
 * bundles of the skins. Each of the two tests that make files starts its own server, but both
 * point it at the same content folder. IsSound chooses a check by file extension and mostly relies
 * on the engine's own decoders, so a file passes when it can be opened and is not blank or silent.
 */
using System.Text;
using Lumora.Engine;
using SkiaSharp;

namespace Lumora.Server.Tests;

public class RecipeTests
{
    /// <summary>
    /// The names follow no single pattern, as RasterGif against MyoRasterGif2 and ExpandGig show,
    /// so they are pinned letter by letter; tidying a spelling would change the path.
    /// </summary>
    [Theory]
    [InlineData(Zone.Amblyopia, HubTile.Gratings, "/Texture/Gif/Amblyopia/RasterGif.gif")]
    [InlineData(Zone.Myopia, HubTile.Gratings, "/Texture/Gif/Myopia/MyoRasterGif2.gif")]
    [InlineData(Zone.Amblyopia, HubTile.Expand, "/Texture/Gif/Amblyopia/ExpandGig.gif")]
    [InlineData(Zone.Astigmatism, HubTile.Record, "/Texture/Gif/Astigmatism/AstiRecordGif.gif")]
    public void A_hub_tiles_picture_keeps_its_file_name(Zone zone, HubTile tile, string path) =>
        Assert.Equal(path, ContentPaths.Tile(zone, tile));

    [Fact]
    public async Task Every_recipe_makes_a_file_of_its_kind()
    {
        // Three courses keep down the number of files to make.
        using var test = new TestServer(options =>
            options with
            {
                Courses = TestServer.Courses[..3],
                ContentFolder = TestServer.SharedContent,
            }
        );
        var few = new ParallelOptions { MaxDegreeOfParallelism = 3 };
        await Parallel.ForEachAsync(
            test.Server.Content.Paths,
            few,
            async (path, cancel) =>
            {
                var file = await File.ReadAllBytesAsync((await test.Server.Content.GetFile(path))!, cancel);
                // The path is the failure message, since otherwise nothing would tell which file
                // of the parallel run was bad.
                Assert.True(IsSound(path, file), path);
            }
        );
    }

    [Fact]
    public async Task Every_skin_has_enough_distinct_pictures()
    {
        using var test = new TestServer(options => options with { ContentFolder = TestServer.SharedContent });
        foreach (var skin in UniversalSkin.All)
        {
            var pictures = PictureBundle.Read(await test.Download(ContentPaths.Bundle(skin.FileName)))!;
            Assert.InRange(pictures.Count, 24, int.MaxValue);
            // Hashes compare the PNG bytes, so a picture that occurs twice in a skin fails even
            // though the count is high enough.
            Assert.Distinct(pictures.Select(picture => PackageFile.Hash(picture.Png)));
        }
    }

    /// <summary>
    /// An MP3 needs one sample above 0.02, so silence fails. An MP4 is not decoded, only searched
    /// for two markers; Latin-1 turns each byte into one character, so any file can be searched as
    /// text. A path without an extension is a bundle, which must hold at least one picture and only
    /// decodable ones.
    /// </summary>
    private static bool IsSound(string path, byte[] file) =>
        Path.GetExtension(path) switch
        {
            ".png" => IsPicture(file),
            ".gif" => IsPicture(file) && FrameCount(file) > 1,
            ".mp3" => AudioClip.Decode(file)?.Render().Any(sample => sample > 0.02f) ?? false,
            ".mp4" => Encoding.Latin1.GetString(file) is var text && text.Contains("moov") && text.Contains("avc1"),
            "" => PictureBundle.Read(file) is [_, ..] pictures
                && pictures.All(picture => Texture.Decode(picture.Png) is not null),
            _ => file.Length > 0,
        };

    /// <summary>
    /// A file that does not decode gives null and so false; one whose pixel bytes are all zero
    /// counts as blank.
    /// </summary>
    private static bool IsPicture(byte[] file) => Texture.Decode(file)?.Pixels.ContainsAnyExcept((byte)0) ?? false;

    /// <summary>
    /// Call it only after IsPicture has passed, as IsSound does: SKCodec.Create returns null for
    /// data it cannot read.
    /// </summary>
    private static int FrameCount(byte[] file)
    {
        using var codec = SKCodec.Create(new MemoryStream(file));
        return codec.FrameCount;
    }
}
