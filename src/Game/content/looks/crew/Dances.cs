using static Zelvoria.Cycle;

namespace Zelvoria;

/// <summary>
/// The animator states of the big crew figure: "Stand", "Fail", "Victory", "Dance" and "Dance1" to "Dance10".
/// </summary>
internal static class Dances
{
    public static IReadOnlyList<AnimationClip> All { get; } =
    [
        Routine("Stand", 3, t => new() { Head = new(2 * Sway(t, 2), 8 * Sway(t), 0), Arms = 22 + 3 * Sway(t, 2) }),
        Routine("Fail", 2, t => new() { Trunk = new(14, 0, 0), Head = new(14, 20 * Sway(t), 0), Arms = 14 }),
        Routine("Victory", 0.7f, t => new() { Lift = 0.4f * Hop(t), Arms = 95 + 35 * Hop(t), Legs = 18 * Hop(t) }),
        Routine("Dance", 1, Rock),
        Routine("Dance1", 1, Rock),
        Routine("Dance2", 1, t => new() // The twist.
        {
            Spin = 28 * Sway(t, 2), Trunk = new(8, -50 * Sway(t, 2), 0), Arms = 55, Reach = 45, Legs = 8,
        }),
        Routine("Dance3", 0.8f, t => new() { Lift = 0.23f * Hop(t, 2), Arms = 25 + 105 * Hop(t), Legs = 28 * Hop(t) }),
        Routine("Dance4", 1.6f, t => new() // A pirouette.
        {
            Spin = 360 * t * t * (3 - 2 * t), Lift = 0.2f * Hop(t), Arms = 40 + 70 * Hop(t), Kick = 25 * Hop(t),
        }),
        Routine("Dance5", 0.8f, t => new() // A march.
        {
            Lift = 0.08f * Hop(t, 2), Arms = 22, Swing = -65 * Sway(t), Kick = 45 * Sway(t), Head = new(-6, 0, 0),
        }),
        Routine("Dance6", 2, t => new() // A robot.
        {
            Trunk = new(0, 35 * Snap(t), 0), Head = new(0, -30 * Snap(t, 2), 0), Arms = 20, Reach = 70,
            Swing = 35 * Snap(t, 4),
        }),
        Routine("Dance7", 1.2f, t => new() // Disco.
        {
            Trunk = new(0, 0, 12 * Snap(t)), Arms = 80, Tilt = 55 * Snap(t), Lift = 0.07f * Hop(t, 4), Legs = 12,
        }),
        Routine("Dance8", 1.2f, t => new() // Hula.
        {
            Slide = 0.1f * Sway(t), Trunk = new(12 * Sway(t + 0.25f), 0, 16 * Sway(t)),
            Arms = 88, Tilt = 18 * Sway(t, 2),
        }),
        Routine("Dance9", 1.2f, t => new() // A chicken.
        {
            Trunk = new(16, 0, 0), Head = new(-14 + 14 * Sway(t, 2), 0, 0), Arms = 55 + 32 * Sway(t, 4),
            Spin = 25 * Sway(t), Kick = 22 * Sway(t, 2),
        }),
        Routine("Dance10", 1.1f, t => new() // High kicks.
        {
            Lift = 0.17f * Hop(t, 2), Trunk = new(-10, 0, 0), Arms = 115, Kick = 65 * Sway(t), Spin = 18 * Sway(t),
        }),
    ];

    private static Pose Rock(float t) => new()
    {
        Slide = 0.17f * Sway(t), Lift = 0.1f * Hop(t, 2), Trunk = new(0, 0, -12 * Sway(t)),
        Head = new(0, 0, -8 * Sway(t)), Arms = 108, Tilt = -22 * Sway(t), Legs = 10 * Hop(t, 2),
    };

    private static AnimationClip Routine(string name, float length, Func<float, Pose> poseAt) =>
        new AnimationClip(name, length, isLooping: true)
            .Move(BigCrewLook.Root, t => poseAt(t).Offset * BigCrewLook.Scale)
            .Turn(BigCrewLook.Root, t => Vector3.UnitY * poseAt(t).Spin)
            .Turn(BigCrewLook.Spine, t => poseAt(t).Trunk)
            .Turn(BigCrewLook.Neck, t => poseAt(t).Head)
            .Turn(BigCrewLook.LeftArm, t => poseAt(t).Arm(-1))
            .Turn(BigCrewLook.RightArm, t => poseAt(t).Arm(1))
            .Turn(BigCrewLook.LeftLeg, t => poseAt(t).Leg(-1))
            .Turn(BigCrewLook.RightLeg, t => poseAt(t).Leg(1));

    /// <summary>
    /// One instant of a routine; all but <see cref="Slide"/> and <see cref="Lift"/> are degrees, and those two are in
    /// the measures of the small figure, so that a routine keeps its look at any size of the big one.
    /// </summary>
    private struct Pose
    {
        public float Slide, Lift, Spin;
        public Vector3 Trunk, Head;

        /// <summary>Both limbs alike: arms out to the sides, arms forward, legs apart.</summary>
        public float Arms, Reach, Legs;

        /// <summary>Right against left: one arm higher, one arm forward, one leg forward.</summary>
        public float Tilt, Swing, Kick;

        public readonly Vector3 Offset => new(Slide, Lift, 0);

        public readonly Vector3 Arm(int side) => new(-Reach - Swing * side, 0, Arms * side + Tilt);

        public readonly Vector3 Leg(int side) => new(-Kick * side, 0, Legs * side);
    }
}
