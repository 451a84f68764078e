namespace Zelvoria;

/// <summary>
/// On every effect template: the effect's sound, if it has one, is heard only while the player's sound setting is
/// on, and follows the setting while the effect lives.
/// </summary>
public class Fx : Behaviour
{
    public AudioSource? asc;

    private IBBCache<bool>? _isSound;
    private Action<object?, object?>? _onIsSoundVC;

    protected override void Awake()
    {
        asc = GetComponent<AudioSource>();
        Listen(true);
        if (asc && _isSound != null)
            asc.Enabled = _isSound.Value;
    }

    protected override void OnDestroy() => Listen(false);

    public void Listen(bool isOn)
    {
        if (!asc)
            return;
        if (isOn)
            _isSound ??= SoundSwitch();
        if (_isSound == null)
            return;
        _onIsSoundVC ??= OnIsSoundVC;
        _isSound.Listen(isOn, _onIsSoundVC);
    }

    public void OnIsSoundVC(object? nv, object? ov)
    {
        if (asc)
            asc.Enabled = nv is true;
    }

    /// <summary>The saved switch, or none before the saved data is loaded (the sound then plays).</summary>
    private static IBBCache<bool>? SoundSwitch()
    {
        var game = Game.Instance;
        return game && game.data != null ? game.data.isSound : null;
    }
}
