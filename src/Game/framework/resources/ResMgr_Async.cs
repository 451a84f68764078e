/*
 * Builds a list of loaders, each tying a dictionary to a folder and the asset names to take from
 * it, and hands the list to DirAssetLoaders.LoadAll with both callbacks. A loader holds the
 * dictionary it was built with, so the dictionaries are put in place first. The colour templates
 * sit in dictionaries that ResMgr shares with the models.
 */
using System.Linq;

namespace Zelvoria;

/// <summary>Loads the sounds, avatars and skins of <see cref="ResMgr"/>, one asset at a time.</summary>
public static class ResMgr_Async
{
    public static void LoadAllAsync(Action<int, int>? onPcs, Action? onLoadAll)
    {
        var res = Game.Instance.res;
        // Kept if already present, so a repeated call goes on with the same two dictionaries.
        res.audioClips ??= [];
        res.avatarDict ??= [];
        // Must come before the loader list, because InitSkinPfb picks up the dictionaries that
        // CreateTemplateDicts prepares.
        res.boatSkinPfb = EmptyTemplates(Model.boat);
        res.humanSkinPfb = EmptyTemplates(Model.human);
        res.humanBigSkinPfb = EmptyTemplates(Model.humanBig);
        // The last loader puts the default human skin into the same dictionary as the human entry
        // above it.
        IDirAssetLoaders[] loaders =
        [
            Loader(res.audioClips, ResMgr.SEFolder, Enum.GetNames<SE>()),
            Loader(res.audioClips, ResMgr.BGMFolder, Enum.GetNames<BGM>()),
            Loader(res.avatarDict, ResMgr.AvatarFolder, SkinNames(Model.human)),
            InitSkinPfb(Model.boat, isGray: true),
            InitSkinPfb(Model.boat, isGray: false),
            InitSkinPfb(Model.human, isGray: false),
            InitSkinPfb(Model.humanBig, isGray: true),
            InitSkinPfb(Model.humanBig, isGray: false),
            Loader(res.humanSkinPfb, Model.human.TemplateFolder(isGray: false), [Model.human.defaultSkinName]),
        ];
        DirAssetLoaders.LoadAll(loaders, onPcs, onLoadAll);
    }

    private static JsDict<GameObject?> EmptyTemplates(Model model)
    {
        model.CreateTemplateDicts();
        return model.skinColorPfbs;
    }

    private static IDirAssetLoaders InitSkinPfb(Model model, bool isGray) =>
        Loader(isGray ? model.skinGrayPfbs! : model.skinColorPfbs, model.TemplateFolder(isGray), SkinNames(model));

    /// <summary>
    /// Lazy: the names are drawn from skinConfig when the result is enumerated, not here.
    /// </summary>
    private static IEnumerable<string> SkinNames(Model model) => model.skinConfig.Select(skin => skin.name);

    private static IDirAssetLoaders Loader<T>(Dictionary<string, T?> dict, string folder, IEnumerable<string> names)
        where T : Object => new DirAssetLoaders.DictLoader<T>(dict, folder, names);
}
