using Zelvoria.Engine.UI;

namespace Zelvoria;

/// <summary>A flip-book: its image shows the next sprite on every frame until the object is deactivated.</summary>
public class SequenceFrameAnime : Behaviour
{
    public Sprite[] sps = [];
    public bool playInAwake = true;

    private Image img = null!;

    /// <summary>Shows the object and starts from the first sprite.</summary>
    public void Play()
    {
        GameObject.SetActive(true);
        StopAllCoroutines();
        if (sps.Length > 0)
            StartCoroutine(Flip());
    }

    public void Stop() => GameObject.SetActive(false);

    protected override void Awake()
    {
        img = GetComponent<Image>() ?? throw new InvalidOperationException($"'{Name}' has no image to animate.");
        if (playInAwake)
            Play();
    }

    private IEnumerator<Wait> Flip()
    {
        for (int index = 0; ; index = (index + 1) % sps.Length)
        {
            img.Sprite = sps[index];
            yield return Wait.NextFrame;
        }
    }
}
