namespace Zelvoria.Engine;

/// <summary>The local placement of a transform before any clip touched it.</summary>
[Serializable]
internal sealed class RestPose(Transform target)
{
    public Transform Target = target;
    public Vector3 Position = target.LocalPosition;
    public Quaternion Rotation = target.LocalRotation;
    public Vector3 Scale = target.LocalScale;
}
