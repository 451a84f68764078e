/*
 * Holds a fixed table of colours and props and picks a row by searching the stage's name for each
 * row's key. StageScenes takes the sky from the chosen theme, and StageShores takes the rest. The
 * table's order matters, both for names that hold several keys and for the fallback.
 */
namespace Zelvoria;

/// <summary>The look of each stage's surroundings, chosen by the words in the stage's name.</summary>
public static class StageThemes
{
    /// <summary>
    /// StageShores.AddProp draws by this value; a new one without a case there falls to its default
    /// box.
    /// </summary>
    public enum Prop
    {
        Bush,
        Umbrella,
        Cactus,
        Palm,
        Candy,
        Ice,
        Rock,
        Star,
        Chair,
    }

    /// <summary>
    /// The key is both the word searched for and part of StageShores' cache key, so two rows with
    /// the same key would share a mesh.
    /// </summary>
    public readonly record struct Theme(string key, Color ground, Color rim, Color sky, Prop prop, Color propColor);

    private static readonly Theme[] Themes =
    [
        new("Practice", new(0.62f, 0.78f, 0.52f), new(0.93f, 0.93f, 0.9f), new(0.62f, 0.82f, 0.96f), Prop.Chair, new(0.95f, 0.55f, 0.3f)),
        new("Backyard", new(0.4f, 0.68f, 0.34f), new(0.85f, 0.8f, 0.72f), new(0.58f, 0.8f, 0.95f), Prop.Bush, new(0.22f, 0.5f, 0.24f)),
        new("Beach", new(0.94f, 0.86f, 0.6f), new(0.98f, 0.95f, 0.86f), new(0.5f, 0.8f, 0.98f), Prop.Umbrella, new(0.95f, 0.35f, 0.35f)),
        new("Desert", new(0.86f, 0.68f, 0.42f), new(0.78f, 0.6f, 0.4f), new(0.96f, 0.84f, 0.6f), Prop.Cactus, new(0.32f, 0.6f, 0.3f)),
        new("Jungle", new(0.2f, 0.45f, 0.22f), new(0.5f, 0.42f, 0.3f), new(0.55f, 0.75f, 0.6f), Prop.Palm, new(0.16f, 0.55f, 0.2f)),
        new("Candy", new(0.98f, 0.75f, 0.85f), new(1f, 0.95f, 0.98f), new(0.85f, 0.78f, 0.98f), Prop.Candy, new(0.6f, 0.85f, 0.95f)),
        new("Glacier", new(0.9f, 0.95f, 1f), new(0.75f, 0.85f, 0.95f), new(0.7f, 0.85f, 0.98f), Prop.Ice, new(0.65f, 0.85f, 0.98f)),
        new("Volcano", new(0.3f, 0.24f, 0.24f), new(0.45f, 0.38f, 0.36f), new(0.55f, 0.35f, 0.3f), Prop.Rock, new(0.85f, 0.3f, 0.1f)),
        new("Space", new(0.25f, 0.22f, 0.4f), new(0.6f, 0.6f, 0.7f), new(0.06f, 0.05f, 0.15f), Prop.Star, new(1f, 0.9f, 0.4f)),
    ];

    /// <summary>The theme whose key the name contains; the practice look for any other name.</summary>
    public static Theme Of(string stageName)
    {
        // The first match in table order wins: "CandyBeach" would get Beach, which stands before
        // Candy. Case is ignored.
        foreach (var theme in Themes)
        {
            if (stageName.Contains(theme.key, StringComparison.OrdinalIgnoreCase))
                return theme;
        }

        // Keep Practice first, since row 0 is the fallback.
        return Themes[0];
    }
}
