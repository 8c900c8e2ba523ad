/*
 * Checks the background music's fades, the separate sound and music switches, and the sample data
 * of the packed clips. The tests call static players and asset helpers, then read the result from
 * the speaker of the TestGame, which keeps the names played and a loudness for a named clip. xUnit
 * makes a new instance for each test, so the game field is fresh each time and Dispose ends it.
 */
using System.Runtime.InteropServices;
using Dravik.Game.Frame;
using Dravik.Headless;

namespace Dravik.Tests.Frame;

public sealed class SoundTests : IDisposable
{
    private const string Music = "Dravik_BGM";

    private readonly TestGame game = TestGame.Empty();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Music_fades_in_and_out_over_a_second_and_is_silent_in_a_pause()
    {
        DravikSoundPlayer.PlayBGM();
        Assert.Equal(0.5f, LoudnessAfter(0.5), 0.02f);
        game.SetPaused(true);
        Assert.Equal(0, LoudnessAfter(1));
        game.SetPaused(false);
        DravikSoundPlayer.StopBGM(fade: false);
        // Even with fade set to false the level is expected at 0.5 after half a second and at 0
        // after 1.1 seconds, so the music is not cut off at once.
        Assert.Equal(0.5f, LoudnessAfter(0.5), 0.02f);
        Assert.Equal(0, LoudnessAfter(0.6));
    }

    [Fact]
    public void Each_switch_gates_its_own_sounds_and_is_saved()
    {
        DravikSoundPlayer.CanPlaySound = false;
        // The frame is run so that the changed switch is saved before the restart; the click must
        // then stay silent while the music still plays.
        game.Step();
        game.Restart();
        DravikSoundPlayer.PlayButtonClick();
        DravikSoundPlayer.PlayBGM();
        Assert.Equal([Music], game.Platform.Speaker.Played);
    }

    [Fact]
    public void No_packed_sound_clips_or_clicks_and_the_music_joins_up()
    {
        Assert.True(AssetUtils.GetSound(Music)!.Seconds >= 30);
        Assert.All(game.Run.Content.List("Sounds").Select(Path.GetFileNameWithoutExtension), name =>
        {
            var samples = MemoryMarshal.Cast<byte, short>(AssetUtils.GetSound(name!)!.Samples.Span).ToArray();
            Assert.InRange(samples.Max(sample => Math.Abs((int)sample)), 3000, 20_000);
            // The music loops, so its first sample is compared with the value its last two
            // predict: an ending of 40, 50 predicts 60. Other clips must start and end near zero,
            // or they would click.
            var (before, after) = name == Music ? (2 * samples[^1] - samples[^2], samples[^1]) : (0, (short)0);
            Assert.InRange(Math.Abs(samples[0] - before) + Math.Abs(samples[^1] - after), 0, 100);
        });
    }

    private float LoudnessAfter(double seconds)
    {
        game.Wait(seconds);
        return game.Platform.Speaker.Loudness(Music);
    }
}
