/*
 * Plays sources through a mixer that the test itself pulls samples from, so audio time moves only
 * when Render or Hear is called, while component updates happen only when the host steps. Clips
 * are built by Steps as runs of constant levels, one block each, which lets a single sample tell
 * which part of a clip is sounding and which sounds are added together.
 */
namespace Zelvoria.Engine.Tests;

/// <summary>Sources played through the real mixer, judged by the samples that come out.</summary>
public sealed class AudioTests : IDisposable
{
    /// <summary>10 ms, which is longer than the mixer's fades.</summary>
    private const int Block = AudioClip.SampleRate / 100;

    private readonly AudioMixer _mixer = new();
    private readonly HeadlessHost _host;
    private readonly AudioSource _source;

    public AudioTests()
    {
        _host = new HeadlessHost(options => options with { Audio = _mixer });
        _source = new GameObject("speaker").AddComponent<AudioSource>();
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void One_shots_overlap_and_end_on_their_own()
    {
        var clip = Steps(0.1f, 0.2f);
        _source.PlayOneShot(clip);
        Hear(0.1f);
        _source.PlayOneShot(clip);
        // The second copy starts as the first enters its 0.2 block, giving 0.2 + 0.1 = 0.3; then
        // the second is alone at 0.2, then there is silence.
        Hear(0.3f, 0.2f, 0);

        Assert.True(_source.IsPlaying);
        _host.Time.TimeScale = 0;
        // The source still counts as playing after its last sample until the host steps, and this
        // must work with game time stopped.
        _host.Step(2);
        Assert.False(_source.IsPlaying);
    }

    [Fact]
    public void A_loop_repeats_without_losing_a_sample()
    {
        (_source.Clip, _source.Loop) = (new AudioClip([0.1f, 0.2f, 0.3f]), true);
        _source.Play();

        // Seven samples from a clip of three, split 2 and 5, cross the loop point inside one
        // request and between requests.
        Assert.Equal([0.1f, 0.2f, 0.3f, 0.1f, 0.2f, 0.3f, 0.1f], [.. Render(2), .. Render(5)]);
    }

    /// <summary>
    /// The interruption comes a quarter into the 0.1 block and lasts two blocks. Pausing, losing
    /// focus and minimising hold the position, so one block later 0.2 sounds. Muting lets it run
    /// on: 0.25 + 2 + 1 = 3.25 blocks, inside the 0.4 level. Play after a stop begins again at 0.1,
    /// and a source switched back on stays silent because PlayOnAwake is off.
    /// </summary>
    [Theory]
    [InlineData("pause", 0.2f)]
    [InlineData("lose focus", 0.2f)]
    [InlineData("minimise", 0.2f)]
    [InlineData("mute", 0.4f)]
    [InlineData("stop", 0.1f)]
    [InlineData("disable", 0)]
    [InlineData("deactivate", 0)]
    public void An_interruption_fades_out_and_goes_on_from_the_right_place(string interruption, float levelAfter)
    {
        (_source.Clip, _source.PlayOnAwake) = (Steps(0.1f, 0.2f, 0.3f, 0.4f), false);
        _source.Play();
        Render(Block / 4);

        Interrupt(interruption, isOn: true);
        float[] fade = Render(Block * 2);
        // The first sample is still close to the old level, so there is no hard cut, and by the
        // second block the output is exactly zero.
        Near.Equal(0.1f, fade[0], tolerance: 0.01f);
        Assert.All(fade[Block..], sample => Assert.Equal(0, sample));

        Interrupt(interruption, isOn: false);
        Hear(levelAfter);
    }

    [Fact]
    public void A_clone_plays_on_each_activation_unless_it_is_switched_off_in_that_frame()
    {
        _source.Clip = Steps(0.1f);
        _source.GameObject.SetActive(false);
        var clone = Object.Instantiate(_source);

        foreach (bool isEnabled in new[] { true, false, true })
        {
            clone.Enabled = true;
            clone.GameObject.SetActive(true);
            // Activation alone makes no sound; playback begins at the next step, which leaves the
            // rest of the frame for switching the source off.
            Hear(0);
            clone.Enabled = isEnabled;
            _host.Step();
            Hear(isEnabled ? 0.1f : 0);
            clone.GameObject.SetActive(false);
        }
        // The loop leaves the clone inactive, and an inactive source must ignore a one-shot.
        clone.PlayOneShot(clone.Clip);
        Hear(0);
    }

    [Fact]
    public void Copies_of_a_clip_started_together_sound_as_one()
    {
        var clip = Steps(0.2f);
        _source.PlayOneShot(clip);
        _source.PlayOneShot(clip);
        // Two copies of the same clip begun at the same moment give 0.2, not 0.4.
        Hear(0.2f);
    }

    [Fact]
    public void A_flood_of_effects_neither_clips_nor_ends_the_music()
    {
        (_source.Clip, _source.Loop) = (Steps(0.1f), true);
        _source.Play();
        Render(Block / 2);
        // Every pass builds a new clip, so the rule that merges copies of one clip does not apply,
        // and twice as many effects as there are voices compete.
        for (int i = 0; i < AudioMixer.MaxVoices * 2; i++)
            _source.PlayOneShot(Steps(0.9f));

        Assert.All(Render(Block), sample => Assert.InRange(sample, 0.9f, 1));
        // The effects last one block, so what remains is the looped music, which must have kept
        // its voice.
        Hear(0.1f);
    }

    private static AudioClip Steps(params float[] levels) =>
        new([.. levels.SelectMany(level => Enumerable.Repeat(level, Block))]);

    private void Interrupt(string interruption, bool isOn)
    {
        switch (interruption)
        {
            // The guarded case must stand before the unguarded one of the same name, which handles
            // the end of the interruption.
            case "pause" when isOn: _source.Pause(); break;
            case "pause": _source.Resume(); break;
            case "stop" when isOn: _source.Stop(); break;
            case "stop": _source.Play(); break;
            case "lose focus": _host.SetFocused(!isOn); break;
            case "minimise": _host.SetPaused(isOn); break;
            case "mute": _source.Mute = isOn; break;
            case "disable": _source.Enabled = !isOn; break;
            case "deactivate": _source.GameObject.SetActive(!isOn); break;
        }
    }

    private float[] Render(int count)
    {
        float[] output = new float[count];
        _mixer.Render(output);
        return output;
    }

    /// <summary>Asserts the level at the end of each of the next blocks.</summary>
    private void Hear(params float[] levels)
    {
        // Reading the last sample of a block skips any fade at its start.
        foreach (float level in levels)
            Near.Equal(level, Render(Block)[^1]);
    }
}
