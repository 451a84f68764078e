namespace Zelvoria;

/// <summary>What one crew skin wears. The small and the big figure are both made from it.</summary>
/// <param name="Backdrop">The colour behind the avatar.</param>
/// <param name="Top">Up to three bands, from the waist up.</param>
/// <param name="AddHead">Adds the whole head, as a ball of radius 1 about the origin that faces +Z.</param>
internal sealed record Costume(Color Backdrop, Coat Top, Color Sleeves, Color Trousers, Action<MeshBuilder> AddHead)
{
    public Color Hands { get; init; } = ToyColors.Peach;

    /// <summary>Bare legs under short trousers, where given.</summary>
    public Color? Legs { get; init; }

    public Color Feet { get; init; } = ToyColors.Ink;

    /// <summary>Adds what is worn on the trunk, in the measures of <see cref="CrewBody"/>.</summary>
    public Action<MeshBuilder>? AddGear { get; init; }
}
