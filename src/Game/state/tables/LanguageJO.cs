namespace Zelvoria;

[Serializable]
public sealed class LanguageJO
{
    /// <summary>The Chinese source text.</summary>
    public string key = "";

    /// <summary>Its English text.</summary>
    public string value = "";
}
