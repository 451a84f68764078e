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
        Aim(angle);
        float radians = angle * MathF.PI / 180;
        var pointing = new Vector2(-MathF.Sin(radians), MathF.Cos(radians));
        avatar.Transform.LocalPosition = new Vector3(AvatarOffset(pointing), 0);
    }

    /// <summary>Turns the pointer alone, leaving the avatar where it was laid out.</summary>
    public void Aim(float angle)
    {
        _vAngle.Z = angle;
        arrowRoot.LocalEulerAngles = _vAngle;
    }

    /// <summary>Where the avatar sits from the face's point, for a face laid out along a unit direction.</summary>
    public Vector2 AvatarOffset(Vector2 pointing) => -avatarInset * pointing;

    /// <summary>The box round the avatar's ring and its name, about the avatar's centre.</summary>
    public Rect Outline
    {
        get
        {
            var box = ((RectTransform)avatar.Transform).Rect;
            if (!avatar.nameTxt)
                return box;
            var nameRt = (RectTransform)avatar.nameTxt!.Transform;
            var (name, nameAt) = (nameRt.Rect, nameRt.LocalPosition.AsVector2());
            return Rect.FromCorners(Vector2.Min(box.Min, name.Min + nameAt), Vector2.Max(box.Max, name.Max + nameAt));
        }
    }
}
