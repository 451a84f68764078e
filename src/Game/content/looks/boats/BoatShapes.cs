/*
 * Turns a boat's name into a mesh: Build finds the recipe in ByName, lets it add its parts to a
 * new builder and returns the built result. The recipes are private methods of this partial class.
 */
namespace Zelvoria;

/// <summary>
/// The shape of every boat, by its name in the skin table. See <see cref="BoatLook"/> for their measures.
/// </summary>
internal static partial class BoatShapes
{
    /// <summary>
    /// A recipe missing here can be neither listed nor built. The keys follow the method names, so
    /// renaming a method also changes the name that callers must pass.
    /// </summary>
    private static readonly Dictionary<string, Action<MeshBuilder>> ByName = new()
    {
        [nameof(Tub)] = Tub,
        [nameof(SwimRing)] = SwimRing,
        [nameof(Duck)] = Duck,
        [nameof(Raft)] = Raft,
        [nameof(Banana)] = Banana,
        [nameof(Rowboat)] = Rowboat,
        [nameof(Donut)] = Donut,
        [nameof(Canoe)] = Canoe,
        [nameof(Watermelon)] = Watermelon,
        [nameof(Swan)] = Swan,
        [nameof(Flamingo)] = Flamingo,
        [nameof(Turtle)] = Turtle,
        [nameof(Sailboat)] = Sailboat,
        [nameof(Crocodile)] = Crocodile,
        [nameof(Tugboat)] = Tugboat,
        [nameof(Speedboat)] = Speedboat,
        [nameof(Shark)] = Shark,
        [nameof(Hovercraft)] = Hovercraft,
        [nameof(Submarine)] = Submarine,
        [nameof(Longship)] = Longship,
        [nameof(Whale)] = Whale,
        [nameof(Steamer)] = Steamer,
        [nameof(PirateShip)] = PirateShip,
        [nameof(Yacht)] = Yacht,
        [nameof(Battleship)] = Battleship,
        [nameof(RoyalBarge)] = RoyalBarge,
        [nameof(Phoenix)] = Phoenix,
        [nameof(Dragon)] = Dragon,
        [nameof(Saucer)] = Saucer,
        [nameof(Starship)] = Starship,
    };

    public static IEnumerable<string> Names => ByName.Keys;

    /// <summary>
    /// The name must match a key exactly, case included; an unknown one throws
    /// KeyNotFoundException.
    /// </summary>
    public static Mesh Build(string name)
    {
        var mesh = new MeshBuilder { Sides = 10 };
        ByName[name](mesh);
        return mesh.Build(name);
    }
}
