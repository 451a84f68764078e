namespace Zelvoria.Engine.UI;

/// <summary>
/// Something a canvas draws and the pointer can hit. Derive from <see cref="MeshGraphic"/> for a custom shape.
/// </summary>
public abstract class Graphic : UIBehaviour
{
    private protected Graphic()
    {
    }

    [field: SerializeField] public Color Color { get; set; } = Color.White;

    /// <summary>
    /// Whether the pointer hits the rectangle. Alpha plays no part: a clear graphic blocks like any other.
    /// </summary>
    [field: SerializeField] public bool RaycastTarget { get; set; } = true;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>
    /// A control's feedback, kept apart from <see cref="Color"/> so that neither overwrites the other.
    /// </summary>
    internal Color StateTint { get; set; } = Color.White;

    /// <summary>Override to narrow the hit area, for instance to leave a hole.</summary>
    public virtual bool IsHitAt(Vector2 screenPoint) => RectTransform.ContainsScreenPoint(screenPoint);

    internal abstract void Draw(IRenderer renderer, FlatMesh scratch, in Matrix3x2 toScreen, float groupAlpha);
}
