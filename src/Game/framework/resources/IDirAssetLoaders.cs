namespace Zelvoria;

/// <summary>Loads the assets of one folder, one request at a time.</summary>
public interface IDirAssetLoaders
{
    Action? OnLoadAll { set; }

    /// <summary>Told each asset's name when its request ends, whether or not it found one.</summary>
    Action<string>? OnLoadOne { set; }

    int Count { get; }

    void Load();
}
