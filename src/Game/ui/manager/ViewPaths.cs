namespace Zelvoria;

/// <summary>The resource folders of the view templates.</summary>
public static class ViewPaths
{
    public const string Page = "Prefab/UI/Page/";
    public const string Panel = "Prefab/UI/Panel/";
    public const string Common = "Prefab/UI/Common/";

    /// <summary>The template of the light that shines on the models inside views.</summary>
    public const string UILight = "Prefab/UI/Part/LightIn3D";

    /// <summary>The folder of a <see cref="UIName"/> member's template.</summary>
    public static string FolderOf(string uiName) => uiName.EndsWith("Page", StringComparison.Ordinal) ? Page : Panel;
}
