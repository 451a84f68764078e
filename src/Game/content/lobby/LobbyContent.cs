/*
 * Passes one catalog to the lobby's registrars, so that the picture paths its templates name are
 * registered along with the templates themselves.
 */
namespace Zelvoria;

/// <summary>The lobby's templates, icons and pictures.</summary>
public static class LobbyContent
{
    public static void Register(ResourceCatalog resources)
    {
        MergeBoatPictures.Register(resources);
        LobbyIcons.Register(resources);
        LobbyArt.Register(resources);
        MegrePageTemplate.Register(resources);
        MegreShopPanelTemplate.Register(resources);
        LobbyRewardTemplates.Register(resources);
    }
}
