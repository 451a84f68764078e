namespace Zelvoria.Engine.UI;

public class Button : Control
{
    /// <summary>Listeners are run-time state: a clone starts with none.</summary>
    public event Action? Clicked;

    public void RemoveAllListeners() => Clicked = null;

    protected override void OnActivated() => Clicked?.Invoke();
}
