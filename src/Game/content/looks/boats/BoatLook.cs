using static Zelvoria.Cycle;

namespace Zelvoria;

/// <summary>
/// A boat skin: one mesh below an animator. The bow points along +Z and the waterline is at height 0. All boats keep
/// within one footprint and leave the same oval of deck open, so any crew pose fits any boat.
/// </summary>
public static class BoatLook
{
    public const float DeckHeight = 1;

    private const string Hull = "Hull";

    private static readonly AnimationClip[] States =
    [
        // Slight, because the crew stands on the boat and does not rock with its skin.
        new AnimationClip("Move", 2.4f, isLooping: true)
            .Turn(Hull, phase => new Vector3(Sway(phase, 2), 0, 2 * Sway(phase))),
        new AnimationClip("Jump", 0.6f)
            .Turn(Hull, phase => new Vector3(-10 * Sway(phase), 0, 0))
            .Scale(Hull, phase => Vector3.One + new Vector3(-0.06f, 0.14f, 0) * Hop(phase)),
        new AnimationClip("Break", 0.5f)
            .Turn(Hull, phase => new Vector3(-8 * Hop(phase), 0, 12 * Sway(phase, 2) * (1 - phase))),
    ];

    /// <summary>Half the width (X) and length (Z) that no boat exceeds.</summary>
    public static Vector2 Footprint => new(4, 5.8f);

    /// <summary>Half the width (X) and length (Z) of the level oval around the origin with nothing above it.</summary>
    public static Vector2 OpenDeck => new(1.8f, 2.2f);

    internal static GameObject Create(string name)
    {
        var root = new GameObject(name);
        new GameObject(Hull, root.Transform).Show(BoatShapes.Build(name));
        // Noted here, so that the skins a match makes in advance know theirs before their first state.
        var animator = root.AddComponent<Animator>();
        animator.Add(States);
        animator.NoteRestPoses();
        return root;
    }
}
