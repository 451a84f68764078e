namespace Zelvoria.Tests;

public sealed class AudioMgrTests : GameTest
{
    private readonly AudioMgr _audio = new();

    public AudioMgrTests()
    {
        var root = new GameObject("audio");
        var clips = new[] { "Win", "Lose", "Common", "Megre" }.ToDictionary(
            name => name, AudioClip? (name) => new AudioClip(new float[AudioClip.SampleRate]) { Name = name });
        _audio.Init(new AudioMgr.Config
        {
            seAs = root.AddComponent<AudioSource>(),
            bgmAs = root.AddComponent<AudioSource>(),
            seClips = clips,
            bgmClips = clips,
        });
        _audio.PlayBgm(BGM.Megre);
    }

    [Fact]
    public void Muting_drops_every_request_and_unmuting_restarts_the_music_set_before()
    {
        _audio.PlaySe(SE.Win);
        _audio.mute = true;
        _audio.PlaySe(SE.Lose);
        _audio.PlayBgm(BGM.Common);
        _audio.PlayBgm();
        Assert.False(_audio.seAs.IsPlaying || _audio.bgmAs.IsPlaying);

        _audio.mute = false;

        Assert.Equal(["Megre", "Win", "Megre"], Host.Heard.Played);
    }

    [Fact]
    public void A_temporary_mute_is_not_counted_and_the_music_goes_on_where_it_was()
    {
        _audio.PlaySe(SE.Win);
        _audio.tempMute = true;
        _audio.tempMute = true;
        _audio.PlaySe(SE.Lose);
        Assert.False(_audio.seAs.IsPlaying || _audio.bgmAs.IsPlaying);

        _audio.tempMute = false;
        Host.Run(2);

        Assert.True(_audio.bgmAs.IsPlaying);
        Assert.Equal(["Megre", "Win"], Host.Heard.Played);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Music_returns_only_when_both_mutes_are_lifted(bool isSettingLiftedFirst)
    {
        _audio.mute = true;
        _audio.tempMute = true;
        Action[] lifts = [() => _audio.mute = false, () => _audio.tempMute = false];

        lifts[isSettingLiftedFirst ? 0 : 1]();
        Assert.Null(Host.Heard.Music);
        lifts[isSettingLiftedFirst ? 1 : 0]();
        Assert.Equal("Megre", Host.Heard.Music);
    }

    [Fact]
    public void A_name_without_a_clip_plays_nothing()
    {
        _audio.PlaySe(SE.GetKey);
        _audio.PlayBgm("Missing");

        Assert.Null(Host.Heard.Music);
        Assert.Equal(["Megre"], Host.Heard.Played);
    }

    [Fact]
    public void A_source_switch_follows_the_sound_setting_until_it_is_destroyed()
    {
        var setting = AudioSourceSwitch.isSound = new BBCache<bool>(new BlackBoard(), "isSound", false);
        var source = new GameObject("effect").AddComponent<AudioSource>();
        var follower = source.GameObject.AddComponent<AudioSourceSwitch>();
        Assert.False(source.Enabled);

        setting.Value = true;
        Assert.True(source.Enabled);

        Object.DestroyImmediate(follower);
        setting.Value = false;
        Assert.True(source.Enabled);
    }
}
