/*
 * Opens the debug overlay and the ad and message test screens in a headless game and works them by
 * taps, typed keys and host messages. Results are read from the texts on screen, the active scene,
 * the host's messages and the device's group. The overlay tests share OpenPage, which gets them to
 * an open page with a known user.
 */
using System.Numerics;
using Dravik.Engine;
using Dravik.Game.Ads;
using Dravik.Game.Services;
using Dravik.Headless;
using ZUV;

namespace Dravik.Tests.Services;

public class DebugScreenTests
{
    /// <summary>
    /// The gap is waited after the press and again after the release, so 0.1 makes a tap of 0.2
    /// seconds and 0.6 one of 1.2 seconds. Each failing row differs from the passing one in a
    /// single value.
    /// </summary>
    [Theory]
    [InlineData(3, 12, 0.1, true)]
    [InlineData(3, 11, 0.1, false)]
    [InlineData(2, 12, 0.1, false)]
    [InlineData(3, 12, 0.6, false)]
    public void Only_twelve_quick_taps_of_three_fingers_show_the_entrance(int fingers, int taps, double gap, bool shown)
    {
        using var game = TestGame.Empty();
        VelqaClientDebug.AttachDebug(true);
        for (var tap = 0; tap < taps; tap++)
        {
            foreach (var action in new[] { PointerAction.Down, PointerAction.Up })
            {
                // All fingers go down before any goes up. The id is the same for a finger's press
                // and release but new for every tap: finger 1 of 3 in tap 2 has id 2 * 3 + 1 = 7.
                for (var finger = 0; finger < fingers; finger++)
                    game.Run.Input.Send(action, new Vector2(finger * 60, tap), tap * fingers + finger);
                game.Wait(gap);
            }
        }
        Assert.Equal(shown, game.Shows("DebugEntrance"));
    }

    [Fact]
    public void The_overlay_stands_over_the_game_and_acts_on_the_user()
    {
        using var game = OpenPage();
        game.Wait(1);
        Assert.Equal(("Debug-60", "DravikLoading"), (game.Text("DebugEntrance"), game.TopView));
        Assert.StartsWith("\tUser ID:   \t7\n\tUser Type: \tg\n", game.Text("UserInfoText"));

        // The user delivered by OpenPage already has type g, so this button changes nothing and
        // says so in the text, whose spelling the test takes as it stands.
        game.Tap("ChangeToGButton");
        Assert.EndsWith("\tMessage\n\tAready g User", game.Text("UserInfoText"));
        game.Tap("ChangeToMButton");
        Assert.Single(game.Host.Received, message => message.Name == "_showToastActivity");

        game.Tap("DeleteUserButton");
        Assert.StartsWith("\tUser ID:   \t\n", game.Text("UserInfoText"));

        game.Tap("AdsLogButton");
        Assert.Equal((true, false), (game.Shows(nameof(DebugEventLogView)), game.Shows("DebugPage")));
    }

    [Fact]
    public void A_typed_group_from_one_to_four_becomes_the_devices()
    {
        using var game = OpenPage();
        // The rows run on one page, each starting from the text the last one left. A 3 typed after
        // the 2 has no effect, 5 is out of range and leaves group_2 in place, and keys after the
        // line break are ignored, so 4 stands.
        foreach (var (keys, group) in new[] { ("\b23", "group_2"), ("\b5", "group_2"), ("\b4\n\b1", "group_4") })
        {
            game.Type("ChangeGroupInputField", keys);
            game.Tap("ChangeGroupButton");
            Assert.Equal(group, VelqaDeviceCommonInfoFetcher.UmengChannelString());
        }

        // Closing the page while its field has the focus must also release the keyboard.
        game.Tap("ChangeGroupInputField");
        Assert.True(Keyboard.WantsText);
        game.Tap("CloseButton");
        Assert.False(Keyboard.WantsText);
    }

    [Fact]
    public void The_ad_test_screens_lead_to_each_other_and_follow_the_window()
    {
        using var game = TestGame.Boot(new GameOptions { Scene = Zuv_MainMenu.SceneName });
        foreach (var scene in new[] { Zuv_GamePlay.SceneName, Zuv_MainMenu.SceneName })
        {
            game.Tap("sceneButton");
            game.Step();
            Assert.Equal(scene, Scenes.ActiveName);
        }

        game.Resize(828, 1472);
        // Steps come at 60 a second of game time, yet the label is to read 30 fps, so its figure
        // is not simply the rate of Step calls.
        game.FrameRunner = () =>
        {
            game.Clock.Advance(TimeSpan.FromSeconds(1 / 60.0));
            game.Run.Step();
        };
        game.Step(60);
        Assert.StartsWith("Screen 828-1472", game.Text("sizes"));
        Assert.Equal("30 fps", game.Text("fps"));
    }

    [Fact]
    public void The_message_test_answers_the_host()
    {
        using var game = TestGame.Boot(new GameOptions { Scene = MessageConnectTest.SceneName }.WithHost());
        // This receiver shows the number on screen and answers null, whereas the string receiver
        // returns its reply to the host.
        Assert.Null(game.Host.Deliver("GetNumber", "42"));
        Assert.Equal("GetStringTest:hi", game.Host.Deliver("GetStringTest", "hi"));
        Assert.Equal("GetNumber42", game.Text("GetNumber"));
    }

    /// <summary>
    /// The user is delivered before the page is opened, so its text has an id and a type to show.
    /// The caller owns the game and must dispose it.
    /// </summary>
    private static TestGame OpenPage()
    {
        var game = TestGame.Boot(new GameOptions { Scene = VelqaClientDebug.SceneName }.WithHost());
        game.Host.Deliver("set_user", """{"user_id": "7", "ut": "g"}""");
        game.Tap("DebugEntrance");
        return game;
    }
}
