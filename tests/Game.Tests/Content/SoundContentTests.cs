/*
 * Checks shipped audio by its samples, so the limits stand in for what a listener would hear. Each
 * effect name and two music tracks go through Load, then AssertHealthyLevels, then checks of their
 * own kind.
 */
namespace Zelvoria.Tests;

public sealed class SoundContentTests : GameTest
{
    [Fact]
    public void Effects_are_audible_short_and_free_of_clicks_and_clipping() => Assert.All(Enum.GetNames<SE>(), name =>
    {
        float[] samples = Load("Audio/SE/" + name);

        Assert.InRange(samples.Length, AudioClip.SampleRate / 20, AudioClip.SampleRate * 3);
        AssertHealthyLevels(samples);
        // The first sample and the last four must sit near zero, because a jump from or to silence
        // is heard as a click.
        Assert.All([samples[0], .. samples[^4..]], sample => Near.Equal(0, sample, tolerance: 0.002f));
    });

    [Theory]
    [InlineData(BGM.Common)]
    [InlineData(BGM.Megre)]
    public void Music_loops_without_a_seam_or_a_silent_stretch(BGM music)
    {
        float[] samples = Load($"Audio/BGM/{music}");

        AssertHealthyLevels(samples);
        Near.Equal(samples[^1], samples[0], tolerance: 0.01f);
        Assert.All(samples.Chunk(AudioClip.SampleRate / 2), part => Assert.True(part.Max() > 0.02f));
    }

    private static float[] Load(string path) => App.Resources.Load<AudioClip>(path)!.Samples.ToArray();

    private static void AssertHealthyLevels(float[] samples)
    {
        // Peak, RMS and mean bound clipping, loudness and DC offset in turn.
        Assert.InRange(samples.Max(Math.Abs), 0.15f, 0.7f);
        Assert.InRange(MathF.Sqrt(samples.Average(sample => sample * sample)), 0.03f, 0.2f);
        Near.Equal(0, samples.Average(), tolerance: 0.002f);
    }
}
