namespace Dunecomber.Content;

/// <summary>The run's templates of each species of the <see cref="FossilCatalog"/>.</summary>
public static class FossilTemplates
{
    /// <summary>
    /// The assembled model is tipped back by this many degrees, and the popup's camera looks down as steeply, so that
    /// the stage's sun falls on the flank that is shown.
    /// </summary>
    internal const float AssembledPitch = 60;

    private const float AssembledYaw = 14;

    // The longer side of what lies in the sand: a block, one that will be merged with its neighbour, a whole animal.
    private const float BlockLength = 1.45f, MergingLength = 1.05f, WholeLength = 2.44f;

    private const float ThinnestPiece = 0.17f, ThickestPiece = 0.32f;

    /// <summary>Blocks wait in a row, far enough apart for a merge to find the edges of both.</summary>
    private const float BlockSpacing = 4;

    private static readonly PerRun<Dictionary<string, Fossil>> Fossils = new(() => []);
    private static readonly PerRun<Dictionary<string, MuseumFossil>> Exhibits = new(() => []);

    private static Material Ghost { get; } = new(Material.LitShader)
    {
        Blend = BlendMode.Alpha,
        Colors = { [Material.BaseColor] = new Color(0.66f, 0.84f, 1, 0.42f) },
    };

    public static Fossil Fossil(string name) => Kept(Fossils, name, BuildFossil);

    public static MuseumFossil Exhibit(string name) => Kept(Exhibits, name, species =>
    {
        var root = new SceneObject(species.Name);
        root.Add(new MeshRenderer(species.Exhibit));
        return root.Add(new MuseumFossil());
    });

    private static T Kept<T>(PerRun<Dictionary<string, T>> templates, string name, Func<Species, T> build)
        where T : Component
    {
        if (templates.Value.TryGetValue(name, out var template))
            return template;
        var species = FossilCatalog.Named(name);
        return templates.Value[name] = Template.Of(() => build(species));
    }

    private static Fossil BuildFossil(Species species)
    {
        var root = new SceneObject(species.Name);
        var model = root.Child("Assembled");
        model.LocalRotation = Rotations.Euler(AssembledPitch, 0, 0) * Rotations.Yaw(AssembledYaw);
        var fossil = root.Add(new Fossil
        {
            fossilImage = species.Picture,
            fossilGrade = species.Grade,
            scale = species.Size,
            parts = [],
            completeObject = model,
            museumFossil = Exhibit(species.Name),
        });
        for (int index = 0; index < species.Blocks; index++)
            fossil.parts.Add(AddBlock(fossil, species, index));
        return fossil;
    }

    /// <summary>A run of neighbouring pieces, lying on its side as it sits in the skeleton.</summary>
    private static FossilParts AddBlock(Fossil fossil, Species species, int index)
    {
        var all = species.Pieces;
        var pieces = all.Take((index * all.Count / species.Blocks)..((index + 1) * all.Count / species.Blocks))
            .ToArray();
        var frame = Bounds.Enclosing((species.LiesWhole ? all : pieces).Select(piece => piece.Bounds));

        // Merging begins at the origin, with the tail. Blocks that share a pivot merge in place.
        int fromTail = species.Blocks - 1 - index;
        bool merges = fromTail < (species.Blocks - fossil.PartsCount) * 2;
        float length = species.LiesWhole ? WholeLength : merges ? MergingLength : BlockLength;
        float scale = length / MathF.Max(frame.Size.X, frame.Size.Y);
        var owner = fossil.Owner.Child(
            $"Block{index}", species.LiesWhole ? default : new Vector3(0, 0, fromTail * BlockSpacing));
        owner.Layer = Layers.Fossil;

        var block = owner.Add(new FossilParts
        {
            colliders = [.. pieces.Select(piece => AddBone(owner, piece, frame.Center, scale))],
            colliderParents = [.. pieces.Select(piece =>
                fossil.completeObject.Model("Slot", piece.Slot, piece.Bounds.Center, material: Ghost).Owner)],
        });
        BlockMarker.AddTo(block);
        return block;
    }

    private static MeshCollider AddBone(SceneObject block, FossilPiece piece, Vector3 pivot, float scale)
    {
        float height = Math.Clamp(piece.Bounds.Size.Z * scale, ThinnestPiece, ThickestPiece);
        var place = (piece.Bounds.Center - pivot) * scale;
        var bone = block.Model("Bone", piece.Bone, new Vector3(place.X, height / 2, place.Y)).Owner;
        bone.Layer = Layers.Fossil;
        bone.LocalRotation = Rotations.Euler(90, 0, 0);
        bone.LocalScale = new Vector3(scale, scale, height / piece.Bounds.Size.Z);
        return bone.Add(new MeshCollider(piece.Bone));
    }
}
