namespace Zelvoria.Engine;

/// <summary>An open batch of a <see cref="PreferenceStore"/>; disposing it ends it.</summary>
public readonly struct PreferenceBatch : IDisposable
{
    private readonly PreferenceStore? _store;

    internal PreferenceBatch(PreferenceStore store) => _store = store;

    public void Dispose() => _store?.EndBatch();
}
