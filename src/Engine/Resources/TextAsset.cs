namespace Zelvoria.Engine;

/// <summary>A text resource, such as a JSON table.</summary>
public sealed class TextAsset(string text) : Object
{
    public string Text { get; } = text;
}
