/*
 * Lays out the whole fossil catalogue on three sheets. Visit passes each sheet to Take as a
 * builder, which runs only after Take has opened an empty scene, so what it makes lands in that
 * scene. The exhibits and blocks stand in rows worked out from their index, over the floor and
 * camera that AddGround supplies.
 */
using static Dunecomber.Content.Widgets;

namespace Dunecomber.Playtest;

/// <summary>Sheets of all species: their pictures, their exhibits, and every block as it lies in the ground.</summary>
internal static class FossilShots
{
    private const float Pitch = 52;

    public static void Visit(Album album)
    {
        Take(album, "pictures", () => Overlay(Order.Hud,
            Plate(null).Tinted(Palette.Sky),
            Grid(3, new Vector2(354, 232), 4, [.. FossilCatalog.Names.Select(name =>
                Column(0, Icon(FossilTemplates.Fossil(name).FossilImage).Sized(350, 190), Text(name, 30)))])));

        Take(album, "exhibits", () =>
        {
            AddGround(distance: 90);
            foreach (var (index, name) in FossilCatalog.Names.Index())
            {
                var exhibit = FossilTemplates.Exhibit(name).Copy().Owner;
                // Four to a row, centred on x = 0. Index 5 is column 1 of row 1, so (-0.5, 0,
                // 3.35) * 7.2 puts it at (-3.6, 0, 24.12).
                exhibit.Position = new Vector3(index % 4 - 1.5f, 0, 4.8f - index / 4 * 1.45f) * 7.2f;
            }
        });

        Take(album, "blocks", () =>
        {
            AddGround(distance: 76);
            var blocks = FossilCatalog.Names.Select(FossilTemplates.Fossil).SelectMany(template =>
                Enumerable.Range(0, template.PartsCount).Select(index =>
                    LevelDesigner.Instance.CreateFossil(template, index).TargetParts));
            foreach (var (place, block) in blocks.ToList().Index())
            {
                block.Owner.Position = new Vector3(place % 10 - 4.5f, 0, 9.5f - place / 10 * 1.6f) * 2.2f;
                block.Owner.SetActive(true);
            }
        });
    }

    private static void Take(Album album, string subject, Action build)
    {
        using var game = Driver.InScene(() => { });
        build();
        game.Run(0.5f);
        album.Take(subject);
    }

    private static void AddGround(float distance)
    {
        var root = new SceneObject("Ground");
        root.Add(new MeshRenderer(Shape.ToMesh(() => Shapes.Plate(300, 300).Painted(Palette.Wood))));
        var camera = new SceneObject("Camera") { LocalRotation = Rotations.Euler(Pitch, 0, 0) };
        // Backing off along its own line of sight keeps the world origin in the middle of the view
        // at whatever distance is asked for. The rotation must be set first, as Forward comes from
        // it.
        camera.LocalPosition = camera.Forward * -distance;
        camera.Add(new Camera());
    }
}
