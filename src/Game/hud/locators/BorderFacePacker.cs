namespace Zelvoria;

/// <summary>
/// Moves the faces pinned to the area's border along it until none covers another. The faces keep their order along
/// the border, and faces that must make room for each other are centred on their border points (the least sum of
/// squared moves), so that a face stays as near its boat's border point as the others let it. The buffers are made for
/// a stage's rivals before its first frame.
/// </summary>
/// <remarks>
/// As with fixed spacings, the faces are pooled into runs from the first along: a face that the run before it would
/// cover joins that run, which is then settled again. How far one face must stand ahead of another depends on where
/// both stand, since an avatar leans in towards the centre and a face near a corner reaches round it. So a run is laid
/// out from its lead, each face at the nearest place clear of those before it, and only the lead is sought: the one
/// that sets the run's faces on their border points on average.
/// </remarks>
public class BorderFacePacker
{
    private const float Tolerance = 0.01f;

    // A run along a side settles in a step or two; the other rounds are for a run round a corner, and whichever lead
    // they end on still leaves the faces clear.
    private const int Settles = 8;

    private List<LocateAllItem> _faces = [];

    // By the order along the border: the face, its border point's place, where it goes, and its ring and name.
    private int[] _face = [];
    private float[] _natural = [];
    private float[] _place = [];
    private Rect[] _outline = [];

    private int[] _runStart = [];

    public void Reserve(int count)
    {
        if (_face.Length >= count)
            return;
        (_face, _runStart) = (new int[count], new int[count]);
        (_natural, _place, _outline) = (new float[count], new float[count], new Rect[count]);
    }

    /// <param name="faces">The locators showing a face on the border, in the order in which they were shown.</param>
    public void Spread(List<LocateAllItem> faces)
    {
        int n = faces.Count;
        if (n < 2)
            return;
        Reserve(n);
        _faces = faces;
        LineUp(n);
        Pack(n);
        Place(n);
    }

    // Along the border from just after the widest gap between faces, so that a crowd is never cut in two; faces at one
    // place keep the order in which they were shown, which keeps them from trading places from frame to frame.
    private void LineUp(int n)
    {
        for (int i = 0; i < n; i++)
        {
            float along = AreaBorder.Along(_faces[i].BorderPoint);
            int k = i;
            for (; k > 0 && _natural[k - 1] > along; k--)
                (_natural[k], _face[k]) = (_natural[k - 1], _face[k - 1]);
            (_natural[k], _face[k]) = (along, i);
        }
        int first = AfterWidestGap(n);
        for (int k = 0; k < first; k++)
            _natural[k] += AreaBorder.Length;
        RotateLeft(_natural, first, n);
        RotateLeft(_face, first, n);
        for (int k = 0; k < n; k++)
            _outline[k] = _faces[_face[k]].loi.Outline;
    }

    private int AfterWidestGap(int n)
    {
        int first = 0;
        float widest = _natural[0] + AreaBorder.Length - _natural[n - 1];
        for (int k = 1; k < n; k++)
        {
            if (_natural[k] - _natural[k - 1] > widest)
                (widest, first) = (_natural[k] - _natural[k - 1], k);
        }
        return first;
    }

    private static void RotateLeft<T>(T[] items, int by, int n)
    {
        Array.Reverse(items, 0, by);
        Array.Reverse(items, by, n - by);
        Array.Reverse(items, 0, n);
    }

    // Each face starts a run of its own at its border point, and runs merge for as long as the one before would cover
    // the first face of the next.
    private void Pack(int n)
    {
        int runs = 0;
        for (int k = 0; k < n; k++)
        {
            _runStart[runs++] = k;
            _place[k] = _natural[k];
            while (runs > 1 && ClearAhead(_runStart[runs - 1] - 1) > _place[_runStart[runs - 1]] + Tolerance)
            {
                runs--;
                Settle(_runStart[runs - 1], k);
            }
        }
    }

    // The run's mean error grows with its lead: as fast along a side, slower where faces round a corner, and by a jump
    // where one must clear a corner. So the lead steps by the error over its growth since the last lead, and where that
    // would leave the nearest leads found ahead and behind, halves the way between them.
    private void Settle(int first, int last)
    {
        float lead = _place[first], behind = float.NegativeInfinity, ahead = float.PositiveInfinity;
        var (lastLead, lastError) = (float.NaN, float.NaN);
        for (int round = 0; ; round++)
        {
            float error = LayOut(first, last, lead);
            if (MathF.Abs(error) < Tolerance || round == Settles)
                return;
            (behind, ahead) = error > 0 ? (behind, lead) : (lead, ahead);
            float growth = (error - lastError) / (lead - lastLead);
            (lastLead, lastError) = (lead, error);
            lead -= growth > 0 ? error / growth : error;
            if (lead <= behind || lead >= ahead)
                lead = (behind + ahead) / 2;
        }
    }

    /// <returns>How far the run's faces stand ahead of their border points on average.</returns>
    private float LayOut(int first, int last, float lead)
    {
        _place[first] = lead;
        for (int k = first; k < last; k++)
            _place[k + 1] = ClearAhead(k);
        float error = 0;
        for (int k = first; k <= last; k++)
            error += _place[k] - _natural[k];
        return error / (last - first + 1);
    }

    /// <summary>
    /// The nearest place ahead of a face from which the next face is clear of it and of the faces before it: round a
    /// corner, a face can reach past the one before it to cover the one before that.
    /// </summary>
    private float ClearAhead(int k)
    {
        float from = _place[k];
        for (int j = k; j >= 0 && _place[k] - _place[j] < Reach(j); j--)
            from = ClearOf(j, k + 1, from);
        return from;
    }

    // The places from which a face covers another make one stretch about the other's place: a face clear of it ahead of
    // it stays clear further on, and one that covers it is found the end of that stretch by halving up to its reach.
    private float ClearOf(int k, int next, float from)
    {
        var box = Footprint(k, _place[k]);
        if (!Covers(Footprint(next, from), box))
            return from;
        float covered = from, clear = from + Reach(k);
        while (clear - covered > Tolerance)
        {
            float mid = (covered + clear) / 2;
            if (Covers(Footprint(next, mid), box))
                covered = mid;
            else
                clear = mid;
        }
        return clear;
    }

    // A face this far along the border from another has gone past it along one side or the other, even round a corner.
    private float Reach(int k) => 2 * (_outline[k].Width + _outline[k].Height);

    private Rect Footprint(int k, float place)
    {
        var (outline, avatar) = (_outline[k], _faces[_face[k]].AvatarAt(AreaBorder.At(place)));
        return outline with { X = outline.X + avatar.X, Y = outline.Y + avatar.Y };
    }

    private static bool Covers(Rect a, Rect b)
    {
        var shared = a.Intersect(b).Size;
        return shared.X > Tolerance && shared.Y > Tolerance;
    }

    private void Place(int n)
    {
        for (int k = 0; k < n; k++)
        {
            if (MathF.Abs(_place[k] - _natural[k]) > Tolerance)
                _faces[_face[k]].MoveFace(AreaBorder.At(_place[k]));
        }
    }
}
