namespace Zelvoria.Engine.Tests;

/// <summary>Gives each test a fresh headless engine.</summary>
public abstract class EngineTest : IDisposable
{
    protected HeadlessHost Host { get; } = new();

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }
}
