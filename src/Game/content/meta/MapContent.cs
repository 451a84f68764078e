namespace Zelvoria;

/// <summary>The chapter map's and the world match's templates and pictures.</summary>
public static class MapContent
{
    public static void Register(ResourceCatalog resources)
    {
        MapPictures.Register(resources);
        WorldPictures.Register(resources);
        MapPanelTemplate.Register(resources);
        WorldTemplates.Register(resources);
    }
}
