using Dravik.Engine;
using Dravik.Game.Hub;

namespace Dravik.Headless;

/// <summary>Saved progress to start from, and the way through the selection screens.</summary>
public static class HubSteps
{
    extension(GameOptions options)
    {
        /// <summary>Saves so many levels at the start of each stage of a progress store as cleared.</summary>
        public GameOptions WithCleared(string storeName, params int[] levelsByStage) => options.WithSaved(() =>
        {
            var store = new GameProgressManager(storeName);
            foreach (var (stage, levels) in levelsByStage.Index())
            {
                for (var game = 0; game < levels; game++)
                    store.DidFinishGame(stage, game, shouldSave: false);
            }
            store.SaveCurrentProgress();
        });

        public GameOptions WithAllParkingCleared() => Enumerable.Range(1, 10).Aggregate(
            options, (saved, chapter) => saved.WithCleared($"Mazelot_Chapter{chapter}", [.. Enumerable.Repeat(240, 11)]));
    }

    extension(TestGame game)
    {
        /// <summary>From home into a puzzle whose tutorial is done, and back out into its level grid.</summary>
        public void OpenGrid(string homeButton)
        {
            game.TapWhenReady(homeButton);
            game.GoBack();
        }

        /// <summary>Taps the back button and lets the next screen's items appear.</summary>
        public void GoBack()
        {
            game.TapWhenReady("backButton");
            game.Wait(1);
        }

        /// <summary>The texts on the nodes of a name that are not scrolled out of sight, in reading order.</summary>
        public List<string> Texts(string name) =>
        [
            .. game.FindAll(name)
                .Where(game.CanReach)
                .OrderByDescending(node => MathF.Round(node.Parent!.WorldPosition.Y))
                .ThenBy(node => node.WorldPosition.X)
                .Select(node => node.Require<Text>().Value),
        ];

        public Node Labelled(string name, string text) => game.FindAll(name).First(node => node.Require<Text>().Value == text);
    }
}
