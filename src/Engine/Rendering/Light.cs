namespace Zelvoria.Engine;

/// <summary>
/// Sunlight along its transform's forward axis. A camera is lit by the first running light on a layer it sees, or
/// else by a white light over its shoulder.
/// </summary>
public sealed class Light : Behaviour
{
    [field: SerializeField] public Color Color { get; set; } = Color.White;

    protected override void OnEnable() => App.Host.Frame.Lights.Add(this);

    protected override void OnDisable() => App.Host.Frame.Lights.Remove(this);
}
