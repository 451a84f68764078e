namespace Zelvoria.Engine.UI;

/// <summary>A switch that a click flips.</summary>
public class Toggle : Control
{
    [SerializeField] private bool _isOn;

    public event Action<bool>? ValueChanged;

    /// <summary>The object that is active only while the toggle is on.</summary>
    [field: SerializeField] public GameObject? Checkmark { get; set; }

    [field: SerializeField] public ToggleGroup? Group { get; set; }

    /// <summary>Switching on first switches the rest of the group off.</summary>
    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (value == _isOn)
                return;
            _isOn = value;
            ShowValue();
            ValueChanged?.Invoke(value);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        ShowValue();
    }

    protected override void OnActivated()
    {
        if (!IsOn || !Group || Group.AllowSwitchOff)
            IsOn = !IsOn;
    }

    private void ShowValue()
    {
        if (Checkmark)
            Checkmark.SetActive(_isOn);
        if (_isOn && Group)
            Group.Select(this);
    }
}
