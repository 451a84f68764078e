namespace Zelvoria.Engine;

/// <summary>
/// Makes a non-public field (or, as <c>[field: SerializeField]</c>, an auto-property) part of what
/// <see cref="Object.Instantiate(GameObject, Transform)"/> copies; public fields are so unless they are read-only or
/// <c>[NonSerialized]</c>. Values, strings, arrays, lists and <c>[Serializable]</c> classes are copied deeply and
/// engine objects by reference (remapped when they lie inside the clone). Anything else, such as a delegate or a
/// dictionary, is run-time state and starts afresh.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SerializeFieldAttribute : Attribute;
