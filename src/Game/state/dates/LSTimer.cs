namespace Zelvoria;

/// <summary>A cool-down that stores the second it started, so it keeps running while the game is closed.</summary>
public sealed class LSTimer(ILocalStorageDict<int> timerDict, string name, int coolDown)
{
    public string name = name;

    /// <summary>In seconds.</summary>
    public int coolDown = coolDown;

    private readonly ILocalStorage<int> timer = timerDict.GetILocalStorage(name);

    public int passTime => Timestamp.Second - timer.Value;

    /// <summary>Whether it is running; still true in the second that <see cref="hasPass"/> turns true.</summary>
    public bool isValid => coolDown >= passTime;

    public bool hasPass => passTime >= coolDown;

    public int remaindTime => coolDown - passTime;

    /// <summary>1 at the start, 0 at the end, negative after it.</summary>
    public float progress => (float)remaindTime / coolDown;

    /// <summary>Starts from now; time that was left is not added.</summary>
    public void Set() => timer.Value = Timestamp.Second;
}
