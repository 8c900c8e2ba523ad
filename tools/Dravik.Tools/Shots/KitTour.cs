/*
 * Lays out samples of the interface kit in an otherwise empty game and takes one picture of them.
 * The atlas's sprites fill a grid at the top, and a dialog panel at the bottom holds the text,
 * bar, switch and buttons. Sprites are read from the atlas by name, so a new one shows up without
 * a change here.
 */
using Dravik.Engine;
using Dravik.Game.Frame;

namespace Dravik.Tools.Shots;

/// <summary>The kit's pieces on one sheet.</summary>
internal sealed class KitTour : IShotTour
{
    public void Run(Camera camera)
    {
        using var game = TestGame.Empty(camera.Options);
        var screen = game.Run.Root.Add(Kit.Screen(Theme.Hub));
        Kit.TopBar(screen, "The kit", Theme.Hub);
        var icons = screen.Add(new Node("icons").Sized(390, 200).Top(80, 4));
        // Seven cells of 44 with gaps of 11 take 374 of the 390 units; an eighth would need 429.
        icons.Attach(new GridLayout { CellSize = new(44), Spacing = new(11, 12) });
        foreach (var name in Resources.Load<SpriteAtlas>("Atlas/Common")!.SpriteNames)
        {
            var sprite = Sprite.At("Atlas/Common/" + name);
            // INodeHolder is the common type that both branches of the choice convert to.
            icons.Add<INodeHolder>(name.StartsWith("icon", StringComparison.Ordinal)
                ? Kit.RoundButton(name, sprite, Theme.Fill.Accent)
                : Kit.Picture(name, sprite));
        }
        var dialog = Kit.Dialog("A DIALOG", Theme.Hub.Accent, 330);
        var panel = screen.Add(dialog.Panel.Bottom(50));
        dialog.AddCloseButton();
        panel.Add(Kit.Sentence(
            "words", "Slide the cars aside and let the <color=#F0483E>red one</color> out of the lot.", 280, 50).Top(48));
        panel.Add(Kit.ProgressBar("bar", 180, 24, Theme.Reward).TopLeft(24, 120)).Value = 0.6f;
        panel.Add(Kit.Switch("switch").TopRight(24, 110)).ConfigSwitcher(true);
        panel.Add(Kit.Button("hint", "MAX", Theme.Reward, 130, icon: Icon.Hint).TopLeft(24, 168));
        panel.Add(Kit.Button("off", "UNDO", Theme.Go, 130).TopRight(24, 168)).Interactable = false;
        panel.Add(Kit.Button("go", "WATCH", Theme.Go, icon: Icon.Video).Bottom(26)).Face.Highlight = 0.2f;
        screen.Add(Kit.Confetti("confetti"));
        // Time must pass after the last piece is added, so that the confetti is caught in motion.
        game.Wait(0.4);
        camera.Take(game, "Kit");
    }
}
