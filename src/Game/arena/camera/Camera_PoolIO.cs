using Zelvoria.Engine.Tweening;

namespace Zelvoria;

/// <summary>
/// The stage camera: the follow object plus an inner camera whose local depth is the zoom, which follows the crew
/// level of the player's boat.
/// </summary>
public class Camera_PoolIO : CameraFollow
{
    private const float HighJumpZoom = 20;

    public Transform interCamera = null!;

    /// <summary>The follow object's distance to its target, refreshed every frame.</summary>
    public float distance;

    private Tween? _shake;

    // The zoom move, replayed at every level change so that zooming makes no tween.
    private Tween? _zoomMove;

    public Camera_PoolIO() => smooth = 10;

    /// <summary>Zooms by the configuration's units for the crew level; levels past its table use the last entry.</summary>
    public void SetLv(int lv) => ZoomTo(Config.cameraLvZoomMapping[int.Max(lv, 0)]);

    public void SetHightJump() => ZoomTo(HighJumpZoom);

    /// <summary>A short fading shake of the inner camera, when the player destroys a boat.</summary>
    public void Vibrate()
    {
        if (!interCamera)
            return;
        _shake = _shake is null
            ? interCamera.TweenShakePosition(Vector3.One, 0.5f, vibrato: 10, randomness: 90, fadeOut: true)
            : _shake.ReplayShake(Vector3.One, 0.5f, vibrato: 10, randomness: 90, fadeOut: true);
    }

    protected override void Update()
    {
        if (target)
            distance = (Transform.Position - target.Position).Length();
    }

    protected override void OnDestroy()
    {
        _zoomMove?.Kill();
        _shake?.Kill();
    }

    private void ZoomTo(float units)
    {
        if (!interCamera)
            return;
        float z = -(units * Config.Camera.fbDisPreLv);
        _zoomMove = _zoomMove is null
            ? interCamera.TweenLocalMoveZ(z, Config.Camera.fbTime)
            : _zoomMove.Replay(new Vector3(z), Config.Camera.fbTime);
    }
}
