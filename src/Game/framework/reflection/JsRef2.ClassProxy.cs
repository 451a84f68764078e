/*
 * Finds the methods of one type by name through reflection and wraps each in a MethodProxy, bound
 * to the instance the proxy was made with. Lookups go through FindOverload when argument types are
 * given and through FindByName otherwise; both throw at lookup, so a MethodProxy never holds a
 * null method. The listing methods describe the same set of methods as text.
 */
using System.Linq;
using System.Reflection;

namespace Zelvoria;

public static partial class JsRef2
{
    public sealed class ClassProxy(Type type, object? instance)
    {
        /// <summary>Without argument types, an overloaded name means its overload without parameters.</summary>
        /// <exception cref="AmbiguousMatchException">
        /// The name is overloaded and every overload has parameters.
        /// </exception>
        /// <exception cref="NullReferenceException">There is no such method.</exception>
        public MethodProxy Method(string methodName, params Type[] argTypes) =>
            new(argTypes.Length > 0 ? FindOverload(methodName, argTypes) : FindByName(methodName), instance);

        /// <inheritdoc cref="Method"/>
        public MethodProxy StaticMethod(string methodName, params Type[] argTypes) => Method(methodName, argTypes);

        /// <summary>
        /// Unlike StaticMethod, this skips FindByName: with no argument types it accepts only an
        /// overload without parameters. The caller is null, so an instance method found this way
        /// needs Bind before Call.
        /// </summary>
        public MethodProxy StaticMethod_Overloaded(string methodName, params Type[] argTypes) =>
            new(FindOverload(methodName, argTypes), null);

        public string GetLog_AllMethods() => Listing($"AllMethods in \"{type.FullName}\" :", type.GetMethods(BF_SIBN));

        public string GetLog_OverloadedWithMethod(string methodName) => Listing(
            $"Overloaded with Method \"{methodName}\" :",
            type.GetMethods(BF_SIBN).Where(method => method.Name == methodName));

        /// <summary>Writes nothing; log the result of <see cref="GetLog_AllMethods"/> to see the listing.</summary>
        public void Log_AllMethods() { }

        /// <summary>Writes nothing; see <see cref="GetLog_OverloadedWithMethod"/>.</summary>
        public void Log_OverloadedWithMethod(string methodName) { }

        /// <summary>
        /// Each line ends with a line break, the last one included; with no methods the result is
        /// the heading alone.
        /// </summary>
        private static string Listing(string heading, IEnumerable<MethodInfo> methods) =>
            string.Concat(methods.Select(Describe).Prepend(heading).Select(line => line + "\n"));

        /// <summary>
        /// A method Add with one int parameter reads "Add(Int32 count);", since types appear under
        /// their runtime names.
        /// </summary>
        private static string Describe(MethodInfo method) =>
            $"{method.Name}({string.Join(", ", method.GetParameters().Select(Describe))});";

        private static string Describe(ParameterInfo parameter) => string.Concat(
            parameter.IsIn ? "in " : "",
            parameter.IsOut ? "out " : "",
            parameter.IsRetval ? "ref " : "",
            $"{parameter.ParameterType.Name} {parameter.Name}",
            parameter.HasDefaultValue ? $" = {parameter.DefaultValue}" : "");

        private MethodInfo FindOverload(string methodName, Type[] argTypes) =>
            type.GetMethod(methodName, BF_SIBN, argTypes) ?? throw Missing(methodName);

        private MethodInfo FindByName(string methodName)
        {
            // A name with a single method is found whatever its parameters: a lone Foo(int) is
            // returned. Foo() beside Foo(int) is ambiguous and gives Foo(). With Foo(int) and
            // Foo(string) the filter finds nothing, so the ambiguity error passes to the caller.
            try
            {
                return type.GetMethod(methodName, BF_SIBN) ?? throw Missing(methodName);
            }
            catch (AmbiguousMatchException) when (type.GetMethod(methodName, BF_SIBN, EmptyTypes) is { } parameterless)
            {
                return parameterless;
            }
        }

        private NullReferenceException Missing(string methodName) => new($"{type.Name} has no method '{methodName}'.");
    }
}
