/*
 * Edits a string at its end, with typed text polled from the input each frame. A click sets
 * IsEditing, Update then hands each typed rune to Type, and EndEdit closes the edit and raises
 * EditEnded. Changes to the text go through Value, which refreshes the display before it tells the
 * listeners. Caret and placeholder depend on both the text and IsEditing, so ShowValue has to
 * follow a change of either.
 */
using System.Text;

namespace Zelvoria.Engine.UI;

/// <summary>One line of typed text. A click starts the editing; Enter or a press elsewhere ends it.</summary>
public class InputField : Control
{
    private const string Caret = "|";

    [SerializeField] private string _value = "";

    public event Action<string>? ValueChanged;

    public event Action<string>? EditEnded;

    [field: SerializeField] public Text? Label { get; set; }

    /// <summary>The object that is active while the field is empty and not being edited.</summary>
    [field: SerializeField] public GameObject? Placeholder { get; set; }

    public bool IsEditing { get; private set; }

    public string Value
    {
        get => _value;
        set
        {
            if (value == _value)
                return;
            _value = value;
            ShowValue();
            ValueChanged?.Invoke(value);
        }
    }

    protected override void OnActivated()
    {
        IsEditing = true;
        ShowValue();
    }

    /// <summary>
    /// An edit cut short by disabling ends here without EditEnded; the text typed so far stays.
    /// </summary>
    protected override void OnEnable()
    {
        base.OnEnable();
        IsEditing = false;
        ShowValue();
    }

    protected override void Update()
    {
        foreach (var typed in App.Input.TypedText.EnumerateRunes())
        {
            // Checked for each rune, because Enter can end the edit midway: of "a", Enter, "b" in
            // one frame, only the "a" is kept.
            if (IsEditing)
                Type(typed);
        }
        if (IsEditing && App.Input.Touch is { Phase: TouchPhase.Began } press
            && !RectTransform.ContainsScreenPoint(press.Position))
            EndEdit();
    }

    private void Type(Rune typed)
    {
        if (typed.Value == InputState.Enter)
        {
            EndEdit();
        }
        else if (typed.Value == InputState.Backspace)
        {
            // A character may take two UTF-16 units, as an emoji does, and both must go together.
            // On empty text the length is 0, so nothing changes and no event is raised.
            Rune.DecodeLastFromUtf16(_value, out _, out int length);
            Value = _value[..^length];
        }
        else if (!Rune.IsControl(typed))
        {
            Value += typed.ToString();
        }
    }

    private void EndEdit()
    {
        IsEditing = false;
        ShowValue();
        EditEnded?.Invoke(_value);
    }

    private void ShowValue()
    {
        if (Label)
            (Label.IsRich, Label.Value) = (false, IsEditing ? _value + Caret : _value);
        if (Placeholder)
            Placeholder.SetActive(_value.Length == 0 && !IsEditing);
    }
}
