/*
 * Turns the local Z angle, by default 72 degrees a second.
 */
namespace Zelvoria;

public class RotSelfZ() : RotSelf(Vector3.UnitZ);
