/*
 * Gives the resource catalogue a factory for the wave, each obstacle kind and each layout, so
 * nothing is built here: an object is made when its delegate is called. Paths come from the enum
 * names and the layouts' dictionary keys, so renaming either changes the path a lookup has to use.
 */
namespace Zelvoria;

/// <summary>The hazards' templates: the shock wave, the seven obstacle kinds and the chapters' obstacle layouts.</summary>
public static class HazardContent
{
    public static void Register(ResourceCatalog resources)
    {
        resources.RegisterTemplate(StageContent.WavePath, WaveLook.Create);
        foreach (var kind in Enum.GetValues<ObstacleType>())
        {
            // None must stay out, because ObstacleLooks.Create throws for it and its template
            // would fail when built.
            if (kind != ObstacleType.None)
                resources.RegisterTemplate(ObstacleLooks.Folder + kind, () => ObstacleLooks.Create(kind));
        }

        foreach (var (name, placed) in ObstacleLayouts.Static)
            resources.RegisterTemplate(StageBuilder.StaticLayoutPath + name, () => ObstacleLayouts.BuildStatic(name, placed));
        foreach (var (name, slots) in ObstacleLayouts.Random)
        {
            resources.RegisterTemplate(StageBuilder.RandomLayoutPath + StageBuilder.DefaultLayoutFolder + "/" + name,
                () => ObstacleLayouts.BuildRandom(name, slots));
        }
        foreach (var (stage, layouts) in ObstacleLayouts.ByStage)
        {
            foreach (var (name, slots) in layouts)
            {
                resources.RegisterTemplate(StageBuilder.RandomLayoutPath + stage + "/" + name,
                    () => ObstacleLayouts.BuildRandom(name, slots));
            }
        }
    }
}
