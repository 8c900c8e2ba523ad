using System.Collections.Immutable;
using Dravik.Engine;
using Dravik.Game.Frame;
using Dravik.Game.Hub;

namespace Dravik.Tools.Monkey;

/// <summary>Every level that was cleared, or celebrated as cleared, is still cleared in each later life.</summary>
internal sealed class ProgressAudit
{
    private ImmutableHashSet<(string Puzzle, int Index)> cleared = [];

    /// <summary>The action goes back to what is known now, for a game that ends without having been able to save.</summary>
    public Action Mark()
    {
        Remember();
        var saved = cleared;
        return () => cleared = saved;
    }

    /// <summary>As <see cref="Mark"/>, without looking at the save, so that it is cheap enough for every frame.</summary>
    public Action MarkQuickly()
    {
        var saved = cleared;
        return () => cleared = saved;
    }

    public void Remember()
    {
        if (WindowManagerV2.GetViewIndex(DravikHomeView.ViewName) >= 0)
            cleared = cleared.Union(Recorded());
    }

    public void Opened(Node view)
    {
        if (view.Get<DravikGameClearance>() is { GameGlobalIndex: >= 0, GameSelection: { } puzzle } passed)
            cleared = cleared.Add((puzzle.GameName(), passed.GameGlobalIndex));
        if (view.Name == DravikHomeView.ViewName && cleared.Except(Recorded()) is { IsEmpty: false } lost)
            throw new Finding("Cleared levels are gone after a restart: " + string.Join(", ", lost.Order().Take(10)));
    }

    private static IEnumerable<(string, int)> Recorded() =>
        from puzzle in Puzzles.Controllers
        from at in puzzle.Stages()
        where puzzle.StageFinishedGames(at.Chapter, at.Stage) > 0
        from level in Enumerable.Range(0, puzzle.StageGameCount(at.Chapter, at.Stage))
        where puzzle.GameState(at.Chapter, at.Stage, level) == GameCompleteState.played
        select (puzzle.GameName(), puzzle.GameGlobalIndex(at.Chapter, at.Stage, level));
}
