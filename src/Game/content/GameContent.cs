/*
 * Fills the resource catalogue it is given, starting with the Resources folder and then passing
 * the same catalogue to each content class in turn. It keeps no state of its own, so what is
 * registered lives with the caller's catalogue.
 */
using System.IO;

namespace Zelvoria;

/// <summary>Everything the game loads by path.</summary>
public static class GameContent
{
    /// <summary>
    /// Content classes are called by name, not discovered, so a new one is not reached from here
    /// until it gets a line. An exception in one call leaves those after it unregistered.
    /// </summary>
    public static void Register(ResourceCatalog resources)
    {
        // Built from the application's own folder, so the working directory at launch does not
        // matter.
        resources.RegisterTextFiles(Path.Combine(AppContext.BaseDirectory, "Resources"));
        SoundContent.Register(resources);
        SkinLooks.Register(resources);
        Pictures.Register(resources);
        UiSprites.Register(resources);
        LobbyContent.Register(resources);
        ShopContent.Register(resources);
        SkinsContent.Register(resources);
        CommonTemplates.Register(resources);
        LoadPageTemplate.Register(resources);
        PlayPageTemplate.Register(resources);
        AdTemplates.Register(resources);
        HudSprites.Register(resources);
        OverlaySprites.Register(resources);
        CoinPanelTemplate.Register(resources);
        BuffTipsTemplate.Register(resources);
        EndPanelTemplate.Register(resources);
        RevivePanelTemplate.Register(resources);
        MapContent.Register(resources);
        CrewContent.Register(resources);
        // Adds builders for the player, enemy and display boats under their path constants.
        BoatContent.Register(resources);
        HazardContent.Register(resources);
        RewardsContent.Register(resources);
        EffectsContent.Register(resources);
        UnlockContent.Register(resources);
        ResultTemplates.Register(resources);
        MissionPanelTemplate.Register(resources);
        TestPageTemplate.Register(resources);
        MarquentStandInScene.Register(resources);
        GuideSprites.Register(resources);
        MegreGuidePanelTemplate.Register(resources);
    }
}
