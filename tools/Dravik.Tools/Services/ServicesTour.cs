/*
 * Photographs the service screens: the debug overlay, the consent dialog, the ad scenes and the
 * host message scene. Each group boots its own game straight into its scene by overriding Scene in
 * the camera's options, so no levels need playing. The overlay's game lives in a method of its own
 * and is disposed before the ad game boots.
 */
using Dravik.Game.Services;
using Dravik.Tools.Shots;
using Morvath.GDPR;
using ZUV;

namespace Dravik.Tools.Services;

internal sealed class ServicesTour : IShotTour
{
    /// <summary>
    /// Handed to the games that show host messages; the ad scenes boot without it.
    /// </summary>
    private const string Host = """
        {
          "messages": [
            { "name": "set_user", "text": { "user_id": "48213", "ut": "g", "custom_group": "spring" } },
            { "name": "GetStringTest", "text": "Hello from the host" }
          ]
        }
        """;

    public void Run(Camera camera)
    {
        ShowOverlayAndConsent(camera);

        using var ads = TestGame.Boot(camera.Options with { Scene = Zuv_MainMenu.SceneName });
        camera.Take(ads, nameof(Zuv_MainMenu));
        ads.Tap("sceneButton");
        ads.Step();
        camera.Take(ads, nameof(Zuv_GamePlay));

        using var messages = TestGame.Boot(camera.Options.WithHost(Host) with { Scene = MessageConnectTest.SceneName });
        messages.Step();
        camera.Take(messages, nameof(MessageConnectTest));
    }

    private static void ShowOverlayAndConsent(Camera camera)
    {
        using var game = TestGame.Boot(camera.Options.WithHost(Host) with { Scene = VelqaClientDebug.SceneName });
        game.Wait(10);
        // The suffixes keep three pictures of one view from overwriting each other, since the name
        // is the file name.
        camera.Take(game, nameof(VelqaClientDebug) + "-entrance");
        game.Tap("DebugEntrance");
        camera.Take(game, nameof(VelqaClientDebug));
        game.Type("ChangeGroupInputField", "3");
        game.Tap("DeleteUserButton");
        camera.Take(game, nameof(VelqaClientDebug) + "-message");
        game.Tap("CloseButton");

        // The overlay has to go before the consent dialog opens, or it could still be in that
        // dialog's picture.
        game.Find(nameof(VelqaClientDebug)).Destroy();
        new GDPRManager().Show(null, null, null);
        game.Wait(0.5);
        camera.Take(game, nameof(GDPRDialog));
    }
}
