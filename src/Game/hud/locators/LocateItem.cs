using Zelvoria.Engine.UI;

namespace Zelvoria;

/// <summary>The arrow face of a locator: the rival's avatar with a pointer turned towards where the rival is.</summary>
public class LocateItem : Behaviour
{
    public AvatarItem avatar = null!;
    public RectTransform arrowRoot = null!;
    public Image arrowImg = null!;

    /// <summary>How far the avatar sits inside the pointer, so that a face on the screen's edge stays on screen.</summary>
    public float avatarInset;

    private Vector3 _vAngle;

    public void Set(Boat boat)
    {
        avatar.Set(boat.data);
        if (arrowImg)
            arrowImg.Color = boat.data.color;
    }

    /// <param name="angle">Degrees about the view's axis; 0 points up, negative turns clockwise.</param>
    public void Set(float angle)
    {
        _vAngle.Z = angle;
        arrowRoot.LocalEulerAngles = _vAngle;
        float radians = angle * MathF.PI / 180;
        avatar.Transform.LocalPosition = -avatarInset * new Vector3(-MathF.Sin(radians), MathF.Cos(radians), 0);
    }
}
