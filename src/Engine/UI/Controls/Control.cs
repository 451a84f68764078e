namespace Zelvoria.Engine.UI;

/// <summary>
/// Base of what the player presses. It darkens its <see cref="TargetGraphic"/> while held or switched off.
/// </summary>
public abstract class Control : UIBehaviour, IPointerHandler
{
    private static readonly Color PressedTint = new(0.8f, 0.8f, 0.8f);
    private static readonly Color DisabledTint = new(0.65f, 0.65f, 0.65f, 0.7f);

    [SerializeField] private bool _interactable = true;
    private bool _isPressed;

    /// <summary>The graphic that shows the state; without one the control has no transition.</summary>
    [field: SerializeField] public Graphic? TargetGraphic { get; set; }

    /// <summary>A control that is not interactable ignores presses but still keeps them from what lies below.</summary>
    public bool Interactable
    {
        get => _interactable;
        set
        {
            _interactable = value;
            ShowState(_isPressed);
        }
    }

    public virtual void OnPointerDown(PointerEvent e) => ShowState(isPressed: true);

    public void OnPointerUp(PointerEvent e) => ShowState(isPressed: false);

    public void OnPointerClick(PointerEvent e)
    {
        if (Interactable)
            OnActivated();
    }

    /// <summary>Runs for a click on an interactable control.</summary>
    protected virtual void OnActivated() { }

    protected override void OnEnable() => ShowState(isPressed: false);

    private void ShowState(bool isPressed)
    {
        _isPressed = isPressed;
        if (TargetGraphic)
            TargetGraphic.StateTint = !Interactable ? DisabledTint : isPressed ? PressedTint : Color.White;
    }
}
