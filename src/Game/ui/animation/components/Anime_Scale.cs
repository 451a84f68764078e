using Zelvoria.Engine.Tweening;

namespace Zelvoria;

/// <summary>A delayed entrance: the object grows from nothing while it rises into its place.</summary>
public class Anime_Scale : Behaviour
{
    private const float RiseDistance = 5;

    public float delay = 1;
    public float duration = 1;

    private Vector3 orgScale;
    private float orgY;

    public void StartScaleAnime()
    {
        Transform.TweenScale(orgScale, duration);
        Transform.TweenMoveY(orgY, duration);
    }

    protected override void Awake()
    {
        if (GameObject.Find("Scripts"))
            GameObject.SetActive(false);
        orgScale = Transform.LocalScale;
        orgY = Transform.Position.Y;
        Transform.LocalScale = Vector3.Zero;
        Transform.Position -= Vector3.UnitY * RiseDistance;
    }

    // Not a coroutine: hiding the object during the delay would end that and leave it shrunk for good.
    protected override void Start() => Timer.SetTimeOut(StartScaleAnime, delay);
}
