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
        compiling.Join();

        Assert.Empty(Ran.Names);
        Assert.Equal(1, WithStaticState.Touch());
        Assert.Equal(["static constructor", "Touch"], Ran.Names);
    }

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
