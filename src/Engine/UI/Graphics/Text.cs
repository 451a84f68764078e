/*
 * Holds a label's string and style and draws it through one TextLayout that is kept for the
 * object's life. Reading Layout brings it up to date with the current properties, rectangle and
 * state tint, so Draw and other callers get the same placement.
 */
using System.Diagnostics.CodeAnalysis;

namespace Zelvoria.Engine.UI;

/// <summary>A label. <c>&lt;color=#RRGGBB&gt;…&lt;/color&gt;</c> colours a span of it.</summary>
public class Text : Graphic
{
    private readonly TextLayout _layout = new();

    /// <summary>
    /// Assigning null stores an empty string, so Draw can test the length directly.
    /// </summary>
    [AllowNull]
    [field: SerializeField]
    public string Value { get; set => field = value ?? ""; } = "";

    [field: SerializeField] public float FontSize { get; set; } = 30;

    /// <inheritdoc cref="TextFormat.Alignment"/>
    [field: SerializeField] public Vector2 Alignment { get; set; } = Anchors.Center;

    [field: SerializeField] public TextOverflow Overflow { get; set; } = TextOverflow.Wrap;

    [field: SerializeField] public TextOutline Outline { get; set; }

    /// <inheritdoc cref="TextFormat.IsRich"/>
    [field: SerializeField] public bool IsRich { get; set; } = true;

    /// <summary>The characters as they are placed now, in local space.</summary>
    public TextLayout Layout
    {
        get
        {
            // The colour goes in at alpha 1 because Draw passes alpha separately: 0.5 in a group
            // at 0.5 gives 0.25.
            _layout.Update(new TextFormat(Value, RectTransform.Rect, FontSize, Color.WithAlpha(1) * StateTint)
            {
                Alignment = Alignment,
                Overflow = Overflow,
                IsRich = IsRich,
            });
            return _layout;
        }
    }

    internal sealed override void Draw(IRenderer renderer, FlatMesh scratch, in Matrix3x2 toScreen, float groupAlpha)
    {
        if (Value.Length > 0)
            renderer.DrawText(Layout, Outline, toScreen, Alpha * groupAlpha);
    }
}
