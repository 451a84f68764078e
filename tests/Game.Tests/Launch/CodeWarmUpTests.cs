/*
 * Checks that CodeWarmUp compiles types without running their code, and that GenericCallees finds
 * the generic methods a body calls. The nested types write to Ran.Names whenever their code runs,
 * so an empty list after compiling proves that nothing did.
 */
using System.Reflection;

namespace Zelvoria.Tests;

public sealed class CodeWarmUpTests
{
    [Fact]
    public void Compiling_ahead_runs_none_of_the_code_static_constructors_included()
    {
        var compiling = new System.Threading.Thread(() =>
        {
            CodeWarmUp.CompileType(typeof(WithStaticState));
            CodeWarmUp.CompileType(typeof(Holder<>));
        });
        compiling.Start();
        // The list may be read only once the compiling thread is done.
        compiling.Join();

        Assert.Empty(Ran.Names);
        // Shows that the recorder works: reading One runs the initialiser first, then Touch
        // records itself.
        Assert.Equal(1, WithStaticState.Touch());
        Assert.Equal(["static constructor", "Touch"], Ran.Names);
    }

    [Fact]
    public void The_generics_a_body_calls_over_known_types_are_found_past_a_switch_and_long_operands()
    {
        var body = typeof(CodeWarmUpTests).GetMethod(nameof(SortsAfterASwitch), BindingFlags.NonPublic | BindingFlags.Static)!;

        var found = GenericCallees.Of(body).ConvertAll(callee => callee.DeclaringType!.Name + "." + callee.Name);

        Assert.Contains("List`1..ctor", found);
        Assert.Contains("List`1.Sort", found);
        Assert.Contains("Enumerable.First", found);
        Assert.DoesNotContain("Math.Abs", found);
    }

    /// <summary>
    /// Only its body is read; it is not called. The switch has an operand of variable length and
    /// the double constants take eight bytes each, so a reader that skips either wrongly would miss
    /// the calls after them. Math.Abs is not generic and must stay out.
    /// </summary>
    private static double SortsAfterASwitch(int pick, long big)
    {
        double start = pick switch { 0 => 1.5, 1 => 2.5, 2 => 3.5, 3 => 4.5, _ => big * 1e10 };
        var values = new List<double> { start, Math.Abs(start - 1) };
        values.Sort();
        return System.Linq.Enumerable.First(values);
    }

    /// <summary>
    /// Held apart from WithStaticState, so that reading the list does not set off that type's
    /// initialiser.
    /// </summary>
    private static class Ran
    {
        public static readonly List<string> Names = [];
    }

    private sealed class WithStaticState
    {
        private static readonly int One = Record("static constructor", 1);

        public static int Touch() => Record("Touch", One);

        private static int Record(string name, int value)
        {
            Ran.Names.Add(name);
            return value;
        }
    }

    private sealed class Holder<T> where T : class
    {
        public T? Value { get; set; }

        public void Set(T value)
        {
            Ran.Names.Add("Holder.Set");
            Value = value;
        }
    }
}
