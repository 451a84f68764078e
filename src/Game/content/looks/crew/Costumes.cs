/*
 * Dresses the crew: a table that turns a skin name into the colours, head and optional gear from
 * which a figure is built. Entries hold callbacks rather than finished shapes; CrewBody runs them
 * while building, the head scaled by HeadRadius around HeadCenter, the gear after the trunk's own
 * flattening has ended. Gear is therefore placed in plain figure measures, with the ground at y 0,
 * the front at +Z and the back at -Z. SmallCrewLook puts it into the body mesh that the arm poses
 * share, so it does not follow the arms.
 */
using static Zelvoria.ToyColors;

namespace Zelvoria;

/// <summary>Every crew skin, by its name in the skin table.</summary>
internal static partial class Costumes
{
    /// <summary>
    /// Filled once, when the type is initialised, so readers share one table. Names match exactly,
    /// case included, and indexing with an unknown one throws; a name entered twice would silently
    /// keep the later entry. Without Legs the shins take the trouser colour, and without AddGear,
    /// as for the Pirate, the trunk stays plain. The Diver's Horn at z -0.48 is behind the back,
    /// the Robot's Box at z 0.3 on the chest.
    /// </summary>
    public static IReadOnlyDictionary<string, Costume> ByName { get; } = new Dictionary<string, Costume>
    {
        ["0"] = new(Ice, Peach, Peach, Blue, SwimmerHead) { Legs = Peach, Feet = Peach },
        ["Lifeguard"] = new(Aqua, Yellow, Tan, Red, LifeguardHead)
        {
            Hands = Tan, Legs = Tan, Feet = Tan,
            AddGear = mesh => mesh.Torus(new(0, 0.66f, 0), 0.48f, 0.13f, Coat.Stripes(Red, Snow), sides: 8),
        },
        ["Sailor"] = new(Blue.Lighter(0.4f), Coat.Bands(Snow, Blue), Snow, Navy, SailorHead)
        {
            AddGear = mesh => mesh.Neckerchief(Red),
        },
        ["Diver"] = new(Teal.Lighter(0.4f), Coat.Bands(Navy, Lime), Navy, Navy, DiverHead)
        {
            Feet = Yellow,
            AddGear = mesh => mesh.Horn([new(0, 0.5f, -0.48f, 0.22f), new(0, 1.05f, -0.48f, 0.22f),
                new(0, 1.2f, -0.48f, 0.08f)], Yellow),
        },
        ["Chef"] = new(Orange.Lighter(0.3f), Snow, Snow, Slate, ChefHead) { AddGear = mesh => mesh.Neckerchief(Red) },
        ["Pirate"] = new(Gold, Coat.Bands(Red, Snow), Wine, Walnut, PirateHead),
        ["Cowboy"] = new(Cream, Coat.Bands(Walnut, Oak, Oak), Cream, Blue, CowboyHead)
        {
            Feet = Walnut, AddGear = mesh => mesh.Neckerchief(Red),
        },
        ["Panda"] = new(Lime, Coat.Bands(Snow, Snow, Ink), Ink, Snow, PandaHead)
        {
            Hands = Ink, Legs = Ink, AddGear = mesh => mesh.Ball(new(0, 0.58f, -0.38f), 0.14f, Ink),
        },
        ["Ninja"] = new(Red.Lighter(0.3f), Coat.Bands(Red, NinjaCloth, NinjaCloth), NinjaCloth, NinjaCloth, NinjaHead)
        {
            AddGear = mesh => mesh.Horn([new(-0.4f, 0.4f, -0.38f, 0.06f), new(0.4f, 1.15f, -0.45f, 0.07f),
                new(0.66f, 1.4f, -0.47f, 0.06f)], Coat.Bands(Silver, Gold)),
        },
        ["Viking"] = new(Green.Lighter(0.4f), Coat.Bands(Walnut, Forest, Forest), Peach, Oak, VikingHead)
        {
            Feet = Walnut,
            AddGear = mesh => mesh.Cone(new(0, 0.8f, -0.36f), new(0, 0.8f, -0.52f), 0.42f, Coat.Stripes(Red, Cream), 8),
        },
        ["Wizard"] = new(Yellow.Lighter(0.3f), Coat.Bands(Gold, Purple, Purple), Purple, Purple, WizardHead)
        {
            AddGear = mesh => mesh.Cape(Navy),
        },
        ["Knight"] = new(Blue, Coat.Bands(Gold, Blue, Silver), Silver, Steel, KnightHead)
        {
            Hands = Steel, Feet = Slate, AddGear = mesh => mesh.Cape(Red),
        },
        ["Robot"] = new(Pink, Coat.Bands(Slate, Teal, Teal), Silver, Steel, RobotHead)
        {
            Hands = Orange, Feet = Orange,
            AddGear = mesh => mesh.Box(new(0, 0.9f, 0.3f), new(0.34f, 0.2f, 0.12f), Yellow),
        },
        ["Alien"] = new(Purple, Coat.Bands(Silver, Magenta, Magenta), Magenta, Purple, AlienHead)
        {
            Hands = Lime, Feet = Silver,
        },
        ["Astronaut"] = new(Navy, Coat.Bands(Orange, Snow, Snow), Snow, Snow, AstronautHead)
        {
            Hands = Orange, Feet = Orange,
            AddGear = mesh => mesh.Box(new(0, 0.85f, -0.45f), new(0.62f, 0.6f, 0.3f), Silver),
        },
        ["King"] = new(Wine, Coat.Bands(Gold, Purple, Snow), Purple, Snow, KingHead)
        {
            Feet = Gold, AddGear = mesh => mesh.Cape(Wine),
        },
    };

    /// <summary>
    /// Computed on each read, not stored: static initialisers run in textual order, so a field
    /// declared here would still hold its default value while ByName above is being filled.
    /// </summary>
    private static Color NinjaCloth => Color.FromRgb(0x3A3F5C);
}
