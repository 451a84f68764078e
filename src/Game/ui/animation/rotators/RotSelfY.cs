/*
 * Turns the local Y angle, by default 72 degrees a second.
 */
namespace Zelvoria;

public class RotSelfY() : RotSelf(Vector3.UnitY);
