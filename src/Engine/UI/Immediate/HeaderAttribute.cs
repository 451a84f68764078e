namespace Zelvoria.Engine.UI;

/// <summary>The title that tools show for a field in place of its name.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class HeaderAttribute(string header) : Attribute
{
    public string Header { get; } = header;
}
