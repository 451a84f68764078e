namespace Zelvoria.Engine.UI;

/// <summary>Lets only one of the toggles that name it be on.</summary>
public sealed class ToggleGroup : Component
{
    private Toggle? _selected;

    /// <summary>Whether a click on the toggle that is on may switch it off.</summary>
    [field: SerializeField] public bool AllowSwitchOff { get; set; }

    internal void Select(Toggle toggle)
    {
        var previous = _selected;
        _selected = toggle;
        if (previous && previous != toggle)
            previous.IsOn = false;
    }
}
