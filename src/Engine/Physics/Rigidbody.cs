namespace Zelvoria.Engine;

/// <summary>
/// Makes its object and everything below it one body: colliders of one body never report each other. Nothing is
/// simulated (no gravity, no contact response); <see cref="IsKinematic"/> is only kept for the game to read back.
/// </summary>
public sealed class Rigidbody : Component
{
    [field: SerializeField] public bool IsKinematic { get; set; }
}
