namespace Dravik.Engine;

/// <summary>The fingers that are down, and how many quick taps in a row each has made on its spot.</summary>
internal sealed class Touches
{
    private const double LongestGap = 0.5;
    private const float Reach = 40;

    // Classes, not structs: a list of a struct has code of its own, which the first tap would compile in its frame.
    private readonly List<Touch> down = [];
    private readonly List<Lift> lifted = [];

    public int Count => down.Count;

    public int TapCount(int index) => down[index].Taps;

    /// <summary>False when that finger is down already.</summary>
    public bool Add(long finger, Vector2 position)
    {
        if (IndexOf(finger) >= 0)
            return false;
        down.Add(new Touch(finger, position, TakeEarlierTaps(position) + 1));
        return true;
    }

    public bool Remove(long finger)
    {
        var index = IndexOf(finger);
        if (index < 0)
            return false;
        lifted.Add(new Lift(down[index], Time.RealSeconds));
        down.RemoveAt(index);
        return true;
    }

    public void Clear()
    {
        down.Clear();
        lifted.Clear();
    }

    private int IndexOf(long finger) => down.FindIndex(touch => touch.Finger == finger);

    // A finger gets a new id with each touch, so it is known again by its place.
    private int TakeEarlierTaps(Vector2 position)
    {
        lifted.RemoveAll(it => Time.RealSeconds - it.Time > LongestGap);
        var index = lifted.FindIndex(it => Vector2.Distance(it.Touch.Position, position) <= Reach);
        if (index < 0)
            return 0;
        var taps = lifted[index].Touch.Taps;
        lifted.RemoveAt(index);
        return taps;
    }

    private sealed record Touch(long Finger, Vector2 Position, int Taps);

    private sealed record Lift(Touch Touch, double Time);
}
