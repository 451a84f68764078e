/*
 * Turns the local X angle, by default 72 degrees a second.
 */
namespace Zelvoria;

public class RotSelfX() : RotSelf(Vector3.UnitX);
