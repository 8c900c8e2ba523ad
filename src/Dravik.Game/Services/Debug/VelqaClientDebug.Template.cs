/*
 * Builds the debug overlay and a scene that opens the game with it. The template holds two parts,
 * both inactive at first: the entrance button and the page that it opens. Build only places the
 * controls and fills the fields of the component, whose Start attaches the actions. BuildScene
 * creates the overlay, shows its entrance and then moves on to the main scene.
 */
using Dravik.Game.Ads;

namespace Dravik.Game.Services;

public sealed partial class VelqaClientDebug
{
    /// <summary>The game itself, with the entrance shown: a mouse has no three fingers.</summary>
    [Scene(SceneName)]
    internal static void BuildScene(Node root)
    {
        // Must come before ShowDebugEntrance, which looks for an existing overlay and does nothing
        // without one. The overlay marks its node persistent in Awake, so it is meant to last
        // through the load below.
        AttachDebug(true);
        ShowDebugEntrance();
        Scenes.Load(DravikApp.MainScene);
    }

    [Resource(nameof(VelqaClientDebug))]
    internal static Node Build()
    {
        var root = Kit.View();
        // Below the ad log, which it opens.
        root.SortingOrder = HouseCard.Order - 300;
        var entrance = root.Add(Kit.Button("DebugEntrance", "Debug", Theme.Asphalt, 108, 44).Top(16).Inactive());
        // The rows span 330 of the 366 units, with 18 free at either side: three buttons of 102
        // with gaps of 12, or two of 159 with one gap.
        var page = Kit.Dialog("DEBUG", Theme.Hub.Accent, 506, 366);
        var panel = page.Panel;
        var well = panel.Add(Kit.Box("well", Theme.PaperShade, 330, 196, 16).Top(46)).Node;
        var info = well.Add(Kit.Sentence("UserInfoText", "", 0, 0, 15).Stretched(0, 14, 10, 8));
        info.Align = TextAlign.TopLeft;
        panel.Add(Kit.Label("typeTitle", "Change the user type", 14).Top(254));
        // The fields are required, so a control added to the component does not compile until it
        // is given here.
        return root.With(new VelqaClientDebug
        {
            debugEntrance = entrance,
            debugEntranceText = entrance.Label!,
            debugPage = root.Add(page.Root.Named("DebugPage").Inactive()),
            userInfoText = info,
            changeToM = AddButton("ChangeToMButton", "To M", Theme.Hub.Accent, 102).TopLeft(18, 280),
            changeToG = AddButton("ChangeToGButton", "To G", Theme.Hub.Accent, 102).Top(280),
            changeToL = AddButton("ChangeToLButton", "To L", Theme.Hub.Accent, 102).TopRight(18, 280),
            changeGroupNumInputField = panel.Add(GroupField().TopLeft(18, 354)),
            changeGroupButton = AddButton("ChangeGroupButton", "Change Group", Theme.Reward, 159).TopRight(18, 352),
            deleteUser = AddButton("DeleteUserButton", "Delete User", Theme.Alert, 159).TopLeft(18, 426),
            adsLog = AddButton("AdsLogButton", "Ads Log", Theme.Go, 159).TopRight(18, 426),
            close = page.AddCloseButton("CloseButton"),
        });

        // A local function, so it can add to the panel of this one build; the caller then places
        // the button.
        SlabButton AddButton(string name, string label, Color tone, float width) =>
            panel.Add(Kit.Button(name, label, tone, width, 48));
    }

    private static InputField GroupField()
    {
        var box = Kit.Box("ChangeGroupInputField", Color.White, 159, 50, 14).Node;
        box.Add(Kit.Picture("frame", Shapes.Frame(Theme.Disabled, 14, 2)).Stretched());
        var label = box.Add(Kit.Label("Text", "", 20, width: 139));
        var placeholder = box.Add(Kit.Sentence("Placeholder", "Group 1 to 4", 139, 24, 16, Theme.Asphalt));
        // One character is enough, since onClickChangeGroupBtn accepts a single digit from 1 to 4.
        return box.Attach(new InputField(label, placeholder.Node, maxLength: 1));
    }
}
