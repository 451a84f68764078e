namespace Zelvoria;

/// <summary>Registers every effect and music loop; each is synthesized when it is first loaded.</summary>
internal static class SoundContent
{
    public static void Register(ResourceCatalog resources)
    {
        foreach (var effect in Enum.GetValues<SE>())
            resources.Register(ResMgr.SEFolder + effect, () => SoundEffects.Create(effect));
        resources.Register(ResMgr.BGMFolder + BGM.Common, Tunes.Match);
        resources.Register(ResMgr.BGMFolder + BGM.Megre, Tunes.Lobby);
    }
}
