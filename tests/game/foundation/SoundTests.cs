/*
 * Checks how sounds share a fixed number of sources and how the music track fades, mutes and keeps
 * its place. The sound controller gets three sources, so a few calls to `Play` use them up. Mute
 * flags and advert notices go through the shared `DataManager`, to which both controllers react.
 * Clips are silent buffers of a chosen length, so the tests look at source state and volume, not
 * at samples.
 */
namespace Cinderclimb.Tests;

public class SoundTests
{
    readonly Simulator game = Simulator.Start();
    readonly SoundController sound = new SceneObject("sound").Add(new SoundController { sourcesCount = 3 });
    readonly MusicController music = new SceneObject("music").Add<MusicController>();

    static DataManager Model => DataManager.Instance;
    AudioSource Track => music.Owner.Get<AudioSource>();

    [Fact]
    public void ANewSoundCutsTheOldestShortOneButNeverALoop()
    {
        // Filled in order: loop, short, short. The next sound cuts source 1, which makes source 2
        // the oldest short one, and then source 1 again. With three loops running nothing may be
        // cut, so the last request gives null.
        var sources = new[] { Play(loop: true), Play(), Play() };
        Assert.Same(sources[1], Play());
        Assert.Same(sources[2], Play(loop: true));
        Assert.Same(sources[1], Play(loop: true));
        Assert.Null(sound.PlayAudioClip(Clip(1)));
    }

    [Fact]
    public void ATailIsMutedOnlyForThePlayThatItBelongsTo()
    {
        var first = sound.PlayAudioClip(Clip(0.5))!;
        Play(loop: true);
        Play(loop: true);
        // The loops hold the other sources, so this clip takes over the first one halfway in
        // meaning: the 0.5 s clip has been cut and its own mute must not hit the new play.
        Assert.Same(first, sound.PlayAudioClip(Clip(1), gain: 0.5f));

        // At 0.9 s the volume is still 0.4, although the cut clip would have ended at 0.5 s. The
        // mute comes between 0.9 and 0.95 s, just before the 1 s clip ends.
        game.Run(0.9);
        Assert.Equal(0.4f, first.Volume);
        game.Run(0.05);
        Assert.Equal(0, first.Volume);
    }

    [Fact]
    public void MutingHoldsLoopsAndRefusesNewSounds()
    {
        var (loop, once) = (Play(loop: true), Play());
        Model.muteSound = true;
        // Resuming does not override the mute: the loop stays held until the flag is cleared,
        // while the short sound plays on.
        sound.ResumeAllSounds();
        Assert.Equal((false, true, null), (loop.IsPlaying, once.IsPlaying, sound.PlayAudioClip(Clip(1))));
        Model.muteSound = false;
        Assert.True(loop.IsPlaying);
    }

    [Fact]
    public void WhatAPauseHoldsIsResumedOrStoppedForGood()
    {
        var held = Play();
        sound.PauseAllSounds();
        Assert.False(held.IsPlaying);
        sound.ResumeAllSounds();
        // Nothing is held at this point, so stopping leaves the resumed sound playing. Below, it
        // ends `held`, which is paused, but not `later`, which began after the pause.
        sound.StopAllSounds();
        Assert.True(held.IsPlaying);

        sound.PauseAllSounds();
        var later = Play();
        sound.StopAllSounds();
        sound.ResumeAllSounds();
        Assert.Equal((false, true), (held.IsPlaying, later.IsPlaying));
    }

    [Fact]
    public void AnObjectsClipsArePlayedByNumberOrAtRandom()
    {
        var list = new SceneObject("list").Add(new AudioClipsList { audioClips = [Clip(1), Clip(1)] });
        Assert.Same(list.audioClips[1], sound.PlayAudioClip(list.Owner, 1)!.Clip);
        // Number -1 picks at random. Twenty fair draws from two clips would all agree about once
        // in 524,288 runs.
        Assert.Equal(2, Enumerable.Range(0, 20).Select(_ => sound.PlayAudioClip(list.Owner, -1)!.Clip).Distinct().Count());
        // A number past the end of the list and an object without a list both give null.
        Assert.Equal((null, null), (sound.PlayAudioClip(list.Owner, 2), sound.PlayAudioClip(music.Owner, -1)));
    }

    [Fact]
    public void MusicFadesInWhereItStoodAndKeepsTimeWhileMuted()
    {
        // The shift wraps round the clip: 13 mod 6 = 1 s. After one second it stands at 2 s, and
        // half of the 2 s fade gives half of the full volume 0.8.
        music.FadeAudioClipIn(Clip(6), time: 2, playbackShift: 13);
        game.Run(1);
        Assert.Equal(0.4f, Track.Volume, 0.02f);
        Assert.Equal(2, music.musicPlaybackShift, 0.03f);

        Model.muteMusic = true;
        // Time runs on in silence: 2 + 5 = 7 s, which wraps to 1 s.
        game.Run(5);
        Assert.False(Track.IsPlaying);
        Model.muteMusic = false;
        Assert.Equal((true, 0.8f), (Track.IsPlaying, Track.Volume));
        Assert.Equal(1, music.musicPlaybackShift, 0.03f);
    }

    [Fact]
    public void UnmutingIsHeardExactlyWhenMusicIsWanted()
    {
        music.FadeAudioClipIn(Clip(6), 0.1f);
        music.FadeMusicOut(0.3f);
        game.Run(1);
        Model.muteMusic = true;
        Model.muteMusic = false;
        Assert.False(Track.IsPlaying);

        Model.muteMusic = true;
        // Started while muted and heard without a step in between, the music is at full volume at
        // once instead of fading in over 2 s.
        music.FadeAudioClipIn(Clip(6), 2);
        Model.muteMusic = false;
        Assert.Equal((true, 0.8f), (Track.IsPlaying, Track.Volume));

        // An empty clip has no length to wrap the shift of 5 into; it must simply not play.
        music.FadeAudioClipIn(Clip(0), 2, playbackShift: 5);
        Assert.False(Track.IsPlaying);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnAdvertSilencesTheMusicAndGivesThePlayersSettingBack(bool muted)
    {
        Model.muteMusic = muted;
        music.FadeAudioClipIn(Clip(6), 0.1f);
        Model.FullscreenAdStarted();
        game.Step();
        Assert.False(Track.IsPlaying);
        Model.FullscreenAdFinished();
        game.Step();
        Assert.Equal((muted, !muted), (Model.muteMusic, Track.IsPlaying));
    }

    static AudioClip Clip(double seconds) => new("test", new short[(int)(seconds * Mixer.SampleRate)], channels: 1);

    AudioSource Play(bool loop = false) => sound.PlayAudioClip(Clip(1), loop: loop)!;
}
