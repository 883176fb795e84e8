/*
 * Sells picture fragments for stars and shows how far each picture has got. Progress has no store
 * of its own: Lit counts the ledger's entries for a picture, and NextFragment offers the one after
 * them. Once that offer is booked, the count rises and the following fragment is on offer. List
 * builds the page from the same two methods and adds a last section with the gifts of finished
 * pictures.
 */
using static Lumora.Api.AlbumCollectionConfig;

namespace Lumora.Server;

/// <summary>Stars light a picture's fragments in order; a finished picture earns its keepsake card.</summary>
internal sealed class Album : IEndpointGroup
{
    /// <summary>
    /// Stored with each ledger entry, so a changed value would make fragments already lit
    /// disappear.
    /// </summary>
    private const string Kind = "album";

    public void Map(Routes routes) => routes.UserOrGuest(ApiPaths.ImageCollection, call => List(new(call)));

    public static IEnumerable<Offer> Offers(Ledger ledger) =>
        AlbumBook.All.SelectMany(book => book.Pictures.Select(picture => NextFragment(ledger, book, picture)));

    /// <summary>
    /// The slash ends the key, so that for a picture with key 1 the rule "12/3" is not counted.
    /// </summary>
    private static int Lit(Ledger ledger, AlbumPicture picture) =>
        ledger.Of(Kind).Count(entry => entry.Rule.StartsWith($"{picture.Key}/", StringComparison.Ordinal));

    private static Offer NextFragment(Ledger ledger, AlbumBook book, AlbumPicture picture)
    {
        // With 3 fragments lit the rule ends in "/4". With all lit the number passes Fragments, so
        // the offer is not reached and the ledger refuses to book it.
        var number = Lit(ledger, picture) + 1;
        return new(
            Kind,
            $"{picture.Key}/{number}",
            $"点亮碎片：{picture.Title}",
            -book.Price,
            IsReached: number <= AlbumPicture.Fragments
        );
    }

    private static ImageCollectionResult List(Ledger ledger)
    {
        var call = ledger.Call;
        // A picture yields its gift only when every fragment is lit; until one does, the gift
        // section is still sent, with an empty list.
        var gifts = AlbumBook
            .All.SelectMany(book => book.Pictures)
            .Where(picture => Lit(ledger, picture) == AlbumPicture.Fragments)
            .Select(picture => new Collection
            {
                SmallImage = call.Url(picture.SmallGiftPath),
                BigImage = call.Url(picture.BigGiftPath),
            });
        return new()
        {
            RuleImage = call.Url(StarFiles.AlbumRules),
            Audio = call.Url(StarFiles.AlbumRulesAudio),
            Points = ledger.Balance,
            Type =
            [
                .. AlbumBook.All.Select(book => new ImageCollection
                {
                    Name = book.Name,
                    Trains = [.. book.Pictures.Select(picture => ToRecord(ledger, book, picture))],
                }),
                new()
                {
                    Name = "我的礼物",
                    Sign = true,
                    Trains = [.. gifts],
                },
            ],
        };
    }

    /// <summary>
    /// TaskId and RuleId must name the same offer as Offers does, which is why the rule comes from
    /// NextFragment and is not put together here.
    /// </summary>
    private static Collection ToRecord(Ledger ledger, AlbumBook book, AlbumPicture picture) =>
        new()
        {
            TaskId = Kind,
            RuleId = NextFragment(ledger, book, picture).Rule,
            TotalCount = AlbumPicture.Fragments,
            LightedCount = Lit(ledger, picture),
            RewardCount = book.Price,
            SmallImage = ledger.Call.Url(picture.SmallPath),
            BigImage = ledger.Call.Url(picture.BigPath),
        };
}
