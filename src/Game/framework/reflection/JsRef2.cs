/*
 * Starts a chain from an assembly, a type or an object, narrows it to a ClassProxy and then to a
 * MethodProxy, whose Call invokes the method through reflection.
 */
using System.Reflection;

namespace Zelvoria;

/// <summary>Chainable proxies for calling methods by name, static or not, public or not.</summary>
public static partial class JsRef2
{
    public const BindingFlags BF_SIBN =
        BindingFlags.Static | BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    public static readonly Type[] EmptyTypes = [];

    public static AssemblyProxy Assembly(Type type) => new(type.Assembly);

    public static ClassProxy Class(Type type) => new(type, null);

    /// <summary>
    /// Uses the object's runtime type, not the type it is declared as.
    /// </summary>
    public static ClassProxy Class(object obj) => new(obj.GetType(), obj);

    public static MethodProxy Method(object obj, string name) => Class(obj).Method(name);

    public sealed class AssemblyProxy(Assembly assembly)
    {
        /// <summary>
        /// Needs the name with its namespace; an unknown type throws here.
        /// </summary>
        public ClassProxy Class(string classFullName) =>
            JsRef2.Class(assembly.GetType(classFullName, throwOnError: true)!);
    }

    public sealed class MethodProxy(MethodInfo methodInfo, object? caller)
    {
        /// <summary>
        /// An exception inside the method arrives wrapped in a TargetInvocationException.
        /// </summary>
        public object? Call(params object?[] args) => methodInfo.Invoke(caller, args);

        /// <summary>
        /// Changes this proxy rather than a copy, so whoever shares it calls on the new object too.
        /// </summary>
        public MethodProxy Bind(object? newCaller)
        {
            caller = newCaller;
            return this;
        }
    }
}
