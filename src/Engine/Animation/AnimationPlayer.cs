namespace Zelvoria.Engine;

/// <summary>
/// Plays one of its clips at a time, on request and on scaled time. Leaving a clip puts what it moved back to rest.
/// A clip that is playing, or asked for, while the object is inactive starts over when the object is activated; that
/// includes a clip played in a template's builder.
/// </summary>
public class AnimationPlayer : Behaviour
{
    [SerializeField] private List<AnimationClip> _clips = [];

    // Cloned along, so that the clone of an object caught in mid-pose still knows its rest pose.
    [SerializeField] private List<RestPose> _restPoses = [];

    // A track that drives something other than the placement has no rest pose; it neither reads nor restores one.
    private readonly List<(AnimationTrack Track, Component Target, RestPose? Pose)> _bindings = [];
    private bool _isBound;
    private double _startTime;

    public IReadOnlyList<AnimationClip> Clips => _clips;

    /// <summary>The first clip added.</summary>
    public AnimationClip? DefaultClip => _clips.Count > 0 ? _clips[0] : null;

    /// <summary>The clip that is playing or holding its last pose.</summary>
    [field: SerializeField]
    public AnimationClip? Current { get; private set; }

    [field: SerializeField]
    public bool IsPlaying { get; private set; }

    public void Add(params IEnumerable<AnimationClip> clips) => _clips.AddRange(clips);

    public AnimationClip? FindClip(string name)
    {
        foreach (var clip in _clips)
        {
            if (clip.Name == name)
                return clip;
        }
        return null;
    }

    /// <summary>Plays <see cref="DefaultClip"/> from its start.</summary>
    public void Play() => Play(DefaultClip?.Name ?? "");

    /// <summary>Plays a clip from its start. An unknown name is logged and changes nothing.</summary>
    public void Play(string name)
    {
        if (FindClip(name) is not { } clip)
        {
            App.Log.Warning($"'{Name}' has no animation '{name}'.");
            return;
        }
        Stop();
        (Current, IsPlaying) = (clip, true);
        if (IsActiveAndEnabled)
            Begin();
    }

    /// <summary>
    /// Notes, as they stand now, the rest poses of the parts below this object that its clips move, so that clones
    /// made from it start out knowing them instead of noting them at their first clip. The object's own placement is
    /// left to its first clip, since whatever holds a clone places it.
    /// </summary>
    public void NoteRestPoses()
    {
        foreach (var clip in _clips)
        {
            foreach (var track in clip.Tracks)
            {
                if (track.Restore == null || track.Path.Length == 0)
                    continue;
                var place = Transform.Find(track.Path);
                if (place && track.Select(place) != null)
                    RestPoseOf(place);
            }
        }
    }

    /// <summary>Leaves the current clip for the rest pose.</summary>
    public void Stop()
    {
        Bind();
        foreach (var (track, target, rest) in _bindings)
        {
            if (target)
                track.Restore?.Invoke(rest!);
        }
        _bindings.Clear();
        (Current, IsPlaying, _isBound) = (null, false, false);
    }

    // Room for the longest clip's tracks from the start, so that a first clip binds without growing the list.
    protected override void Awake()
    {
        int most = 0;
        foreach (var clip in _clips)
            most = Math.Max(most, clip.Tracks.Count);
        _bindings.EnsureCapacity(most);
    }

    protected override void OnEnable()
    {
        if (IsPlaying)
            Begin();
    }

    protected override void Update()
    {
        if (!IsPlaying || Current is not { } clip)
            return;
        double time = App.Time.Now - _startTime;
        IsPlaying = clip.IsLooping || time < clip.Length - GameTime.Tolerance;
        double passes = time / clip.Length;
        Show(IsPlaying ? (float)(passes - Math.Floor(passes)) : 1);
    }

    private void Begin()
    {
        _startTime = App.Time.Now;
        Bind();
        Show(0);
    }

    private void Show(float phase)
    {
        // By index, because a track may play or stop a clip.
        for (int i = 0; i < _bindings.Count; i++)
        {
            var (track, target, rest) = _bindings[i];
            if (target)
                track.Apply(target, rest!, phase);
        }
    }

    private void Bind()
    {
        if (_isBound || Current is null)
            return;
        _isBound = true;
        foreach (var track in Current.Tracks)
        {
            var place = track.Path.Length == 0 ? Transform : Transform.Find(track.Path);
            if (place && track.Select(place) is { } target)
                _bindings.Add((track, target, track.Restore == null ? null : RestPoseOf(place)));
        }
    }

    private RestPose RestPoseOf(Transform target)
    {
        foreach (var pose in _restPoses)
        {
            if (pose.Target == target)
                return pose;
        }
        _restPoses.Add(new RestPose(target));
        return _restPoses[^1];
    }
}
