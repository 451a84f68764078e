namespace Zelvoria.BoatNS;

/// <summary>One timed buff of a boat.</summary>
public interface ITimingItemState
{
    void PreSet();

    void Set(float time);

    void Dispose();

    bool isOn { get; }

    event Action<bool>? onValueChange;

    event Action<float>? onTimeChange;
}
