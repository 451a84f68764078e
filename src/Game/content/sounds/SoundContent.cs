namespace Zelvoria;

/// <summary>Registers every effect and music loop; each is synthesized when it is first loaded.</summary>
internal static class SoundContent
{
    public static void Register(ResourceCatalog resources)
    {
        foreach (var effect in Enum.GetValues<SE>())
            resources.Register($"Audio/SE/{effect}", () => SoundEffects.Create(effect));
        resources.Register($"Audio/BGM/{BGM.Common}", Tunes.Match);
        resources.Register($"Audio/BGM/{BGM.Megre}", Tunes.Lobby);
    }
}
