using Dravik.Game.Hub;

namespace Dravik.Game.Economy;

/// <summary>The cards that run past the pointer, ticking, and come to rest with one of them under it.</summary>
public sealed class LuckDrawStrip(RecyclingList mLoopListView, Node pin, DataSourceMgr data) : Component
{
    // The list is wider than the canvas, and starts at its right edge. With these numbers its fifth card in sight stops
    // exactly under the pointer, after an overshoot that almost reaches the next one.
    private const float Pitch = 98;
    private const float Padding = 2;
    private const float Overshoot = 1760;
    private const float Stop = 1717;
    private const int PlaceUnderPointer = 4;

    public ListItem UnderPointer => mLoopListView.ShownItems.ElementAt(PlaceUnderPointer).Require<ListItem>();

    public static LuckDrawStrip Create()
    {
        var list = new RecyclingList(ScrollDirection.RightToLeft) { Pitch = Pitch, Padding = Padding, Interactive = false };
        var pin = ClearanceArt.Picture("pointer").Named("pin").Pivoted(0.5f, 0.85f).At(0, 96).Node;
        var root = new Node("luckDrawScrollViewRoot").Holding(
            ClearanceArt.Picture("strip_track"),
            new Node("strip").Sized(8 * Pitch, 140).Pivoted(1, 0.5f).At(4 * Pitch, 1).With(list),
            ClearanceArt.Picture("pointer_frame").At(0, 2),
            pin);
        var strip = root.Attach(new LuckDrawStrip(list, pin, root.Attach(new DataSourceMgr())));
        root.Attach(new TriggerArea { Tag = "ChoiceImage", IsProbe = true, Size = new Vector2(2) }).Entered += _ => strip.Tick();
        return strip;
    }

    /// <summary>Takes 3.5 s.</summary>
    public void Spin() => this.Sequence()
        .Then(mLoopListView.Content.TweenX(Overshoot, 3).Eased(Ease.OutSine))
        .Then(mLoopListView.Content.TweenX(Stop, 0.5f).Eased(Ease.InOutSine));

    protected override void Start() => mLoopListView.Init(data.TotalItemCount, OnGetItemByIndex);

    private Node? OnGetItemByIndex(RecyclingList listView, int index)
    {
        if (data.GetItemDataByIndex(index) is not { } prize)
            return null;
        var card = listView.NewItem(ListItem.TemplatePath);
        card.Require<ListItem>().SetItemData(prize, index);
        card.GetOrAttach<TriggerArea>().Jumped();
        return card;
    }

    private void Tick()
    {
        DravikSoundPlayer.PlayLuckDrawScroll();
        pin.Rotated(20).TweenRotation(0, 0.14f);
    }
}
