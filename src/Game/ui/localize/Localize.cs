namespace Zelvoria;

/// <summary>
/// Holds a key of the language table and its value. A key the table lacks leaves the value as it was.
/// </summary>
public class Localize : Behaviour
{
    public string key = "";

    /// <summary>Null until a look-up succeeds.</summary>
    public string? localizeVale { get; private set; }

    public void LoadValue()
    {
        if (Config.keyValues.TryGetValue(key, out string? value))
            localizeVale = value;
    }

    /// <summary>Looks the new key up without showing it.</summary>
    public void KeyChange(string _key)
    {
        key = _key;
        LoadValue();
    }

    /// <summary>Looks the key up again and shows the result.</summary>
    public void LanguageChange()
    {
        LoadValue();
        OnLocalize();
    }

    /// <summary>Shows <see cref="localizeVale"/>.</summary>
    public virtual void OnLocalize()
    {
    }

    protected override void Awake() => LanguageChange();
}
