using System.Text;

namespace Zelvoria.UBDASubCtrlers;

/// <summary>
/// Writes texts into an upload body so that no value can change its form: a JSON string's quote, backslash and
/// controls are escaped, and the four characters that carry meaning in a form (%, &amp;, +, =) are percent-encoded.
/// Everything else, Chinese included, stays as it is, so ordinary texts go out unchanged.
/// </summary>
internal static class FormJson
{
    /// <summary>A text inside a JSON string inside a form value.</summary>
    public static void AppendJsonText(StringBuilder sb, string? text)
    {
        foreach (char c in text ?? "")
        {
            switch (c)
            {
                case '"': sb.Append("\\\""); break;
                case '\\': sb.Append("\\\\"); break;
                case '\n': sb.Append("\\n"); break;
                case '\r': sb.Append("\\r"); break;
                case '\t': sb.Append("\\t"); break;
                case < ' ': sb.Append("\\u00").Append(((int)c).ToString("x2", null)); break;
                default: AppendFormChar(sb, c); break;
            }
        }
    }

    /// <summary>A plain form value.</summary>
    public static void AppendFormText(StringBuilder sb, string? text)
    {
        foreach (char c in text ?? "")
            AppendFormChar(sb, c);
    }

    private static void AppendFormChar(StringBuilder sb, char c)
    {
        switch (c)
        {
            case '%': sb.Append("%25"); break;
            case '&': sb.Append("%26"); break;
            case '+': sb.Append("%2B"); break;
            case '=': sb.Append("%3D"); break;
            default: sb.Append(c); break;
        }
    }
}
