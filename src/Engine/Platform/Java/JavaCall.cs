namespace Zelvoria.Engine;

/// <summary>One recorded construction (<see cref="JavaBridge.Constructor"/>) or method call.</summary>
public readonly record struct JavaCall(string ClassName, string Method, bool IsStatic, object?[] Args)
{
    public override string ToString() => $"{ClassName}{(IsStatic ? "::" : ".")}{Method}({Args.Length})";
}
