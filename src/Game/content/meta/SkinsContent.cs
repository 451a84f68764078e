namespace Zelvoria;

/// <summary>The templates and pictures of the skin panel, the trial offer, the home page and the helicopter.</summary>
public static class SkinsContent
{
    public static void Register(ResourceCatalog resources)
    {
        SkinSelectPanelTemplate.Register(resources);
        TrialPanelTemplate.Register(resources);
        HomePageTemplate.Register(resources);
        HelicopterPanelTemplate.Register(resources);
    }
}
