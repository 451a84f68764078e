namespace Zelvoria.Engine.UI;

/// <summary>A behaviour that needs a UI object, one made with <see cref="RectTransform.Create"/>.</summary>
public abstract class UIBehaviour : Behaviour
{
    public RectTransform RectTransform => Transform as RectTransform
        ?? throw new InvalidOperationException($"'{Name}' has a {GetType().Name} but is not a UI object.");
}
