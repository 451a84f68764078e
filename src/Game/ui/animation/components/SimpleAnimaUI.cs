namespace Zelvoria;

/// <summary>Shows its object for one run of an animation clip.</summary>
public class SimpleAnimaUI : Behaviour
{
    public AnimationPlayer anmn = null!;

    private readonly SingleTimer timer = new();

    /// <summary>Starts over when a run is under way.</summary>
    public virtual void ShowAnime()
    {
        GameObject.SetActive(true);
        anmn.Play();
        timer.Run(OnAnimeEnd, anmn.DefaultClip?.Length ?? 0);
    }

    public void Reset()
    {
        anmn.Stop();

        // Left running, the time-out would cut the next run short.
        timer.Dispose();
        GameObject.SetActive(false);
    }

    protected virtual void OnAnimeEnd() => Reset();
}
