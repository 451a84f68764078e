namespace Zelvoria;

/// <summary>The chest room and the unlock pop-ups: their templates, models and pictures.</summary>
public static class UnlockContent
{
    public static void Register(ResourceCatalog resources)
    {
        ChestArt.Register(resources);
        ChestLook.Register(resources);
        ChestPanelTemplate.Register(resources);
        UnlockModels.Register(resources);
        UnlockPictures.Register(resources);
        UnlockTemplates.Register(resources);
    }
}
