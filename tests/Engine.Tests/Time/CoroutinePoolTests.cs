/*
 * Checks that a coroutine pool reuses its Coroutine objects without upsetting their order, their
 * tie to the owner or the memory cost. The constructor gives each test a new owner and pool.
 * Routines write to _notes as they resume or end, Host moves the frames on, and the tests compare
 * the notes with the state of the returned coroutines.
 */
namespace Zelvoria.Engine.Tests;

public sealed class CoroutinePoolTests : EngineTest
{
    private readonly Quiet _owner;
    private readonly CoroutinePool _pool;
    private readonly List<string> _notes = [];

    public CoroutinePoolTests()
    {
        _owner = new GameObject("a").AddComponent<Quiet>();
        _pool = new CoroutinePool(_owner);
    }

    [Fact]
    public void A_reused_coroutine_resumes_as_the_newest_among_ordinary_ones()
    {
        var first = _pool.Start(Note("first", Wait.NextFrame));
        _owner.StartCoroutine(Note("older", Wait.Seconds(1)));
        Host.Step();

        // Started on the frame the first ended, while the scheduler still lists that run.
        var reused = _pool.Start(Note("reused", Wait.Seconds(1)));
        // Started between the same two frames with the same wait, so both fall due together and
        // only the order of starting puts "reused" ahead of "newer".
        _owner.StartCoroutine(Note("newer", Wait.Seconds(1)));
        Host.Run(1);

        Assert.Same(first, reused);
        Assert.Equal(["first", "older", "reused", "newer"], _notes);
        Assert.False(reused.IsRunning);
    }

    [Fact]
    public void Pooled_coroutines_stop_with_their_object_and_start_there_only_when_it_is_active()
    {
        var running = _pool.Start(Forever());
        var ended = _pool.Start(Note("ended", Wait.NextFrame));
        Host.Step();
        // Deactivating the owner ends the endless routine and runs its finally block. The start
        // that follows is refused with one logged error, but still returns a coroutine, one that
        // is not running.
        _owner.GameObject.SetActive(false);
        var refused = _pool.Start(Note("refused", Wait.NextFrame));
        Host.Step(2);

        Assert.Equal(["tick", "ended", "finally"], _notes);
        Assert.False(running.IsRunning || ended.IsRunning || refused.IsRunning);
        Assert.Single(Host.Logged.Errors);

        _owner.GameObject.SetActive(true);
        var again = _pool.Start(Note("again", Wait.NextFrame));
        Host.Step();
        Assert.Equal("again", _notes[^1]);
        // Either earlier object may be handed out, since both runs are over.
        Assert.True(again == running || again == ended);
    }

    [Fact]
    public void Routines_that_come_and_go_allocate_nothing_once_the_pool_holds_enough()
    {
        Countdown[] routines = [new(), new(), new()];
        // The first round fills the pool; only the second, identical one is measured.
        PlayRound(routines);
        long before = GC.GetAllocatedBytesForCurrentThread();
        PlayRound(routines);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// Covers a routine that is stopped midway, one that runs out and one started while another is
    /// running. The last three steps let the remaining two finish, so the next round can reuse the
    /// same routine objects.
    /// </summary>
    private void PlayRound(Countdown[] routines)
    {
        var stopped = _pool.Start(routines[0].From(3));
        _pool.Start(routines[1].From(3));
        Host.Step(2);
        stopped.Stop();
        _pool.Start(routines[2].From(1));
        Host.Step(3);
    }

    private IEnumerator<Wait> Note(string entry, Wait wait)
    {
        yield return wait;
        _notes.Add(entry);
    }

    private IEnumerator<Wait> Forever()
    {
        try
        {
            while (true)
            {
                yield return Wait.NextFrame;
                _notes.Add("tick");
            }
        }
        finally
        {
            _notes.Add("finally");
        }
    }

    /// <summary>
    /// A bare owner for the pool, with no hooks of its own.
    /// </summary>
    private sealed class Quiet : Behaviour;

    /// <summary>A routine object used again and again, as a pool's user keeps its own.</summary>
    private sealed class Countdown : IEnumerator<Wait>
    {
        private int _left;

        public Wait Current => Wait.NextFrame;

        object System.Collections.IEnumerator.Current => Current;

        /// <summary>
        /// Rearms the same object, where an iterator method would allocate a new one for each run.
        /// </summary>
        public Countdown From(int frames)
        {
            _left = frames;
            return this;
        }

        /// <summary>
        /// From(3) gives true three times and then false. The count ends at -1, so From must be
        /// called before another run.
        /// </summary>
        public bool MoveNext() => _left-- > 0;

        public void Dispose() { }

        public void Reset() { }
    }
}
