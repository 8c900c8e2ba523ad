using System.Numerics;
using Dravik.Engine;
using Dravik.Game.Ads;

namespace Dravik.Tools.Monkey;

/// <summary>Pointer input without a plan.</summary>
internal sealed class Hands(TestGame game, Random random, Journal journal)
{
    private const long SecondFinger = 7;

    /// <summary>The nodes with a pointer handler, but for those under a view that has switched its input off.</summary>
    public List<Node> Controls()
    {
        List<Node> found = [];
        Collect(game.Run.Root);
        return found;

        void Collect(Node node)
        {
            if (!node.ActiveInHierarchy || !node.Visible || !node.InputEnabled)
                return;
            if (node.Get<IPointerHandler>() != null)
                found.Add(node);
            foreach (var child in node.Children)
                Collect(child);
        }
    }

    public void Tap() => game.TapAt(Aim("tap"));

    public void TapAnywhere()
    {
        journal.Note("tap anywhere");
        game.TapAt(Anywhere());
    }

    public void DoubleClick()
    {
        var point = Aim("double click");
        if (random.OneIn(3))
        {
            game.TapAt(point, times: 2);
            return;
        }
        game.TapAt(point);
        game.Step(random.Next(12));
        game.TapAt(point);
    }

    /// <summary>Several controls of the screen as it is now, in one frame or nearly so.</summary>
    public void Mash()
    {
        foreach (var point in Enumerable.Range(0, random.Next(2, 6)).Select(_ => Aim("mash")).ToList())
        {
            game.Run.Input.Send(PointerAction.Down, point);
            game.Run.Input.Send(PointerAction.Up, point);
            game.Step(random.Pick(0, 0, 1, 3));
        }
        game.Step();
    }

    /// <summary>As fast and as often as the hidden way into the ad log asks for.</summary>
    public void Drum()
    {
        var point = Aim("drum on", Controls().Find(node => node.Get<AdLogEntrance>() != null));
        for (var i = 0; i < 10; i++)
        {
            game.TapAt(point);
            game.Step(random.Next(8));
        }
    }

    /// <param name="meanwhile">Happens with the button still down.</param>
    public void Drag(Action? meanwhile = null)
    {
        var point = Aim("drag");
        game.Press(point);
        for (var legs = random.Next(1, 5); legs > 0; legs--)
        {
            var heading = random.Pick(Vector2.UnitX, -Vector2.UnitX, Vector2.UnitY, -Vector2.UnitY, Anywhere() / 200);
            var pace = random.Pick(3, 15, 30, 120);
            for (var frames = random.Next(1, 6); frames > 0; frames--)
                game.MoveTo(point += heading * pace);
        }
        meanwhile?.Invoke();
        game.Release(point);
    }

    public void TapWithSecondFinger()
    {
        var point = Aim("second finger on");
        game.Run.Input.Send(PointerAction.Down, point, SecondFinger);
        game.Step(random.Next(3));
        game.Run.Input.Send(PointerAction.Up, point, SecondFinger);
        game.Step();
    }

    public void Scroll() => game.Scroll(Aim("scroll"), random.Next(-30, 31));

    private Vector2 Anywhere() => new Vector2(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f) * Screen.Size * 1.05f;

    private Vector2 Aim(string how, Node? target = null)
    {
        target ??= AnyControl();
        journal.Note($"{how} {target?.Path ?? "nothing"}");
        return target?.WorldRect.Centre ?? Anywhere();
    }

    // By kind first, or a board's forty cells would leave its buttons no turn.
    private Node? AnyControl()
    {
        var kinds = Controls().GroupBy(node => new string([.. node.Name.Where(char.IsLetter)])).Select(it => it.ToList()).ToList();
        return kinds.Count == 0
            ? null
            : Enumerable.Range(0, 12).Select(_ => random.Pick<Node>(random.Pick<List<Node>>(kinds))).FirstOrDefault(game.CanReach);
    }
}
