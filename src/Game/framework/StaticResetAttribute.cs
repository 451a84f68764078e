namespace Zelvoria;

/// <summary>
/// Marks the static, parameterless method that puts a class's process-wide state back to how a new process finds
/// it. The game never calls these; tests do, to launch more than once in one process.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
internal sealed class StaticResetAttribute : Attribute;
