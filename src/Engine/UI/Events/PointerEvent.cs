namespace Zelvoria.Engine.UI;

/// <summary>The pointer at one moment of a press, in <see cref="Screen"/> units.</summary>
/// <param name="Delta">The movement since the last drag event, or for the first one since the press.</param>
/// <param name="Hit">The topmost object under the pointer now.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 PressPosition, Vector2 Delta, GameObject? Hit);
