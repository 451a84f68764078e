namespace Zelvoria;

// What a card builds once, the first time it is shown reached or locked: its picture, its dancers and its points.
public partial class MapItem
{
    private void InitContent()
    {
        if (hasInitContent)
            return;
        hasInitContent = true;
        bg.Sprite = LoadSprite(StageFolder + vo!.stageJo.name);
        InitMeshs();
        InitPoints();
    }

    /// <summary>
    /// Fills the slots from the last, each with the latest crew skin of the chapter before the previous slot's.
    /// A model that cannot dance is dropped and its slot stays empty.
    /// </summary>
    private void InitMeshs()
    {
        int start = vo!.points.Count - 1;
        for (int slot = meshRoot.ChildCount - 1; slot >= 0; slot--)
        {
            int found = FindCrew(start, out var template);
            if (found < 0)
                return;
            var model = Instantiate(template!);
            Game.Instance.ui.SetLayerAllChild(model);
            Util.SetParent001(model.Transform, meshRoot.GetChild(slot));
            if (model.GetComponentInChildren<Animator>() is { } animator)
            {
                anmrs.Add(animator);
                start = found - 1;
            }
            else
                Destroy(model);
        }
    }

    /// <summary>The place of the latest point at or before <paramref name="start"/> that unlocks a big crew model.</summary>
    private int FindCrew(int start, out GameObject? template)
    {
        var templates = Game.Instance.res.humanBigSkinPfb;
        for (int i = start; i >= 0; i--)
        {
            if (vo!.points[i].data is { unlockType: UnlockCtrler.UnlockConfigType.Human } data
                && templates?.GetValueOrDefault(data.unlockName) is { } found && found)
            {
                template = found;
                return i;
            }
        }
        template = null;
        return -1;
    }

    private void InitPoints()
    {
        var points = vo!.points;
        float width = pointsRoot.Rect.Size.X;
        for (int i = 0; i < points.Count; i++)
        {
            var view = points[i].CreateView(UnlockCtrler.Instance.playCount);
            if (!view)
                continue;
            var tsf = view!.Transform;
            tsf.SetParent(pointsRoot, false);
            var at = tsf.LocalPosition;
            tsf.LocalPosition = at with { X = width / (points.Count - 1) * i - width / 2 };
        }
    }
}
