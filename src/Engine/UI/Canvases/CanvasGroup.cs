namespace Zelvoria.Engine.UI;

/// <summary>Fades a subtree as a whole, and can let the pointer pass through it.</summary>
public sealed class CanvasGroup : Component
{
    [field: SerializeField] public float Alpha { get; set; } = 1;

    [field: SerializeField] public bool BlocksRaycasts { get; set; } = true;
}
