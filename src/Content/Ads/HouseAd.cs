/*
 * Holds the fixed list of house ads, which are picked by a number that wraps around and whose
 * sprites can be listed together for use ahead of time.
 */
namespace Dunecomber.Content;

/// <summary>One of the game's ads for itself.</summary>
internal sealed record HouseAd(
    string Headline, string Pitch, Sprite Subject, Sprite Left, Sprite Right, Color Color, Vista Vista)
{
    /// <summary>
    /// The position is the ad's number, so inserting or reordering entries changes which ad a given
    /// number shows.
    /// </summary>
    private static readonly HouseAd[] All =
    [
        new("Open a museum", "Finished fossils draw a paying crowd.",
            Icons.Museum, Icons.Visitors, Icons.MuseumCoin, Palette.Teal, Vista.Golden),
        new("Dig deeper", "More power cuts through harder sand.",
            Icons.Truck, Icons.Gear, Icons.Power, Palette.Orange, Vista.Canyon),
        new("Strike it rich", "Gems buy bonuses that last for good.",
            Icons.Chest, Icons.Gem, Icons.Coin, Palette.Pink, Vista.Seabed),
        new("Find them all", "Giants sleep under sand and snow.",
            Icons.Book, Icons.Bone, Icons.Map, Palette.Violet, Vista.Tundra),
    ];

    /// <summary>Those of every ad.</summary>
    public static IEnumerable<Sprite> Pictures =>
        All.SelectMany(ad => new[] { ad.Subject, ad.Left, ad.Right, ad.Vista.Sky, ad.Vista.Dunes });

    /// <summary>
    /// With four ads, card 6 gives 6 % 4 = 2, "Strike it rich". A negative card can give a negative
    /// index, which throws.
    /// </summary>
    public static HouseAd Numbered(int card) => All[card % All.Length];
}
