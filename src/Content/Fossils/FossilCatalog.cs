/*
 * Holds one fixed table of species, from which both lookups are served: a public list of the names
 * in table order, and an internal search that turns such a name back into its entry. The name is
 * thus the key between the two, so renaming an entry changes what callers must pass.
 */
using static Fossil.FossilGrade;
using static Fossil.FossilScale;

namespace Dunecomber.Content;

/// <summary>Every species that can be dug up, biome by biome.</summary>
public static class FossilCatalog
{
    /// <summary>
    /// Each run of six goes from two Common entries up to one Legendary, and Blocks never falls
    /// within a run, as in 3, 3, 4, 5, 8, 11 for the first.
    /// </summary>
    private static IReadOnlyList<Species> All { get; } =
    [
        new("Velociraptor", Common, S, DuneSkeletons.Velociraptor, Blocks: 3) { LiesWhole = true },
        new("Protoceratops", Common, M, DuneSkeletons.Protoceratops, Blocks: 3),
        new("Oviraptor", Uncommon, S, DuneSkeletons.Oviraptor, Blocks: 4),
        new("Ankylosaurus", Rare, M, DuneSkeletons.Ankylosaurus, Blocks: 5),
        new("Spinosaurus", Epic, L, DuneSkeletons.Spinosaurus, Blocks: 8),
        new("Tyrannosaurus", Legendary, L, DuneSkeletons.Tyrannosaurus, Blocks: 11),

        new("Coelophysis", Common, S, CanyonSkeletons.Coelophysis, Blocks: 3),
        new("Dimetrodon", Common, M, CanyonSkeletons.Dimetrodon, Blocks: 3),
        new("Pteranodon", Uncommon, M, CanyonSkeletons.Pteranodon, Blocks: 4),
        new("Stegosaurus", Rare, L, CanyonSkeletons.Stegosaurus, Blocks: 6),
        new("Triceratops", Epic, L, CanyonSkeletons.Triceratops, Blocks: 7),
        new("Brachiosaurus", Legendary, L, CanyonSkeletons.Brachiosaurus, Blocks: 11),

        new("Trilobite", Common, S, SeabedSkeletons.Trilobite, Blocks: 3),
        new("Ammonite", Common, S, SeabedSkeletons.Ammonite, Blocks: 3),
        new("Coelacanth", Uncommon, S, SeabedSkeletons.Coelacanth, Blocks: 4),
        new("Archelon", Rare, M, SeabedSkeletons.Archelon, Blocks: 5),
        new("Ichthyosaurus", Epic, M, SeabedSkeletons.Ichthyosaurus, Blocks: 7),
        new("Plesiosaurus", Legendary, L, SeabedSkeletons.Plesiosaurus, Blocks: 11),

        new("Dire Wolf", Common, S, TundraSkeletons.DireWolf, Blocks: 3),
        new("Great Auk", Common, S, TundraSkeletons.GreatAuk, Blocks: 3),
        new("Smilodon", Uncommon, M, TundraSkeletons.Smilodon, Blocks: 4),
        new("Woolly Rhino", Rare, M, TundraSkeletons.WoollyRhino, Blocks: 5),
        new("Megaloceros", Epic, M, TundraSkeletons.Megaloceros, Blocks: 7),
        new("Mammoth", Legendary, L, TundraSkeletons.Mammoth, Blocks: 11),
    ];

    /// <summary>
    /// Copied once from the table when the class is initialized; static initializers run in textual
    /// order, so this must stay below the table or it would read null.
    /// </summary>
    public static IReadOnlyList<string> Names { get; } = [.. All.Select(species => species.Name)];

    /// <summary>
    /// Scans in table order with an exact, case-sensitive match, so "dire wolf" throws, and of two
    /// entries sharing a name only the first could be found.
    /// </summary>
    internal static Species Named(string name) => All.FirstOrDefault(species => species.Name == name)
        ?? throw new ArgumentException($"There is no fossil \"{name}\".", nameof(name));
}
