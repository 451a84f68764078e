using System.Globalization;
using Zelvoria.Engine.UI;

namespace Zelvoria;

/// <summary>
/// Fills a label with a looked-up text, with <see cref="values"/> in place of "{0}", "{1}" and so on.
/// </summary>
public class TMPLocalize : Localize
{
    /// <summary>The label on the same object, unless the template sets another.</summary>
    public Text? text;
    public string[] values = ["", "", "", "", ""];

    public void Show(params string[] _num)
    {
        values = _num;
        LanguageChange();
    }

    public void ShowWithKey(string _key, params string[] _num)
    {
        KeyChange(_key);
        Show(_num);
    }

    public override void OnLocalize()
    {
        if (!text)
            text = GetComponent<Text>();
        if (text && !string.IsNullOrEmpty(localizeVale))
            text.Value = Format(localizeVale);
        base.OnLocalize();
    }

    private string Format(string pattern)
    {
        try
        {
            return string.Format(CultureInfo.InvariantCulture, pattern, values);
        }
        catch (FormatException)
        {
            // A slip in one translation should cost that label its values, not its view the rest of its set-up.
            App.Log.Error($"[TMPLocalize] the text of '{key}' does not fit its {values.Length} value(s).");
            return pattern;
        }
    }
}
