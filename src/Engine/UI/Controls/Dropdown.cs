namespace Zelvoria.Engine.UI;

/// <summary>
/// A caption that opens a list of its options below itself; a click on an option selects it and closes the list, a
/// click anywhere else only closes it. The list is laid over everything else of its canvas while it is open.
/// </summary>
public class Dropdown : Control
{
    [SerializeField] private int _value;
    private RectTransform? _list;

    public event Action<int>? ValueChanged;

    /// <summary>The texts of the options, in list order.</summary>
    [field: SerializeField] public List<string> Options { get; set; } = [];

    /// <summary>Shows the selected option's text.</summary>
    [field: SerializeField] public Text? CaptionText { get; set; }

    [field: SerializeField] public Color ItemColor { get; set; } = Color.White;

    [field: SerializeField] public Color SelectedColor { get; set; } = new(0.75f, 0.87f, 1f);

    [field: SerializeField] public Color ItemTextColor { get; set; } = new(0.1f, 0.1f, 0.15f);

    /// <summary>The height of one option; 0 takes the control's own.</summary>
    [field: SerializeField] public float ItemHeight { get; set; }

    public bool IsExpanded => _list;

    /// <summary>The index of the selected option; setting it shows its text and tells the listeners of a change.</summary>
    public int Value
    {
        get => _value;
        set
        {
            value = Options.Count == 0 ? 0 : Math.Clamp(value, 0, Options.Count - 1);
            if (value == _value)
                return;
            _value = value;
            RefreshShownValue();
            ValueChanged?.Invoke(value);
        }
    }

    /// <summary>Shows the selected option's text in the caption.</summary>
    public void RefreshShownValue()
    {
        if (CaptionText)
            CaptionText.Value = _value < Options.Count ? Options[_value] : "";
    }

    public void Show()
    {
        if (!IsExpanded && Options.Count > 0)
            _list = DropdownList.Build(this);
    }

    public void Hide()
    {
        if (_list)
            Destroy(_list.GameObject);
        _list = null;
    }

    protected override void OnActivated()
    {
        if (IsExpanded)
            Hide();
        else
            Show();
    }

    protected override void OnDisable()
    {
        Hide();
        base.OnDisable();
    }
}
