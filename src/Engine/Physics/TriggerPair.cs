namespace Zelvoria.Engine;

/// <summary>
/// Two colliders whose overlap began in this step, with the registrations they had then: when either has since
/// been switched off (or off and on again), the pair no longer stands for a current overlap.
/// </summary>
internal readonly record struct TriggerPair(Collider A, int RegistrationA, Collider B, int RegistrationB)
{
    public bool IsCurrent => A.Registration == RegistrationA && B.Registration == RegistrationB;

    /// <summary>One number for the pair whichever comes first, for the set of overlaps.</summary>
    public static long KeyOf(int registrationA, int registrationB) =>
        ((long)Math.Min(registrationA, registrationB) << 32) | (uint)Math.Max(registrationA, registrationB);
}
