namespace Zelvoria;

/// <summary>The skins of one kind of object: table, templates, the one in use and the unlocked ones.</summary>
public sealed partial class Model
{
    /// <summary>The folder of the kind's resources and the prefix of its stored values.</summary>
    public readonly string name;

    /// <summary>Whether there are gray templates, which show a skin as locked.</summary>
    public readonly bool hasGraySkin;

    /// <summary>When not empty, a skin that is loaded whether or not the table has it.</summary>
    public readonly string defaultSkinName;

    // Set with the saved data; the big crew model shares the crew's skin in use and has no unlock set.
    public LocalStorageBBString usingName = null!;
    public LocalStorageDictBool unlockSkins = null!;
    public SkinJO[] skinConfig = [];

    // Set when the resources load; the first two are one dictionary.
    public JsDict<GameObject?> skinPfbs = null!;
    public JsDict<GameObject?> skinColorPfbs = null!;
    public JsDict<GameObject?>? skinGrayPfbs;

    static Model() => ResetStatics();

    private Model(string name, bool hasGraySkin = true, string defaultSkinName = "")
    {
        this.name = name;
        this.hasGraySkin = hasGraySkin;
        this.defaultSkinName = defaultSkinName;
    }

    public static Model boat { get; private set; } = null!;

    /// <summary>The small crew on the boats.</summary>
    public static Model human { get; private set; } = null!;

    /// <summary>The large crew figure of the menus.</summary>
    public static Model humanBig { get; private set; } = null!;

    public static void OnData(Data data, BlackBoard bb, ConfigData cfg)
    {
        boat.skinConfig = cfg.boatSkin;
        humanBig.skinConfig = human.skinConfig = cfg.humanSkin;

        boat.InitLocalStorageData(bb);
        data.usingBoatName = boat.usingName;
        data.unlockBoatSkins = boat.unlockSkins;

        human.InitLocalStorageData(bb);
        data.usingHumanName = humanBig.usingName = human.usingName;
        data.unlockHumanSkins = human.unlockSkins;
    }

    public static void OnRes(ResMgr res)
    {
        res.boatSkinPfb = boat.InitSkinPfb();
        res.humanSkinPfb = human.InitSkinPfb();
        res.humanBigSkinPfb = humanBig.InitSkinPfb();
    }

    public void InitLocalStorageData(BlackBoard bb)
    {
        string first = skinConfig[0].name;
        usingName = new(bb, name + "UsingName", first);
        unlockSkins = new(name + "UnlockSkins", false);
        if (Config.Debug.stotage.skinUnlockTo is > 0 and int unlockTo)
        {
            for (int i = 1; i < skinConfig.Length; i++)
                unlockSkins[skinConfig[i].name] = i < unlockTo;
        }
        unlockSkins[first] = true;
    }

    /// <summary>Loads every template and returns the colour ones; a missing template leaves an empty entry.</summary>
    public JsDict<GameObject?> InitSkinPfb()
    {
        CreateTemplateDicts();
        if (defaultSkinName != "")
            LoadSkin(defaultSkinName);
        foreach (var skin in skinConfig)
            LoadSkin(skin.name);
        return skinPfbs;
    }

    public void LoadSkin(string s)
    {
        skinPfbs[s] = ResMgr.LoadPfb(TemplateFolder(isGray: false) + s);
        skinGrayPfbs?[s] = ResMgr.LoadPfb(TemplateFolder(isGray: true) + s);
    }

    public SkinJO GetUsingSkinJo() => GetSkinJo(usingName.Value);

    /// <summary>The skin's row, or the first row for a name that the table no longer has.</summary>
    public SkinJO GetSkinJo(string name) => Array.Find(skinConfig, skin => skin.name == name) ?? skinConfig[0];

    public string GetUnlockSkinUrl(string skinName) => $"Image/Unlock/{name}/{skinName}";

    public Sprite? LoadUnlockSkin(string skinName) => App.Resources.Load<Sprite>(GetUnlockSkinUrl(skinName));

    internal string TemplateFolder(bool isGray) => $"Prefab/Skin/{name}/{(isGray ? "Gray" : "Color")}/";

    internal void CreateTemplateDicts()
    {
        skinPfbs = skinColorPfbs = [];
        skinGrayPfbs = hasGraySkin ? [] : null;
    }

    [StaticReset]
    private static void ResetStatics()
    {
        boat = new Model("Boat");
        human = new Model("Human", hasGraySkin: false, defaultSkinName: "0");
        humanBig = new Model("HumanBig");
    }
}
