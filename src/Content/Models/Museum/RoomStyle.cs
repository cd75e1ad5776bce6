namespace Dunecomber.Content;

/// <summary>What gives a room its character.</summary>
/// <param name="Cloth">Carpets, banners and ropes.</param>
/// <param name="Velvet">Behind the exhibits: deep enough for ivory bones to stand out.</param>
/// <param name="Tall">Stands in the back corners.</param>
/// <param name="Low">Grows in the small pots.</param>
/// <param name="Outlook">The land that is seen through the windows.</param>
internal sealed record RoomStyle(Color Wall, Color Panelling, Color Tile, Color Cloth, Color Velvet,
    Prop Tall, Prop Low, Color Outlook)
{
    public static IReadOnlyDictionary<string, RoomStyle> ByName { get; } = new Dictionary<string, RoomStyle>
    {
        ["Dunes"] = Of(0xFFE0A3, 0xC9763C, 0xEDC08A, 0xD63F3A, 0x17708C,
            DuneProps.Palm, DuneProps.BarrelCactus, 0xF2BC5C),
        ["Canyon"] = Of(0xF9B68C, 0xA5472F, 0xEDAE88, 0x1FA59C, 0x146B6B,
            DuneProps.Saguaro, CanyonProps.Agave, 0xD2663F),
        ["Ocean"] = Of(0xA8E6DE, 0x2A8FA0, 0xF0CDB8, 0xEE5F80, 0x1B57A6,
            SeabedProps.BranchCoral, SeabedProps.TubeSponge, 0x2F9BE0),
        ["Royal"] = Of(0xE2CBF5, 0x74489F, 0xC8ABE0, 0x8440C9, 0x9A2250,
            DuneProps.Palm, DuneProps.Urn, 0xB58AD6),
        ["Glacier"] = Of(0xD3E9FF, 0x4F7FC0, 0xA9CBEE, 0x2B62CF, 0x40389E,
            TundraProps.Fir, TundraProps.IceShards, 0xF4FAFF),
        ["Forest"] = Of(0xDCEFAE, 0x4C8A45, 0xB5D48C, 0xF08A24, 0x1D6B48,
            DuneProps.Palm, TundraProps.BerryBush, 0x5DB54B),
    };

    private static RoomStyle Of(
        uint wall, uint panelling, uint tile, uint cloth, uint velvet, Prop tall, Prop low, uint outlook) =>
        new(Color.Hex(wall), Color.Hex(panelling), Color.Hex(tile), Color.Hex(cloth), Color.Hex(velvet),
            tall, low, Color.Hex(outlook));
}
